/*
 * Puts together the main menu: lasting services first, then the backdrop, the panels over it and
 * the offer of a gift. One MenuPanelManager switches between the panels, and every button or close
 * handler goes through it. AddScreens depends on its order, since later screens take objects made
 * by earlier ones.
 */
using Content.Screens;
using Content.Sounds;
using Game;
using Game.GlobalComponent;
using Game.UI;

namespace Content;

/// <summary>The main menu, over a slow flight round the city.</summary>
static class MenuScene
{
    public static SceneRecipe Recipe { get; } = new(nameof(Constants.Scenes.Menu), Build);

    static void Build()
    {
        LastingServices.Ensure();
        Levels.ChooseFreePlay();
        new SceneObject("QualityManager").Add<QualityManager>();
        SoundObjects.AddBackgroundMusic();
        AddScreens(MenuBackdrop.Build());
        ReturnGift.Offer(RewardPopups.Gift);
    }

    static void AddScreens(SceneObject backdrop)
    {
        var canvas = Canvas.Create("Canvas");
        var main = canvas.Panel("MainPanel");
        var panels = new SceneObject(MenuPanelManager.ScreenManagerName).Add(new MenuPanelManager { FirstOpen = main });
        // Created without its LevelsPanel, which is filled in below once LevelScreen has built it.
        var preSetter = panels.Object.Add(new MenuPreSetter { MenuPanelManager = panels });
        AddDeviceTestLauncher(panels);

        var loader = new SceneObject("GameLoader").Add(LoadingScreen.NewLoader());
        // Has to come before the level screen, which shares this menu's LoadingPanel.
        var menu = canvas.Add(new UIMenu
        {
            PanelManager = panels,
            SceneController = loader.Object.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Loader = loader }),
            LoadingPanel = LoadingScreen.Build(canvas),
            Background1 = backdrop,
        });
        void Back() => panels.OpenPanel(main);
        // Only wraps the switch in an action. The panel is built at once, when the argument is
        // evaluated, and shown on the click.
        Action Opening(PanelAnimator panel) => () => panels.SwitchPanel(panel);
        preSetter.LevelsPanel = LevelScreen.Build(canvas, panels, menu.LoadingPanel, onClose: Back);
        MainMenuScreen.Fill(
            main,
            menu,
            openLevels: Opening(preSetter.LevelsPanel),
            openAchievements: Opening(AchievementScreen.Build(canvas, isInGame: false, onClose: Back)),
            openSettings: Opening(SettingsScreen.Build(canvas, isInGame: false, onClose: Back)),
            openCredits: Opening(CreditsScreen.Build(canvas, onClose: Back)));
        YesNoScreen.Build(canvas);
        BannerScreen.Build(main, PrivacyScreen.Build(canvas).Object);
        // Built once; the news link shows the same notices again on each click.
        var notices = NoticePanels.Build(canvas);
        MainMenuScreen.AddNewsLink(main, () => NoticePanels.Show(notices));
    }

    static void AddDeviceTestLauncher(MenuPanelManager panels)
    {
        // Has its own scene loader, aimed at the device test, while GameLoader's leads to the
        // city.
        var launcher = new SceneObject("DeviceTestLauncher");
        launcher.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
        launcher.Add(new PerformanceDetectingManager { MenuPanelManager = panels });
    }
}
