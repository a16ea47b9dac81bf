/*
 * Builds terraces of brick or plaster houses around a lot, with a court inside ordinary ones.
 * BuildHouse settles the walls first, then passes the height they reach to one of two roofs.
 * Corner houses take a mansard, as do some others, and the rest get a pitched roof whose gable or
 * eaves face the street. Both roofs use BuildDormer, placing its face to suit their own slopes.
 */
namespace Content.City;

/// <summary>Narrow terraces of brick and painted plaster, under tiles and slates.</summary>
static class OldTown
{
    const float Depth = 11, Frontage = 9;

    static readonly Colour[] Bricks =
        [Palette.Brick, Colour.Lerp(Palette.Brick, Palette.Stone, 0.3f), Colour.Lerp(Palette.Terracotta, Palette.Stone, 0.3f), Palette.Wood];

    static readonly Colour[] Plasters =
        [Palette.Cream, Palette.Ochre, Palette.Sand, Colour.Lerp(Palette.Coral, Palette.Cream, 0.4f), Colour.Lerp(Palette.Mint, Palette.Stone, 0.5f)];

    static readonly Colour[] Tiles =
        [Palette.Terracotta, Palette.Terracotta.Shaded(0.88f), Colour.Lerp(Palette.Bark, Palette.Steel, 0.3f), Palette.Slate.Shaded(1.1f)];

    static readonly Colour[] Slates = [Palette.Slate, Palette.Slate.Shaded(1.15f), Colour.Lerp(Palette.Teal, Palette.Steel, 0.55f)];

    public static void Build(Lot lot, CityBuilder city)
    {
        foreach (var plot in Plot.Around(lot, Depth, Frontage, city.Dice))
            BuildHouse(plot, city);
        if (lot.Use == LotUse.Ordinary)
            city.Court(lot.Outline.Inset(Depth), Trees.Plane);
    }

    static void BuildHouse(Plot plot, CityBuilder city)
    {
        bool isBrick = city.Dice.Chance(0.6f);
        var (plan, facade) = (plot.Outline, isBrick ? Facade.Brick : Facade.Shuttered);
        var colour = city.Dice.Pick(isBrick ? Bricks : Plasters);

        city.GroundFloor(plan, plot.Fronts, city.Dice.Chance(0.5f) ? Palette.Stone : colour.Shaded(0.9f), Palette.Cream);
        foreach (var front in plot.Fronts)
        {
            // The choice is made for each front, so a corner house can have shops on one street
            // and a home on the other.
            if (city.Dice.Chance(0.72f))
                city.Shops(front, awningChance: 0.5f);
            else
                BuildHomeFront(front.Divided(facade.BayWidth), city);
        }

        float top = city.Storeys(plan, StreetFronts.Height, city.Dice.Range(plot.IsCorner ? 2 : 1, 4), facade, colour);
        if (plot.IsCorner || city.Dice.Chance(0.15f))
            BuildMansard(plot, top, city);
        else
            BuildPitchedRoof(plot, top, colour.Shaded(0.93f), city);

        // The balcony hangs a full storey above the ground floor, so low houses, whose walls stop
        // at 9 m or less, go without.
        if (!isBrick && top > 9)
            city.Balcony(plot.Front.Central(plot.Front.Length * 0.6f),
                StreetFronts.Height + facade.StoreyHeight + 0.45f, Palette.Cream, Palette.Charcoal);
    }

    static void BuildHomeFront(Edge[] bays, CityBuilder city)
    {
        foreach (var (i, bay) in bays.Index())
        {
            // The door takes the middle bay: the third of five, the third of four, or the sole
            // one, which then leaves no windows.
            if (i == bays.Length / 2)
            {
                city.StreetDoor(bay.Central(1.3f), city.Dice.Pick(Shop.All).Colour);
                continue;
            }
            city.Show(Decals.Sash, bay.Central(1.25f), 1.25f, 3.3f);
            // The box reaches up to 1.3 m and so just covers the foot of the sash at 1.25 m.
            city.Trim.Paint(city.Dice.Chance(0.5f) ? Palette.Leaf : Palette.White).Ledge(bay.Central(1.45f), 1.05f, 1.3f, 0.22f);
        }
    }

