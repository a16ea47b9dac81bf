using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

// Grip is solved for as impulses, never applied as a force from the last step's slip, which is why a locked or standing
// wheel holds without jitter. The pull and the side grip have separate limits, so a braking car can still be steered.
public sealed partial class Wheel
{
    const int Passes = 3;

    /// <summary>Side force for each radian of slip angle, as a multiple of the load.</summary>
    const float CorneringStiffness = 18;

    /// <summary>Tyres behind the centre of mass hold this much better, so a car runs wide instead of spinning.</summary>
    const float RearGripBonus = 1.3f;

    /// <summary>Grip acts this share of the way from the road up to the centre of mass, so a car leans but does not trip.</summary>
    const float GripHeight = 0.7f;

    /// <summary>As a share of the load; and the rate, per second, at which a wheel in the air slows.</summary>
    const float RollingResistance = 0.012f, FreeSpinDrag = 0.5f;

    /// <summary>The most load that counts for grip, as a multiple of the load at rest.</summary>
    const float MostGripLoad = 2;

    /// <summary>How fast the end of the travel pushes the body back out: per second of the overrun, and at most in m/s.</summary>
    const float BumpStopRate = 5, BumpStopSpeed = 0.5f;

    Vector3 ahead, aside, springArm, gripArm, groundVelocity;
    float sprungMass, gripBonus, lean, load, forwardSlip, sidewaysSlip;

    // Impulses so far in this pass of the solver.
    float stopImpulse, pullImpulse, sideImpulse;

    float SpinInertia => Mass * WorldRadius * WorldRadius / 2;
    float GripLoad => MathF.Min(load, sprungMass * -Physics.Gravity.Y * MostGripLoad);

    internal void BeginStep()
    {
        if (MotorTorque != 0)
            body!.WakeUp();
        Steer();
        if (!isGroundKnown)
            FeelGround();
        if (!IsGrounded)
            return;

        var up = Transform.Up;
        aside = (Transform.Rotation * Quaternion.Euler(0, steered, 0) * Vector3.Right).ProjectOnPlane(ground.Normal).Normalized;
        ahead = Vector3.Cross(aside, ground.Normal);
        lean = MathF.Max(Vector3.Dot(up, ground.Normal), 0.5f);
        springArm = ground.Point - body!.WorldCentreOfMass;
        gripArm = springArm - up * (Vector3.Dot(springArm, up) * GripHeight);
        groundVelocity = ground.Collider.Carrier?.VelocityAt(ground.Point) ?? default;
        TakeShareOfWeight();
    }

