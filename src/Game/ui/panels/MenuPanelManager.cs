namespace Game.UI;

/// <summary>Keeps one of its panels open at a time, and tells the host which.</summary>
public sealed class MenuPanelManager : Component
{
    /// <summary>The object name of the manager of a scene's full screens.</summary>
    public const string ScreenManagerName = "MenuManager";
    public const string AnimKey = "Open";
    internal const string MapLogLine = "游戏地图";

    static readonly Dictionary<string, (int Screen, string LogLine)> ReportsByPanelName = new()
    {
        ["SettingsPanel"] = (HostScreens.Settings, "游戏设置"),
        ["QuestPanel"] = (HostScreens.Quests, "游戏任务"),
        ["UpgradePanel(Clone)"] = (HostScreens.Upgrades, "技能升级"),
        ["AchievmentPanel"] = (HostScreens.Achievements, "游戏成就"),
    };

    /// <summary>Opened at the start, and returned to by a second <see cref="SwitchPanel"/>.</summary>
    public PanelAnimator? FirstOpen;

    /// <summary>Offers of free money and gems, which work only while rewarded features are on.</summary>
    public Button? moneyButton, gemsButton;

    PanelAnimator? current;

    public PanelAnimator? GetCurrentPanel() => current.OrNull();

    public void OpenPanel(PanelAnimator panel)
    {
        if (panel == current)
            return;

        Show(panel, isOpen: true);
        if (Name == ScreenManagerName && Scenes.ActiveName == nameof(Constants.Scenes.Menu))
        {
            Log.Info("主界面");
            Constant.instance.changeState(HostScreens.MainMenu);
        }
    }

    /// <summary>Shows the panel, or goes back to <see cref="FirstOpen"/> if it is showing already.</summary>
    public void SwitchPanel(PanelAnimator panel)
    {
        if (panel == current)
        {
            Show(FirstOpen, isOpen: false);
            if (Scenes.ActiveName == nameof(Constants.Scenes.Game))
                Log.Info(MapLogLine);
            return;
        }

        Show(panel, isOpen: false);
        if (ReportsByPanelName.TryGetValue(panel.Name, out var report))
        {
            Log.Info(report.LogLine);
            RewardController.Instance.ChangeThePanelState(report.Screen);
        }
    }

    public void ChangeState() => Constant.instance.changeState(HostScreens.MenuStateButton);

    public void ChangeState(int state)
    {
        if (state is HostScreens.Map or HostScreens.Shop)
            Log.Info(state == HostScreens.Map ? MapLogLine : "游戏商店");
        RewardController.Instance.ChangeThePanelState(state);
    }

    /// <summary>Clears the player's progress. The settings stay.</summary>
    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    protected override void OnFirstFrame()
    {
        if (current is null && FirstOpen is not null)
            OpenPanel(FirstOpen);

        moneyButton?.Interactable = RewardController.Instance.isReward;
        gemsButton?.Interactable = RewardController.Instance.isReward;
    }

    void Show(PanelAnimator? panel, bool isOpen)
    {
        // Before the first frame, the first panel may already be showing without having been opened.
        if ((GetCurrentPanel() ?? FirstOpen) is { } closing && closing != panel)
        {
            closing.SetBool(AnimKey, false);
            closing.SetVisible(false);
        }

        current = panel;
        panel?.SetVisible(true);
        panel?.SetBool(AnimKey, isOpen);
        if (Get<AudioSource>() is { IsRunning: true } click)
            click.Play();
    }
}
