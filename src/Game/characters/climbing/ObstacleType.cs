/*
 * Grades a climbable top by height; None, as zero, is also what a default Obstacle holds.
 */
namespace Game.Character;

public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}
