namespace Engine;

/// <summary>Stays round under any scale, by taking the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex ShapeAt(in Pose pose)
    {
        var scale = Vector3.Abs(pose.Scale);
        return Convex.Sphere(pose.Apply(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
