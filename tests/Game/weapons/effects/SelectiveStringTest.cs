/*
 * Walks by reflection through the components of the listed templates and checks that each public
 * field marked with SelectiveStringAttribute holds one of the names the attribute allows.
 */
using System.Reflection;
using Content.Effects;
using Content.People;
using Content.Weapons;
using Game.Effects;

namespace Tests;

public sealed class SelectiveStringTest : WorldTest
{
    /// <summary>A misspelt name fails silently in the game.</summary>
    [Fact]
    public void TemplatesNameOnlyEffectsThatExist()
    {
        Template[] templates = [Hero.Template, WakeUper.Template, Blasts.Rocket, Blasts.Landing, EyeBeams.Template, .. Armoury.All.Select(weapon => weapon.Template)];
        var settings =
            from template in templates
            from component in template.Prototype.GetAllInChildren<Component>(includeInactive: true)
            from setting in component.GetType().GetFields()
            let catalogue = setting.GetCustomAttribute<SelectiveStringAttribute>()
            where catalogue is not null
            select (Value: (string)setting.GetValue(component)!, catalogue.ValidTags);

        // Assert.All passes on an empty sequence, so without this line the test would stay green
        // if the query found no marked fields.
        Assert.NotEmpty(settings);
        Assert.All(settings, setting => Assert.Contains(setting.Value, setting.ValidTags));
    }
}
