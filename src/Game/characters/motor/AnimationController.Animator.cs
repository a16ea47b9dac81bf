/*
 * Writes the motor's state into animator parameters, and turns the animator's root motion back
 * into movement of the rigid body. UpdateAnimator does the writing; OnRootMotion turns, lifts or
 * moves the body according to animState, then leaves the rest to flight or to the clips. Events in
 * the clips call back into the motor by method name. Both directions share input and animState
 * with the climbing, combat and flight code.
 */
using Parameter = Game.Character.HumanParameters;

namespace Game.Character.CharacterController;

// What the motor tells the animator, and what it does with the animator's answer.
public sealed partial class AnimationController : IClipEventListener
{
    const int BaseLayer = 0;
    const float DampSeconds = 0.1f;

    /// <summary>The rate of a smooth turn to the aim point, per second.</summary>
    const float SmoothAimRate = 10;

    /// <summary>
    /// SetMeleeParameters rewrites this whenever it runs, false during a smash and true otherwise,
    /// so a value set elsewhere does not last.
    /// </summary>
    public bool useIKLook = true;

    Vector3 lookPos;
    bool isAiming;

    /// <summary>While set, the head follows this instead of the owner's look point.</summary>
    public Transform? lookTarget { get => field.OrNull(); set; }

    /// <summary>
    /// IsJumpAllowed compares this with "Grounded", so renaming that animator state would stop
    /// jumps.
    /// </summary>
    string? BaseStateName => MainAnimator?.CurrentState(BaseLayer).Name;

    /// <summary>The way to the look point, in the body's own axes.</summary>
    Vector3 LookDelta => Transform.InverseTransformDirection(lookPos - Transform.Position);

    /// <summary>The share of a turn to the aim point that one step makes.</summary>
    float AimShare => input.smoothAimRotation ? SmoothAimRate * Time.Delta : 1;

    bool IsCarriedByClips => AnimOnGround || IsSwimming;

    public bool IsAming() => isAiming;

