namespace Game.Character.CharacterController;

// Super flight: the body goes where the camera looks, upright and strafing, or lying flat in a sprint.
public sealed partial class AnimationController
{
    const float FlightDrag = 1;

    /// <summary>A stick tilted less than this is at rest.</summary>
    const float StickDeadZone = 0.1f;

    /// <summary>The rate at which a flier under water rises to the surface, per second.</summary>
    const float SurfacingRate = 2;

    static readonly Vector3 UprightCentre = new(0, 1, 0), ProneCentre = new(0, 0.55f, 0);

    public bool UseSuperFly;

    /// <summary>In m/s, before the player's stat. Sideways and backwards are half of the first.</summary>
    public float SuperFlyDefaultSpeed = 10, SuperFlyDefaultSprintSpeed = 30;

    /// <summary>The rate at which a hovering body turns to the view, per second.</summary>
    public float FlyRotationLerpMult = 10;

    /// <summary>The steepest dive near ground or water, in degrees.</summary>
    public float MaxAngleNearTheGround = 5;

    /// <summary>Above this height a flier loses that much health a second.</summary>
    public float MaxHigh = 100, OverHighDamagePerTic = 25;

    public bool KeepFlyingAfterRagdoll = true;

    /// <summary>Neither collisions nor explosions knock a flier down.</summary>
    public bool RDCollInvulOnFly, RDExpInvulOnFly;

    /// <summary>The fly buttons, which are hidden for <see cref="FlyInputsCD"/> seconds after a take-off or a landing.</summary>
    public SceneObject[] FlyInputs = [];
    public float FlyInputsCD = 1;

    float superFlySpeedMult = 1, flyInputsCDstart = float.NegativeInfinity;

    /// <summary>Of the wall that the flier is up against, or zero.</summary>
    Vector3 collisionNormal;
    bool resetNearWalls;

    public delegate void SuperFlyDelegate();

    public event SuperFlyDelegate? StartSuperFlyEvent, StopSuperFlyEvent;

    public bool IsSuperFlying { get; private set; }
    public bool FlyNearWalls { get; private set; }
    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive;

    bool IsStickTilted => MathF.Abs(input.inputMove.X) >= StickDeadZone || MathF.Abs(input.inputMove.Y) >= StickDeadZone;
    bool IsNearSurface => AnimOnGround || SurfaceSensor.AboveWater || SurfaceSensor.InWater;
    bool HaveFlyButtonsCooled => Time.Now >= flyInputsCDstart + FlyInputsCD;

    static Transform View => CameraManager.Instance.ViewCamera.Transform;

    public void SetCollisionInvulStatus(bool status)
    {
        if (IsSuperFlying && status != RDCollInvulOnFly)
            player?.RDCollInvul = status;
        RDCollInvulOnFly = status;
    }

    public void SetExplosionInvulStatus(bool status)
    {
        if (IsSuperFlying && status != RDExpInvulOnFly)
            player?.RDExpInvul = status;
        RDExpInvulOnFly = status;
    }

    public void ResetDrag() => rbody.Drag = defaultDrag;

    public void ResetCollisionNormal() => collisionNormal = Vector3.Zero;

    public void SetCapsuleToVertical()
    {
        if (capsule is not null && capsule.Axis != Vector3.Up)
            (capsule.Axis, capsule.Centre) = (Vector3.Up, UprightCentre);
    }

    /// <summary>
    /// Only where there is room: lying down swings the capsule's ends a metre out, and deep in a wall beside another wall it is pushed
    /// against both at once and held by neither, so the flier would go through.
    /// </summary>
    void SetCapsuleToHorizontal()
    {
        if (capsule is null || (capsule.Axis != Vector3.Forward && !HasRoomToLieDown()))
            return;

        (capsule.Axis, capsule.Centre) = (Vector3.Forward, ProneCentre);
    }

    bool HasRoomToLieDown()
    {
        var (centre, along) = (Transform.Position + Transform.Rotation * ProneCentre, Transform.Forward * (capsule!.Height / 2 - capsule.Radius));
        return !Physics.CheckCapsule(centre - along, centre + along, capsule.Radius, Layers.Buildings, triggers: false);
    }

    void ManageSuperFlying()
    {
        if (!UseSuperFly || player is not { MoveToCar: false })
            return;

        if (player.IsFlying)
            SetGliding(false);
        if (player.IsFlying && !IsSuperFlying)
            StartSuperFlying();
        else if (!player.IsFlying && IsSuperFlying)
            StopSuperFlying();
    }

    void StartSuperFlying()
    {
        rbody.Drag = FlightDrag;
        hasWall = false;
        SwitchFlyButtons();
        SetSuperFlying(true);
        StartSuperFlyEvent?.Invoke();
    }

