/*
 * Drives a car from two input axes, one steering and one throttle. Init gathers the wheels and
 * sizes the gears. From then on each physics step reads the speed, decides whether the throttle
 * means braking, shifts gears, and pushes both the body and the wheels, while each frame turns the
 * steered wheels. The order within a step matters, because sound, brake lights and torque read the
 * speed, braking flag and gear set just before. DeInit stops the car at once, but where a door
 * swings the base teardown waits for it, and FinishDeInit cuts that wait short.
 */
using Game.Character;

namespace Game.Vehicle;

/// <summary>Turns the two axes into a push on the body, torque on the wheels, and steering.</summary>
public partial class CarController : VehicleController
{
    protected const string SteerAxeName = "Horizontal", ThrottleAxeName = "Vertical";

    /// <summary>In degrees.</summary>
    protected const float SteerMaxAngle = 30;

    /// <summary>Each is multiplied by the step's length, and then applied as an ordinary force or torque.</summary>
    protected const float EngineTorque = 30_000, PullForce = 800_000, RotateForce = 1000, StabilizationForce = 3_000_000;

    /// <summary>In newton metres on each wheel: with nobody at the pedals, and under the brake, which locks it.</summary>
    protected const float BrakeTorque = 100, LockingTorque = 800_000;

    /// <summary>For the body's collider, once the car has stopped.</summary>
    public PhysicsMaterial standartFrictionMaterial = PhysicsMaterial.Default;

    protected readonly List<SimpleWheelController> wheels = [];

    /// <summary>Those of the car's wheels that the steering wheel turns.</summary>
    SteeringWheels? steered;

    /// <summary>In km/h, as of this step.</summary>
    protected float speed;

    /// <summary>The throttle is against the motion.</summary>
    protected bool isBraking;

    /// <summary>Kept while the door swings behind the driver.</summary>
    Action? deInitAction;

    public Gearbox Gearbox { get; } = new();

    protected CarSpecific? carSpecific => VehicleSpecific as CarSpecific;

