/*
 * Pairs stats with a picture and a label in one shared list, built once when the class is first
 * used.
 */
using Content.Screens;
using Game.Character;
using static Game.Character.StatsList;

namespace Content.Catalogue;

/// <summary>How the shop presents each stat. The names are the keys of its Chinese, so their spelling stays.</summary>
public static class StatIcons
{
    /// <summary>
    /// Pictures repeat, so the label must tell stats apart: the shield stands for three defences
    /// and for car health. The two SuperFly stats of StatTable have no row here, while CarHealth
    /// has one without being in that table.
    /// </summary>
    public static StatIconList List { get; } = new(
        new(Health, Icons.Heart, "Health"),
        new(HealthRegeneration, Icons.Medicine, "Health regeneration"),
        new(Stamina, Icons.Stamina, "Stamina"),
        new(BulletsDefence, Icons.Shield, "Bullet defence"),
        new(EnergyDefence, Icons.Shield, "Energy defence"),
        new(ExplosionsDefence, Icons.Shield, "Explotion defence"),
        new(MeleeWeaponDamage, Icons.Fist, "Melee damage"),
        new(MeleeWeaponAttackSpeed, Icons.Fist, "Melee attack speed"),
        new(ExplosionDamageMult, Icons.Fire, "Explosion damage"),
        new(ExplosionForceMult, Icons.Fire, "Explosion force"),
        new(ScatterBullets, Icons.Aim, "Scatter bullets"),
        new(DrivingMaxSpeed, Icons.Steer, "Driving max speed"),
        new(CarAcceleration, Icons.Boost, "Car acceleration"),
        new(CarHealth, Icons.Shield, "Car health"));
}
