using SkiaSharp;

namespace Engine;

/// <summary>A text and how it is to be set. Tracking is extra room after each letter, in ems.</summary>
readonly record struct TextRequest(string Text, float Size, float MinSize, FontWeight Weight, bool Wraps, float Tracking = 0);

/// <summary>A text broken into lines and fitted to a box. It does its work again only when something has changed.</summary>
sealed class TextBlock : IDisposable
{
    // In ems.
    const float LineHeight = 1.28f, CapitalHeight = 0.73f, Tolerance = 0.01f;

    /// <summary>The room above and below the letters of a line, which a tight box may do without.</summary>
    const float Leading = LineHeight - 1;
    const float ShrinkStep = 0.96f;

    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextRequest request;
    Vector2 box, alignment;
    SKTextBlob? blob;

    public float FittedSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; } = true;
    public int LineCount => lines.Count;

    /// <summary>Ready to draw from the top left of the box; null if there is nothing to see.</summary>
    public SKTextBlob? Blob => blob ??= glyphs.Count == 0 ? null : Build();

    public void Set(in TextRequest wanted, Vector2 room, Vector2 aligned)
    {
        if (wanted == request && room == box && aligned == alignment)
            return;

        if (wanted.Text != request.Text || wanted.Weight != request.Weight)
            Shape(wanted.Text, wanted.Weight);
        (request, box, alignment) = (wanted, room, aligned);
        Dispose();

        Fit(wanted.Size);
        while (!Fits && wanted.MinSize > 0 && FittedSize > wanted.MinSize)
            Fit(MathF.Max(FittedSize * ShrinkStep, wanted.MinSize));
    }

    public void Dispose()
    {
        blob?.Dispose();
        blob = null;
    }

    void Shape(string text, FontWeight weight)
    {
        glyphs.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                glyphs.Add(Fonts.GlyphOf(rune.Value is '\n' or '\t' ? ' ' : rune.Value, weight) with { Character = rune.Value });
        }
    }

    void Fit(float size)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start < glyphs.Count;)
        {
            int next = EndOfLine(start, request.Wraps ? box.X / size + Tolerance : float.MaxValue), end = next;
            while (end > start && glyphs[end - 1].Character is ' ' or '\n')
                end--;

            float width = -request.Tracking;
            for (int i = start; i < end; i++)
                width += glyphs[i].Advance + request.Tracking;
            lines.Add((start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }
        FittedSize = size;
        Size = new Vector2(widest, lines.Count * LineHeight) * size;
        Fits = Size.X <= box.X + Tolerance * size && Size.Y <= box.Y + Leading * size;
    }

    /// <summary>A word longer than the line is left whole, so that the text shrinks or is seen not to fit.</summary>
    int EndOfLine(int start, float room)
    {
        float width = -request.Tracking;
        int lastBreak = 0;
        for (int i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(glyphs[i - 1].Character, glyphs[i].Character))
                lastBreak = i;

            width += glyphs[i].Advance + request.Tracking;
            if (width > room && lastBreak > 0 && glyphs[i].Character != ' ')
                return lastBreak;
        }
        return glyphs.Count;
    }

    SKTextBlob? Build()
    {
        using var builder = new SKTextBlobBuilder();
        float baseline = (box.Y - Size.Y) * (1 - alignment.Y) + (LineHeight + CapitalHeight) / 2 * FittedSize;
        foreach (var (start, end, width) in lines)
        {
            float x = (box.X - width * FittedSize) * alignment.X;
            for (int next = start; next < end;)
                next = AddRun(builder, next, end, ref x, baseline);
            baseline += LineHeight * FittedSize;
        }
        return builder.Build();
    }

    /// <summary>Adds glyphs for as long as they share a typeface, and returns where it stopped.</summary>
    int AddRun(SKTextBlobBuilder builder, int start, int limit, ref float x, float baseline)
    {
        int end = start;
        while (end < limit && glyphs[end].Face == glyphs[start].Face)
            end++;

        using var font = Fonts.Sized(glyphs[start].Face, FittedSize);
        var run = builder.AllocateHorizontalRun(font, end - start, baseline);
        for (int i = start; i < end; i++)
        {
            run.Glyphs[i - start] = glyphs[i].Id;
            run.Positions[i - start] = x;
            x += (glyphs[i].Advance + request.Tracking) * FittedSize;
        }
        return end;
    }
}
