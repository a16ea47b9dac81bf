namespace Game.Character.CharacterController;

// Vaulting onto low obstacles, and climbing walls.
public sealed partial class AnimationController
{
    /// <summary>How far ahead and how high an obstacle is looked for, in metres.</summary>
    const float MaxmaxHeightObstacle = 3;

    const float TurnToObstacleSeconds = 0.3f;

    /// <summary>Two walls whose normals agree less than this make a corner, which the climber is not pressed into.</summary>
    const float CornerDot = 0.8f;

    public LayerMask ObstaclesLayerMask;
    public bool EnableClimbWalls;

    /// <summary>The speed with which a climber presses against the wall, in m/s.</summary>
    public float ClimbingForwardSpeed = 3;

    /// <summary>In newton seconds.</summary>
    public float JumpOffTheWallForce = 500;

    /// <summary>A surface whose normal rises or falls this much is no wall.</summary>
    public float climbDotParameter = 0.5f;

    ClimbingSensors? climbingSensors;
    Obstacle obstacle;
    Vector3 obstacleVelocity, wallNormal;
    float climbVelocity;
    bool startClimbEvent, reverseTurn;

    public bool IsWallClimbing => animState == AnimState.WallClimb;
    public bool IsObstacleClimbing => animState == AnimState.Obstacle;

    /// <summary>There is a wall under the hands.</summary>
    public bool hasWall
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            ShowWallToCamera();
        }
    }

    public bool CanClimb() =>
        input.jump && AnimOnGround && !ropeIsActive && animState is AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle;

    /// <summary>The clip has reached its lift, during which the body passes through the obstacle's edge.</summary>
    public void ClimbStart()
    {
        // After a reset the clip plays on without the climb.
        if (IsObstacleClimbing)
            SetLifted(true);
    }

    public void ClimbEnd()
    {
        animState = defAnimState;
        SetLifted(false);
    }

    void SetLifted(bool lifted)
    {
        startClimbEvent = lifted;
        rbody.UseGravity = coll.Enabled = !lifted;
    }

    void TryClimbOver()
    {
        if (IsSuperFlying || IsSwimming || !CanClimb())
            return;

        obstacle = ObstacleHelper.FindObstacle(
            Transform.Position, Transform.Forward, MaxmaxHeightObstacle, MaxmaxHeightObstacle, ObstaclesLayerMask);
        if (obstacle.Type == ObstacleType.ObstacleLow)
            BeginClimbOver(HumanParameters.ClimbLow, advancedSettings.climbVelocityLow);
        else if (obstacle.Type == ObstacleType.ObstacleMedium)
            BeginClimbOver(HumanParameters.ClimbMedium, advancedSettings.climbVelocityMedium);
    }

    void BeginClimbOver(AnimatorId trigger, float liftSteps)
    {
        (animState, startClimbEvent, climbVelocity) = (AnimState.Obstacle, false, liftSteps);
        MainAnimator?.SetTrigger(trigger);
        Tweener.Instance.RotateTo(Transform, Quaternion.Look(-obstacle.WallNormal.Flat), TurnToObstacleSeconds);
    }

    void LiftOntoObstacle()
    {
        if (!startClimbEvent)
            return;

        var top = obstacle.WallPoint + Vector3.Up * 0.1f;
        Transform.Position = Maths.SmoothDamp(Transform.Position, top, ref obstacleVelocity, climbVelocity * Time.Delta, Time.Delta);
    }

    void WallClimbCheck()
    {
        if (player is null || !EnableClimbWalls || IsSuperFlying)
            return;

        // A jump carries on up before the hands take hold: caught at once, a climber would be back on the ground in a step.
        bool isRising = animState == AnimState.Jump && velocity.Y > 0;
        hasWall = !AnimOnGround && !IsSwimming && FeelsWall();
        if (hasWall && !input.jump && !isRising && ropeState != RopeShootState.FlyStarting)
            HoldOnToWall();
        else if (hasWall && input.jump && velocity.Y > 0)
            weaponController?.ActivateFists();

        if (!IsWallClimbing)
            return;
        if (input.jump && wallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!hasWall)
            animState = AnimState.Move;
    }

    bool FeelsWall()
    {
        if (climbingSensors is null)
            return false;

        climbingSensors.CheckWall(out bool isThere, out _);
        return isThere;
    }

    void HoldOnToWall()
    {
        if (ropeIsActive || rope is { RopeEnabled: true })
            RopeFlyCancel();
        animState = AnimState.WallClimb;
        rbody.UseGravity = false;

        if (input.inputMove.Y > 0 && HaveCeilingAboveHead())
            input.inputMove.Y = 0;
        (strafeAmount, forwardAmount) = (input.inputMove.X, input.inputMove.Y);
    }

    void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        rbody.AddImpulse(wallNormal * JumpOffTheWallForce);
    }

    void MoveOverWall(Animator animator)
    {
        var local = Transform.InverseTransformDirection(animator.Velocity);
        if (local.Y > 0 && HaveCeilingAboveHead())
            local.Y = 0;
        local.Z = reverseTurn ? 0 : ClimbingForwardSpeed;
        rbody.Velocity = Transform.TransformDirection(local);
    }

    void FaceWall(in Contact contact)
    {
        if (!IsWallClimbing)
            return;

        (wallNormal, reverseTurn) = (Vector3.Zero, false);
        foreach (var (_, normal) in contact.Points)
        {
            reverseTurn |= wallNormal != Vector3.Zero && Vector3.Dot(wallNormal, normal) < CornerDot;
            if (IsClimbAngle(normal))
                wallNormal += normal;
        }

        wallNormal = wallNormal.Normalized;
        if (hasWall && wallNormal != Vector3.Zero)
            rbody.Rotation = Quaternion.Look(-wallNormal);
    }

    bool IsClimbAngle(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    bool HaveCeilingAboveHead()
    {
        const float BelowCrown = 0.2f, Reach = 0.7f;
        return Physics.Raycast(coll.Bounds.Max - Transform.Up * BelowCrown, Transform.Up, Reach, advancedSettings.GroundLayerMask);
    }

    void ShowWallToCamera() => CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(hasWall ? "WallClimb" : "Default");
}
