/*
 * Paints the city's map once, from the plan and the generated model, and keeps the texture. Paint
 * first sets up a transform so that everything after it can draw in world metres, then works from
 * the bottom up: sea, coast, land, streets, trees, buildings and container stacks. Later shapes
 * cover earlier ones, so the order of these steps is part of the picture.
 */
namespace Content.City;

/// <summary>The city as the player's map shows it, with north at the top.</summary>
public static class CityMap
{
    const int Pixels = 2048;

    /// <summary>The part of the world that the picture covers exactly, in x and z.</summary>
    public static readonly Rect Area = Rect.Around(Vector2.Zero, new(1200));

    /// <summary>The colour at the picture's edge, for whatever lies beyond it.</summary>
    public static readonly Colour OpenSea = Colour.Lerp(Palette.Sea, Palette.Navy, 0.15f);

    static readonly Colour Road = Colour.Lerp(Palette.Slate, Palette.Asphalt, 0.3f);

    /// <summary>
    /// Painted on the first read and kept from then on. The painting reads PortMeridian.Model,
    /// which generates the city first if nothing has prepared it.
    /// </summary>
    public static Texture Picture => field ??= Texture.Paint(Pixels, Pixels, painter => Paint(painter, PortMeridian.Model));

    static void Paint(Painter painter, CityModel city)
    {
        painter.Clear(OpenSea);
        // The scale comes before the shift, so the shift is in metres. The negative height turns z
        // upwards: the area's north-west corner lands on pixel (0, 0), and the world's middle on
        // (1024, 1024).
        painter.Scale(new Vector2(Pixels, -Pixels) / Area.Size);
        painter.Translate(new(-Area.X, -Area.Max.Y));

        PaintCoast(painter);
        PaintLand(painter);
        PaintStreets(painter);
        foreach (var tree in city.Props.Where(placed => Trees.All.Contains(placed.Prop)))
            painter.Circle(tree.Position.XZ, 2.2f * tree.Scale, Palette.Leaf.WithAlpha(0.8f));
        // Lowest first, so that a tall building and its shadow lie over its lower neighbours.
        foreach (var building in city.Footprints.OrderBy(building => building.Height))
            PaintBuilding(painter, building);
        // Container stacks are recognised by their ground plan alone. The comparison is exact, so
        // a stack whose sides differ at all from ContainerPort.Container is left off the map.
        foreach (var stack in city.Solids.Where(solid => solid.Size.XZ == ContainerPort.Container.XZ))
            painter.Box(Rect.Around(stack.Centre.XZ, stack.Size.XZ), stack.Size.Y > 3 ? Palette.Terracotta : Palette.Teal);
    }

    static void PaintCoast(Painter painter)
    {
        Vector2[] waterline = [.. Coast.Points.Select(point => point.Waterline)];
        // Strokes 72, 54, 36 and 18 metres wide lie on top of each other, half of each outside the
        // waterline. Near the shore all four overlap to about 59% cover (1 - 0.8^4), and the
        // shallows fade outwards in steps of 9 metres. The sand then hides the inner halves.
        for (float reach = 36; reach > 0; reach -= 9)
            painter.Polygon(waterline, Brush.Stroke(Palette.Shallows.WithAlpha(0.2f), 2 * reach));
        painter.Polygon(waterline, Palette.Sand);
        foreach (var islet in Hill.All.Where(hill => hill.IsIslet))
        {
            painter.Oval(Rect.Around(islet.Centre, islet.Radii * 1.1f), Palette.Sand);
            painter.Oval(Rect.Around(islet.Centre, islet.Radii * 0.8f), Palette.Grass);
        }
    }

