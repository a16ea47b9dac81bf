/*
 * Lays out the park on its lot: gravel walks first, then furniture, flowers, walls and the
 * bandstand, and last the planting. The walks are the shared data: Build draws them, BuildWall
 * opens a gate where one starts at the wall, and Plant keeps trees off them. Moving a path
 * therefore moves its gate and its clearing too. The water itself is built by Pond, inside
 * PondWalk.
 */
namespace Content.City;

/// <summary>Lawns and trees inside a low wall, with a walk round the pond and a bandstand.</summary>
public static class Park
{
    public const float PathWidth = 4, BandstandWalkRadius = 13;

    const float TreeSpacing = 9;

    static readonly Lot Lot = CityPlan.LotNamed("Meridian Park");

    public static readonly Vector2 Bandstand = new(-107, 6);
    public static readonly Vector2[] PondWalk = Spline.Closed(
        [new(-108, 33), new(-82, 55), new(-77, 96), new(-100, 118), new(-132, 110), new(-144, 82), new(-135, 46)]);

    static readonly Prop[] Planting = [Trees.Plane, Trees.Plane, Trees.Lime, Trees.Cherry, Trees.Maple, Trees.Pine];

    /// <summary>Each begins at a gate.</summary>
    public static readonly Vector2[][] Paths =
    [
        [new(-53.9f, 55), new(-82, 55)],
        [new(-53.9f, 42), new(-66, 42)],
        Spline.Open([new(-158.8f, 55), new(-150, 56), new(-140, 59)], steps: 2),
        [new(-100, 138.8f), new(-100, 118)],
        Spline.Open([new(-70, -27.4f), new(-76, -10), new(-96, 2)]),
        Spline.Open([new(-142, -27.4f), new(-137, -9), new(-118, 2)]),
        [new(-107, 16), new(-108, 33)],
    ];

    public static void Build(CityBuilder city)
    {
        // The gravel paint set here also serves the disc and the paths below.
        city.Ground.Paint(Surfaces.Gravel).Ribbon(PondWalk, PathWidth, Flats.Level(2), isClosed: true);
        city.Ground.Disc(Bandstand, BandstandWalkRadius, Flats.Level(2));
        foreach (var path in Paths)
            city.Ground.Ribbon(path, PathWidth, Flats.Level(2));

        // Odd steps only: 1, 5, 9 get a bench and 3, 7, 11 a lantern. PondWalk runs anticlockwise,
        // so the negative offset is outside it, 0.6 m beyond the gravel, and Left faces the pond.
        foreach (var (i, edge) in Edge.Around(PondWalk).Index().Where(step => step.Index % 2 == 1))
            city.Put(i % 4 == 1 ? Furniture.Bench : Furniture.Lantern, edge.At(edge.Length / 2, -2.6f), Edge.HeadingOf(edge.Left));
        // Positive offsets put the tufts on the pond's side of the walk, starting 0.4 m from the
        // gravel.
        foreach (var edge in Edge.Around(PondWalk))
        {
            for (int i = 0; i < 3; i++)
                city.Scatter(Trees.Tuft, edge.At(city.Dice.Range(0, edge.Length), city.Dice.Range(2.4f, 6)), 0.7f, 1.1f);
        }
        foreach (var corner in Outline.Circle(8.2f, 14))
            city.Put(Trees.Flowers, Bandstand + corner, Edge.HeadingOf(corner));
        foreach (var side in Edge.Around(Outline.Inset(Lot.Outline, 0.5f)))
            BuildWall(side, city);

        city.StandOnLand(Bandstand, heading: 0, DrawBandstand);
        Plant(city);
    }

    static void BuildWall(Edge side, CityBuilder city)
    {
        const float HalfGate = 3;
        float from = 0;
        // A path makes a gate only if its first point is within 2 m of this side. The last path
        // starts beside the bandstand and so opens none.
        var gates = Paths.Where(path => side.DistanceTo(path[0]) < 2).Select(path => Vector2.Distance(side.From, path[0]));
        // Gates must be in order, since each piece of wall starts where the last gate ended. The
        // extra entry cancels HalfGate, so the final piece reaches the corner: one gate at 40 on a
        // side of 100 gives walls 0 to 37 and 43 to 100.
        foreach (float gate in gates.Order().Append(side.Length + HalfGate))
        {
            city.LowWall(new(side.At(from), side.At(gate - HalfGate)), Palette.Stone.Shaded(0.92f));
            from = gate + HalfGate;
        }
    }

    static void Plant(CityBuilder city)
    {
        var dice = city.Dice;
        // Edge.Around closes each path back to its start; dropping the last edge keeps that return
        // line from clearing a strip of lawn.
        Edge[] keptClear = [.. Lot.Edges, .. Edge.Around(PondWalk), .. Paths.SelectMany(path => Edge.Around(path)[..^1])];
        for (float x = -153; x < -55; x += TreeSpacing)
        {
            for (float z = -22; z < 138; z += TreeSpacing)
            {
                // A 9 m grid, with each spot shifted by up to 2.5 m to hide the rows.
                var spot = new Vector2(x, z) + dice.InsideUnitCircle * 2.5f;
                bool isTaken = Outline.Contains(PondWalk, spot) || Vector2.Distance(spot, Bandstand) < 18
                    || keptClear.Any(edge => edge.DistanceTo(spot) < 4.5f)
                    || CityPlan.Places.Any(place => Vector2.Distance(place.Offset(new(0, 0, 5)).XZ, spot) < 9);
                if (isTaken || !Lot.Contains(spot))
                    continue;

                // Of the free spots, 62% get a tree, 19% a bush or flowers (half of the remaining
                // 38%), and 19% only a patch of grass colour.
                if (dice.Chance(0.62f))
                    city.Scatter(dice.Pick(Planting), spot, 1.1f, 1.7f);
                else if (dice.Chance(0.5f))
                    city.Scatter(dice.Pick([Trees.Bush, Trees.Flowers]), spot, 1.1f, 1.6f);
                else
                    Heath.Mottle(spot, Palette.Grass, city);
            }
        }
    }

    static void DrawBandstand(MeshBuilder mesh)
    {
        // Profiles are radius and height, and each part starts at the height where the one below
        // ends: plinth to 0.5, posts to 4.6, ring to 5.1, roof to 9.4. Change one height and its
        // neighbour must follow.
        mesh.Paint(Surfaces.Kerb).Lathe([new(6.8f, 0), new(5.4f, 0.5f)], 8, Normals.Flat, Caps.End);
        foreach (var corner in Outline.Circle(4.8f, 8))
            mesh.Paint(Palette.White).Cylinder(corner.AtHeight(0.5f), corner.AtHeight(4.6f), 0.17f, sides: 6, caps: Caps.None);
        mesh.Lathe([new(5.2f, 4.6f), new(5.2f, 5.1f)], 8, Normals.Flat, Caps.Start);
        mesh.Paint(Palette.Teal).Lathe([new(6.2f, 5.1f), new(2.6f, 6.3f), new(0.5f, 7.9f), new(0, 9.4f)], 8, Normals.Flat, Caps.Start);
    }
}
