/*
 * Defines icons for the hero's moves, driving and mouse buttons. The people are drawn by Figure
 * from a head, a trunk, limbs and optional thin lines; the others use Solid, Lines, Disc and
 * Around from the same class. Coordinates are on the 24 grid with y growing downwards.
 */
namespace Content.Screens;

// What the hero does: the buttons over the running game.
public static partial class Icons
{
    /// <summary>
    /// In grid units. The falling widths, 3.7 for the trunk, 2.3 for limbs and 1.3 for trails, are
    /// what make the strokes read as a body, so change them together.
    /// </summary>
    const float HeadRadius = 2.35f, TrunkWidth = 3.7f, LimbWidth = 2.3f, TrailWidth = 1.3f;
    /// <summary>
    /// Body, the line under the buttons and the line between them, shared so that both click icons
    /// have the same mouse.
    /// </summary>
    const string MouseOutline = "M5 9.5A7 7 0 0 1 19 9.5V14.5A7 7 0 0 1 5 14.5ZM5 12H19M12 2.5V12";

    /// <summary>
    /// The arguments are the head's centre, the trunk, the limbs and the trails. The limbs start
    /// close to the ends of the trunk, so moving one means moving the other.
    /// </summary>
    public static readonly Icon Jump = Figure(new(13.6f, 3.6f), "M12.6 8L11.3 12",
        "M13.3 7.8L17 8.5L19.5 5M12 7.6L8.3 7.3L6 9.8M11.5 12.3L16 12.8L14.8 16.8M11 12.5L9.5 16L6 17.5",
        "M9 20.5V22.5M12.5 19.5V22.5M16 20.5V22.5");
    public static readonly Icon Sprint = Figure(new(17.2f, 4), "M15 8.3L12.5 13",
        "M15.5 8.5L18 12L21.5 11M14.7 7.7L11 7L8.8 9.8M12.7 13.3L16.5 16.3L15 21.3M12.2 13.5L10 17.5L5.3 18.5",
        "M3 6.5H7M1.5 10H5.5M3 13.5H8");
    public static readonly Icon Crouch = Figure(new(14.7f, 6.3f), "M12 10.2L8 15",
        "M12.7 10.7L15.5 13.5L19.5 12.8M8.3 15.5L14.3 16.5L12.7 21H15M7.7 15.5L8.5 20.3L4 21");
    public static readonly Icon Kick = Figure(new(5.4f, 4.4f), "M7.3 8.5L10.3 12.5",
        "M7.7 8L11.5 7.5L12.8 5M6.7 8.7L3.5 11L5 13.3M10.7 12.5L15.5 10.5L20.3 8M10.3 13L9.5 17.3L9.8 21.7",
        "M19.3 4.8L19.8 2.8M21.7 5.7L23 4.5M21.5 11L22.7 12");
    public static readonly Icon Fly = Figure(new(14.6f, 5.4f), "M13.2 10L9.7 13.8",
        "M14.3 10L18.5 7.5L21.7 3.7M12 9.3L8.5 9.3L6.3 11.2M9.3 14L3 21M10 14.5L11 17.8L7.5 20.5",
        "M19 12.5L14.5 17.5M21 14.8L18.5 17.6");
    public static readonly Icon Rope = Figure(new(8.7f, 8.2f), "M11 12.3L11.5 16",
        "M12 11.8L14.5 8.3M10 12.5L6.5 13.5L4 12M11.7 16.5L16 16.8L17.5 20.8M11.3 16.7L11.7 19.7L8.3 22",
        "M14.5 8.3L20.5 2M17.7 1.7H21V5");
    public static readonly Icon Climb = Figure(new(9.3f, 5), "M10 9.3L9.7 14",
        "M10.7 9L14.3 7.2L16 3.5M10.7 9.7L13.5 11.3L16 10M10 14.3L14.3 14.5L16 18M9.5 14.5L10.5 18.5L14.5 21.7",
        "M19 1.5V22.5");
    public static readonly Icon Fist = Solid("M4.5 7A1.3 1.3 0 0 1 7.1 7V10H4.5ZM8.9 5.3A1.3 1.3 0 0 1 11.5 5.3V10H8.9Z"
        + "M13.3 5.6A1.3 1.3 0 0 1 15.9 5.6V12H13.3ZM17.7 7.3A1.2 1.2 0 0 1 20.1 7.3V12H17.7Z"
        + "M4.3 12H11.4V13Q11.4 14.8 9 14.8V15.9Q12 16 13 14H20.1Q20 17 17 18.8V21.5H8V18.8Q4.3 16.5 4.3 13.5Z", rounding: 0.9f);
    /// <summary>
    /// The dot is filled while the ring and ticks are stroked. The left tick runs from x 1.8 to 7
    /// and so crosses the ring, whose edge is at 12 - 7.3 = 4.7.
    /// </summary>
    public static readonly Icon Aim = Solid(Disc(12, 12, 1.1f), Disc(12, 12, 7.3f) + "M12 1.8V7M12 17V22.2M1.8 12H7M17 12H22.2",
        lineWidth: 2);
    /// <summary>
    /// Four repeats of four corners give 16 corners: long points of 10.5, short ones of 8.3 halfway
    /// between, and dips to 4.6 on either side.
    /// </summary>
    public static readonly Icon Fire = Solid(Around(4, (0, 10.5f), (0.25f, 4.6f), (0.5f, 8.3f), (0.75f, 4.6f)));
    public static readonly Icon Swap = Lines("M4 7.5H19.5M15.5 3.5L19.5 7.5L15.5 11.5M20 16.5H4.5M8.5 12.5L4.5 16.5L8.5 20.5", 2.4f);
    public static readonly Icon Transform = Solid("M21 3.5V9H15.5ZM3 20.5V15H8.5Z",
        "M3.7 10A8.5 8.5 0 0 1 18.5 6.5M20.3 14A8.5 8.5 0 0 1 5.5 17.5", lineWidth: 2.5f);
    public static readonly Icon Steer = Solid(Disc(12, 12.5f, 2.3f), Disc(12, 12, 9.3f) + "M3 11L12 12L21 11M12 13V21", lineWidth: 2.4f);
    /// <summary>
    /// The last stroke is only 0.1 long; the line width of 1.9 turns it into the dot under the bar.
    /// </summary>
    public static readonly Icon Brake = Lines(Disc(12, 12, 6.6f) + "M4.3 5.5A10.2 10.2 0 0 0 4.3 18.5M19.7 5.5A10.2 10.2 0 0 1 19.7 18.5"
        + "M12 8.7V12.3M12 15.2V15.3", 1.9f);
    public static readonly Icon Boost = Lines("M3.5 5L10.5 12L3.5 19M13 5L20 12L13 19", 3);
    public static readonly Icon Land = Lines("M12 3V15M6.5 10L12 15.5L17.5 10M4 20.5H20", 2.7f);

    // For key caps
    public static readonly Icon LeftClick = Solid("M12 2.5Q5 2.5 5 9.5V12H12Z", MouseOutline, rounding: 0, lineWidth: 1.8f);
    /// <summary>
    /// The left button mirrored about x = 12. Rounding is 0 because the extra edge stroke would
    /// push the filled half over the centre line.
    /// </summary>
    public static readonly Icon RightClick = Solid("M12 2.5Q19 2.5 19 9.5V12H12Z", MouseOutline, rounding: 0, lineWidth: 1.8f);

    /// <summary>A pictogram of a person, perhaps with thin lines of speed or scenery.</summary>
    static Icon Figure(Vector2 head, string trunk, string limbs, string? trails = null) => new(painter =>
    {
        // White throughout, so a tint gives the final colour. Trails are drawn last at 0.75 alpha
        // to stay behind the body in weight, and null leaves them out.
        painter.Circle(head, HeadRadius, Colour.White);
        painter.Path(trunk, Brush.Stroke(Colour.White, TrunkWidth));
        painter.Path(limbs, Brush.Stroke(Colour.White, LimbWidth));
        if (trails is not null)
            painter.Path(trails, Brush.Stroke(Colour.White.WithAlpha(0.75f), TrailWidth));
    });
}
