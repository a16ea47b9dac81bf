/*
 * Ticks the reported cause of death off deathYouNeed. A cause that is not on the list, or has
 * already been removed from it, changes nothing, since TickOff then returns before counting.
 */
using Game.GlobalComponent;

namespace Game.Achievements;

/// <summary>For dying in each way of a list.</summary>
[Persistent("SuicideAchievment")]
public sealed class SuicideAchievment() : ChecklistAchievement<SuicideAchievment.DethType>("deathYouNeed")
{
    public enum DethType
    {
        None,
        Drowing,
        Falling,
        Explosion,
        CarAccident,
        Shooting,
    }

    public required List<DethType> deathYouNeed;

    protected override List<DethType> Remaining => deathYouNeed;

    public override void PlayerDeadEvent(DethType deathType) => TickOff(deathType);
}
