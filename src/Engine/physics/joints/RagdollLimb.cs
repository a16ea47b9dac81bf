namespace Engine;

/// <summary>One body of a ragdoll: a capsule from a bone's origin to its tip. Directions are in the bone's own axes.</summary>
/// <param name="Mass">In kilograms.</param>
public sealed record RagdollLimb(Transform Bone, Vector3 Tip, float Radius, float Mass)
{
    /// <summary>Makes it a box of this size, midway to the tip, for a trunk that should lie flat rather than roll.</summary>
    public Vector3? Box { get; init; }

    /// <summary>Makes its joint a hinge, bending between two angles in degrees. Otherwise it is a ball joint.</summary>
    public (Vector3 Axis, float Min, float Max)? Hinge { get; init; }

    /// <inheritdoc cref="BallJoint.Swing"/>
    public float Swing { get; init; } = 45;

    /// <inheritdoc cref="BallJoint.Twist"/>
    public float Twist { get; init; } = 25;

    /// <inheritdoc cref="BallJoint.ConeAxis"/>
    public Vector3? ConeAxis { get; init; }
}
