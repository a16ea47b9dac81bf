using Game.Character;
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A launcher or a cannon: a gun whose shots are things that fly. Its damage is that of the direct hit.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Anything nearer is hit at once, in metres.</summary>
    const int MinDistanceForShoot = 1;

    /// <summary>How far off a shot at nothing is aimed, in metres.</summary>
    const float SkyDistance = 100;

    public required Template<Projectile> Projectile;

    /// <summary>The launch speed, in m/s.</summary>
    public float ProjectileSpeedRate = 50;

    /// <summary>The share of that speed which is added upwards, to make up for the drop.</summary>
    public float CurveRate;

    /// <summary>The vehicle that carries it, whose velocity its shots take with them.</summary>
    public RigidBody? BaseRigidbody;

    /// <summary>The parts of that vehicle, which its shots pass through.</summary>
    public Collider[] CarrierColliders = [];

    /// <summary>Its projectile can be sent after a target.</summary>
    public bool FiresHoming => Projectile.Prototype is HomingProjectile;

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Current is not { } targeting)
            return;

        var cast = targeting.ShootFromCamera(owner, GetScatterVector(), out var shotDir, AttackDistance, this, humanoidShoot: true);
        var aim = cast.TargetObject is null ? targeting.Camera.Transform.Position + shotDir * SkyDistance : cast.HitPosition;
        var direction = aim - customMuzzle.Position;
        if (cast.RayLength < MinDistanceForShoot)
            HitAtOnce(cast.HitEntity, aim, shotDir);
        else
            Launch(Vector3.Dot(direction, customMuzzle.Forward) < 0 ? shotDir : direction);
        AnnounceShot(victim: null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;

        Launch(direction);
        AnnounceShot(victim: null);
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;

        TakeHoming().Init(targetPosition, WeaponOwner ?? owner, Weapons.Projectile.AsTemplate, Damage, WeaponDamageType, DefenceIgnorence);
        AnnounceShot(victim: null);
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner)
            return;

        TakeHoming().Init(target, WeaponOwner ?? owner, Weapons.Projectile.AsTemplate, Damage, WeaponDamageType, DefenceIgnorence);
        AnnounceShot(target);
    }

    HomingProjectile TakeHoming() =>
        (HomingProjectile)PoolManager.Instance.GetFromPool(Projectile, customMuzzle.Position, customMuzzle.Rotation);

    void Launch(Vector3 direction)
    {
        var shot = PoolManager.Instance.GetFromPool(Projectile, customMuzzle.Position, Quaternion.Look(direction));
        shot.Init(WeaponOwner, Weapons.Projectile.AsTemplate, Damage, WeaponDamageType, DefenceIgnorence);
        foreach (var part in CarrierColliders)
            shot.PassThrough(part);
        var carried = BaseRigidbody?.Velocity ?? Vector3.Zero;
        shot.RigidBody.Velocity = (direction.Normalized + Vector3.Up * CurveRate) * ProjectileSpeedRate + carried;
    }

    /// <summary>With the template's figures, and none of the launcher's.</summary>
    void HitAtOnce(HitEntity? victim, Vector3 point, Vector3 direction)
    {
        const float ClearOfSurface = 0.05f;
        var figures = Projectile.Prototype;
        victim?.OnHit(figures.HitDamageType, WeaponOwner, figures.ProjectileDamage, point, direction);
        PoolManager.Instance.GetFromPool(figures.ExplosionPrefab, point - direction * ClearOfSurface, Quaternion.Identity)
            .Init(WeaponOwner, figures.ExplosionDamage, figures.ExplosionRange, figures.ExplosionForce, ignored: []);
    }

    void AnnounceShot(HitEntity? victim)
    {
        VisualEffectsManager.Instance?.EmitParentedEffect(MuzzleFireType, customMuzzle);
        OnShootAlarm(victim);
    }
}
