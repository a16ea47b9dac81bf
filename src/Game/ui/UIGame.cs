/*
 * Runs the pausing, leaving and ending of a level, and passes values to optional readouts. Win and
 * Loose both end in Complete, which sets IsCompleted, pauses the game and opens the matching
 * panel; a win also goes through RecordWin to LevelsProfile. IsCompleted is static and so outlives
 * the scene, which is why OnCreate clears it and resumes play before the next level can end.
 * Leaving asks first, and a yes raises OnExitInMenu before the menu is loaded.
 */
namespace Game.UI;

/// <summary>The screen of the game scene: pausing, leaving for the menu, and the end of a level.</summary>
public sealed class UIGame : Manager<UIGame>
{
    const int StarsForAWin = 2;

    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Breaks into a debugger, if one is attached.</summary>
    public Key PauseKey = Key.KeypadPeriod;

    /// <summary>Takes screenshots at twice the window's size.</summary>
    public bool HDScreenshots;
    public required MenuPanelManager PanelManager;
    public required PanelAnimator LoosePanel;
    public required PanelAnimator WinPanel;
    public Label? Timer, Score;
    public ProgressBar? ProgeressBar, HpBar;

    public event Action? OnPausePanelOpen;
    public event Action? OnPausePanelClose;
    public event Action? OnExitInMenu;

    /// <summary>The level has been won or lost.</summary>
    public static bool IsCompleted { get; private set; }

    public void Pause()
    {
        // Listeners run before the game is paused; RadioManager uses this event to pause its music
        // source.
        OnPausePanelOpen?.Invoke();
        GameplayUtils.PauseGame();
    }

    public void Resume()
    {
        OnPausePanelClose?.Invoke();
        GameplayUtils.ResumeGame();
    }

    public void ExitInMenu() => UniversalYesNoPanel.Instance.DisplayOffer(
        LocalizationManager.Pick("退出游戏", "Exit game"),
        LocalizationManager.Pick("是否确定退出游戏?", "Are you sure?"),
        onYesAction: LeaveForMenu,
        onNoAction: static () => Log.Info(MenuPanelManager.MapLogLine));

    public void Win() => Complete(won: true, StarsForAWin);

    public void Loose() => Complete(won: false, starsCount: 0);

    public void Complete(bool won, int starsCount)
    {
        // The first result stands: a Loose after a Win opens no second panel and records nothing.
        if (IsCompleted)
            return;

        IsCompleted = true;
        GameplayUtils.PauseGame();
        var panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        panel.Get<AudioSource>()?.Play();
        if (won)
        {
            panel.Get<WinnerStarsController>()?.SetStarts(starsCount);
            RecordWin(TApplication.CurrentLevel, starsCount);
        }
    }

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    /// <summary>
    /// Hours are dropped and tenths are cut, not rounded: 01:02:03.48 shows as 02:03.4.
    /// </summary>
    public void SetTime(DateTime dateTime) => Timer?.Text = $"{dateTime:mm:ss.f}";

    public void SetScore(int score) => Score?.Text = $"{score}";

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        IsCompleted = false;
    }

    protected override void OnFrame()
    {
        if (Devices.Keys.WasPressed(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        if (Devices.Keys.WasPressed(PauseKey) && System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    static void RecordWin(int level, int starsCount)
    {
        var record = LevelsProfile.GetLevelInfo(level);
        // Stars never go down here: a win with 2 leaves a stored 3 alone, but replaces a stored 1.
        if (record.StarsCount < starsCount)
            LevelsProfile.SetLevelInfo(level, record with { StarsCount = starsCount });
        // Winning level 4 opens level 5. One that is already open is left alone, since a new
        // record would overwrite its stars.
        if (!LevelsProfile.GetLevelInfo(level + 1).IsAvailable)
            LevelsProfile.SetLevelInfo(level + 1, new(IsAvailable: true));
    }

    void LeaveForMenu()
    {
        OnExitInMenu?.Invoke();
        LoadSceneController.LoadAfterStall(Constants.Scenes.Menu);
    }
}
