/*
 * Builds up street-level window pictures from back to front: the room and its lamps, then what
 * stands in it, then slanting reflections on the glass. Display fills shelves with one kind of
 * goods, calling a small drawing method for each item through DrawAt. Lobby and LobbyDoors share
 * the same room and reflections but add frames, and the doors go on last. The order of calls is
 * the order of depth, so moving a call changes what covers what. Heights grow downwards, which is
 * why goods standing on a shelf have negative ones.
 */
namespace Content.City;

/// <summary>Paints what is seen through a big window at street level.</summary>
static class WindowArt
{
    /// <summary>
    /// The lamps, doors, shelves and frames use plain numbers that suit this size, so it cannot be
    /// changed alone.
    /// </summary>
    public static readonly Vector2 Size = new(284, 224);

    static readonly Colour[] Brights =
        [Palette.Red, Palette.CabYellow, Palette.Teal, Palette.Cream, Palette.Blue, Palette.Coral, Palette.Mint, Palette.Violet, Palette.Orange];

    static readonly Colour[] Fruits = [Palette.Red, Palette.Orange, Palette.Grass, Palette.CabYellow];

    public static void Display(Painter painter, Wares wares)
    {
        // The seed comes from the kind of goods, so a kind gets the same picture each time. The
        // items share these dice, which makes neighbours differ.
        var dice = new Dice((int)wares + 1);
        Room(painter, Colour.Lerp(wares is Wares.Screens or Wares.Washers or Wares.Clothes ? Palette.Steel : Palette.Wood, Palette.DarkGlass, 0.4f));
        (int Shelves, int Across, Action<Painter, Dice> Draw) stock = wares switch
        {
            Wares.Tables => (1, 2, Table),
            Wares.Clothes => (1, 3, Dummy),
            Wares.Books => (3, 19, Book),
            Wares.Fruit => (3, 4, FruitCrate),
            Wares.Bread => (3, 5, Loaf),
            Wares.Bottles => (3, 11, Bottle),
            Wares.Screens => (2, 3, Television),
            Wares.Flowers => (2, 5, Bouquet),
            Wares.Washers => (2, 3, Washer),
            _ => (2, 3, Picture),
        };
        // Shelves are 160 / Shelves apart, going up from 212: three of them lie at 212, 158.7 and
        // 105.3. An item taller than that spacing would run into the shelf above, so a book, at
        // most 43 high, fits within 53.3.
        for (int shelf = 0; shelf < stock.Shelves; shelf++)
        {
            float level = 212 - shelf * 160f / stock.Shelves;
            painter.Box(new(8, level, Size.X - 16, 5), Palette.Stone);
            // The half puts an item in the middle of its share of the width. Two tables stand at
            // 77 and 207.
            for (int i = 0; i < stock.Across; i++)
                DrawAt(painter, new(12 + (Size.X - 24) * (i + 0.5f) / stock.Across, level), () => stock.Draw(painter, dice));
        }
        Reflections(painter);
    }

    public static void Lobby(Painter painter)
    {
        Room(painter, Colour.Lerp(Palette.Glass, Palette.DarkGlass, 0.6f));
        painter.Box(new(36, 172, 96, 36), Palette.Navy, radius: 8);
        painter.Box(new(30, 190, 108, 20), Palette.Slate, radius: 5);
        painter.Oval(new(196, 122, 44, 68), Palette.Pine);
        painter.Box(new(205, 184, 26, 28), Palette.Stone);
        Reflections(painter);
        Frames(painter);
    }

    public static void LobbyDoors(Painter painter)
    {
        Room(painter, Colour.Lerp(Palette.Ochre, Palette.DarkGlass, 0.55f));
        Reflections(painter);
        Frames(painter);
        // Four leaves of 68, set 70 apart from x = 3, end at 281 and so leave the same margin on
        // both sides.
        for (int leaf = 0; leaf < 4; leaf++)
        {
            painter.Box(new(3 + leaf * 70, 62, 68, 159), Brush.Stroke(Palette.Concrete, 5));
            // Handles sit on the right of even leaves and the left of odd ones, so they pair up at
            // 58 and 82, then at 198 and 222.
            painter.Box(new(leaf * 70 + (leaf % 2 == 0 ? 58 : 12), 134, 4, 40), Palette.White);
        }
    }

