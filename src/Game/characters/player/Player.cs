using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>The human that the user controls. Each physics step turns the controls into one move of the motor.</summary>
public sealed partial class Player : Human
{
    /// <summary>On every solid collider of the player and its ragdoll, so that neither the camera nor the rope stops at them.</summary>
    public const string Tag = "Player";

    /// <summary>How far ahead the look point lies, in metres.</summary>
    const float LookDistance = 100;

    public required StatsManager stats;

    /// <summary>The walk button then means "run".</summary>
    public bool WalkByDefault;

    public CharacterSensor CharacterSensor = null!;

    Inputs inputs;

    public delegate void PlayerEnableDisableDelegate();

    public event PlayerEnableDisableDelegate? PlayerEnableEvent, PlayerDisableEvent;

    public RigidBody rigidbody => field ??= MainRigidbody();
    public Collider collider => field ??= Require<Collider>();

    /// <summary>The way that the camera looks, mirrored when that is behind, so that the head never turns right round.</summary>
    public Vector3 LookVector => CameraManager.Current?.ViewCamera.Transform.Forward switch
    {
        null => Transform.Forward,
        { } view => Vector3.Dot(view, Transform.Forward) < 0 ? Vector3.Reflect(view, Transform.Forward) : view,
    };

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        stats.Init();
        UpdateStats(resetCurrent: true);
        EntityManager.Instance.RegisterPlayer(this);
        CharacterSensor ??= Object.GetInChildren<CharacterSensor>()!;
        FindAgent();
        UpdateOnFallImpact();
        state = MoveState.Default;

        // The default player is initialised again on every return from another character.
        animController.JumpEvent -= ChangeStaminaForJump;
        animController.JumpEvent += ChangeStaminaForJump;
    }

    /// <summary>Applies upgrades and equipment.</summary>
    public void UpdateStats(bool resetCurrent)
    {
        float maxHealth = stats.GetPlayerStat(StatsList.Health);
        Health.Setup(resetCurrent ? maxHealth : Health.Current, maxHealth);
        Health.RegenPerSecond = stats.GetPlayerStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));
        stats.UpdateStats(resetCurrent);
        animController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    public void AddHealth(float amount) => Health.SetAmount(amount);

    public void ResetRotation() => Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);

    public void BakeRootModelOnPose(SceneObject newPose) => RagdollPose.CopyTransformRecurse(newPose.Transform, rootModel.Transform);

    public static void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Warning("Need implement this function in weapon controlle");
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        PlayerEnableEvent?.Invoke();
        animController.SetCapsuleToVertical();
    }

    protected override void OnDeactivate() => PlayerDisableEvent?.Invoke();

    protected override void OnPhysicsStep()
    {
        if (!animController.IsInitialized)
            return;

        base.OnPhysicsStep();
        SufferSurroundings();

        // Drowning or the height may just have put a ragdoll in its place.
        if (Remote || !Object.IsActive)
            return;

        inputs = Inputs.Read(InputManager.Instance);
        ProceedStamina();
        Health.DoFixedUpdate();
        var move = MoveToCar ? MoveToCarFunction() : WantedMove();
        if (IsInVehicle)
            return;

        Footsteps();
        HandleDeathAndReset();

        var attack = Fight();
        UpdateMoveState(attack);
        attack.Aim = !MoveToCar && state is MoveState.Aim or MoveState.FlyAim;
        attack.CanAttack &= !IsSwiming;
        DriveMotor(move, attack);
    }

    /// <summary>The stick as a direction in the world, as the camera sees it.</summary>
    Vector3 WantedMove()
    {
        var manager = CameraManager.Instance;
        var view = manager.GetCurrentCameraMode() is FollowCameraMode { HeldFrom: { } held } ? held : manager.ViewCamera.Transform.Rotation;
        var (forward, right) = (view * Vector3.Forward, view * Vector3.Right);
        var camForward = IsFlying ? forward : forward.Flat.Normalized;
        var move = (camForward * inputs.moveInput.Y + right * inputs.moveInput.X).ClampLength(1);
        return inputs.walk == WalkByDefault ? move : move / 2;
    }

    void DriveMotor(Vector3 move, AttackState attack) => animController.Move(new AnimationController.Input
    {
        camMove = move,
        inputMove = new(inputs.moveInput, 0),
        lookPos = Transform.Position + LookVector * LookDistance,
        crouch = state == MoveState.Crouch,
        jump = inputs.jump && !MoveToCar,
        sprint = inputs.sprint && !MoveToCar,
        shootRope = inputs.shootRope,
        die = Dead,
        reset = inputs.reset,
        AttackState = attack,
    });

    /// <summary>The controls as they stand in this step.</summary>
    struct Inputs
    {
        public Vector2 moveInput;
        public bool crouch, walk, sprint, reset, jump, shootRope, fly, fire, aim;

        public static Inputs Read(InputManager from) => new()
        {
            moveInput = from.GetInput(InputType.Move, Vector2.Zero),
            crouch = from.GetInput(InputType.Crouch, false),
            walk = from.GetInput(InputType.Walk, false),
            sprint = from.GetInput(InputType.Sprint, false),
            reset = from.GetInput(InputType.Reset, false),
            jump = from.GetInput(InputType.Jump, false),
            shootRope = from.GetInput(InputType.ShootRope, false),
            fly = from.GetInput(InputType.Fly, false),
            fire = from.GetInput(InputType.Fire, false),
            aim = from.GetInput(InputType.Aim, false),
        };
    }
}
