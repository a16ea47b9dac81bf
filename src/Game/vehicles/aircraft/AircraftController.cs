/*
 * Flies a plane for the player, from the borrowing of the controller to the end of the getting-out
 * animation. Init prepares the plane and takes the camera, but flying starts only when the delayed
 * Initialize sets IsInitialized. Each physics step then reads the stick, turns it into a sideways
 * and upward push, and adds engine force and lift before capping the speed. DeInit ends the flying
 * at once but puts off the base clean-up, which DeferredDeInit does after the animation or
 * FinishDeInit does early.
 */
using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// Flying a plane: the thrust slider sets the engine, the stick tilts the nose, lift grows with speed, and the faster it
/// goes the more the nose follows its flight. The camera rides on the plane's camera point.
/// </summary>
public sealed class AircraftController : VehicleController
{
    const string XAccelerationAxisName = "Vertical", ZAccelerationAxisName = "Horizontal";

    /// <summary>Below the first speed, in m/s, the nose goes its own way; from the second on it follows the flight at once.</summary>
    const float NoseFollowsFrom = 5, NoseFollowsSpan = 50;

    /// <summary>The share of the way to its point that the camera goes in each step.</summary>
    const float CameraShare = 0.1f;

    public float RigidbodyAngularDrag = 2;

    public float xAccelerationInput, zAccelerationInput;
    public Vector3 thrustVector = Vector3.Forward;

    /// <summary>In m/s.</summary>
    public float maxSpeed;
    public float acceleration, thrust;
    public float defaultDrag = 0.1f;

    DrivableAircraft? currentAircraft;
    AircraftSpecific? aircraftSpecific;
    Transform? cameraTransform, currentCameraTarget;
    Action? deInitAction;

