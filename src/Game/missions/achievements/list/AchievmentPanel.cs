/*
 * Takes a row from the pool for each of the hub's achievements on activation, and gives the rows
 * back on deactivation, so they don't pile up. Rows are filled once, so later progress shows at
 * the next activation.
 */
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Achievements;

/// <summary>Lists the hub's achievements as they stand, while it is showing.</summary>
public sealed class AchievmentPanel : Component
{
    public required Transform achievHolder;
    public required Template<AchievementPanelItem> AchievPanelItem;

    protected override void OnActivate()
    {
        foreach (var achievement in GameEventManager.Instance.allAchievements)
            PoolManager.Instance.GetFromPoolInto(AchievPanelItem, achievHolder).Init(achievement);
    }

    /// <summary>
    /// Does nothing if there is no current pool manager.
    /// </summary>
    protected override void OnDeactivate() => PoolManager.Current?.ReturnChildrenOf(achievHolder);
}
