using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// An arcade way of flying a plane from its cockpit: the stick turns the body directly, the thrust slider pushes it along its
/// nose, and it does not fall while it flies below the ceiling.
/// </summary>
public sealed class OldAircraftController : VehicleController
{
    const string XAccelerationAxisName = "Vertical", ZAccelerationAxisName = "Horizontal", VerticalMovementAxisName = "Vertical_Heli";

    /// <summary>In metres: the ray that looks for the ground, and the height above which the engine no longer holds it up.</summary>
    const float GroundCheckRayDistance = 1, MaximumAricraftY = 400;

    /// <summary>Seconds after a bail-out before the plane would tip.</summary>
    const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    public LayerMask GroundLayerMask;

    /// <summary>In m/s², along the nose; the thrust slider's value.</summary>
    public float Speed = 50;
    public bool canFly = true;

    /// <summary>Degrees per step of stick.</summary>
    public float TiltAngleSpeed = 1, MaxTiltAngle = 100;
    public float SideMovementForce = 0.5f, MaximumSideForce = 25;
    public float RigidbodyAngularDrag = 2;

    public AudioClip? OpenCabineSound;

    public bool isGrounded;
    public float verticalMovementInput, xAccelerationInput, zAccelerationInput;
    public float xTiltAngle, zTiltAngle, zForce, xForce;

    /// <summary>The slider's maximum for this flight.</summary>
    public float maxSpeed;

    DrivableAircraft? currentAircraft;
    Transform? cameraHome;

    public bool IsGrounded => isGrounded;
    public bool InitializedGetter => IsInitialized;

    public override VehicleType GetVehicleType() => VehicleType.Aircraft;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        IsInitialized = false;
        currentAircraft = vehicle as DrivableAircraft;

        // Added to the authored maximum, so that it does not grow from flight to flight.
        var panel = AircraftControlPanel.Instance;
        maxSpeed = panel.AuthoredSpeedMax + player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);
        panel.AircraftSpeedSlider.Value = 0;
        CallAfter(Time.Delta, Initialize);
        TakeCamera();
    }

    public override void SetCameraFollowTarget(DrivableVehicle vehicle) { }

    public override void Animate(DrivableVehicle vehicle)
    {
        if (VehicleSpecific is AircraftSpecific { Animator: { } canopy } && vehicle.AnimateGetInOut)
        {
            canopy.SetBool(AircraftSpecific.EnterInCar, true);
            canopy.SetTrigger(AircraftSpecific.LeftOpen);
        }
    }

    public override void StopVehicle(bool inMoment) => IsInitialized = false;

    /// <summary>A plane left in the air falls like one that was landed, instead of floating with nobody aboard.</summary>
    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        CancelCalls(Initialize);
        MainRigidbody.UseGravity = true;
        if (isGrounded)
            MainRigidbody.AngularDrag = 0.05f;
        (xTiltAngle, zTiltAngle, xForce, zForce) = (0, 0, 0, 0);
        IsInitialized = false;
        GiveCameraBack();
        currentAircraft?.SetEnginePower(0);
        currentAircraft = null;
        base.DeInit(callbackAfterDeInit);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        var slider = AircraftControlPanel.Instance.AircraftSpeedSlider;
        slider.Max = maxSpeed;
        Speed = slider.Value;
        currentAircraft?.SetEnginePower(Speed / maxSpeed + 0.05f);
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        xAccelerationInput = Controls.GetAxis(XAccelerationAxisName);
        zAccelerationInput = -Controls.GetAxis(ZAccelerationAxisName);
        verticalMovementInput = Controls.GetAxis(VerticalMovementAxisName);
        var body = DrivableVehicle.Transform;
        isGrounded = Physics.Raycast(body.Position + body.Up * 0.2f, -body.Up, GroundCheckRayDistance, GroundLayerMask, triggers: false);
        MainRigidbody.UseGravity = false;
        Tilt(body);
        if (canFly)
        {
            if (body.Position.Y < MaximumAricraftY)
                MainRigidbody.AddForce(body.Forward * Speed, ForceMode.Acceleration);
            else
                MainRigidbody.UseGravity = true;
        }
        LevelCamera();
    }

    void Initialize()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    void Tilt(Transform body)
    {
        xTiltAngle = Maths.Clamp(xTiltAngle + TiltAngleSpeed * xAccelerationInput, -MaxTiltAngle, MaxTiltAngle);
        zTiltAngle = Maths.Clamp(zTiltAngle + TiltAngleSpeed * zAccelerationInput, -MaxTiltAngle, MaxTiltAngle);
        zForce = Maths.Clamp(zForce + SideMovementForce * xAccelerationInput, -MaximumSideForce, MaximumSideForce);
        xForce = Maths.Clamp(xForce - SideMovementForce * zAccelerationInput, -MaximumSideForce, MaximumSideForce);
        if (xAccelerationInput == 0)
        {
            var local = body.LocalEulerAngles;
            xTiltAngle = Maths.LerpAngle(local.Z, 0, 2 * Time.Delta);
            zForce = Maths.MoveTowards(zForce, 0, Time.Delta);
            body.LocalEulerAngles = local with { Z = xTiltAngle };
        }
        if (zAccelerationInput == 0)
        {
            zTiltAngle = Maths.MoveTowards(zTiltAngle, 0, Time.Delta);
            xForce = Maths.MoveTowards(xForce, 0, Time.Delta);
        }

        body.Rotation *= Quaternion.Euler(-xAccelerationInput, 0, 0);
        body.Rotation *= Quaternion.Euler(0, 0, zAccelerationInput);
        body.Rotation *= Quaternion.Euler(0, -zAccelerationInput, 0);
    }

    void TakeCamera()
    {
        if (CameraManager.Current is not { } camera || currentAircraft?.CameraPos is not { } cockpit)
            return;

        camera.Enabled = false;
        var view = camera.ViewCamera.Transform;
        cameraHome = view.Parent;
        view.SetParent(cockpit);
        view.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        view.Snap();
    }

    void GiveCameraBack()
    {
        if (CameraManager.Current is not { } camera)
            return;

        camera.Enabled = true;
        if (cameraHome is null)
            return;

        var view = camera.ViewCamera.Transform;
        view.SetParent(cameraHome);
        view.Snap();
        cameraHome = null;
    }

    /// <summary>A cockpit that rolls would roll the whole world on the screen.</summary>
    void LevelCamera()
    {
        if (cameraHome is null || CameraManager.Current is not { } camera)
            return;

        var view = camera.ViewCamera.Transform;
        var angles = view.EulerAngles;
        view.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
    }
}
