namespace Content.Screens;

/// <summary>The three pictures of the scene loader. The bar's two are stretched, so they vary only along one side.</summary>
static class LoadingAtlas
{
    const int Side = 256, BarHeight = 64, Petals = 12;

    static readonly Rect SpinnerArea = new(0, 0, Side, Side);
    static readonly Rect BackArea = new(0, Side, Side, BarHeight);
    static readonly Rect BarArea = new(0, Side + BarHeight, Side, BarHeight);
    static readonly Texture Atlas = Texture.Paint(Side, Side + 2 * BarHeight, Paint);

    public static TextureSprite Spinner => new(Atlas, SpinnerArea);
    public static TextureSprite Back => new(Atlas, BackArea);
    public static TextureSprite Bar => new(Atlas, BarArea);

    static void Paint(Painter painter)
    {
        painter.Box(BackArea, Theme.Hairline);
        painter.Box(BackArea with { Y = BackArea.Y + 3, Height = BarHeight - 6 }, Theme.Well);
        var fill = BarArea with { Y = BarArea.Y + 10, Height = BarHeight - 20 };
        painter.Box(fill, Brush.Linear(Vector2.Zero, Theme.AccentDeep, new(Side, 0), Theme.AccentLight));

        var centre = SpinnerArea.Centre;
        for (int i = 0; i < Petals; i++)
        {
            painter.Line(centre - new Vector2(0, 50), centre - new Vector2(0, 80), Theme.Accent.WithAlpha(1 - (float)i / Petals), width: 14);
            painter.Rotate(360f / Petals, centre);
        }
    }
}
