/*
 * Paints the loader's spinner, empty bar and full bar into one texture and hands each out as a
 * sprite cut from it. The spinner square lies at the top, with the two bar strips beneath it, so
 * the sheet is 1536 wide and 256 + 2 * 54 = 364 high.
 */
namespace Content.Screens;

/// <summary>The three pictures of the scene loader.</summary>
static class LoadingAtlas
{
    const int Side = 256, Petals = 12;

    // The bar's size in a window of 1920 by 1080.
    const int BarWidth = 1536, BarHeight = 54;

    static readonly Rect SpinnerArea = new(0, 0, Side, Side);
    static readonly Rect BackArea = new(0, Side, BarWidth, BarHeight);
    static readonly Rect BarArea = new(0, Side + BarHeight, BarWidth, BarHeight);
    /// <summary>
    /// Stands below the areas because static fields are set in the order they are written, and
    /// Paint reads those areas.
    /// </summary>
    static readonly Texture Atlas = Texture.Paint(BarWidth, Side + 2 * BarHeight, Paint);

    public static TextureSprite Spinner => new(Atlas, SpinnerArea);
    public static TextureSprite Back => new(Atlas, BackArea);
    public static TextureSprite Bar => new(Atlas, BarArea);

    static void Paint(Painter painter)
    {
        painter.Box(Slim(BackArea), Theme.Hairline, radius: 12);
        painter.Box(Slim(BarArea), Brush.Linear(Vector2.Zero, Theme.AccentDeep, new(BarWidth, 0), Theme.AccentLight), radius: 12);

        var centre = SpinnerArea.Centre;
        for (int i = 0; i < Petals; i++)
        {
            // Alpha falls by a twelfth per petal, from 1 to 1/12, while each turn of 30 degrees
            // carries the next petal round.
            painter.Line(centre - new Vector2(0, 50), centre - new Vector2(0, 80), Theme.Accent.WithAlpha(1 - (float)i / Petals), width: 14);
            painter.Rotate(360f / Petals, centre);
        }
    }

    /// <summary>
    /// Leaves 15 clear above and below the 24 high strip; the radius of 12 is half that height, so
    /// the ends are round.
    /// </summary>
    static Rect Slim(Rect area) => Rect.Around(area.Centre, new(area.Width, 24));
}
