/*
 * Maps each weapon to its attack clip, its hit clip and the recipe of its reload, all in one table
 * that the three lookups read. Attack and hit clips are ready-made and shared between weapons,
 * while a reload is built on request, as its length is only known then. A weapon without a row
 * makes each lookup throw KeyNotFoundException.
 */
using Game.Weapons;
using static Content.Sounds.ReloadSounds;
using static Content.Sounds.SwingSounds;
using static Content.Sounds.WeaponHitSounds;
using static Game.Weapons.WeaponNameList;

namespace Content.Sounds;

/// <summary>Which sounds each weapon makes.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// A null means that the weapon has no such sound here. A second row for the same weapon would
    /// silently replace the first. ShotSounds stays qualified because Minigun, Blaster and Railgun
    /// are names in WeaponNameList too, and would be ambiguous if both were imported.
    /// </summary>
    static readonly Dictionary<WeaponNameList, (AudioClip Attack, AudioClip? Hit, Action<Waveform>? Reload)> Table = new()
    {
        [Fists] = (FistSwing, ImpactSounds.Punches[0], null),
        [Baton] = (FistSwing, Wood, null),
        [Bat] = (ClubSwing, Wood, null),
        [SmallKnife] = (BladeSwing, Cut, null),
        [Crowbar] = (ClubSwing, Metal, null),
        [GolfClub] = (ClubSwing, Metal, null),
        [Knife] = (BladeSwing, Cut, null),
        [Axe] = (AxeSwing, Chop, null),
        [PlasmaBlades] = (PlasmaSwing, Scorch, null),
        [Glock] = (ShotSounds.Pistol, Bullet, PistolMagazine),
        [Magnum] = (ShotSounds.Revolver, Bullet, Cylinder),
        [DesertEagle] = (ShotSounds.HandCannon, Bullet, PistolMagazine),
        [Uzi] = (ShotSounds.MachinePistol, Bullet, PistolMagazine),
        [Ak74] = (ShotSounds.Rifle, Bullet, RifleMagazine),
        [M4A1] = (ShotSounds.Carbine, Bullet, RifleMagazine),
        [PKM] = (ShotSounds.MachineGun, Bullet, AmmunitionBelt),
        [Minigun] = (ShotSounds.Minigun, Bullet, AmmunitionBelt),

        // Every pellet would sound its own hit, all in the same instant.
        [Shotgun] = (ShotSounds.PumpShotgun, null, Shells),
        [ShortShotgun] = (ShotSounds.SawnOff, null, Shells),
        [SPAS] = (ShotSounds.CombatShotgun, null, Shells),

        [Launcher] = (ShotSounds.GrenadeLauncher, null, Cylinder),
        [RPG] = (ShotSounds.Rocket, null, RocketTube),
        [FLASH] = (ShotSounds.HomingRocket, null, RocketTube),
        [Blaster] = (ShotSounds.Blaster, Scorch, EnergyCell),
        [Lasergun] = (ShotSounds.Laser, Scorch, EnergyCell),
        [Railgun] = (ShotSounds.Railgun, Scorch, EnergyCell),
    };

    public static AudioClip Attack(WeaponNameList weapon) => Table[weapon].Attack;

    /// <summary>
    /// Null for the shotguns and the launchers, so the caller must allow for silence.
    /// </summary>
    public static AudioClip? Hit(WeaponNameList weapon) => Table[weapon].Hit;

    /// <summary>Made to last as long as the reload does.</summary>
    public static AudioClip? Reload(WeaponNameList weapon, float seconds) =>
        Table[weapon].Reload is { } recipe ? new($"{weapon} reload", seconds, recipe, peak: 0.42f) : null;
}
