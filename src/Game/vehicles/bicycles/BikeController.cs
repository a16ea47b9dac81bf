using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// Pedalling a bicycle, which costs the rider stamina: an exhausted rider only coasts and brakes. The rider can jump it, and
/// comes off as a ragdoll after a hard knock or a fall.
/// </summary>
public sealed class BikeController : VehicleController
{
    const string SteerAxeName = "Horizontal", ThrottleAxeName = "Vertical", LeanAxisName = "Lean", JumpAxisName = "Jump";

    /// <summary>In kilograms, whatever the template says.</summary>
    const float BikeMass = 500;

    /// <summary>In m/s along the contact's normal.</summary>
    const float DropSpeed = 10;

    const float DropFromTimeOut = 0.05f, DropFromOffsetRate = 2;

    /// <summary>Stamina spent on each jump, and below which the pedals do nothing.</summary>
    const float StaminaPerJump = 3, ExhaustedStamina = 10;

    /// <summary>In newtons for one step: with 500 kg, 6.4 m/s upwards.</summary>
    const float jumpForce = 160_000;

    const float LeanTorque = 5000;

    /// <summary>In newton metres on the rear wheel.</summary>
    public float EngineTorque = 1500;

    /// <summary>In degrees.</summary>
    public float SteerAngle = 40;
    public float Brake = 2500;

    /// <summary>In km/h, forwards.</summary>
    public float Speed;
    public float maxSpeed = 180;

    public float MotorInput, steerInput, leanInput;
    public bool brakingNow, reversing;

    /// <summary>The rider's inputs are ignored: until seated, and once thrown.</summary>
    public bool crashed;

