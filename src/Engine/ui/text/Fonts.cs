/*
 * Finds for a character and weight the typeface to draw it with, its glyph id there and its
 * advance. GlyphOf answers from a cache; on a miss FaceWith tries the main face, then the last
 * fallback, then asks the system. The caches are shared and keep their typefaces, so they are used
 * only while GlyphOf holds Gate.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The best sans-serif that the system has, and others for the characters that it lacks.</summary>
static class Fonts
{
    const float MeasuringSize = 256;

    static readonly string[] Preferred = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Roboto", "Liberation Sans", "DejaVu Sans"];
    static readonly string[] FallbackLanguages = ["zh-Hans", "zh-CN"];
    static readonly Lock Gate = new();
    static readonly Dictionary<FontWeight, SKTypeface> Faces = [];
    static readonly Dictionary<FontWeight, SKTypeface> LastFallbacks = [];
    static readonly Dictionary<(int Character, FontWeight), Glyph> Glyphs = [];
    /// <summary>
    /// Must stay below Preferred, as static fields are set in the order written. Null if none is
    /// installed, which leaves the choice of family to Skia.
    /// </summary>
    static readonly string? Family = Preferred.FirstOrDefault(SKFontManager.Default.FontFamilies.ToHashSet().Contains);

    public static Glyph GlyphOf(int character, FontWeight weight)
    {
        lock (Gate)
        {
            if (Glyphs.TryGetValue((character, weight), out var glyph))
                return glyph;

            // Measured large and divided back into ems: a glyph 128 wide at 256 has an advance of
            // 0.5, which TextBlock multiplies by its own size.
            using var font = Sized(FaceWith(character, weight), MeasuringSize);
            ReadOnlySpan<ushort> id = [font.GetGlyph(character)];
            return Glyphs[(character, weight)] = new(character, font.Typeface, id[0], font.MeasureText(id) / MeasuringSize);
        }
    }

    /// <summary>Unhinted, so that a text keeps its width at every window size.</summary>
    public static SKFont Sized(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface FaceWith(int character, FontWeight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (!Faces.TryGetValue(weight, out var main))
            Faces[weight] = main = SKTypeface.FromFamilyName(Family, style) ?? SKTypeface.Default;
        if (Has(main, character))
            return main;

        // Asking the system takes milliseconds, and the last answer nearly always serves.
        if (LastFallbacks.TryGetValue(weight, out var last) && Has(last, character))
            return last;

        // With no match, the previous fallback or the main face serves although it lacks the
        // character, and the glyph id is then 0, the missing glyph.
        return LastFallbacks[weight] = SKFontManager.Default.MatchCharacter(Family, style, FallbackLanguages, character) ?? last ?? main;
    }

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }
}

/// <summary>The advance is in ems.</summary>
readonly record struct Glyph(int Character, SKTypeface Face, ushort Id, float Advance);
