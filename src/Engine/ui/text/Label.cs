using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A text in an element's rectangle.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The drawn text is released on deactivation.")]
public sealed class Label : Graphic, IContent
{
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";
    public float Size = 28;

    /// <summary>It shrinks as far as this to fit; 0 keeps the size.</summary>
    public float MinSize;
    public FontWeight Weight = FontWeight.Medium;
    public Vector2 Alignment = Anchor.Centre;
    public bool Wraps;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking;
    public float OutlineWidth;

    /// <summary>How far below the text a hard shadow lies.</summary>
    public float ShadowDrop;

    /// <summary>Of the outline and the shadow.</summary>
    public Colour EdgeColour = Colour.Black.WithAlpha(0.6f);

    // Layout asks three questions in every tick, and each keeps its answer.
    readonly TextBlock shown = new(), unbounded = new(), wrapped = new();

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool IsCutOff => !Fitted(Element.Size).Fits;

    /// <summary>The part of the element that the text takes up.</summary>
    internal Rect TextRect
    {
        get
        {
            var area = Element.Rect;
            var size = Fitted(area.Size).Size;
            var corner = area.Min + (area.Size - size) * Alignment;
            return Rect.Between(corner, corner + size);
        }
    }

    TextRequest Request => new(Text, Size, MinSize, Weight, Wraps, Tracking);

    float IContent.WantedWidth => Measure(unbounded, float.MaxValue).X;

    float IContent.WantedHeight(float width) => (Wraps ? Measure(wrapped, width) : Measure(unbounded, float.MaxValue)).Y;

    protected override void OnDeactivate() => shown.Dispose();

    protected override void Draw(Painter painter, Rect area)
    {
        var block = Fitted(area.Size);
        var edge = EdgeColour.WithAlpha(EdgeColour.A * Colour.A);
        if (ShadowDrop > 0)
            painter.Text(block, new(0, ShadowDrop), edge);
        if (OutlineWidth > 0)
            painter.Text(block, Vector2.Zero, Brush.Stroke(edge, 2 * OutlineWidth));
        painter.Text(block, Vector2.Zero, Lit(Colour));
    }

    TextBlock Fitted(Vector2 room)
    {
        shown.Set(Request, room, Alignment);
        return shown;
    }

    Vector2 Measure(TextBlock block, float width)
    {
        block.Set(Request with { MinSize = 0 }, new(width, float.MaxValue), default);
        return block.Size;
    }
}
