namespace Tests.Physical;

/// <summary>A saloon that is pushed, braked, steered and steadied as hard as the game's own cars are.</summary>
public sealed class TestCar : Component
{
    const float Push = 16_000, WheelTorque = 150, Brake = 800_000, FullLock = 30, Steadying = 60_000;

    public float Throttle, Steer, TopSpeedKmh = 200;

    public RigidBody Body { get; private init; } = null!;
    public Wheel[] Wheels { get; private init; } = [];
    public float SpeedKmh => Vector3.Dot(Body.Velocity, Transform.Forward) * 3.6f;

    /// <summary>Degrees from upright, and between where it points and where it goes.</summary>
    public float Tilt => Vector3.Angle(Transform.Up, Vector3.Up);
    public float Skid => Vector3.Angle(Transform.Forward, Body.Velocity);

    /// <summary>Its origin rests on the road.</summary>
    public static TestCar At(Vector3 position, float heading = 0)
    {
        var car = new SceneObject("Car");
        var body = car.Add(new RigidBody { Mass = 1500, CentreOfMass = new(0, 0.55f, 0.1f) });
        car.Add(new BoxCollider { Centre = new(0, 0.85f, 0), Size = new(1.8f, 1.1f, 4.4f) });
        Vector3[] hubs = [new(-0.8f, 0.45f, 1.35f), new(0.8f, 0.45f, 1.35f), new(-0.8f, 0.45f, -1.35f), new(0.8f, 0.45f, -1.35f)];
        Wheel[] wheels = [.. hubs.Select(hub => car.AddChild("Wheel", hub).Add(new Wheel { SuspensionDistance = 0.2f }))];
        car.Transform.SetPose(position, Quaternion.Euler(0, heading, 0));
        return car.Add(new TestCar { Body = body, Wheels = wheels });
    }

    protected override void OnPhysicsStep()
    {
        bool isBraking = Throttle * (int)SpeedKmh < 0, mayDrive = isBraking || MathF.Abs(SpeedKmh) < TopSpeedKmh;
        bool isOnGround = true;
        float lean = 0;
        foreach (var wheel in Wheels)
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = isBraking ? (0, Brake) : (mayDrive ? Throttle * WheelTorque : 0, 0f);
            isOnGround &= wheel.IsGrounded;
            wheel.GetWorldPose(out var hub, out _);
            lean -= Vector3.Distance(hub, wheel.Transform.Position) / wheel.SuspensionDistance * wheel.Transform.LocalPosition.X;
        }
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = Steer * FullLock;
        if (isOnGround && mayDrive)
            Body.AddRelativeForce(Vector3.Forward * (Throttle * Push));
        Body.AddRelativeTorque(Vector3.Forward * (lean * Steadying));
    }
}
