namespace Engine;

/// <summary>One line of text in the world, coloured by its tint, with a dark edge that sets it off from anything behind.</summary>
public sealed class WorldText : FlatRenderer
{
    const int FontPixels = 48, LinePixels = 64, EdgePixels = 6;

    /// <summary>The size of the type, in metres.</summary>
    public float Size = 0.25f;

    Texture? painted;

    public string Text
    {
        get;
        set
        {
            if (value != field)
                (field, painted) = (value, null);
        }
    } = "";

    internal override bool IsEmpty => Text.Length == 0;

    // Painted only when looked at, so that a changing text costs a tick nothing.
    internal override Texture Picture => painted ??= Paint();

    private protected override Vector2 Extent => new Vector2(Picture.Width, Picture.Height) * Size / FontPixels;

    Texture Paint()
    {
        float ems = Text.EnumerateRunes().Sum(character => Fonts.GlyphOf(character.Value, FontWeight.Bold).Advance);
        var area = new Rect(0, 0, Maths.CeilToInt(ems * FontPixels) + 2 * EdgePixels, LinePixels);
        return Texture.Paint((int)area.Width, LinePixels, painter =>
        {
            painter.Text(Text, area, FontPixels, Brush.Stroke(Colour.Black.WithAlpha(0.7f), EdgePixels));
            painter.Text(Text, area, FontPixels, Colour.White);
        });
    }
}