    static void Room(Painter painter, Colour wall)
    {
        painter.Box(Rect.Between(Vector2.Zero, Size), Brush.Linear(Vector2.Zero, Palette.DarkGlass.Shaded(0.7f), new(0, 130), wall));
        // The lamps hang a quarter of the width in from each side.
        foreach (float x in (float[])[71, 213])
        {
            // The glow reaches zero alpha at 60, the radius of the circle, so no edge shows.
            painter.Circle(new(x, 36), 60, Brush.Radial(new(x, 36), 60, Palette.LampLight.WithAlpha(0.35f), Palette.LampLight.WithAlpha(0)));
            painter.Line(new(x, 0), new(x, 22), Palette.Ink, 2);
            painter.Arc(new(x, 34), 13, -90, 180, Palette.LampLight);
        }
    }

    static void Reflections(Painter painter)
    {
        var sheen = Palette.SkyBlue.WithAlpha(0.16f);
        // Both bands drift 120 to the left on the way down, which keeps them parallel. The first
        // runs slightly past the left edge.
        painter.Polygon([new(110, 0), new(190, 0), new(70, Size.Y), new(-10, Size.Y)], sheen);
        painter.Polygon([new(206, 0), new(226, 0), new(106, Size.Y), new(86, Size.Y)], sheen);
    }

    static void Frames(Painter painter)
    {
        painter.Box(Rect.Between(Vector2.Zero, Size), Brush.Stroke(Palette.Charcoal, 6));
        painter.Line(new(0, 56), new(Size.X, 56), Palette.Charcoal, 5);
        painter.Line(new(Size.X / 2, 0), new(Size.X / 2, Size.Y), Palette.Charcoal, 4);
    }

    /// <summary>Each of the wares is drawn standing on the origin.</summary>
    static void DrawAt(Painter painter, Vector2 foot, Action draw)
    {
        // Saving and restoring keeps the shift to one item. Without it the offsets would add up
        // from item to item.
        painter.Save();
        painter.Translate(foot);
        draw();
        painter.Restore();
    }

    static void Table(Painter painter, Dice dice)
    {
        painter.Box(new(-34, -150, 68, 52), Palette.Ink, radius: 3);
        // Lines start at -26 and are at most 52 long, so they end by 26 and keep an equal margin
        // on the board.
        for (int line = 0; line < 4; line++)
            painter.Box(new(-26, -141 + line * 10, dice.Range(28f, 52), 3), Palette.Cream);
        painter.Path("M-56 0V-72M-56 -32H-36V0M56 0V-72M56 -32H36V0M0 0V-50", Brush.Stroke(Palette.Ink, 5));
        painter.Polygon([new(-32, -58), new(32, -58), new(35, -42), new(-35, -42)], dice.Pick(Brights));
        painter.Path("M-20 -70H-8L-10 -58H-18Z M8 -70H20L18 -58H10Z", Palette.White);
    }

    static void Dummy(Painter painter, Dice dice)
    {
        painter.Box(new(-4, -150, 8, 16), Palette.Ink, radius: 3);
        // One throw chooses between a single flared shape and one split into two legs. It is
        // painted first, so that the upper garment covers its top edge and the belt then covers
        // the join.
        painter.Path(dice.Chance(0.5f) ? "M-13 -90H13L28 -30H-28Z" : "M-16 -90H16L15 -6H4L0 -66L-4 -6H-15Z", dice.Pick(Brights).Shaded(0.8f));
        painter.Path(
            "M-7 -140Q0 -130 7 -140L20 -135Q28 -122 30 -104L21 -102L16 -116Q12 -100 17 -84H-17Q-12 -100 -16 -116L-21 -102L-30 -104Q-28 -122 -20 -135Z",
            dice.Pick(Brights));
        painter.Box(new(-16, -88, 32, 5), Palette.Bark);
        painter.Line(new(0, -30), Vector2.Zero, Palette.Stone, 3);
    }

