using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>A person with a motor: one who can be knocked down as a ragdoll, swims, drowns, and is heard walking.</summary>
public partial class Human : HitEntity, IInitable
{
    /// <summary>How far the cry of someone who is hit carries, in metres.</summary>
    const float AlarmShoutRange = 20;

    /// <summary>The animated model beneath this object.</summary>
    public SceneObject rootModel = null!;

    /// <summary>It is the robot form of the transforming car.</summary>
    public bool IsTransformer;

    /// <summary>What turns the robot into its car and back; none for anyone else.</summary>
    public Vehicle.Transformer? Transformer => IsTransformer ? field ??= Get<Vehicle.Transformer>() : null;

    public bool IsSwiming, IsDrowning;

    /// <summary>From the water's surface to a swimmer's feet, in metres.</summary>
    public float SwimOffset = -1.6f;

    /// <summary>The rate at which a swimmer comes up to that depth, per second.</summary>
    public float SwimLerpMult = 5;

    /// <summary>Health lost in each second of drowning.</summary>
    public float DamagePerDrow = 10;

    SlowUpdateProc slowUpdateProc = null!;

    /// <summary>Something other than the controls is moving it.</summary>
    public bool Remote { get; set; }

    public AnimationController animController => field ??= Require<AnimationController>();

    protected SurfaceSensor Sensor => animController.SurfaceSensor;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        rootModel ??= animController.CharacterModel;
        AudioSource ??= Object.GetOrAdd<AudioSource>();
    }

    public virtual void Init() => BeginLife();

    public virtual void DeInit() => ClearCurrentRagdoll();

    public virtual RigidBody MainRigidbody() => Require<RigidBody>();

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical: false);
        if (owner is not null)
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        if (!Dead)
            HurtOverTime(DamageType.Water, DamagePerDrow * drowningDamageCounter);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slowUpdateProc = new(VelocityCheck, updateTime: 1);
        if (RagdollWakeUper is not null)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, initialCount: 2);
    }

    protected override void OnActivate() => (checkSpeedTimer, lastPosition) = (CheckSpeedTime, Transform.Position);

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();

        // The sensor's own step may come after this one, which is too late for a fast fall.
        Sensor.CheckSurface();
        IsInWater = Sensor.InWater;
        ClearRagdollWhenDue();
    }

    protected override void OnDie()
    {
        base.OnDie();
        if (Object.GetInParents<PoolManager>() is not null)
            return;

        // The body falls first, so that what is dropped can lie beside it.
        var standing = Transform.World;
        OnDieSpecific();
        DropPickup(standing);
    }

    protected virtual void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected virtual void Swim()
    {
        var position = Transform.Position;
        Transform.Position = position with { Y = Maths.Lerp(position.Y, Sensor.CurrWaterSurfaceHeight + SwimOffset, SwimLerpMult * Time.Delta) };
        weaponController?.ActivateFists();
    }

    protected void HurtOverTime(DamageType type, float perSecond) => OnHit(type, null, perSecond * Time.Delta, Vector3.Zero, Vector3.Zero);
}
