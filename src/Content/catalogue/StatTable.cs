using Game.Character;

namespace Content.Catalogue;

/// <summary>What the hero's stats are worth, from no upgrade points spent to five.</summary>
public static class StatTable
{
    public static UpgradeList Shared { get; } = new(
        new(StatsList.Health, 100, 140, 190, 250, 320, 400),
        new(StatsList.Stamina, 100, 125, 155, 190, 230, 280),

        // Per second.
        new(StatsList.HealthRegeneration, 1, 1.5f, 2.2f, 3, 4, 5.5f),
        new(StatsList.SuperFlySprintStaminaCost, 2, 1.7f, 1.4f, 1.1f, 0.8f, 0.4f),

        // Multipliers.
        new(StatsList.SuperFlySpeedMult, 1, 1.12f, 1.25f, 1.4f, 1.55f, 1.75f),
        new(StatsList.DrivingMaxSpeed, 1, 1.05f, 1.1f, 1.16f, 1.22f, 1.3f),
        new(StatsList.CarAcceleration, 1, 1.08f, 1.16f, 1.25f, 1.35f, 1.5f),
        new(StatsList.MeleeWeaponDamage, 1, 1.25f, 1.5f, 1.8f, 2.1f, 2.5f),
        new(StatsList.MeleeWeaponAttackSpeed, 1, 1.08f, 1.16f, 1.25f, 1.35f, 1.5f),
        new(StatsList.ScatterBullets, 1, 0.88f, 0.76f, 0.64f, 0.52f, 0.4f),
        new(StatsList.ExplosionDamageMult, 1, 1.15f, 1.3f, 1.5f, 1.75f, 2),
        new(StatsList.ExplosionForceMult, 1, 1.1f, 1.25f, 1.4f, 1.55f, 1.75f),

        // The share of the damage absorbed, leaving room for what clothes add.
        new(StatsList.BulletsDefence, 0, 0.08f, 0.16f, 0.24f, 0.32f, 0.4f),
        new(StatsList.EnergyDefence, 0, 0.08f, 0.16f, 0.24f, 0.32f, 0.4f),
        new(StatsList.ExplosionsDefence, 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f));
}
