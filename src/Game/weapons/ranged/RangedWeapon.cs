using Game.Character;
using Game.Effects;

namespace Game.Weapons;

/// <summary>A gun. Its shots are rays, which arrive at once.</summary>
public partial class RangedWeapon : Weapon, IMuzzle
{
    public const string MuzzleName = "Muzzle";

    /// <summary>Seconds after its last use at which a big gun is put out of sight.</summary>
    const float TimeToDisableBigGunModel = 1;

    static readonly LayerMask People = LayerMask.Of(Layers.Character);

    /// <summary>Room for the shooter's own back, and for whoever is beyond it.</summary>
    static readonly RayHit[] InLine = new RayHit[8];

    public RangedWeaponType RangedWeaponType;

    /// <summary>Its <see cref="Weapon.WeaponObjects"/> show only while it is fired or reloaded.</summary>
    public bool BigGun;
    [SelectiveString] public string TracerType = EffectNames.BulletMedium;
    [SelectiveString] public string MuzzleFireType = EffectNames.MuzzleMedium;
    [SelectiveString] public string LinedTracer = EffectNames.None;
    public int ShotgunBulletsCount = 8;

    /// <summary>Half the opening of the cone that shots fall in, in degrees.</summary>
    public float ScatterAngle;

    /// <summary>Degrees by which each shot jolts the player's camera.</summary>
    public float FireKickPower;

    /// <summary>In metres: how far the player's shots alarm people, and from how far an NPC opens fire.</summary>
    public float ShootAlarmRange = 10, RangedFireDistanceNPC = 15;

    /// <summary>The child of that name, if it is not set.</summary>
    public Transform? Muzzle;

    /// <summary>After each ray, so once for every pellet.</summary>
    public AttackEvent? AfterAttackEvent;

    public override WeaponArchetype Archetype => WeaponArchetype.Ranged;

    public bool IgnoreMuzzleDirection { get; set; }

    public Vector3 LastHitDirectionVector { get; private set; }
    public Vector3 LastHitPosition { get; private set; }

    /// <summary>When its holder last wanted to fire.</summary>
    public float LastGetStateTime { get; protected set; } = float.NegativeInfinity;

    public Vector3 ScatterVector => GetScatterVector();

    Transform IMuzzle.Muzzle => customMuzzle;

    protected Transform customMuzzle => Muzzle ?? Transform;

    /// <summary>The player, if it was the player who took it in hand. A vehicle's gun only fires in the player's name.</summary>
    protected Player? player { get; private set; }

    int Pellets => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    public override void Init(HitEntity? incOwner)
    {
        base.Init(incOwner);
        player = WeaponOwner as Player;
        AmmoContainer = player is null ? null : AmmoManager.Current?.GetContainer(AmmoType);
        if (IsCartridgeEmpty)
            RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = RechargeStartedEvent = null;
        Discharge();
    }

    /// <summary>Asking counts as pulling the trigger: an empty gun starts to reload.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (IsFriendInLine())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        if (!IsCartridgeEmpty)
            return RangedAttackState.Shoot;

