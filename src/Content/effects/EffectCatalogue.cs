/*
 * Joins the effect lists of five groups into one, built once, and gives that same list to the
 * manager that AddManager puts in the scene.
 */
using Game.Effects;

namespace Content.Effects;

/// <summary>Every effect that can be shown by name.</summary>
public static class EffectCatalogue
{
    public static IReadOnlyList<InitPackage> All { get; } =
        [.. ShotEffects.All, .. BlastEffects.All, .. BodyEffects.All, .. VehicleEffects.All, .. TrailEffects.All];

    public static VisualEffectsManager AddManager() =>
        new SceneObject(nameof(VisualEffectsManager)).Add(new VisualEffectsManager { VisualEffects = All });
}
