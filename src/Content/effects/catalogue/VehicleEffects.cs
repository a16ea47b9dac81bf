/*
 * Makes the dust, engine fires and exhausts of vehicles. Dust plays until it is stopped; fires and
 * exhausts are phased, with one named list of sprays for each degree of damage or smoke.
 * EngineFire and Exhaust first set up what their phases have in common, then vary it, and a local
 * Phase function scales each list last.
 */
using Game.Effects;
using static Content.Effects.EffectKinds;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>Engine fires, which rise, and exhausts and dust, which blow along -z.</summary>
static class VehicleEffects
{
    public static InitPackage[] All =>
    [
        Playing(EffectNames.TankDust, TrackDust),
        EngineFire(EffectNames.CarFire, scale: 1),
        EngineFire(EffectNames.TankFire, scale: 1.5f),
        EngineFire(EffectNames.HelicopterFire, scale: 1.25f),
        Exhaust(EffectNames.CarExhaust, scale: 0.55f, speed: 3, Ash),
        Exhaust(EffectNames.TankExhaust, scale: 1.2f, speed: 3, Ash.Shaded(0.55f)),
        Exhaust(EffectNames.HelicopterExhaust, scale: 0.9f, speed: 8, Ash.Shaded(0.75f)),
    ];

    /// <summary>
    /// Towards gives direction only, as it becomes a rotation: dust leaves about 31 degrees above
    /// the horizontal (0.6 up for 1 back) and rubble at 45.
    /// </summary>
    static Spray[] TrackDust =>
    [
        Dust with
        {
            Rate = 11,
            Life = (0.8f, 1.3f),
            Speed = (1, 3),
            Size = (1.1f, 1.8f),
            Drag = 2,
            Shape = Cone(30, 0.3f),
            Towards = new(0, 0.6f, -1),
        },
        Rubble with
        {
            Rate = 9,
            Life = 0.55f,
            Speed = (3, 5),
            Size = (0.06f, 0.14f),
            Shape = Cone(20, 0.3f),
            Towards = new(0, 1, -1),
            Tint = Palette.Bark,
        },
    ];

    static InitPackage EngineFire(string name, float scale)
    {
        // Does not follow the vehicle, while the flames do, so smoke is left behind as it drives.
        var plume = Smoke with { Life = (1.2f, 1.7f), Speed = (1.2f, 2), Gravity = -0.8f, Shape = Cone(12, 0.22f) };
        // Keeps Smoke's own Soot tint, where the low and medium phases take shades of Ash.
        var black = plume with { Rate = 10, Size = (1.1f, 1.7f) };
        var flames = Flame with { Life = (0.35f, 0.6f), Speed = (0.8f, 2), Shape = Cone(10, 0.35f), From = Vector3.Up * 0.15f, Follows = true };
        var embers = Sparks with { Rate = 9, Life = (0.5f, 1), Speed = (3, 6), Size = 0.05f, Gravity = 1, Shape = Cone(30, 0.3f) };
        // Each phase lists all that it shows, so the critical one repeats smoke and flames; its
        // smoke starts at 0.5, above the flames' 0.15.
        return Phased(
            name,
            Phase(EffectPhases.DamageLow, plume with { Rate = 8, Size = (0.7f, 1), Tint = Ash.WithAlpha(0.55f) }),
            Phase(EffectPhases.DamageMedium, plume with { Rate = 10, Size = (1, 1.4f), Tint = Ash.Shaded(0.58f).WithAlpha(0.75f) }),
            Phase(EffectPhases.DamageHigh, black, flames with { Rate = 16, Size = (0.4f, 0.7f) }),
            Phase(EffectPhases.DamageCritical, black with { From = Vector3.Up * 0.5f }, flames with { Rate = 30, Size = (0.7f, 1.3f) }, embers));

        (string, Spray[]) Phase(string phase, params Spray[] sprays) => (phase, sprays.Scaled(scale));
    }

    static InitPackage Exhaust(string name, float scale, float speed, Colour colour)
    {
        // Phase scales this speed as well: a car's 3 becomes 3 * 0.55 = 1.65 at most.
        var fumes = Smoke with { Speed = (speed * 0.7f, speed), Drag = 2, Gravity = -1.5f, Shape = Cone(10), Towards = Vector3.Back };
        return Phased(
            name,
            Phase(EffectPhases.SmokeLight, fumes with { Rate = 10, Life = 0.6f, Size = 0.6f, Tint = colour.WithAlpha(0.4f) }),
            Phase(EffectPhases.SmokeMedium, fumes with { Rate = 13, Life = 0.8f, Size = (0.7f, 0.9f), Tint = colour.WithAlpha(0.6f) }),
            Phase(EffectPhases.SmokeHeavy, fumes with { Rate = 15, Life = 1.1f, Size = (0.9f, 1.3f), Tint = colour.Shaded(0.6f).WithAlpha(0.8f) }));

        (string, Spray[]) Phase(string phase, Spray spray) => (phase, [spray.Scaled(scale)]);
    }
}
