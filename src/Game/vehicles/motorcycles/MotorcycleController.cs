using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// Riding a motorcycle: the rear wheel drives, the front one steers and brakes, and the bike leans into its turns. It keeps
/// the car's gears and engine sound. A hard knock throws the rider off as a ragdoll.
/// </summary>
public sealed class MotorcycleController : CarController
{
    const string LeanAxisName = "Lean";

    /// <summary>In kilograms, whatever the template says.</summary>
    const float BikeMass = 500;

    /// <summary>In m/s along the contact's normal.</summary>
    const float DropSpeed = 15;

    /// <summary>Seconds before a thrown rider leaves the saddle, and the lift given, in metres.</summary>
    const float DropFromTimeOut = 0.05f, DropLift = 1;

    /// <summary>How fast the steering follows the bars, per second, and how much of it is lost at top speed.</summary>
    const float LeanRate = 4, SteerSpeedRate = 0.25f;

    /// <summary>In newtons per unit of acceleration, and newton metres of lean on the ground and in the air.</summary>
    const float PushForce = 1000, GroundLeanTorque = 2000, AirLeanTorque = 5000;

    /// <summary>In newton metres at full throttle.</summary>
    public new float EngineTorque = 800;

    /// <summary>In degrees at full steer, standing still.</summary>
    public float SteerAngle = 25;

    /// <summary>The front brake's torque at a full pull, times five.</summary>
    public float Brake = 2500;

    public float MotorInput, steerInput, leanInput;

    /// <summary>Nothing sets it here; while it is set the rider's inputs are ignored.</summary>
    public bool crashed;
    public bool reversing;

    SimpleWheelController? FrontWheel, RearWheel;
    MotorcycleSpecific? motorcycleSpecific;
    Vector3 helmStartRotation;
    float helmAngleMultiplier, leanAngle, maxSpeed;

    /// <summary>As of the last step before a throw was called for, since the knock itself stops the bike.</summary>
    Vector3 rideVelocity;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    protected override float? EnginePitchOffset => 0;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        motorcycleSpecific = VehicleSpecific as MotorcycleSpecific
            ?? throw new InvalidOperationException($"{vehicle.Name} needs a MotorcycleSpecific interior");
        leanAngle = motorcycleSpecific.MaxLeanAngle;
        CallAfter(motorcycleSpecific.GetOutAnimationTime, TakeHandlebar);
        helmAngleMultiplier = motorcycleSpecific.HelmAngle / SteerAngle;
        helmStartRotation = motorcycleSpecific.Helm?.LocalEulerAngles ?? Vector3.Zero;