    /// <summary>Lets a body's wheels act on it for one pass of the solver.</summary>
    internal static void Carry(RigidBody body, float seconds)
    {
        ref var data = ref body.Native.Data;
        foreach (var wheel in body.Wheels)
            wheel.MeasureLoad(data, seconds);
        foreach (var wheel in body.Wheels)
            Push(ref data, wheel.springArm, wheel.ground.Normal * (wheel.load * seconds));

        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in body.Wheels)
                wheel.Grip(ref data, seconds);
        }
        foreach (var wheel in body.Wheels)
            wheel.Roll(data, seconds);
    }

    void Steer()
    {
        float wanted = SteerAngle * MathF.Min(FullLockSpeed / body!.Velocity.Length(), 1);
        steered = Maths.Lerp(steered, wanted, Time.Step / (SteerLag + Time.Step));
    }

    /// <summary>Splits the mass between the wheels as a lever would, along the body's length.</summary>
    void TakeShareOfWeight()
    {
        Vector3 forward = body!.Transform.Forward, centre = body.WorldCentreOfMass;
        float sum = 0, squares = 0, count = body.Wheels.Count;
        foreach (var wheel in body.Wheels)
        {
            float place = Vector3.Dot(wheel.Transform.Position - centre, forward);
            (sum, squares) = (sum + place, squares + place * place);
        }

        float own = Vector3.Dot(Transform.Position - centre, forward), mean = sum / count;
        float share = 1 / count - (own - mean) * mean / MathF.Max(squares - sum * mean, 0.01f);
        sprungMass = body.Mass * Maths.Clamp(share, 0.2f / count, 1);
        gripBonus = own < 0 ? RearGripBonus : 1;
    }

    void MeasureLoad(in RigidBodyData data, float seconds)
    {
        load = stopImpulse = pullImpulse = sideImpulse = 0;
        spin += MotorTorque / SpinInertia * seconds;
        if (!IsGrounded)
            return;

        // Gravity is already in the velocity, and the spring is about to take it out again.
        float rate = MathF.Tau * SpringFrequency;
        float rising = SpeedAlong(data, springArm, ground.Normal) - Vector3.Dot(Physics.Gravity, ground.Normal) * seconds;
        float spring = -Physics.Gravity.Y + rate * rate * (Travel / 2 - drop);
        load = MathF.Max(sprungMass * (spring - 2 * DampingRatio * rate * rising), 0);
    }

    void Grip(ref RigidBodyData data, float seconds)
    {
        if (!IsGrounded)
            return;

        HitBumpStop(ref data, seconds);
        float most = GripLoad * seconds;
        if (most <= 0)
            return;

        // A rolling tyre gives sideways in proportion to its speed; a standing one not at all.
        float speed = SpeedAlong(data, gripArm, ahead);
        float give = MathF.Abs(speed) / (CorneringStiffness * gripBonus * most), sideMost = SidewaysGrip * gripBonus * most;
        float side = sideImpulse - (SpeedAlong(data, gripArm, aside) + give * sideImpulse) / (Mobility(data, gripArm, aside) + give);
        Raise(ref data, ref sideImpulse, Maths.Clamp(side, -sideMost, sideMost), gripArm, aside);
        float pull = Maths.Clamp(PullWithoutSlip(data, seconds), -ForwardGrip * most, ForwardGrip * most);
        Raise(ref data, ref pullImpulse, pull, gripArm, ahead);
    }

    /// <summary>The impulse that makes tread and road agree, with the wheel locked if the brake is strong enough.</summary>
    float PullWithoutSlip(in RigidBodyData data, float seconds)
    {
        float radius = WorldRadius, inertia = SpinInertia, mobility = Mobility(data, gripArm, ahead);
        float speed = SpeedAlong(data, gripArm, ahead) - pullImpulse * mobility;
        float toHold = spin * inertia + speed / mobility * radius, brake = BrakeImpulse(seconds);
        float brakedSpin = spin - Maths.Clamp(toHold, -brake, brake) / inertia;
        return MathF.Abs(toHold) <= brake ? -speed / mobility : (brakedSpin * radius - speed) / (mobility + radius * radius / inertia);
    }

    void HitBumpStop(ref RigidBodyData data, float seconds)
    {
        float least = drop > 0 ? -drop * lean / seconds : MathF.Min(-drop * BumpStopRate, BumpStopSpeed);
        float lacking = least - SpeedAlong(data, springArm, ground.Normal);
        if (lacking <= 0 && stopImpulse == 0)
            return;

        float wanted = stopImpulse + lacking / Mobility(data, springArm, ground.Normal);
        Raise(ref data, ref stopImpulse, MathF.Max(wanted, 0), springArm, ground.Normal);
    }

    void Roll(in RigidBodyData data, float seconds)
    {
        spin = Maths.MoveTowards(spin - pullImpulse * WorldRadius / SpinInertia, 0, BrakeImpulse(seconds) / SpinInertia);
        if (IsGrounded)
        {
            drop += SpeedAlong(data, springArm, ground.Normal) / lean * seconds;
            forwardSlip = spin * WorldRadius - SpeedAlong(data, gripArm, ahead);
            sidewaysSlip = SpeedAlong(data, gripArm, aside);
        }
        else
        {
            spin *= 1 - FreeSpinDrag * seconds;
        }
        rolled = (rolled + spin * seconds) % MathF.Tau;
    }

    float BrakeImpulse(float seconds) => (MathF.Abs(BrakeTorque) + RollingResistance * load * WorldRadius) * seconds;

    float SpeedAlong(in RigidBodyData data, Vector3 arm, Vector3 direction) =>
        Vector3.Dot((Vector3)data.Velocity + Vector3.Cross(data.AngularVelocity, arm) - groundVelocity, direction);

    /// <summary>The speed that a unit impulse gives that point in that direction.</summary>
    float Mobility(in RigidBodyData data, Vector3 arm, Vector3 direction)
    {
        JVector lever = Vector3.Cross(arm, direction);
        return body!.InverseMass + JVector.Dot(JVector.Transform(lever, data.InverseInertiaWorld), lever);
    }

    static void Raise(ref RigidBodyData data, ref float total, float wanted, Vector3 arm, Vector3 direction)
    {
        Push(ref data, arm, direction * (wanted - total));
        total = wanted;
    }

    static void Push(ref RigidBodyData data, Vector3 arm, Vector3 impulse)
    {
        data.Velocity += (JVector)(impulse * (Vector3)data.InverseMassVector);
        data.AngularVelocity += JVector.Transform(Vector3.Cross(arm, impulse), data.InverseInertiaWorld);
    }
}
