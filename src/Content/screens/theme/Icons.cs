/*
 * Holds the menu icons and the helpers that the whole class draws with. Solid fills a path and may
 * add lines, Lines only strokes, and Struck crosses out a finished icon. Disc, Cog and Spikes
 * return path text to be joined with other shapes, the last two by way of Around. An icon wraps a
 * delegate that issues the painter calls, so a shape is changed by editing its path or widths
 * here.
 */
namespace Content.Screens;

/// <summary>The game's icons, as path data on a grid of 24. These are the menus'; all are white, to be tinted, unless said otherwise.</summary>
public static partial class Icons
{
    /// <summary>
    /// Defaults in grid units. Rounding is the width of a stroke along the outline, so a shape
    /// grows by half of it, 0.6, on each side.
    /// </summary>
    const float LineWidth = 2.2f, BoldWidth = 3, Rounding = 1.2f;
    /// <summary>
    /// Shared by Sound and SoundOff, so the speaker does not shift when one replaces the other.
    /// </summary>
    const string Speaker = "M3 9.5H6.5L11.5 5V19L6.5 14.5H3Z";

    public static readonly Icon Menu = Lines("M4 6H20M4 12H20M4 18H20", BoldWidth);
    public static readonly Icon Close = Lines("M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", BoldWidth);
    public static readonly Icon Tick = Lines("M4 13L9.5 18.5L20 6.5", BoldWidth);
    public static readonly Icon Plus = Lines("M12 4V20M4 12H20", BoldWidth);
    public static readonly Icon Minus = Lines("M4 12H20", BoldWidth);
    public static readonly Icon Back = Lines("M20 12H4.5M11 5L4 12L11 19", BoldWidth);
    public static readonly Icon Left = Lines("M15.5 4.5L8 12L15.5 19.5", BoldWidth);
    public static readonly Icon Right = Lines("M8.5 4.5L16 12L8.5 19.5", BoldWidth);
    public static readonly Icon Up = Lines("M4.5 15.5L12 8L19.5 15.5", BoldWidth);
    public static readonly Icon Down = Lines("M4.5 8.5L12 16L19.5 8.5", BoldWidth);
    public static readonly Icon Play = Solid("M7 4L20 12L7 20Z", rounding: 2.4f);
    /// <summary>
    /// The heavy rounding adds 1.1 to each side: bars 3 wide come out at 5.2, and the gap of 6
    /// shrinks to 3.8.
    /// </summary>
    public static readonly Icon Pause = Solid("M6 4.5H9V19.5H6ZM15 4.5H18V19.5H15Z", rounding: 2.2f);
    public static readonly Icon Restart = Solid("M20.5 3.5V9.8H14.2Z", "M19.6 14.5A8 8 0 1 1 17.7 6.4", lineWidth: 2.7f);
    public static readonly Icon Exit = Lines("M10 3.5H6Q4 3.5 4 5.5V18.5Q4 20.5 6 20.5H10M10 12H21M16.5 7.5L21 12L16.5 16.5", 2.5f);
    public static readonly Icon Power = Lines("M12 2.5V11.5M6.8 6A8.5 8.5 0 1 0 17.2 6", 2.7f);
    public static readonly Icon Home = Solid("M12 3L22 11.5H19V20.5H14.7V14H9.3V20.5H5V11.5H2Z");
    /// <summary>
    /// The hub is joined to the cog's path. Drawn as a shape of its own it would be white on white
    /// and could not be seen.
    /// </summary>
    public static readonly Icon Settings = Solid(Cog(teeth: 8, outer: 10.2f, inner: 7.5f) + Disc(12, 12, 4));
    public static readonly Icon Sound = Solid(Speaker, "M15.3 9A4.5 4.5 0 0 1 15.3 15M18.3 5.7A9 9 0 0 1 18.3 18.3");
    public static readonly Icon SoundOff = Solid(Speaker, "M16 9.2L21.6 14.8M21.6 9.2L16 14.8");
    public static readonly Icon Music = Solid(Disc(6, 18, 2.7f) + Disc(17, 16, 2.7f) + "M8.5 5.5L19.8 3V6L8.5 8.5Z", "M8.3 18V6M19.3 16V4",
        lineWidth: 2);
    /// <summary>
    /// Must stay below Music: static fields are set in the order they are written, and above it
    /// Struck would be given null.
    /// </summary>
    public static readonly Icon MusicOff = Struck(Music);
    public static readonly Icon Language = Lines(Disc(12, 12, 9.5f) + "M12 2.5C6.5 7 6.5 17 12 21.5C17.5 17 17.5 7 12 2.5M3.2 9H20.8"
        + "M3.2 15H20.8", 1.8f);
    public static readonly Icon Display = Lines("M4.5 4H19.5Q21.5 4 21.5 6V14.5Q21.5 16.5 19.5 16.5H4.5Q2.5 16.5 2.5 14.5V6Q2.5 4 4.5 4Z"
        + "M12 17V20.5M7.5 20.7H16.5");
    public static readonly Icon Eye = Solid(Disc(12, 12, 2.7f), "M2 12C7 3.5 17 3.5 22 12C17 20.5 7 20.5 2 12Z");
    public static readonly Icon Info = Solid(Disc(12, 7.6f, 0.8f), Disc(12, 12, 9.5f) + "M12 11.5V16.8");
    public static readonly Icon Warning = Solid("M12 3L22 20.5H2ZM10.3 8.5H13.7L13.4 15H10.6Z" + Disc(12, 17.7f, 1.8f));
    public static readonly Icon Lock = Solid("M5 11H19V21H5Z" + Disc(12, 16, 2.4f), "M8 11V7A4 4 0 0 1 16 7V11");
    public static readonly Icon Shield = Solid("M12 2.5Q15.5 5 20 5.2V11Q20 18 12 21.7Q4 18 4 11V5.2Q8.5 5 12 2.5Z");
    public static readonly Icon Clock = Lines(Disc(12, 12, 9.5f) + "M12 6.8V12.3L15.6 14.5");
    public static readonly Icon Video = Solid("M2.5 5H21.5V19H2.5ZM9 7.3V16.7L17.2 12Z");
    public static readonly Icon Photo = Solid("M2.5 7H7L9 4H15L17 7H21.5V19.5H2.5Z" + Disc(12, 13, 4.9f) + Disc(12, 13, 1.9f));
    /// <summary>
    /// No rounding, because the cross is cut with arms only 1.6 wide and the usual 1.2 would leave
    /// 0.4 of them.
    /// </summary>
    public static readonly Icon Gamepad = Solid(
        "M7 6H17Q21 6 21.8 11L22.4 16Q22.5 19 20 19Q18.5 19 16 15.8H8Q5.5 19 4 19Q1.5 19 1.6 16L2.2 11Q3 6 7 6Z"
        + "M6.7 8.3H8.3V10.2H10.2V11.8H8.3V13.7H6.7V11.8H4.8V10.2H6.7Z" + Disc(15.2f, 12.2f, 1.2f) + Disc(17.8f, 9.8f, 1.2f), rounding: 0);
    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left. The open quarter is what
    /// makes turning visible.
    /// </summary>
    public static readonly Icon Spinner = Lines("M12 3A9 9 0 1 1 3 12", 2.6f);

