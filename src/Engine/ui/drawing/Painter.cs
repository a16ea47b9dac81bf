using SkiaSharp;

namespace Engine;

/// <summary>Draws shapes, text and pictures in two dimensions. The origin is the top left, y runs down and angles run clockwise.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>How far a graphic may draw outside its rectangle, as a shadow or an overlong text does.</summary>
    const float Overhang = 200;

    static Painter? screen;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<string, SKPath> paths = [];
    SKCanvas canvas;

    /// <summary>The graphics context that the screen's painter draws with, and the pictures that it holds for it.</summary>
    GRContext? card;
    readonly GpuCache<Texture, SKImage> onCard;

    internal Painter(SKCanvas canvas)
    {
        this.canvas = canvas;
        onCard = new(Upload);
    }

    /// <summary>Multiplies everything drawn.</summary>
    public Colour Tint { get; set; } = Colour.White;

    internal bool IsForScreen => this == screen;

    public void Clear(Colour colour) => canvas.Clear(ToNative(colour));

    public void Box(Rect area, Brush brush, float radius = 0)
    {
        if (brush.Colour.A <= 0)
            return;

        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(ToNative(area), radius, radius, PaintFor(brush));
    }

    public void Circle(Vector2 centre, float radius, Brush brush) => canvas.DrawCircle(centre.X, centre.Y, radius, PaintFor(brush));

    public void Oval(Rect area, Brush brush) => canvas.DrawOval(ToNative(area), PaintFor(brush));

    /// <summary>Degrees from the top. A filling brush makes a slice of pie.</summary>
    public void Arc(Vector2 centre, float radius, float start, float sweep, Brush brush) =>
        canvas.DrawArc(ToNative(Rect.Around(centre, new(2 * radius))), start - 90, sweep, brush.StrokeWidth <= 0, PaintFor(brush));

    public void Line(Vector2 from, Vector2 to, Colour colour, float width) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, PaintFor(Brush.Stroke(colour, width)));

    public void Polygon(ReadOnlySpan<Vector2> corners, Brush brush, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, SKPoint>(corners), closed);
        using var path = builder.Detach();
        canvas.DrawPath(path, PaintFor(brush));
    }

    /// <summary>Draws SVG path data. A shape within a shape is a hole.</summary>
    public void Path(string data, Brush brush)
    {
        if (!paths.TryGetValue(data, out var path))
        {
            paths[data] = path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data));
            path.FillType = SKPathFillType.EvenOdd;
        }
        canvas.DrawPath(path, PaintFor(brush));
    }

    /// <summary>Writes within an area, centred unless aligned otherwise, and smaller if it would not fit.</summary>
    public void Text(string text, Rect area, float size, Brush brush, FontWeight weight = FontWeight.Bold, Vector2? alignment = null)
    {
        using var block = new TextBlock();
        block.Set(new(text, size, MinSize: 1, weight, Wraps: false), area.Size, alignment ?? Anchor.Centre);
        Text(block, area.Min, brush);
    }

    public void Picture(Sprite sprite, Rect area, Colour? tint = null)
    {
        var before = Tint;
        Tint *= tint ?? Colour.White;
        sprite.Draw(this, area);
        Tint = before;
    }

    /// <summary>Remembers the position, turn, scale and clip until <see cref="Restore"/>.</summary>
    public void Save() => canvas.Save();

    public void Restore() => canvas.Restore();

    public void Translate(Vector2 by) => canvas.Translate(by.X, by.Y);

    public void Scale(Vector2 by) => canvas.Scale(by.X, by.Y);

    /// <summary>Shifts x by that much for each unit of y, and y for each unit of x.</summary>
    public void Skew(Vector2 by) => canvas.Skew(by.X, by.Y);

    public void Rotate(float degrees, Vector2 about = default) => canvas.RotateDegrees(degrees, about.X, about.Y);

    public void Clip(Rect area, float radius = 0)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(ToNative(area));
            return;
        }
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        rounded.SetRect(ToNative(area), radius, radius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void Dispose()
    {
        paint.Dispose();
        rounded.Dispose();
        paths.DisposeAndClear();
        gradients.DisposeAndClear();
        tints.DisposeAndClear();
        shadows.DisposeAndClear();
        onCard.Clear();
    }

    /// <summary>The one painter of the interface, which keeps its caches from picture to picture.</summary>
    internal static Painter ForScreen(SKCanvas surface, GRContext? card)
    {
        screen ??= new(surface);
        screen.canvas = surface;
        if (screen.card != card)
        {
            screen.onCard.Clear();
            screen.card = card;
        }
        screen.onCard.Sweep();
        return screen;
    }

    internal void Begin(in Matrix3x2 m, float alpha)
    {
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Tint = Colour.White.WithAlpha(alpha);
    }

    internal bool IsOutOfSight(Rect area) => canvas.QuickReject(ToNative(area.Grown(Overhang)));

    internal void Text(TextBlock block, Vector2 corner, Brush brush)
    {
        if (block.Blob is { } blob)
            canvas.DrawText(blob, corner.X, corner.Y, PaintFor(brush));
    }

    internal void ClipToWedge(Rect area, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Centre.X, area.Centre.Y);
        builder.ArcTo(ToNative(Rect.Around(area.Centre, new(area.Size.Length()))), -90, degrees, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }

    static SKRect ToNative(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    static SKColorF ToNative(Colour colour) => new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();
}
