using Game.Character;
using Game.UI;

namespace Game.Weapons;

/// <summary>Anything that a person or a vehicle fights with. It hurts nobody itself: its holder does, on hearing of a hit.</summary>
public abstract class Weapon : Component
{
    /// <summary>Keeps a delay of 0.1 s at five ticks, whichever way the clock has been rounded.</summary>
    const float CooldownSlack = Time.TickSeconds / 4;

    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon, HitEntity owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction);

    public WeaponTypes Type;
    public AmmoTypes AmmoType = AmmoTypes.None;
    public WeaponNameList WeaponNameInList = WeaponNameList.None;

    /// <summary>In metres. Left at 0, a gun reaches as far as the camera sees.</summary>
    public float AttackDistance;
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>Taken off the victim's defence, which is a share from 0 to 1.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackDelay;
    public AudioClip? SoundAttack, SoundHit;
    public Sprite? image;
    public bool Unique;

    /// <summary>The visible parts.</summary>
    public SceneObject[] WeaponObjects = [];

    /// <summary>Moves the point that an aiming holder turns to, right and up, for each metre to it.</summary>
    public Vector2 AimOffset;

    /// <summary>One listener each, so that a weapon never reports to two holders.</summary>
    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    /// <summary>In English.</summary>
    public new string Name { get; set; } = "";

    public abstract WeaponArchetype Archetype { get; }

    public HitEntity? WeaponOwner { get => field.OrNull(); set; }

    public bool IsOnCooldown => Time.Now - lastAttackTime < AttackDelay - CooldownSlack;

    protected float lastAttackTime { get; set; } = float.NegativeInfinity;

    public static void PlaySound(AudioSource? source, AudioClip? clip)
    {
        if (clip is not null)
            source?.PlayOneShot(clip);
    }

    /// <summary>It has been taken in hand.</summary>
    public virtual void Init(HitEntity? incOwner) => WeaponOwner = incOwner?.StandsFor;

    /// <summary>It belongs to whoever it hangs on.</summary>
    public void Init() => Init(Object.GetInParents<HitEntity>());

    /// <summary>It has been put away.</summary>
    public virtual void DeInit() { }

    /// <summary>At whatever is under the crosshair.</summary>
    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity? victim);

    public virtual void ResetVisualEffects() { }

    public void SetWeaponOwner(HitEntity? newOwner) => WeaponOwner = newOwner;

    public void PlayAttackSound(AudioSource? source) => PlaySound(source, SoundAttack);

    public void PlayHitSound(Vector3 hitPosition) => PointSoundManager.Current?.Play3DSoundOnPoint(hitPosition, SoundHit);

    protected override void OnCreate()
    {
        if (Damage <= 0)
            Damage = 1;
        if (AttackDelay <= 0)
            AttackDelay = 1;
    }

    protected override void OnFirstFrame()
    {
        if (AttackDistance <= 0)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1 : Camera.Main?.FarClip ?? 0;
    }
}
