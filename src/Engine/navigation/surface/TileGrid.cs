namespace Engine;

/// <summary>The squares that a surface is baked and searched by, numbered along x first.</summary>
readonly record struct TileGrid(Vector2 Origin, int Columns, int Rows)
{
    public const int CellsAcross = 64;
    public const float TileSize = CellsAcross * NavBaker.CellSize;

    public int Count => Columns * Rows;

    /// <summary>On whole metres, so that the corners of all cells are exact and neighbours' sides compare equal.</summary>
    public static TileGrid Covering(Bounds region)
    {
        var origin = new Vector2(MathF.Floor(region.Min.X), MathF.Floor(region.Min.Z));
        var tiles = (region.Max.XZ - origin) / TileSize;
        return new(origin, Maths.CeilToInt(tiles.X), Maths.CeilToInt(tiles.Y));
    }

    public Vector2 CornerOf(int tile) => Origin + new Vector2(tile % Columns, tile / Columns) * TileSize;

    /// <summary>The first and last column and row that a box on the map touches; the first lies past the last if it touches none.</summary>
    public (int Left, int Bottom, int Right, int Top) Under(Vector2 min, Vector2 max)
    {
        Vector2 first = (min - Origin) / TileSize, last = (max - Origin) / TileSize;
        return (Math.Max(Maths.FloorToInt(first.X), 0), Math.Max(Maths.FloorToInt(first.Y), 0),
            Math.Min(Maths.FloorToInt(last.X), Columns - 1), Math.Min(Maths.FloorToInt(last.Y), Rows - 1));
    }
}