    static void BuildMansard(Plot plot, float wallTop, CityBuilder city)
    {
        const float Cornice = 0.45f, Rise = 2.7f, Run = 1.1f;
        float eaves = wallTop + Cornice;
        var slate = city.Dice.Pick(Slates);
        city.Mass.Paint(Palette.Cream).Moulding(plot.Outline, (0, wallTop), (-0.4f, eaves), (0, eaves));
        city.Mansard(plot.Outline, eaves, Rise, Run, slate);
        city.Clutter(plot.Outline, eaves + Rise, count: 2);

        // A mansard is too steep to stand on and too flat to climb, so the wall carries on up to its top.
        city.Enclose(plot.Outline, eaves + Rise);
        // The slope moves in 1.1 m over a rise of 2.7 m. A dormer's ridge, 2.3 m above the eaves,
        // meets it 0.94 m in, while its back lies 1 m in and is therefore buried in the roof.
        foreach (var bay in plot.Fronts.SelectMany(front => front.Trimmed(1).Divided(3.6f)))
            BuildDormer(bay.Central(1.3f).Shifted(0.1f), eaves + 0.3f, depth: 0.9f, slate, city);
        city.Chimney(plot.Backs[0].Shifted(2).Middle, plot.Backs[0].Reversed, eaves, eaves + Rise + 1.3f);
    }

    static void BuildPitchedRoof(Plot plot, float eaves, Colour wall, CityBuilder city)
    {
        var (front, roofing) = (plot.Front, city.Dice.Pick(Tiles));
        bool isGableToStreet = city.Dice.Chance(0.45f);
        // Turning the outline makes the ridge run back from the street, which brings a gable to
        // the front.
        var plan = isGableToStreet ? plot.Outline.Turned : plot.Outline;
        // The rise is taken from the span across the ridge, so a house 11 m deep with its eaves to
        // the street rises 3.96 m.
        float rise = plan.Turned.Front.Length * 0.36f;
        float ridge = city.GableRoof(plan, eaves, rise, roofing, wall, overhang: isGableToStreet ? 0 : 0.3f);
        city.Enclose(plot.Outline, eaves);
        city.Chimney(Roofs.RidgeOf(plan).At(plan.Front.Length - 1, 0.6f), plan.Front, ridge - 1.2f, ridge + 1.1f);
        city.Trim.Paint(Palette.Cream).Ledge(front, eaves - 0.4f, eaves - 0.1f, 0.2f);

        if (isGableToStreet)
            BuildSteppedGable(front, eaves, rise, wall, city);
        else
            BuildDormer(front.Central(1.5f).Shifted(1.2f), eaves + 0.9f, depth: 2.4f, roofing, city);
    }

    static void BuildSteppedGable(Edge front, float eaves, float rise, Colour wall, CityBuilder city)
    {
        const int Steps = 4;
        for (int step = 0; step < Steps; step++)
        {
            // Each step is centred and narrower than the last: a front of 9 m gives 8.98, 6.15,
            // 3.9 and 1.65 m. The small shift brings the gable slightly forward of the wall.
            var tread = front.Central(front.Length * (Steps - step) / Steps - (step == 0 ? 0.02f : 0.6f)).Shifted(-0.04f).Behind(0.45f);
            float top = eaves + rise * (step + 1) / Steps + 0.3f;
            // Above the first step, top - rise / Steps is the top of the step below, so the walls
            // meet without a gap. The last one ends 0.3 m above the rise of the roof.
            city.BlindWalls(tread.Sides, step == 0 ? eaves : top - rise / Steps, top, Finishes.Bricks, wall.Shaded(1.07f));
            city.Trim.Paint(Palette.Cream).Floor(tread, top);
        }
        // Standing 0.08 m proud clears the gable, which is itself 0.04 m in front of the wall.
        city.Show(Decals.Sash, front.Central(1), eaves + 0.6f, eaves + 2.1f, proud: 0.08f);
    }

    /// <summary>
    /// The caller must choose a depth that carries the back into its own roof.
    /// </summary>
    static void BuildDormer(Edge face, float sill, float depth, Colour roofing, CityBuilder city)
    {
        float head = sill + 1.5f, apex = head + 0.5f;
        var (back, ridge) = (face.Shifted(depth), new Edge(face.Middle, face.Shifted(depth).Middle));
        city.Detail.Paint(Palette.Cream).Pier(back, sill, head, depth)
            .Triangle(face.From.AtHeight(head), face.Middle.AtHeight(apex), face.To.AtHeight(head));
        // The second slope runs from back to front with the ridge reversed, so that both turn the
        // same way round and face outwards.
        city.Detail.Paint(roofing.Shaded(0.9f)).Slope(new(face.To, back.To), head, ridge, apex)
            .Slope(new(back.From, face.From), head, ridge.Reversed, apex);
        city.Show(Decals.Sash, face.Trimmed(0.15f), sill + 0.15f, head);
    }
}