    static void PaintLand(Painter painter)
    {
        // Covers the sand inside the bank, which leaves a beach only where the waterline reaches
        // beyond it.
        painter.Polygon(Coast.Bank, Surfaces.Kerb);
        foreach (var field in Field.All)
            painter.Polygon(field.Outline, field.Colour);
        foreach (var hill in Hill.All.Where(hill => !hill.IsIslet))
        {
            // The smaller oval darkens the middle of the larger one: one layer covers 25%, two
            // cover about 44%.
            painter.Oval(Rect.Around(hill.Centre, hill.Radii * 1.5f), Palette.Leaf.WithAlpha(0.25f));
            painter.Oval(Rect.Around(hill.Centre, hill.Radii * 0.8f), Palette.Leaf.WithAlpha(0.25f));
        }

        painter.Polygon(Pond.Rim, Palette.Shallows);
        painter.Polygon(Park.PondWalk, Brush.Stroke(Surfaces.Gravel, Park.PathWidth));
        foreach (var path in Park.Paths)
            painter.Polygon(path, Brush.Stroke(Surfaces.Gravel, Park.PathWidth), closed: false);
        painter.Circle(Park.Bandstand, Park.BandstandWalkRadius, Surfaces.Gravel);
        painter.Polygon(PleasurePier.Plan, Palette.Wood.Shaded(1.2f));

        painter.Box(CityPlan.ArmyYard, Surfaces.Dirt);
        painter.Box(CityPlan.ArmyYard, Brush.Stroke(Palette.Olive, 2));
        foreach (var taxiway in Airfield.Taxiways)
            painter.Polygon(taxiway, Brush.Stroke(Surfaces.Hardstanding, Airfield.TaxiwayWidth), closed: false);
        painter.Box(Airfield.Apron, Surfaces.Hardstanding);
        painter.Box(CityPlan.Runway, Road);
        // Dashes of 14 metres with gaps of 16. The last one starts more than 20 metres before the
        // runway's end, so it stops at least 6 metres short.
        for (float x = CityPlan.Runway.X + 20; x < CityPlan.Runway.Max.X - 20; x += 30)
            painter.Box(new(x, CityPlan.Runway.Centre.Y - 0.8f, 14, 1.6f), Palette.White);
    }

    static void PaintStreets(Painter painter)
    {
        foreach (var pavement in CityPlan.Pavements)
        {
            Vector2[] centreLine = [.. pavement.Corners.Select(corner => corner.Junction.Position)], kerb = pavement.Kerb();
            // A ring between the streets' centre lines and the kerb, drawn as one outline: round
            // the centre line and back to its start, across to the kerb, then round the kerb the
            // other way. With four corners that is c0 c1 c2 c3 c0 k0 k3 k2 k1 k0. The block inside
            // the kerb stays unpainted, and each block paints only its own half of the road.
            painter.Polygon([.. centreLine, centreLine[0], kerb[0], .. Enumerable.Reverse(kerb)], Road);
        }
        // Drawn after all the rings, along the line where the halves from both sides meet. Streets
        // with more than one lane get a yellow line there, others the road's own colour.
        foreach (var street in CityPlan.Streets)
            painter.Line(street.Line.From, street.Line.To, street.Kind.Lanes > 1 ? Palette.CabYellow : Road, 1);
    }

    static void PaintBuilding(Painter painter, Footprint building)
    {
        // The shadow falls to the north-east and grows with height: 45 metres is halfway to 90,
        // which gives an offset of 1.85 metres along each axis.
        var shadow = new Vector2(Maths.Lerp(0.7f, 3, building.Height / 90));
        painter.Polygon([.. building.Outline.Select(corner => corner + shadow)], Palette.Navy.WithAlpha(0.3f));
        // The district is looked up at the average of the corners, so a building has one colour
        // even if it reaches over a border.
        painter.Polygon(building.Outline, CityPlan.DistrictAt(building.Outline.Aggregate(Vector2.Add) / building.Outline.Length) switch
        {
            District.Downtown => Palette.SkyBlue,
            District.OldTown => Palette.Terracotta,
            District.Seafront => Palette.Pink,
            District.Docks or District.Airfield => Palette.Steel,
            District.ArmyYard => Palette.Olive,
            _ => Palette.Cream,
        });
        painter.Polygon(building.Outline, Brush.Stroke(Palette.Navy.WithAlpha(0.35f), 0.6f));
    }
}
