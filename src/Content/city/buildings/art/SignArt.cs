/*
 * Paints shop fascias, building names, adverts, emblems and graffiti, and holds the words and
 * picture sizes they use. Decals reserves an area of the given size for each and passes the method
 * to the atlas, which calls it with the origin at that area's top left. The methods leave their
 * translations, skews and rotations in place, relying on the atlas to save the painter before each
 * picture and restore it after. The atlas also clips, so shapes may run over the edge.
 */
namespace Content.City;

/// <summary>Paints whatever has words on it.</summary>
static class SignArt
{
    public static readonly Vector2 FasciaSize = new(400, 60), NameSize = new(504, 84),
        PosterSize = new(400, 168), TagSize = new(320, 128), EmblemSize = new(100);

    /// <summary>
    /// A name has to be listed here, once, before Decals.Letter can write it.
    /// </summary>
    public static readonly string[] Names =
    [
        "HOSPITAL", "EMERGENCY", "POLICE", "GARAGE", "PORT MERIDIAN", "AIR MERIDIAN", "KEEP OUT", "FORT MERIDIAN",
        "MERIDIAN", "CROWN COURT", "EXCHANGE", "ATLAS", "GRAND PLAZA", "NORVANE", "PARK VIEW",
        "GRAND MARINE", "PALM COURT", "FLAMINGO", "SANDPIPER", "CORALINE", "BELLAMAR", "SEAGLASS", "AZURINE", "HOTEL",
        "COLD STORE", "BRINE & SONS", "KESTO FREIGHT", "TRANSIT SHED",
    ];

    /// <summary>
    /// A null splash makes Graffiti paint a quick scrawl instead of a full piece.
    /// </summary>
    public static readonly (string Word, Colour Colour, Colour? Splash)[] Tags =
    [
        ("ZOKA", Palette.Pink, Palette.Violet), ("no way in", Palette.White, null), ("RIFT", Palette.Shallows, Palette.Navy),
        ("Vex woz ere", Palette.CabYellow, null), ("OURS!", Palette.CabYellow, Palette.Red), ("dock rats", Palette.Mint, null),
        ("KRUX", Palette.Orange, Palette.Teal),
    ];

    /// <summary>Each emblem is path data in a square of 100.</summary>
    public static readonly Advert[] Adverts =
    [
        new("FIZZWICK", "Taste the lift", Palette.Red, Palette.Orange, "M42 4H58V26L70 44V96H30V44L42 26Z M36 56H64V76H36Z"),
        new("AIR MERIDIAN", "Above it all", Palette.Blue, Palette.SkyBlue, "M4 48L96 10L70 88L48 66L36 84L34 60Z"),
        new("GULL FM", "98.4 all day long", Palette.Violet, Palette.Pink, "M36 16L84 6V68A14 12 0 1 1 76 57V26L44 33V78A14 12 0 1 1 36 67Z"),
        new("VOLTO", "Charge ahead", Palette.Navy, Palette.Teal, "M60 2L20 56H46L38 98L82 40H54Z"),
        new("SUNDROP", "Bring the beach", Palette.Orange, Palette.CabYellow, "M50 4C62 30 80 46 80 66A30 30 0 0 1 20 66C20 46 38 30 50 4Z"),
    ];

    /// <summary>
    /// White, so that the colour given when it is hung comes through unchanged.
    /// </summary>
    public static void Name(Painter painter, string name) => painter.Text(name, Whole(NameSize).Grown(-2), 80, Colour.White, FontWeight.Black);

    public static void Fascia(Painter painter, Shop shop)
    {
        var board = Whole(FasciaSize);
        // Looks for lower-case letters only, so spaces, hyphens and ampersands do not matter:
        // "B-SIDE BARNEY" counts as capitals and "Café Halyard" does not.
        bool isInCapitals = !shop.Name.Any(char.IsLower);
        painter.Box(board, shop.Colour);
        if (!isInCapitals)
        {
            painter.Box(board.Grown(-4), Brush.Stroke(shop.Ink, 2), radius: 8);
            // Comes after the board and border, which stay straight. At mid-height, y of 30, a
            // skew of -0.2 pulls the letters about 6 to the left, and this shift puts them back in
            // the middle.
            painter.Translate(new(6, 0));
            painter.Skew(new(-0.2f, 0));
        }
        painter.Text(shop.Name, new(18, 2, board.Width - 36, board.Height - 4), isInCapitals ? 44 : 38, shop.Ink, FontWeight.Black);
    }

