/*
 * Draws the airfield in flat layers on the ground and adds its props. BuildRunway lays the runway,
 * taxiways, mown stripes and windsock; BuildApron lays the apron, car park and stands;
 * PaintHelipad works on its own from a given place. Overlapping paint is ordered by Flats.Level,
 * where the higher number must lie on top, so a new layer needs a level that suits its neighbours.
 * Most positions are fixed city coordinates and have to be moved together.
 */
namespace Content.City;

/// <summary>The runway, its taxiways and the apron.</summary>
public static class Airfield
{
    public const float TaxiwayWidth = 16;

    /// <summary>Where aircraft move, and nothing may grow.</summary>
    public static readonly Rect Operations = new(-360, 306, 620, 140);

    /// <summary>The car park, the terminal, the hangars and the fuel tanks.</summary>
    public static readonly Rect Landside = new(-156, 255, 326, 60);

    /// <summary>From Airport Road to the apron.</summary>
    public static readonly Edge Drive = new(new(10, 257.6f), new(10, 303));

    public static readonly Rect Apron = new(-150, 302, 296, 40);

    /// <summary>
    /// The first two start on the apron's edges and the third on its far side at z = 342, so moving
    /// the apron means moving these points too.
    /// </summary>
    public static readonly Vector2[][] Taxiways =
    [
        Spline.Open([new(-150, 333), new(-200, 335), new(-262, 342), new(-286, 358), new(-290, 380)]),
        Spline.Open([new(120, 340), new(150, 356), new(166, 368), new(170, 380)]),
        [new(-40, 342), new(-40, 380)],
    ];

    static readonly Edge Centreline =
        new(new(CityPlan.Runway.X, CityPlan.Runway.Centre.Y), new(CityPlan.Runway.Max.X, CityPlan.Runway.Centre.Y));

    public static void BuildRunway(CityBuilder city)
    {
        var paint = city.Ground;
        paint.Paint(Surfaces.Road).Floor(Outline.Rectangle(CityPlan.Runway), Flats.Level(4));
        // The dashes keep 62 m from each end, clear of the numbers, which reach about 53 m in.
        paint.Paint(Palette.White).Dashes(Centreline, 62, Centreline.Length - 62, 0, new(0.9f, 9), Flats.Level(6));
        // Each call also paints the edge line and lamps on its own left side, so both are needed
        // to finish the runway.
        PaintThreshold(Centreline, "09", city);
        PaintThreshold(Centreline.Reversed, "27", city);

        foreach (var taxiway in Taxiways)
        {
            // The taxiway lies at level 3, under the runway's 4, but its yellow line at 5 stays
            // visible where they overlap.
            paint.Paint(Colour.Lerp(Surfaces.Road, Surfaces.Hardstanding, 0.4f)).Ribbon(taxiway, TaxiwayWidth, Flats.Level(3));
            paint.Paint(Palette.CabYellow).Ribbon(taxiway, 0.4f, Flats.Level(5));
        }

        // Mown in stripes.
        for (float x = CityPlan.Runway.X; x < CityPlan.Runway.Max.X; x += 20)
            paint.Paint(Surfaces.DryGrass.Shaded(0.95f)).Floor(Outline.Rectangle(new(x, Apron.Max.Y, 10, 84)), Flats.Level(1));
        city.StandOnLand(new(-90, 420), heading: 50, DrawWindsock, Tier.Detail);
    }

    public static void BuildApron(CityBuilder city)
    {
        var paint = city.Ground;
        paint.Paint(Surfaces.Hardstanding).Floor(Outline.Rectangle(Apron), Flats.Level(2));
        // Still in the apron's colour, this strip extends it from z = 302 to 300.
        paint.Floor(Outline.Rectangle(new(-80, 300, 80, 2)), Flats.Level(2));
        paint.Paint(Surfaces.Road).Stripe(Drive, 9, Flats.Level(1)).Floor(Outline.Rectangle(new(-150, 257.6f, 40, 44.4f)), Flats.Level(1));
        paint.Paint(Surfaces.Paving).Floor(Outline.Rectangle(new(-96, 257.6f, 100, 14.4f)), Flats.Level(1));

        city.Trim.Slabs(Outline.Rectangle(Apron), 5, Surfaces.Hardstanding, Flats.Level(3), city.Dice);
        city.StandOnLand(new(-80, 322), heading: 180, Airliner.Draw);
        foreach (float x in new[] { 152, 162 })
            city.StandOnLand(new(x, 290), heading: 0, mesh => Cargo.DrawTank(mesh, radius: 4, height: 7));

        // Meets the first taxiway's line, which starts at the same point, (-150, 333).
        city.Trim.Paint(Palette.CabYellow).Stripe(new(new(Apron.X, 333), new(Apron.Max.X, 333)), 0.4f, Flats.Level(4));
        // Seven stands from x = -120 to 120, each with a lead-in line and a 6 m stop bar.
        for (float x = -120; x < 130; x += 40)
        {
            city.Trim.Stripe(new(new(x, 312), new(x, 333)), 0.4f, Flats.Level(4))
                .Stripe(new(new(x - 3, 312), new(x + 3, 312)), 0.4f, Flats.Level(4));
            // Exact comparison works because steps of 40 are whole numbers that a float holds
            // exactly.
            if (x is -120 or 0)
                city.Put(Cargo.Floodlight, new Vector2(x + 3, 303.5f));
        }
        for (int bay = 0; bay <= 12; bay++)
        {
            float z = 262 + bay * 3;
            city.Trim.Paint(Palette.White).Stripe(new(new(-149, z), new(-143.5f, z)), 0.14f, Flats.Level(2))
                .Stripe(new(new(-116.5f, z), new(-111, z)), 0.14f, Flats.Level(2));
            if (bay % 5 == 1)
                city.Mark(new(PlaceKind.Parking, "Airfield", new(-146, CityPlan.GroundLevel, z + 1.5f), Heading: 90));
        }
    }

