namespace Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes whatever is included in it.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the straight line between the two points passes through the box.</summary>
    public bool Intersects(Vector3 from, Vector3 to)
    {
        // Each pair of faces bounds a slab, which the line enters and leaves at shares of its length.
        float enters = 0, leaves = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], way = to[axis] - start;
            if (way == 0)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }

            float atMin = (Min[axis] - start) / way, atMax = (Max[axis] - start) / way;
            enters = MathF.Max(enters, MathF.Min(atMin, atMax));
            leaves = MathF.Min(leaves, MathF.Max(atMin, atMax));
        }
        return enters <= leaves;
    }

    /// <summary>The smallest box along the axes that holds this one after the move.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach * 2);
    }
}
