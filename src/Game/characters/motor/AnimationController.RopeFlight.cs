namespace Game.Character.CharacterController;

// Being pulled to a wall by the rope.
public sealed partial class AnimationController
{
    /// <summary>The leap with which a pull from the ground begins, in m/s.</summary>
    const float RopeLeapSpeed = 10;

    /// <summary>This many steps from the wall the pull is over, and the body is eased the rest of the way, so that it never hits it.</summary>
    const int ArrivalSteps = 10;

    /// <summary>The rate at which that last stretch shrinks, per second, and the least speed over it, in m/s.</summary>
    const float ArrivalRate = 7, SlowestArrival = 6;

    /// <summary>In metres: where the body hangs in front of the wall, and how near to the target's height it levels off.</summary>
    const float HangDistance = 0.5f, LevelOffHeight = 0.5f;

    /// <summary>Seconds from the shot to the pull.</summary>
    public float flyStartDelay = 0.4f;

    /// <summary>The first tug in newton seconds, and the steady pull in newtons.</summary>
    public float ropeStartForce = 1000, ropeForce = 800;

    /// <summary>The feet arrive this far below the point that was hit.</summary>
    public Vector3 targetOffset = Vector3.Up;

    bool isArriving;

    bool IsPulledByRope => ropeState is RopeShootState.FlyStarting or RopeShootState.Flying;
    Vector3 HangPoint => target.Point + target.Normal * HangDistance;

    bool CanFlyTo(in RayHit hit) =>
        EnableClimbWalls && !IsSuperFlying && WallsLayerMask.Contains(hit.Object.Layer) && IsClimbAngle(hit.Normal);

    void BeginRopeFlyStage(in RayHit wall)
    {
        rope?.ShootTarget(wall.Point, ropeExpandTime, ropeStraighteningTime);
        BeginRopeStage(RopeShootState.FlyStarting, wall with { Point = wall.Point - targetOffset }, HumanParameters.ShootRopeFly);
        rbody.UseGravity = false;

        // The pull keeps the glide's camera.
        IsGliding = false;
        if (AnimOnGround)
        {
            velocity.Y = RopeLeapSpeed;
            TakeOff();
        }
    }

    void RopeFlyStart()
    {
        if (Time.Now - startTime <= flyStartDelay)
            return;

        if (hasWall)
        {
            MainAnimator?.ResetTrigger(HumanParameters.ShootRopeFly);
            HoldOnToWall();
            return;
        }

        velocity = Vector3.Zero;
        rbody.AddImpulse(TargetDirection * ropeStartForce);
        EnterFlyCamera(fastTranslation: true);
        (ropeState, isArriving) = (RopeShootState.Flying, false);
    }

    void RopeFlying()
    {
        isArriving |= TargetDistance < rbody.Velocity.Length() * Time.Delta * ArrivalSteps;
        if (AnimOnGround || hasWall || input.jump)
            RopeFlyCancel();
        else if (isArriving)
            Arrive();
        else if (WantsRopeShot)
            RopeFlyReshoot();
        else
            Pull();
    }

    void Pull()
    {
        Transform.LookAt(target.Point);
        rbody.AddForce(TargetDirection * ropeForce);
        weaponController?.ActivateFists();
        if (MathF.Abs(target.Point.Y - rbody.Position.Y) < LevelOffHeight)
            velocity = rbody.Velocity.Flat;
    }

    void Arrive()
    {
        // They are still off after a short pull that began on another wall.
        climbingSensors?.EnableSensors();

        var way = HangPoint - rbody.Position;
        velocity = way.Normalized * MathF.Max(MathF.Min(way.Length() * ArrivalRate, rbody.Velocity.Length()), SlowestArrival);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(-target.Normal), 2 * ArrivalRate * Time.Delta);

        // One that something holds back is put there all the same.
        if (way.Length() <= velocity.Length() * Time.Delta || rbody.Velocity.Length() < SlowestArrival / 2)
            RopeFlyFinish();
    }

    void EndRopeFlightAt(in Contact contact)
    {
        if (ropeState != RopeShootState.Flying || !WallsLayerMask.Contains(contact.Other.Object.Layer))
            return;

        target = target with { Point = contact.Point, Normal = contact.Normal };
        if (IsClimbAngle(contact.Normal))
            RopeFlyFinish();
        else
            RopeFlyCancel();
    }

    void RopeFlyFinish()
    {
        RopeFlyCancel();
        rbody.Velocity = velocity = Vector3.Zero;
        animState = AnimState.WallClimb;
        Transform.SetPose(HangPoint, Quaternion.Look(-target.Normal));
    }

    /// <summary>Lets go of the wall that it was flying to, and shoots for another, or misses and falls.</summary>
    void RopeFlyReshoot()
    {
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
        ShootRope();
    }

    void RopeFlyCancel()
    {
        StandUpright();
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
        rope?.Disable();
    }
}
