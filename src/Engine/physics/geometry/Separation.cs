using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>How two shapes stand to each other.</summary>
/// <param name="Point">On the second shape's surface.</param>
/// <param name="Normal">From the second shape towards the first.</param>
/// <param name="Gap">Metres along the normal; negative where they overlap.</param>
readonly record struct Separation(Vector3 Point, Vector3 Normal, float Gap)
{
    const float Tolerance = 1e-3f;
    const int MostAdvances = 16;

    /// <summary>Shapes are already in the world, so the library is to leave them where they are.</summary>
    static JQuaternion Unturned => JQuaternion.Identity;

    /// <summary>The matching point on the first shape's surface.</summary>
    public Vector3 Opposite => Point + Normal * Gap;

    public static Separation Between(in Convex first, in Convex second)
    {
        if (NarrowPhase.Distance(first, second, Unturned, default, out var from, out var point, out var onward, out float apart)
            && apart > Tolerance)
        {
            // The search starts from the two centres, and gives no points when those are already the nearest.
            if (from == point)
                point = second.Centre;
            return new((Vector3)point - (Vector3)onward * second.Radius, -onward, apart - first.Radius - second.Radius);
        }

        return NarrowPhase.MprEpa(new Whole(first), new Whole(second), Unturned, default, out _, out point, out onward, out float depth)
            ? new(point, -onward, -depth)
            : new(first.Centre, (first.Centre - second.Centre).Normalized, 0);
    }

    public static bool Overlap(in Convex first, in Convex second)
    {
        if (second.Kind != ConvexKind.Triangle && (second.Contains(first.Centre) || first.Contains(second.Centre)))
            return true;

        return !NarrowPhase.Distance(first, second, Unturned, default, out _, out _, out _, out float apart)
            || apart <= first.Radius + second.Radius;
    }

    /// <summary>
    /// Moves the first shape until it meets the second. The separation goes in as it is at the start and comes out as it is
    /// on meeting, after that share of the move.
    /// </summary>
    public static bool Sweep(Convex first, in Convex second, Vector3 move, ref Separation separation, out float share)
    {
        var start = first.Centre;
        share = 0;
        for (int i = 0; i < MostAdvances; i++)
        {
            // The gap cannot close sooner than it would if both shapes were flat.
            float approach = -Vector3.Dot(move, separation.Normal);
            if (approach <= 0 || separation.Gap > approach * (1 - share))
                return false;

            share += MathF.Max(separation.Gap, 0) / approach;
            if (separation.Gap <= Tolerance)
                break;

            first.Centre = start + move * share;
            separation = Between(first, second);
        }
        return true;
    }

    /// <summary>A shape with its radius, for when the cores themselves overlap.</summary>
    readonly struct Whole(Convex shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = shape.Support(direction) + (Vector3)JVector.NormalizeSafe(direction) * shape.Radius;

        public void GetCenter(out JVector point) => point = shape.Centre;
    }
}
