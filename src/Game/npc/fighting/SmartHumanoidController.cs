using Game.Character;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>Fights: twice a second it decides on whom, from where and with what, and in every frame it carries that out.</summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    const float SlowUpdatePeriod = 0.5f;

    /// <summary>Runs down by one step's length at each decision without a target, which makes about twelve seconds.</summary>
    const float BackToTargetSearchingTime = 0.5f;

    /// <summary>Seconds of milling about after that.</summary>
    const float BackToDummyTime = 3;

    /// <summary>The share of its health at which a neutral NPC has had enough.</summary>
    const float RunAwayHealth = 0.3f;

    public bool DebugLog;

    /// <summary>As the animator's "Forward".</summary>
    public float RunSpeed = 1;

    public required SmartHumanoidAnimationController AnimationController;
    public required SmartHumanoidWeaponController WeaponController;

    /// <summary>The volume of its <see cref="NPCSensor"/>.</summary>
    public required Collider AutoAimTrigger;
    public required NavAgent NavMeshAgent;

    readonly SlowUpdateProc slowUpdateProc;
    float BackToTargetSearching;
    float? SearchingStartTime;
    bool changeOnDummy;

    /// <summary>It has had a target, and has not yet looked where that was last seen.</summary>
    bool isOnTrail;

    public SmartHumanoidController() => slowUpdateProc = new(SlowUpdate, SlowUpdatePeriod);

    public override float MoveSpeedMultiplier => AnimationController.MoveSpeedMultiplier;

    BaseStatusNPC currentStatus => Npc.StatusNpc;
    Transform rootTransform => Npc.Transform;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        currentStatus.OnHitEvent += AggroOnHitEvent;
        currentStatus.DiedEvent += DropGunOnDeath;
        AnimationController.Init(controlledNPC);
        WeaponController.Init(controlledNPC);
        AutoAimTrigger.Enabled = NavMeshAgent.Enabled = true;

        attackDistance = MeleeAttackDistance;
        foreach (var weapon in WeaponController.Weapons)
            RangeAttackDistance = (weapon as RangedWeapon)?.RangedFireDistanceNPC ?? RangeAttackDistance;
    }

    public override void DeInit()
    {
        currentStatus.OnHitEvent -= AggroOnHitEvent;
        currentStatus.DiedEvent -= DropGunOnDeath;
        (changeOnDummy, isOnTrail, BackToTargetSearching, SearchingStartTime) = (false, false, 0, null);
        ForgetTargets();
        ForgetMoves();
        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger.Enabled = NavMeshAgent.Enabled = false;
        base.DeInit();
    }

    /// <summary>Lets it calm down, and make room for another fighter, once it has nobody left to fight.</summary>
    public void InitBackToDummyLogic()
    {
        if (IsInited && !changeOnDummy)
            (changeOnDummy, BackToTargetSearching) = (true, BackToTargetSearchingTime);
    }

    public void AggroOnHitEvent(HitEntity? disturber)
    {
        AddPersonalTarget(disturber);
        if (changeOnDummy)
            ResetSearchTimer();
    }

    public void RunAwayFromTarget(HitEntity target) => Npc.RunFrom(target);

    public override void SolveLimbs(Animator animator)
    {
        AnimationController.Look();
        if (AnimationController.IsHoldingGunUp)
            GunGrip.SupportWithLeftHand(animator, WeaponController.CurrentWeapon);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    void ResetSearchTimer() => (BackToTargetSearching, SearchingStartTime) = (BackToTargetSearchingTime, null);

    void DropGunOnDeath()
    {
        if (PickUpManager.Current is not { } pickups)
            return;

        bool isTransformersGame = GameManager.Current?.IsTransformersGame == true;
        Action<Vector3>? drop = isTransformersGame && currentStatus.IsTransformer ? pickups.GenerateEnergyOnPoint
            : !isTransformersGame && WeaponController.CurrentWeapon is RangedWeapon { AmmoType: not AmmoTypes.None and var ammo }
                ? point => pickups.GenerateBulletsOnPoint(point, ammo)
            : null;
        if (drop is not null)
            pickups.DropBesideBody(currentStatus.LyingBody, rootTransform.Position, -rootTransform.Right, drop);
    }

    void SlowUpdate()
    {
        enemyTarget = FindNearesEnemyTarget(out float rangeToNearestTarget);
        attackEnemy = moveToDestination = false;
        if (enemyTarget is not { } target)
        {
            CalmDown();
            return;
        }

        ResetSearchTimer();
        bool hasHadEnough = Npc.SpecificNpcLinks.SmartActionType == ActionType.Neutral
            && currentStatus.Health.Current <= RunAwayHealth * currentStatus.Health.Max;
        bool cannotReach = target is DriverStatus && !WeaponController.HaveWeaponWithArchetype(WeaponArchetype.Ranged);
        if (Npc.IsCoward || hasHadEnough || cannotReach)
            RunAwayFromTarget(target);
        else
            UpdateEnemyState(target, rangeToNearestTarget);
    }

    void CalmDown()
    {
        if (BackToTargetSearching > 0)
            BackToTargetSearching -= Time.Step;
        else if (changeOnDummy)
            SearchForTarget();

        // The search may have ended with this controller back in its pool.
        isOnTrail = isOnTrail && IsInited && Vector3.DistanceSquared(rootTransform.Position, enemyTargetPosition) > 1;
        moveToDestination |= isOnTrail;
    }

    void SearchForTarget()
    {
        SearchingStartTime ??= Time.Now;
        if (Time.Now - SearchingStartTime >= BackToDummyTime)
            Npc.ChangeController(Npc.QuietControllerType);
        else
            WalkTo(rootTransform.Position + new Vector3(Dice.Shared.Range(-1f, 1f), 0, Dice.Shared.Range(-1f, 1f)));
    }
}
