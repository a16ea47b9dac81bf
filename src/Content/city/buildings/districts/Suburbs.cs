/*
 * Rings a lot with houses and shares out the ground behind them as back gardens. BuildHome sets
 * out one plot along its front, with house first and drive last, and uses the door that BuildHouse
 * returns to line up the path and the gap in the boundary. BuildPorch and BuildCarShed add to that
 * layout, while BuildBoundary serves both the front gardens and the hedges between back gardens.
 */
namespace Content.City;

/// <summary>Clapboard houses with porches, each in its garden.</summary>
static class Suburbs
{
    const float Depth = 20, Frontage = 17, FrontGarden = 5.5f, HouseDepth = 8, Plinth = 0.35f, FenceHeight = 1.1f, DriveWidth = 3.4f;

    static readonly Colour[] Paints =
    [
        Palette.White, Palette.Cream, Palette.SkyBlue, Palette.Mint, Colour.Lerp(Palette.CabYellow, Palette.White, 0.5f),
        Colour.Lerp(Palette.Coral, Palette.White, 0.3f), Colour.Lerp(Palette.Blue, Palette.Stone, 0.55f),
    ];

    static readonly Colour[] Roofings =
        [Palette.Slate, Palette.Terracotta, Palette.Brick, Palette.Wood, Colour.Lerp(Palette.Pine, Palette.Steel, 0.4f)];
    static readonly Colour[] Doors = [Palette.Red, Palette.Teal, Palette.Blue, Palette.CabYellow];
    static readonly Prop[] GardenTrees = [Trees.Plane, Trees.Lime, Trees.Cherry, Trees.Maple, Trees.Pine];

    public static void Build(Lot lot, CityBuilder city)
    {
        foreach (var plot in Plot.Around(lot, Depth, Frontage, city.Dice, hasWayIn: false))
            BuildHome(plot, lot.Name, city);

        // The plots use up the outer 20 metres, so what remains inside is shared by the back
        // gardens.
        var backGardens = lot.Outline.Inset(Depth);
        foreach (var corner in backGardens.Inset(3))
            city.Put(city.Dice.Pick(GardenTrees), corner, city.Dice.Range(0f, 360), city.Dice.Range(0.9f, 1.3f));
        // A hedge from the middle of each side to the centre gives as many gardens as there are
        // sides.
        foreach (var side in backGardens.Sides)
            BuildBoundary(new(side.Middle, backGardens.Centre), isHedge: true, city);
        city.Pool(backGardens.Front.Part(5, 11).Shifted(2).Behind(3.5f), CityPlan.GroundLevel);
    }

    static void BuildHome(Plot plot, string street, CityBuilder city)
    {
        // A corner house faces its second street, with the drive on the side away from the corner.
        var front = plot.Fronts[^1];
        // The end leaves 4.6 for the drive and its margins, and the cap keeps at least 1.2 free at
        // the other side. A 17 metre front gives an end of 12.4 and a cap of 11.2; a 15 metre
        // front caps the width at 9.2.
        float width = MathF.Min(city.Dice.Range(9f, 11), front.Length - DriveWidth - 2.4f), end = front.Length - DriveWidth - 1.2f;
        var plan = front.Strip(end - width, end, FrontGarden, FrontGarden + HouseDepth);
        var door = BuildHouse(plan, city);

        // The door lies back from the street, so its middle is projected onto the front to find
        // how far along the gate belongs.
        float gate = Vector2.Dot(door.Middle - front.From, front.Direction);
        var drive = front.Part(end + 0.6f, end + 0.6f + DriveWidth);
        city.Ground.Paint(Surfaces.Paving).Floor(drive.Behind(FrontGarden + HouseDepth), Flats.Level(2));
        city.Trim.Paint(Surfaces.Gravel).Floor(front.Around(gate, 1.3f).Behind(FrontGarden), Flats.Level(1));
        if (city.Dice.Chance(0.25f))
            city.Mark(new(PlaceKind.Parking, street, drive.Shifted(4).Middle.AtHeight(CityPlan.GroundLevel), front.Outwards));
        // The shed starts 8.5 metres in, which leaves the parking place, 4 metres in, clear before
        // its shutter.
        if (city.Dice.Chance(0.6f))
            BuildCarShed(drive.Trimmed(-0.3f).Shifted(FrontGarden + 3).Behind(5.5f), city);

        bool isHedge = city.Dice.Chance(0.35f);
        // The gaps are the rule here: 2 metres at the gate for the path, and nothing past the
        // house end, where the drive begins. A corner plot's other fronts are closed for their
        // whole length, less 0.4 at each end.
        foreach (var line in (Edge[])[front.Part(0.4f, gate - 1), front.Part(gate + 1, end + 0.4f),
            .. plot.Fronts[..^1].Select(side => side.Trimmed(0.4f))])
            BuildBoundary(line.Shifted(0.45f), isHedge, city);
        city.Put(city.Dice.Chance(0.5f) ? Trees.Flowers : Trees.Bush, front.At(end - 1.5f, 2.6f), city.Dice.Range(0f, 360));
        if (plot.IsCorner)
            city.Put(city.Dice.Pick(GardenTrees), front.At(3, 3), city.Dice.Range(0f, 360), city.Dice.Range(0.7f, 0.95f));
    }

