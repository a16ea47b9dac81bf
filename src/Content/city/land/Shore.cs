/*
 * Builds the edge of the island, one run of coast points at a time. Build looks at the kind of
 * each point and joins it to the next with either a vertical quay wall or a slope. A slope is a
 * grid of facets, with coast points one way and the rows of Profile the other, and gets surf and
 * boulders on top. Position must give the same answer whenever a corner is asked for, because
 * neighbouring facets and pieces meet there.
 */
namespace Content.City;

/// <summary>The slope from the level land down to the sea bed: sand, rock or quay wall. All but the walls can be walked up.</summary>
public static class Shore
{
    /// <summary>Points of the coast in one piece of the city.</summary>
    public const int PieceLength = 8;

    /// <summary>
    /// Index of the Profile row whose fraction is 1. Roughness and colour change at this ring, so
    /// it must follow if rows are added above it.
    /// </summary>
    const int WaterlineRing = 4;

    /// <summary>From the bank outwards: the fraction of the way to the waterline, further metres, and the height.</summary>
    static readonly (float Fraction, float Further, float Height)[] Profile =
    [
        (0, 0, CityPlan.GroundLevel), (0.28f, 0, -1), (0.58f, 0, -2.5f), (0.84f, 0, -3.5f),
        (1, 0, CityPlan.SeaLevel), (1.3f, 4, -7.5f), (1.6f, 24, CityPlan.SeaBedLevel),
    ];

    static readonly Colour WetSand = Colour.Lerp(Palette.Sand, Palette.Wood, 0.3f);

    public static void Build(int first, CityBuilder city)
    {
        // The last piece may be shorter than the others, and the remainder below joins the last
        // point back to the first to close the coast.
        for (int i = first; i < Math.Min(first + PieceLength, Coast.Points.Count); i++)
        {
            int next = (i + 1) % Coast.Points.Count;
            if (Coast.Points[i].Kind == ShoreKind.Quay)
            {
                BuildQuay(new(Coast.Bank[i], Coast.Bank[next]), hasBollard: i % 2 == 0, city);
                continue;
            }
            for (int ring = 0; ring + 1 < Profile.Length; ring++)
            {
                Facet(city, (i, ring), (next, ring), (next, ring + 1));
                Facet(city, (i, ring), (next, ring + 1), (i, ring + 1));
            }
            DrawSurf(i, next, city.Ground);
            ScatterBoulders(Coast.Points[i], city);
        }
    }

    /// <summary>The ground that fraction of the way from the bank to the waterline.</summary>
    public static Vector3 SlopeAt(ShorePoint point, float fraction)
    {
        // The fraction must be at least 0 and below 1.6, or there is no row on one side of it. For
        // 0.43 the rows are 0.28 and 0.58, and the height is halfway from -1 to -2.5, so -1.75.
        // Roughness and the further metres are left out.
        int ring = Array.FindLastIndex(Profile, step => step.Fraction <= fraction);
        var (near, far) = (Profile[ring], Profile[ring + 1]);
        return point.Out(fraction).AtHeight(Maths.Lerp(near.Height, far.Height, Maths.InverseLerp(near.Fraction, far.Fraction, fraction)));
    }

    static void Facet(CityBuilder city, params (int Point, int Ring)[] corners)
    {
        var at = Array.ConvertAll(corners, corner => Position(corner.Point, corner.Ring));
        // Each facet has its own three points with one normal, so it is shaded flat. The order of
        // the corners decides which way it faces.
        var normal = Vector3.Cross(at[1] - at[0], at[2] - at[0]).Normalized;
        // Varies the brightness by up to 7% on bare rock and only 1.2% on pure sand.
        float shade = 1 + city.Dice.Range(-1f, 1f) * Maths.Lerp(0.07f, 0.012f, Coast.Points[corners[0].Point].Sand);
        int Corner(int i) => city.Ground.Point(at[i], normal, paint: ColourAt(Coast.Points[corners[i].Point], corners[i].Ring).Shaded(shade));

        city.Ground.Join(Corner(0), Corner(1), Corner(2));
        city.Terrain.Triangle(at[0], at[1], at[2]);
    }

    static Vector3 Position(int index, int ring)
    {
        var (point, (fraction, further, height)) = (Coast.Points[index], Profile[ring]);
        // Seeded by point and ring instead of drawing on the city's dice, so a shared corner gets
        // the same bump each time and no crack opens. The bank and the waterline stay exact, and
        // pure sand stays smooth.
        float roughness = ring is > 0 and < WaterlineRing ? (1 - point.Sand) * new Dice(index * 8 + ring).Range(-0.35f, 0.35f) : 0;
        return (point.Out(fraction) + point.Seaward * (point.Reach > 0 ? further : 0)).AtHeight(height + roughness);
    }

