namespace Engine;

/// <summary>A picture that the interface can show: a texture, a part of one, or an <see cref="Icon"/>.</summary>
public abstract class Sprite
{
    public abstract Vector2 Size { get; }

    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture, new(0, 0, texture.Width, texture.Height));

    internal abstract void Draw(Painter painter, Rect area);
}
