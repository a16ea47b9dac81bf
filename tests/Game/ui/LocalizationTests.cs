/*
 * Guards the two language tables and the components that show their texts. The table tests read
 * the resources directly or through LocalizationManager.ReadTable. The component tests put a label
 * or an image on a canvas, change the language through LocalizationManager, let a tick pass and
 * compare what is shown. The constructor installs the game content first, as the tables and names
 * come from it.
 */
using Content;
using Game;
using Game.GlobalComponent.Qwest;
using Game.PickUps;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Tests;

public sealed class LocalizationTests : WorldTest
{
    public LocalizationTests() => GameContent.Install();

    [Fact]
    public void BothTablesHaveTheSameKeysAndLoseNothingInReading()
    {
        string[] Keys(string language)
        {
            string[] lines = TextResources.Load(language)!.TrimEnd('\n').Split('\n');
            // A line needs exactly one equals sign with text on both sides and no carriage return,
            // because ReadTable drops whatever follows a second sign and would keep the return in
            // the value.
            Assert.All(lines, line => Assert.Matches("^[^=\r]+=[^=\r]+$", line));
            // Sorting makes the order of lines irrelevant but keeps duplicates, which the Distinct
            // check then catches.
            return [.. lines.Select(line => line.Split('=')[0]).Order()];
        }

        Assert.Equal(Keys("en"), Keys("zh"));
        Assert.Distinct(Keys("en"));
    }

    /// <summary>
    /// "a= b=c" gives " b" with its space kept, the blank line and "nothing" give no entry, "e"
    /// keeps its carriage return, and the later "a=again" loses to the first "a".
    /// </summary>
    [Fact]
    public void AValueEndsAtASecondEqualsSignAndBadLinesAreSkipped() =>
        Assert.Equal(new() { ["a"] = " b", ["d"] = "e\r" }, LocalizationManager.ReadTable("a= b=c\n\nnothing\nd=e\r\na=again\n"));

    /// <summary>
    /// With nothing stored the first language is Chinese; the unsupported "fr" shows English and
    /// toggles to Chinese; a missing key blanks the label instead of leaving "?".
    /// </summary>
    [Theory]
    [InlineData(null, "common.yes", "是", "Yes")]
    [InlineData("fr", "common.yes", "Yes", "是")]
    [InlineData("en", "missing", "", "")]
    public void ALabelFollowsTheToggle(string? stored, string key, string before, string after)
    {
        if (stored is not null)
            Preferences.SetString("lang", stored);
        var label = Canvas.Create("Canvas").Child("Label", new Label { Text = "?" });
        label.Add(new LocalizationText { key = key });
        Assert.Equal(before, label.Text);

        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Equal(after, label.Text);
    }

    /// <summary>
    /// "Score: " has no Chinese prefix, so the number stands alone until English brings the prefix
    /// back.
    /// </summary>
    [Theory]
    [InlineData("Level: ", "等级：", "Level: ")]
    [InlineData("Skill Points: ", "技能点数：", "Skill Points: ")]
    [InlineData("Score: ", "", "Score: ")]
    public void ANumbersLabelFollowsTheLanguageBeforeTheNumberChanges(string before, string chinese, string english)
    {
        Construction.Build(LastingServices.Ensure);
        PlayerInfoManager.Instance.SetInfoValue(PlayerInfoType.LvL, 7);
        var label = Canvas.Create("Canvas").Child("Level", new Label());
        label.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = label, BeforeText = before });
        Assert.Equal($"{chinese}7", label.Text);

        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Equal($"{english}7", label.Text);

        // The second toggle shows that the display still looks up the prefix from its English
        // text, not from what it last showed.
        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Equal($"{chinese}7", label.Text);
    }

    [Fact]
    public void EveryKindThatTheLogNamesHasANameInBothLanguages()
    {
        List<string> keys =
        [
            .. Keys<AmmoTypes>(AmmoManager.NamesGroup, AmmoTypes.None), .. Keys<VehicleList>(VehicleSpecific.NamesGroup, VehicleList.None),
            .. Keys<QwestPickupType>(QuestPickUp.NamesGroup), .. Keys<CollectionPickupType>(CollectionPickup.NamesGroup),
            PickUpManager.CollectedLineKey, CreditsManager.MusicKey,
        ];
        foreach (string language in (string[])["zh", "en"])
        {
            var table = LocalizationManager.ReadTable(TextResources.Load(language));
            Assert.All(keys, key => Assert.True(table.ContainsKey(key), $"{language} lacks {key}"));
        }
        string kestrunes = LocalizationManager.NameOf(CollectionPickup.NamesGroup, CollectionPickupType.Kestrune);
        // The arguments are the count, the total and the name, yet the Chinese line puts the name
        // first, so the table's placeholders set the order.
        Assert.Equal("你已收集凯斯特伦：2/9。", LocalizationManager.Format(PickUpManager.CollectedLineKey, 2, 9, kestrunes));
    }

    /// <summary>
    /// Builds keys as group, dot, enum name, so a newly added enum member fails the test until both
    /// tables name it or it is listed as unnamed.
    /// </summary>
    static IEnumerable<string> Keys<TKind>(string group, params TKind[] unnamed) where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Except(unnamed).Select(kind => $"{group}.{kind}");

    [Fact]
    public void APictureFollowsTheLanguageAndStaysForAnUnknownOne()
    {
        Sprite chinese = Texture.Generate(1, 1, static _ => Colour.White), english = Texture.Generate(1, 1, static _ => Colour.Black);
        var image = Canvas.Create("Canvas").Child("Badge", new Image());
        image.Add(new LocalizationImage { zh = chinese, en = english });
        Assert.Same(chinese, image.Sprite);

        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Same(english, image.Sprite);

        // An unknown language has no picture of its own, so the image keeps the English one
        // already showing.
        LocalizationManager.GetInstance.setLang("fr");
        Tick();
        Assert.Same(english, image.Sprite);
    }
}
