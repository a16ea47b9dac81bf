using Game.Character;
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A pooled rocket, grenade or shell. It hurts the first thing that it touches, and explodes there.</summary>
public abstract class Projectile : Component
{
    /// <summary>In place of a damage: the template's own figure holds.</summary>
    public const float AsTemplate = -1;

    public required Template<Explosion> ExplosionPrefab;
    public DamageType HitDamageType = DamageType.Bullet;

    /// <summary>In metres.</summary>
    public float ExplosionRange;

    /// <summary>At the centre of the blast.</summary>
    public float ExplosionDamage, ExplosionForce;

    /// <summary>Of the direct hit.</summary>
    public float ProjectileDamage, DefenceIgnorance;
    [SelectiveString] public string TrailType = EffectNames.TrailMedium;

    /// <summary>Where the trail comes out, if not at the middle.</summary>
    public Transform? Nozzle;

    /// <summary>After this it explodes where it is, or shots at the sky would use up the pool.</summary>
    public float MaxFlightSeconds = 8;

    readonly List<Collider> ignored = [];
    float launchedAt;

    public RigidBody RigidBody => field ??= Require<RigidBody>();
    public HitEntity? CurrentOwner { get => field.OrNull(); private set; }

    protected Collider Collider => field ??= Require<Collider>();
    protected bool IsInFlight { get; private set; }

    public void Init(HitEntity? projectileOwner) => Init(projectileOwner, 0, AsTemplate, DamageType.Explosion, 0);

    /// <summary>Arms a copy that has just been taken from its pool and placed.</summary>
    public virtual void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        var template = Object.Template?.Prototype.Require<Projectile>() ?? this;
        ExplosionDamage = explosionMaxDamage == AsTemplate ? template.ExplosionDamage : explosionMaxDamage;
        ProjectileDamage = projectileDamage == AsTemplate ? template.ProjectileDamage : projectileDamage;
        (CurrentOwner, HitDamageType, DefenceIgnorance) = (projectileOwner, damageType, damageReduction);
        (IsInFlight, launchedAt) = (true, Time.Now);

        // A running shooter, or one who aims at their own feet, would otherwise walk into it.
        if (projectileOwner?.MainCollider is { } shooter)
            PassThrough(shooter);
        VisualEffectsManager.Instance?.PlayTrailedEffect(TrailType, Nozzle ?? Transform);
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => DeInit());
    }

    /// <summary>For this flight only.</summary>
    public void PassThrough(Collider other)
    {
        ignored.Add(other);
        Collider.Ignore(other);
    }

    public void Detonate()
    {
        // Out of the way first, so that the blast does not find it.
        var (owner, position) = (CurrentOwner, Transform.Position);
        PoolManager.Instance.ReturnToPool(this);
        SetOff(PoolManager.Instance.GetFromPool(ExplosionPrefab, position, Quaternion.Identity), owner);
    }

    protected virtual void DeInit()
    {
        foreach (var other in ignored)
        {
            if (other.Exists())
                Collider.Ignore(other, false);
        }
        ignored.Clear();
        (IsInFlight, CurrentOwner) = (false, null);
        RigidBody.Velocity = RigidBody.AngularVelocity = Vector3.Zero;
        VisualEffectsManager.Instance?.StopTrailedEffect(TrailType, Nozzle ?? Transform);
    }

    protected abstract void SetOff(Explosion explosion, HitEntity? owner);

    /// <summary>One step of the flight.</summary>
    protected abstract void Fly();

    protected override void OnPhysicsStep()
    {
        if (!IsInFlight)
            return;

        if (Time.Now - launchedAt < MaxFlightSeconds)
            Fly();
        else
            Detonate();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!IsInFlight)
            return;

        // The step has let it bounce or slide on, perhaps round a corner.
        Transform.Position = contact.Point + contact.Normal * Collider.Bounds.Extents.Y;
        contact.Other.Get<HitEntity>()?.OnHit(
            HitDamageType, CurrentOwner, ProjectileDamage, contact.Point, -contact.Normal, DefenceIgnorance);
        Detonate();
    }
}