        CheckRecharge();
        return IsRecharging && EnergyCost <= 0 ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Current is not { } targeting)
            return;

        for (int i = 0; i < Pellets; i++)
        {
            var cast = targeting.ShootFromCamera(owner, GetScatterVector(), out var direction, AttackDistance, this, humanoidShoot: true);
            Land(owner, direction, cast);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Current is not { } targeting)
            return;

        for (int i = 0; i < Pellets; i++)
        {
            var way = direction + GetScatterVector();
            Land(owner, way, Muzzle is null
                ? targeting.ShootAt(owner, way, AttackDistance)
                : targeting.ShootFromAt(owner, Muzzle.Position, way, AttackDistance));
        }
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
        if (!victim.Exists())
            return;

        var place = victim.Transform.Position;
        Attack(owner, Muzzle is null ? place - owner.Transform.Position : (place + victim.NPCShootVectorOffset - Muzzle.Position).Normalized);
    }

    /// <summary>A random offset for a direction of length 1. Most are small.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0)
            return Vector3.Zero;

        float share = Dice.Shared.Value, angle = Dice.Shared.Range(0, MathF.Tau);
        float radius = share * share * MathF.Tan(ScatterAngle * Maths.Deg2Rad) * (player?.stats.GetPlayerStat(StatsList.ScatterBullets) ?? 1);
        var axes = Muzzle ?? WeaponOwner?.Transform ?? Transform;
        return (axes.Up * MathF.Sin(angle) + axes.Right * MathF.Cos(angle)) * radius;
    }

    public override void ResetVisualEffects() => ClearFlashAt(customMuzzle);

    protected override void OnCreate()
    {
        base.OnCreate();
        Muzzle ??= Transform.Find(MuzzleName);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Muzzle is null)
            Log.Warning("Can't find Muzzle");
    }

    protected override void OnActivate() => ResetVisualEffects();

    // The reload's routine has just died, and would never say so.
    protected override void OnDeactivate() => IsRecharging &= Object.IsActive;

    protected override void OnFrame()
    {
        if (!BigGun)
            return;

        foreach (var part in WeaponObjects)
            part.SetActive(IsRecharging || Time.Now - LastGetStateTime <= TimeToDisableBigGunModel);
    }

    /// <summary>Pays for a shot, if one may be fired now.</summary>
    protected bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;

        lastAttackTime = Time.Now;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    protected virtual void PlayVisualEffects(Vector3 dir, CastResult castResult) => ShowShotFrom(customMuzzle, dir, castResult);

    /// <summary>The player's ray starts at the chest, so what is drawn is turned to end where the ray did.</summary>
    protected void ShowShotFrom(Transform muzzle, Vector3 dir, CastResult castResult)
    {
        if (VisualEffectsManager.Instance is not { } effects)
            return;

        var path = castResult.HitPosition - muzzle.Position;
        var (way, length) = Vector3.Dot(path, dir) > 0 ? (path.Normalized, path.Length()) : (dir.Normalized, castResult.RayLength);
        effects.EmitTracerEffect(TracerType, muzzle.Position, way, length);
        effects.EmitParentedEffect(MuzzleFireType, muzzle);
        effects.PlayLinedEffect(LinedTracer, muzzle, way, length);
    }

    /// <summary>A flash that was still burning when the weapon was put away is not seen again when it comes out.</summary>
    protected void ClearFlashAt(Transform muzzle) => VisualEffectsManager.Instance?.ClearInitedEffect(new(MuzzleFireType, muzzle));

    protected void OnShootAlarm(HitEntity? victim)
    {
        if (player is not null && ShootAlarmRange > 0)
            EntityManager.Instance.OverallAlarm(WeaponOwner, victim, customMuzzle.Position, ShootAlarmRange);
    }

    void Land(HitEntity owner, Vector3 direction, CastResult cast)
    {
        // The record is shared, and whatever the hit sets off may cast again.
        var (victim, position) = (cast.HitEntity, cast.HitPosition);
        PlayVisualEffects(direction, cast);
        if (cast.TargetType == TargetType.Enemy && victim is not null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, position, cast.HitVector, DefenceIgnorence);
            PlayHitSound(position);
        }

        (LastHitDirectionVector, LastHitPosition) = (direction, position);
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(victim);
    }

    bool IsFriendInLine()
    {
        if (WeaponOwner is not { } owner)
            return false;

        var ray = player is not null && TargetManager.Current is { } targeting
            ? targeting.GetCameraScreenPointToRay()
            : new Ray(customMuzzle.Position, owner.Transform.Forward);
        foreach (var hit in Physics.RaycastAll(ray.Origin, ray.Direction, InLine, AttackDistance, People))
        {
            if (!hit.Collider.Transform.IsWithin(owner.Transform) && hit.Collider.Get<HitEntity>() is { } entity)
                return FactionsManager.Instance.GetRelations(entity.Faction, owner.Faction) == Relations.Friendly;
        }
        return false;
    }
}
