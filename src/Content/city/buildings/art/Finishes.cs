namespace Content.City;

/// <summary>Repeating patterns in shades of white, which take the colour of whatever wears them.</summary>
static class Finishes
{
    /// <summary>The size of one repeat, in metres.</summary>
    public const float Repeat = 3;

    public static readonly Material Tiles = Of(WallArt.Tiles);
    public static readonly Material Bricks = Of(WallArt.Bricks);
    public static readonly Material Ashlar = Of(WallArt.Ashlar);
    public static readonly Material Corrugated = Of(WallArt.Corrugated);

    /// <summary>For floors, whose texture coordinates are metres.</summary>
    public static readonly Material Felt = Of(WallArt.Felt) with { TextureScale = new(1 / Repeat) };

    /// <summary>Repeats every metre.</summary>
    public static readonly Material Leaves = Of(WallArt.Leaves);

    public static readonly Material Canvas = Of(WallArt.Stripes) with { IsTwoSided = true };

    public static Rect Covering(float width, float height) => new(0, 0, width / Repeat, height / Repeat);

    static Material Of(Action<Painter> pattern) => new() { Texture = WallArt.Paint(pattern) };
}
