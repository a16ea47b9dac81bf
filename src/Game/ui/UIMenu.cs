/*
 * Starts or continues a game from the main menu, and hands its other buttons on to shared
 * services. Both routes end in ContinueGame, which marks the game as played, shows the loading
 * panel and starts the load; a new game first asks, then resets the saves through StartOver.
 */
namespace Game.UI;

/// <summary>What the buttons of the main menu do.</summary>
public sealed class UIMenu : Component
{
    const string HasPlayedKey = "hasPlayed";

    public required MenuPanelManager PanelManager;
    public required LoadSceneController SceneController;
    public required PanelAnimator LoadingPanel;

    /// <summary>Hidden while the game loads.</summary>
    public required SceneObject Background1;

    /// <summary>There is a game to continue.</summary>
    public static bool HasPlayed => Preferences.HasKey(HasPlayedKey);

    public void StartNewGame() => UniversalYesNoPanel.Instance.DisplayOffer(
        LocalizationManager.Pick("新的游戏", "New Game"),
        LocalizationManager.Pick("确定开始新的游戏？你将会丢失存档", "Start a new game? All progress will be lost."),
        onYesAction: StartOver,
        onNoAction: null);

    public void ContinueGame()
    {
        // HasPlayed tests only that this key exists, so its value does not matter there.
        Preferences.SetInt(HasPlayedKey, 1);
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
        Background1.SetActive(false);
    }

    public void changeLang() => LocalizationManager.ToggleLanguage();

    public void clickYS()
    {
        Log.Info("clickYS");
        Constant.instance.clickYS();
    }

    public void moreGame() => Constant.instance.moreGame();

    public void CloseApplication() => Constant.instance.exit();

    void StartOver()
    {
        // Resetting comes first, so that the key is written and the load started only after the
        // old saves have been dealt with.
        PanelManager.ResetSaves();
        ContinueGame();
    }
}
