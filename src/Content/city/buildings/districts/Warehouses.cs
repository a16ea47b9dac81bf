/*
 * Fills a dock lot in one of two ways, chosen by its depth. A shallow lot becomes a row of sheds;
 * a deep one has two sheds at the street, with the works and a file of silos behind them. Build
 * does the setting out in distances along and back from the front, and the other methods each
 * raise one building on the plan or point they are given.
 */
namespace Content.City;

/// <summary>The sheds, works and silos of the docks.</summary>
static class Warehouses
{
    const float Dado = 2.4f, Clerestory = 3.6f;

    static readonly Colour[] Sheeting =
    [
        Colour.Lerp(Palette.Blue, Palette.Steel, 0.5f), Colour.Lerp(Palette.Teal, Palette.Steel, 0.4f), Palette.Terracotta, Palette.Stone,
        Colour.Lerp(Palette.Red, Palette.Wood, 0.4f), Palette.Ochre,
    ];

    static readonly string[] Firms = ["BRINE & SONS", "KESTO FREIGHT", "TRANSIT SHED"];

    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front;
        // Left points into the lot, so this is the distance from the front to the furthest corner,
        // even if the back is not parallel.
        float depth = lot.Outline.Max(corner => Vector2.Dot(corner - front.From, front.Left));
        if (depth < 50)
        {
            // Trimming leaves 4 metres between neighbours. Of a 40 metre depth the shed takes 4 to
            // 38, keeping 2 free at the back.
            foreach (var berth in front.Divided(34))
                BuildShed(berth.Trimmed(2).Shifted(4).Behind(depth - 6), city.Dice.Pick(Firms), city);
            return;
        }

