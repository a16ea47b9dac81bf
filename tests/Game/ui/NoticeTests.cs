/*
 * Tests three kinds of on-screen notice: the message log, the danger indicator and the tooltip.
 * They share one canvas per test, and the log tests also need a PoolManager, from which the log's
 * lines are drawn. Time.Scale and Pass together separate game time, which paces the log, from real
 * time, which closes the tooltip.
 */
using Game.GlobalComponent;
using Game.UI;

namespace Tests;

public sealed class NoticeTests : WorldTest
{
    readonly Canvas canvas = Canvas.Create("Canvas", 0);

    /// <summary>
    /// The timing here fixes the numbers in the tests: half a second between lines and four seconds
    /// of life for a line.
    /// </summary>
    InGameLogManager NewLog() => new SceneObject("Log").Add(new InGameLogManager
    {
        TextSample = new("Line", root => root.Add<Label>()),
        InGameLogPanel = canvas.Child("Log"),
        StartTextPosition = canvas.Child("Start"),
        StartedShowTime = 0.5f,
        MessageLifeTime = 4,
    });

    [Fact]
    public void TheLogPacesABurstKeepsThreeLinesAndWaitsOutAPause()
    {
        LocalizationManager.GetInstance.setLang(LocalizationManager.english);
        var pools = new SceneObject("Pools").Add<PoolManager>();
        var log = NewLog();
        string Shown() => string.Join(", ", log.InGameLogPanel.Object.GetAllInChildren<Label>().Select(line => line.Text));

        Pass(1);
        Time.Scale = 0;
        // Registered at scale zero, the five messages have to queue: a real second later nothing
        // is shown.
        for (int i = 1; i <= 5; i++)
            log.RegisterNewMessage(MessageType.Money, $"{i}");
        Pass(1);
        Assert.Equal("", Shown());

        Time.Scale = 1;
        // The first line appears at once or nearly so and the second about half a second later; a
        // third would need roughly a full second.
        Pass(0.7f);
        Assert.Equal("1 money, 2 money", Shown());
        Pass(2);
        // After 2.7 seconds of game time no line has lived its four seconds, so 1 and 2 are gone
        // because of the three-line limit and not because of age.
        Assert.Equal("3 money, 4 money, 5 money", Shown());
        Pass(4);
        // By now the last line has expired too, and a count of zero proves that the lines were
        // returned to the pool.
        Assert.Equal(0, pools.ItemInUseCount);
    }

    [Theory]
    [InlineData(LocalizationManager.english, "'Lying low' complete!, +35 energy")]
    [InlineData(LocalizationManager.chinese, "“Lying low”完成！, +35 能量")]
    public void TheLogSpeaksThePlayersLanguage(string language, string shown)
    {
        LocalizationManager.GetInstance.setLang(language);
        new SceneObject("Pools").Add<PoolManager>();
        var log = NewLog();
        log.RegisterNewMessage(MessageType.QuestFinished, "Lying low");
        log.RegisterNewMessage(MessageType.Enegry, "35");
        Pass(1.2f);
        Assert.Equal(shown, string.Join(", ", log.InGameLogPanel.Object.GetAllInChildren<Label>().Select(line => line.Text)));
    }

    [Fact]
    public void ADangerKeepsItsFirstTextAndPulses()
    {
        var plate = canvas.Child("Danger", new Plate());
        var danger = canvas.Add(new DangerIndicator { Panel = plate.Element, Text = plate.Child("Text", new Label()), MinAlpha = 0.2f });
        Assert.False(plate.Object.IsActive);

        danger.Activate("first");
        // Activating an indicator that is already showing leaves the first text in place.
        danger.Activate("second");
        // One pulse takes two seconds: alpha falls from 1 to MinAlpha in the first and climbs back
        // in the second.
        Pass(1);
        Assert.Equal(("first", 0.2f), (danger.Text.Text, MathF.Round(plate.Colour.A, 2)));
        Pass(1);
        Assert.Equal(1, plate.Colour.A, 2);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ATooltipOpensTowardsTheMiddleAndHidesOnTimeInAPause(float x, float y)
    {
        var button = canvas.Child("Button").CentredAt(new(x, y)).Sized(80);
        var whole = canvas.Child("Tooltip").At(Anchor.Centre).Sized(300, 100);
        var box = whole.Child("Container");
        var tooltip = whole.Add(new UIDescriptor { Container = box, DescriptionText = box.Child("Text", new Label()) });
        Time.Scale = 0;
        tooltip.ShowInfo(button, "first", showedTime: 0.2f);
        // The second call must replace the first one's 0.2 seconds, or the box would be gone at
        // the 0.5 checked below; it closes by 1.1 seconds although the scale is zero.
        tooltip.ShowInfo(button, "second", showedTime: 1);
        Pass(0.5f);
        Assert.True(box.Object.IsActive);

        // For a button at the lower corner the box's minimum corner meets the button's maximum,
        // and at the opposite corner the reverse, so the box grows towards the middle of the
        // canvas.
        var (ownCorner, buttonCorner) = x == 0 ? (box.ScreenRect.Min, button.ScreenRect.Max) : (box.ScreenRect.Max, button.ScreenRect.Min);
        AssertNear(new(buttonCorner, 0), new(ownCorner, 0), 0.5f);
        Pass(0.6f);
        Assert.False(box.Object.IsActive);
    }
}
