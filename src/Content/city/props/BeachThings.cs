/*
 * Builds the beach's props once, as static fields, and lends out its striped canopy. Each mesh is
 * drawn by a callback in which Paint sets the colour for the shapes after it, until the next
 * Paint. Parasol calls Canopy for its top and adds a pair of loungers below.
 */
namespace Content.City;

public static class BeachThings
{
    public static readonly Prop[] Parasols = [Parasol(Palette.Red), Parasol(Palette.Teal), Parasol(Palette.Orange), Parasol(Palette.Blue)];

    public static readonly Prop LifeguardHut = new("Lifeguard hut", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.White).Box(new(0, 1.9f, 0.3f), new(3.2f, 0.18f, 3.6f));
        // The legs splay outwards and start 1 m below the origin, so their feet stay buried where
        // the ground dips.
        mesh.Mirror(() => mesh.Beam(new(1.4f, -1, 1.8f), new(1.2f, 1.9f, 1.5f), new(0.16f)));
        mesh.Mirror(() => mesh.Beam(new(1.4f, -1, -1.4f), new(1.2f, 1.9f, -1.1f), new(0.16f)));
        mesh.Paint(Palette.Coral).Block(new(-1.2f, 2, -1.2f), new(1.2f, 4.1f, 0.9f));
        // It is 0.04 wider than the cabin and 0.02 proud of its front, but stops short of the
        // back, so glass shows on three sides.
        mesh.Paint(Palette.DarkGlass, gloss: 1).Box(new(0, 3.35f, 0.3f), new(2.44f, 0.7f, 1.24f));
        mesh.Paint(Palette.Teal).ExtrudeSide([new(-1.7f, 4.05f), new(1.7f, 4.05f), new(0, 4.8f)], 3.1f);
    }))
    { Body = Prop.Post(2.4f, 4.3f), DrawDistance = 300 };

    /// <summary>A canopy in stripes of a colour and white, seen from above and below.</summary>
    public static void Canopy(MeshBuilder mesh, Colour colour, float radius, float rim, float peak, int sides = 8) => mesh.Loft(
        [Outline.Level(Outline.Circle(radius, sides), rim), Outline.Level(Outline.Circle(0, sides), peak)],
        caps: Caps.Start, paintFace: (_, side) => mesh.Paint(side % 2 == 0 ? colour : Palette.White));

    static Prop Parasol(Colour colour) => new("Parasol", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.White).Cylinder(new(0, -0.3f, 0), new(0, 2.3f, 0), 0.04f, sides: 3, caps: Caps.None);
        Canopy(mesh, colour, radius: 1.6f, rim: 2.2f, peak: 2.8f);
        mesh.Paint(Colour.Lerp(colour, Palette.White, 0.35f)).Mirror(() =>
        {
            // The low end of the underside goes down to -0.4, which sinks it into the ground.
            using (mesh.At(new(0.85f, 0, 0.9f)))
                mesh.ExtrudeSide([new(-0.9f, -0.2f), new(0.9f, -0.4f), new(0.9f, 0.16f), new(-0.3f, 0.26f), new(-0.9f, 0.7f)], 0.65f);
        });
    }))
    { DrawDistance = 220 };
}
