namespace Content.City;

/// <summary>Packs pictures into one texture, row by row.</summary>
sealed class Atlas
{
    const int Width = 2048, Gutter = 8;

    readonly List<(Rect Area, Action<Painter> Draw)> pictures = [];
    Vector2 next;
    float bottom;

    /// <param name="draw">Paints it, with its own top left for an origin.</param>
    public Decal Add(Vector2 size, Action<Painter> draw, bool isCutOut = false)
    {
        if (next.X + size.X > Width)
            next = new(0, bottom + Gutter);

        var area = new Rect(next.X, next.Y, size.X, size.Y);
        pictures.Add((area, draw));
        next.X += size.X + Gutter;
        bottom = MathF.Max(bottom, area.Max.Y);
        return new(area, isCutOut);
    }

    public Texture Paint() => Texture.Paint(Width, (int)bottom, painter =>
    {
        foreach (var (area, draw) in pictures)
        {
            painter.Save();
            painter.Clip(area);
            painter.Translate(area.Min);
            draw(painter);
            painter.Restore();
        }
    });
}