    /// <summary>
    /// True only if carSpecific is there, which is why callers may use it afterwards without a null
    /// check.
    /// </summary>
    bool SwingsDoor => carSpecific?.CarAnimator is not null && DrivableVehicle.AnimateGetInOut;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        wheels.Clear();
        foreach (var wheel in vehicle.Object.GetAllInChildren(wheels))
            (wheel.BrakeTorque, wheel.PlayerInThisVehicle) = (0, true);
        steered = vehicle.Get<SteeringWheels>();
        SetUpSounds();
        // CalcMaxSpeed reads the vehicle and the player's stats, so both must be set by now. A top
        // speed of 150 km/h gives gears 150 * 0.7 / 5 = 21 km/h wide.
        Gearbox.SetTopSpeed(CalcMaxSpeed(isReverse: false));
    }

    public override void Animate(DrivableVehicle vehicle)
    {
        if (SwingsDoor)
            carSpecific!.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: true);
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        // Stopping and resetting go through the wheel list, so both must come before it is
        // cleared.
        StopVehicle(inMoment: false);
        ResetWheelsPlayerFlag();
        Silence();
        wheels.Clear();
        (IsInitialized, engineEnabled) = (false, true);
        if (!SwingsDoor)
        {
            base.DeInit(callbackAfterDeInit);
            return;
        }

        // The callback is kept and base.DeInit held back until the door animation has run its
        // time.
        carSpecific!.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        deInitAction = callbackAfterDeInit;
        CallAfter(carSpecific.GetOutAnimationTime, DeferredDeInit);
    }

    public override void FinishDeInit()
    {
        // Does nothing unless a teardown is waiting. Cancelling the call first keeps base.DeInit
        // from running a second time when the timer would have fired.
        if (!IsCallPending(DeferredDeInit))
            return;

        CancelCalls(DeferredDeInit);
        DeferredDeInit();
    }

    public override void StopVehicle(bool inMoment)
    {
        // Otherwise the car keeps its velocity and rolls out against the light brake.
        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        SetTorques(motor: 0, BrakeTorque);
        DrivableVehicle.GetVehicleStatus().MainCollider?.Material = standartFrictionMaterial;
    }

    public override void Drowning()
    {
        base.Drowning();
        EngineAudioSource?.Stop();
        SetTorques(motor: 0, BrakeTorque);
    }

    /// <summary>
    /// One wheel on the ground is enough to get out, whereas OnGround wants them all.
    /// </summary>
    public override bool EnabledToExit() => wheels.Exists(static wheel => wheel.IsGrounded);

    /// <summary>In km/h.</summary>
    public float CalcMaxSpeed(bool isReverse) =>
        DrivableVehicle.MaxSpeed * (isReverse ? 0.5f : 1) * player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);

    public bool OnGround() => wheels.TrueForAll(static wheel => wheel.IsGrounded);

    protected override void OnFrame()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.IsSteeringWheel)
                wheel.SteerAngle = Controls.GetAxis(SteerAxeName) * SteerMaxAngle;
        }
        if (steered is { Wheels: [var first, ..] })
            carSpecific?.TurnSteeringWheel(first.SteerAngle);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        speed = DrivableVehicle.Speed;
        float throttle = Controls.GetAxis(ThrottleAxeName);
        // The cast drops the fraction, so below 1 km/h nothing counts as braking and the car can
        // pull away in either direction. Throttle -1 at 20 km/h gives -20 and brakes; at 0.9 km/h
        // it gives 0 and drives.
        isBraking = throttle * (int)speed < 0;
        BrakeEffect();

        // Only after isBraking is set, so the brakes still work with the engine off.
        if (!engineEnabled)
            throttle = 0;
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        Pull(throttle);
        // The sign of the speed mirrors the turn in reverse.
        MainRigidbody.AddRelativeTorque(Vector3.Up * (Maths.Sign(speed) * Controls.GetAxis(SteerAxeName) * RotateForce * Time.Delta));
        DrivableVehicle.ApplyStabilization(StabilizationForce * Time.Delta);
    }

    protected virtual void ShiftGears(float throttle) => Gearbox.Step(throttle, speed, Time.Delta);

    void Pull(float throttle)
    {
        // With a top speed of 100 km/h, reverse ends at 50. At -50, throttle -1 is cut to 0, but
        // throttle 1 gives a negative product and passes, so the car can still be slowed at its
        // limit.
        bool isFlatOut = MathF.Abs(speed) >= CalcMaxSpeed(isReverse: speed < 0) && throttle * speed >= 0;
        if (isFlatOut)
            throttle = 0;

        float power = Gearbox.GearEffect * DrivableVehicle.Acceleration * player.stats.GetPlayerStat(StatsList.CarAcceleration);
        // A single wheel in the air takes this push away; the wheel torques below are set
        // regardless.
        if (OnGround())
            MainRigidbody.AddRelativeForce(Vector3.Forward * (throttle * power * PullForce * Time.Delta));
        // When not braking, the torque is shared out: full throttle, a 0.02 s step and four wheels
        // give 30,000 * 0.02 / 4 = 150 on each. Without throttle both torques are 0 and the car
        // coasts.
        if (isBraking)
            SetTorques(motor: 0, LockingTorque);
        else
            SetTorques(throttle * EngineTorque * Time.Delta / wheels.Count, brake: 0);
    }

    void SetTorques(float motor, float brake)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    /// <summary>Nobody shrinks a grown wheel once the player has left.</summary>
    void ResetWheelsPlayerFlag()
    {
        foreach (var wheel in wheels)
        {
            wheel.PlayerInThisVehicle = false;
            wheel.ResetWheelCollider();
        }
    }

    void DeferredDeInit()
    {
        // Emptied before the base runs, so that a callback stored meanwhile is not wiped.
        var callback = deInitAction;
        deInitAction = null;
        base.DeInit(callback);
    }
}
