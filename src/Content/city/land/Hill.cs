/*
 * Shapes hills from one smooth height curve, which HeightAt samples for other code and Build turns
 * into rings of triangles. Corner places each point on the curve with some jitter, and Facet
 * colours each triangle and adds it to both the visible ground and the terrain. Hills with their
 * foot under the sea also get boulders and palms.
 */
namespace Content.City;

/// <summary>A faceted mound with a level top, on the land or rising out of the sea.</summary>
/// <param name="Foot">The height of its rim.</param>
public sealed record Hill(Vector2 Centre, Vector2 Radii, float Top, float Foot = 0)
{
    const int Rings = 6, Sides = 18;

    /// <summary>
    /// Must stay above All: static fields are set in textual order, and All would otherwise hold a
    /// null.
    /// </summary>
    public static readonly Hill LighthouseKnoll = new(new(-396, -324), new(34, 42), Top: 8);

    public static readonly Hill[] All =
    [
        LighthouseKnoll,
        new(new(-394, 128), new(40, 66), Top: 17),
        new(new(-366, 212), new(26, 22), Top: 6),
        new(new(-262, -398), new(40, 30), Top: 3, Foot: CityPlan.SeaBedLevel),
        new(new(402, -330), new(42, 54), Top: 6, Foot: CityPlan.SeaBedLevel),
    ];

    public bool IsIslet => Foot < CityPlan.SeaLevel;

    /// <summary>The height of the land, hills included.</summary>
    public static float HeightAt(Vector2 point) => MathF.Max(CityPlan.GroundLevel, All.Max(hill => hill.Height(point)));

    public void Build(CityBuilder city)
    {
        // Corners are rolled once and kept, since neighbouring facets share them and a second roll
        // would open gaps.
        var rings = new Vector3[Rings + 1][];
        for (int ring = 0; ring <= Rings; ring++)
            rings[ring] = [.. Enumerable.Range(0, Sides).Select(side => Corner(ring, side, city.Dice))];

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                int next = (side + 1) % Sides;
                Facet(rings[ring][side], rings[ring + 1][next], rings[ring + 1][side], city);
                // Ring 0 is a single point repeated, so this triangle would have no area there.
                if (ring > 0)
                    Facet(rings[ring][side], rings[ring][next], rings[ring + 1][next], city);
            }
        }
        for (int i = 0; i < Sides && IsIslet; i += 2)
        {
            city.Scatter(Rocks.Boulder, rings[3][i], 2f, 3.6f);
            if (i % 4 == 0)
                city.Scatter(Trees.Palm, rings[1][i], 0.8f, 1.2f);
        }
    }

    /// <summary>
    /// Distance counts in radii: Top up to 1/6, Foot at 1, and halfway between them at 7/12.
    /// </summary>
    float Height(Vector2 point) => Maths.SmoothStep(Top, Foot, Maths.InverseLerp(1f / Rings, 1, ((point - Centre) / Radii).Length()));

    Vector3 Corner(int ring, int side, Dice dice)
    {
        // The level top's edge and the rim stay exact. Elsewhere 0.3 either way still leaves
        // neighbouring rings 0.4 of a step apart.
        float jitter = ring is > 1 and < Rings ? 0.3f : 0;
        // Each ring is turned half a side from the last, so a corner faces the middle of an edge
        // in the next ring.
        var (sin, cos) = MathF.SinCos((side - ring / 2f + dice.Range(-jitter, jitter)) * MathF.Tau / Sides);
        var point = Centre + new Vector2(cos, sin) * Radii * (ring + dice.Range(-jitter, jitter)) / Rings;
        return point.AtHeight(Height(point));
    }

    void Facet(Vector3 a, Vector3 b, Vector3 c, CityBuilder city)
    {
        float height = (a.Y + b.Y + c.Y) / 3;
        // An upward part below 0.8 means a slope steeper than about 37 degrees.
        bool isBare = height < -0.5f || Vector3.Cross(b - a, c - a).Normalized.Y < 0.8f;
        var colour = isBare ? Surfaces.Rock : Colour.Lerp(Palette.Grass, Surfaces.DryGrass, height / Top);
        city.Ground.Paint(colour.Shaded(1 + city.Dice.Range(-0.04f, 0.04f))).Triangle(a, b, c);
        city.Terrain.Triangle(a, b, c);
    }
}
