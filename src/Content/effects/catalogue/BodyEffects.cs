/*
 * Makes the effects for level-ups, rage, swimming and splashes through EffectKinds.Playing, which
 * carries the time after which an effect stops by itself. Sprays with a Rate go on giving out
 * particles while the effect plays, and those with a Burst give theirs at once; LevelUp uses both.
 * Wake serves twice, alone for swimming and enlarged beside Splash, which has bursts only.
 */
using Game.Effects;
using static Content.Effects.EffectKinds;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>What is shown around a person, and what people and vehicles do to water.</summary>
static class BodyEffects
{
    /// <summary>
    /// Rage gives no seconds, so it gets -1 and goes on until it is stopped. In the big splash the
    /// scaled Wake has its Order tripled too: its rings go from -1 to -3, below Splash's own ring
    /// at -1.
    /// </summary>
    public static InitPackage[] All =>
    [
        Playing(EffectNames.LevelUpSmall, LevelUp(scale: 1), seconds: 1.1f),
        Playing(EffectNames.LevelUpBig, LevelUp(scale: 2.6f), seconds: 1.4f),
        Playing(EffectNames.Enrage, Rage),

        // Their users play them again and again, so they end by themselves when one drowns or is taken away.
        Playing(EffectNames.Swim, Wake, seconds: 0.5f),
        Playing(EffectNames.BigSplash, [.. Splash, .. Wake.Scaled(3)], seconds: 1),
    ];

    /// <summary>From the feet up.</summary>
    static Spray[] Rage =>
    [
        Flame with
        {
            Rate = 34,
            Life = (0.5f, 0.8f),
            Speed = (1.6f, 3),
            Size = (0.45f, 0.8f),
            Shape = Ring(0.42f, 0),
            From = Vector3.Up * 0.2f,
            Colours = new((0, Amber.WithAlpha(0)), (0.2f, Amber.WithAlpha(0.7f)), (0.55f, Crimson.WithAlpha(0.6f)), (1, Crimson.WithAlpha(0.2f))),
            Follows = true,
        },
        Sparks with
        {
            Rate = 16,
            Life = (0.5f, 0.8f),
            Speed = (2, 4),
            Size = 0.04f,
            Gravity = 0,
            Shape = Cone(12, 0.5f),
            From = Vector3.Up * 0.5f,
        },
        Wave with { Rate = 2, Life = 0.7f, Size = 2.4f, Tint = Crimson, Follows = true },
    ];

    /// <summary>
    /// Rate and Life set how many live at once: 4 rings a second for 1.4 seconds is about 6. The
    /// foam at Order 0 is drawn over the rings at -1.
    /// </summary>
    static Spray[] Wake =>
    [
        Wave with { Rate = 4, Life = 1.4f, Size = (2, 2.8f), Tint = Colour.White.WithAlpha(0.6f) },
        Steam with
        {
            Rate = 12,
            Life = 0.9f,
            Speed = 0.5f,
            Size = (0.5f, 0.9f),
            Shape = Ring(0.3f),
            LiesFlat = true,
            From = Vector3.Up * 0.05f,
            Tint = Foam,
        },
        Drops with { Rate = 22, Life = 0.5f, Speed = (1.5f, 2.6f), Size = (0.04f, 0.09f), Shape = Ring(0.35f, 25) },
    ];

    /// <summary>
    /// Gravity of 13 brings the water down again: steam sent straight up at 10 turns after 10 / 13,
    /// about 0.77 seconds. Darts take Lasting so that they fade out over the last 40% of life.
    /// </summary>
    static Spray[] Splash =>
    [
        Steam with { Burst = 16, Life = (0.8f, 1.3f), Speed = (4, 10), Size = (1.4f, 2.4f), Gravity = 13, Shape = Ring(1.3f, 16), Tint = Foam },
        Darts with
        {
            Burst = 18,
            Life = (0.4f, 0.7f),
            Speed = (8, 14),
            Size = (0.2f, 0.4f),
            Gravity = 13,
            Streak = 0.3f,
            Colours = Lasting,
            Shape = Ring(1.4f, 24),
        },
        Drops with { Burst = 40, Life = (1, 1.7f), Speed = (5, 11), Size = (0.1f, 0.24f), Shape = Cone(35, 1.2f) },
        Wave with { Burst = 1, Life = 1.3f, Size = 13 },
    ];

    static Colour Foam => Colour.Hex(0xF0FCFF, 0.8f);

    /// <summary>Starts at the hips.</summary>
    static Spray[] LevelUp(float scale)
    {
        var feet = Vector3.Down * 0.85f;
        // The second Wave shrinks as it climbs: 3 a second for 0.8 seconds lifts it 2.4, from
        // -0.85 to 1.55.
        Spray[] sprays =
        [
            Wave with { Burst = 1, Life = 0.6f, Size = 5, Tint = Yellow, From = feet },
            Wave with { Burst = 1, Rate = 5, Life = 0.8f, Speed = 3, Size = 1.7f, Growth = Dwindling, Tint = Yellow, From = feet, Order = 1 },
            Darts with { Rate = 30, Life = 0.5f, Speed = (3, 6), Size = 0.05f, Streak = 0.3f, Shape = Ring(0.65f, 0), Tint = Hot, From = feet },
            Flash with
            {
                Burst = 6,
                Rate = 16,
                Life = 0.8f,
                Speed = (1, 2.5f),
                Size = (0.16f, 0.3f),
                Spin = 160,
                Shape = Cone(35, 0.7f),
                Tint = Yellow,
            },
            new(Stamps.Chevron, Lasting, Steady) { Burst = 1, Rate = 3, Speed = 1.1f, Size = 0.55f, IsUpright = true, Tint = Amber, From = Vector3.Up },
        ];
        // Scaled as a whole at the end, so the offsets grow too: at 2.6 the feet are 2.21 below
        // the origin and the chevrons start 2.6 above it. Rates and lifetimes stay.
        return sprays.Scaled(scale);
    }
}
