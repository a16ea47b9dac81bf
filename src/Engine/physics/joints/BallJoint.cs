using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Swings within a cone and twists a little about its own length: a shoulder, a hip, a neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may stray from the cone's middle.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way about the axis.</summary>
    public float Twist { get; init; } = 25;

    /// <summary>The cone's middle, in its own axes at rest, if not the axis: a thigh goes farther forward than back.</summary>
    public Vector3? ConeAxis { get; init; }

    private protected override void LimitTurning(Vector3 axis, Quaternion rotation)
    {
        Add<ConeLimit>().Initialize(rotation * (ConeAxis ?? Axis).Normalized, axis, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
