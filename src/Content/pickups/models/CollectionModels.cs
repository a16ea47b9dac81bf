/*
 * Draws the three collection pieces and their light shaft in code, for CityFinds to place. The
 * meshes are made once, as the class is initialised, and Of hands the same mesh and glow to each
 * caller. The drawing methods turn the builder with At for the shapes that follow, until the
 * returned scope is disposed, so where a using ends decides which shapes are turned.
 */
using Content.City;
using Game.PickUps;

namespace Content.PickUps;

/// <summary>The pieces of the three collections, each about a metre high and centred on its origin.</summary>
static class CollectionModels
{
    const float BeaconHeight = 16;

    static readonly Colour Gold = Colour.Hex(0xFFC53A), KestruneGlow = Colour.Hex(0x3CF0D8);

    /// <summary>
    /// In the numeric order of CollectionPickupType, since Of indexes by it. Stays below the two
    /// colours, which the drawing methods read while this initialiser runs.
    /// </summary>
    static readonly (Mesh Mesh, Colour Glow)[] Pieces =
        [(MeshBuilder.Make(Zorvel), Gold), (MeshBuilder.Make(Kestrune), KestruneGlow), (MeshBuilder.Make(Volmira), Colour.Hex(0xFF6FC0))];

    /// <summary>A white shaft above the origin, which fades away at both ends.</summary>
    public static Mesh Beacon { get; } = MeshBuilder.Make(mesh =>
    {
        (float Height, float Alpha)[] rings = [(0.5f, 0), (2, 0.4f), (BeaconHeight, 0)];
        foreach (var edge in Edge.Around(Outline.Circle(0.3f, 6)))
        {
            int Corner(Vector2 at, int ring) =>
                mesh.Point(at.AtHeight(rings[ring].Height), Vector3.Up, paint: Colour.White.WithAlpha(rings[ring].Alpha));
            for (int ring = 0; ring + 1 < rings.Length; ring++)
            {
                // Two triangles fill one band of one side. Both go round the same way, up the From
                // edge and down the To edge, so they face the same side.
                mesh.Join(Corner(edge.From, ring), Corner(edge.From, ring + 1), Corner(edge.To, ring + 1));
                mesh.Join(Corner(edge.From, ring), Corner(edge.To, ring + 1), Corner(edge.To, ring));
            }
        }
    });

    public static (Mesh Mesh, Colour Glow) Of(CollectionPickupType type) => Pieces[(int)type];

