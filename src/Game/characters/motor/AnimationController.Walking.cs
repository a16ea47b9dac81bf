namespace Game.Character.CharacterController;

// Steering, the capsule, and keeping the feet on the ground.
public sealed partial class AnimationController
{
    /// <summary>In m/s.</summary>
    const float CapsuleResizeSpeed = 4, MinVelocityForSliding = 15;

    /// <summary>The share of its speed that a sliding body keeps in each step.</summary>
    const float SlideKept = 0.99f;

    /// <summary>With a step this near ahead of the toes, in metres, the body is left free to rise onto it.</summary>
    const float StepLookAhead = 0.7f;

    /// <summary>Ground further below than this, in metres, is followed briskly even when standing.</summary>
    const float WideGap = 0.2f;

    /// <summary>What a full stick amounts to without sprint.</summary>
    public float moveToSprintMultiplier = 0.8f;

    public float moveSpeedMultiplier = 1, animSpeedMultiplier = 1;
    public bool AnimOnGround = true;

    // The step's move in the body's own axes; the turn is in radians.
    float forwardAmount, strafeAmount, turnAmount;
    bool sliding;

    /// <summary>The pace over the ground, and that of the clips.</summary>
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    bool HasMoveInput => input.camMove != Vector3.Zero;

    bool ShouldStickToGround =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim) && !ropeIsActive && !IsSwimming;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public bool CanRotate() => animState is AnimState.Move or AnimState.Crouch or AnimState.Fly;

    /// <summary>Lets the body keep its speed, as the robot does when it has just been a car.</summary>
    public void StartSliding() => sliding = true;

    public void PreventStandingInLowHeadroom()
    {
        if (capsule is null || animState == AnimState.Crouch)
            return;

        float radius = capsule.Radius / 2;
        var from = rbody.Position + Vector3.Up * radius;
        if (Physics.SphereCast(from, radius, Vector3.Up, out _, originalHeight - radius, advancedSettings.GroundLayerMask))
            animState = AnimState.Crouch;
    }

    static float YawTo(Vector3 local) => local.XZ == Vector2.Zero ? 0 : MathF.Atan2(local.X, local.Z) * Maths.Rad2Deg;

    void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }

        var local = Transform.InverseTransformDirection(input.camMove);
        bool facesLookPoint = Attack.Aim || (IsSuperFlying && !input.sprint);
        (strafeAmount, forwardAmount, turnAmount) = facesLookPoint
            ? (input.inputMove.X, input.inputMove.Y, 0)
            : (local.X, local.Z, YawTo(local) * Maths.Deg2Rad);
    }

    void TurnTowardsLookPoint()
    {
        if (MathF.Abs(forwardAmount) >= 0.01f)
            return;

        float angle = YawTo(LookDelta);
        if (MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += angle * advancedSettings.autoTurnSpeed * 0.001f;
    }

    /// <summary>The clips lean into a turn, but it is this that makes it.</summary>
    void ApplyExtraTurn()
    {
        if (!CanRotate())
            return;

        float turnSpeed = Maths.Lerp(advancedSettings.stationaryTurnSpeed, advancedSettings.movingTurnSpeed, forwardAmount);
        Transform.Rotate(0, turnSpeed * turnAmount * Time.Delta, 0);
    }

    void ScaleCapsule()
    {
        if (capsule is null)
            return;

        float height = originalHeight * animState switch
        {
            AnimState.WallClimb => advancedSettings.WallClimbHeightFactor,
            AnimState.Fly or AnimState.FlyAim => advancedSettings.FlyHeightFactor,
            AnimState.Crouch when AnimOnGround => advancedSettings.crouchHeightFactor,
            _ => 1,
        };

        // The centre moves half as fast as the height, which leaves the lower tip at the feet.
        float change = CapsuleResizeSpeed * Time.Delta;
        capsule.Height = Maths.MoveTowards(capsule.Height, height, change);
        capsule.Centre = Maths.MoveTowards(capsule.Centre, Vector3.Up * (height / 2), change / 2);
    }

    void GroundCheck()
    {
        if (IsObstacleClimbing)
            return;

        if (IsSwimming && !ropeIsActive)
            Float();

        // Early in a jump the sensor still feels the ground that was jumped from.
        bool wasOnGround = AnimOnGround, isRising = velocity.Y >= jumpPower / 2;
        if (!isRising || IsSuperFlying)
            FeelGround(wasOnGround);

        if (!AnimOnGround)
            lastAirTime = Time.Now;
        else if (!wasOnGround && !IsSuperFlying)
            Land();
        SampleFallVelocity();
    }

    void Float()
    {
        rbody.UseGravity = false;
        animState = AnimState.Move;
        SetGliding(false);
    }

    void FeelGround(bool wasOnGround)
    {
        AnimOnGround = SurfaceSensor.AboveGround;
        if (AnimOnGround && animState == AnimState.Jump)
            animState = defAnimState;

        bool sticks = AnimOnGround && ShouldStickToGround && !IsSuperFlying;
        if (!IsSuperFlying && !IsSwimming)
            rbody.UseGravity = !sticks;
        if (!sticks)
            return;

        if (velocity.Y <= 0)
            SnapToGround(isTouchingDown: !wasOnGround);
        SetGliding(false);
    }

    /// <summary>The sensor feels the ground before the feet reach it, and a walker has no weight to close the gap.</summary>
    void SnapToGround(bool isTouchingDown)
    {
        var position = Transform.Position;
        if (!isTouchingDown && Physics.Raycast(position + Vector3.Up * 0.02f, Transform.Forward, StepLookAhead, advancedSettings.GroundLayerMask))
            return;

        float gap = position.Y - SurfaceSensor.CurrGroundSurfaceHeight, stickiness = advancedSettings.groundStickyEffect;
        float speed = MathF.Max(Vector3.Dot(velocity, Transform.Forward), gap > WideGap ? stickiness : 0.1f);
        float drop = isTouchingDown ? gap : MathF.Min(gap, speed * stickiness * Time.Delta);
        if (drop > 0)
            Transform.Position = position + Vector3.Down * RoomBelow(drop);
        StandUpright();
    }

    /// <summary>On a slope or a kerb the capsule rests higher than the ground under its middle, and would bounce if pressed lower.</summary>
    float RoomBelow(float wanted)
    {
        if (capsule is null)
            return wanted;

        // A ball a little thinner than the capsule, so that it passes a wall at the shoulder, dropped from a little higher.
        const float Slack = 0.02f, RunUp = 0.1f;
        float radius = capsule.Radius - Slack;
        var centre = Transform.Position + Vector3.Up * (radius + RunUp);
        bool isStopped = Physics.SphereCast(centre, radius, Vector3.Down, out var hit, RunUp + wanted, advancedSettings.GroundLayerMask);
        return isStopped ? MathF.Max(hit.Distance - RunUp, 0) : wanted;
    }

    void SetFriction()
    {
        bool isStanding = AnimOnGround && !IsSuperFlying && !HasMoveInput;
        coll.Material = isStanding ? advancedSettings.highFrictionMaterial : advancedSettings.zeroFrictionMaterial;
        if (!isStanding)
            rbody.Constraints |= Freeze.RotationX | Freeze.RotationZ;
    }

    void HandleGroundedVelocities()
    {
        if (!sliding)
            velocity = HasMoveInput ? velocity.Flat : Vector3.Zero;
        if (input.jump && IsJumpAllowed)
            Jump();
        CharacterModel.Transform.LocalRotation = Quaternion.Identity;
    }

    void Slide()
    {
        if (!sliding)
            return;

        rbody.Velocity *= SlideKept;
        sliding = rbody.Velocity.Length() > MinVelocityForSliding;
    }
}
