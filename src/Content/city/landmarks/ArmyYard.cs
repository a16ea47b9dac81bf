/*
 * Lays out the fort on the rectangle that CityPlan gives it. Build paints the ground, runs the
 * fence round from one side of the gate to the other, then sets out towers, tents, walls and
 * props. The Draw methods model one object each about its own origin, and the city places them.
 * Much of the layout hangs on Drive, whose x is also the middle of the gate, while tents, sandbags
 * and parking lines have fixed world coordinates that must be moved by hand if the yard moves.
 */
namespace Content.City;

/// <summary>The fort: a fence with one gate, watchtowers, tents and sandbags. Its middle is left open for vehicles.</summary>
public static class ArmyYard
{
    const float FenceHeight = 3.2f, HalfGate = 7;

    /// <summary>From the corner of Dock Road in through the gate.</summary>
    public static readonly Edge Drive = new(new(270, 257.6f), new(270, 310));

    static readonly Rect Yard = CityPlan.ArmyYard;
    static readonly Edge[] SandbagWalls =
    [
        new(new(252, 276), new(261, 276)), new(new(279, 276), new(288, 276)),
        new(new(220, 298), new(220, 310)), new(new(334, 296), new(346, 300)),
    ];

    /// <summary>
    /// The netting is a single sheet, so it has to be two-sided to show from both inside and
    /// outside the yard.
    /// </summary>
    static readonly Material Netting = new() { Blending = Blending.Alpha, IsTwoSided = true };
    static readonly Colour Canvas = Colour.Lerp(Palette.Olive, Palette.Leaf, 0.2f), Sandbag = Colour.Lerp(Palette.Sand, Palette.Olive, 0.3f);

    static readonly Prop TankTrap = new("Tank trap", MeshBuilder.Make(mesh =>
    {
        // Each beam starts at a foot and ends opposite it, 1.3 up, so the three cross over the
        // centre at a height of 0.65.
        foreach (var foot in Outline.Circle(0.8f, 3))
            mesh.Paint(Palette.Slate).Beam(foot.AtHeight(0), (-foot).AtHeight(1.3f), new(0.16f));
    }))
    { Body = Prop.Post(1.1f, 1.2f) };

    public static void Build(CityBuilder city)
    {
        // Surfaces that overlap get different levels, rising from the dirt at 1 to the painted
        // lines at 4, so that no two lie in the same plane.
        city.Ground.Paint(Surfaces.Dirt).Floor(Outline.Rectangle(Yard), Flats.Level(1));
        city.Ground.Paint(Surfaces.Hardstanding).Stripe(Drive, 12, Flats.Level(3))
            .Floor(Outline.Rectangle(new(226, 290, 100, 26)), Flats.Level(3));
        city.Trim.Slabs(Outline.Rectangle(Yard), 5, Surfaces.Dirt, Flats.Level(2), city.Dice);
        // Six lines, at x = 282 to 322, mark five bays 8 wide on the hardstanding.
        for (float x = 282; x < 326; x += 8)
            city.Trim.Paint(Palette.CabYellow).Stripe(new(new(x, 291), new(x, 302)), 0.25f, Flats.Level(4));

        // The path starts at the gate's +x post, follows the corners and comes back to the other
        // post. It relies on Outline.Rectangle starting at Yard.Min and going along +x first,
        // which is why Min is dropped from the front and added again near the end.
        Vector2[] fence =
            [new(Drive.From.X + HalfGate, Yard.Y), .. Outline.Rectangle(Yard)[1..], Yard.Min, new(Drive.From.X - HalfGate, Yard.Y)];
        // Edge.Around also closes the loop from the last point to the first. That edge is the
        // gateway, so it is left out and five runs of fence remain.
        foreach (var side in Edge.Around(fence)[..^1])
            BuildFence(side, city);
        // Three corners pass the test; the one with both high x and high y gets no tower.
        foreach (var corner in Outline.Rectangle(Yard.Grown(-4)).Where(corner => corner.X < Yard.Centre.X || corner.Y < Yard.Centre.Y))
            city.StandOnLand(corner, heading: 0, DrawWatchtower);
        city.StandOnLand(new(Drive.From.X, Yard.Y), heading: 0, DrawGate);
        Signboard.Hang("FORT MERIDIAN", new(fence[^1], fence[0]), bottom: 5.6f, height: 1.7f, Canvas, Palette.White, city);

        for (int i = 0; i < 7; i++)
        {
            // The first four tents stand at x = 196 to 235 and the other three at 310 to 336,
            // which leaves the middle open around the drive at 270.
            var tent = new Vector2(i < 4 ? 196 + i * 13 : 258 + i * 13, 278);
            city.StandOnLand(tent, heading: 0, DrawTent);
            city.Put(i % 2 == 0 ? Cargo.Crates : Cargo.Barrels, tent + new Vector2(6.2f, 4), city.Dice.Range(70f, 110));
        }
        foreach (var wall in SandbagWalls)
            city.LowWall(wall, Sandbag, height: 1.15f, thickness: 0.9f);
        city.StandOnLand(new(352, 300), heading: -120, DrawRadar);
        city.StandOnLand(new(283, 285), heading: 70, DrawFlag, Tier.Detail);
        for (float x = 238; x < 304; x += 5)
        {
            // Keeps traps more than 9 from the middle of the drive: 263, 268, 273 and 278 are
            // skipped, so the nearest stand at 258 and 283.
            if (MathF.Abs(x - Drive.From.X) > HalfGate + 2)
                city.Scatter(TankTrap, new Vector2(x, Yard.Y - 3.5f));
        }
        city.Put(Cargo.Floodlight, new Vector2(228, 318));
        city.Put(Cargo.Floodlight, new Vector2(328, 288));
    }

