using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// Flying a helicopter. The rotor spins up before it can lift; then the vertical stick climbs and sinks, the movement stick
/// tilts and slides it, and it turns by itself towards where the camera looks. While it can fly, gravity is off.
/// </summary>
public sealed class HelicopterController : VehicleController
{
    const string XAccelerationAxisName = "Vertical", ZAccelerationAxisName = "Horizontal", VerticalMovementAxisName = "Vertical_Heli";
    const string CabinCameraConfig = "Cabin";

    /// <summary>In metres.</summary>
    const float GroundCheckRayDistance = 1, MaximumHelicopterY = 200;

    /// <summary>Seconds: a pilot who jumps out is clear of it after the first; the cabin needs the second to take one in.</summary>
    const float JumpOutFromHelicopterAnimationLenght = 2.7f, EnterInAnimationLength = 5;

    public LayerMask GroundLayerMask;

    /// <summary>Degrees per step of stick.</summary>
    public float TiltAngleSpeed = 1, MaxTiltAngle = 30;

    /// <summary>In m/s² gained per step of stick, at most, and lost per second when braking.</summary>
    public float VerticalMovementVelocity = 0.2f, MaxVerticalVelocity = 20, VerticalMovementBrakeForce = 6;
    public float SideMovementForce = 0.5f, MaximumSideForce = 25;

    /// <summary>In newton metres at the most, turning it towards the view.</summary>
    public float TorqueForce = 200_000;

    /// <summary>Degrees per step of the rotor: the most, and what it needs to lift.</summary>
    public float MaxBladesRotateSpeed = 20, AvaibleToFlyBladesRotateSpeed = 10;
    public float RigidbodyAngularDrag = 2;

    public bool isGrounded, avaibleToFly;
    public float verticalMovementInput, xAccelerationInput, zAccelerationInput;
    public float verticalForce, xTiltAngle, zTiltAngle, zForce, xForce;

    DrivableHelicopter? currentHelicopter;
    Transform? cameraTransform;
    Action? deInitAction;

