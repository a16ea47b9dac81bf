namespace Game.GlobalComponent;

/// <summary>On an upper arm: eases the arm towards holding its hand on a target.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>The arm stays this much short of straight, in metres.</summary>
    const float Slack = 0.1f;

    public required Transform Forearm, Hand, Target;

    /// <summary>The share of the way to the solved pose that each frame covers.</summary>
    public float Transition = 0.1f;

    /// <summary>Degrees by which the elbow is swung about the line to the target, from hanging straight down.</summary>
    public float elbowAngle;

    protected override void OnAfterFrame()
    {
        Transition = Maths.Clamp01(Transition);
        if (Transition == 0)
            return;

        var (upper, lower, shoulder) = (Transform.LocalRotation, Forearm.LocalRotation, Transform.Position);
        float armLength = Vector3.Distance(shoulder, Forearm.Position) + Vector3.Distance(Forearm.Position, Hand.Position);
        var reach = (Target.Position - shoulder).ClampLength(armLength - Slack);

        Limbs.Reach(Transform, Forearm, Hand, shoulder + reach, hint: shoulder + Quaternion.AngleAxis(elbowAngle, reach) * Vector3.Down);
        Transform.LocalRotation = Maths.Slerp(upper, Transform.LocalRotation, Transition);
        Forearm.LocalRotation = Maths.Slerp(lower, Forearm.LocalRotation, Transition);
    }
}
