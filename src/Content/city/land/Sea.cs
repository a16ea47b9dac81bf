namespace Content.City;

/// <summary>The surface of the sea: a grid around the island that carries the colour of the shallows, and a skirt out to the horizon.</summary>
public static class Sea
{
    /// <summary>From the middle of the island to the end of the water, in metres.</summary>
    public const float Extent = 3000;
    public const int TilesAcross = 5;

    const int CellsInTile = 14;
    const float Cell = 16, GridExtent = TilesAcross * CellsInTile * Cell / 2;

    public static readonly Material Water = new() { Shading = Shading.Water, IsTwoSided = true };

    static readonly (Vector2 Waterline, float Width)[] Shallows =
    [
        .. Coast.Points.Select(point => (point.Waterline, point.Reach > 0 ? Maths.Lerp(42, 95, point.Sand) : 14)),
        .. Hill.All.Where(hill => hill.IsIslet).Select(islet => (islet.Centre, islet.Radii.Length() * 1.3f)),
    ];

    /// <summary>How shallow it looks: 1 at a beach's waterline and 0 in open water.</summary>
    static float Paleness(Vector2 point)
    {
        float paleness = 0;
        foreach (var (waterline, width) in Shallows)
            paleness = MathF.Max(paleness, (1 - Vector2.Distance(point, waterline) / width) * MathF.Min(1, 0.25f + width / 120));
        return paleness;
    }

    public static void BuildTile(int tile, CityBuilder city)
    {
        var mesh = city.Mesh(Tier.Ground, Water);
        var origin = new Vector2(tile % TilesAcross, tile / TilesAcross) * CellsInTile * Cell - new Vector2(GridExtent);
        var corners = new int?[CellsInTile + 1, CellsInTile + 1];
        int Corner(int x, int z) => corners[x, z] ??= PointAt(mesh, origin + new Vector2(x, z) * Cell);

        for (int x = 0; x < CellsInTile; x++)
        {
            for (int z = 0; z < CellsInTile; z++)
            {
                if (IsUnderLand(origin + new Vector2(x + 0.5f, z + 0.5f) * Cell))
                    continue;

                mesh.Join(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
                mesh.Join(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
            }
        }
    }

    /// <summary>One of four sides. It has a corner for each of the grid's, so that no crack opens between them.</summary>
    public static void BuildSkirt(int side, CityBuilder city)
    {
        var mesh = city.Mesh(Tier.Ground, Water).Paint(Palette.Sea);
        Vector2 outward = side switch { 0 => Vector2.UnitX, 1 => Vector2.UnitY, 2 => -Vector2.UnitX, _ => -Vector2.UnitY };
        Vector2 across = new(outward.Y, -outward.X);
        var rim = Enumerable.Sequence(-GridExtent, GridExtent, Cell).Select(offset => outward * GridExtent + across * offset);
        mesh.Floor([.. rim, (outward + across) * Extent, (outward - across) * Extent], CityPlan.SeaLevel);
    }

    static int PointAt(MeshBuilder mesh, Vector2 point) =>
        mesh.Point(point.AtHeight(CityPlan.SeaLevel), Vector3.Up, point, Colour.Lerp(Palette.Sea, Palette.Shallows, Paleness(point)));

    static bool IsUnderLand(Vector2 centre) =>
        Outline.Contains(Coast.Bank, centre)
        && Array.TrueForAll(Coast.Bank, point => Vector2.DistanceSquared(point, centre) > Cell * Cell * 0.6f);
}