    SimpleWheelController? FrontWheel, RearWheel;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    /// <summary>Pedalling costs what it costs, with no rest taken at the same time.</summary>
    protected override bool IsResting => MotorInput <= 0;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (MainRigidbody.Constraints, MainRigidbody.Mass, MainRigidbody.MaxAngularVelocity) = (Freeze.RotationZ, BikeMass, 2);
        foreach (var wheel in vehicle.Object.GetAllInChildren<SimpleWheelController>())
        {
            if (wheel.IsSteeringWheel)
                FrontWheel = wheel;
            else
                RearWheel = wheel;
        }
        if (vehicle is DrivableBike { Animator: { } animator })
            Get<BikeAnimatorController>()?.Init(animator);
        maxSpeed = DrivableVehicle.MaxSpeed * player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);
        IsInitialized = true;
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        CancelCalls(ThrowRider);
        MainRigidbody.Constraints = Freeze.None;
        MainRigidbody.CentreOfMass = primordialCenterOfMass;
        DrivableVehicle.CalculateInertiaTensor();
        MotorInput = 0;
        RearWheel?.MotorTorque = 0;
        FrontWheel?.BrakeTorque = Brake;
        RearWheel?.BrakeTorque = Brake;
        FrontWheel?.SteerAngle = 0;
        (FrontWheel, RearWheel) = (null, null);
        Get<BikeAnimatorController>()?.DeInit();
        base.DeInit(callbackAfterDeInit);
    }

    /// <param name="relativeSpeed">In m/s along the contact's normal.</param>
    public void DropFromSpeed(float relativeSpeed)
    {
        if (MathF.Abs(relativeSpeed) >= DropSpeed || !(FrontWheel is { IsGrounded: true } || RearWheel is { IsGrounded: true }))
            DropFrom();
    }

    public override void DropFrom()
    {
        if (!IsInitialized || IsCallPending(ThrowRider))
            return;

        crashed = true;
        CallAfter(DropFromTimeOut, ThrowRider);
    }

    /// <summary>Only from the rear wheel on the ground. It costs the same whatever stamina is left.</summary>
    public void Jump()
    {
        if (RearWheel is not { IsGrounded: true })
            return;

        player.stats.stamina.SetAmount(-StaminaPerJump);
        MainRigidbody.AddForce(Vector3.Up * jumpForce);
    }

    /// <summary>In km/h.</summary>
    public float CalcSpeedKmh() => Vector3.Dot(MainRigidbody.Velocity, DrivableVehicle.Transform.Forward) * 3.6f;

    protected override void OnFrame()
    {
        if (!IsInitialized || Time.Scale == 0)
            return;

        ReadInputs();
        Pedal();
        if (MathF.Abs(leanInput) > 0.3f && MotorInput > 0)
            MainRigidbody.AddRelativeTorque(Vector3.Right * (leanInput * LeanTorque));
        Ride();
        Brakes();
    }

    protected override void OnAfterFrame()
    {
        if (!IsInitialized || Time.Scale == 0 || !(FrontWheel is { IsGrounded: true } || RearWheel is { IsGrounded: true }))
            return;

        var angles = Transform.EulerAngles;
        DrivableVehicle.Transform.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
    }

    void ReadInputs()
    {
        leanInput = Controls.GetAxis(LeanAxisName);
        if (Controls.GetButtonDown(JumpAxisName))
            Jump();
        (MotorInput, steerInput) = crashed ? (0, 0) : (Controls.GetAxis(ThrottleAxeName), Controls.GetAxis(SteerAxeName));
        reversing = MotorInput < 0 && Vector3.Dot(MainRigidbody.Velocity, DrivableVehicle.Transform.Forward) < 0;
    }

    /// <summary>Pedalling drains the rider, and resting restores it.</summary>
    void Pedal()
    {
        var stamina = player.stats.stamina;
        if (MotorInput <= 0)
            stamina.DoFixedUpdate();
        else
            stamina.SetAmount(-Time.Delta);
        if (stamina.Current <= ExhaustedStamina && MotorInput > 0)
            MotorInput = 0;
    }

    void Ride()
    {
        Speed = CalcSpeedKmh();
        FrontWheel?.SteerAngle = SteerAngle * steerInput;
        if (RearWheel is null)
            return;

        if (Speed > maxSpeed)
            RearWheel.MotorTorque = 0;
        else if (!reversing)
            RearWheel.MotorTorque = EngineTorque * Maths.Clamp(MotorInput, 0, 1);
        else
            RearWheel.MotorTorque = Speed < 10 ? EngineTorque * MotorInput / 5 : 0;
    }

    void Brakes()
    {
        if (FrontWheel is null || RearWheel is null)
            return;

        if (MathF.Abs(MotorInput) <= 0.05f)
            (brakingNow, FrontWheel.BrakeTorque, RearWheel.BrakeTorque) = (false, Brake / 25, Brake / 25);
        else if (MotorInput < 0 && !reversing)
            (brakingNow, FrontWheel.BrakeTorque, RearWheel.BrakeTorque) = (true, Brake * -MotorInput / 5, Brake * -MotorInput);
        else
            (brakingNow, FrontWheel.BrakeTorque, RearWheel.BrakeTorque) = (false, 0, 0);
    }

    void ThrowRider()
    {
        if (!IsInitialized)
            return;

        var bike = DrivableVehicle;
        var interactions = PlayerInteractionsManager.Instance;
        var rider = player.Transform;
        if (Transform.Up.Y < 0.4f)
            rider.Position += Vector3.Up * DropFromOffsetRate;
        rider.SetParent(null);
        interactions.SwitchSkeletons(on: false, isAnimatorRebind: true);
        rider.Rotation = Quaternion.Euler(0, rider.EulerAngles.Y, 0);
        bike.MainRigidbody.Constraints = Freeze.None;
        interactions.GetOutFromVehicle(isRaggdol: true);
        var thrown = player;
        thrown.ReplaceOnRagdoll(canWakeUp: true);
        if (thrown.CurrentRagdoll is { } ragdoll)
            ragdoll.Transform.Rotation = Quaternion.Euler(ragdoll.Transform.EulerAngles with { Z = 0 });
    }
}
