namespace Engine;

/// <summary>A rounded rectangle, which blocks the pointer unless told otherwise.</summary>
public sealed class Plate : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any plate.</summary>
    public const float Round = 10000;

    public float Radius;

    /// <summary>The colour at the bottom, or at the right if it <see cref="FadesSideways"/>.</summary>
    public Colour? FadesTo;
    public bool FadesSideways;
    public Colour BorderColour = Colour.White;
    public float BorderWidth;

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow;
    public Colour ShadowColour = Colour.Black.WithAlpha(0.35f);

    public Plate() => BlocksPointer = true;

    protected override void Draw(Painter painter, Rect area)
    {
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
            painter.Shadow(area, radius, Shadow, ShadowColour);

        var end = FadesSideways ? new Vector2(area.Width, 0) : new(0, area.Height);
        painter.Box(area, FadesTo is { } far ? Brush.Linear(Vector2.Zero, Lit(Colour), end, Lit(far)) : Lit(Colour), radius);
        if (BorderWidth <= 0)
            return;

        float width = MathF.Max(BorderWidth, 1 / Canvas.Scale);
        painter.Box(area.Grown(-width / 2), Brush.Stroke(Lit(BorderColour), width), MathF.Max(radius - width / 2, 0));
    }
}