    /// <summary>A filled shape with softened corners, and perhaps some lines with it.</summary>
    public static Icon Solid(string shape, string? lines = null, float rounding = Rounding, float lineWidth = LineWidth) => new(painter =>
    {
        // The fill goes first and the lines over it, both in white so that one tint colours the
        // whole icon.
        Fill(painter, shape, Colour.White, rounding);
        if (lines is not null)
            painter.Path(lines, Brush.Stroke(Colour.White, lineWidth));
    });

    /// <summary>
    /// Nothing is filled, so a Disc in the path becomes a ring.
    /// </summary>
    public static Icon Lines(string lines, float width = LineWidth) => new(painter => painter.Path(lines, Brush.Stroke(Colour.White, width)));

    /// <summary>
    /// Softens corners by stroking the outline in the fill's own colour. A rounding of 0 skips the
    /// stroke and keeps the exact shape, which narrow gaps need.
    /// </summary>
    static void Fill(Painter painter, string shape, Colour colour, float rounding = Rounding)
    {
        painter.Path(shape, colour);
        if (rounding > 0)
            painter.Path(shape, Brush.Stroke(colour, rounding));
    }

    static Icon Struck(Icon icon) => new(painter =>
    {
        // The icon is dimmed to a shade of 0.7 so that the full white line across it stands out.
        painter.Picture(icon, new(0, 0, 24, 24), Colour.White.Shaded(0.7f));
        painter.Line(new(3, 3), new(21, 21), Colour.White, LineWidth);
    });

    /// <summary>
    /// Starts at the leftmost point and makes two half turns, because a single arc that ends where
    /// it starts draws nothing. Disc(12, 12, 4) gives "M8 12a4 4 0 1 0 8 0a4 4 0 1 0 -8 0Z".
    /// </summary>
    static string Disc(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Turns are fractions of one tooth's share of the circle. With 8 teeth that share is 45
    /// degrees: the tip spans 0.3 of it, 13.5 degrees, the base 27, and the valley to the next
    /// tooth 18.
    /// </summary>
    static string Cog(int teeth, float outer, float inner) => Around(teeth, (-0.3f, inner), (-0.15f, outer), (0.15f, outer), (0.3f, inner));

    /// <summary>
    /// The dip lies half a repeat after its point. For the star, the second point has an angle of 1
    /// / 5 of a turn, 72 degrees, and lands at 12 + sin * 10.4 = 21.89 and 12 - cos * 10.4 = 8.79.
    /// The cosine is subtracted because y grows downwards, which puts angle 0 at the top.
    /// </summary>
    static string Spikes(int points, float outer, float inner) => Around(points, (0, outer), (0.5f, inner));

    /// <summary>Repeats a run of corners around the middle of the grid. Each lies a fraction of one repeat clockwise.</summary>
    static string Around(int repeats, params (float Turn, float Radius)[] corners) => "M" + string.Join('L',
        from repeat in Enumerable.Range(0, repeats)
        from corner in corners
        let angle = (repeat + corner.Turn) / repeats * MathF.Tau
        select $"{12 + MathF.Sin(angle) * corner.Radius:F2} {12 - MathF.Cos(angle) * corner.Radius:F2}") + "Z";
}