    public bool IsGrounded => isGrounded;
    public bool InitializedGetter => IsInitialized;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        IsInitialized = false;
        currentHelicopter = vehicle as DrivableHelicopter;
        cameraTransform = CameraManager.Current?.ViewCamera.Transform;
        OpenCabine(getIn: true);
        CallAfter(EnterInAnimationLength, Initialize);
    }

    /// <summary>The chase camera takes over once the pilot is in. Until then the hero's own camera stands back from the cabin.</summary>
    public override void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        CameraManager.Current?.GetCurrentCameraMode()?.SetCameraConfigMode(CabinCameraConfig);
        CallAfter(EnterInAnimationLength, FollowWithCamera);
    }

    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        CapRotor();
    }

    public override void Drowning()
    {
        base.Drowning();
        IsInitialized = false;
        if (currentHelicopter is not { } helicopter)
            return;

        if (helicopter.bladesRotateSpeed > AvaibleToFlyBladesRotateSpeed)
            helicopter.bladesRotateSpeed = AvaibleToFlyBladesRotateSpeed / 2;
        if (helicopter.bladesRotateSpeed > 0)
            helicopter.bladesRotateSpeed -= Time.Delta;
        (xAccelerationInput, zAccelerationInput) = (0, 0);
        TiltControl();
        verticalMovementInput = -1;
        if (verticalForce > 0)
            verticalForce = 0;
        VerticalControl();
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        // Neither must reach a controller that has gone back to the pool.
        CancelCalls(Initialize);
        CancelCalls(FollowWithCamera);
        if (isGrounded)
        {
            MainRigidbody.UseGravity = true;
            MainRigidbody.AngularDrag = 0.05f;
            CapRotor();
        }
        else if (currentHelicopter is { } helicopter)
        {
            // The helicopter, not this controller, waits: by then the controller may be in the pool.
            helicopter.CallAfter(JumpOutFromHelicopterAnimationLenght, helicopter.EvacuationTilt);
        }

        IsInitialized = false;
        (xForce, zForce, xTiltAngle, zTiltAngle, verticalForce) = (0, 0, 0, 0, 0);
        OpenCabine(getIn: false);
        deInitAction = callbackAfterDeInit;
        CallAfter((VehicleSpecific as HelicopterSpecific)?.GetOutAnimationTime ?? 0, DeferredDeInit);
    }

    public override void FinishDeInit()
    {
        if (!IsCallPending(DeferredDeInit))
            return;

        CancelCalls(DeferredDeInit);
        DeferredDeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (DrivableVehicle?.IsInWater == true)
            Drowning();
        if (!IsInitialized || currentHelicopter is not { } helicopter)
            return;

        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        xAccelerationInput = Controls.GetAxis(XAccelerationAxisName);
        zAccelerationInput = -Controls.GetAxis(ZAccelerationAxisName);
        verticalMovementInput = Controls.GetAxis(VerticalMovementAxisName);
        helicopter.bladesRotateSpeed = Maths.Clamp(helicopter.bladesRotateSpeed + Time.Delta, 0, MaxBladesRotateSpeed);
        avaibleToFly = helicopter.bladesRotateSpeed >= AvaibleToFlyBladesRotateSpeed;
        GroundCheck();
        MainRigidbody.UseGravity = !avaibleToFly;
        if (!avaibleToFly)
            return;

        VerticalControl();
        if (isGrounded)
        {
            (xForce, zForce, xTiltAngle, zTiltAngle) = (0, 0, 0, 0);
            return;
        }

        TiltControl();
        HorizontralRotateControl();
    }

    void Initialize()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    void FollowWithCamera() => base.SetCameraFollowTarget(DrivableVehicle);

    void CapRotor()
    {
        if (currentHelicopter is { } helicopter)
            helicopter.bladesRotateSpeed = MathF.Min(helicopter.bladesRotateSpeed, AvaibleToFlyBladesRotateSpeed);
    }

    void OpenCabine(bool getIn)
    {
        if (VehicleSpecific is HelicopterSpecific { CabineAnimator: { } cabin } && DrivableVehicle.AnimateGetInOut)
        {
            cabin.SetBool(HelicopterSpecific.EnterIn, getIn);
            cabin.SetTrigger(HelicopterSpecific.Open);
        }
    }

    void GroundCheck()
    {
        var body = DrivableVehicle.Transform;
        isGrounded = Physics.Raycast(body.Position + body.Up * 0.2f, -body.Up, GroundCheckRayDistance, GroundLayerMask, triggers: false);
    }

    /// <summary>Turning the stick the other way first brakes what it is doing.</summary>
    void VerticalControl()
    {
        float input = verticalMovementInput;
        bool isAgainst = input != 0 && MathF.Sign(verticalForce) != MathF.Sign(input)
            && MathF.Round(verticalForce, MidpointRounding.AwayFromZero) != 0;
        if (isAgainst)
            verticalForce = Maths.MoveTowards(verticalForce, 0, VerticalMovementBrakeForce * Time.Delta);
        else if (input != 0)
            verticalForce += VerticalMovementVelocity * input;
        else
            verticalForce = Maths.MoveTowards(verticalForce, 0, Time.Delta);

        verticalForce = Maths.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        if (DrivableVehicle.Transform.Position.Y >= MaximumHelicopterY)
            verticalForce = -MaxVerticalVelocity;
        MainRigidbody.AddForce(DrivableVehicle.Transform.Up * verticalForce, ForceMode.Acceleration);
    }

    void TiltControl()
    {
        xTiltAngle = Maths.Clamp(xTiltAngle + TiltAngleSpeed * xAccelerationInput, -MaxTiltAngle, MaxTiltAngle);
        zTiltAngle = Maths.Clamp(zTiltAngle + TiltAngleSpeed * zAccelerationInput, -MaxTiltAngle, MaxTiltAngle);
        zForce = Maths.Clamp(zForce + SideMovementForce * xAccelerationInput, -MaximumSideForce, MaximumSideForce);
        xForce = Maths.Clamp(xForce - SideMovementForce * zAccelerationInput, -MaximumSideForce, MaximumSideForce);
        if (xAccelerationInput == 0)
            (xTiltAngle, zForce) = (Maths.MoveTowards(xTiltAngle, 0, Time.Delta), Maths.MoveTowards(zForce, 0, Time.Delta));
        if (zAccelerationInput == 0)
            (zTiltAngle, xForce) = (Maths.MoveTowards(zTiltAngle, 0, Time.Delta), Maths.MoveTowards(xForce, 0, Time.Delta));

        var body = DrivableVehicle.Transform;
        body.LocalEulerAngles = new Vector3(xTiltAngle, body.LocalEulerAngles.Y, zTiltAngle);
        var push = body.TransformDirection(new Vector3(xForce, 0, zForce));
        MainRigidbody.AddForce(push with { Y = 0 }, ForceMode.Acceleration);
    }

    void HorizontralRotateControl()
    {
        if (cameraTransform is null)
            return;

        var body = DrivableVehicle.Transform;
        var ahead = body.InverseTransformPoint(cameraTransform.Position + cameraTransform.Forward * 100);
        float side = ahead.Length() > 0 ? ahead.X / ahead.Length() : 0;
        MainRigidbody.AddRelativeTorque(Vector3.Up * (TorqueForce * MathF.Abs(side) * (side > 0 ? 1 : -1)));
    }

    void DeferredDeInit()
    {
        var callback = deInitAction;
        (deInitAction, currentHelicopter, cameraTransform) = (null, null, null);
        base.DeInit(callback);
    }
}
