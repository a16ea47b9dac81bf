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

    /// <summary>One round at a time, which explodes where it lands.</summary>
    static Template<RangeWeaponProjectile> Launcher(
        string id, string name, Template<Projectile> projectile, float speed, float damage, float reload, float range, WeaponNameList sound) =>
        new(id, root => root.Add(Loaded(new RangeWeaponProjectile
        {
            Projectile = projectile,
            ProjectileSpeedRate = speed,
            Damage = damage,
            WeaponDamageType = DamageType.Explosion,
            AttackDelay = 0.5f,
            RechargeDelay = reload,
            AmmoCartridgeCapacity = 1,
            AttackDistance = range,
            ScatterAngle = 0.2f,
            MuzzleFireType = EffectNames.MuzzleLauncher,
            SoundAttack = WeaponSounds.Attack(sound),
            Name = name,
        })));

    static T Loaded<T>(T weapon) where T : RangedWeapon
    {
        (weapon.IsFiniteAmmo, weapon.IgnoreMuzzleDirection, weapon.TracerType) = (false, true, EffectNames.None);
        return weapon;
    }
}
