/*
 * Paints doors, a window and fences in pixels from the top left, as paint actions that Decals
 * places on its atlas. Later shapes cover earlier ones, so each method works from the back
 * forwards. The fences paint no background, which leaves the gaps clear for a cut-out.
 */
namespace Content.City;

/// <summary>Paints doors, windows and fences. Those in shades of white are coloured where they are hung.</summary>
static class FittingArt
{
    /// <summary>
    /// FenceSize gives an aspect of 4, from which Decals.Fence works out the length of each repeat.
    /// </summary>
    public static readonly Vector2 DoorSize = new(112, 224), FenceSize = new(288, 72);

    /// <summary>
    /// Reads DoorSize, so it has to be initialised after it.
    /// </summary>
    static readonly Rect Door = Rect.Between(Vector2.Zero, DoorSize);
    static readonly Colour Shadow = new(0.68f, 0.68f, 0.68f), Face = new(0.9f, 0.9f, 0.9f);

    public static void ShopDoor(Painter painter)
    {
        painter.Box(Door, Palette.Charcoal);
        painter.Box(new(7, 6, 98, 34), Palette.DarkGlass);
        painter.Box(new(11, 50, 90, 146), Brush.Linear(new(0, 50), Palette.Glass.Shaded(0.8f), new(40, 196), Palette.DarkGlass));
        painter.Box(new(7, 204, 98, 16), Palette.Steel);
        painter.Box(new(88, 122, 5, 40), Palette.Stone, radius: 2);
        painter.Box(new(28, 88, 56, 22), Palette.Cream, radius: 4);
        painter.Text("OPEN", new(30, 88, 52, 22), 15, Palette.Red, FontWeight.Black);
    }

    public static void PanelDoor(Painter painter)
    {
        painter.Box(Door, Face);
        painter.Box(new(8, 6, 96, 28), Palette.DarkGlass);
        foreach (var panel in (Rect[])[new(16, 52, 33, 76), new(63, 52, 33, 76), new(16, 152, 33, 56), new(63, 152, 33, 56)])
        {
            // The white box is smaller than the shadow beneath it, and the rim left over reads as
            // a recess.
            painter.Box(panel, Shadow);
            painter.Box(panel.Grown(-4), Colour.White);
        }
        painter.Box(new(40, 136, 32, 7), Palette.Charcoal);
        painter.Circle(new(100, 140), 5, Palette.Charcoal);
    }

    public static void Shutter(Painter painter)
    {
        painter.Box(Door, Colour.White);
        for (float y = 12; y < Door.Height; y += 14)
            painter.Box(new(0, y, Door.Width, 2.5f), Shadow);
        // Four panes, at x of 10, 34, 58 and 82, painted over the slats.
        for (float x = 10; x < 100; x += 24)
            painter.Box(new(x, 72, 19, 20), Palette.DarkGlass);
    }

    public static void Sash(Painter painter)
    {
        painter.Box(Door, Palette.White);
        // The remainder gives the column and the whole quotient the row, so pane 3 is at 58, 114.
        // The gradient spans the whole door, so the panes share one sheen.
        for (int pane = 0; pane < 4; pane++)
            painter.Box(new(11 + pane % 2 * 47, 16 + pane / 2 * 98, 43, 92), Brush.Linear(Vector2.Zero, Palette.Glass, DoorSize, Palette.DarkGlass));
    }

    public static void Railing(Painter painter)
    {
        painter.Box(new(0, 0, FenceSize.X, 7), Colour.White);
        painter.Box(new(0, 62, FenceSize.X, 4), Colour.White);
        // 288 divides evenly by 12, so the spacing carries on from one repeat to the next.
        for (float x = 0; x < FenceSize.X; x += 12)
            painter.Box(new(x, 0, 3.5f, FenceSize.Y), Colour.White);
    }

    public static void Pickets(Painter painter)
    {
        painter.Box(new(0, 20, FenceSize.X, 7), Face);
        painter.Box(new(0, 52, FenceSize.X, 7), Face);
        // Pickets are 10 wide and 6 apart. The first starts at 3 and the last ends at 285, so the
        // 3 left at either end make up a full gap where repeats meet.
        for (float x = 3; x < FenceSize.X; x += 16)
            painter.Polygon([new(x, 72), new(x, 8), new(x + 5, 1), new(x + 10, 8), new(x + 10, 72)], Colour.White);
    }
}
