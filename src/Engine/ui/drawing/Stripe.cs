namespace Engine;

/// <summary>A slanted band of light with soft sides, to lay over a plate.</summary>
public sealed class Stripe : Graphic
{
    const float Slant = -0.45f;

    /// <summary>It is just out of sight to the left at 0, and to the right at 1.</summary>
    public float Position;

    /// <summary>From its middle to either side, as a fraction of the element's width.</summary>
    public float Width = 0.1f;

    /// <summary>Of the corners that it is clipped to.</summary>
    public float Radius;

    protected override void Draw(Painter painter, Rect area)
    {
        if (Position is <= 0 or >= 1)
            return;

        float half = Width * area.Width;
        painter.Save();
        painter.Clip(area, MathF.Min(Radius, area.Height / 2));
        painter.Translate(new(Maths.Lerp(-half, area.Width + half - Slant * area.Height, Position), 0));
        painter.Skew(new(Slant, 0));
        foreach (float side in (ReadOnlySpan<float>)[-half, half])
            painter.Box(new(MathF.Min(side, 0), 0, half, area.Height), Brush.Linear(Vector2.Zero, Colour, new(side, 0), Colour.WithAlpha(0)));
        painter.Restore();
    }
}
