/*
 * Furnishes the square around two fixed points, the tower and the fountain. Build paves the field
 * that holds the fountain, then places both landmarks and sets benches, kiosks and trees about
 * them. DrawTower makes the shaft and roof and calls DrawTowerFace four times, once for each wall,
 * in a frame turned to face that wall.
 */
namespace Content.City;

/// <summary>The heart of the old town: a clock tower, a fountain and a market.</summary>
public static class ClockSquare
{
    const float TowerHalf = 4, ClockHeight = 29;

    static readonly Vector2 Tower = new(158, -250), Fountain = new(132, -250);
    static readonly Vector2[] Limes =
        [new(104, -240), new(120, -265), new(126, -274), new(138, -274), new(170, -272), new(168, -260), new(157, -229), new(149, -229)];

    static readonly Colour[] Awnings = [Palette.Red, Palette.Pine, Palette.Ochre, Palette.Blue];

    public static void Build(CityBuilder city)
    {
        // The paving takes its outline and colour from whichever field contains the fountain, so
        // moving the fountain off the square would pave another one.
        var square = Field.At(Fountain);
        city.Trim.Slabs(square.Outline, 2.5f, square.Colour, Flats.Level(1), city.Dice);
        // Rings at radii 7.5, 10.7 and 13.9, the middle one in terracotta. The benches, at 12,
        // stand between the outer two.
        for (int ring = 0; ring < 3; ring++)
            city.Ground.Paint(ring == 1 ? Palette.Terracotta : Palette.Stone)
                .Ring(Fountain, 7.5f + ring * 3.2f, 1.3f, Flats.Level(2), sides: 32);

        city.StandOnLand(Tower, heading: 0, DrawTower);
        city.Footprint(Outline.Rectangle(Rect.Around(Tower, new(2 * TowerHalf))), ClockHeight);
        city.StandOnLand(Fountain, heading: 0, DrawFountain, Tier.Detail);
        foreach (var corner in Outline.Circle(12, 6))
            city.Put(Furniture.Bench, Fountain + corner, Edge.HeadingOf(-corner));
        // The count must not exceed the number of awnings, since i picks the colour too.
        for (int i = 0; i < 4; i++)
            city.Put(PleasurePier.Kiosk(Awnings[i]), new Vector2(104 + i * 8, -231), heading: i * 10);
        foreach (var spot in Limes)
            city.Scatter(Trees.Lime, spot, 1, 1.3f);
    }

    static void DrawTower(MeshBuilder mesh)
    {
        static Vector2[] Square(float half) => Outline.Rectangle(Rect.Around(Vector2.Zero, new(2 * half)));

        mesh.Paint(Palette.Brick).Extrude(Square(TowerHalf), 0, 38, caps: Caps.None);
        mesh.Paint(Palette.Stone).Extrude(Square(TowerHalf + 0.15f), 0, 4, caps: Caps.End);
        // The courses stand 0.15 proud of the brick and leave room between them for the windows
        // and the clock. The last, from 38 to 38.7, closes the open top of the shaft and carries
        // the roof.
        foreach (float band in new[] { 14, 24.6f, 32.8f, 38 })
            mesh.Extrude(Square(TowerHalf + 0.15f), band, band + 0.7f);
        mesh.Paint(Colour.Lerp(Palette.Teal, Palette.Mint, 0.45f))
            .Lathe([new(5.4f, 38.7f), new(2.2f, 43), new(0, 53)], 4, Normals.Flat, Caps.None);

        for (int side = 0; side < 4; side++)
        {
            // Moves the origin to the foot of a wall and turns it with the wall, so for side 2 it
            // lies at z = +4, turned by 180. In that frame the wall is the plane z = 0 and
            // outwards is -z.
            using (mesh.At(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 0, -TowerHalf), side * 90))
                DrawTowerFace(mesh);
        }
    }

    static void DrawTowerFace(MeshBuilder mesh)
    {
        var hub = new Vector3(0, ClockHeight, -0.2f);
        // The clock is built outwards in layers: rim to -0.1, dial to -0.2, then the hands. With a
        // radius of 3.1 about 29 it fits between the courses that end at 25.3 and start at 32.8.
        mesh.Paint(Palette.Ochre, gloss: 0.6f).Cylinder(hub with { Z = 0 }, hub with { Z = -0.1f }, 3.1f, sides: 16, caps: Caps.End);
        mesh.Paint(Palette.White, glow: 0.3f).Cylinder(hub with { Z = -0.1f }, hub, 2.7f, sides: 16, caps: Caps.End);
        mesh.Paint(Palette.Ink).Beam(hub, hub + new Vector3(0.1f, 2.3f, 0), new(0.22f))
            .Beam(hub, hub + new Vector3(0.9f, -1.4f, 0), new(0.28f));
        var lancet = Outline.Upright([new(0.9f, 0), new(2.3f, 0), new(2.3f, 2.7f), new(1.6f, 3.5f), new(0.9f, 2.7f)], -0.08f);
        foreach (float sill in new[] { 7.5f, 17.5f, 34 })
        {
            using (mesh.At(Vector3.Up * sill))
                mesh.Paint(Palette.DarkGlass).Mirror(() => mesh.Face(lancet, Vector3.Back));
        }
        // The door lies at -0.2 to clear the stone plinth, which stands out by 0.15.
        mesh.Paint(Palette.Bark).Wall(new(-1, -0.2f), new(1, -0.2f), 0, 3);
    }

    static void DrawFountain(MeshBuilder mesh)
    {
        mesh.Paint(Surfaces.Kerb).Lathe([new(5.2f, 0), new(5.2f, 0.7f), new(4.6f, 0.7f), new(4.6f, 0.3f)], 16, Normals.Flat, Caps.None);
        mesh.Lathe([new(1, 0.4f), new(0.45f, 1.7f), new(2.3f, 2.3f), new(0.35f, 2.3f), new(0.25f, 3.3f), new(1.1f, 3.7f)], 10, caps: Caps.End);
        // The lower pool is slightly wider than the basin's inner radius of 4.6, so its edge is
        // hidden in the wall. The upper one lies 0.03 above the bowl.
        mesh.Paint(Palette.Shallows, gloss: 1).Disc(Vector2.Zero, 4.65f, 0.45f, sides: 16).Disc(Vector2.Zero, 2.05f, 2.33f, sides: 10);
        mesh.Paint(Colour.Lerp(Palette.White, Palette.Shallows, 0.3f), glow: 0.4f)
            .Lathe([new(0.1f, 3.7f), new(0.3f, 4.7f), new(0, 5)], 6, caps: Caps.None);
    }
}
