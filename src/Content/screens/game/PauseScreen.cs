/*
 * Builds the pause panel, the settings, upgrade and achievement screens reached from it, and the
 * two HUD buttons that lead in. PauseOn pauses the game and opens the panel, whose entries switch
 * to a screen; closing that screen reopens the panel. Only the resume entry goes back to play,
 * through BackToPlay.
 */
using Game;
using Game.UI;

namespace Content.Screens;

/// <summary>The pause menu, and the button that opens it.</summary>
static class PauseScreen
{
    public static void Build(GameScreen screen)
    {
        var panel = screen.Panels.Panel("PausePanel");
        // It reopens the panel without resuming, so the game stays paused between the menu and its
        // screens.
        void Back() => screen.PanelManager.OpenPanel(panel);
        var settings = SettingsScreen.Build(screen.Panels, isInGame: true, onClose: Back);
        var upgrades = UpgradeScreen.Build(screen.Panels, onClose: Back);
        var achievements = AchievementScreen.Build(screen.Panels, isInGame: true, onClose: Back);

        panel.Scrim().Named("PauseBG").Colour = Theme.Panel.WithAlpha(0.3f);
        SideMenu.AddShade(panel);
        panel.Label("pause.title", Theme.DisplaySize, FontWeight.Black).At(Anchor.Left, SideMenu.Margin, 260).Localized();
        panel.Shape("Mark", Theme.Accent, Theme.Round).At(Anchor.Left, SideMenu.Margin, 180).Sized(96, 8);

        var list = SideMenu.AddList(panel, top: 120);
        // Start resumes from here just as it pauses from the HUD button below.
        SideMenu.AddEntry(list, "pause.resume", Icons.Play, screen.BackToPlay).AsBack().AsBack(PadButton.Start);
        SideMenu.AddEntry(list, "upgrades.title", Icons.Upgrade, () => screen.PanelManager.SwitchPanel(upgrades))
            .Badged(static () => PlayerInfoManager.UpgradePoints);
        SideMenu.AddEntry(list, "achievements.title", Icons.Trophy, () => screen.PanelManager.SwitchPanel(achievements));
        SideMenu.AddEntry(list, "menu.settings", Icons.Settings, () => screen.PanelManager.SwitchPanel(settings));
        SideMenu.AddEntry(list, "pause.exit", Icons.Home, static () => UIGame.Instance.ExitInMenu());

        // Both caps share the rim, and KeyCaps shows the one whose device was used last.
        screen.Hud.HudButton(Icons.Pause, size: 80, onClick: () => screen.PauseOn(panel)).Named("PauseButton")
            .WithKey(Key.Escape).WithKey(PadButton.Start)
            .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin).AsBack(PadButton.Start);

        // While there are points to spend, a button under the pause button goes straight to the upgrades.
        var levelUp = screen.Hud.HudButton(Icons.Upgrade, size: 64, onClick: () =>
        {
            // Pausing comes first, as SwitchPanel alone would leave the game running. Closing the
            // upgrades then leads to the pause menu, not straight to play.
            screen.PauseOn(panel);
            screen.PanelManager.SwitchPanel(upgrades);
        }).Named("LevelUpButton").At(Anchor.TopRight, -Theme.ScreenMargin - 8, -Theme.ScreenMargin - 250);
        levelUp.Add(new LevelUpedButton());
    }
}
