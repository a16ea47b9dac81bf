/*
 * Builds the blasts from lists of sprays, each a changed copy of a common spray in Sprays. All
 * takes the medium lists as they are, scales them for the small and large sizes, and passes them
 * through Shared to EffectKinds.Burst. That makes a template, and the particle systems come into
 * being only when its build function runs. The sprays set Burst and no Rate, so a blast gives out
 * its particles at once.
 */
using Game.Effects;
using static Content.Effects.EffectKinds;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>Explosions of fire and of plasma, and the shock of a landing. They rise along +y.</summary>
static class BlastEffects
{
    /// <summary>The white-hot middle, in front of the rest.</summary>
    static readonly Spray Core =
        Fireball with { Burst = 4, Life = (0.35f, 0.55f), Speed = (5, 11), Size = (1.8f, 2.6f), Drag = 6, Shape = Cone(50, 0.3f), Order = 3 };

    /// <summary>
    /// Scaling changes speed, size, gravity, offsets and Order but not counts, lifetimes, drag or
    /// Streak: at 1.5, Fire still has 12 fireballs, with speeds of 10.5 to 25.5 in place of 7 to
    /// 17.
    /// </summary>
    public static InitPackage[] All =>
    [
        Shared(EffectNames.ExplosionSmall, Fire.Scaled(0.62f)),
        Shared(EffectNames.ExplosionMedium, Fire),
        Shared(EffectNames.ExplosionLarge, Fire.Scaled(1.5f)),
        Shared(EffectNames.PlasmaSmall, Plasma(Cyan).Scaled(0.6f)),
        Shared(EffectNames.PlasmaMedium, Plasma(Colour.Hex(0x3D8BFF))),
        Shared(EffectNames.PlasmaLarge, Plasma(Violet).Scaled(1.5f)),
        Shared(EffectNames.LandingSmall, Landing.Scaled(0.6f)),
        Shared(EffectNames.LandingMedium, Landing),
        Shared(EffectNames.LandingLarge, Landing.Scaled(1.6f)),
    ];

    /// <summary>
    /// The smoke starts clear and is whole after 15% of its life, 0.21 to 0.35 seconds in, so the
    /// fire shows first. It lives up to 2.3 seconds against the fireballs' 0.95 and remains when
    /// they are gone.
    /// </summary>
    static Spray[] Fire =>
    [
        Flash with { Size = 9, Life = 0.1f, From = Vector3.Up * 0.6f },
        Wave with { Burst = 1, Size = 15, Life = 0.4f, Tint = Palette.LampLight },
        Fireball with
        {
            Burst = 12,
            Life = (0.45f, 0.95f),
            Speed = (7, 17),
            Size = (2.4f, 3.6f),
            Drag = 6,
            Gravity = -12,
            Shape = Cone(80, 0.4f),
        },
        Core with { Colours = new((0, Colour.White), (0.4f, Hot), (0.7f, Yellow), (1, Amber)) },
        Smoke with
        {
            Burst = 8,
            Life = (1.4f, 2.3f),
            Speed = (5, 14),
            Size = (3, 4.4f),
            Drag = 3,
            Gravity = -5,
            Shape = Cone(50, 0.6f),
            Colours = Fading(from: 0.15f, until: 0.5f),
        },
        Sparks with { Burst = 22, Life = (0.5f, 1.1f), Speed = (12, 26), Size = (0.12f, 0.24f), Streak = 0.1f, Shape = Cone(85) },
        Rubble with { Burst = 10, Life = (0.9f, 1.4f), Speed = (8, 15), Size = (0.2f, 0.42f), Shape = Cone(60) },
    ];

    static Spray[] Landing =>
    [
        Wave with { Burst = 1, Size = 12, Life = 0.45f },
        Dust with { Burst = 30, Life = (0.55f, 0.95f), Speed = (8, 15), Size = (1.3f, 2.1f), Drag = 4.5f, Shape = Ring(0.5f, 84) },
        Darts with { Burst = 12, Life = (0.12f, 0.2f), Speed = (12, 20), Size = 0.14f, Streak = 0.5f, Shape = Ring(0.5f, 62) },
        Rubble with { Burst = 14, Life = (0.6f, 0.9f), Speed = (5, 9), Size = (0.18f, 0.38f), Shape = Ring(0.7f, 35), Tint = Palette.Steel },
    ];

    /// <summary>
    /// Sprays with a white curve, such as Wave and Drops, take the colour as Tint. Fireball and
    /// Sparks need Cooling instead, since their own curves run through yellow and amber.
    /// </summary>
    static Spray[] Plasma(Colour colour) =>
    [
        Flash with { Size = 8, Life = 0.12f, Tint = Colour.White, From = Vector3.Up * 0.6f },
        Wave with { Burst = 1, Size = 14, Life = 0.5f, Tint = colour },
        Wave with { Burst = 1, Size = 9, Life = 0.42f, Tint = colour, LiesFlat = false, From = Vector3.Up * 0.6f, Order = 1 },
        Fireball with
        {
            Burst = 10,
            Life = (0.35f, 0.7f),
            Speed = (7, 15),
            Size = (2, 3.2f),
            Drag = 6,
            Shape = Cone(80),
            Colours = Cooling(colour),
        },
        Core with { Colours = new((0.4f, Colour.White), (1, Colour.Lerp(colour, Colour.White, 0.5f))) },
        Sparks with
        {
            Burst = 26,
            Life = (0.4f, 0.9f),
            Speed = (12, 24),
            Size = 0.18f,
            Gravity = 0,
            Drag = 3,
            Shape = Cone(90),
            Colours = Cooling(colour),
        },
        Drops with
        {
            Burst = 16,
            Life = (0.9f, 1.6f),
            Speed = (4, 11),
            Size = (0.14f, 0.3f),
            Gravity = -3,
            Drag = 3,
            Shape = Cone(85),
            Tint = colour,
        },
    ];

    /// <summary>
    /// The flag ends as PreInit on the package. AddTo leaves room for five bursts at once, so
    /// Fire's 12 fireballs get 12 * 5 + 12 = 72 places.
    /// </summary>
    static InitPackage Shared(string name, Spray[] sprays) => Burst(name, sprays, isShared: true);
}
