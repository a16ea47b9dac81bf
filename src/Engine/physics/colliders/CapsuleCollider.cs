namespace Engine;

/// <summary>On a body that cannot tip over, an upright capsule walks: it steps onto kerbs instead of bouncing off them.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The direction of its length, in the object's own axes.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.Normalized); } = Vector3.Up;

    private protected override Convex ShapeAt(in Pose pose)
    {
        var across = Vector3.Abs(pose.Scale) * (Vector3.One - Axis * Axis);
        float girth = pose.Scale.X == pose.Scale.Y && pose.Scale.X == pose.Scale.Z
            ? MathF.Abs(pose.Scale.X)
            : MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        float radius = Radius * girth;
        var toCap = pose.Rotation * Axis * MathF.Max(Height * (Axis * pose.Scale).Length() / 2 - radius, 0);
        var centre = pose.Apply(Centre);
        return Convex.Capsule(centre - toCap, centre + toCap, radius);
    }
}
