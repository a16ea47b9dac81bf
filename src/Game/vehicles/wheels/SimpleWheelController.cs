using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// One wheel, as its drivers see it. With its <see cref="Wheel"/> on, it carries the vehicle and the model follows it; with
/// that off, as on parked and distant cars, the model only spins and steers.
/// </summary>
public sealed class SimpleWheelController : Component
{
    const float AdjustPeriod = 0.1f, MaxRadiusFactor = 1.5f;

    /// <summary>What it reports with no wheel at all, in metres.</summary>
    const float DefaultSuspensionDistance = 0.1f;

    /// <summary>The one on this object, and its first child, unless they are set.</summary>
    public Wheel? Wheel;
    public Transform? WheelModel;

    /// <summary>A two-wheeler's model stays under or over this point of its fork.</summary>
    public Transform? WheelPoint;

    /// <summary>A second model, which a motorcycle shows in place of this one's.</summary>
    public Transform? FakeWheelModel;

    public bool IsBikeWheel, IsSteeringWheel, PlayerInThisVehicle;

    readonly SlowUpdateProc slowUpdateProc;
    float startRadius, motorTorque, steerAngle;

    public SimpleWheelController() => slowUpdateProc = new(AdjustRadius, AdjustPeriod);

    /// <summary>In newton metres. With the wheel off, the degrees that the model spins in each frame.</summary>
    public float MotorTorque
    {
        get => Working?.MotorTorque ?? motorTorque;
        set
        {
            motorTorque = value;
            Working?.MotorTorque = value;
        }
    }

    public float SteerAngle
    {
        get => Working?.SteerAngle ?? steerAngle;
        set
        {
            steerAngle = value;
            Working?.SteerAngle = value;
        }
    }

    /// <summary>Set while the wheel is off, it holds once that is switched on.</summary>
    public float BrakeTorque { get => Working?.BrakeTorque ?? 0; set => Wheel?.BrakeTorque = value; }

    public float SuspensionDistance
    {
        get => Wheel?.SuspensionDistance ?? DefaultSuspensionDistance;
        set => Working?.SuspensionDistance = value;
    }

    public bool IsGrounded => Working?.IsGrounded ?? true;
    public bool IsSimulateWheel => Working is null;

    Wheel? Working => Wheel is { Enabled: true } ? Wheel : null;

    public void SwitchWheelType(bool useWheelCollider)
    {
        if (Wheel is null || Wheel.Enabled == useWheelCollider)
            return;

        Wheel.Enabled = useWheelCollider;

        // A working wheel steers itself, and one that is off must not leave its model hanging.
        if (IsSteeringWheel)
            TurnObject(0);
        if (!useWheelCollider)
            WheelModel?.SetLocalPose(Vector3.Down * (SuspensionDistance / 2), Quaternion.Identity);
    }

    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        if (Working is { } wheel)
            wheel.GetWorldPose(out position, out rotation);
        else
            (position, rotation) = ((WheelModel ?? Transform).Position, (WheelModel ?? Transform).Rotation);
    }

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = default;
        return Working?.GetGroundHit(out hit) ?? false;
    }

    public void ResetWheelCollider() => Wheel?.Radius = startRadius;

    public void DeInit()
    {
        (motorTorque, steerAngle) = (0, 0);
        Wheel?.MotorTorque = Wheel.SteerAngle = 0;
        ResetWheelCollider();
    }

    protected override void OnCreate()
    {
        Wheel ??= Get<Wheel>();
        WheelModel ??= Transform.Children is [var first, ..] ? first : null;
        startRadius = Wheel?.Radius ?? 0;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (WheelModel is null || Time.Delta == 0)
            return;

        if (Working is not { } wheel)
        {
            Imitate(WheelModel);
            return;
        }

        wheel.GetWorldPose(out var hub, out var rotation);
        WheelModel.SetPose(IsBikeWheel && WheelPoint is not null ? WheelPoint.Position with { Y = hub.Y } : hub, rotation);
    }

    void Imitate(Transform model)
    {
        if (motorTorque != 0)
            model.Rotate(motorTorque, 0, 0);
        if (IsSteeringWheel)
            TurnObject(steerAngle);
    }

    void TurnObject(float yaw)
    {
        var angles = Transform.LocalEulerAngles;
        if (Maths.DeltaAngle(angles.Y, yaw) != 0)
            Transform.LocalEulerAngles = angles with { Y = yaw };
    }

    /// <summary>A wheel that has grown in the air meets the ground early, which softens the landing.</summary>
    void AdjustRadius()
    {
        if (!PlayerInThisVehicle || Working is not { } wheel)
            return;

        if (wheel.IsGrounded)
            wheel.Radius = MathF.Max(wheel.Radius - 2 * Time.Step, startRadius);
        else if (wheel.Radius < startRadius * MaxRadiusFactor)
            wheel.Radius += Time.Step;
    }
}
