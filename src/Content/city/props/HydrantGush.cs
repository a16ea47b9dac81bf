using Content.Effects;
using Game.GlobalComponent;
using Game.Particles;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.City;

/// <summary>A hydrant that is knocked off leaves a fountain where it stood, which dies down after a few seconds.</summary>
static class HydrantGush
{
    /// <summary>In seconds: at full strength, and then dying down, as the fade takes away a full rate each second.</summary>
    const float FullSeconds = 4, FadeSeconds = 1;

    static readonly Colour Water = Colour.Hex(0xE8F8FF, 0.85f);

    static readonly Spray[] Fountain =
    [
        Drops with { Rate = 140, Life = (0.9f, 1.3f), Speed = (6.5f, 8.5f), Size = (0.12f, 0.24f), Gravity = 9, Shape = Cone(7, 0.06f), Tint = Water },
        Steam with { Rate = 20, Life = (0.8f, 1.2f), Speed = (4, 6), Size = (0.7f, 1.2f), Gravity = 5, Shape = Cone(10, 0.1f), Tint = Water.WithAlpha(0.5f) },
    ];

    /// <summary>Beside the hydrant, under the same parent, so that it stays where the hydrant stood.</summary>
    public static void Add(SceneObject hydrant)
    {
        var gush = hydrant.Transform.Parent!.Object.AddChild("Gush", hydrant.Transform.LocalPosition + Vector3.Up * 0.3f);
        float longestLife = 0;
        foreach (var spray in Fountain)
        {
            spray.AddTo(gush).Object.Add(new FadeOutParticles { DelayBeforeFade = FullSeconds });
            longestLife = MathF.Max(longestLife, spray.Life.Most);
        }

        // Once the last drop has fallen.
        gush.Add(new DelayedDisableObject { Delay = FullSeconds + FadeSeconds + longestLife });
        gush.SetActive(false);
        hydrant.Add(new Burst { Hydrant = hydrant.Require<PseudoDynamicObject>(), Gush = gush });
    }

    /// <summary>Turns the water on as the hydrant is knocked loose. It is ready again once the hydrant stands.</summary>
    sealed class Burst : Component
    {
        public required PseudoDynamicObject Hydrant;
        public required SceneObject Gush;

        bool hasBurst;

        protected override void OnActivate()
        {
            hasBurst = false;
            Gush.SetActive(false);
        }

        protected override void OnFrame()
        {
            if (Hydrant.IsLoose == hasBurst)
                return;

            hasBurst = Hydrant.IsLoose;
            if (hasBurst)
                Gush.SetActive(true);
        }
    }
}
