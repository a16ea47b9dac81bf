/*
 * Holds the table of hand weapons, each entry giving a weapon's id, shown name, handling and
 * figures. Melee weapons and most guns are written out in place, while shotguns and launchers go
 * through Scattergun and Tube, which fill in what their kind has in common. The table is built
 * once, when the class is first used, and Of looks up an entry by id. The static usings let ids,
 * ammunition and effects stand as bare names, so a name found in two of those types has to be
 * qualified.
 */
using Game.Character;
using Game.Weapons;
using static Game.Effects.EffectNames;
using static Game.Weapons.AmmoTypes;
using static Game.Weapons.WeaponNameList;
using Hold = Game.Weapons.RangedWeaponType;
using Kind = Game.Weapons.WeaponTypes;

namespace Content.Weapons;

/// <summary>Every weapon that a person can hold.</summary>
public static class Armoury
{
    /// <summary>
    /// Both EffectNames and AmmoTypes are imported and both have a None, so the bare word would be
    /// ambiguous; the Blaster spells out AmmoTypes.None for the same reason. This one serves as the
    /// tracer of weapons that show a beam or send out a projectile instead.
    /// </summary>
    const string NoEffect = Game.Effects.EffectNames.None;

    /// <summary>
    /// Keep one entry for each id, because Of stops at the first match and would never reach a
    /// second. Properties that an entry leaves out, such as Tracer and Flash on the Revolver, stay
    /// at the design's defaults. Action is a factory, not an object: each call makes a new weapon
    /// component, and what the lambda names, such as Projectiles.Rocket, is read only when it runs,
    /// not while this table is being built. The Blaster has no ammunition type; its component
    /// spends 2 energy a shot instead.
    /// </summary>
    public static readonly WeaponDesign[] All =
    [
        new MeleeDesign(Fists, "Fists", MeleeWeaponType.Hand, Damage: 25),
        new MeleeDesign(Baton, "Baton", MeleeWeaponType.Knife, Damage: 30),
        new MeleeDesign(Bat, "Baseball bat", MeleeWeaponType.DoubleHand, Damage: 45),
        new MeleeDesign(SmallKnife, "Pocket knife", MeleeWeaponType.Knife, Damage: 34),
        new MeleeDesign(Crowbar, "Crowbar", MeleeWeaponType.DoubleHand, Damage: 60),
        new MeleeDesign(GolfClub, "Golf club", MeleeWeaponType.DoubleHand, Damage: 50),
        new MeleeDesign(Knife, "Combat knife", MeleeWeaponType.Knife, Damage: 50),
        new MeleeDesign(Axe, "Fire axe", MeleeWeaponType.BattleAxe, Damage: 100),
        new MeleeDesign(PlasmaBlades, "Plasma blades", MeleeWeaponType.Knife, Damage: 130) { DamageType = DamageType.Energy },

        new GunDesign(Glock, "Pistol", Kind.Pistol, Hold.Pistol, mm9,
            Damage: 22, Delay: 0.26f, Cartridge: 12, Reload: 1.2f, Range: 80, Scatter: 1.2f, Kick: 0.8f)
        {
            Tracer = BulletLight, Flash = MuzzleLight,
        },
        new GunDesign(Magnum, "Revolver", Kind.Pistol, Hold.Revolver, Magnum357,
            Damage: 65, Delay: 0.7f, Cartridge: 6, Reload: 2, Range: 100, Scatter: 0.6f, Kick: 2.2f),
        new GunDesign(DesertEagle, "Hand cannon", Kind.Pistol, Hold.Pistol, Magnum357,
            Damage: 55, Delay: 0.46f, Cartridge: 7, Reload: 1.4f, Range: 100, Scatter: 1, Kick: 1.8f) { Pierces = 0.1f },
        new GunDesign(Uzi, "Machine pistol", Kind.SMG, Hold.Pistol, mm9,
            Damage: 14, Delay: 0.08f, Cartridge: 32, Reload: 1.5f, Range: 60, Scatter: 3.5f, Kick: 0.15f)
        {
            Tracer = BulletLight, Flash = MuzzleLight,
        },
        new GunDesign(Ak74, "Assault rifle", Kind.Rifle, Hold.AssaultRifle, mm762,
            Damage: 28, Delay: 0.12f, Cartridge: 30, Reload: 1.9f, Range: 150, Scatter: 2.2f, Kick: 0.25f),
        new GunDesign(M4A1, "Carbine", Kind.Rifle, Hold.AssaultRifle, NATO556mm,
            Damage: 26, Delay: 0.1f, Cartridge: 30, Reload: 1.6f, Range: 180, Scatter: 1.2f, Kick: 0.16f),
        new GunDesign(PKM, "Machine gun", Kind.Heavy, Hold.AssaultRifle, mm762,
            Damage: 34, Delay: 0.1f, Cartridge: 100, Reload: 3.2f, Range: 180, Scatter: 2.8f, Kick: 0.24f)
        {
            Tracer = BulletHeavy, Flash = MuzzleHeavy, Pierces = 0.1f,
        },

        Scattergun(Shotgun, "Pump shotgun", damage: 16, delay: 0.9f, cartridge: 6, reload: 2.2f, range: 45, scatter: 5),
        Scattergun(ShortShotgun, "Sawn-off", damage: 19, delay: 0.4f, cartridge: 2, reload: 1.6f, range: 28, scatter: 10),
        Scattergun(SPAS, "Riot shotgun", damage: 15, delay: 0.42f, cartridge: 8, reload: 2.4f, range: 50, scatter: 5.5f),

        new GunDesign(Blaster, "Blaster", Kind.Pistol, Hold.Pistol, AmmoTypes.None,
            Damage: 42, Delay: 0.24f, Cartridge: 1, Reload: 1, Range: 120, Scatter: 0.5f, Kick: 0.5f)
        {
            Action = () => new EnergyAmmoRangedWeapon { EnergyPerShot = 2 },
            DamageType = DamageType.Energy, Tracer = BoltLight, Flash = MuzzleLaserLight,
        },
        new GunDesign(Lasergun, "Laser rifle", Kind.Rifle, Hold.Lasergun, Battery,
            Damage: 40, Delay: 0.14f, Cartridge: 40, Reload: 1.8f, Range: 220, Scatter: 0, Kick: 0.08f)
        {
            DamageType = DamageType.Energy, Tracer = NoEffect, Flash = MuzzleLaserMedium, Beam = BeamMedium,
        },
        new GunDesign(Railgun, "Railgun", Kind.Rifle, Hold.SemiRiffle, HVBattery,
            Damage: 280, Delay: 1.2f, Cartridge: 4, Reload: 2.4f, Range: 400, Scatter: 0, Kick: 3)
        {
            DamageType = DamageType.Energy, Tracer = NoEffect, Flash = MuzzleLaserHeavy, Beam = BeamHeavy, Pierces = 0.5f,
        },
        new GunDesign(Minigun, "Minigun", Kind.Heavy, Hold.Minigun, NATO556mm,
            Damage: 26, Delay: 0.04f, Cartridge: 200, Reload: 3.5f, Range: 150, Scatter: 3.5f, Kick: 0.06f)
        {
            Action = () => new MinigunRangedWeapon { RotateToShooting = 22, CrankingCounter = 26 },
            Tracer = BulletHeavy, Flash = MuzzleHeavy,
        },

        Tube(Launcher, "Grenade gun", Hold.Launcher, Grenade, damage: 40, delay: 0.8f, cartridge: 6, reload: 2.8f,
            () => new() { Projectile = Projectiles.Grenade, ProjectileSpeedRate = 38, CurveRate = 0.06f }),
        Tube(RPG, "Rocket tube", Hold.RocketLauncher, Rocket, damage: 100, delay: 0.5f, cartridge: 1, reload: 2,
            () => new() { Projectile = Projectiles.Rocket, ProjectileSpeedRate = 50 }),
        Tube(FLASH, "Quad rockets", Hold.RocketLauncher, HomingRocket, damage: 80, delay: 0.5f, cartridge: 4, reload: 3,
            () => new() { Projectile = Projectiles.HomingRocket, ProjectileSpeedRate = 60 }),
    ];

