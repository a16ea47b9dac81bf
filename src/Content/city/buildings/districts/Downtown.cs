/*
 * Divides each named downtown block into four quarters and fills them with towers, flats or
 * plazas. Blocks holds the design, and Build looks it up by the lot's name, turns the lot so that
 * its corners match the table, and cuts a plan for each quarter with alleys between. A Quarter
 * wraps a building method, so towers, flats and plazas are all built by the same call. The order
 * of quarters in the table and of plans in Build must agree.
 */
namespace Content.City;

/// <summary>The towers. No roof is as high as 100 m, above which a flyer cannot breathe.</summary>
static class Downtown
{
    const float HalfAlley = 2.5f;

    /// <summary>
    /// These must stay above Blocks, which uses them. Static fields are set in the order they are
    /// written, so further down they would still be unset when the towers are made.
    /// </summary>
    static readonly Colour Copper = Colour.Lerp(Palette.Teal, Palette.Mint, 0.5f), Gold = Colour.Lerp(Palette.CabYellow, Palette.Ochre, 0.4f);

    /// <summary>Each block's south-west, south-east, north-east and north-west quarters, and how far east and north they meet.</summary>
    static readonly Dictionary<string, (Vector2 Meeting, Quarter[] Quarters)> Blocks = new()
    {
        ["Meridian Tower"] = (new(0.62f, 0.64f),
        [
            new Tower(TowerPlan.Chamfered, Facade.BlueGlass, Palette.SkyBlue, Crown.Spire, 10, 7, 5) { Name = "MERIDIAN", Taper = 0.82f },
            Quarter.Flats, Quarter.Flats, Quarter.Plaza,
        ]),
        ["Crown Court"] = (new(0.56f, 0.58f),
        [
            new Tower(TowerPlan.Square, Facade.Piers, Palette.Cream, Crown.Pyramid, 8, 5, 3, 2) { Name = "CROWN COURT", Trim = Gold },
            Quarter.Plaza, new Tower(TowerPlan.Square, Facade.Ribbon, Palette.White, Crown.Plant, 9), Quarter.Flats,
        ]),
        ["Exchange"] = (new(0.5f, 0.55f),
        [
            new Tower(TowerPlan.Chamfered, Facade.DarkGlass, Palette.Slate, Crown.Mast, 15, 4) { Name = "EXCHANGE" },
            new Tower(TowerPlan.Chamfered, Facade.DarkGlass, Palette.Slate, Crown.Mast, 15, 4),
            Quarter.Flats, new Tower(TowerPlan.Square, Facade.Piers, Palette.Terracotta, Crown.Plant, 6, 3) { Trim = Palette.Cream },
        ]),
        ["Atlas Centre"] = (new(0.45f, 0.42f),
        [
            new Tower(TowerPlan.Square, Facade.GreenGlass, Palette.Mint, Crown.Plant, 8, 3), Quarter.Plaza,
            new Tower(TowerPlan.Round, Facade.BlueGlass, Palette.White, Crown.Halo, 14, 5) { Name = "ATLAS", Taper = 0.85f }, Quarter.Flats,
        ]),
        ["Grand Plaza"] = (new(0.48f, 0.5f),
        [
            Quarter.Plaza, new Tower(TowerPlan.Square, Facade.GreenGlass, Palette.Mint, Crown.Wedge, 14) { Name = "GRAND PLAZA" },
            new Tower(TowerPlan.Square, Facade.Ribbon, Palette.Cream, Crown.Plant, 7),
            new Tower(TowerPlan.Round, Facade.Ribbon, Palette.White, Crown.Mast, 8, 2),
        ]),
        ["Harbour Point"] = (new(0.5f, 0.48f),
        [
            Quarter.Flats, new Tower(TowerPlan.Square, Facade.Piers, Palette.Brick, Crown.Pyramid, 6, 3, 2) { Trim = Copper, Taper = 0.75f },
            new Tower(TowerPlan.Square, Facade.BlueGlass, Palette.SkyBlue, Crown.Plant, 10, 4) { Name = "NORVANE" }, Quarter.Plaza,
        ]),
        ["Park View"] = (new(0.55f, 0.46f),
        [
            Quarter.Flats, Quarter.Plaza,
            new Tower(TowerPlan.Chamfered, Facade.BlueGlass, Palette.White, Crown.Plant, 9, 4) { Name = "PARK VIEW" },
            new Tower(TowerPlan.Square, Facade.Piers, Palette.Sand, Crown.Mast, 5, 3, 2),
        ]),
    };

