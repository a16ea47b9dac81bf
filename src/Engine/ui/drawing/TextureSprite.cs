namespace Engine;

/// <summary>A part of an atlas, in pixels from its top left.</summary>
public sealed class TextureSprite(Texture atlas, Rect region) : Sprite
{
    public Texture Atlas => atlas;
    public Rect Region => region;
    public override Vector2 Size => region.Size;

    internal override (Texture Texture, Rect Area) InWorld =>
        (atlas, new(region.X / atlas.Width, 1 - region.Max.Y / atlas.Height, region.Width / atlas.Width, region.Height / atlas.Height));

    /// <summary>Copies its pixels into a texture of their own.</summary>
    public Texture ToTexture()
    {
        var (left, top, width, height) = ((int)region.X, (int)region.Y, (int)region.Width, (int)region.Height);
        var pixels = new uint[width * height];
        for (int row = 0; row < height; row++)
            Array.Copy(atlas.Pixels, (top + row) * atlas.Width + left, pixels, row * width, width);
        return new(width, height, pixels);
    }

    internal override void Draw(Painter painter, Rect area) => painter.Blit(painter.ImageOf(atlas), region, area, !atlas.IsDrawnInto);
}
