/*
 * Builds the old town's waterfront: jetties with moored yachts, trawlers at fixed berths, and a
 * paved quay with props along it. Build does all of this, walking the quay points of Coast for the
 * props, while SailYachts is a separate entry point for the boats under sail in the bay. Both
 * share one list of liveries, and random choices are drawn from the city's dice.
 */
namespace Content.City;

/// <summary>Jetties and small boats along the old town's quay, and the yachts out in the bay.</summary>
public static class OldHarbour
{
    const float QuayZ = -404, JettyLength = 44, RampLength = 12, JettyLevel = CityPlan.SeaLevel + 0.9f;

    static readonly Colour[] Liveries = [Palette.Red, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Navy];

    static readonly (float X, float Z, float Heading)[] Berths =
        [(238, -394, 56), (256, -382, 56), (284, -346, 25), (304, -285, 2), (306, -240, 182)];

    public static void Build(CityBuilder city)
    {
        foreach (float x in new[] { 124, 156, 206 })
            BuildJetty(x, city);

        foreach (var (x, z, heading) in Berths)
            city.Stand(new(x, CityPlan.SeaLevel, z), heading, mesh => Boats.Trawler(mesh, city.Dice.Pick(Liveries)));

        var quay = Field.At(new(150, -395));
        city.Trim.Slabs(quay.Outline, 2.5f, quay.Colour, Flats.Level(1), city.Dice);
        // Index comes before Skip, so the corner where rock gives way to quay is dropped and the
        // numbering starts at 1.
        foreach (var (i, point) in Coast.Points.Where(point => point.Kind == ShoreKind.Quay && point.Position.Y < -175).Index().Skip(1))
            FurnishQuay(point, i, city);
    }

    static void FurnishQuay(ShorePoint point, int index, CityBuilder city)
    {
        Vector2 Inland(float metres) => point.Position - point.Seaward * metres;
        // Keeps ports and slipways clear. Along the straight wall at z -404 the tested point is at
        // z -396, 8 m from the port at (165, -388), so nothing stands within about 8.9 m of x 165.
        if (CityPlan.Places.Any(place => Vector2.Distance(place.Position.XZ, Inland(8)) < 12))
            return;

        float seaward = Edge.HeadingOf(point.Seaward);
        // The pattern repeats every four points: 1 and 3 get a lantern with cargo or a bench, 2 a
        // palm alone, 4 a palm with a kiosk behind it.
        city.Scatter(index % 2 == 0 ? Trees.Palm : Furniture.Lantern, Inland(7));
        if (index % 4 == 0)
            city.Put(PleasurePier.Kiosk(city.Dice.Pick(Liveries)), Inland(13), seaward);
        else if (index % 2 == 1)
            city.Put(city.Dice.Pick([Cargo.Crates, Cargo.Barrels, Furniture.Bench, Furniture.Bench]), Inland(4.5f), seaward);
    }

    public static void SailYachts(CityBuilder city)
    {
        (float X, float Z, float Heading)[] courses = [(-128, -300, 115), (-190, -345, 70), (-20, -400, 140)];
        // Liveries are taken by index, so there must not be more courses than liveries.
        foreach (var (i, (x, z, heading)) in courses.Index())
            city.Stand(new(x, CityPlan.SeaLevel, z), heading, mesh => Boats.Yacht(mesh, Liveries[i], isUnderSail: true));
    }

    static void BuildJetty(float x, CityBuilder city)
    {
        // A side view, with distance from the quay across and height up: the ramp drops from the
        // pavement to the deck over the first 12 m.
        Vector2[] profile =
        [
            new(0, CityPlan.GroundLevel), new(RampLength, JettyLevel), new(JettyLength, JettyLevel),
            new(JettyLength, JettyLevel - 0.4f), new(RampLength, JettyLevel - 0.4f), new(0, -0.3f),
        ];
        city.Stand(new(x, 0, QuayZ), heading: 180, mesh =>
        {
            mesh.Paint(Colour.Lerp(Palette.Wood, Palette.Sand, 0.35f)).ExtrudeSide(profile, 3);
            for (float along = RampLength; along <= JettyLength; along += 8)
            {
                Vector3 foot = new(1.6f, CityPlan.SeaBedLevel, along), surface = foot with { Y = CityPlan.SeaLevel }, top = foot with { Y = JettyLevel + 1 };
                mesh.Paint(Palette.Bark).Mirror(() => mesh.Cylinder(foot, surface, 0.2f, sides: 4, caps: Caps.None).Cylinder(surface, top, 0.2f, sides: 4, caps: Caps.End));
            }
        });

        // Starts 4 m past the first piles and keeps their spacing of 8, so boats lie midway
        // between piles, at 16, 24, 32 and 40.
        for (float along = RampLength + 4; along < JettyLength; along += 8)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var mooring = new Vector3(x + side * 7.5f, CityPlan.SeaLevel, QuayZ - along);
                if (city.Dice.Chance(0.65f))
                    city.Stand(mooring, side * 90, mesh => Boats.Yacht(mesh, city.Dice.Pick(Liveries), isUnderSail: false));
            }
        }
    }
}
