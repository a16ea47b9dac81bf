/*
 * Gathers the allowed values into fixed lists, which SelectiveStringAttribute.ValidTags picks from
 * by name. Each list starts with None, so that a setting can be left without a choice.
 */
using static Game.Effects.EffectNames;

namespace Game.Effects;

/// <summary>The values that a field with a <see cref="SelectiveStringAttribute"/> may take. The running game does not consult them.</summary>
public static class SelectiveStringTagsContainer
{
    /// <summary>
    /// Written out by hand: a constant added to EffectNames does not appear here until it is
    /// entered as well.
    /// </summary>
    public static readonly IReadOnlyList<string> VisualEffect =
    [
        None,
        BulletLight, BulletMedium, BulletHeavy, BoltLight, BoltMedium, BeamLight, BeamMedium, BeamHeavy,
        MuzzleLight, MuzzleMedium, MuzzleHeavy, MuzzleLauncher, MuzzleCannon,
        MuzzleLaserLight, MuzzleLaserMedium, MuzzleLaserHeavy,
        Blood, Sparks,
        ExplosionSmall, ExplosionMedium, ExplosionLarge, PlasmaSmall, PlasmaMedium, PlasmaLarge,
        LandingSmall, LandingMedium, LandingLarge,
        LevelUpSmall, LevelUpBig, Swim, Enrage, TankDust, BigSplash,
        CarFire, TankFire, HelicopterFire, CarExhaust, TankExhaust, HelicopterExhaust,
        TrailLight, TrailMedium, TrailHeavy, BootsFire, BootsSmoke, GlovesFire,
    ];

    public static readonly IReadOnlyList<string> WeaponTypeTag = [None, "Pistol", "Rifle", "Shotgun", "Minigun"];

    /// <summary>
    /// Damage and smoke grades share one list, so it does not stop an exhaust from being given a
    /// damage grade.
    /// </summary>
    public static readonly IReadOnlyList<string> Phase =
    [
        None,
        EffectPhases.DamageLow, EffectPhases.DamageMedium, EffectPhases.DamageHigh, EffectPhases.DamageCritical,
        EffectPhases.SmokeLight, EffectPhases.SmokeMedium, EffectPhases.SmokeHeavy,
    ];

    public static readonly IReadOnlyList<string> MarkType = [None, "Pickup", "Kill", "Enter", "Exit", "Use"];
}
