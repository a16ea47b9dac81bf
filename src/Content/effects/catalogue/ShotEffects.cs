/*
 * Makes what a shot shows: its flight, the flash at the muzzle and the mark where it hits. Tracers
 * and beams come whole from EffectKinds, given only a colour and figures, while flashes and hits
 * are spray lists that pass through Forward, which turns them from the usual up to +z. All scales
 * and joins those lists. A hit holds an ordinary and a critical list in one template.
 */
using Game.Effects;
using static Content.Effects.EffectKinds;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>Tracers, beams, muzzle flashes and hits. All point along +z.</summary>
static class ShotEffects
{
    /// <summary>
    /// Streak stays at Darts' 1 second, far longer than the life of 0.05, so the life limits the
    /// length: at a speed of 10 a jet reaches 0.5.
    /// </summary>
    static readonly Spray Jet = Darts with { Material = Stamps.Spike, Life = 0.05f, Follows = true };

    /// <summary>
    /// Order scales with size, so lists joined at different scales must be compared after scaling:
    /// in the cannon, amber jets at 2 * 3.5 = 7 are drawn over Ejection's fireballs at 2 * 2.6 =
    /// 5.2, though both start at 2.
    /// </summary>
    public static InitPackage[] All =>
    [
        Tracer(EffectNames.BulletLight, Yellow, width: 0.07f, length: 4, speed: 130),
        Tracer(EffectNames.BulletMedium, Colour.Lerp(Yellow, Amber, 0.5f), width: 0.11f, length: 6, speed: 150),
        Tracer(EffectNames.BulletHeavy, Amber, width: 0.17f, length: 8, speed: 170),
        Tracer(EffectNames.BoltLight, Cyan, width: 0.24f, length: 2.5f, speed: 90),
        Tracer(EffectNames.BoltMedium, Crimson, width: 0.34f, length: 3.5f, speed: 100),
        Beam(EffectNames.BeamLight, Cyan, width: 0.11f, seconds: 0.07f, arcs: 0),
        Beam(EffectNames.BeamMedium, Crimson, width: 0.18f, seconds: 0.11f, arcs: 1),
        Beam(EffectNames.BeamHeavy, Violet, width: 0.3f, seconds: 0.2f, arcs: 2),

        Burst(EffectNames.MuzzleLight, Gunfire.Scaled(0.7f)),
        Burst(EffectNames.MuzzleMedium, Gunfire),
        Burst(EffectNames.MuzzleHeavy, Gunfire.Scaled(1.45f)),
        Burst(EffectNames.MuzzleLauncher, [.. Gunfire.Scaled(1.2f), .. Ejection]),
        Burst(EffectNames.MuzzleCannon, [.. Gunfire.Scaled(3.5f), .. Ejection.Scaled(2.6f)]),
        Burst(EffectNames.MuzzleLaserLight, Discharge(Cyan).Scaled(0.75f)),
        Burst(EffectNames.MuzzleLaserMedium, Discharge(Crimson)),
        Burst(EffectNames.MuzzleLaserHeavy, Discharge(Violet).Scaled(1.5f)),

        Hit(EffectNames.Blood, Blood(drops: 9), critical: Blood(drops: 18).Scaled(1.5f)),
        Hit(EffectNames.Sparks, Ricochet(sparks: 10), critical: Ricochet(sparks: 20).Scaled(1.5f)),
    ];

    /// <summary>
    /// Layered by Order from the smoke at 0 to the thin hot jet at 5. The smoke alone does not
    /// follow the gun, so it stays behind when the gun moves.
    /// </summary>
    static Spray[] Gunfire => Forward(
        Flash with { Size = (0.5f, 0.62f), Tint = Yellow, From = new(0, 0, 0.06f), Follows = true, Life = 0.05f, Order = 1 },
        Flash with { Size = (0.3f, 0.36f), From = new(0, 0, 0.06f), Follows = true, Life = 0.05f },
        Jet with { Burst = 3, Speed = (7, 11), Size = 0.14f, Shape = Ring(0, 28), Tint = Amber, Order = 2 },
        Jet with { Burst = 1, Speed = (13, 18), Size = 0.24f, Tint = Yellow },
        Jet with { Burst = 1, Speed = 9, Size = 0.12f, Tint = Hot, Order = 5 },
        Steam with { Burst = 2, Life = (0.3f, 0.5f), Speed = (1, 3), Size = 0.3f, Drag = 5, Gravity = -2, Tint = Ash.WithAlpha(0.35f) });

    static Spray[] Ejection => Forward(
        Fireball with { Burst = 4, Life = (0.12f, 0.22f), Speed = (2, 9), Size = (0.3f, 0.5f), Drag = 9, Shape = Cone(12) },
        Steam with { Burst = 7, Life = (0.4f, 0.8f), Speed = (2.5f, 3.5f), Size = (0.4f, 0.7f), Drag = 6, Shape = Ring(0.08f, 55) });

    /// <summary>
    /// Wave's own lift of 0.06 along y would put the rings off the line of fire, so From is
    /// cleared.
    /// </summary>
    static Spray[] Discharge(Colour colour) => Forward(
        Glow with { Size = 0.8f, Tint = colour, Follows = true },
        Flash with { Size = 0.34f, Tint = Colour.White, Follows = true },
        Wave with { Burst = 2, Life = 0.16f, Speed = (0.8f, 3.5f), Size = (0.4f, 0.6f), Tint = colour, From = default, Follows = true },
        Darts with { Burst = 5, Life = 0.09f, Speed = (3, 7), Size = 0.05f, Shape = Cone(35), Tint = colour, Follows = true });

    /// <summary>
    /// Scaled leaves Burst alone, so a critical hit passes its own count: 18 drops, then sizes of
    /// 0.06 to 0.15 in place of 0.04 to 0.1.
    /// </summary>
    static Spray[] Blood(int drops) => Forward(
        Smoke with { Burst = 3, Life = (0.2f, 0.32f), Speed = (0.4f, 2), Size = (0.3f, 0.5f), Drag = 4, Shape = Cone(50), Tint = Palette.Red },
        Drops with
        {
            Burst = drops,
            Life = (0.3f, 0.55f),
            Speed = (1.5f, 4),
            Size = (0.04f, 0.1f),
            Shape = Cone(55),
            Tint = Colour.Hex(0xA81420),
        });

    static Spray[] Ricochet(int sparks) => Forward(
        Flash with { Size = 0.45f, From = new(0, 0, 0.1f) },
        Sparks with { Burst = sparks, Life = (0.2f, 0.45f), Speed = (3, 8), Size = (0.04f, 0.06f), Shape = Cone(65) },
        Steam with { Burst = 1, Life = 0.5f, Speed = 0.8f, Size = 0.45f, Drag = 3, Gravity = -1 });

    /// <summary>
    /// Overwrites any Towards a spray already has but leaves From as written, so offsets must be
    /// given along z. The with makes copies, and the common sprays stay as they are.
    /// </summary>
    static Spray[] Forward(params Spray[] sprays) => Array.ConvertAll(sprays, spray => spray with { Towards = Vector3.Forward });
}
