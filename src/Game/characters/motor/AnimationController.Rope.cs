/*
 * Runs the rope one step at a time through the stage held in ropeState. In Default a wanted shot
 * casts a ray along the aim, and the hit decides between a flight, a drag and a miss. Flight and
 * drag both begin in BeginRopeStage, which stores the hit and the time that later steps work from.
 * Those stages put ropeState back to Default when they end.
 */
using Game.UI;

namespace Game.Character.CharacterController;

// Shooting the rope. A wall pulls the player to it, a loose thing is pulled to the player, and anything else is a miss.
public sealed partial class AnimationController
{
    /// <summary>Seconds before a rope button that may be shown again comes back.</summary>
    const float RopeButtonDelay = 0.5f;

    /// <summary>Hits nearer to the camera than this, in metres, are passed over.</summary>
    const float NearestRopeHit = 1;

    /// <summary>
    /// Shared by all instances and overwritten by each search, so a hit has to be copied out before
    /// the next one.
    /// </summary>
    static readonly RayHit[] RopeHits = new RayHit[16];

    public bool useRope, UseRopeWhileFlying;
    public Rope? rope;
    public LayerMask WallsLayerMask, DragLayerMask, DoNotShootThroughThisLayerMask;

    /// <summary>Its reach on the map, in metres, however steeply it is shot.</summary>
    public float maxRopeXZDistance = 100;

    /// <summary>In seconds.</summary>
    public float ropeExpandTime = 0.2f, ropeStraighteningTime = 0.2f, cooldownTime = 1;

    /// <summary>Of each shot that catches something.</summary>
    public float StaminaCost;

    /// <summary>Hiding these is all that keeps a tired player from shooting.</summary>
    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;

    RopeShootState ropeState = RopeShootState.Default;
    bool ropeIsActive;
    /// <summary>
    /// For a flight its Point is already shifted by targetOffset, to where the feet should arrive.
    /// </summary>
    RayHit target;
    float startTime, activateTimer, cooldownStartTime = float.NegativeInfinity;

    /// <summary>
    /// Dragging has no stage of its own: it is one push after a delay, and then the rope is back in
    /// Default.
    /// </summary>
    public enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    public bool RopeIsActive => ropeIsActive;
    public bool IsRopeFlying => ropeIsActive;
    public RopeShootState RopeState => ropeState;

    bool CanUseRope => (useRope || (IsSuperFlying && UseRopeWhileFlying)) && !(animState == AnimState.Fly && input.sprint);
    bool WantsRopeShot => input.shootRope && Time.Now - cooldownStartTime > cooldownTime;
    Vector3 TargetDirection => (target.Point - rbody.Position).Normalized;
    float TargetDistance => Vector3.Distance(target.Point, rbody.Position);

    void HandleRopeStage()
    {
        if (player is not { MoveToCar: false } || !CanUseRope)
            return;

        if (!IsGliding)
            CharacterModel.Transform.LocalRotation = Quaternion.Identity;
        RestoreCameraAfterRope();
        HideShowButtons(player.stats.stamina.Current);

        switch (ropeState)
        {
            case RopeShootState.FlyStarting:
                RopeFlyStart();
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            case RopeShootState.DragStarting:
                Drag();
                break;
            case RopeShootState.Default when WantsRopeShot:
                ShootRope();
                break;
        }
    }

    void RestoreCameraAfterRope()
    {
        // A flight that ends in mid-air keeps the fly camera until the body has ground, wall or
        // water, or superflies.
        if (!flyCameraEnabled || !(AnimOnGround || hasWall || IsSwimming || IsSuperFlying))
            return;

        LeaveFlyCamera();
        if (hasWall)
            ShowWallToCamera();
    }

    void HideShowButtons(float stamina)
    {
        SprintButton?.SetActive(!ropeIsActive && !hasWall);

        bool mayShoot = stamina >= StaminaCost && animState != AnimState.MoveAim;
        // Hiding is immediate, but showing waits for half a second of unbroken permission; in
        // between the buttons stay as they are.
        activateTimer = mayShoot ? activateTimer + Time.Step : 0;
        if (!mayShoot || activateTimer >= RopeButtonDelay)
            Show(ShootRopeButtons, mayShoot);
    }

    void ShootRope()
    {
        if (hasWall)
            JumpOffTheWall();
        // Leaves before the cooldown is stamped, so a refused press costs no wait, whereas a miss
        // does.
        if (BaseStateName is "RopeDrag" or "Fail")
            return;

        cooldownStartTime = Time.Now;
        var aim = CameraManager.Instance.ViewCamera.ScreenRay(TargetManager.Instance.RopeAimPosition);
        // Aiming 60 degrees up, the flat part of a unit direction is 0.5, so 100 m on the map
        // allows 200 m along the ray. Straight up divides by zero, and Physics.Far caps the
        // infinity.
        float reach = MathF.Min(maxRopeXZDistance / aim.Direction.Flat.Length(), Physics.Far);
        rbody.Rotation = Quaternion.Look(aim.Direction.Flat);
        PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, TypeOfSound.RopeShoot);

        var hit = FindRopeTarget(aim, reach);
        if (hit is { } wall && CanFlyTo(wall))
            BeginRopeFlyStage(wall);
        else if (hit is { } thing && CanDrag(thing))
            BeginDragStage(thing);
        else
            Miss(aim.Direction, reach);
    }

    RayHit? FindRopeTarget(in Ray aim, float reach)
    {
        var layers = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        foreach (var hit in Physics.RaycastAll(aim.Origin, aim.Direction, RopeHits, reach, layers))
        {
            // Tested before the distance, so a blocker closer than NearestRopeHit still ends the
            // search. The first hit that counts decides, so the result depends on the order of the
            // hits.
            if (DoNotShootThroughThisLayerMask.Contains(hit.Object.Layer))
                return null;
            if (hit.Object.Tag != Player.Tag && hit.Distance >= NearestRopeHit)
                return hit;
        }
        return null;
    }

    void BeginRopeStage(RopeShootState stage, in RayHit hit, AnimatorId trigger)
    {
        (ropeState, ropeIsActive, target, startTime) = (stage, true, hit, Time.Now);
        player?.stats.stamina.SetAmount(-StaminaCost);
        MainAnimator?.SetTrigger(trigger);
    }

    void Miss(Vector3 direction, float reach)
    {
        // The stage is left alone, since HandleRopeStage and RopeFlyReshoot both shoot with it at
        // Default.
        rope?.ShootFail(direction, reach, ropeExpandTime, ropeStraighteningTime);
        if (AnimOnGround || IsSuperFlying)
            MainAnimator?.SetTrigger(HumanParameters.RopeFail);
    }
}
