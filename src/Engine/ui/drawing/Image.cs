namespace Engine;

/// <summary>Shows a sprite, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Fits the sprite in the middle, where it would otherwise be stretched.</summary>
    public bool KeepsShape = true;

    protected override void Draw(Painter painter, Rect area)
    {
        if (Sprite is null)
            return;

        if (KeepsShape)
            area = Rect.Around(area.Centre, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        painter.Picture(Sprite, area, Lit(Colour));
    }
}
