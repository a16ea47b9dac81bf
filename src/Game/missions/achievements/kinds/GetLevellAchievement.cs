/*
 * Takes the level itself as the count, so a jump from 18 to 21 completes it too.
 */
namespace Game.Achievements;

/// <summary>Follows the player's level.</summary>
public sealed class GetLevellAchievement : Achievement
{
    public const int ACHIEVTARGERT = 20;

    protected override int Target => ACHIEVTARGERT;

    public override void GetLevelEvent(int level) => CountTo(level);
}