        (MainRigidbody.Constraints, MainRigidbody.Mass, MainRigidbody.MaxAngularVelocity) = (Freeze.RotationZ, BikeMass, 2);
        foreach (var wheel in wheels)
        {
            if (wheel.IsSteeringWheel)
                FrontWheel = wheel;
            else
                RearWheel = wheel;
            wheel.ResetWheelCollider();
        }
        FrontWheel?.WheelPoint = motorcycleSpecific.FrontWheelPoint;
        ShowFakeFrontWheel();
        maxSpeed = CalcMaxSpeed(isReverse: false);
        IsInitialized = true;
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        CancelCalls(TakeHandlebar);
        CancelCalls(ThrowRider);
        motorcycleSpecific?.Helm?.LocalEulerAngles = helmStartRotation;
        if (motorcycleSpecific?.HandsIK is { } hands)
            hands.Enabled = false;
        if (motorcycleSpecific?.ArmPoses is { } poses)
            poses.Enabled = false;
        FrontWheel?.WheelPoint = null;
        MainRigidbody.CentreOfMass = primordialCenterOfMass;
        DrivableVehicle.ConstraintsSetup(false);
        DrivableVehicle.CalculateInertiaTensor();
        MotorInput = 0;
        RearWheel?.MotorTorque = 0;
        FrontWheel?.BrakeTorque = Brake;
        RearWheel?.BrakeTorque = Brake;
        FrontWheel?.SteerAngle = 0;
        FrontWheel?.WheelModel?.Object.SetActive(true);
        (FrontWheel, RearWheel, motorcycleSpecific) = (null, null, null);
        base.DeInit(callbackAfterDeInit);
    }

    /// <param name="relativeSpeed">In m/s along the contact's normal.</param>
    public void DropFromSpeed(float relativeSpeed)
    {
        if (MathF.Abs(relativeSpeed) >= DropSpeed || !IsAnyWheelGrounded())
            DropFrom();
    }

    public override void DropFrom()
    {
        if (PlayerInteractionsManager.Current?.IsPossibleGetOut() == true && Enabled && !IsCallPending(ThrowRider))
            CallAfter(DropFromTimeOut, ThrowRider);
    }

    /// <summary>In km/h.</summary>
    public float CalcSpeedKmh() => Vector3.Dot(MainRigidbody.Velocity, DrivableVehicle.Transform.Forward) * 3.6f;

    protected override void OnFrame()
    {
        if (!IsInitialized || Time.Scale == 0)
            return;

        if (ReadInputs())
        {
            player.stats.stamina.DoFixedUpdate();
            Ride();
            ShiftGears(MotorInput);
            ProceedEnginePitchSound(MotorInput);
            Brakes();
            BrakeEffect();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!IsInitialized || Time.Scale == 0 || !IsAnyWheelGrounded() || DrivableVehicle.Transform.Up.Y <= 0)
            return;

        float target = speed <= Gearbox.SpeedToNextGear ? -speed * leanAngle * steerInput / maxSpeed : -leanAngle * steerInput;
        var body = DrivableVehicle.Transform;
        var angles = body.EulerAngles;
        body.Rotation = Quaternion.Euler(angles.X, angles.Y, Maths.LerpAngle(angles.Z, target, LeanRate * Time.Delta));
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        if (!IsCallPending(ThrowRider))
            rideVelocity = MainRigidbody.Velocity;
        if (MathF.Abs(leanInput) > 0.5f)
            MainRigidbody.AddRelativeTorque(Vector3.Right * (leanInput * (IsAnyWheelGrounded() ? GroundLeanTorque : AirLeanTorque)));
        CheckDrowning();
    }

    /// <summary>False, after silencing the engine, when it is off.</summary>
    bool ReadInputs()
    {
        if (!engineEnabled)
        {
            MotorInput = 0;
            EngineAudioSource?.Stop();
            return false;
        }

        leanInput = Controls.GetAxis(LeanAxisName);
        if (!crashed)
        {
            MotorInput = Controls.GetAxis(ThrottleAxeName);
            float steer = Controls.GetAxis(SteerAxeName);
            float rate = Time.Delta * LeanRate * SteerWeakening();
            steerInput = Maths.Lerp(steerInput, steer, steer == 0 ? rate * 5 : rate);
        }
        reversing = MotorInput < 0 && Vector3.Dot(MainRigidbody.Velocity, DrivableVehicle.Transform.Forward) < 0.1f;
        return true;
    }

    void Ride()
    {
        FrontWheel?.ResetWheelCollider();
        RearWheel?.ResetWheelCollider();
        speed = CalcSpeedKmh();
        float steer = SteerAngle * steerInput * SteerWeakening();
        FrontWheel?.SteerAngle = steer;
        motorcycleSpecific?.Helm?.LocalEulerAngles = helmStartRotation + new Vector3(0, 0, steer * helmAngleMultiplier);
        if (RearWheel is null)
            return;

        if (speed > maxSpeed)
        {
            RearWheel.MotorTorque = 0;
        }
        else if (!reversing)
        {
            RearWheel.MotorTorque = EngineTorque * Maths.Clamp(MotorInput, 0, 1) * Maths.Clamp(Gearbox.GearEffect, 0.1f, 2);
            float throttle = Controls.GetAxis(ThrottleAxeName);
            float push = throttle > 0 && IsAnyWheelGrounded()
                ? DrivableVehicle.Acceleration * player.stats.GetPlayerStat(StatsList.CarAcceleration) * throttle
                : 0;
            MainRigidbody.AddForce(DrivableVehicle.Transform.Forward * (PushForce * push));
        }
        else
        {
            RearWheel.MotorTorque = speed < 10 ? EngineTorque * MotorInput * 0.25f : 0;
        }
    }

    void Brakes()
    {
        // Only the front wheel brakes. The rear is let go of each time, since pulling a traffic rider off stops the bike on both
        // wheels after the controller has started, and would leave the rear locked against the engine for good.
        RearWheel?.BrakeTorque = 0;
        if (FrontWheel is null)
            return;

        if (MathF.Abs(MotorInput) <= 0.05f)
            (isBraking, FrontWheel.BrakeTorque) = (false, Brake / 25);
        else if (MotorInput >= 0 || reversing)
            (isBraking, FrontWheel.BrakeTorque) = (false, 0);
        else
            (isBraking, FrontWheel.BrakeTorque) = (true, Brake * MathF.Abs(MotorInput) / 5);
    }

    float SteerWeakening() => 1 - SteerSpeedRate * MathF.Abs(speed) / maxSpeed;

    bool IsAnyWheelGrounded() => FrontWheel is { IsGrounded: true } || RearWheel is { IsGrounded: true };

    /// <summary>A fake wheel under the fork's point stands in for the front wheel's model, and turns as the rear one does.</summary>
    void ShowFakeFrontWheel()
    {
        if (FrontWheel is null || motorcycleSpecific?.FrontWheelPoint?.Object.GetInChildren<MotorcycleFakeWheelController>() is not { } fake)
            return;

        FrontWheel.FakeWheelModel = fake.Transform;
        fake.PhysWheel = RearWheel?.WheelModel ?? fake.PhysWheel;
        FrontWheel.WheelModel?.Object.SetActive(false);
    }

    /// <summary>Getting on, the rider's hands find the grips of the handlebar.</summary>
    public void SwithDriverModel(bool isGetin)
    {
        if (!isGetin || motorcycleSpecific?.HandsIK is not { } hands)
            return;

        var rig = player.GetMetarig();
        foreach (var limb in hands.Limbs)
        {
            limb.upperArm = rig.FindDeep(limb.upperArm.Name) ?? limb.upperArm;
            limb.forearm = rig.FindDeep(limb.forearm.Name) ?? limb.forearm;
            limb.hand = rig.FindDeep(limb.hand.Name) ?? limb.hand;
        }
        hands.Enabled = true;

        if (motorcycleSpecific.ArmPoses is not { } poses)
            return;

        Transform Bone(MotorcicleHandsPositionController.BoneHandler handler) => rig.FindDeep(handler.bone!.Name) ?? handler.bone;
        poses.SetArms(Bone(poses.LeftArm.Upperarm), Bone(poses.LeftArm.Forearm), Bone(poses.RightArm.Upperarm), Bone(poses.RightArm.Forearm));
        var spine = poses.spine;
        (spine.spineTransform, spine.chestTransform) = (rig.FindDeep("spine") ?? spine.spineTransform, rig.FindDeep("chest") ?? spine.chestTransform);
        poses.Enabled = true;
    }

    void TakeHandlebar() => SwithDriverModel(isGetin: true);

    void ThrowRider()
    {
        if (!IsInitialized)
            return;

        var bike = DrivableVehicle;
        var velocity = rideVelocity;
        bike.ConstraintsSetup(false);
        var rider = player.Transform;
        rider.Position += Vector3.Up * DropLift;
        rider.SetParent(null);
        PlayerInteractionsManager.Instance.ResetCharacterHipsParent();
        PlayerInteractionsManager.Instance.GetOutFromVehicle(isRaggdol: true);
        var thrown = player;
        thrown.ReplaceOnRagdoll(canWakeUp: true);
        thrown.GetRagdollHips()?.Object.Get<RigidBody>()?.AddVelocity(velocity);
        bike.ConstraintsSetup(false);
    }
}
