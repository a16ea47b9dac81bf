using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

enum ConvexKind { Box, Capsule, Hull, Triangle }

/// <summary>
/// A convex shape at its place in the world: a core, grown all round by a radius. A capsule's core is a segment and a
/// sphere's a point. Shapes that touch still have their cores apart, and the line between two cores is an exact normal.
/// </summary>
partial struct Convex : ISupportMappable
{
    /// <summary>How round the edges of a moving box or a hull are, in metres.</summary>
    public const float Rounding = 0.03f;

    public ConvexKind Kind;
    public Vector3 Centre, Right, Up, Forward;

    /// <summary>Half the core's size along the three axes.</summary>
    public Vector3 Half;
    public float Radius;

    /// <summary>A hull's corners, from its centre and along its axes.</summary>
    public Vector3[]? Points;
    public Triangle Face;

    /// <summary>Half the size of the whole shape along its own axes.</summary>
    public readonly Vector3 Reach => Half + new Vector3(Radius);

    public readonly Bounds Bounds
    {
        get
        {
            if (Kind == ConvexKind.Triangle)
                return Face.Bounds;

            var extents = Vector3.Abs(Right) * Half.X + Vector3.Abs(Up) * Half.Y + Vector3.Abs(Forward) * Half.Z + new Vector3(Radius);
            return new(Centre - extents, Centre + extents);
        }
    }

    public readonly int CornerCount => Kind switch
    {
        ConvexKind.Box => 8,
        ConvexKind.Capsule => Half.Y > 0 ? 2 : 1,
        ConvexKind.Hull => Points!.Length,
        _ => 3,
    };

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 half, float rounding = 0)
    {
        half = Vector3.Abs(half);
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) / 2);
        return Oriented(ConvexKind.Box, centre, rotation, half - new Vector3(rounding), rounding);
    }

    public static Convex Sphere(Vector3 centre, float radius) => Oriented(ConvexKind.Capsule, centre, Quaternion.Identity, default, radius);

    /// <summary>Between the centres of its two caps.</summary>
    public static Convex Capsule(Vector3 from, Vector3 to, float radius)
    {
        var up = (to - from).Normalized;
        if (up == Vector3.Zero)
            return Sphere(from, radius);

        var right = up.Perpendicular;
        return new()
        {
            Kind = ConvexKind.Capsule,
            Centre = (from + to) / 2,
            Right = right,
            Up = up,
            Forward = Vector3.Cross(right, up),
            Half = new(0, Vector3.Distance(from, to) / 2, 0),
            Radius = radius,
        };
    }

    public static Convex Hull(Vector3 centre, Quaternion rotation, Vector3 half, Vector3[] points) =>
        Oriented(ConvexKind.Hull, centre, rotation, half, Rounding) with { Points = points };

    public static Convex Of(in Triangle face) => new() { Kind = ConvexKind.Triangle, Centre = face.Centre, Face = face };

    public readonly Vector3 ToWorld(Vector3 direction) => Right * direction.X + Up * direction.Y + Forward * direction.Z;

    public readonly Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Forward));

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    public readonly Vector3 Support(Vector3 direction)
    {
        if (Kind == ConvexKind.Triangle)
            return Face.Support(direction);

        var local = ToLocal(direction);
        if (Points is null)
            return Centre + ToWorld(Vector3.CopySign(Half, local));

        var farthest = Points[0];
        foreach (var point in Points)
        {
            if (Vector3.Dot(point - farthest, local) > 0)
                farthest = point;
        }
        return Centre + ToWorld(farthest);
    }

    /// <summary>A corner of the core. A box's index holds one bit for each axis.</summary>
    public readonly Vector3 Corner(int index) => Kind switch
    {
        ConvexKind.Box => Centre + ToWorld(Half * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1)),
        ConvexKind.Capsule => Centre + Up * (Half.Y * (index * 2 - 1)),
        ConvexKind.Hull => Centre + ToWorld(Points![index]),
        _ => index == 0 ? Face.A : index == 1 ? Face.B : Face.C,
    };

    /// <summary>For a triangle, whether the point lies over it.</summary>
    public readonly bool Contains(Vector3 point)
    {
        if (Kind == ConvexKind.Triangle)
            return Face.Spans(point);

        var outside = Vector3.Max(Vector3.Abs(ToLocal(point - Centre)) - Half, Vector3.Zero);
        return outside.LengthSquared() <= Radius * Radius && (Points is null || Separation.Between(Sphere(point, 0), this).Gap <= 0);
    }

    /// <summary>The normal of the flat side that faces most nearly this way; zero if the shape has none to tell of.</summary>
    public readonly Vector3 SideFacing(Vector3 direction)
    {
        if (Kind != ConvexKind.Box)
            return Face.Normal;

        Vector3 local = ToLocal(direction), size = Vector3.Abs(local);
        return size.X >= size.Y && size.X >= size.Z ? Right * Maths.Sign(local.X)
            : size.Y >= size.Z ? Up * Maths.Sign(local.Y) : Forward * Maths.Sign(local.Z);
    }

    readonly void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    readonly void ISupportMappable.GetCenter(out JVector point) => point = Centre;

    static Convex Oriented(ConvexKind kind, Vector3 centre, Quaternion rotation, Vector3 half, float radius)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new()
        {
            Kind = kind,
            Centre = centre,
            Right = new(axes.M11, axes.M12, axes.M13),
            Up = new(axes.M21, axes.M22, axes.M23),
            Forward = new(axes.M31, axes.M32, axes.M33),
            Half = half,
            Radius = radius,
        };
    }
}
