using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Turns about its axis only: a turret, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The least and the greatest <see cref="Angle"/>, or null to turn freely.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>Degrees from rest, in the sense of <c>Quaternion.AngleAxis</c> about the axis.</summary>
    public float Angle => Vector3.SignedAngle(Axis.Perpendicular, Turn * Axis.Perpendicular, Axis);

    private protected override void LimitTurning(Vector3 axis, Quaternion rotation) =>
        Add<HingeAngle>().Initialize(axis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
}
