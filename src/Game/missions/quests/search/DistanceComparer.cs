/*
 * Orders components by squared distance, which ranks them as distance does without a square root;
 * playerPosition must be set before each sort.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Nearer to the player first.</summary>
public sealed class DistanceComparer<T> : IComparer<T> where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? a, T? b) =>
        Vector3.DistanceSquared(playerPosition, a!.Transform.Position).CompareTo(Vector3.DistanceSquared(playerPosition, b!.Transform.Position));
}