    public static void Build(Lot lot, CityBuilder city)
    {
        // A lot whose name is not in the table makes this lookup throw.
        var (meeting, quarters) = Blocks[lot.Name];
        var corners = lot.Outline;
        // Turning the outline until the south-west corner comes first lets the quarters be found
        // by compass direction, wherever the lot's outline began.
        while (corners[0] != corners.MinBy(corner => corner.X + corner.Y))
            corners = corners.Turned;

        // Blends along the south and north sides, then between them. At(0, 0) is the south-west
        // corner and At(1, 1) the north-east, and points stay inside a block that is not quite
        // square.
        Vector2 At(float east, float north) => Maths.Lerp(Maths.Lerp(corners[0], corners[1], east), Maths.Lerp(corners[3], corners[2], east), north);
        // Turns metres into shares of the sides. On a side of 50 m, 2.5 m is 0.05, so a meeting
        // point of 0.5 leaves an alley from 0.45 to 0.55, which is 5 m wide.
        var alley = new Vector2(HalfAlley / corners.Front.Length, HalfAlley / corners.Turned.Front.Length);
        Vector2 low = meeting - alley, high = meeting + alley;
        // Each plan starts so that its first two sides lie along streets and meet at the block's
        // corner. That is what Streets: 2 relies on below.
        Vector2[][] plans =
        [
            [At(0, low.Y), At(0, 0), At(low.X, 0), At(low.X, low.Y)],
            [At(high.X, 0), At(1, 0), At(1, low.Y), At(high.X, low.Y)],
            [At(1, high.Y), At(1, 1), At(high.X, 1), At(high.X, high.Y)],
            [At(low.X, 1), At(0, 1), At(0, high.Y), At(low.X, high.Y)],
        ];
        foreach (var (quarter, plan) in quarters.Zip(plans))
            quarter.Build(new(plan, Streets: 2), city);

        // The bridge joins the first two quarters, which in this block are the twin towers of 15
        // and 4 storeys.
        if (lot.Name == "Exchange")
            BuildSkyBridge(new(plans[0].Centre, plans[1].Centre), city);
    }

    static void BuildSkyBridge(Edge between, CityBuilder city)
    {
        const float Floor = 48, Width = 6;
        // The line runs between the centres of the towers and is shortened at its ends. Moving it
        // by half the width before giving it depth keeps the bridge centred on it.
        var plan = between.Trimmed(12).Shifted(-Width / 2).Behind(Width);
        float top = city.FlatRoof(plan, city.Storeys(plan, Floor, 2, Facade.Ribbon, Palette.White), Palette.Red);
        // Storeys leaves the underside open, so this slab closes it from 47 m to 48 m.
        city.Mass.Paint(Palette.Red).Extrude(plan, Floor - 1, Floor, caps: Caps.Start);
        city.MakeSolid(plan, Floor - 1, top);
    }

    static void BuildFlats(Plot plot, CityBuilder city)
    {
        // Two buildings, one of them on the corner.
        var (plan, isFirstLonger) = (plot.Outline, plot.Front == plot.Fronts[0]);
        var whole = isFirstLonger ? plan : plan.Turned;
        Vector2 near = whole.Front.Middle, far = whole.Sides[2].Middle;
        // Each half lists its street sides first, as the whole plot does. The half that keeps the
        // corner, plan[1], has two streets and the other has one.
        Plot[] halves = isFirstLonger
            ? [new([plan[0], near, far, plan[3]], Streets: 1), new([near, plan[1], plan[2], far], Streets: 2)]
            : [new([plan[0], plan[1], near, far], Streets: 2), new([near, plan[2], plan[3], far], Streets: 1)];
        foreach (var half in halves)
            Midtown.BuildOn(half, city.Dice.Range(4, 10), city);
    }

    static void BuildPlaza(Plot plot, CityBuilder city)
    {
        var (plan, centre) = (plot.Outline, plot.Outline.Centre);
        city.Mesh(Tier.Ground, Finishes.Felt).Paint(Surfaces.Promenade).Floor(plan.Inset(1), Flats.Level(1));
        foreach (var side in plan.Inset(3).Sides)
        {
            city.LowWall(side.Central(side.Length * 0.35f), Palette.Stone);
            // Adding 180 degrees to the outward direction turns the bench to face the pool.
            city.Put(Furniture.Bench, side.Shifted(0.9f).Middle, side.Outwards + 180);
            city.Put(Trees.Cherry, side.At(1.5f, 1.5f), city.Dice.Range(0f, 360));
        }

        city.Pool(Outline.Circle(4.5f, 12).MovedBy(centre), Flats.Level(1));
        city.Lump(Outline.Circle(1.6f, 4).MovedBy(centre), 0, 1.2f, Palette.Slate, Tier.Detail);
        var paint = city.Dice.Pick<Colour>([Palette.Red, Palette.CabYellow, Palette.Orange]);
        // The ring is shaped lying flat, and a tilt of 80 degrees stands it almost on edge above
        // the plinth.
        using (city.Detail.At(centre.AtHeight(4), Quaternion.Euler(80, city.Dice.Range(0f, 180), 0)))
            city.Detail.Paint(paint, gloss: 0.8f)
                .Moulding(Outline.Circle(3, city.Dice.Range(3, 8)), (0, -0.5f), (0, 0.5f), (0.7f, 0.5f), (0.7f, -0.5f), (0, -0.5f));
    }

    /// <summary>
    /// Its single member is the method that fills a plot, which lets Build treat the quarters
    /// alike.
    /// </summary>
    sealed record Quarter(Action<Plot, CityBuilder> Build)
    {
        public static readonly Quarter Flats = new(BuildFlats), Plaza = new(BuildPlaza);

        /// <summary>
        /// Lets the table list towers directly among the quarters, each becoming its own Build
        /// method.
        /// </summary>
        public static implicit operator Quarter(Tower tower) => new(tower.Build);
    }
}
