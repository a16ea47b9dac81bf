namespace Engine;

/// <summary>
/// The immediate-mode layer, drawn above every canvas. A component describes it anew in each <c>OnOverlay</c>.
/// Rectangles are pixels from the top left.
/// </summary>
public static partial class Overlay
{
    public const float TextSize = 14;

    const float CornerRadius = 4;

    static readonly Colour BoxColour = Colour.Hex(0x10141E, 0.85f);
    static readonly List<Item> Items = [];

    /// <summary>One for each place in the list, so that a panel that stays the same is laid out once.</summary>
    static readonly List<TextBlock> Blocks = [];

    /// <summary>The texts described in the last tick.</summary>
    public static IEnumerable<string> Texts => Items.Select(static item => item.Text).OfType<string>();

    public static void Label(Rect area, string text, Colour? colour = null, float size = TextSize, Vector2? alignment = null) =>
        Items.Add(new(area, colour ?? Colour.White) { Text = text, TextSize = size, Alignment = alignment ?? Anchor.Left });

    public static void Fill(Rect area, Colour colour, float radius = CornerRadius) => Items.Add(new(area, colour) { Radius = radius });

    /// <summary>A dark plate with its caption at the top.</summary>
    public static void Box(Rect area, string caption = "")
    {
        Fill(area, BoxColour);
        Label(area with { Height = MathF.Min(area.Height, OverlayWindow.RowHeight) }, caption, alignment: Anchor.Centre);
    }

    /// <summary>Stretched over the area and turned clockwise about its centre.</summary>
    public static void Picture(Rect area, Sprite sprite, float degrees = 0, Colour? tint = null) =>
        Items.Add(new(area, tint ?? Colour.White) { Sprite = sprite, Degrees = degrees });

    internal static void BeginTick()
    {
        Items.Clear();
        Claimed.Clear();
    }

    internal static void Draw(Painter painter)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            if (Blocks.Count == i)
                Blocks.Add(new());

            if (item.Text is not null)
            {
                Blocks[i].Set(new(item.Text, item.TextSize, 0, FontWeight.Medium, Wraps: true), item.Area.Size, item.Alignment);
                painter.Text(Blocks[i], item.Area.Min, item.Colour);
            }
            else if (item.Sprite is not null)
            {
                painter.Save();
                painter.Rotate(item.Degrees, item.Area.Centre);
                painter.Picture(item.Sprite, item.Area, item.Colour);
                painter.Restore();
            }
            else
            {
                painter.Box(item.Area, item.Colour, item.Radius);
            }
        }
    }

    readonly record struct Item(Rect Area, Colour Colour)
    {
        public string? Text { get; init; }
        public float TextSize { get; init; }
        public Vector2 Alignment { get; init; }
        public Sprite? Sprite { get; init; }
        public float Degrees { get; init; }
        public float Radius { get; init; }
    }
}