    public static void Poster(Painter painter, Advert advert)
    {
        painter.Box(Whole(PosterSize), Brush.Linear(new(120, 0), advert.Deep, new(420, 240), advert.Bright));
        // Taller than the poster, so its top and bottom are cut off. It ends at x of 158, short of
        // the words at 166.
        painter.Circle(new(66, 84), 92, advert.Bright);
        painter.Text(advert.Brand, new(166, 30, 222, 62), 56, Palette.White, FontWeight.Black);
        painter.Text(advert.Slogan, new(166, 96, 222, 36), 25, Palette.LampLight);
        // The emblem's square of 100 becomes 124 wide and is centred at y of 84, level with the
        // circle. It is drawn last because the shift and scale would affect anything after it.
        painter.Translate(new(14, 22));
        painter.Scale(new(1.24f));
        painter.Path(advert.Emblem, Palette.White);
    }

    public static void Emblem(Painter painter, Wares wares)
    {
        var (path, colour) = wares switch
        {
            Wares.Tables => ("M22 40H68V62Q68 78 45 78Q22 78 22 62Z M68 46Q88 46 82 60Q78 66 68 64M36 18V30M54 18V30", Palette.Bark),
            Wares.Clothes => ("M38 22Q50 34 62 22L84 36L76 50L67 45V80H33V45L24 50L16 36Z", Palette.Violet),
            Wares.Books => ("M50 30Q34 20 16 26V72Q34 66 50 76Q66 66 84 72V26Q66 20 50 30V76", Palette.Navy),
            Wares.Fruit => ("M50 36C20 20 12 60 36 80Q50 84 64 80C88 60 80 20 50 36Q50 20 60 16", Palette.Red),
            Wares.Bread => ("M28 78V48C8 36 24 22 50 22C76 22 92 36 72 48V78Z", Palette.Wood),
            Wares.Bottles => ("M44 16H56V36L66 48V84H34V48L44 36Z M34 58H66M34 72H66", Palette.Pine),
            Wares.Screens => ("M18 34H82V78H18Z M36 16L50 34L64 16", Palette.Blue),
            Wares.Flowers => ("M32 20L42 30L50 18L58 30L68 20Q72 54 50 54Q28 54 32 20Z M50 54V84L72 66M50 84L28 66", Palette.Coral),
            Wares.Washers => ("M24 18H76V82H24Z M34 56A16 16 0 1 0 66 56A16 16 0 1 0 34 56M34 29H44", Palette.Teal),
            _ => ("M16 24H84V76H16Z M18 72L40 46L56 64L66 54L82 72", Palette.Slate),
        };
        painter.Box(Whole(EmblemSize), Palette.Cream);
        // Only the outline is stroked, so open paths such as the steam over the cup work as well
        // as closed ones.
        painter.Path(path, Brush.Stroke(colour, 8));
    }

    /// <summary>A piece in fat letters on a splash of paint, or with no splash a quick scrawl.</summary>
    public static void Graffiti(Painter painter, string word, Colour colour, Colour? backing)
    {
        // The margin leaves room for the letters to tilt without being clipped.
        var area = Whole(TagSize).Grown(-20);
        if (backing is not { } paint)
        {
            painter.Rotate(5, area.Centre);
            painter.Skew(new(-0.25f, 0));
            painter.Text(word, area with { X = area.X + 14 }, 46, colour, FontWeight.Medium);
            painter.Path("M60 98Q170 84 290 96L230 106", Brush.Stroke(colour, 4));
            return;
        }

        // Seeded by the first letter, so a word gets the same splash on every run. The word must
        // not be empty.
        var dice = new Dice(word[0]);
        // Blots overlap from x of 50 to 266. The drip starts at a blot's centre, so it shows only
        // where it is longer than the radius, and it ends at 126 at the lowest, within the 128 of
        // the tag.
        for (int i = 0; i < 9; i++)
        {
            var splash = new Vector2(50 + i * 27, dice.Range(52f, 72));
            painter.Circle(splash, dice.Range(28f, 44), paint);
            painter.Line(splash, splash + new Vector2(0, dice.Range(30f, 54)), paint, 4);
        }
        painter.Rotate(-7, area.Centre);
        // The thick outline goes first. The fill then covers its inner half, leaving about 7 of
        // ink around each letter.
        painter.Text(word, area, 80, Brush.Stroke(Palette.Ink, 14), FontWeight.Black);
        painter.Text(word, area, 80, Brush.Linear(new(0, 30), Palette.White, new(0, 70), colour), FontWeight.Black);
    }

    static Rect Whole(Vector2 size) => Rect.Between(Vector2.Zero, size);

    public sealed record Advert(string Brand, string Slogan, Colour Deep, Colour Bright, string Emblem);
}