    static Colour ColourAt(ShorePoint point, int ring)
    {
        var rock = ring == 0 ? Colour.Lerp(Palette.Grass, Surfaces.Rock, 0.3f) : Surfaces.Rock.Shaded(ring < WaterlineRing ? 1 : 0.65f);
        return Colour.Lerp(rock, ring < WaterlineRing ? Palette.Sand : WetSand, point.Sand);
    }

    /// <summary>White where the water meets the land, and a broken second line further out.</summary>
    static void DrawSurf(int index, int next, MeshBuilder mesh)
    {
        const int Steps = 3;
        var (from, to) = (Coast.Points[index], Coast.Points[next]);
        Vector3 At(float t, float metres) =>
            Vector2.Lerp(from.Waterline + from.Seaward * metres, to.Waterline + to.Seaward * metres, t).AtHeight(CityPlan.SeaLevel + 0.04f);
        // Stays between -1 and 1. It depends on index + t, so t = 1 at point 5 equals t = 0 at
        // point 6 and the surf joins up.
        float Wave(float t, float rate) => MathF.Sin((index + t) * rate) * 0.6f + MathF.Sin((index + t) * rate * 2.3f) * 0.4f;
        // Puts the second line between 4.5 and 7.5 m out.
        float Breaker(float t) => 6 + Wave(t, 1.1f) * 1.5f;
        void Line(float t, Func<float, float> inner, Func<float, float> outer) =>
            mesh.Quad(At(t, inner(t)), At(t + 1f / Steps, inner(t + 1f / Steps)), At(t + 1f / Steps, outer(t + 1f / Steps)), At(t, outer(t)));

        mesh.Paint(Colour.Lerp(Palette.White, Palette.Shallows, 0.12f));
        for (int step = 0; step < Steps; step++)
        {
            // The first line starts 0.6 m inland to cover the water's edge. The second has no
            // width where the wave falls below about -0.43, which makes its gaps.
            Line((float)step / Steps, _ => -0.6f, t => 1.1f + Wave(t, 2.6f) * 0.7f);
            if (from.Sand > 0.9f)
                Line((float)step / Steps, Breaker, t => Breaker(t) + MathF.Max(0, 0.3f + Wave(t, 1.7f) * 0.7f));
        }
    }

    static void ScatterBoulders(ShorePoint point, CityBuilder city)
    {
        // Fractions above 1 lie past the waterline, so some boulders stand in the water.
        if (point.Sand < 0.5f && point.Reach > 0 && city.Dice.Chance(0.8f))
            city.Scatter(Rocks.Boulder, SlopeAt(point, city.Dice.Range(0.4f, 1.2f)), 0.8f, 2.2f);
    }

    static void BuildQuay(Edge edge, bool hasBollard, CityBuilder city)
    {
        const float TideMark = CityPlan.SeaLevel + 0.9f, Coping = -0.45f;
        // The visible wall is stacked in bands from the ground down to the sea bed, each starting
        // where the last ends, while the terrain needs just one wall.
        city.Ground.Paint(Surfaces.Kerb).Wall(edge.From, edge.To, Coping, CityPlan.GroundLevel)
            .Stripe(edge, 0, edge.Length, 0.45f, 0.9f, Flats.Level(2));
        city.Ground.Paint(Surfaces.Rock.Shaded(city.Dice.Range(0.95f, 1.05f))).Wall(edge.From, edge.To, TideMark, Coping);
        city.Ground.Paint(Palette.Olive.Shaded(0.8f)).Wall(edge.From, edge.To, CityPlan.SeaLevel, TideMark)
            .Wall(edge.From, edge.To, CityPlan.SeaBedLevel, CityPlan.SeaLevel);
        city.Terrain.Wall(edge.From, edge.To, CityPlan.SeaBedLevel, CityPlan.GroundLevel);
        // Keeps the post and bollard away from a slipway's head. The walls are already built by
        // now.
        if (CityPlan.Places.Any(place => place.Kind == PlaceKind.Slipway && edge.DistanceTo(place.Position.XZ) < Slipway.Width))
            return;

        city.Detail.Paint(Palette.Bark).Beam(edge.At(4, -0.1f).AtHeight(CityPlan.SeaLevel - 1), edge.At(4, -0.1f).AtHeight(0), new(0.45f));
        if (hasBollard)
            city.Put(Furniture.Bollard, edge.At(edge.Length / 2, 0.5f));
    }
}
