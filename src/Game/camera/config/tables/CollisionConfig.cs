/*
 * Defines the camera collision parameters, with Transformer starting as an unchanged copy of
 * Default.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class CollisionConfig : Config
{
    /// <summary>
    /// Range takes the starting value before its limits, so ConeSegments starts at 3, its lowest,
    /// and may reach 10. CollisionAlgorithm starts as Simple, the first option.
    /// </summary>
    protected override void DefineTables() => Define(
        ["Transformer"],
        Range("MinDistance", 0.5f, 0, 10), Range("ReturnSpeed", 0.4f, 0, 1), Range("ClipSpeed", 0.05f, 0, 1),
        Text("IgnoreCollisionTag", "Player"), Text("TransparentCollisionTag", "CameraTransparent"),
        Range("TargetSphereRadius", 0.5f, 0, 1), Range("RaycastTolerance", 0.5f, 0, 1),
        Range("TargetClipSpeed", 0.1f, 0, 1), Range("ReturnTargetSpeed", 0.1f, 0, 1),
        Range("SphereCastRadius", 0.1f, 0, 1), Range("SphereCastTolerance", 0.5f, 0, 1),
        OneOf("CollisionAlgorithm", "Simple", "Spherical", "Volumetric"), Pair("ConeRadius", 0.5f, 1), Range("ConeSegments", 3, 3, 10),
        Range("HeadOffset", 1.6f, 0, 10), Range("NearClipPlane", 0.01f, 0, 1));
}
