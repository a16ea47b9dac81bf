/*
 * Walks a ten metre grid over one square and tries to plant something near each point. A spot must
 * lie in a grassland field and pass IsFree; PlantAt then rolls for a tree, a smaller plant or a
 * patch from Mottle. Everything draws on the city's dice, so adding or reordering a roll changes
 * what follows it.
 */
namespace Content.City;

/// <summary>Plants the open grass between the ring road and the coast, one square of the map at a time.</summary>
public static class Heath
{
    const float SquareSize = 100, Spacing = 10, ClearOfEdges = 5, ClearOfPlaces = 15;

    public static IEnumerable<Rect> Squares =>
        Enumerable.Range(0, 100).Select(i => new Rect((i % 10 - 5) * SquareSize, (i / 10 - 5) * SquareSize, SquareSize, SquareSize));

    static readonly Rect[] Cleared = [Airfield.Operations, Airfield.Landside, CityPlan.ArmyYard.Grown(9)];

    public static void Plant(Rect square, CityBuilder city)
    {
        var dice = city.Dice;
        for (float x = square.X; x < square.Max.X; x += Spacing)
        {
            for (float z = square.Y; z < square.Max.Y; z += Spacing)
            {
                // Strays up to 4 metres, so neighbours stay at least 2 apart, though a spot may
                // fall just outside its square.
                var spot = new Vector2(x, z) + dice.InsideUnitCircle * Spacing * 0.4f;
                if (Field.Grassland.FirstOrDefault(field => Outline.Contains(field.Outline, spot)) is { } field && IsFree(spot, field))
                    PlantAt(spot, field, city);
            }
        }
    }

    /// <summary>An uneven patch of lusher or drier grass.</summary>
    public static void Mottle(Vector2 spot, Colour grass, CityBuilder city)
    {
        // Not evaluated until it is spread below, after the colour's roll; going through it twice
        // would give two different shapes.
        var patch = Outline.Circle(1, 6).Select(corner => spot + corner * city.Dice.Range(1.8f, 4.4f));
        city.Trim.Paint(Colour.Lerp(grass, city.Dice.Chance(0.6f) ? Palette.Leaf : Surfaces.DryGrass, 0.3f));
        city.Trim.Floor(Spline.Closed([.. patch], steps: 2), Flats.Level(1));
        for (int i = 0; i < 2; i++)
            city.Scatter(Trees.Tuft, spot + city.Dice.InsideUnitCircle * 3, 0.8f, 1.3f);
    }

    static void PlantAt(Vector2 spot, Field field, CityBuilder city)
    {
        // Two slow waves make woods and clearings.
        var dice = city.Dice;
        // Runs from -0.12 to 0.72. At 0.3, level ground gets a tree 30% of the time, a smaller
        // plant 28%, a patch about 25% and otherwise nothing.
        float density = 0.3f + 0.42f * MathF.Sin(spot.X * 0.05f + 1) * MathF.Sin(spot.Y * 0.043f), height = Hill.HeightAt(spot);
        // Sunk a little on hills, where the flat facets depart from the smooth curve that HeightAt
        // follows.
        var ground = spot.AtHeight(height > CityPlan.GroundLevel ? height - 0.25f : height);
        bool isByTheBay = CityPlan.Pier.DistanceTo(spot) < 200;
        if (dice.Chance(isByTheBay ? 0.5f : density))
            city.Scatter(isByTheBay ? Trees.Palm : dice.Pick([Trees.Pine, Trees.Pine, Trees.Plane]), ground, 0.9f, 1.5f);
        else if (dice.Chance(0.4f))
            city.Scatter(dice.Pick([Trees.Bush, Trees.Bush, Trees.Flowers, Rocks.Boulder]), ground, 0.8f, 1.4f);
        else if (height <= CityPlan.GroundLevel && dice.Chance(0.6f))
            Mottle(spot, field.Colour, city);
    }

    /// <summary>
    /// The last edge of the path is dropped because it only joins the end back to the start.
    /// </summary>
    static bool IsFree(Vector2 spot, Field field) =>
        !Array.Exists(Cleared, area => area.Contains(spot))
        && CityPlan.Places.All(place => Vector2.Distance(place.Position.XZ, spot) > ClearOfPlaces)
        && Vector2.Distance(spot, Hill.LighthouseKnoll.Centre) > ClearOfPlaces
        && Edge.Around(Lighthouse.Path)[..^1].Concat(Edge.Around(field.Outline)).All(edge => edge.DistanceTo(spot) > ClearOfEdges);
}
