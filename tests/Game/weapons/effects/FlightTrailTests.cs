/*
 * Checks that an effect bound to flight burns on a worn boot while the hero flies, and is gone
 * once he lands or the component is removed.
 */
using Content.Effects;
using Game.Character;
using Game.Effects;

namespace Tests;

public sealed class FlightTrailTests : HeroTest
{
    [Fact]
    public void BootsBurnOnlyInFlightAndNoMoreOnceTheyAreTakenOff()
    {
        var effects = EffectCatalogue.AddManager();
        var boot = Hero.Object.AddChild("Boot");
        boot.Add(new VFXTriggerableOnFly { VisualEffect = EffectNames.BootsFire });
        var key = new EffectKey(EffectNames.BootsFire, boot.Transform);
        GrantEveryPower();
        Tick();

        // The last round leaves him in the air, so the removal and not a landing ends the fire.
        foreach (bool isFlying in (bool[])[true, false, true])
        {
            Press(InputType.Fly);
            Pass(1);
            Assert.Equal(isFlying, effects.EffectAlreadyInited(key));
        }

        boot.Require<VFXTriggerableOnFly>().Remove();
        Tick();
        Assert.False(effects.EffectAlreadyInited(key));
    }
}
