using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A place where two colliders touch. The normal points at the one that is being told.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
public struct Contact
{
    const int MostPoints = 4;

    PointList points;
    int count;
    float inverseMass;

    public Collider Own { get; private init; }
    public Collider Other { get; private init; }

    /// <summary>The other's velocity minus one's own, from before the step, so that it holds the speed of the impact.</summary>
    public Vector3 RelativeVelocity { get; private init; }

    /// <summary>The hardest hit comes first. There is at least one.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<ContactPoint> Points => ((ReadOnlySpan<ContactPoint>)points)[..count];

    public readonly Vector3 Point => points[0].Point;
    public readonly Vector3 Normal => points[0].Normal;

    /// <summary>In m/s along the normal; positive when the two were closing.</summary>
    public readonly float ImpactSpeed => Vector3.Dot(RelativeVelocity, Normal);

    /// <summary>What it takes to stop the two closing, in newton seconds, whether that happened in one step or several.</summary>
    public readonly float Impulse => MathF.Max(ImpactSpeed, 0) / inverseMass;

    /// <summary>The same contact as the other collider sees it.</summary>
    internal readonly Contact Reversed
    {
        get
        {
            var reversed = this with { Own = Other, Other = Own, RelativeVelocity = -RelativeVelocity };
            for (int i = 0; i < count; i++)
                reversed.points[i] = new(points[i].Point, -points[i].Normal);
            return reversed;
        }
    }

    internal static Contact Between(Collider own, Collider other) => new()
    {
        Own = own,
        Other = other,
        RelativeVelocity = VelocityOf(other) - VelocityOf(own),
        inverseMass = (own.Carrier?.InverseMass ?? 0) + (other.Carrier?.InverseMass ?? 0),
    };

    internal void Add(ContactPoint point)
    {
        if (count > 0 && Vector3.Dot(RelativeVelocity, point.Normal) > ImpactSpeed)
            (points[0], point) = (point, points[0]);
        if (count < MostPoints)
            points[count++] = point;
    }

    static Vector3 VelocityOf(Collider collider) => collider.Carrier?.VelocityBeforeStep ?? default;

    [InlineArray(MostPoints)]
    struct PointList
    {
        ContactPoint first;
    }
}
