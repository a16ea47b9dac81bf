namespace Engine;

/// <summary>
/// A ray with a spring, a damper and a tyre, carrying the body above it. Its object is the top of its travel. The spring is
/// tuned to the share of the body's weight that it carries, so any vehicle rests level and halfway down its travel.
/// Torques and steering hold until they are rewritten.
/// </summary>
public sealed partial class Wheel : Component
{
    /// <summary>The cosine of the steepest slope, relative to the wheel, that counts as ground.</summary>
    const float SteepestGround = 0.5f;

    /// <summary>How fast its spring bounces, in hertz: about 1.3 is soft and 2.5 hard.</summary>
    public float SpringFrequency = 1.8f;

    /// <summary>1 settles without a bounce.</summary>
    public float DampingRatio = 0.6f;

    /// <summary>The most that the tyre can pull or brake with, and hold sideways, as multiples of its load.</summary>
    public float ForwardGrip = 1.3f, SidewaysGrip = 1.8f;

    /// <summary>Of the wheel alone, in kilograms. It only decides how quickly it spins up.</summary>
    public float Mass = 20;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle
    {
        get;
        set
        {
            if (value != field)
                body?.WakeUp();
            field = value;
        }
    }

    /// <summary>Above this many m/s it turns less than it is told, in proportion, so that a key can steer at any speed.</summary>
    public float FullLockSpeed = float.PositiveInfinity;

    /// <summary>The time, in seconds, in which it turns about two thirds of the way to a new angle.</summary>
    public float SteerLag;

    RigidBody? body;
    RayHit ground;
    bool isGroundKnown;

    /// <summary>How far the hub hangs below the object, in metres; negative when the ground is higher than the travel allows.</summary>
    float drop;

    /// <summary>In radians per second, and in radians.</summary>
    float spin, rolled;

    /// <summary>The degrees that it has really turned.</summary>
    float steered;

    public float Radius { get; set => Refit(ref field, value); } = 0.35f;

    /// <summary>The length of its travel, in metres.</summary>
    public float SuspensionDistance { get; set => Refit(ref field, value); } = 0.25f;

    /// <summary>In newton metres; positive drives forward. Any at all keeps the body awake.</summary>
    public float MotorTorque
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                body?.WakeUp();
        }
    }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque
    {
        get;
        set
        {
            // Letting go on a hill has to start it rolling.
            if (value < field)
                body?.WakeUp();
            field = value;
        }
    }

    public float Rpm => body is { IsSleeping: false } ? spin * 60 / MathF.Tau : 0;
    public bool IsGrounded => ground.Collider is not null;

    float WorldRadius => Radius * Transform.Scale.Y;
    float Travel => SuspensionDistance * Transform.Scale.Y;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? new(ground.Collider, ground.Point, ground.Normal, load, forwardSlip, sidewaysSlip) : default;
        return IsGrounded;
    }

    /// <summary>Where to draw it: the hub, steered and rolled.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position - Transform.Up * MathF.Max(drop, 0);
        rotation = Transform.Rotation * Quaternion.Euler(rolled * Maths.Rad2Deg, steered, 0);
    }

    protected override void OnActivate()
    {
        body = Object.GetInParents<RigidBody>();
        body?.Wheels.Add(this);
        body?.WakeUp();
        (drop, isGroundKnown) = (Travel / 2, false);
        spin = body is null ? 0 : Vector3.Dot(body.Velocity, Transform.Forward) / WorldRadius;
    }

    protected override void OnDeactivate()
    {
        body?.Wheels.Remove(this);
        body?.WakeUp();
        (body, ground) = (null, default);
    }

    internal void ForgetGround() => isGroundKnown = false;

    /// <summary>Done after the step, so that the game steers and steadies the car by where its wheels are now.</summary>
    internal void FeelGround()
    {
        (ground, drop, isGroundKnown) = (default, Travel, true);
        var ray = new Ray(Transform.Position, -Transform.Up);
        foreach (var hit in CastQuery.Along(ray, Travel + WorldRadius).All(Physics.LayersMeeting(Object.Layer), triggers: false))
        {
            if (hit.Collider.Carrier is { } other && (other.IsOneWith(body!) || body!.Outweighs(other)))
                continue;

            // A leaning wheel's ray can graze the face of a kerb, which would fling the vehicle sideways. A tyre rolls up it.
            bool isFace = Vector3.Dot(hit.Normal, Transform.Up) < SteepestGround;
            (ground, drop) = (isFace ? hit with { Normal = Transform.Up } : hit, hit.Distance - WorldRadius);
            return;
        }
    }

    void Refit(ref float setting, float value)
    {
        if (setting == value)
            return;

        (setting, isGroundKnown) = (value, false);
        body?.WakeUp();
    }
}
