using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A picture that the interface can show: a texture, a part of one, or an <see cref="Icon"/>.</summary>
public abstract class Sprite
{
    public abstract Vector2 Size { get; }

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture?.Whole;

    /// <summary>Its pixels and their texture coordinates, for showing it in the world.</summary>
    internal abstract (Texture Texture, Rect Area) InWorld { get; }

    internal abstract void Draw(Painter painter, Rect area);
}
