using Content.Sounds;
using Game.Character;
using Game.Effects;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>The guns that vehicles carry. They need no ammunition, only time to reload, and aim where the crosshair is.</summary>
public static class MountedWeapons
{
    public static readonly Template<RangeWeaponProjectile> TankCannon = Launcher("TankCannon", "Cannon", Projectiles.Shell, speed: 90,
        damage: 300, reload: 3, range: 400, WeaponNameList.RPG);

    public static readonly Template<RangeWeaponProjectile> MissileBox = Launcher("MechMissileBox", "Missile box", Projectiles.HomingRocket,
        speed: 45, damage: 120, reload: 4, range: 300, WeaponNameList.FLASH);

    public static readonly Template<RangedWeapon> ArmLaser = new("MechLaser", root => root.Add(Loaded(new RangedWeapon
    {
        Damage = 30,
        WeaponDamageType = DamageType.Energy,
        AttackDelay = 0.2f,
        RechargeDelay = 1.5f,
        AmmoCartridgeCapacity = 40,
        AttackDistance = 200,
        ScatterAngle = 0.6f,
        LinedTracer = EffectNames.BeamMedium,
        MuzzleFireType = EffectNames.MuzzleLaserMedium,
        SoundAttack = WeaponSounds.Attack(WeaponNameList.Lasergun),
        Name = "Arm laser",
    })));

    /// <summary>A salvo of unguided rockets, one from each pod in turn, then a pause to load the pods again.</summary>
    public static readonly Template<RangeWeaponProjectile> RocketPods = Launcher("HelicopterRocketPods", "Rocket pods", Projectiles.Rocket,
        speed: 70, damage: 150, reload: 4, range: 300, WeaponNameList.RPG, rounds: 8, secondsApart: 0.35f, scatter: 0.4f);

    /// <summary>Spins up in under a second, and needs a moment for a new belt after a long burst.</summary>
    public static readonly Template<RangedWeapon> ChinMinigun = new("HelicopterMinigun", root => root.Add(Traced(Loaded(new MinigunRangedWeapon
    {
        RotateToShooting = 22,
        CrankingCounter = 26,
        Damage = 22,
        WeaponDamageType = DamageType.Bullet,
        AttackDelay = 0.07f,
        RechargeDelay = 2.5f,
        AmmoCartridgeCapacity = 120,
        AttackDistance = 250,
        ScatterAngle = 1.2f,
        MuzzleFireType = EffectNames.MuzzleMedium,
        SoundAttack = WeaponSounds.Attack(WeaponNameList.Minigun),
        Name = "Chin minigun",
    }))));

    /// <summary>Rounds that explode where they land: by default one at a time.</summary>
    static Template<RangeWeaponProjectile> Launcher(
        string id, string name, Template<Projectile> projectile, float speed, float damage, float reload, float range, WeaponNameList sound,
        int rounds = 1, float secondsApart = 0.5f, float scatter = 0.2f) =>
        new(id, root => root.Add(Loaded(new RangeWeaponProjectile
        {
            Projectile = projectile,
            ProjectileSpeedRate = speed,
            Damage = damage,
            WeaponDamageType = DamageType.Explosion,
            AttackDelay = secondsApart,
            RechargeDelay = reload,
            AmmoCartridgeCapacity = rounds,
            AttackDistance = range,
            ScatterAngle = scatter,
            MuzzleFireType = EffectNames.MuzzleLauncher,
            SoundAttack = WeaponSounds.Attack(sound),
            Name = name,
        })));

    static T Loaded<T>(T weapon) where T : RangedWeapon
    {
        (weapon.IsFiniteAmmo, weapon.IgnoreMuzzleDirection, weapon.TracerType) = (false, true, EffectNames.None);
        return weapon;
    }

    /// <summary>Its bullets show as they fly, so that the gunner can walk them onto the target.</summary>
    static T Traced<T>(T weapon) where T : RangedWeapon
    {
        weapon.TracerType = EffectNames.BulletMedium;
        return weapon;
    }
}
