using Content;
using Game.UI;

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
            Assert.All(lines, line => Assert.Matches("^[^=\r]+=[^=\r]+$", line));
            return [.. lines.Select(line => line.Split('=')[0]).Order()];
        }

        Assert.Equal(Keys("en"), Keys("zh"));
        Assert.Distinct(Keys("en"));
    }

    [Fact]
    public void AValueEndsAtASecondEqualsSignAndBadLinesAreSkipped() =>
        Assert.Equal(new() { ["a"] = " b", ["d"] = "e\r" }, LocalizationManager.ReadTable("a= b=c\n\nnothing\nd=e\r\na=again\n"));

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
}