    /// <summary>Returns where its front door is.</summary>
    static Edge BuildHouse(Vector2[] plan, CityBuilder city)
    {
        var (paint, roofing) = (city.Dice.Pick(Paints), city.Dice.Pick(Roofings));
        int storeys = city.Dice.Chance(0.6f) ? 2 : 1;
        city.Mass.Paint(Palette.Stone).Walls(plan, 0, Plinth);
        float eaves = city.Storeys(plan, Plinth, storeys, Facade.Clapboard, paint);
        city.Enclose(plan, eaves);

        // The ridge runs along the plan's front, so turning the plan puts a gable towards the
        // street. Walls, door and porch still use the unturned plan.
        var roofPlan = storeys == 2 && city.Dice.Chance(0.45f) ? plan.Turned : plan;
        // The rise follows the side that the gable spans, so the slope is the same either way: 8
        // metres gives 2.64.
        float ridge = city.GableRoof(roofPlan, eaves, roofPlan.Turned.Front.Length * 0.33f, roofing, paint.Shaded(0.95f), overhang: 0.5f);
        // One metre off the ridge the roof has dropped 0.66, so a foot 1.4 below the ridge stays
        // hidden under it.
        city.Chimney(Roofs.RidgeOf(roofPlan).At(2, 1), roofPlan.Front, ridge - 1.4f, ridge + 0.7f);
        // Side 3 is a gable end whichever way the roof is turned, so the attic window has wall
        // behind it.
        city.Show(Decals.Sash, roofPlan.Sides[3].Central(0.8f), eaves + 0.5f, eaves + 1.6f);

        // Dividing by the facade's own bay width keeps the door in step with the bays. With an
        // even count the middle falls to the right: of four bays, the third.
        var bays = plan.Front.Divided(Facade.Clapboard.BayWidth);
        var door = bays[bays.Length / 2];
        city.Trim.Paint(Palette.White).Panel(door.Central(2.2f), 0, 2.7f);
        // Two layers out, because the white surround already stands one layer proud by default.
        city.Show(Decals.PanelDoor, door.Central(1.15f), Plinth, 2.6f, 2 * Joinery.Layer, city.Dice.Pick(Doors));
        BuildPorch(storeys == 2 && city.Dice.Chance(0.6f) ? plan.Front.Trimmed(0.3f) : door, roofing, city);
        return door;
    }

