/*
 * Paints wall and roof patterns, mostly in greys, on a square that repeats. Paint turns a pattern,
 * passed to it as an action, into a texture. The plain masonry and roofing patterns hand their
 * rows and tones to Courses, while the bays lay lintels, shutters or panels over a ground. Blocks
 * and leaves that cross an edge are painted again on the far side, since the repeat would
 * otherwise show a seam.
 */
namespace Content.City;

/// <summary>Paints one repeat of a wall or a roof. A bay has its window in the middle, where the facade's shader puts it.</summary>
static class WallArt
{
    /// <summary>
    /// The bays place their details by plain numbers measured on a square of 128, so a change here
    /// needs new numbers there.
    /// </summary>
    const int Size = 128;

    public static Texture Paint(Action<Painter> pattern) => Texture.Paint(Size, Size, pattern, repeats: true);

    public static void Bricks(Painter painter) => Courses(painter, rows: 16, columns: 6, joint: 0.98f, darkest: 0.84f, lightest: 0.95f);

    public static void Ashlar(Painter painter) => Courses(painter, rows: 5, columns: 2, joint: 0.84f, darkest: 0.95f, lightest: 1);

    public static void Felt(Painter painter) => Courses(painter, rows: 2, columns: 1, joint: 0.92f, darkest: 0.98f, lightest: 1);

    public static void Tiles(Painter painter)
    {
        const int Rows = 8;
        Courses(painter, Rows, columns: 8, joint: 0.86f, darkest: 0.9f, lightest: 1);
        for (int row = 0; row < Rows; row++)
            painter.Box(new(0, row * Size / Rows, Size, 2.5f), Grey(0.76f));
    }

    public static void Corrugated(Painter painter)
    {
        painter.Clear(Colour.White);
        for (int x = 0; x < Size; x += 16)
            painter.Box(new(x, 0, 5, Size), Grey(0.84f));
        painter.Box(new(0, 0, Size, 1.5f), Grey(0.82f));
    }

    public static void Leaves(Painter painter)
    {
        var dice = new Dice(3);
        painter.Clear(Grey(0.76f));
        for (int i = 0; i < 70; i++)
        {
            var (leaf, shade) = (new Rect(dice.Range(0, Size), dice.Range(0, Size), 22, 15), Grey(dice.Range(0.82f, 1)));
            // The corners of this rectangle give offsets of 0 or -128 each way, so a leaf is
            // painted four times. One at x = 120 runs on to 142, and its copy at -8 fills the left
            // edge up to 14.
            foreach (var wrap in Outline.Rectangle(new(-Size, -Size, Size, Size)))
                painter.Oval(leaf with { X = leaf.X + wrap.X, Y = leaf.Y + wrap.Y }, shade);
        }
    }

    public static void Stripes(Painter painter)
    {
        painter.Clear(Colour.White);
        painter.Box(new(0, 0, Size / 2, Size), Grey(0.7f));
    }

    public static void BrickBay(Painter painter)
    {
        Bricks(painter);
        // Both shapes are centred on x = 64, the middle of the bay, to line up with the window.
        painter.Polygon([new(29, 17), new(99, 17), new(94, 29), new(34, 29)], Grey(0.7f));
        painter.Box(new(59, 14, 10, 15), Colour.White);
    }

    public static void ShutteredBay(Painter painter)
    {
        painter.Clear(Grey(0.96f));
        painter.Box(new(0, 0, Size, 5), Colour.White);
        painter.Box(new(0, 5, Size, 2), Grey(0.84f));
        Shutters(painter, top: 30, new(0.36f, 0.52f, 0.54f));
    }

    public static void ClapboardBay(Painter painter)
    {
        painter.Clear(Colour.White);
        // Dividing by 12f keeps the fraction, so boards of 10.67 fill the height evenly.
        for (float y = 0; y < Size; y += Size / 12f)
            painter.Box(new(0, y, Size, 1.6f), Grey(0.85f));
        Shutters(painter, top: 33, new(0.42f, 0.47f, 0.56f));
    }

    public static void PanelBay(Painter painter)
    {
        painter.Clear(Grey(0.95f));
        painter.Box(new(26, 98, 76, 24), Grey(0.83f));
        painter.Box(new(0, 0, Size, 7), Colour.White);
    }

    static void Shutters(Painter painter, float top, Colour colour)
    {
        // The pair spans 21 to 38 and 90 to 107, which leaves a gap centred on 64 for the window.
        foreach (float left in (float[])[21, 90])
        {
            painter.Box(new(left, top, 17, Size - 2 * top), colour);
            for (float y = top + 4; y < Size - top - 4; y += 6)
                painter.Box(new(left + 3, y, 11, 2), colour.Shaded(0.75f));
        }
    }

    static void Courses(Painter painter, int rows, int columns, float joint, float darkest, float lightest)
    {
        // Seeding with the row count gives a pattern the same shades each time it is painted.
        var dice = new Dice(rows);
        var unit = new Vector2((float)Size / columns, (float)Size / rows);
        painter.Clear(Grey(joint));
        for (int i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Odd rows move along by half a unit. With 6 columns a unit is 21.33 wide, so the last
            // brick of an odd row runs from 117.3 to 137.7.
            var block = new Rect((column + row % 2 * 0.5f) * unit.X, row * unit.Y, unit.X - 1, unit.Y - 1);
            var shade = Grey(dice.Range(darkest, lightest));
            painter.Box(block, shade);
            // The copy one square to the left fills the start of the row, in the same shade so
            // that both parts read as one block.
            painter.Box(block with { X = block.X - Size }, shade);
        }
    }

    static Colour Grey(float level) => new(level, level, level);
}
