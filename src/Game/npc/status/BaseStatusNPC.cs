using Game.Character;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>What can be hurt of an NPC. A hit alarms the street, an impact does damage, and death returns it to its pool.</summary>
public class BaseStatusNPC : HitEntity, IInitable, IAlarmListener
{
    /// <summary>In metres.</summary>
    const float AlarmShoutRange = 20;

    /// <summary>Factors on the damage of a blow from behind, and of a vehicle.</summary>
    const float OnBackCollisionRelativeForceCouter = 2, OnBigDynamicCollisionForceCounter = 3;

    /// <summary>A collision that would do less damage than this does none.</summary>
    const float OnCollisionKnockingTreshold = 10;

    /// <summary>In m/s over the ground.</summary>
    const float MinVelocityToFall = 8;

    /// <summary>Seconds after an activation in which speed knocks nobody down.</summary>
    const float CheckSpeedTime = 2;

    /// <summary>A player with no more than this share of their health is left a health pack.</summary>
    const float MinPlayerHealthProcentForHealthPack = 0.25f;

    public bool IsTransformer;

    readonly SlowUpdateProc slowUpdateProc;
    Vector3 lastPosition;
    float checkSpeedTimer;

    public BaseStatusNPC() => slowUpdateProc = new(VelocityCheck, updateTime: 1);

    public BaseNPC BaseNPC => field ??= Require<BaseNPC>();
    public bool IsCoward => BaseNPC.IsCoward;
    public override SceneObject? ClearedObject => Object;

    public virtual void Init()
    {
        Initialization();
        (LastHitOwner, LastDamage, KilledByAbillity) = (null, 0, Weapons.WeaponNameList.None);
    }

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        // A shotgun's later pellets, or the rest of a blast, may still be on their way to someone who is back in the pool.
        if (Dead)
            return;

        EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
    }

    /// <summary>Dies now, and stays in view for that many seconds.</summary>
    public virtual void DieWithDelay(float delay)
    {
        EndLife();
        PoolManager.Instance.ReturnToPoolWithDelay(Object, delay);
    }

    protected override void OnActivate() => (checkSpeedTimer, lastPosition) = (CheckSpeedTime, Transform.Position);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnContactEnter(in Contact contact)
    {
        float damage = contact.ImpactSpeed;
        if (contact.Other.Object.Layer == Layers.BigDynamic)
            damage *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized) > 0.2f)
            damage *= OnBackCollisionRelativeForceCouter;
        if (MathF.Abs(damage) < OnCollisionKnockingTreshold)
            return;

        OnHit(DamageType.Collision, contact.Other.Get<VehicleStatus>()?.GetVehicleDriver(), damage, contact.Point, contact.Normal);

        // A lethal impact has left a corpse already.
        if (Object.IsActive)
            OnCollisionSpecific();
    }

    protected override void OnDie()
    {
        EndLife();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>It was struck hard, or is being swept along.</summary>
    protected virtual void OnCollisionSpecific() { }

    /// <summary>The hips of the ragdoll that lies in its place, if one does.</summary>
    public virtual Transform? LyingBody => null;

    /// <summary>On the ground a metre to the right of the body, once it has stopped: the object may be far from it by then.</summary>
    protected virtual void DropPickup()
    {
        if (PickUpManager.Current is not { } pickups)
            return;

        var health = PlayerManager.Instance.Player.Health;
        Action<Vector3>? drop = health.Current <= MinPlayerHealthProcentForHealthPack * health.Max
            ? point => pickups.GenerateHealthPackOnPoint(point, PickUpManager.HealthPackType.Random)
            : GameManager.Current?.IsTransformersGame != true ? pickups.GenerateMoneyOnPoint
            : IsTransformer ? pickups.GenerateEnergyOnPoint
            : null;
        if (drop is not null)
            pickups.DropBesideBody(LyingBody, Transform.Position, Transform.Right, drop);
    }

    void EndLife()
    {
        base.OnDie();
        DropPickup();
        BaseNPC.ReleaseController();
    }

    void VelocityCheck()
    {
        float speed = (Transform.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnCollisionSpecific();
    }
}
