using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A planned way over the surface. Keep one and plan into it again.</summary>
public sealed class NavPath
{
    /// <summary>Enough to cross a city without growing.</summary>
    const int UsualCorners = 128;

    internal List<NavPoint> Points { get; } = new(UsualCorners);

    /// <summary>The points to pass in turn, without the one that it starts from.</summary>
    public ReadOnlySpan<NavPoint> Corners => CollectionsMarshal.AsSpan(Points);

    /// <summary>The reachable point nearest to the target.</summary>
    public Vector3 Goal { get; internal set; }

    /// <summary>The search ran out, and the path ends as near to the goal as it had come.</summary>
    public bool IsCutShort { get; internal set; }

    /// <summary>It ends at the target itself, not merely below or before it.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        Points.Clear();
        IsCutShort = IsComplete = false;
    }

    internal void CopyFrom(NavPath other)
    {
        Points.Clear();
        Points.AddRange(other.Corners);
        (Goal, IsCutShort, IsComplete) = (other.Goal, other.IsCutShort, other.IsComplete);
    }
}
