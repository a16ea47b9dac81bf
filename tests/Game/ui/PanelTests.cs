/*
 * Checks how the in-game panels, the yes/no question, the Escape key and the end of a level work
 * together. The constructor builds the pause and quest screens onto one GameScreen, which the
 * tests drive through its PanelManager, Game and Hud. PressEscape goes through the device queue,
 * so it exercises the same path as a player's key. The back-button lock and the pause are static
 * and are restored in Dispose.
 */
using Content;
using Content.Screens;
using Game;
using Game.UI;

namespace Tests;

public sealed class PanelTests : WorldTest
{
    GameScreen screen = null!;

    public PanelTests()
    {
        GameContent.Install();
        Construction.Build(() =>
        {
            // The lasting services come before the screens within the same build.
            LastingServices.Ensure();
            PauseScreen.Build(screen = new GameScreen());
            QuestScreen.Build(screen);
        });
        Tick();
    }

    public override void Dispose()
    {
        BackButton.ChangeBackButtonsStatus(true);
        GameplayUtils.ResumeGame();
        base.Dispose();
    }

    [Fact]
    public void ASecondSwitchReturnsToTheFirstPanelWithoutASecondReport()
    {
        var quests = screen.Panels.Panel("QuestPanel");
        screen.PanelManager.SwitchPanel(quests);
        Assert.True(quests.Object.IsActive && !screen.Hud.Object.IsActive && !quests.GetBool("Open"));

        // Asking for the panel that is already open goes back to the HUD, and the single log entry
        // shows that the return is not reported to the host.
        screen.PanelManager.SwitchPanel(quests);
        Assert.True(!quests.Object.IsActive && screen.Hud.Object.IsActive);
        Assert.Equal(["changeState10"], Logged.Where(line => line.Contains("changeState")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionResumesOnlyAGameThatItPaused(bool wasPaused)
    {
        if (wasPaused)
            screen.Game.Pause();
        List<(string, bool)> answered = [];
        var box = UniversalYesNoPanel.Instance;
        box.DisplayOffer("Dropped?", () => answered.Add(("dropped", true)));
        // The callback records the pause at the moment of the answer. It must still be on, even
        // where the question itself caused it; the game resumes after the callback.
        box.DisplayOffer("Sure?", () => answered.Add(("sure", GameplayUtils.OnPause)));
        // The second offer has replaced the first, so one click answers "Sure?" alone.
        box.YesButton.Click();

        Assert.Equal([("sure", true)], answered);
        Assert.Equal(wasPaused, GameplayUtils.OnPause);
    }

    [Fact]
    public void EscGoesOneStepAtATimeAndNotAtAllWhileLocked()
    {
        Assert.Equal("PausePanel", PressEscape());
        // Opens a question over the pause panel. The next Escape closes that question and stays on
        // PausePanel, and the one after returns to the game.
        screen.Game.ExitInMenu();
        Assert.Equal("PausePanel", PressEscape());
        Assert.False(UniversalYesNoPanel.Instance.Content.IsActive);
        Assert.Equal("Game", PressEscape());
        BackButton.ChangeBackButtonsStatus(false);
        Assert.Equal("Game", PressEscape());
    }

    /// <summary>
    /// This win earns two stars: a stored 1 rises to 2, while a stored 3 is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void AWinKeepsTheBestStarsAndOpensTheNextLevelOnce(int starsBefore, int starsAfter)
    {
        LevelsProfile.SetLevelInfo(1, new(IsAvailable: true, starsBefore));
        screen.Game.Win();
        // The level is already decided by Win, so neither these five stars nor the loss below may
        // change the saved result or the panel.
        screen.Game.Complete(won: true, starsCount: 5);
        screen.Game.Loose();

        Assert.Equal(starsAfter, LevelsProfile.GetLevelInfo(1).StarsCount);
        // The next level becomes available with no stars of its own.
        Assert.Equal(new(IsAvailable: true), LevelsProfile.GetLevelInfo(2));
        Assert.Equal(2, screen.PanelManager.GetCurrentPanel()!.Require<WinnerStarsController>().Stars.Count(star => star.IsActive));
    }

    [Fact]
    public void TheQuestButtonPausesOnTheListAndTellsTheHost()
    {
        screen.Hud.Transform.FindDeep("QuestsButton")!.Object.Require<Button>().Click();
        Tick();

        Assert.Equal("QuestPanel", screen.PanelManager.GetCurrentPanel()?.Name);
        Assert.True(GameplayUtils.OnPause);
        Assert.Equal(["changeState10"], Logged.Where(line => line.Contains("changeState")));
    }

    string? PressEscape()
    {
        Devices.Post(Key.Escape, down: true);
        Devices.Post(Key.Escape, down: false);
        // Several ticks let the key press and the panel change it causes take effect before the
        // name is read.
        Tick(3);
        return screen.PanelManager.GetCurrentPanel()?.Name;
    }
}