    static void Book(Painter painter, Dice dice)
    {
        float height = dice.Range(28f, 43);
        painter.Box(new(-6, -height, 12, height), dice.Pick(Brights).Shaded(0.85f));
        // The band lies 6 below the top whatever the height: a book 28 high has it at -22.
        painter.Box(new(-4, 6 - height, 8, 3), Palette.Cream);
    }

    static void FruitCrate(Painter painter, Dice dice)
    {
        var colour = dice.Pick(Fruits);
        // Every second fruit is raised by 9 to make two rows. The crate comes afterwards and hides
        // their lower parts, so they seem to lie inside it.
        for (int i = 0; i < 7; i++)
            painter.Circle(new(-21 + i * 7, -20 - i % 2 * 9), 7.5f, colour.Shaded(dice.Range(0.85f, 1.1f)));
        painter.Box(new(-29, -18, 58, 18), Palette.Sand.Shaded(0.85f));
    }

    static void Loaf(Painter painter, Dice dice)
    {
        // This single throw settles the colour, corners and markings together, so they cannot
        // disagree.
        bool isCake = dice.Chance(0.35f);
        painter.Box(new(-21, -26, 42, 26), isCake ? Palette.Pink : Palette.Ochre, radius: isCake ? 3 : 12);
        painter.Path(isCake ? "M-19 -24H19M-19 -11H19" : "M-12 -14L-7 -22M-2 -14L3 -22M8 -14L13 -22", Brush.Stroke(Palette.Cream, 3));
    }

    static void Bottle(Painter painter, Dice dice)
    {
        painter.Path("M-3 -42H3V-31L8 -24V0H-8V-24L-3 -31Z", dice.Pick(Brights).Shaded(0.8f));
        painter.Box(new(-8, -18, 16, 10), Palette.Cream);
    }

    static void Television(Painter painter, Dice dice)
    {
        painter.Box(new(-38, -58, 76, 50), Palette.Ink, radius: 3);
        painter.Box(new(-12, -8, 24, 8), Palette.Ink);
        painter.Box(new(-34, -54, 68, 42), Brush.Linear(new(-34, -54), Palette.SkyBlue, new(34, -12), dice.Pick(Brights)));
    }

    static void Bouquet(Painter painter, Dice dice)
    {
        var colour = dice.Pick(Brights);
        painter.Circle(new(0, -42), 21, Palette.Leaf);
        painter.Path("M-13 -24H13L9 0H-9Z", Palette.Terracotta);
        // The blooms are scattered over the leaves, and come after the pot so that low ones
        // overlap its rim.
        for (int i = 0; i < 7; i++)
            painter.Circle(new Vector2(0, -47) + dice.InsideUnitCircle * 18, 5.5f, colour);
    }

    static void Washer(Painter painter, Dice dice)
    {
        painter.Box(new(-37, -74, 74, 74), Palette.White.Shaded(0.9f), radius: 4);
        painter.Circle(new(0, -32), 24, Palette.Steel);
        painter.Circle(new(0, -32), 19, Palette.DarkGlass);
        // A varying angle and colour keep a row of machines from looking alike.
        painter.Arc(new(0, -32), 17, dice.Range(70f, 120), 170, dice.Pick(Brights));
    }

    static void Picture(Painter painter, Dice dice)
    {
        painter.Box(new(-35, -64, 70, 62), Palette.Cream);
        painter.Box(new(-30, -59, 60, 52), dice.Pick(Brights));
        // The disc stays within 25 of the middle, inside a picture that reaches 30. The peak is
        // painted later and may hide part of it.
        painter.Circle(new(dice.Range(-16f, 16), -42), 9, Palette.LampLight);
        painter.Polygon([new(-30, -7), new(dice.Range(-18f, 18), -38), new(30, -7)], Palette.Navy);
    }
}
