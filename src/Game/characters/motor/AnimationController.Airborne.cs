namespace Game.Character.CharacterController;

// Jumping, falling, gliding and landing. Speeds are in m/s.
public sealed partial class AnimationController
{
    /// <summary>Added along the body's forward axis in every airborne step; it carries a climber over the edge of a roof.</summary>
    const float ForwardDrift = 0.1f;

    /// <summary>By the time that a landing is noticed the body has often stopped, so its velocity is sampled this seldom.</summary>
    const int StepsBetweenFallSamples = 5;

    public float jumpPower = 12;

    /// <summary>The level speed of a jump, and the one that the stick steers towards in the air.</summary>
    public float airSpeed = 6;

    /// <summary>The rate of that steering, per second.</summary>
    public float airControl = 2;

    public float gravityMultiplier = 1;

    /// <summary>Rise and fall under different gravities, and give up steering in the air.</summary>
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1, fallGravityMultiplier = 1;

    /// <summary>The downward speeds at which a jump becomes a fall, a fall becomes a glide, and a fall gets no faster.</summary>
    public float jumpToFallSpeed = 3, fallToGlideSpeed = 10, MaxFallSpeed = 110;

    /// <summary>A glide's own forward speed, and what the stick adds.</summary>
    public float superheroAirSpeed = 5, superheroFastAirSpeed = 10;

    /// <summary>Metres of free air needed beneath the feet.</summary>
    public float MinHeightForGlide = 5;

    public bool useSuperheroLandings;
    public OnFallImpact? OnFallImpactCallback;

    float lastAirTime;
    Vector3 prevFallVelocity;
    int stepsSinceFallSample;
    bool flyCameraEnabled;

    public delegate void Jumping();

    /// <param name="velocity">From just before the landing, in the body's own axes.</param>
    public delegate void OnFallImpact(Vector3 velocity);

    public event Jumping? JumpEvent;

    public float AirSpeed { get => airSpeed; set => airSpeed = value; }
    public bool IsGliding { get; set; }

    bool IsJumpAllowed => animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle
        && BaseStateName == "Grounded"
        && Time.Now > lastAirTime + advancedSettings.jumpRepeatDelayTime
        && !HaveCeilingAboveHead();

    public void ResetFallVelocity() => prevFallVelocity = Vector3.Zero;

    void Jump()
    {
        TakeOff();
        velocity = input.camMove.Flat * airSpeed + Vector3.Up * jumpPower;
    }

    void TakeOff()
    {
        JumpEvent?.Invoke();
        AnimOnGround = false;
        animState = AnimState.Jump;
    }

    void Land()
    {
        if (OnFallImpactCallback is null)
            return;

        OnFallImpactCallback(prevFallVelocity);
        velocity = Vector3.Up * velocity.Y;
    }

    void SampleFallVelocity()
    {
        if (stepsSinceFallSample >= StepsBetweenFallSamples)
            (prevFallVelocity, stepsSinceFallSample) = (Transform.InverseTransformDirection(velocity), 0);
    }

    void HandleAirborneVelocities()
    {
        rbody.UseGravity = !ropeIsActive && !IsWallClimbing;
        if (useGravityMults)
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else
            SteerInAir();

        if (rbody.UseGravity)
            rbody.AddForce(Physics.Gravity * (gravityMultiplier - 1), ForceMode.Acceleration);
        if (player is not null)
            HandlePlayerFall();
    }

    void SteerInAir()
    {
        // Steering is also a brake. On the rope it has to act on every axis alike, or the pull would shoot up and then turn a corner.
        float rise = ropeState == RopeShootState.Flying ? 0 : velocity.Y;
        velocity = Maths.Lerp(velocity, input.camMove.Flat * airSpeed + Vector3.Up * rise, airControl * Time.Delta);
    }

    void HandlePlayerFall()
    {
        float fallSpeed = -rbody.Velocity.Y;
        velocity += Transform.Forward * ForwardDrift;
        if (animState == AnimState.Jump && fallSpeed > jumpToFallSpeed)
            animState = AnimState.Move;

        // A glide would take the steering from a rope that pulls downwards.
        SetGliding(fallSpeed > fallToGlideSpeed && !IsPulledByRope && EnoughHeightForGlide());
        velocity.Y = MathF.Max(velocity.Y, -MaxFallSpeed);
    }

    bool EnoughHeightForGlide() => IsGliding || !Physics.Raycast(
        Transform.Position + Vector3.Up * 0.1f, Vector3.Down, MinHeightForGlide, advancedSettings.GroundLayerMask, triggers: false);

    /// <summary>A glide steers, but does not slow the fall.</summary>
    void SetGliding(bool setGliding)
    {
        if (setGliding && !IsGliding)
            EnterFlyCamera(fastTranslation: false);
        else if (!setGliding && IsGliding)
            LeaveFlyCamera();

        IsGliding = setGliding;
        if (setGliding)
            velocity = Transform.Forward.Flat * superheroAirSpeed + input.camMove.Flat * superheroFastAirSpeed + Vector3.Up * velocity.Y;
    }

    void EnterFlyCamera(bool fastTranslation)
    {
        CameraManager.Instance.SetMode(Modes.Type.Fly, fastTranslation);
        flyCameraEnabled = true;
    }

    void LeaveFlyCamera()
    {
        CameraManager.Instance.ResetCameraMode();
        flyCameraEnabled = false;
    }
}