    /// <summary>
    /// Searches from the top, so Knife is found at the seventh entry. An id without an entry makes
    /// First throw an InvalidOperationException rather than return null, so add the design to the
    /// table before anything asks for it. Callers get the table's own entry, shared by all who ask.
    /// </summary>
    public static WeaponDesign Of(WeaponNameList id) => All.First(design => design.Id == id);

    /// <summary>Eight pellets a shot.</summary>
    static GunDesign Scattergun(
        WeaponNameList id, string name, float damage, float delay, int cartridge, float reload, float range, float scatter) =>
        new(id, name, Kind.Shotgun, Hold.Shotgun, cal12, damage, delay, cartridge, reload, range, scatter, Kick: 2.4f)
        {
            Tracer = BulletLight,
            Flash = MuzzleHeavy,
        };

    /// <summary>
    /// Sets the range, scatter, kick, explosive damage and effects that the launchers share, so a
    /// change here alters the grenade gun and both rocket weapons. The type of the action parameter
    /// is what lets callers write a bare new() and still get a RangeWeaponProjectile. Projectile
    /// and speed stay with the caller, and only the grenade gun sets a CurveRate. With a cartridge
    /// of 1 the Rocket tube must reload after each shot, while Quad rockets fires four between
    /// reloads.
    /// </summary>
    static GunDesign Tube(
        WeaponNameList id, string name, Hold hold, AmmoTypes ammo, float damage, float delay, int cartridge, float reload,
        Func<RangeWeaponProjectile> action) =>
        new(id, name, Kind.Heavy, hold, ammo, damage, delay, cartridge, reload, Range: 300, Scatter: 0.3f, Kick: 2.5f)
        {
            Action = action,
            DamageType = DamageType.Explosion,
            Tracer = NoEffect,
            Flash = MuzzleLauncher,
        };
}