    public override VehicleType GetVehicleType() => VehicleType.Aircraft;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // The base has just set this to true; it stays false until Initialize runs, so the physics
        // step moves only the camera until then.
        IsInitialized = false;
        currentAircraft = vehicle as DrivableAircraft ?? currentAircraft;
        // The factor turns km/h into m/s: 360 km/h with a player stat of 1 gives 100 m/s.
        maxSpeed = vehicle.MaxSpeed * player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed) * 0.2777778f;
        acceleration = vehicle.Acceleration;
        var slider = AircraftControlPanel.Instance.AircraftSpeedSlider;
        (slider.Max, slider.Value) = (1, 0);
        thrust = 0;
        CallAfter(Time.Delta, Initialize);
        if (vehicle.Wheels is { } wheels)
        {
            foreach (var wheel in wheels.GetAllInChildren<Wheel>())
                (wheel.BrakeTorque, wheel.MotorTorque) = (0, 1);
        }
        TakeCamera();
        defaultDrag = MainRigidbody.Drag;
    }

    /// <summary>
    /// Left empty because the base Init calls it and would set a vehicle camera mode; TakeCamera
    /// places the camera instead.
    /// </summary>
    public override void SetCameraFollowTarget(DrivableVehicle vehicle) { }

    public override void Animate(DrivableVehicle vehicle)
    {
        aircraftSpecific ??= VehicleSpecific as AircraftSpecific;
        if (aircraftSpecific?.Animator is { } canopy && vehicle.AnimateGetInOut)
        {
            canopy.SetBool(AircraftSpecific.EnterInCar, true);
            canopy.SetTrigger(AircraftSpecific.LeftOpen);
        }
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        // Leaving before the delayed start has run would otherwise let it set IsInitialized again
        // after the drive has ended.
        CancelCalls(Initialize);
        IsInitialized = false;
        thrust = 0;
        MainRigidbody.Drag = defaultDrag;
        GiveCameraBack();
        deInitAction = callbackAfterDeInit;
        if (currentAircraft is { } aircraft)
        {
            aircraft.SetEnginePower(0);
            aircraft.PilotLoss();
            // Has to come before the delay is read below, since Animate also fills in
            // aircraftSpecific if it is not yet set.
            Animate(aircraft);
        }
        currentAircraft = null;
        CallAfter(aircraftSpecific?.GetOutAnimationTime ?? 0, DeferredDeInit);
    }

    /// <summary>
    /// Called before the vehicle is driven again or put away. With nothing pending it returns, so
    /// the callback does not run twice.
    /// </summary>
    public override void FinishDeInit()
    {
        if (!IsCallPending(DeferredDeInit))
            return;

        CancelCalls(DeferredDeInit);
        DeferredDeInit();
    }

    public override void Drowning()
    {
        base.Drowning();
        (MainRigidbody.Drag, MainRigidbody.AngularDrag) = (1, 1);
    }

    protected override void OnPhysicsStep()
    {
        CameraControl();
        if (!IsInitialized || currentAircraft is not { } aircraft)
            return;

        aircraft.SetEnginePower(thrust + 0.05f);
        base.OnPhysicsStep();
        // The base step runs the player's health and the drowning check; if either leads to
        // DeInit, the plane must not be steered any further.
        if (!IsInitialized)
            return;

        Inputs();
        TiltControl();
        EngineForceControl();
        LiftingForceControl();
        if (MainRigidbody.Velocity.Length() > maxSpeed)
            MainRigidbody.Velocity = MainRigidbody.Velocity.Normalized * maxSpeed;
    }

    void Initialize()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    void TakeCamera()
    {
        if (CameraManager.Current is not { } camera || currentAircraft?.CameraPos is not { } point)
            return;

        camera.Enabled = false;
        cameraTransform = camera.ViewCamera.Transform;
        cameraTransform.SetPose(point.Position, point.Rotation);
        cameraTransform.Snap();
        currentCameraTarget = point;
    }

    void GiveCameraBack()
    {
        CameraManager.Current?.Enabled = true;
        (currentCameraTarget, cameraTransform) = (null, null);
    }

    void CameraControl()
    {
        if (currentCameraTarget is not { } target || cameraTransform is not { } camera)
            return;

        camera.SetPose(Maths.Lerp(camera.Position, target.Position, CameraShare), Maths.Slerp(camera.Rotation, target.Rotation, CameraShare));
    }

    /// <summary>The nose's own pitch works against the stick, so that letting go levels it.</summary>
    void Inputs()
    {
        var body = DrivableVehicle.Transform;
        // With the stick centred and the nose 30 degrees up, the dot product is 0.5 and the input
        // -0.5, which pushes the nose back down.
        xAccelerationInput = Maths.Clamp(Controls.GetAxis(XAccelerationAxisName) - Vector3.Dot(body.Forward, Vector3.Up), -1, 1);
        zAccelerationInput = -Controls.GetAxis(ZAccelerationAxisName);
    }

    void TiltControl()
    {
        var velocity = MainRigidbody.Velocity;
        float speed = velocity.Length();
        // At 30 m/s this is (30 - 5) / 50 = 0.5, half the turn towards the flight in one step; it
        // reaches 1 at 55 m/s.
        float follow = Maths.Clamp((speed - NoseFollowsFrom) / NoseFollowsSpan, 0, 1);
        thrustVector = new Vector3(-zAccelerationInput, xAccelerationInput, 0) * speed;
        if (follow > 0)
            DrivableVehicle.Transform.Rotation = Maths.Slerp(DrivableVehicle.Transform.Rotation, Quaternion.Look(velocity), follow);
    }

    void EngineForceControl()
    {
        if (!engineEnabled)
        {
            thrust = 0;
            return;
        }

        // Closes a tenth of the gap each step: with the slider at 1, thrust goes 0, 0.1, 0.19.
        thrust += (AircraftControlPanel.Instance.AircraftSpeedSlider.Value - thrust) / 10;
        float forward = Vector3.Dot(MainRigidbody.Velocity, DrivableVehicle.Transform.Forward);
        // The push fades as forward speed nears maxSpeed: at half of it, half the force is left.
        MainRigidbody.AddRelativeForce(Vector3.Forward * (acceleration * thrust * (maxSpeed - forward) / maxSpeed), ForceMode.Acceleration);
        MainRigidbody.AddRelativeForce(thrustVector, ForceMode.Acceleration);
    }

    /// <summary>Full lift, as strong as gravity, from 29.4 m/s across the ground.</summary>
    void LiftingForceControl()
    {
        float across = MainRigidbody.Velocity.Flat.Length();
        MainRigidbody.AddRelativeForce(Vector3.Up * Maths.Clamp(across / 3, 0, 9.8f), ForceMode.Acceleration);
    }

    void DeferredDeInit()
    {
        // The fields are cleared before the base runs the callback, because that callback returns
        // this controller to the pool. A stale aircraftSpecific would also keep Animate from
        // picking up the next interior.
        var callback = deInitAction;
        (deInitAction, aircraftSpecific) = (null, null);
        base.DeInit(callback);
    }
}
