/*
 * Gives a collider the form of a box that follows its object's pose and scale.
 */
namespace Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Size 2 at scale 3 gives half size 3; only a solid box with a Carrier gets Convex.Rounding.
    /// </summary>
    private protected override Convex ShapeAt(in Pose pose) =>
        Convex.Box(pose.Apply(Centre), pose.Rotation, Size * pose.Scale / 2, Carrier is null || IsTrigger ? 0 : Convex.Rounding);
}