        // A whole block: a shed either side of the way in, and the works at the back.
        float wing = (front.Length - (lot.Use == LotUse.GangYard ? GangYard.Width + 2 : 16)) / 2;
        // The two wings leave the middle of the front open: 16 metres, or the gang yard's width
        // plus 2. A 100 metre front with the plain gap gives wings of 42.
        BuildShed(front.Strip(0, wing, 4, 42), lot.Use == LotUse.GangYard ? Firms[0] : "COLD STORE", city);
        BuildShed(front.Strip(front.Length - wing, front.Length, 4, 42), Firms[1], city);
        BuildWorks(front.Strip(0, front.Length - 20, 50, depth), city);
        // Silos stand in the 20 metres that the works leave free. They are 10 wide and 12 apart,
        // and a depth of 80 fits two, at 56 and 68; a depth of 60 or less fits none.
        for (float back = 56; back < depth - 4; back += 12)
            BuildSilo(front.At(front.Length - 8, back), city);
    }

    static void BuildShed(Vector2[] plan, string firm, CityBuilder city)
    {
        var colour = city.Dice.Pick(Sheeting);
        float eaves = city.Dice.Range(8f, 11);
        // The walls are drawn in two bands that meet at the dado, so the second must start where
        // the first stops.
        city.BlindWalls(plan.Sides, 0, Dado, Finishes.Bricks, Palette.Brick);
        city.BlindWalls(plan.Sides, Dado, eaves, Finishes.Corrugated, colour);
        city.Enclose(plan, eaves);
        float ridge =
            city.GableRoof(plan.Turned, eaves, plan.Front.Length * 0.15f, Palette.Concrete, colour.Shaded(0.85f), 0.5f, Finishes.Corrugated);
        // Each vent sits astride the ridge. The roof falls 0.24 within its half width, so starting
        // 0.4 below the ridge leaves no gap beneath it.
        foreach (var bay in Roofs.RidgeOf(plan.Turned).Divided(12))
            city.Lump(bay.Central(5).Shifted(-0.8f).Behind(1.6f), ridge - 0.4f, ridge + 0.9f, Palette.Slate, Tier.Detail);

        // The turned roof puts its gables on these two sides, and both get the same sign, doors
        // and canopy.
        foreach (var end in (Edge[])[plan.Front, plan.Sides[2]])
        {
            city.Letter(firm, end.Trimmed(2), eaves - 1.5f, height: 2.8f, Palette.White);
            foreach (var bay in end.Trimmed(1.5f).Divided(8))
                city.RollerDoor(bay.Central(5), CityPlan.GroundLevel, 4.6f, Palette.White);
            city.Detail.Paint(Palette.Slate).Ledge(end.Trimmed(1), 5.1f, 5.3f, 1.8f);
        }
        foreach (var bay in ((Edge[])[plan.Sides[1], plan.Sides[3]]).SelectMany(side => side.Divided(6)))
        {
            city.Trim.Paint(colour.Shaded(0.7f)).Pier(bay.Part(0, 0.4f), 0, eaves, 0.2f);
            // The 3.6 metres make three lights of 1.2. Even the lowest eaves, at 8, keep them
            // above the brick.
            foreach (var light in bay.Central(3.6f).Divided(1.2f))
                city.Show(Decals.Sash, light, eaves - 3, eaves - 1.2f);
        }
        // A negative second coordinate is outside the wall, so the cargo stands on the ground
        // before the shed.
        city.Put(Cargo.Crates, plan.Front.At(1.5f, -1.4f), plan.Front.Outwards);
        city.Put(Cargo.Barrels, plan.Front.At(plan.Front.Length - 1, -1.2f));
    }

    /// <summary>Brick, with a saw-tooth roof and a tall chimney.</summary>
    static void BuildWorks(Vector2[] plan, CityBuilder city)
    {
        city.GroundFloor(plan, plan.Sides, Palette.Brick.Shaded(0.85f), Palette.Stone);
        float eaves = city.Storeys(plan, StreetFronts.Height, 2, Facade.Brick, Palette.Brick);
        city.Enclose(plan, eaves);
        foreach (var bay in plan.Sides.SelectMany(side => side.Divided(12)))
        {
            city.RollerDoor(bay.Part(1.5f, 5.5f), CityPlan.GroundLevel, 3.7f, Palette.Teal);
            if (city.Dice.Chance(0.4f))
                city.Show(city.Dice.Pick(Decals.Graffiti), bay.Part(6.2f, 11.2f), 0.7f, 2.7f);
        }

        float depth = plan.Turned.Front.Length;
        foreach (var bay in plan.Front.Divided(10))
        {
            // One saw-tooth covers the bay for the full depth. Corners 0 and 1 are at the front, 3
            // and 2 at the back, and the roof rises from the 0-3 side to the 1-2 side.
            var tooth = bay.Behind(depth);
            Vector3[] Section(Vector2 low, Vector2 high) => [low.AtHeight(eaves), high.AtHeight(eaves + Clerestory), high.AtHeight(eaves)];
            // Both sections run from the low side to the high side, so their points pair up when
            // they are lofted. That is also why the two end faces need opposite normals.
            Vector3[][] ends = [Section(tooth[0], tooth[1]), Section(tooth[3], tooth[2])];
            city.Mass.Paint(Palette.Brick.Shaded(0.9f)).Face(ends[0], -bay.Left.AtHeight(0)).Face(ends[1], bay.Left.AtHeight(0));
            city.Pitch(tooth.Sides[3], eaves, tooth.Sides[1].Reversed, eaves + Clerestory, Palette.Steel, Finishes.Corrugated);
            // The upright side of the tooth is the glazed one.
            city.Mesh(Tier.Mass, Facade.BlueGlass.Material).Paint(Palette.Slate)
                .Wall(tooth[1], tooth[2], eaves, eaves + Clerestory, new Rect(0, 0, 12, 1));
            city.Shell.Loft(ends);
        }
        // The stack stands 3.5 metres before the works, clear of its own 2.2 radius. Each section
        // starts at the radius and height where the last one ended, so changes must be made in
        // pairs.
        city.Stand(plan.Front.At(6, -3.5f).AtHeight(0), heading: 0, mesh =>
        {
            mesh.Paint(Palette.Brick).Lathe([new(2.2f, 0), new(1.5f, 30)], 8, Normals.Flat, Caps.None);
            mesh.Paint(Palette.White).Lathe([new(1.5f, 30), new(1.45f, 33)], 8, Normals.Flat, Caps.None);
            mesh.Paint(Palette.Charcoal).Lathe([new(1.45f, 33), new(1.45f, 35)], 8, Normals.Flat, Caps.End);
        });
    }

    /// <summary>
    /// The rings share their radii where they meet, and the cone closes to a point, so no section
    /// needs a cap.
    /// </summary>
    static void BuildSilo(Vector2 at, CityBuilder city) => city.Stand(at.AtHeight(0), heading: 0, mesh =>
    {
        mesh.Paint(Palette.White, gloss: 0.3f).Lathe([new(5, 0), new(5, 17)], 12, caps: Caps.None);
        mesh.Paint(Palette.Orange).Lathe([new(5, 17), new(5, 19)], 12, caps: Caps.None);
        mesh.Paint(Palette.Steel).Lathe([new(5, 19), new(0, 21)], 12, Normals.Flat, Caps.None);
    });
}