    static void BuildFence(Edge side, CityBuilder city)
    {
        city.Solid(side, 0.4f, 0, FenceHeight);
        city.Mass.Paint(Palette.Concrete).Beam(side.From.AtHeight(0.4f), side.To.AtHeight(0.4f), new(0.4f, 0.8f));
        city.Mesh(Tier.Trim, Netting).Paint(Palette.Slate.WithAlpha(0.35f)).Wall(side.From, side.To, 0.8f, FenceHeight);
        city.Detail.Paint(Palette.Steel).Beam(side.From.AtHeight(FenceHeight), side.To.AtHeight(FenceHeight), new(0.1f));
        // Rounding fits whole gaps of about 4 to the run: a side of 33 gets 8 gaps of 4.125 and 9
        // posts. The count is a divisor below, so a side must be longer than 2.
        int gaps = Maths.RoundToInt(side.Length / 4);
        for (int i = 0; i <= gaps; i++)
        {
            var post = side.At(side.Length * i / gaps);
            city.Detail.Cylinder(post.AtHeight(0.8f), post.AtHeight(FenceHeight + 0.4f), 0.09f, sides: 4, caps: Caps.None);
        }
    }

    static void DrawWatchtower(MeshBuilder mesh)
    {
        // The legs splay: 1.35 times as far out at the ground as at the platform, where upright
        // posts carry on to the roof at 11.
        foreach (var corner in Outline.Circle(2.2f, 4))
            mesh.Paint(Palette.Bark).Beam((corner * 1.35f).AtHeight(0), corner.AtHeight(8), new(0.3f))
                .Beam(corner.AtHeight(8), corner.AtHeight(11), new(0.18f));
        mesh.Box(new(0, 4, 0), new(3.9f, 0.25f, 3.9f));
        mesh.Paint(Canvas).Box(new(0, 8.5f, 0), new(4, 1.3f, 4)).Lathe([new(3.6f, 11), new(0, 12.3f)], 4, Normals.Flat, Caps.Start);
    }

    static void DrawGate(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Concrete).Mirror(() => mesh.Block(new(HalfGate - 0.6f, 0, -0.7f), new(HalfGate + 0.8f, 7.4f, 0.7f)));
        // Six boxes, each one unit tall, stack into a striped pole from 0 to 6. It is drawn
        // outside Mirror, so it stands at one side of the gate.
        for (int band = 0; band < 6; band++)
            mesh.Paint(band % 2 == 0 ? Palette.Red : Palette.White).Box(new(HalfGate - 1, 0.5f + band, -1), new(0.2f, 1, 0.2f));
    }

    static void DrawRadar(MeshBuilder mesh)
    {
        mesh.Paint(Canvas).Lathe([new(4.5f, 0), new(4.5f, 3), new(1.6f, 4), new(1, 12)], 6, Normals.Flat, Caps.End);
        using (mesh.At(new(0, 12.5f, 0), Quaternion.Euler(55, 0, 0)))
        {
            // The profile runs out along the back of the dish to the rim at 6.5 and returns along
            // the front, giving it two surfaces and some thickness.
            mesh.Paint(Palette.White).Lathe([new(0, 0), new(3.6f, 0.7f), new(6.5f, 2.6f), new(3.4f, 1.1f), new(0, 0.5f)], 14, caps: Caps.None);
            mesh.Paint(Palette.Red).Cylinder(Vector3.Zero, new(0, 5, 0), 0.35f, 0.12f, sides: 5);
        }
    }

    static void DrawFlag(MeshBuilder mesh)
    {
        mesh.Paint(Palette.White).Cylinder(Vector3.Zero, new(0, 14, 0), 0.14f, 0.08f, sides: 5);
        // The tops are 0.9 apart and each stripe is 0.9 deep all along its wave, so the three meet
        // without gaps.
        foreach (var (top, colour) in new[] { (13.8f, Palette.Teal), (12.9f, Palette.White), (12, Palette.Orange) })
        {
            Vector2[] stripe = [new(0, top), new(2, top - 0.25f), new(4.2f, top - 0.1f), new(4.2f, top - 1), new(2, top - 1.15f), new(0, top - 0.9f)];
            mesh.Paint(colour, glow: 0.3f).ExtrudeSide(stripe, 0.05f);
        }
    }

    static void DrawTent(MeshBuilder mesh)
    {
        var gable = Outline.Mirrored(new(0, 4), new(3.6f, 2.1f), new(4.1f, 0));
        mesh.Paint(Canvas).Loft([Outline.Upright(gable, -6), Outline.Upright(gable, 6)]);
        mesh.Paint(Canvas.Shaded(0.45f)).Triangle(new(1.3f, 0, 6.03f), new(0, 2.9f, 6.03f), new(-1.3f, 0, 6.03f));
    }
}
