namespace Content.City;

/// <summary>
/// Lays a loop of pavement, its kerb, and its half of each street.
/// Neighbouring loops share their corners exactly, so the road has no seam.
/// </summary>
public static class Paving
{
    const float KerbFace = 0.05f, KerbStone = 0.36f, SlabLength = 1.75f;

    public static void Lay(Pavement pavement, CityBuilder city)
    {
        var corners = pavement.Corners;
        Vector2[] centreLine = [.. corners.SelectMany(corner => corner.Rounded(0).Select(_ => corner.Junction.Position))];
        Vector2[] back = [.. corners.SelectMany((corner, i) => corner.Rounded(0).Select(_ => pavement.Back[i]))];
        Vector2[] foot = pavement.Kerb(), lip = pavement.Kerb(KerbFace), stone = pavement.Kerb(KerbStone);

        city.Ground.Paint(Surfaces.Road).Band(centreLine, 0, foot, 0);
        city.Ground.Paint(Surfaces.Kerb.Shaded(0.8f)).Band(foot, 0, lip, CityPlan.GroundLevel);
        city.Ground.Paint(Surfaces.Kerb).Band(lip, CityPlan.GroundLevel, stone, CityPlan.GroundLevel);
        city.Ground.Paint(ColourOf(pavement)).Band(stone, CityPlan.GroundLevel, back, CityPlan.GroundLevel);

        // To feet and wheels the kerb is a ramp as wide as its stone.
        city.Terrain.Band(centreLine, 0, foot, 0);
        city.Terrain.Band(foot, 0, stone, CityPlan.GroundLevel);
        city.Terrain.Band(stone, CityPlan.GroundLevel, back, CityPlan.GroundLevel);
    }

    /// <summary>Picks out a slab here and there, which gives the pavement its scale for a few triangles.</summary>
    public static void ScatterSlabs(Edge kerb, Pavement pavement, CityBuilder city)
    {
        const int Rows = 3;
        const float Width = (CityPlan.PavementWidth - KerbStone) / Rows;
        var colour = ColourOf(pavement);
        for (float along = 0; along + SlabLength < kerb.Length; along += SlabLength)
        {
            city.Trim.Paint(colour.Shaded(city.Dice.Pick([0.93f, 0.96f, 1.04f])));
            city.Trim.Stripe(kerb, along, along + SlabLength, KerbStone + (city.Dice.Range(0, Rows) + 0.5f) * Width, Width, Flats.Level(1));
        }
    }

    static Colour ColourOf(Pavement pavement) =>
        pavement.IsOutermost ? Surfaces.Paving : Surfaces.OfPavement(CityPlan.LotInside(pavement).District);
}
