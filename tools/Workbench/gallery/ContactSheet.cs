/*
 * Turns a list of captioned pictures into one or more PNG files. Write finds one cell size that
 * fits the largest picture, splits the shots into pages and names the files; WritePage then draws
 * a single page as a grid, row by row. Shots keep their order across pages.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Workbench;

/// <summary>Lays captioned pictures out in rows, on as many pages as keeps each one readable.</summary>
static class ContactSheet
{
    const int Gap = 4, CaptionHeight = 22, TallestPage = 1600;

    /// <summary>Returns the files written.</summary>
    public static List<string> Write(List<(string Caption, Texture Picture)> shots, int columns, string pathWithoutEnding)
    {
        // The list must not be empty, since Max throws on an empty one.
        var cell = new SKSizeI(shots.Max(shot => shot.Picture.Width) + Gap, shots.Max(shot => shot.Picture.Height) + CaptionHeight);
        List<string> paths = [];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pathWithoutEnding))!);
        // Pages hold whole rows: pictures 360 high make cells of 382, so 1600 / 382 gives 4 rows,
        // or 12 shots in 3 columns. A cell taller than the page still gets one row.
        foreach (var page in shots.Chunk(columns * Math.Max(1, TallestPage / cell.Height)))
        {
            paths.Add(paths.Count == 0 ? $"{pathWithoutEnding}.png" : $"{pathWithoutEnding}-{paths.Count + 1}.png");
            // A page with fewer shots than columns is made only as wide as its shots.
            WritePage(page, Math.Min(columns, page.Length), cell, paths[^1]);
        }
        return paths;
    }

    static void WritePage((string Caption, Texture Picture)[] shots, int columns, SKSizeI cell, string path)
    {
        // The row count is rounded up: 7 shots in 3 columns give (7 + 2) / 3 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell.Width, (shots.Length + columns - 1) / columns * cell.Height));
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x19, 0x1C, 0x26));
        foreach (var (index, (caption, picture)) in shots.Index())
        {
            int x = index % columns * cell.Width, y = index / columns * cell.Height;
            var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // The pixels are taken as raw bytes, so they must lie in memory as red, green, blue
            // and alpha, one byte each.
            using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, x + Gap, y + cell.Height - 7, SKTextAlign.Left, font, ink);
        }

        using var page = surface.Snapshot();
        using var encoded = page.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
