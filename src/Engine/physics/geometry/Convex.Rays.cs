/*
 * Finds where a ray enters a convex shape. Raycast picks a solver by Kind; each gives a distance,
 * in multiples of the ray's direction, and a world normal, and Raycast then drops what lies behind
 * the start or past the length. A normal means nothing when Raycast returns false.
 */
namespace Engine;

partial struct Convex
{
    /// <summary>
    /// Infinite, so that it loses every minimum and fails the range test, which needs a finite
    /// length.
    /// </summary>
    const float Miss = float.PositiveInfinity;

    /// <summary>Where a ray comes in from outside. One that starts inside, or behind a triangle, misses.</summary>
    public readonly bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = Kind switch
        {
            ConvexKind.Triangle => EnterTriangle(ray),
            ConvexKind.Box => EnterBox(ray),
            ConvexKind.Capsule => EnterCapsule(ray),
            _ => EnterHull(ray, length),
        };
        return distance >= 0 && distance <= length;
    }

    readonly (float, Vector3) EnterTriangle(in Ray ray)
    {
        // An origin behind the face gives a negative distance, which Raycast rejects. A ray along
        // the face divides by zero, but descent > 0 then fails first.
        float descent = -Vector3.Dot(ray.Direction, Face.Normal), distance = Face.HeightOf(ray.Origin) / descent;
        return (descent > 0 && Face.Spans(ray.At(distance)) ? distance : Miss, Face.Normal);
    }

    readonly (float, Vector3) EnterBox(in Ray ray)
    {
        Vector3 origin = ToLocal(ray.Origin - Centre), direction = ToLocal(ray.Direction), normal = default;
        float enter = -Miss, leave = Miss;
        for (int axis = 0; axis < 3; axis++)
        {
            // Multiplying by the sign mirrors the axis so that the ray runs upwards on it. With
            // reach 1, origin 3 and direction -1, it enters at (-1 + 3) / 1 = 2 and leaves at 4.
            // The floor on pace avoids dividing by zero.
            float pace = MathF.Max(MathF.Abs(direction[axis]), 1e-12f), sign = Maths.Sign(direction[axis]);
            float near = (-Reach[axis] - origin[axis] * sign) / pace;
            leave = MathF.Min(leave, (Reach[axis] - origin[axis] * sign) / pace);
            if (near > enter)
                (enter, normal) = (near, (axis == 0 ? Right : axis == 1 ? Up : Forward) * -sign);
        }
        return (enter <= leave ? enter : Miss, normal);
    }

    readonly (float, Vector3) EnterCapsule(in Ray ray)
    {
        // Without this, a ray starting in the middle would report a cap ahead as entered from
        // outside.
        if (Contains(ray.Origin))
            return (Miss, default);

        Vector3 origin = ToLocal(ray.Origin - Centre), direction = ToLocal(ray.Direction);
        float side = EnterBall(origin.Flat, direction.Flat);
        // A ray along the axis has no flat direction, so side is Miss and the caps decide.
        float distance = MathF.Abs(origin.Y + direction.Y * side) <= Half.Y
            ? side
            : MathF.Min(EnterBall(origin - Half, direction), EnterBall(origin + Half, direction));
        var point = origin + direction * distance;
        return (distance, ToWorld(point - Vector3.Clamp(point, -Half, Half)).Normalized);
    }

    readonly float EnterBall(Vector3 origin, Vector3 direction)
    {
        // Dividing by the squared length lets the shortened flat direction still give distances
        // along the full ray.
        float pace = direction.LengthSquared(), nearest = -Vector3.Dot(origin, direction) / pace;
        float depth = Radius * Radius - (origin + direction * nearest).LengthSquared();
        return depth >= 0 && nearest - MathF.Sqrt(depth / pace) is >= 0 and var distance ? distance : Miss;
    }

    readonly (float, Vector3) EnterHull(in Ray ray, float length)
    {
        var point = Sphere(ray.Origin, 0);
        var touch = Separation.Between(point, this);
        return touch.Gap > 0 && Separation.Sweep(point, this, ray.Direction * length, ref touch, out float share)
            ? (share * length, touch.Normal)
            : (Miss, default);
    }
}
