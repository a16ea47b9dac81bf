/*
 * Fills the menu with one button for each level from 1 to LevelsCount and starts the level that is
 * clicked. Each button gets SelectLevel as its callback, which leaves the number in
 * TApplication.CurrentLevel, since every level loads the same Game scene. The buttons read their
 * records once, at creation.
 */
using Game.UI;

namespace Game;

/// <summary>The menu's list of levels, each of which opens when the one before it is won.</summary>
public sealed class LevelSelectManager : Component
{
    const float LoadDelaySeconds = 0.5f;

    public required MenuPanelManager MenuPanelManager;
    public required PanelAnimator LoadingPanel;
    public required Template<LevelButtonController> LevelButton;
    public required int LevelsCount;

    public event LevelButtonController.LevelSelected? Selected;

    public void SelectLevel(int level)
    {
        if (GameManager.ShowDebugs)
            Log.Info($"Selected level = {level}");
        TApplication.CurrentLevel = level;
        Selected?.Invoke(level);
        MenuPanelManager.OpenPanel(LoadingPanel);
        CallAfter(LoadDelaySeconds, LoadLevel);
    }

    protected override void OnCreate()
    {
        // No earlier win can open level 1, so it is opened here, before the loop reads the
        // records.
        if (LevelsProfile.GetLevelInfo(1) is { IsAvailable: false } first)
            LevelsProfile.SetLevelInfo(1, first with { IsAvailable = true });

        for (int level = 1; level <= LevelsCount; level++)
        {
            var button = LevelButton.Spawn(Transform, active: false);
            button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.Object.SetActive(true);
        }
    }

    static void LoadLevel() => Scenes.Load(nameof(Constants.Scenes.Game));
}
