/*
 * Makes a metro entrance in the frame of its head: +z leads down the stairs and y = 0 is street
 * level. Build draws the visible stairs and canopy into one mesh, puts a plain ramp and landing
 * into the terrain, and adds solids for the walls and roof. These are separate shapes that share
 * the same constants, so a change to one must be made in the others. Well gives the same rectangle
 * in world coordinates, both as the hole and as the line of the walls.
 */
namespace Content.City;

/// <summary>Stairs down to the metro, under a glass roof. Its place is the head of the stairs, looking down them.</summary>
public static class MetroEntrance
{
    public const float Depth = 3.2f, StairLength = 6.4f, Length = 9.5f;

    const float HalfWidth = 1.9f, Parapet = 0.95f, Thickness = 0.35f;
    const int Steps = 16;

    /// <summary>The hole that it needs in the ground.</summary>
    public static Vector2[] Well(Place head) =>
        [.. Outline.Rectangle(new(-HalfWidth, 0, 2 * HalfWidth, Length)).Select(corner => head.Offset(corner.AtHeight(0)).XZ)];

    public static void Build(Place head, CityBuilder city)
    {
        using (city.Mass.At(head.Position, head.Heading))
        {
            DrawStairs(city.Mass);
            DrawCanopy(city.Mass);
        }

        var fascia = new Edge(head.Offset(new(-HalfWidth, 0, -0.3f)).XZ, head.Offset(new(HalfWidth, 0, -0.3f)).XZ);
        Signboard.Hang(head.Name, fascia, bottom: 2.7f, height: 0.52f, Palette.Pine, Palette.White, city);

        // The steps are a ramp underfoot.
        using (city.Terrain.At(head.Position, head.Heading))
        {
            // The ramp falls 3.2 over 6.4, passing through the middle of each tread, and meets the
            // level landing at StairLength.
            Vector3 half = Vector3.Right * HalfWidth, foot = new(0, -Depth, StairLength);
            city.Terrain.Quad(-half, foot - half, foot + half, half);
            city.Terrain.Floor(Outline.Rectangle(new(-HalfWidth, StairLength, 2 * HalfWidth, Length - StairLength)), -Depth);
        }

        // The first edge is the head of the stairs, where people walk in, so it gets no wall. This
        // relies on Outline.Rectangle beginning with the side at z = 0.
        foreach (var side in Edge.Around(Well(head))[1..])
            city.Solid(side, Thickness, head.Position.Y - Depth, head.Position.Y + Parapet);
        city.Solid(head.Offset(new(0, 3.25f, 3)), new(2 * HalfWidth, 0.4f, 6.4f), head.Heading);
    }

    static void DrawStairs(MeshBuilder mesh)
    {
        // Sixteen steps give a rise of 0.2 and a tread of 0.4.
        const float Rise = Depth / Steps, Tread = StairLength / Steps, Half = Thickness / 2;
        for (int step = 0; step < Steps; step++)
        {
            mesh.Paint(Surfaces.Paving.Shaded((step % 2 == 0 ? 1 : 0.9f) - step * 0.025f));
            // The half step puts each tread level with the ramp at its middle: the first is at
            // -0.1 and the last at -3.1, so feet are never more than 0.1 off.
            mesh.Block(new(-HalfWidth, -Depth, step * Tread), new(HalfWidth, -(step + 0.5f) * Rise, (step + 1) * Tread));
        }
        mesh.Floor(Outline.Rectangle(new(-HalfWidth, StairLength, 2 * HalfWidth, Length - StairLength)), -Depth);
        mesh.Wall(new(HalfWidth, 0), new(-HalfWidth, 0), -Rise, 0);

        mesh.Mirror(() =>
        {
            mesh.Paint(Palette.Mint, gloss: 0.4f).Block(new(HalfWidth - Half, -Depth, 0), new(HalfWidth + Half, 0, Length));
            mesh.Paint(Surfaces.Kerb).Block(new(HalfWidth - Half, 0, 0), new(HalfWidth + Half, Parapet, Length + Half));
            // The handrail drops by Depth over StairLength, so it stays 0.9 above the ramp all the
            // way.
            mesh.Paint(Palette.Steel, gloss: 0.6f)
                .Beam(new(HalfWidth - 0.3f, 0.9f, 0), new(HalfWidth - 0.3f, 0.9f - Depth, StairLength), new(0.06f));
        });
        mesh.Paint(Surfaces.Kerb).Block(new(Half - HalfWidth, -Depth, Length - Half), new(HalfWidth - Half, Parapet, Length + Half));
        // A dark panel 0.02 in front of the end wall stands for the way on; there is no opening
        // behind it.
        mesh.Paint(Palette.Ink).Wall(new(-1.3f, Length - Half - 0.02f), new(1.3f, Length - Half - 0.02f), -Depth, -0.75f);
        mesh.Paint(Palette.LampLight, glow: 1).Box(new(0, -0.5f, Length - Half), new(1.6f, 0.14f, 0.14f));
    }

    static void DrawCanopy(MeshBuilder mesh)
    {
        mesh.Mirror(() =>
        {
            for (float z = 0.2f; z < 6.3f; z += 2.9f)
                mesh.Paint(Palette.Pine).Beam(new(HalfWidth, Parapet, z), new(HalfWidth, 3, z), new(0.14f));
            mesh.Box(new(HalfWidth, 3, 3), new(0.24f, 0.2f, 6.6f));
        });
        // The glass spans z = -0.2 to 6.2, the same stretch as the roof's solid in Build.
        var arch = Outline.Mirrored(new(0.8f, 3.55f), new(HalfWidth, 3.05f));
        mesh.Paint(Colour.Lerp(Palette.Glass, Palette.Mint, 0.5f), gloss: 1).Loft([Outline.Upright(arch, -0.2f), Outline.Upright(arch, 6.2f)]);

        mesh.Paint(Palette.Red, glow: 0.4f).Cylinder(new(0, 3.85f, -0.4f), new(0, 3.85f, -0.2f), 0.75f, sides: 14);
        mesh.Paint(Palette.White, glow: 0.8f).Mirror(() =>
        {
            // The strokes are 0.26 deep against the disc's 0.2, so they stand out by 0.03 on both
            // faces and the sign shows from either side.
            mesh.Box(new(0.34f, 3.85f, -0.3f), new(0.14f, 0.76f, 0.26f));
            mesh.Beam(new(0.3f, 4.18f, -0.3f), new(0, 3.72f, -0.3f), new(0.26f, 0.13f));
        });
    }
}