    /// <summary>A golden sun with a ruby heart.</summary>
    static void Zorvel(MeshBuilder mesh)
    {
        const int Rays = 12;
        for (int i = 0; i < Rays; i++)
        {
            // Disposed at the end of each pass, so turns don't add up: ray 3 stands at 90 degrees.
            // The scale flattens the ray from front to back.
            using var turned = mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 360f * i / Rays), new(1, 1, 0.6f));
            mesh.Paint(i % 2 == 0 ? Gold : Palette.Orange, gloss: 0.9f, glow: 0.45f)
                .Lathe([new(0.1f, 0.24f), new(0, i % 2 == 0 ? 0.58f : 0.45f)], 4, Normals.Flat);
        }
        // Covers the feet of the rays, which start 0.24 from the centre, inside its radius of
        // 0.31.
        mesh.Paint(Gold, gloss: 0.9f, glow: 0.4f).Ellipsoid(Vector3.Zero, new(0.31f, 0.31f, 0.11f), sides: 16);
        // Tips the lathe's upright axis forward, so that the gem faces the viewer. Its ends, at
        // 0.17, stand out beyond the disc's 0.11 on both sides. Lasts to the end of the method, so
        // anything added below is tipped too.
        using var facing = mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0));
        mesh.Paint(Palette.Red, gloss: 1, glow: 0.55f)
            .Lathe([new(0.08f, -0.17f), new(0.19f, -0.08f), new(0.19f, 0.08f), new(0.08f, 0.17f)], 6, Normals.Flat);
    }

    /// <summary>A stone with three shining chevrons, caught in a loop of rope.</summary>
    static void Kestrune(MeshBuilder mesh)
    {
        Vector2[] stone =
            [new(0, 0.42f), new(-0.22f, 0.24f), new(-0.25f, -0.2f), new(-0.1f, -0.36f), new(0.16f, -0.33f), new(0.25f, -0.1f), new(0.2f, 0.27f)];
        using (mesh.At(Vector3.Zero, yaw: 90))
            mesh.Paint(Palette.Navy.Shaded(1.3f), gloss: 0.6f, glow: 0.3f).ExtrudeSide(stone, 0.16f, bevel: 0.035f);

        // Width and depth. The depth exceeds the stone's 0.16, so each stroke goes right through
        // and stands 0.0075 proud of both faces.
        var stroke = new Vector2(0.05f, 0.175f);
        void Carve(float x, float y, float toX, float toY)
        {
            var along = new Vector3(toX - x, toY - y, 0);
            using (mesh.At(new Vector3(x, y, 0) + along / 2, Quaternion.FromTo(Vector3.Up, along)))
                mesh.Box(Vector3.Zero, new(stroke.X, along.Length(), stroke.Y));
        }
        mesh.Paint(KestruneGlow, glow: 1);
        // Each arm starts 0.015 beyond the middle line, so the mirrored pair overlap at the tip
        // and leave no notch. For the top one, the arm runs from (-0.015, 0.265) to (0.13, 0.12).
        foreach (float tip in new[] { 0.25f, 0.09f, -0.07f })
            mesh.Mirror(() => Carve(-0.015f, tip + 0.015f, 0.13f, tip - 0.13f));

        mesh.Paint(Palette.Sand, glow: 0.35f).Tube(Ring(0.52f), 0.04f, sides: 6, caps: Caps.None)
            .Tube([new(0, -0.52f, 0), new(0.06f, -0.64f, 0), new(0.18f, -0.7f, 0)], 0.035f, sides: 6);
        // The knot, over the place where the loose end leaves the loop.
        mesh.Paint(Palette.Ochre, glow: 0.3f).Cylinder(new(-0.09f, -0.52f, 0), new(0.09f, -0.52f, 0), 0.07f, sides: 8);
    }

    /// <summary>An enamelled egg in golden hoops, set with stones.</summary>
    static void Volmira(MeshBuilder mesh)
    {
        const int Steps = 12;
        // A point of the egg's profile, as radius and height, from the bottom at share 0 to the
        // top at 1. The radius shrinks as share grows, which makes the top narrower: about 0.24 at
        // a quarter and 0.20 at three quarters. A swell above 1 lifts the point off the surface.
        static Vector2 Shell(float share, float swell = 1) =>
            new(MathF.Sin(share * MathF.PI) * (0.37f - 0.11f * share) * swell, -MathF.Cos(share * MathF.PI) * 0.43f * swell);
        // Thirteen shares, both ends included, so the profile meets the axis at top and bottom and
        // the egg needs no caps.
        var outline = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps).ToArray();

        mesh.Paint(Colour.Hex(0xD62F8E), gloss: 1, glow: 0.4f).Lathe([.. outline.Select(share => Shell(share))], 16, Normals.Smooth, Caps.None);
        mesh.Paint(Gold, gloss: 0.9f, glow: 0.45f).Lathe([Shell(0.44f, 1.04f), Shell(0.52f, 1.04f)], 16)
            .Lathe([new(0.2f, -0.56f), new(0.06f, -0.5f), new(0.15f, -0.38f)], 10).Sphere(new(0, 0.48f, 0), 0.06f, sides: 8);
        for (int rib = 0; rib < 6; rib++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: rib * 60);
            mesh.Paint(Gold, gloss: 0.9f, glow: 0.45f).Tube([.. outline.Select(share => new Vector3(Shell(share), 0))], 0.016f, sides: 4);
            // At 0.48 the stone sits midway up the hoop, which spans 0.44 to 0.52, and on its rib.
            mesh.Paint(rib % 2 == 0 ? Palette.Shallows : Palette.White, gloss: 1, glow: 0.8f).Sphere(new(Shell(0.48f, 1.04f), 0), 0.05f, sides: 6);
        }
    }

    /// <summary>A closed upright circle about the origin.</summary>
    public static Vector3[] Ring(float radius)
    {
        var points = Outline.Upright(Outline.Circle(radius, 18), 0);
        // Repeats the first point, so that a tube along the ring closes without caps.
        return [.. points, points[0]];
    }
}
