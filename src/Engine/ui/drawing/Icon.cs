using SkiaSharp;

namespace Engine;

/// <summary>A vector picture, sharp at any size. It is drawn on a square grid, in white wherever it should take a tint.</summary>
public sealed class Icon(Action<Painter> draw, float grid = 24) : Sprite
{
    const int MostSizesKept = 12, LargestSide = 1024, SideInWorld = 128;

    // Paths are slow to draw, so the screen gets each icon as pixels of just the size it is shown at.
    readonly Dictionary<int, SKImage> rendered = [];
    Texture? inWorld;

    public override Vector2 Size => new(grid);

    internal override (Texture Texture, Rect Area) InWorld => (inWorld ??= ToTexture(SideInWorld), ShapeBatch.WholeTexture);

    public Texture ToTexture(int side) => Texture.Paint(side, side, painter => painter.Picture(this, new(0, 0, side, side)));

    internal override void Draw(Painter painter, Rect area)
    {
        if (painter.IsForScreen)
        {
            int side = Maths.Clamp(Maths.RoundToInt(MathF.Max(area.Width, area.Height) * Canvas.Scale), 1, LargestSide);
            painter.Blit(RenderedAt(side), new(0, 0, side, side), area);
            return;
        }

        painter.Save();
        painter.Translate(area.Min);
        painter.Scale(area.Size / grid);
        draw(painter);
        painter.Restore();
    }

    SKImage RenderedAt(int side)
    {
        if (rendered.TryGetValue(side, out var image))
            return image;

        if (rendered.Count >= MostSizesKept)
            rendered.DisposeAndClear();
        return rendered[side] = ToTexture(side).AsImage();
    }
}
