/*
 * Holds the templates of the explosions, each built by Of from a look, a damage, a range, a force
 * and a sound. What the blasts share, such as the force multipliers and turning people into
 * ragdolls, is set in Of, so a change there reaches them all.
 */
using Game.Effects;
using Game.UI;

namespace Content.Effects;

/// <summary>The explosions. A projectile brings its own damage and range.</summary>
public static class Blasts
{
    public static readonly Template<Explosion> Grenade = Of("Grenade", EffectNames.ExplosionSmall, damage: 150, range: 6, force: 800);
    public static readonly Template<Explosion> Rocket = Of("Rocket", EffectNames.ExplosionMedium, damage: 300, range: 8, force: 1000);
    public static readonly Template<Explosion> Shell = Of("Shell", EffectNames.ExplosionLarge, damage: 500, range: 11, force: 1300);
    public static readonly Template<Explosion> Plasma = Of("Plasma", EffectNames.PlasmaMedium, damage: 250, range: 7, force: 900);
    /// <summary>
    /// Has the rocket's look and its range of 8, but only 120 damage against 300.
    /// </summary>
    public static readonly Template<Explosion> Vehicle = Of("Vehicle", EffectNames.ExplosionMedium, damage: 120, range: 8, force: 900);

    /// <summary>
    /// The landings name their sound, since Of would otherwise give them that of an explosion.
    /// </summary>
    public static readonly Template<Explosion> Landing =
        Of("Landing", EffectNames.LandingMedium, damage: 60, range: 6, force: 800, TypeOfSound.HardLanding);

    public static readonly Template<Explosion> Smash =
        Of("Smash", EffectNames.LandingLarge, damage: 250, range: 9, force: 1200, TypeOfSound.HardLanding);

    /// <summary>An enemy robot's: enough to throw the hero, not to finish him.</summary>
    public static readonly Template<Explosion> RobotSmash =
        Of("RobotSmash", EffectNames.LandingMedium, damage: 20, range: 5, force: 500, TypeOfSound.HardLanding);

    /// <summary>
    /// The name gets an ending, so "Grenade" makes the template "GrenadeExplosion". The multipliers
    /// below are the same for each blast, so the force argument sets their relative strength:
    /// Shell's 1300 is about 1.6 times Grenade's 800.
    /// </summary>
    static Template<Explosion> Of(string name, string look, float damage, float range, float force, TypeOfSound sound = TypeOfSound.Explosion) =>
        new($"{name}Explosion", root => root.Add(new Explosion
        {
            ExlosionVisualType = look,
            SoundEffectType = sound,
            MaxDamage = damage,
            ExplosionRange = range,
            MaxForce = force,
            ChangeHumanOnRagdoll = true,

            // A force of 1000 gives a person about 13 m/s, and a saloon about 6.
            ForceMultipliers = new() { human = 0.9f, ragdoll = 0.9f, PDO = 0.9f, car = 7, motorcycle = 2, hevyVehicle = 3 },
        }));
}
