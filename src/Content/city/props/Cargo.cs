/*
 * Makes props for yards and quays as static fields, each with a mesh, a body and its own settings.
 * DrawTank differs: it draws straight into the caller's mesh, around that mesh's current origin,
 * at whatever size is asked for.
 */
namespace Content.City;

/// <summary>What lies about in yards and on quays.</summary>
public static class Cargo
{
    public static readonly Prop Crates = new("Crates", MeshBuilder.Make(mesh =>
    {
        foreach (var (centre, shade) in ((Vector3, float)[])[(new(-0.62f, 0.6f, 0), 1.2f), (new(0.62f, 0.6f, 0), 1.05f)])
        {
            mesh.Paint(Palette.Wood.Shaded(shade)).Box(centre, new(1.16f));
            // The bands are 0.04 wider than the crate, so their sides never share a plane with its
            // own. The lower one spans heights 0 to 0.2 and carries the crate, whose core starts
            // at 0.02.
            mesh.Paint(Palette.Wood.Shaded(shade * 0.8f)).Box(centre + Vector3.Up * 0.48f, new(1.2f, 0.16f, 1.2f))
                .Box(centre - Vector3.Up * 0.5f, new(1.2f, 0.2f, 1.2f));
        }
    }))
    { Body = new(new(-1.2f, 0, -0.6f), new(1.2f, 1.18f, 0.6f)), Mass = 80 };

    public static readonly Prop Barrels = new("Barrels", MeshBuilder.Make(mesh =>
    {
        foreach (var (i, spot) in Outline.Circle(0.4f, 3).Index())
            mesh.Paint(i == 0 ? Palette.Red : Palette.Blue, gloss: 0.4f)
                .Cylinder(spot.AtHeight(0), spot.AtHeight(0.95f), 0.32f, sides: 8, caps: Caps.End);
    }))
    { Body = Prop.Post(1.2f, 0.95f), Mass = 60 };

    public static readonly Prop Floodlight = new("Floodlight", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Steel).Cylinder(Vector3.Zero, new(0, 18, 0), 0.3f, 0.16f, sides: 5, caps: Caps.None)
            .Box(new(0, 18.2f, 0), new(3.2f, 0.9f, 0.4f));
        mesh.Paint(Palette.LampLight, glow: 1).Box(new(0, 18.2f, 0), new(2.9f, 0.55f, 0.5f));
    }))
    { Body = Prop.Post(0.5f, 18), DrawDistance = 350 };

    public static void DrawTank(MeshBuilder mesh, float radius, float height)
    {
        Vector2[] profile =
            [new(radius, 0), new(radius, height * 0.7f), new(radius, height * 0.85f), new(radius, height), new(0, height + radius * 0.15f)];
        // Each pass turns two neighbouring points, so each band can have its own paint. At a
        // height of 10, the wall is red from 7 to 8.5 and white elsewhere; the last band is the
        // shallow roof.
        for (int band = 0; band + 1 < profile.Length; band++)
            mesh.Paint(band == 1 ? Palette.Red : Palette.White, gloss: 0.3f).Lathe(profile[band..(band + 2)], 16, caps: Caps.None);
        mesh.Paint(Palette.Slate).Beam(new(-radius, 0, 0), new(-radius, height + 1, 0), new(0.7f, 0.3f));
    }
}
