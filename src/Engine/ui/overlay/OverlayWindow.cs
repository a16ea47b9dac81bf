namespace Engine;

/// <summary>A titled box on the overlay that hands out rows from the top, and scrolls by the wheel. Keep it between ticks.</summary>
public sealed class OverlayWindow
{
    public const float RowHeight = 22;

    const float Gap = 4, PixelsPerNotch = 3 * (RowHeight + Gap);

    /// <summary>Where rows that are scrolled out of the window go, to be neither seen nor hit.</summary>
    const float OutOfSight = -10000;

    Rect body;
    float scrolled, used;

    public void Begin(Rect area, string title)
    {
        Overlay.Box(area, title);
        Overlay.Claim(area);
        body = new(area.X + 2 * Gap, area.Y + RowHeight + Gap, area.Width - 4 * Gap, area.Height - RowHeight - 2 * Gap);
        if (Overlay.IsHovered(area))
            scrolled -= Devices.Wheel * PixelsPerNotch;
        scrolled = Maths.Clamp(scrolled, 0, MathF.Max(used - body.Height, 0));
        used = 0;
    }

    public Rect Row(float height = RowHeight)
    {
        float top = used - scrolled;
        used += height + Gap;
        return body with { Y = top >= 0 && top + height <= body.Height ? body.Y + top : OutOfSight, Height = height };
    }

    /// <summary>A row that starts with a label. Returns the rest of it.</summary>
    public Rect Row(string label, float labelWidth)
    {
        var row = Row();
        Overlay.Label(row with { Width = labelWidth }, label);
        return new Insets(labelWidth, 0, 0, 0).Within(row);
    }
}
