/*
 * Adds one for each death reported, whatever its cause, and completes at 20.
 */
namespace Game.Achievements;

/// <summary>Counts the player's deaths.</summary>
public sealed class DieAchievment : Achievement
{
    public const int ACHIEVTARGERT = 20;

    protected override int Target => ACHIEVTARGERT;

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => CountOne();
}
