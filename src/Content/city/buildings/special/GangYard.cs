/*
 * Builds a walled yard on its lot and reports it to the city as a place. Build sets out one front
 * line and measures everything from it, along the front and back into the yard, then leaves the
 * walls, the gate and the lean-to to a method each. Items placed by depth move with the back wall,
 * while the others keep their distance from the gate.
 */
namespace Content.City;

/// <summary>A walled yard, sprayed all over, with cover round its edges and room to fight in the middle.</summary>
static class GangYard
{
    /// <summary>
    /// Plot leaves a gap of this width in the row of buildings for the yard.
    /// </summary>
    public const float Width = 26;

    const float WallHeight = 3, GateWidth = 8, Thickness = 0.4f;

    static readonly Prop Brazier = new("Brazier", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Bark).Cylinder(Vector3.Zero, new(0, 0.95f, 0), 0.36f, sides: 7, caps: Caps.End);
        mesh.Paint(Palette.Orange, glow: 1).Cylinder(new(0, 0.95f, 0), new(0.05f, 1.6f, 0), 0.28f, 0, sides: 5, caps: Caps.None);
    }))
    { Body = Prop.Post(0.7f, 0.95f) };

    static readonly Prop Wreck = new("Wreck", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Colour.Lerp(Palette.Terracotta, Palette.Bark, 0.45f))
            .ExtrudeSide([new(-2.1f, 0.15f), new(2.1f, 0.05f), new(2.05f, 0.6f), new(0.9f, 0.8f), new(-2, 0.85f)], 1.8f, bevel: 0.08f)
            .Box(new(0, 1.3f, -0.4f), new(1.55f, 0.08f, 1.5f));
        mesh.Paint(Palette.Ink).ExtrudeSide([new(-1.5f, 0.8f), new(0.85f, 0.8f), new(0.3f, 1.27f), new(-1.1f, 1.27f)], 1.5f);
        foreach (float axle in (float[])[-1.3f, 1.3f])
            mesh.Cylinder(new(-0.92f, 0.25f, axle), new(0.92f, 0.25f, axle), 0.36f, sides: 7);
    }))
    { Body = new(new(-0.9f, 0, -2.1f), new(0.9f, 1.25f, 2.1f)) };

    public static void Build(Lot lot, CityBuilder city)
    {
        // The lot in the suburbs narrows towards the back.
        float depth = lot.District == District.Suburbs ? 25 : 36;
        // The yard is 25 m wide, which leaves half a metre free on either side of the gap.
        var front = lot.Front.Central(Width - 1).Shifted(0.5f);
        var (yard, gate) = (front.Behind(depth), front.Central(GateWidth));
        city.Ground.Paint(Colour.Lerp(Surfaces.Road, Surfaces.Dirt, 0.35f)).Floor(yard, Flats.Level(2));
        foreach (var (i, bay) in yard.Sides[1].Trimmed(2).Divided(5).Index())
        {
            // Radii stay under 2.4 m and middles 4 to 21 m from the side wall, so stains keep
            // clear of both side walls.
            var stain = Outline.Ellipse(new(city.Dice.Range(1f, 2.4f), city.Dice.Range(1f, 2.4f)), 7);
            city.Trim.Paint(Colour.Lerp(Surfaces.Road, Surfaces.Dirt, i % 2 * 0.55f))
                .Floor(stain.MovedBy(bay.Shifted(city.Dice.Range(4f, 21)).Middle), Flats.Level(4));
        }
        // The front wall is split around the gate into two lengths of 8.5 m, followed by the other
        // three sides.
        foreach (var wall in (Edge[])[new(front.From, gate.From), new(gate.To, front.To), .. yard.Sides[1..]])
            BuildWall(wall, isBrick: lot.District is District.OldTown or District.Midtown, city);
        BuildGate(gate, city);
        BuildDen(yard.Sides[2].Central(12).Shifted(Thickness), city);

        city.LowWall(front.Part(3, 8).Shifted(9), Palette.Concrete, height: 1.1f);
        city.LowWall(front.Part(17, 22).Shifted(depth - 11), Palette.Concrete, height: 1.1f);
        (Prop Prop, float Along, float Back)[] litter =
        [
            (Wreck, 21.5f, 7), (Wreck, 3, depth - 7), (Brazier, 7.5f, 2), (Brazier, 17.5f, 2), (Brazier, 8, depth - 8),
            (Cargo.Crates, 2, 12), (Cargo.Crates, 22.5f, depth - 6), (Cargo.Barrels, 23, 11.5f),
            (Cargo.Barrels, 2, depth - 2), (Courts.Skip, 2.5f, 3),
        ];
        // Things face the gate, give or take 25 degrees, so that they don't look lined up.
        foreach (var (prop, along, back) in litter)
            city.Put(prop, front.At(along, back), front.Outwards + city.Dice.Range(-25f, 25));
        city.Mark(new(PlaceKind.GangYard, lot.Name, yard.Centre.AtHeight(CityPlan.GroundLevel), front.Outwards) { Size = new(front.Length, depth) });
    }

    static void BuildWall(Edge line, bool isBrick, CityBuilder city)
    {
        // The thickness goes inwards, so the outer face stays on the line.
        var plan = line.Behind(Thickness);
        city.BlindWalls(plan.Sides, 0, WallHeight, isBrick ? Finishes.Bricks : Finishes.Corrugated,
            isBrick ? Palette.Brick.Shaded(0.8f) : Palette.Steel);
        city.Mass.Paint(Palette.Concrete).Floor(plan, WallHeight);
        city.MakeSolid(plan, 0, WallHeight);
        // Starts at random and then goes in order, so neighbouring bays get different tags as long
        // as there are several.
        int first = city.Dice.Range(0, Decals.Graffiti.Length);
        foreach (var (i, bay) in ((Edge[])[plan.Front, plan.Sides[2]]).SelectMany(face => face.Divided(8)).Index())
        {
            var tag = Decals.Graffiti[(first + i) % Decals.Graffiti.Length];
            // The height is rolled first, as it limits the bottom: a tag of 2.5 m can start only
            // between 0.3 and 0.5, which keeps it below the top of the wall.
            float height = city.Dice.Range(1.5f, 2.5f), bottom = city.Dice.Range(0.3f, WallHeight - height);
            city.Show(tag, bay.Central(height * tag.Aspect), bottom, bottom + height, glow: 0.15f);
        }
    }

    static void BuildGate(Edge gate, CityBuilder city)
    {
        const float Headroom = 4.8f;
        // The columns are centred 0.3 m beyond the gate and are 0.6 wide, so the full 8 m stay
        // open.
        var board = gate.Trimmed(-0.3f).Behind(Thickness);
        city.Column(board.Sides[1].Middle, Headroom, 0.6f, Palette.Charcoal);
        city.Column(board.Sides[3].Middle, Headroom, 0.6f, Palette.Charcoal);
        // Sets no paint, so it takes the charcoal that Column has just used on the same mesh. Keep
        // it after the columns.
        city.Detail.Extrude(board.Inset(-0.2f), Headroom, Headroom + 1.4f);
        city.Letter("KEEP OUT", gate.Shifted(-0.2f), Headroom + 0.7f, height: 1.3f, Palette.Red);
    }

    /// <summary>A lean-to against the back wall.</summary>
    static void BuildDen(Edge wall, CityBuilder city)
    {
        const float Reach = 4.5f, Eaves = 2.9f, Top = 3.8f;
        // Both lines are reversed so that the wall is on the left of the lip, as Pitch expects of
        // a foot and its head.
        var (back, lip) = (wall.Reversed, wall.Shifted(Reach).Reversed);
        city.Pitch(lip, Eaves, back, Top, Palette.Terracotta, Finishes.Corrugated);
        // Pitch only draws, and this makes the roof solid enough to stand on.
        city.Shell.Slope(lip, Eaves, back, Top);
        // The line is lengthened to 16 m and cut in three, which puts posts 0.67 m from either end
        // and one in the middle. At 0.3 m in, the roof is at 2.96, just over their tops.
        foreach (var bay in lip.Trimmed(-2).Shifted(0.3f).Divided(5))
            city.Column(bay.Middle, Eaves + 0.05f, 0.2f, Palette.Bark);
        // Left of this line is the wall, so negative distances lead into the yard.
        city.Put(Furniture.Bench, back.At(4, -1), back.Outwards);
        city.Put(Cargo.Crates, back.At(9, -1.2f), back.Outwards);
    }
}
