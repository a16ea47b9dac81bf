/*
 * Compares ray hits by distance alone, so equally distant hits tie.
 */
namespace Game.Vehicle;

/// <summary>Nearest first.</summary>
public sealed class RayHitComparer : IComparer<RayHit>
{
    public int Compare(RayHit x, RayHit y) => x.Distance.CompareTo(y.Distance);
}
