namespace Engine;

/// <summary>An icon or a picture in the world, coloured by its tint. With no sprite it is a plain rectangle.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite;

    /// <summary>In metres.</summary>
    public Vector2 Size = Vector2.One;

    internal override bool IsEmpty => false;

    internal override Texture? Picture => Sprite?.InWorld.Texture ?? Material.Texture;

    private protected override Vector2 Extent => Size;

    private protected override Rect TextureArea => Sprite?.InWorld.Area ?? base.TextureArea;
}
