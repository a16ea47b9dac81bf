/*
 * Pairs a ribbon with sprays for each projectile and suit part, through EffectKinds.Trailed. Jet
 * gives the fire, thrown backwards, and Contrail the smoke; All scales them, and Flaming or Misty
 * colours the ribbon.
 */
using Game.Effects;
using static Content.Effects.EffectKinds;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>What projectiles and the rocket suit leave behind them, along -z.</summary>
static class TrailEffects
{
    static readonly ColourCurve Flaming = new((0, Hot), (0.2f, Yellow), (0.6f, Amber), (1, Ember.WithAlpha(0)));
    static readonly ColourCurve Misty = new((0, Colour.White.WithAlpha(0.7f)), (1, Ash.WithAlpha(0)));

    static readonly Spray Jet = Fireball with { Rate = 70, Life = (0.1f, 0.18f), Speed = (3, 5), Size = (0.3f, 0.45f), Towards = Vector3.Back };

    static readonly Spray Contrail =
        Steam with { Rate = 70, Life = (0.7f, 1.1f), Speed = (0.1f, 0.6f), Size = (0.8f, 1.2f), Gravity = -0.5f, Shape = Sphere(0.05f) };

    /// <summary>
    /// Static fields are set from top to bottom, so Contrail must stand above this one.
    /// </summary>
    static readonly Spray Sooty = Contrail.Scaled(1.4f) with { Tint = Ash.Shaded(0.65f) };

    /// <summary>
    /// Scaled leaves Rate alone, so the thinner smoke sets its own: 45 or 24 in place of 70.
    /// </summary>
    public static InitPackage[] All =>
    [
        Trailed(EffectNames.TrailLight, [Contrail.Scaled(0.4f) with { Rate = 45 }], Misty, width: 0.12f, seconds: 0.5f),
        Trailed(EffectNames.TrailMedium, [Jet, Contrail], Flaming, width: 0.3f, seconds: 0.14f),
        Trailed(EffectNames.TrailHeavy, [Jet.Scaled(1.6f), Sooty], Flaming, width: 0.5f, seconds: 0.18f),
        Trailed(EffectNames.BootsFire, [Jet.Scaled(0.6f) with { Follows = true }], Flaming, width: 0.16f, seconds: 0.12f),
        Trailed(EffectNames.BootsSmoke, [Contrail.Scaled(0.5f) with { Rate = 24 }], Misty, width: 0.14f, seconds: 0.6f),
        Trailed(EffectNames.GlovesFire, [Jet.Scaled(0.36f) with { Follows = true }], Flaming, width: 0.09f, seconds: 0.08f),
    ];
}
