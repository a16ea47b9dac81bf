namespace Game.Character.CharacterController;

/// <summary>
/// The motor of the player's body. Its owner calls <see cref="Move"/> once a physics step, which turns the input into a velocity,
/// a capsule, a rotation and the animator's parameters. The animator then steps, and its root motion moves whoever walks, swims
/// or climbs. Each way of moving has a file of its own.
/// </summary>
public sealed partial class AnimationController : Component
{
    static readonly AttackState NoAttack = new()
    {
        MeleeAttackState = MeleeAttackState.None,
        RangedAttackState = RangedAttackState.None,
        RangedWeaponType = Weapons.RangedWeaponType.None,
    };

    public AdvancedSettings advancedSettings = new();

    /// <summary>The visible body, a child of this object.</summary>
    public required SceneObject CharacterModel;

    public SurfaceSensor SurfaceSensor = null!;
    public Animator? MainAnimator;

    RigidBody rbody = null!;
    Collider coll = null!;
    CapsuleCollider? capsule;
    Player? player;
    float originalHeight, defaultDrag;

    Input input;
    AnimState animState;

    /// <summary>The state to return to: <c>Fly</c> in super flight, otherwise <c>Move</c>.</summary>
    AnimState defAnimState;

    /// <summary>The body's velocity while a step works on it.</summary>
    Vector3 velocity;

    public AnimState CurAnimState => animState;
    public bool IsInitialized => rbody is not null;

    public bool CanShootInCurrentState => !ropeIsActive && !IsWallClimbing && (IsSuperFlying || IsSwimming || AnimOnGround);
    public bool NeedSpeedCheckInCurrentState => !IsSuperFlying && !useSuperheroLandings && !useRope && AnimOnGround && IsGettingInOrOut;
    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    AttackState Attack => input.AttackState ?? NoAttack;
    bool IsSwimming => player is { IsSwiming: true };

    public void Initialization()
    {
        ComponentInitialize();
        SetUpAnimator();
    }

    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    public void SetAnimator(Animator newAnimator) => MainAnimator = newAnimator;

    public void UpdatePlayerStats()
    {
        if (player is null)
            return;

        meleeWeaponAttackSpeedMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        superFlySpeedMult = player.stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
    }

    public void Move(in Input controllerInput)
    {
        if (MainAnimator is null || !IsInitialized)
            return;

        input = controllerInput;
        ManageSuperFlying();
        UpdateAnimState();
        TryClimbOver();
        lookPos = input.lookPos;
        velocity = rbody.Velocity;

        ConvertMoveInput();
        TurnTowardsLookPoint();
        ScaleCapsule();
        ApplyExtraTurn();
        GroundCheck();
        SetFriction();
        UpdateVelocity();
        WallClimbCheck();
        HandleRopeStage();

        UpdateAnimator(MainAnimator);
        rbody.Velocity = velocity;
    }

    /// <summary>Stands the body still, whatever it was doing.</summary>
    public void Reset()
    {
        if (!IsInitialized)
            return;

        Attack.Aim = input.crouch = input.die = input.jump = input.shootRope = false;
        if (IsObstacleClimbing)
            ClimbEnd();
        AnimOnGround = SurfaceSensor.AboveGround = true;
        animState = defAnimState;
        hasWall = false;
        forwardAmount = turnAmount = strafeAmount = 0;
        velocity = prevFallVelocity = Vector3.Zero;
        AbortSuperFlying();
        RopeFlyCancel();
        Move(input);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        stepsSinceFallSample++;
        AutoResetFlyButtons();
        Slide();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        EndRopeFlightAt(contact);
        NoteWallInFlight(contact, contact.Normal);
    }

    protected override void OnContactStay(in Contact contact) => FaceWall(contact);

    protected override void OnContactLeave(in Contact contact) => NoteWallInFlight(contact, Vector3.Zero);

    void ComponentInitialize()
    {
        // A later initialisation may find the body crouched or in flight.
        if (!IsInitialized)
            MeasureBody();

        player = Object.GetInParents<Player>();
        SurfaceSensor ??= Object.GetInChildren<SurfaceSensor>()!;
        MainAnimator ??= Object.GetInChildren<Animator>();
        climbingSensors = Object.GetInChildren<ClimbingSensors>();
        capsule?.Centre = Vector3.Up * (originalHeight / 2);
    }

    void MeasureBody()
    {
        (rbody, coll) = (Require<RigidBody>(), Require<Collider>());
        capsule = coll as CapsuleCollider;
        if (capsule is null)
            Log.Error(" collider cannot be cast to CapsuleCollider");
        (originalHeight, defaultDrag) = (capsule?.Height ?? 0, rbody.Drag);
    }

    /// <summary>A model that brings an animator of its own hands its bones over to the motor's.</summary>
    void SetUpAnimator()
    {
        MainAnimator = Require<Animator>();
        if (Object.GetAllInChildren<Animator>().Find(other => other != MainAnimator) is { } child)
        {
            MainAnimator.Model = child.Model ?? child.Transform;
            child.Remove();
        }
        UpdatePlayerStats();
    }

    void UpdateAnimState()
    {
        defAnimState = IsSuperFlying ? AnimState.Fly : AnimState.Move;
        bool isInFlight = animState is AnimState.Fly or AnimState.FlyAim;
        animState = animState switch
        {
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => animState,
            AnimState.Death => input.reset ? defAnimState : animState,
            AnimState.Jump => IsSuperFlying ? AnimState.Fly : animState,
            _ when input.die => AnimState.Death,
            _ when input.crouch && !isInFlight => AnimState.Crouch,
            _ when Attack.Aim => isInFlight ? AnimState.FlyAim : AnimState.MoveAim,
            _ => defAnimState,
        };
    }

    /// <summary>Super flight and swimming set their velocities later, with the root motion.</summary>
    void UpdateVelocity()
    {
        if (IsSuperFlying)
            return;

        if (!AnimOnGround && !IsSwimming)
            HandleAirborneVelocities();
        else if (ShouldStickToGround)
            HandleGroundedVelocities();
    }

    /// <summary>Takes the pitch and the roll out of the body.</summary>
    void StandUpright() => Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
}