    static void BuildPorch(Edge wall, Colour roofing, CityBuilder city)
    {
        const float Reach = 1.9f, Eaves = 2.8f;
        var edge = wall.Shifted(-Reach);
        city.Lump(edge.Behind(Reach), 0, Plinth, Palette.Wood.Shaded(1.2f), Tier.Trim);
        // A door bay and a whole front arrive through the same parameter, and length tells them
        // apart: a long porch gets a lean-to roof, a short one a small gable.
        if (wall.Length > 5)
            city.Pitch(edge.Trimmed(-0.2f).Shifted(-0.25f), Eaves - 0.05f, wall.Trimmed(-0.2f), Eaves + 0.75f, roofing);
        else
            city.Canopy(edge, Reach, Eaves, roofing);

        var bays = edge.Shifted(0.12f).Trimmed(0.12f).Divided(Facade.Clapboard.BayWidth);
        // Each bay gives the post at its start and the last one also gives its end, so three bays
        // have four posts.
        foreach (var post in bays.Select(bay => bay.From).Append(bays[^1].To))
            city.Detail.Paint(Palette.White).Post(post, Plinth, Eaves + 0.05f, 0.18f);
        // The middle bay stays open as the way in, by the same rule that picks the door. A single
        // bay is its own middle and gets no railing.
        foreach (var bay in bays.Where((_, i) => i != bays.Length / 2))
            city.Fence(Decals.Railing, bay, Plinth, Plinth + 0.85f, Palette.White);
    }

    /// <summary>A little gable, with its end to the street.</summary>
    static void Canopy(this CityBuilder city, Edge front, float reach, float eaves, Colour roofing)
    {
        const float Rise = 0.9f;
        // The roof reaches 0.2 beyond the porch edge and a metre past the wall, so no gap shows
        // where they meet. Turning the plan runs the ridge from front to back.
        var plan = front.Trimmed(-0.2f).Shifted(-0.2f).Behind(reach + 1.2f).Turned;
        var ridge = Roofs.RidgeOf(plan);
        city.Pitch(plan.Sides[0], eaves, ridge, eaves + Rise, roofing);
        // Opposite sides of a plan run in opposite directions, so the ridge is reversed to match
        // this eave.
        city.Pitch(plan.Sides[2], eaves, ridge.Reversed, eaves + Rise, roofing);
        var gable = front.Trimmed(-0.2f);
        city.Detail.Paint(Palette.White).Triangle(gable.From.AtHeight(eaves), gable.Middle.AtHeight(eaves + Rise), gable.To.AtHeight(eaves));
        city.Trim.Slope(gable.Shifted(reach), eaves, gable, eaves);
    }

    static void BuildCarShed(Vector2[] plan, CityBuilder city)
    {
        const float Height = 2.7f;
        city.Lump(plan, 0, Height, Palette.Cream);
        // The slab's underside is below the top of the walls and its upper face above, so the two
        // tops never share a plane.
        city.Detail.Paint(Palette.Slate).Prism(plan.Inset(-0.15f), Height - 0.1f, Height + 0.08f);
        city.Show(Decals.Shutter, plan.Front.Trimmed(0.5f), CityPlan.GroundLevel, 2.3f, colour: city.Dice.Pick(Paints));
    }

    static void BuildBoundary(Edge line, bool isHedge, CityBuilder city)
    {
        const float HedgeWidth = 0.8f, FenceWidth = 0.2f;
        if (isHedge)
        {
            var plan = line.Shifted(-HedgeWidth / 2).Behind(HedgeWidth);
            var hedge =
                city.Mesh(Tier.Detail, Finishes.Leaves).Paint(Colour.Lerp(Palette.Leaf, Palette.Grass, city.Dice.Range(0.2f, 0.8f)), glow: 0.1f);
            // The texture rectangle is measured in metres, so leaves keep their size on long and
            // short sides alike.
            foreach (var side in plan.Sides)
                hedge.Wall(side.From, side.To, 0, FenceHeight, new Rect(0, 0, side.Length, FenceHeight));
            hedge.Floor(plan, FenceHeight);
        }
        else
        {
            city.Fence(Decals.Pickets, line, CityPlan.GroundLevel, FenceHeight, Palette.White);
        }
        // The solid is centred on the same line and has the same height as what is drawn, so a
        // change to either shape belongs here too.
        city.Solid(line, isHedge ? HedgeWidth : FenceWidth, 0, FenceHeight);
    }
}
