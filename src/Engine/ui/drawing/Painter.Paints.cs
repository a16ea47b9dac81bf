/*
 * Turns brushes, tints and soft shadows into Skia objects and keeps them in dictionaries, so that
 * drawing again with equal values makes nothing new. Shapes and pictures share one paint, which
 * PaintFor or Blit sets up just before each draw, so whatever they do not set must be put back by
 * hand. New entries go in through Keep, which empties a full dictionary first. Textures take
 * another path: ImageOf hands Blit either their own pixels or the copy that Upload put on the
 * card.
 */
using SkiaSharp;

namespace Engine;

public sealed partial class Painter
{
    /// <summary>Fading colours would otherwise fill the caches without end.</summary>
    const int MostCached = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKRoundRect rounded = new();
    readonly Dictionary<Gradient, SKShader> gradients = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly Dictionary<(int Radius, int Reach), SKImage> shadows = [];

    /// <summary>A soft shadow around a rounded box, falling a little downwards. The box itself is left clear.</summary>
    public void Shadow(Rect area, float radius, float reach, Colour colour)
    {
        // Whole numbers let close sizes share one image: radius 8.6 with reach 9.2 is kept as 8
        // and 10.
        var key = (Radius: (int)radius, Reach: Maths.CeilToInt(reach));
        if (!shadows.TryGetValue(key, out var image))
            image = Keep(shadows, key, BlurredBox(key.Radius, key.Reach));

        // Blurred once and then stretched in eight pieces: the ninth, in the middle, is empty.
        float corner = key.Radius + key.Reach, side = image.Width;
        var outer = area.Grown(key.Reach);
        // For radius 8 and reach 10 the image has side 56 and corner 18, so it is cut at 0, 18, 38
        // and 56. The corners keep their size, and only the strip from 18 to 38 is stretched.
        ReadOnlySpan<float> cuts = [0, corner, side - corner, side];
        ReadOnlySpan<float> xs = [outer.X, outer.X + corner, outer.Max.X - corner, outer.Max.X];
        ReadOnlySpan<float> ys = [outer.Y, outer.Y + corner, outer.Max.Y - corner, outer.Max.Y];

        // Smoothed edges would show as seams.
        PaintFor(colour).IsAntialias = false;
        for (int piece = 0; piece < 9; piece++)
        {
            var (y, x) = Math.DivRem(piece, 3);
            SKRect source = new(cuts[x], cuts[y], cuts[x + 1], cuts[y + 1]), target = new(xs[x], ys[y], xs[x + 1], ys[y + 1]);
            if (x != 1 || y != 1)
                canvas.DrawImage(image, source, target, Smooth, paint);
        }
        // Later draws share this paint, and PaintFor does not set smoothing again.
        paint.IsAntialias = true;
    }

    /// <param name="hasLevels">False for a texture that is drawn into, which has no smaller copies to shrink from.</param>
    internal void Blit(SKImage image, Rect source, Rect area, bool hasLevels = true)
    {
        // Alpha travels in the paint's colour and only the opaque tint picks a filter, so a fading
        // picture needs no new filter at each step.
        var opaque = Tint.WithAlpha(1);
        paint.Shader = null;
        paint.IsStroke = false;
        paint.ColorF = ToNative(Colour.White.WithAlpha(Tint.A));
        if (opaque != Colour.White)
        {
            paint.ColorFilter = tints.GetValueOrDefault(opaque.Packed)
                ?? Keep(tints, opaque.Packed, SKColorFilter.CreateBlendMode((SKColor)ToNative(opaque), SKBlendMode.Modulate));
        }
        // A source 256 wide shown 100 pixels wide passes, as 256 > 200, and is sampled from its
        // smaller copies.
        bool isMuchReduced = hasLevels && source.Width > 2 * area.Width * (IsForScreen ? Canvas.Scale : 1);
        canvas.DrawImage(image, ToNative(source), ToNative(area), isMuchReduced ? Reduced : Smooth, paint);
        paint.ColorFilter = null;
    }

    /// <summary>
    /// A texture's picture; for the screen, the card's copy of it with its smaller copies, made once, so that the interface
    /// does not keep the picture on both sides.
    /// </summary>
    internal SKImage ImageOf(Texture texture) => card is null || texture.IsDrawnInto ? texture.AsImage() : onCard[texture];

    SKImage Upload(Texture texture)
    {
        var pixels = texture.AsImage();
        // If the upload gives nothing, the texture's own image is used and has to stay alive, so
        // it is let go only after success.
        if (pixels.ToTextureImage(card, mipmapped: true) is not { } uploaded)
            return pixels;

        texture.LetGoOfImage();
        return uploaded;
    }

    /// <summary>
    /// Overwrites the shared paint, so the result holds only until the next call.
    /// </summary>
    SKPaint PaintFor(in Brush brush)
    {
        paint.ColorF = ToNative(brush.Colour * Tint);
        paint.IsStroke = brush.StrokeWidth > 0;
        paint.StrokeWidth = brush.StrokeWidth;
        paint.Shader = brush.Gradient is { } gradient
            ? gradients.GetValueOrDefault(gradient) ?? Keep(gradients, gradient, ShaderOf(gradient))
            : null;
        return paint;
    }

    static SKShader ShaderOf(Gradient gradient)
    {
        SKColor[] colours = [(SKColor)ToNative(gradient.First), (SKColor)ToNative(gradient.Last)];
        SKPoint from = new(gradient.From.X, gradient.From.Y), to = new(gradient.To.X, gradient.To.Y);
        // A radial gradient is centred on From and reaches its last colour at To: from (0, 0) to
        // (3, 4) the radius is 5.
        return gradient.IsRadial
            ? SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
    }

    static SKImage BlurredBox(int radius, int reach)
    {
        int side = 2 * (radius + 2 * reach);
        var box = SKRect.Create(reach, reach, side - 2 * reach, side - 2 * reach);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * 0.3f);
        using var soft = new SKPaint { MaskFilter = blur };
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(box.Left, box.Top + reach * 0.25f, box.Width, box.Height), radius, radius, soft);
        // Erasing has to follow the blur, so that only the shadow spilling past the box remains.
        surface.Canvas.DrawRoundRect(box, radius, radius, eraser);
        return surface.Snapshot();
    }

    static TValue Keep<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value) where TKey : notnull where TValue : IDisposable
    {
        if (cache.Count >= MostCached)
            cache.DisposeAndClear();
        return cache[key] = value;
    }
}
