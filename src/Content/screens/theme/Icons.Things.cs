/*
 * Defines icons for possessions, rewards, places and vehicles. Money and Gem paint themselves in
 * layers with theme colours, so the order of their calls decides what is on top. The rest are
 * white shapes made by Solid or Lines, with Disc and Spikes supplying circles and the star. Small
 * details depend on the rounding, since Fill widens a shape by half of it on each side.
 */
namespace Content.Screens;

// What the hero has, earns and goes to.
public static partial class Icons
{
    /// <summary>In its own colours.</summary>
    public static readonly Icon Money = new(painter =>
    {
        var dark = Theme.Money.Shaded(0.42f);
        // Turns the painter about the grid's centre before anything is drawn, so both notes and
        // the marks on them tilt together.
        painter.Rotate(-12, new(12, 12));
        // The note behind. It reaches 1 further right and 2.5 lower than the front one (22.5
        // against 21.5, 19.5 against 17), and that darker edge is all that shows of it.
        painter.Box(new(2.5f, 8.5f, 20, 11), Theme.Money.Shaded(0.66f), 2);
        painter.Box(new(1.5f, 5, 20, 12), Theme.Money, 2);
        // Centred on the front note: 1.5 + 20 / 2 = 11.5 and 5 + 12 / 2 = 11. Moving the note
        // means moving this and the white sign too.
        painter.Circle(new(11.5f, 11), 4.4f, dark);
        painter.Path("M4.6 9.5V12.5M18.4 9.5V12.5", Brush.Stroke(dark, 1.4f));
        painter.Path("M13 9.6C12.5 8.5 10 8.6 10 9.9C10 11.3 13 10.6 13 12.1C13 13.4 10.4 13.5 9.9 12.4M11.5 7.9V14.1",
            Brush.Stroke(Colour.White, 0.9f));
    });

    /// <summary>In its own colours.</summary>
    public static readonly Icon Gem = new(painter =>
    {
        // The full outline in the darker shade, with softened corners. It stays visible in the two
        // lower side facets, which the next path leaves out.
        Fill(painter, "M6.5 4H17.5L22 9.5L12 21L2 9.5Z", Theme.Gems.Shaded(0.74f));
        painter.Path("M6.5 4H17.5L22 9.5H16.2L12 21L7.8 9.5H2Z", Theme.Gems);
        // Two light facets, 65% of the way to white. They are drawn without rounding so the edges
        // between facets stay sharp.
        painter.Path("M12 4L16.2 9.5H7.8ZM6.5 4L7.8 9.5H2Z", Colour.Lerp(Theme.Gems, Colour.White, 0.65f));
    });

