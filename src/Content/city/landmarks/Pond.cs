/*
 * Digs the pond's bowl, covers it with water and plants its banks. All outlines are Rim drawn in
 * towards Centre by Shrunk, so they keep the same number of points in the same order and can be
 * joined point to point. PlantBanks relies on this too when it pairs a shrunk point with Rim[i].
 */
namespace Content.City;

/// <summary>The park's pond, with banks gentle enough to walk out on.</summary>
public static class Pond
{
    public const float WaterLevel = -0.6f, BedLevel = -2.8f;

    public static readonly Vector2[] Rim = Spline.Closed(
        [new(-108, 42), new(-88, 52), new(-90, 74), new(-84, 96), new(-102, 110), new(-126, 104), new(-136, 84), new(-124, 68), new(-126, 50)]);

    /// <summary>
    /// Reads Rim, so it must be declared after it.
    /// </summary>
    public static Vector2 Centre { get; } = Rim.Aggregate(Vector2.Add) / Rim.Length;

    public static Rect Area => Rect.Between(Rim.Aggregate(Vector2.Min), Rim.Aggregate(Vector2.Max));

    public static void Build(CityBuilder city)
    {
        Vector2[] edge = Shrunk(0.9f), deep = Shrunk(0.55f);
        // Both meshes get the same bowl, so a change of shape reaches the two together.
        foreach (var mesh in new[] { city.Ground, city.Terrain })
        {
            mesh.Paint(Surfaces.Gravel).Band(Rim, CityPlan.GroundLevel, edge, WaterLevel);
            mesh.Paint(Surfaces.Dirt).Band(edge, WaterLevel, deep, BedLevel);
            mesh.Floor(deep, BedLevel);
        }

        var water = city.Mesh(Tier.Ground, Sea.Water);
        int middle = water.Point(Centre.AtHeight(WaterLevel), Vector3.Up, Centre, Colour.Lerp(Palette.Sea, Palette.Teal, 0.4f));
        var pale = Palette.Shallows.Shaded(0.85f);
        // Slightly wider than the bowl's 0.9 waterline. At 0.92 the bank is about 0.14 above the
        // water, so the sheet's edge is hidden in it.
        int[] shore = [.. Shrunk(0.92f).Select(point => water.Point(point.AtHeight(WaterLevel), Vector3.Up, point, pale))];
        for (int i = 0; i < shore.Length; i++)
            water.Join(middle, shore[(i + 1) % shore.Length], shore[i]);

        PlantBanks(city);
    }

    static void PlantBanks(CityBuilder city)
    {
        foreach (var (i, spot) in Shrunk(0.92f).Index())
        {
            // In each nine points, 0 to 3 carry reeds, 4 a boulder, and 5 to 8 leave the water's
            // edge open.
            for (int reed = 0; reed < 3 && i % 9 < 4; reed++)
                city.Put(Trees.Tuft, (spot + city.Dice.InsideUnitCircle * 1.3f).AtHeight(WaterLevel), reed * 100, city.Dice.Range(2f, 3));
            if (i % 9 == 4)
                city.Put(Rocks.Boulder, spot.AtHeight(WaterLevel), i * 40, city.Dice.Range(0.7f, 1.1f));
            if (i % 3 == 0)
                city.Put(i % 2 == 0 ? Trees.Flowers : Trees.Bush, Vector2.Lerp(Rim[i], Centre, -0.07f), i * 70);
        }

        for (int i = 0; i < 26; i++)
        {
            // Three clusters, around rim points 2, 14 and 26, so Rim needs at least 27 points.
            var pad = Vector2.Lerp(Centre, Rim[i % 3 * 12 + 2], 0.68f) + city.Dice.InsideUnitCircle * 4;
            // Each pad is 0.002 higher than the last, so overlapping ones do not flicker.
            city.Trim.Paint(i % 6 == 0 ? Palette.Pink : Palette.Leaf)
                .Disc(pad, city.Dice.Range(0.35f, 0.7f), WaterLevel + 0.02f + i * 0.002f, sides: 6);
        }
    }

    static Vector2[] Shrunk(float scale) => [.. Rim.Select(point => Vector2.Lerp(Centre, point, scale))];
}