    void StopSuperFlying()
    {
        resetNearWalls = true;
        SwitchFlyButtons();
        AbortSuperFlying();
        StopSuperFlyEvent?.Invoke();
    }

    /// <summary>Undoes what flight did to the body, without a word to the buttons or the listeners.</summary>
    void AbortSuperFlying()
    {
        if (!IsSuperFlying)
            return;

        SetSuperFlying(false);
        FlyNearWalls = false;
        ResetDrag();
        ResetCollisionNormal();
        StandUpright();
        SetCapsuleToVertical();
    }

    /// <summary>The player counts its protections, so each one taken at the start is given back exactly once.</summary>
    void SetSuperFlying(bool flying)
    {
        IsSuperFlying = flying;
        if (RDCollInvulOnFly)
            player?.RDCollInvul = flying;
        if (RDExpInvulOnFly)
            player?.RDExpInvul = flying;
    }

    void SwitchFlyButtons()
    {
        if (!HaveFlyButtonsCooled)
            return;

        flyInputsCDstart = Time.Now;
        foreach (var button in FlyInputs)
            button.SetActive(!button.IsActiveSelf);
    }

    void AutoResetFlyButtons()
    {
        if (UseSuperFly && FlyInputs is [{ IsActiveSelf: false }, ..] && HaveFlyButtonsCooled)
            Show(FlyInputs, true);
    }

    static void Show(SceneObject[] buttons, bool shown)
    {
        foreach (var button in buttons)
            button.SetActive(shown);
    }

    void NoteWallInFlight(in Contact contact, Vector3 normal)
    {
        if (IsSuperFlying && Layers.Buildings.Contains(contact.Other.Object.Layer))
            collisionNormal = normal;
    }

    void SuperFlyMovement()
    {
        rbody.UseGravity = false;
        FlyNearWalls = resetNearWalls || collisionNormal != Vector3.Zero;
        resetNearWalls = false;

        if (SurfaceSensor.InWater)
            RiseToSurface();
        TurnInFlight();

        // Without the stick the body drifts, and its drag slows it.
        if (IsStickTilted)
            rbody.Velocity = input.sprint ? SprintVelocity() : HoverVelocity();
    }

    void RiseToSurface()
    {
        var position = Transform.Position;
        Transform.Position = position with { Y = Maths.Lerp(position.Y, SurfaceSensor.CurrWaterSurfaceHeight, SurfacingRate * Time.Delta) };
    }

    void TurnInFlight()
    {
        var (look, rotation) = (LookDelta, Transform.Rotation);
        if (input.sprint)
        {
            var angles = (rotation * Quaternion.Euler(-MathF.Atan2(look.Y, look.Z) * Maths.Rad2Deg * AimShare, 0, 0)).EulerAngles;
            if (!FlyNearWalls)
                Transform.Rotation = Quaternion.Euler(IsNearSurface ? MathF.Min(angles.X, MaxAngleNearTheGround) : angles.X, angles.Y, 0);
            SetCapsuleToHorizontal();
            return;
        }

        float turn = IsStickTilted || Attack.Aim ? YawTo(look) * AimShare : 0;
        float yaw = (rotation * Quaternion.Euler(0, turn, 0)).EulerAngles.Y;
        Transform.Rotation = Maths.Lerp(rotation, Quaternion.Euler(0, yaw, 0), FlyRotationLerpMult * Time.Delta);
        SetCapsuleToVertical();
    }

    Vector3 SprintVelocity()
    {
        var direction = IsNearSurface || FlyNearWalls ? FlightDirection() : Transform.Forward;

        // A body that has yet to turn round to the view would otherwise shoot off backwards.
        return direction * (MathF.Max(forwardAmount, 0) * SuperFlyDefaultSprintSpeed * superFlySpeedMult);
    }

    Vector3 HoverVelocity()
    {
        float speed = SuperFlyDefaultSpeed * superFlySpeedMult;
        return FlightDirection() * (forwardAmount * (input.inputMove.Y >= 0 ? speed : speed / 2)) + View.Right * (strafeAmount * speed / 2);
    }

    /// <summary>The way that the camera looks, bent so that pushing on skims the ground and slides along walls.</summary>
    Vector3 FlightDirection()
    {
        var direction = View.Forward;
        if (input.inputMove.Y <= 0)
            return direction;

        if (IsNearSurface && direction.Y < 0)
            direction = direction.Flat;
        bool isIntoWall = FlyNearWalls && Vector3.Dot(direction, collisionNormal) < 0;
        return isIntoWall ? direction.ProjectOnPlane(collisionNormal).Normalized : direction;
    }
}
