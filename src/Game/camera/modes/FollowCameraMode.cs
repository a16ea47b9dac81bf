namespace Game.Character;

/// <summary>A camera that orbits a moving target: it turns with the look input, springs after the target and comes in before walls.</summary>
public abstract class FollowCameraMode : CameraMode
{
    protected const int FilterSamples = 10;

    /// <summary>Seconds after the last look input for which the player still counts as looking around.</summary>
    const float LookingSeconds = 0.1f;

    /// <summary>Seconds for which the view is held behind the target after an activation or a reset, and after the reset input.</summary>
    const float HoldBehindSeconds = 1, ResetInputHoldSeconds = 0.1f;

    /// <summary>A target that moves further than this in one step, in metres, was put there, and is not chased.</summary>
    const float LongestStep = 20;

    /// <summary>On activation the followed point starts at the target, not where this mode last left it.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Shows the dead zone, if there is one.</summary>
    public bool dbgRing;

    /// <summary>The followed point, and where it was before.</summary>
    protected Vector3 targetPos, lastTargetPos;
    protected Vector3 springVelocity;
    protected bool rotationInput;

    /// <summary>Seconds since the last look input.</summary>
    protected float rotationInputTimeout;

    readonly PositionFilter targetFilter = new(FilterSamples, 1);
    DeadZoneRing? debugRing;
    float activateTimeout, resetTimeout;

    /// <summary>1 while nothing is in the way; towards 0 the look-at point is drawn to the target's head.</summary>
    float currCollisionTargetDist = 1, collisionTargetVelocity;

    protected override bool AvoidsWalls => true;

    /// <summary>The distance before collision, in metres.</summary>
    protected virtual float WantedDistance => config.GetFloat("Distance");

    /// <summary>The pitch that the view returns to when it is left alone, in degrees.</summary>
    protected virtual float RestingPitch => config.GetFloat("DefaultYRotation");

    /// <summary>
    /// Where the view faced when it was put behind the target, while it is held there, and after that until the stick is let go
    /// or the player looks round. Walking goes by this, not by the view, or a hero who walks sideways would chase the view round
    /// while it chases him.
    /// </summary>
    public Quaternion? HeldFrom { get; private set; }

    protected Vector3 FilteredTarget => targetFilter.GetValue();
    protected bool HasDeadZone => config.GetVector2("DeadZone") != Vector2.Zero;
    protected bool IsRigid => config.GetFloat("Spring") <= 0 && !HasDeadZone;

    public override void Init()
    {
        base.Init();
        StartFollowing(cameraTarget);
        resetTimeout = 0;
    }

    public override void OnModeActivate()
    {
        config.SetCameraMode(DefaultConfiguration);

        // After a respawn the camera is still on the other side of the city.
        targetDistance = MathF.Min(targetDistance, 2 * config.GetFloat("Distance"));
        HeldFrom = null;
        Reset();
    }

    public override void Reset() => HoldFor(HoldBehindSeconds);

    public sealed override void FixedStepUpdate()
    {
        if (Target is not { } target)
            return;

        if (Vector3.Distance(target.Position, targetFilter.GetSamples()[0]) > LongestStep)
            StartFollowing(targetPos = target.Position);
        targetFilter.AddSample(target.Position);
        UpdateCollision();
        Follow(target.Position);
    }

    protected virtual void StartFollowing(Vector3 position)
    {
        if (LerpFromLastPos)
            targetPos = position;
        lastTargetPos = position;

        // A filter has no value until its first sample, and a frame may come before the next step.
        targetFilter.Reset(position);
        targetFilter.AddSample(position);
    }

    /// <summary>Moves the followed point, once a physics step.</summary>
    protected virtual void Follow(Vector3 position) => targetPos = Spring(targetPos, HasDeadZone ? DeadZoneGoal() : FilteredTarget);

    protected Vector3 Spring(Vector3 from, Vector3 to) => Maths.SmoothDamp(from, to, ref springVelocity, config.GetFloat("Spring"), Time.Step);

    /// <summary>Takes in the reset input and the look input, and finds this frame's field of view.</summary>
    protected void Look(Vector2? input)
    {
        if (InputManager.GetInput(InputType.Reset, false))
            HoldFor(ResetInputHoldSeconds);
        UpdateFOV();
        if (input is not { } turn)
            return;

        rotationInput = turn != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0 : rotationInputTimeout + Time.Delta;
        Turn(turn);
        Pitch = WithinPitchLimits(Pitch);
    }

    protected void UpdateLookAtPoint() =>
        cameraTarget = Maths.Lerp(targetPos + GetOffsetPos(), GetTargetHeadPos(), 1 - currCollisionTargetDist);

    protected void HoldBehind(Transform target)
    {
        activateTimeout -= Time.Delta;
        if (activateTimeout > 0)
            (rotX, Pitch) = (HeadingOf(target.Forward), RestingPitch);
        else if (rotationInput || InputManager.GetInput(InputType.Move, Vector2.Zero) == Vector2.Zero)
            HeldFrom = null;
    }

    void HoldFor(float seconds)
    {
        HeldFrom ??= View.Rotation;
        activateTimeout = seconds;
    }

    /// <summary>Counts down from the last look input. True once the view may turn by itself.</summary>
    protected bool IsLeftAloneFor(float seconds)
    {
        resetTimeout = rotationInputTimeout < LookingSeconds ? seconds : resetTimeout - Time.Delta;
        return resetTimeout <= 0;
    }

    void UpdateCollision()
    {
        float wanted = WantedDistance;
        collision.ProcessCollision(targetPos + GetOffsetPos(), GetTargetHeadPos(), View.Forward, wanted, out float share, out float free);
        if (free / wanted < share)
            share = free / wanted;

        ApproachDistance(free);
        float smoothTime = currCollisionTargetDist <= share ? collision.GetReturnTargetSpeed() : collision.GetTargetClipSpeed();
        currCollisionTargetDist = Maths.SmoothDamp(currCollisionTargetDist, share, ref collisionTargetVelocity, smoothTime, Time.Step);
    }

    Vector3 DeadZoneGoal()
    {
        var zone = config.GetVector2("DeadZone");
        if (dbgRing)
            (debugRing ??= new(Transform)).Show(zone, targetPos, View.Forward);

        return DeadZoneGoal(targetPos, FilteredTarget, zone, ref springVelocity);
    }
}
