/*
 * Draws the logo from vector outlines, scaled to whatever area the widget is given. Draw lays the
 * same shapes down twice through DrawShapes: first in the shadow colour, moved by Relief, then in
 * silver and gold at their true place. The outlines are written upright, and the lean is applied
 * only while painting, so Extent has to hold the leaning result and its shadow.
 */
namespace Content.Screens;

/// <summary>The game's name, climbing to the right, with a gust that runs beneath it and lifts the A into an arrow.</summary>
sealed class Logo : Graphic
{
    // Drawn upright, with capitals 100 high and the origin at the top of the U.
    static readonly Rect Extent = new(-34, -122, 650, 272);
    /// <summary>
    /// The second figure lifts the right side: the arrow's tip at (395, -88) rises by 0.085 * 395
    /// to about -121.6, just inside the top of Extent.
    /// </summary>
    static readonly Vector2 Lean = new(-0.17f, -0.085f);
    static readonly Vector2 Relief = new(3, 6);

    /// <summary>
    /// Each outline starts from its own left edge and X puts it in place. The gap between 259 and
    /// 454 is where Arrow stands as the A. Inner outlines run the opposite way round to the outer
    /// ones, which keeps the holes open under either usual fill rule.
    /// </summary>
    static readonly (float X, string Shape)[] Letters =
    [
        (0, "M0 0H25V68Q25 77 34 77H42Q51 77 51 68V0H76V70Q76 100 46 100H30Q0 100 0 70Z"),
        (86, "M0 0H48Q76 0 76 28V42Q76 70 48 70H25V100H0ZM25 22V48H43Q51 48 51 40V30Q51 22 43 22Z"),
        (171, "M0 0H46Q78 0 78 32V68Q78 100 46 100H0ZM25 23V77H42Q53 77 53 66V34Q53 23 42 23Z"),
        (259, "M0 0H48Q76 0 76 28V38Q76 58 60 64L79 100H51L35 68H25V100H0ZM25 22V47H43Q51 47 51 39V30Q51 22 43 22Z"),
        (454, "M0 0H68V23H25V42H60V64H25V100H0Z"),
        (530, "M0 0H76V23H50V100H25V23H0Z"),
    ];

    const string Arrow = "M344 100L395 -44L446 100H418L395 30L372 100Z";
    const string ArrowTip = "M369 -14L395 -88L421 -14L395 -62Z";
    const string Gusts = "M0 116H350C378 116 389 104 395 68C408 114 388 128 350 128Z"
        + "M150 140H350C380 140 400 132 411 112C406 138 384 147 350 147Z";

    static readonly Brush Silver = Brush.Linear(new(0, 20), Colour.White, new(0, 100), Colour.Hex(0xCFE0FA));
    static readonly Brush Gold = Brush.Linear(new(0, -60), Colour.Hex(0xFFE27A), new(0, 140), Colour.Hex(0xFF8A1C));
    static readonly Brush Shadow = Colour.Hex(0x0A1430, 0.55f);

    /// <summary>
    /// Height follows from the width by Extent's proportions, so that Draw scales both ways alike:
    /// 650 wide gives 272 high.
    /// </summary>
    public static Logo Add(Widget parent, float width) => parent.Child("Logo", new Logo()).Sized(width, width * Extent.Height / Extent.Width);

    protected override void Draw(Painter painter, Rect area)
    {
        painter.Save();
        painter.Scale(area.Size / Extent.Size);
        // Comes after the scaling, so it counts in the units of the outlines. It brings Extent's
        // corner to the origin, plus the shadow's offset, which is taken back before the coloured
        // pass.
        painter.Translate(Relief - Extent.Min);
        DrawShapes(painter, Shadow, Shadow);
        painter.Translate(-Relief);
        DrawShapes(painter, Silver, Gold);
        painter.Restore();
    }

    static void DrawShapes(Painter painter, Brush letters, Brush wind)
    {
        painter.Save();
        // Kept within this method's own Save and Restore, so that Relief is not skewed and the
        // shadow falls straight to the right and down.
        painter.Skew(Lean);
        painter.Path(Arrow, wind);
        painter.Path(ArrowTip, wind);
        painter.Path(Gusts, wind);
        foreach (var (x, shape) in Letters)
        {
            painter.Translate(new(x, 0));
            painter.Path(shape, letters);
            // Undoes the step to this letter, since each X is measured from the U and not from the
            // letter before.
            painter.Translate(new(-x, 0));
        }
        painter.Restore();
    }
}