    /// <summary>
    /// The names stored in the clips must equal these method names; after a rename the event would
    /// be ignored without an error.
    /// </summary>
    void IClipEventListener.OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(ClimbStart):
                ClimbStart();
                break;
            case nameof(ClimbEnd):
                ClimbEnd();
                break;
            case nameof(StartSliding):
                StartSliding();
                break;
            case nameof(Smash):
                Smash();
                break;
            case nameof(StartTweak):
                StartTweak();
                break;
        }
    }

    protected override void OnRootMotion()
    {
        if (IsGettingInOrOut || !IsInitialized || MainAnimator is not { } animator)
            return;

        // With smooth aiming and a step of 0.02 s the share is 0.2: of 90 degrees left, 18 are
        // turned now and 14.4 in the next step.
        if (animState == AnimState.MoveAim)
            Transform.Rotate(0, YawTo(LookDelta) * AimShare, 0);
        else if (IsObstacleClimbing)
            LiftOntoObstacle();
        else if (IsWallClimbing)
            MoveOverWall(animator);

        if (IsSuperFlying)
            SuperFlyMovement();
        else if (!sliding)
            FollowClips(animator);

        // The "or" belongs to the pattern, so a reload ends aiming on foot and in flight alike.
        isAiming = animState is AnimState.MoveAim or AnimState.FlyAim && Attack.RangedAttackState != RangedAttackState.Recharge;
    }

    protected override void OnSolveLimbs()
    {
        if (!useIKLook || input.AttackState is not { } attack)
            return;

        var aimWeights = IsSuperFlying ? advancedSettings.FlyAimlookAtWeights : advancedSettings.AimlookAtWeights;
        bool isFighting = attack.Aim || attack.CanAttack;
        var weights = isFighting ? aimWeights : advancedSettings.IdlelookAtWeights;
        // Stored, not just read, so AimPosition below and LookDelta follow the target too.
        lookPos = lookTarget?.Position ?? lookPos;
        if (MainAnimator is { } animator)
            weights.LookAt(animator, isFighting ? AimPosition : lookPos);
    }

    void FollowClips(Animator animator)
    {
        rbody.Rotation = animator.RootRotation;
        // Only the level part is taken. A wall climber is neither on the ground nor swimming, so
        // the velocity that MoveOverWall has just set survives.
        if (IsCarriedByClips)
            rbody.Velocity = animator.Velocity.Flat * moveSpeedMultiplier;
    }

    void UpdateAnimator(Animator animator)
    {
        if (animator.Machine is null)
            return;

        animator.ApplyRootMotion = IsCarriedByClips || IsSuperFlying;
        SetModeParameters(animator);
        SetMoveParameters(animator);
        SetAirParameters(animator);
        SetDeathParameters(animator);
        SetMeleeParameters(animator);
        SetRangedParameters(animator);
        // When the condition fails, the animator keeps the speed it was last given.
        if (animSpeedMultiplier >= 1 && HasMoveInput)
            animator.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1;
    }

    void SetModeParameters(Animator animator)
    {
        animator.SetBool(Parameter.OnGround, AnimOnGround);
        animator.SetBool(Parameter.Flying, IsPulledByRope);
        animator.SetBool(Parameter.NearWall, hasWall);
        animator.SetBool(Parameter.Gliding, IsGliding);
        animator.SetBool(Parameter.IsFlying, IsSuperFlying);
        animator.SetBool(Parameter.Strafe, Attack.Aim);
        animator.SetBool(Parameter.Sprint, input.sprint);

        // The robot cannot swim: it wades along the bottom.
        bool isWading = player is { IsTransformer: true, IsDrowning: true };
        animator.SetBool(Parameter.IsOnWater, IsSwimming && !isWading);
        float pace = isWading ? advancedSettings.UnderWaterSpeedMult : advancedSettings.DefaultSpeedMult;
        // Written out of the water too, which restores the default pace after wading.
        if (player is { IsTransformer: true })
            animator.SetFloat(Parameter.GroundedSpeedMultiplier, pace);
    }

    void SetMoveParameters(Animator animator)
    {
        animator.SetFloat(Parameter.Forward, forwardAmount, DampSeconds, Time.Delta);
        animator.SetFloat(Parameter.StrafeDir, strafeAmount);
        animator.SetBool(Parameter.IsMoving, strafeAmount != 0 || MathF.Abs(forwardAmount) > 0.1f);
        // While aiming, Turn and Crouch keep their last values.
        if (Attack.Aim)
            return;

        animator.SetFloat(Parameter.Turn, FlyNearWalls ? -turnAmount : turnAmount, DampSeconds, Time.Delta);
        animator.SetBool(Parameter.Crouch, animState == AnimState.Crouch);
    }

    void SetAirParameters(Animator animator)
    {
        animator.SetBool(Parameter.UseSuperheroLandings, useSuperheroLandings);
        if (AnimOnGround)
        {
            // Only the fraction of the cycle counts: 3.4 loops plus an offset of 0.2 gives 0.6,
            // hence the negative sign. In the air the last value stays.
            float cycle = Maths.Repeat(animator.CurrentState(BaseLayer).NormalizedTime + advancedSettings.runCycleLegOffset, 1);
            animator.SetFloat(Parameter.JumpLeg, cycle < 0.5f ? forwardAmount : -forwardAmount);
        }
        else if (!IsSwimming)
        {
            animator.SetFloat(Parameter.Jump, velocity.Y);
        }
    }

    void SetDeathParameters(Animator animator)
    {
        if (!input.die && !input.reset)
            return;

        animator.SetTrigger(input.die ? Parameter.Die : Parameter.Reset);
        // Clears the opposite trigger, or one still pending could fire later and undo this. If
        // both inputs are set, death wins.
        animator.ResetTrigger(input.die ? Parameter.Reset : Parameter.Die);
    }
}
