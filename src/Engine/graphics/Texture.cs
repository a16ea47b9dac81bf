namespace Engine;

/// <summary>A picture in memory: rows from the top, pixels as <see cref="Colour.Packed"/>. Texture coordinates start at the bottom left.</summary>
public sealed partial class Texture(int width, int height, uint[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = pixels;

    /// <summary>Tiles beyond 0 and 1, where it would otherwise stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>A clear one, to be drawn into.</summary>
    public static Texture Blank(int width, int height) => new(width, height, new uint[width * height]);

    /// <summary>Asks for the colour at the centre of each pixel, by texture coordinate.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false)
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(new((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height)).Packed;
        return new(width, height, pixels) { Repeats = repeats };
    }
}
