namespace Engine;

/// <summary>The shape of a skin stretched over some points. Keep them few: a wedge, a hull, a rock.</summary>
public sealed class ConvexCollider : Collider
{
    Vector3[] scaled = [];

    public required Vector3[] Points { get; set => Change(ref field, value); }

    private protected override Convex ShapeAt(in Pose pose)
    {
        var bounds = Bounds.Empty;
        foreach (var point in Points)
            bounds = bounds.Including(point);

        Array.Resize(ref scaled, Points.Length);
        for (int i = 0; i < scaled.Length; i++)
            scaled[i] = (Points[i] - bounds.Centre) * pose.Scale;
        return Convex.Hull(pose.Apply(bounds.Centre), pose.Rotation, Vector3.Abs(bounds.Extents * pose.Scale), scaled);
    }
}
