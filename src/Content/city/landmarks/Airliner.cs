/*
 * Builds the aeroplane in its own space, nose towards +z and wheels on y = 0. Draw lofts the body,
 * adds the parts on the centre line, then hands DrawSide to Mirror for those that come in pairs.
 * Paint stays set on the MeshBuilder until the next Paint call, so the order of calls decides the
 * colours.
 */
namespace Content.City;

/// <summary>The aeroplane that waits at the terminal. It is scenery, far larger than anything the player flies.</summary>
public static class Airliner
{
    /// <summary>
    /// Height of the body's centre line, which leaves the belly 1.65 above the ground at the full
    /// radius of 1.95.
    /// </summary>
    const float Axis = 3.6f;

    /// <summary>From nose to tail: z, radius, and how far the section is raised.</summary>
    static readonly (float Z, float Radius, float Rise)[] Fuselage =
    [
        (17, 0, -0.5f), (16.2f, 0.8f, -0.45f), (14.6f, 1.45f, -0.2f), (13.4f, 1.8f, 0),
        (11, 1.95f, 0), (-8, 1.95f, 0), (-13, 1.3f, 0.55f), (-18, 0.3f, 1.2f),
    ];

    public static void Draw(MeshBuilder mesh)
    {
        const int Sides = 12, CockpitBand = 2;
        Vector3[][] rings = [.. Fuselage.Select(ring =>
            Outline.Upright([.. Outline.Circle(ring.Radius, Sides).Select(point => point + Vector2.UnitY * (Axis + ring.Rise))], ring.Z))];
        // Band 2 joins the rings at z = 14.6 and 13.4, just ahead of the full-width body.
        mesh.Paint(Palette.White).Loft(rings, Normals.Smooth, paintFace: (band, side) =>
            mesh.Paint(band == CockpitBand && side < 5 ? Palette.DarkGlass : side is > 5 and < 11 ? Palette.Teal : Palette.White, gloss: 0.5f));

        mesh.Paint(Palette.Teal, gloss: 0.5f).ExtrudeSide([new(-10.5f, 5), new(-16.2f, 11.5f), new(-18.4f, 11.5f), new(-16.6f, 5)], 0.4f);
        mesh.Paint(Palette.Orange).Cylinder(new(-0.23f, 8, -15.6f), new(0.23f, 8, -15.6f), 1.2f, sides: 12);
        DrawLeg(mesh, new(0, 0, 12));
        mesh.Mirror(() => DrawSide(mesh));
    }

    static void DrawSide(MeshBuilder mesh)
    {
        static Vector3[] Section(Vector3 nose, float chord) =>
            [nose, nose + new Vector3(0, 0.06f, -0.3f) * chord, nose + Vector3.Back * chord, nose + new Vector3(0, -0.04f, -0.3f) * chord];

        mesh.Paint(Palette.White.Shaded(0.9f), gloss: 0.5f).Loft([Section(new(1, 2.7f, 4.5f), 7), Section(new(16.5f, 4.1f, -4), 1.7f)]);
        mesh.Loft([Section(new(0.4f, 4.7f, -13.5f), 3.6f), Section(new(6.4f, 5.2f, -17.3f), 1.3f)]);
        mesh.Paint(Palette.Teal, gloss: 0.5f).Cylinder(new(5.6f, 1.8f, 4.8f), new(5.6f, 2, 0.6f), 1.1f, 0.75f);
        mesh.Paint(Palette.Ink).Cylinder(new(5.6f, 1.8f, 4.84f), new(5.6f, 1.8f, 4.7f), 0.85f);
        // Fifteen windows, from z = -7.4 to 9.95, keep within the stretch from -8 to 11 where the
        // radius is constant. Beyond it the skin curves away from a flat wall at x = 1.9.
        for (float z = -7.4f; z < 10.5f; z += 1.2f)
            mesh.Paint(Palette.DarkGlass, gloss: 1).Wall(new(1.9f, z), new(1.9f, z + 0.55f), Axis - 0.1f, Axis + 0.45f);
        DrawLeg(mesh, new(2.8f, 0, -0.5f));
    }

    static void DrawLeg(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(Palette.Steel).Beam(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 2.8f, new(0.25f));
        mesh.Paint(Palette.Ink).Cylinder(foot + new Vector3(-0.45f, 0.55f, 0), foot + new Vector3(0.45f, 0.55f, 0), 0.55f, sides: 8);
    }
}
