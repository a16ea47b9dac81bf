/*
 * Feeds a mech's stick and buttons to its animator and switches that animator on and off around a
 * drive. The driving controller calls StandUp when it takes the mech, Move on each physics step,
 * then a last Move with a zero stick before Down. Quick turns share one latch, so a held input
 * turns the mech once. Apart from this, a periodic ray looks for ground under the feet.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>Turns a mech's inputs into its animator's parameters: the walk, the quick turns and the shooting stance.</summary>
public sealed class MechAnimationController : Component
{
    const float turnBackInputValue = -0.9f;

    /// <summary>Seconds from the sit-down to the animator switching off.</summary>
    const float SitDownSeconds = 2.8f;

    /// <summary>Seconds between two looks at the ground beneath.</summary>
    const float GroundCheckPeriod = 0.1f;

    public static readonly AnimatorId TurnHash = "Turn", ForwardHash = "Forward", UpHash = "Up", DownHash = "Down";
    public static readonly AnimatorId Right90Hash = "Right90", Left90Hash = "Left90", Turn180Hash = "Turn180", makeShootHash = "MakeShoot";

    /// <summary>Its machine has no quick turns and no shooting stance.</summary>
    public bool isSpider;
    public LayerMask groundLayerMask = LayerMask.Everything;
    public bool OnGround = true;

    readonly RayHitComparer rayHitComparer = new();
    readonly RayHit[] groundHits = new RayHit[8];
    readonly SlowUpdateProc groundCheck;
    Animator animator = null!;
    DrivableMech? drivableMech;
    bool makeShoot, buttonsAvailableForUse = true;

    /// <summary>
    /// Built here because a field initializer cannot refer to the instance method CheckIsOnGround.
    /// </summary>
    public MechAnimationController() => groundCheck = new(CheckIsOnGround, GroundCheckPeriod);

    public Animator Animator => animator;

    public void Move(in MechInputs inputs)
    {
        animator.SetFloat(ForwardHash, inputs.move.Y);
        animator.SetFloat(TurnHash, inputs.move.X);
        if (isSpider)
            return;

        makeShoot = false;
        // Right wins over left, and left over turning about. With the stick held at -0.95 the
        // first step triggers Turn180 and closes the latch; later steps do nothing until both
        // buttons are up and the stick is back at, say, -0.5. That step only reopens the latch, so
        // a new turn can start on the next one.
        if (inputs.right90 && buttonsAvailableForUse)
            QuickTurn(Right90Hash);
        else if (inputs.left90 && buttonsAvailableForUse)
            QuickTurn(Left90Hash);
        else if (inputs.move.Y <= turnBackInputValue && buttonsAvailableForUse)
            QuickTurn(Turn180Hash);
        else if (!inputs.right90 && !inputs.left90 && inputs.move.Y >= turnBackInputValue && !buttonsAvailableForUse)
            buttonsAvailableForUse = true;

        // The stance needs a stick that is neither forward nor sideways by 0.1 or more, and guns
        // that accept the camera's direction. Without guns or a camera it stays false.
        if (inputs.move.Y < 0.1f && MathF.Abs(inputs.move.X) < 0.1f && inputs.fire && drivableMech?.GunControll is { } guns
            && CameraManager.Current is { } view)
            makeShoot = guns.DirectionPermittedForShooting(view.ViewCamera.Transform.Forward);
        animator.SetBool(makeShootHash, makeShoot);
    }

    public void StandUp()
    {
        ResetMechPosition();
        // A Down less than 2.8 seconds ago still has its switch-off pending, which would freeze
        // the mech under its new driver.
        CancelCalls(DisableAnimator);
        animator.Enabled = true;
        animator.SetTrigger(UpHash);
    }

    public void Down()
    {
        animator.SetTrigger(DownHash);
        CallAfter(SitDownSeconds, DisableAnimator);
    }

    public void DisableAnimator() => animator.Enabled = false;

    /// <summary>It faces the world's forward.</summary>
    public void ResetMechPosition() => Transform.Rotation = Quaternion.Identity;

    public void CheckIsOnGround()
    {
        // The ray starts 0.1 above the origin and is 0.5 long, so it reaches 0.4 below it.
        var hits = Physics.RaycastAll(Transform.Position + Vector3.Up * 0.1f, Vector3.Down, groundHits, 0.5f, groundLayerMask);
        hits.Sort(rayHitComparer);
        foreach (var hit in hits)
        {
            if (!hit.Collider.IsTrigger)
            {
                OnGround = true;
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        animator = Get<Animator>() ?? Object.GetInChildren<Animator>()!;
        drivableMech = Get<DrivableMech>();
    }

    protected override void OnPhysicsStep() => groundCheck.ProceedOnFixedUpdate();

    void QuickTurn(AnimatorId trigger)
    {
        animator.SetTrigger(trigger);
        buttonsAvailableForUse = false;
    }
}
