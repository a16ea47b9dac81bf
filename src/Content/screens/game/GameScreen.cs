using Game.UI;

namespace Content.Screens;

/// <summary>The frame of the game scene's interface, which the HUD and the panels are built into.</summary>
sealed class GameScreen
{
    public GameScreen()
    {
        var root = new SceneObject("UI");
        Canvas = root.AddChild("Canvas").Add(new Canvas());
        Hud = Canvas.Child("Game", new PanelAnimator());
        Controls = new ControlsScreen(Hud.Child("Controls"));
        Panels = Canvas.Child("Panels");
        RewardScreen.Build(Canvas);
        AchievementBanner = AchievementScreen.BuildBanner(Canvas);
        YesNoScreen.Build(Canvas);
        WaitingScreen.Build(Canvas);

        PanelManager = root.AddChild(MenuPanelManager.ScreenManagerName).Add(new MenuPanelManager { FirstOpen = Hud });
        Game = root.Add(new UIGame
        {
            PanelManager = PanelManager,
            WinPanel = ResultScreen.Build(Panels, isWon: true),
            LoosePanel = ResultScreen.Build(Panels, isWon: false),
        });
    }

    public Canvas Canvas { get; }

    /// <summary>"UI/Canvas/Game": the panel that is open in play, and hidden while any other is.</summary>
    public PanelAnimator Hud { get; }

    /// <summary>"UI/Canvas/Game/Controls", beneath the rest of the HUD.</summary>
    public ControlsScreen Controls { get; }

    /// <summary>Holds every other panel: above the HUD, and beneath the question box.</summary>
    public Element Panels { get; }

    public SceneObject AchievementBanner { get; }
    public MenuPanelManager PanelManager { get; }
    public UIGame Game { get; }

    public void PauseOn(PanelAnimator panel)
    {
        Game.Pause();
        PanelManager.OpenPanel(panel);
    }

    public void BackToPlay()
    {
        PanelManager.OpenPanel(Hud);
        Game.Resume();
    }
}
