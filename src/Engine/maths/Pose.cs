/*
 * Carries points from a child's space into its parent's: scale first, then rotation, then
 * position, the order that Matrix and Apply share.
 */
namespace Engine;

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 Matrix => (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    public static Pose Blend(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Scale, to.Scale, t));

    public Vector3 Apply(Vector3 point) => Position + Rotation * (point * Scale);

    /// <summary>
    /// An uneven scale over a turned child would need shear, which a Pose cannot hold, so the
    /// scales just multiply axis by axis.
    /// </summary>
    public Pose Apply(in Pose child) => new(Apply(child.Position), Rotation * child.Rotation, Scale * child.Scale);
}