    public static void PaintHelipad(Place pad, CityBuilder city)
    {
        using (city.Ground.At(pad.Position, pad.Heading))
        {
            var (paint, across) = (city.Ground, new Edge(new(-2, 0), new(2, 0)));
            paint.Paint(Surfaces.Road).Disc(Vector2.Zero, 12, Flats.Coat * 3, sides: 8);
            paint.Paint(Palette.CabYellow).Ring(Vector2.Zero, 8, 0.7f, Flats.Coat * 5);
            // The side strokes are 0.9 m wide about x = 2.45, so they begin at 2, where the cross
            // stroke ends.
            paint.Paint(Palette.White).Stripe(across, 0.9f, Flats.Coat * 5)
                .Mirror(() => paint.Stripe(new(new(2.45f, -3.6f), new(2.45f, 3.6f)), 0.9f, Flats.Coat * 5));
        }
    }

    /// <summary>
    /// The line must start at the runway end being painted and run inwards, as distances count from
    /// there and left is a pilot's left on landing.
    /// </summary>
    static void PaintThreshold(Edge line, string number, CityBuilder city)
    {
        var paint = city.Ground.Paint(Palette.White);
        float edge = CityPlan.Runway.Height / 2 - 1, height = Flats.Level(6);
        paint.Stripe(line, 0, line.Length, edge, 0.6f, height);
        // The bars keep 2.5 m from the centreline and repeat every 3.4 m on both sides until they
        // near the edge line.
        for (float left = 2.5f; left < edge - 1; left += 3.4f)
            paint.Stripe(line, 5, 30, left, 1.7f, height).Stripe(line, 5, 30, -left, 1.7f, height);
        paint.Stripe(line, 90, 120, 8, 4, height).Stripe(line, 90, 120, -8, 4, height);

        // Only 0, 9 and 2 have their own strokes, and any other character is drawn as a 7. A new
        // runway number may need more cases.
        foreach (var (i, digit) in number.Index())
        {
            // Strokes between the corners of a figure eight: (along, left), with the top furthest down the runway.
            Vector2[] strokes = digit switch
            {
                '0' => [new(0, 1), new(2, 1), new(2, -1), new(0, -1), new(0, 1)],
                '9' => [new(1, -1), new(1, 1), new(2, 1), new(2, -1), new(0, -1), new(0, 1)],
                '2' => [new(2, 1), new(2, -1), new(1, -1), new(1, 1), new(0, 1), new(0, -1)],
                _ => [new(2, 1), new(2, -1), new(0, 0)],
            };
            // Scales a figure to 14 m by 4 m, the first 3.6 m left of the centreline and the
            // second 3.6 m right. Around closes the loop, so its last edge is dropped: a 7 has
            // three points and keeps two strokes. Overrunning by 0.6 m, half the stroke's width,
            // fills the corners.
            foreach (var stroke in Edge.Around([.. strokes.Select(point => line.At(38 + point.X * 7, 3.6f - i * 7.2f + point.Y * 2))])[..^1])
                paint.Stripe(stroke, -0.6f, stroke.Length + 0.6f, 0, 1.2f, height);
        }
        // The lamps stand 2 m outside the edge line, which is 1 m beyond the runway.
        for (float along = 0; along < line.Length; along += 25)
            city.Trim.Paint(Palette.LampLight, glow: 1).Box(line.At(along, edge + 2).AtHeight(0.25f), new(0.3f));
    }

    static void DrawWindsock(MeshBuilder mesh)
    {
        mesh.Paint(Palette.White).Cylinder(Vector3.Zero, new(0, 7, 0), 0.1f, sides: 4);
        // Each band starts at the radius where the last ended, from 0.6 down to 0.2, so the sock
        // tapers without steps.
        for (int band = 0; band < 5; band++)
        {
            // The drop grows with the square of i, so the sock sags more towards its tip: 0.03 m
            // after one band and 0.75 m after five.
            Vector3 At(int i) => new(0, 6.6f - i * i * 0.03f, i * 0.8f);
            mesh.Paint(band % 2 == 0 ? Palette.Orange : Palette.White)
                .Cylinder(At(band), At(band + 1), 0.6f - band * 0.08f, 0.52f - band * 0.08f, sides: 6);
        }
    }
}
