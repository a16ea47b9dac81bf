using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

public sealed partial class Texture
{
    SKImage? image;

    /// <summary>Set by the renderer on a texture that it draws into, whose pixels exist only on the graphics card.</summary>
    internal Func<SKImage?>? LiveImage { get; set; }

    internal bool IsDrawnInto => LiveImage is not null;

    internal Sprite Whole => field ??= new TextureSprite(this, new(0, 0, Width, Height));

    /// <summary>Paints on a clear picture, in pixels from the top left. Works on any thread, and with no window.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint, bool repeats = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var painter = new Painter(surface.Canvas))
            paint(painter);

        var texture = new Texture(width, height, new uint[width * height]) { Repeats = repeats };
        unsafe
        {
            fixed (uint* pixels = texture.Pixels)
                surface.ReadPixels(texture.Format, (nint)pixels, texture.Format.RowBytes, 0, 0);
        }
        return texture;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        using var copy = CopyToImage();
        using var png = copy.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Its pixels as they were at the first asking.</summary>
    internal SKImage AsImage() => LiveImage?.Invoke() ?? (image ??= CopyToImage());

    /// <summary>Frees the copy of its pixels that <see cref="AsImage"/> made, once the card holds one.</summary>
    internal void LetGoOfImage()
    {
        image?.Dispose();
        image = null;
    }

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    SKImage CopyToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