    /// <summary>
    /// Five points of radius 10.4 with dips of 5 between them; the first point is straight up, at y
    /// = 1.6.
    /// </summary>
    public static readonly Icon Star = Solid(Spikes(5, 10.4f, 5), rounding: 1.6f);
    public static readonly Icon Heart = Solid("M12 20.5C6 16.3 2.5 13 2.5 8.8C2.5 3.4 9.5 1.9 12 7.3C14.5 1.9 21.5 3.4 21.5 8.8"
        + "C21.5 13 18 16.3 12 20.5Z");
    public static readonly Icon Stamina = Solid("M14 2L4.8 13.5H11L10 22L19.2 10.5H13Z");
    public static readonly Icon Medicine = Solid("M9.3 3.5H14.7V9.3H20.5V14.7H14.7V20.5H9.3V14.7H3.5V9.3H9.3Z");
    public static readonly Icon Trophy = Solid("M7 3H17V9A5 5 0 0 1 7 9ZM7.5 21L8.5 18.5H15.5L16.5 21Z",
        "M12 14V18M7 5.5H3Q3 11 8 11.5M17 5.5H21Q21 11 16 11.5", lineWidth: 1.9f);
    public static readonly Icon Upgrade = Lines("M5 11L12 4L19 11M5 19.5L12 12.5L19 19.5", 3.2f);
    /// <summary>
    /// The boxes lie 13.6 - 10.4 = 3.2 apart for the ribbon. Rounding takes 0.6 from each side, so
    /// about 2 stays open.
    /// </summary>
    public static readonly Icon Gift = Solid("M3 8H10.4V11H3ZM13.6 8H21V11H13.6ZM4.5 13.8H10.4V21H4.5ZM13.6 13.8H19.5V21H13.6Z",
        "M12 7C10 0 3.5 4.5 9 7ZM12 7C14 0 20.5 4.5 15 7Z", lineWidth: 1.6f);
    public static readonly Icon Shop = Solid("M6.3 6.5H21.5L19.5 13.2H8Z" + Disc(9.5f, 20.2f, 1.3f) + Disc(18, 20.2f, 1.3f),
        "M2 3.5H5L8.3 16.3H19", lineWidth: 1.9f);
    /// <summary>
    /// The bars belong to the same path as the sheet, since separate white shapes on a white sheet
    /// would vanish. Rounding also narrows them: 2.8 high in the data, about 1.6 when drawn.
    /// </summary>
    public static readonly Icon Quests = Solid("M5 2.5H19V21.5H5ZM7.5 6H16.5V8.8H7.5ZM7.5 10.6H16.5V13.4H7.5ZM7.5 15.2H13.5V18H7.5Z");
    public static readonly Icon Map = Solid("M2.5 6L7.3 4V18L2.5 20ZM9.8 4L14.2 6V20L9.8 18ZM16.7 6L21.5 4V18L16.7 20Z");
    public static readonly Icon Pin = Solid("M12 22C7.5 17 5 13.3 5 9.5A7 7 0 0 1 19 9.5C19 13.3 16.5 17 12 22Z" + Disc(12, 9.5f, 3.3f));
    public static readonly Icon Heading = Solid("M12 2.5L20 21L12 16.5L4 21Z");
    public static readonly Icon Flag = Solid("M5.5 4.5C10 1.5 14 7.5 20 4.5V13.5C14 16.5 10 10.5 5.5 13.5Z", "M5 3V21.5");
    public static readonly Icon Person = Solid(Disc(12, 7, 4) + "M4 21C4 11.5 20 11.5 20 21Z");
    public static readonly Icon Shirt = Solid("M8.5 3.5Q12 7.5 15.5 3.5L22 7L19.8 11.3L17 10V20.5H7V10L4.2 11.3L2 7Z");
    /// <summary>
    /// Rounding is 0 for the sake of the teeth: the gaps between them are 1.1 wide, and the usual
    /// 1.2 would close them.
    /// </summary>
    public static readonly Icon Skull = Solid("M12 2.5C21.5 2.5 23 13.5 17 16.5V21H14.3V18.5H13.2V21H10.8V18.5H9.7V21H7V16.5"
        + "C1 13.5 2.5 2.5 12 2.5Z"
        + Disc(8.4f, 11, 2.3f) + Disc(15.6f, 11, 2.3f) + "M12 13.3L13.3 16H10.7Z", rounding: 0);
    public static readonly Icon Pistol = Solid("M2.5 6H21.5V10.3H11L9 19H3.7L5.5 10.3H2.5Z", "M10.5 13.8H12.5Q14.5 13.8 14.5 11M20 4.7V6",
        lineWidth: 1.5f);
    /// <summary>
    /// One cartridge three times, each 6.4 to the right of the last: 4, 10.4 and 16.8.
    /// </summary>
    public static readonly Icon Ammo = Solid("M4 20.5V9Q4 6 5.6 3.5Q7.2 6 7.2 9V20.5ZM10.4 20.5V9Q10.4 6 12 3.5Q13.6 6 13.6 9V20.5Z"
        + "M16.8 20.5V9Q16.8 6 18.4 3.5Q20 6 20 9V20.5Z");
    public static readonly Icon Car = Solid("M6.3 4.5H17.7L20 10.3L21.7 11.8V20H18.2V17.7H5.8V20H2.3V11.8L4 10.3Z"
        + "M7.3 6H16.7L18.5 10.8H5.5Z" + Disc(6.2f, 14.2f, 1.9f) + Disc(17.8f, 14.2f, 1.9f), rounding: 0.9f);
    /// <summary>
    /// The last two arguments are the rounding and the line width, in that order. Rounding below
    /// the usual 1.2 keeps the window and lamps larger.
    /// </summary>
    public static readonly Icon Metro = Solid("M8.5 2.5H15.5Q19 2.5 19 6V15Q19 18 16 18H8Q5 18 5 15V6Q5 2.5 8.5 2.5ZM6.8 5.5H17.2V11.2H6.8Z"
        + Disc(8.5f, 14.6f, 1.7f) + Disc(15.5f, 14.6f, 1.7f), "M8.5 18.5L6 22M15.5 18.5L18 22", 0.8f, 1.8f);
    public static readonly Icon Helicopter = Solid("M2 8.5H3.5L5 10.7H10Q11 8.5 14 8.5C19 8.5 22 11.5 22 14Q22 16.5 19 16.5H13"
        + "Q11 16.5 9 13L3 12.5Z"
        + "M15.5 10.2V13.5H20.5Q19.5 10.5 15.5 10.2Z", "M6 5H22M14 5V8M10.5 20H20.5M13.5 17V20M18 17V20", 0.6f, 1.6f);
    public static readonly Icon Plane = Solid("M12 2Q13.5 2.5 13.5 5V9L22 14V15.7L13.5 13.3V18L16 20.3V21.5L12 20.5L8 21.5V20.3"
        + "L10.5 18V13.3L2 15.7V14L10.5 9V5Q10.5 2.5 12 2Z",
        rounding: 0.7f);
    /// <summary>
    /// The wheels are circles in the form Disc writes, but among the lines so that they are stroked
    /// as rings. Each starts at its leftmost point: 2.3 + 3.2 = 5.5 and 15.3 + 3.2 = 18.5 are the
    /// centres, where the last two strokes begin.
    /// </summary>
    public static readonly Icon Motorbike = Solid("M9 9.5H14.5L17 12.5H13L11 14.5H8.5L6.5 11.5Z",
        "M14 6.5H16.5L19 12.3M2.3 16.3a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0 -6.4 0M15.3 16.3a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0 -6.4 0M5.5 16.3L8.5 11.5M18.5 16.3L16 9.5", 0.6f, 1.6f);
    /// <summary>
    /// Built like the motorbike but without a filled body. The wheel centres are 1.9 + 3.6 = 5.5
    /// and 14.9 + 3.6 = 18.5, and the frame's lines end on them.
    /// </summary>
    public static readonly Icon Bicycle = Lines("M1.9 16.4a3.6 3.6 0 1 0 7.2 0a3.6 3.6 0 1 0 -7.2 0M14.9 16.4a3.6 3.6 0 1 0 7.2 0a3.6 3.6 0 1 0 -7.2 0"
        + "M5.5 16.4L9.3 9.5H16L18.5 16.4M9.3 9.5L12 16.4L16 9.5M8 7.5H11M15 6.5H17.5", 1.6f);
    public static readonly Icon Radio = Solid("M2.5 9H21.5V20.5H2.5Z" + Disc(8, 14.7f, 3.7f) + "M13.5 11.5H19.5V14H13.5Z"
        + "M13.5 15.5H19.5V18H13.5Z",
        "M6 8.5L17.5 3.3", lineWidth: 1.7f);
}
