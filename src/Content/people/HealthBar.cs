using Content.Screens;
using Game.UI;

namespace Content.People;

/// <summary>The bar over someone who has been hurt.</summary>
public static class HealthBar
{
    /// <summary>In metres over the top of a head, clear of any hat.</summary>
    public const float AboveHead = 0.4f;

    const float Rim = 0.015f, DrawDistance = 40;

    static readonly Vector2 Size = new(0.7f, 0.06f);

    /// <param name="height">Metres above the owner's origin.</param>
    public static WorldStatBar Add(SceneObject owner, float height)
    {
        var bar = owner.AddChild(nameof(HealthBar), Vector3.Up * height);
        Part("Back", Vector3.Zero, new SpriteRenderer { Size = Size + new Vector2(2 * Rim), Tint = Theme.Panel.WithAlpha(0.8f) });
        var front = Part("Front", new(-Size.X / 2, 0, 0), new SpriteRenderer { Size = Size, Pivot = Anchor.Left, Tint = Theme.Health, SortBias = 0.5f });
        var text = Part("Text", Vector3.Up * 0.13f, new WorldText { Size = 0.13f });
        return bar.Add(new WorldStatBar { SpriteFrontTrf = front.Transform, TextMesh = text });

        T Part<T>(string name, Vector3 position, T renderer) where T : Renderer
        {
            renderer.DrawDistance = DrawDistance;
            return bar.AddChild(name, position).Add(renderer);
        }
    }
}
