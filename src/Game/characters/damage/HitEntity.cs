using Game.Effects;
using Game.GlobalComponent.Qwest;
using Game.Weapons;

namespace Game.Character;

/// <summary>Anything that can be hurt: its health and defence, the last hit that it took, and its death.</summary>
public class HitEntity : Component
{
    public delegate void ApplyDamage(float damage, HitEntity? owner);
    public delegate void HealthChagedEvent(HitEntity? disturber);
    public delegate void AliveStateChagedEvent();

    const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    [SelectiveString] public string HitVisualEffect = EffectNames.Blood;

    /// <summary>Hits are recorded, but cost no health and raise no event.</summary>
    public bool Immortal;
    public CharacterStat Health = new() { Name = nameof(Health) };
    public Defence Defence = new();
    public float ExperienceForAKill = 100;

    /// <summary>Where others aim, in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;
    public bool IsDebug;

    public Vector3 LastHitVector;

    /// <summary>After defence.</summary>
    public float LastDamage;
    public DamageType LastDamageType;
    public WeaponNameList KilledByAbillity = WeaponNameList.None;
    public bool IsInWater;
    public bool Dead;

    /// <summary>After every hit that cost health, also the killing one. <see cref="DamageEvent"/> follows.</summary>
    public event HealthChagedEvent? OnHitEvent;
    public event ApplyDamage? DamageEvent;

    /// <summary>Emptied at the start of each life, so subscribe after <see cref="Initialization"/>.</summary>
    public event AliveStateChagedEvent? DiedEvent;
    public event AliveStateChagedEvent? ResurrectedEvent;

    public HitEntity? LastHitOwner { get => field.OrNull(); set; }

    public bool IsDead => Dead;

    /// <summary>Itself, or for one part of a body the whole.</summary>
    public virtual HitEntity? StandsFor => this;

    /// <summary>Reads in the world's axes, and is written in the entity's own.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Transform.TransformDirection(NpcShootVectorOffset);
        set => NpcShootVectorOffset = value;
    }

    /// <summary>What goes back to its pool when the streets around this entity are cleared. Null if it stays.</summary>
    public virtual SceneObject? ClearedObject => null;

    /// <summary>A shot that hits it goes on a little, to whoever sits inside.</summary>
    public virtual bool IsPierceable => false;

    public virtual void Initialization(bool setUpHealth = true)
    {
        BeginLife(setUpHealth);
        LastDamageType = DamageType.Instant;
        Immortal = Constant.Current?.getReward() == false;
        Log.Info($"NPC无敌状态：{Immortal}");
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter = 1) { }

    public virtual void Resurrect()
    {
        if (!Dead)
            return;

        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    public virtual void Die() => Die(lastHitOwner: null);

    /// <summary>A hit like any other, so immortality or enough defence survives it.</summary>
    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2 * Health.Current, Vector3.Zero, Vector3.Zero);

    public virtual void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        ProceedHit(damageType, owner, damage, hitVector, defenceReduction);
        EmitHitEffect(hitPos, hitVector, isCritical);
    }

    public virtual void ProceedHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitVector, float defenceReduction = 0)
    {
        if (Dead)
            return;

        damage -= damage * MathF.Max(Defence.GetValue(damageType) - defenceReduction, 0);
        (LastHitVector, LastHitOwner, LastDamage, LastDamageType) = (hitVector, owner, damage, damageType);
        if (Immortal)
            return;

        Health.Change(-damage);
        if (Health.Current <= 0)
            OnDie();
        OnHitEvent?.Invoke(owner);
        DamageEvent?.Invoke(damage, owner);
    }

    public virtual bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    public virtual void OnDieEventCaller() => OnDie();

    public bool DeadByDamage(float damage) => damage >= Health.Current;

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    protected void EmitHitEffect(Vector3 hitPos, Vector3 hitVector, bool isCritical)
    {
        // Drowning and the like name no place, and must not bleed in the middle of the city.
        if (hitPos != Vector3.Zero)
            VisualEffectsManager.Instance?.EmitHitEffect(HitVisualEffect, hitPos, hitVector, isCritical);
    }

    protected virtual void OnDie()
    {
        if (Dead)
            return;

        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        GameEventManager.Current?.Event.NpcKilledEvent(Transform.Position, Faction, this, LastHitOwner);
    }

    /// <summary>Alive and registered, with nobody left waiting for the death of an earlier life.</summary>
    protected void BeginLife(bool setUpHealth = true)
    {
        Dead = false;
        DiedEvent = null;
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
    }
}
