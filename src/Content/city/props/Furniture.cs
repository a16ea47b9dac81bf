/*
 * Makes street furniture as static props. Most go through Loose, which sets mass, body and draw
 * distance together; Sign builds on Loose and leaves only the symbol to its caller. Planter and
 * Bollard are made directly and set no mass. Sundries gathers fields declared above it and must
 * stay below them, because static fields are filled from top to bottom.
 */
namespace Content.City;

/// <summary>What stands on pavements and quays.</summary>
public static class Furniture
{
    /// <summary>
    /// Must stay above the props painted with it, or they would be drawn before it has its colour.
    /// </summary>
    static readonly Colour Iron = Colour.Lerp(Palette.Charcoal, Palette.Pine, 0.25f);

    /// <summary>Its arm reaches forward, over the road.</summary>
    public static readonly Prop StreetLamp = Loose("Street lamp", mass: 90, Prop.Post(0.25f, 7), seenFrom: 170, mesh =>
    {
        mesh.Paint(Palette.Slate, gloss: 0.3f).Lathe([new(0.17f, 0), new(0.15f, 0.9f), new(0.09f, 1.05f)], 5, caps: Caps.None);
        // The tube has open ends: the lower starts 0.05 inside the base, and the upper, at 1.9
        // forward, is hidden in the lamp head, which begins at 1.775.
        mesh.Tube([new(0, 1, 0), new(0, 6.6f, 0), new(0, 7.4f, 0.7f), new(0, 7.55f, 1.9f)], 0.075f, sides: 4, caps: Caps.None);
        mesh.Box(new(0, 7.56f, 2.25f), new(0.36f, 0.14f, 0.95f));
        mesh.Paint(Palette.LampLight, glow: 1).Box(new(0, 7.46f, 2.3f), new(0.26f, 0.08f, 0.66f));
    });

    public static readonly Prop Lantern = Loose("Lantern", mass: 60, Prop.Post(0.25f, 4.4f), seenFrom: 150, mesh =>
    {
        mesh.Paint(Iron, gloss: 0.3f)
            .Lathe([new(0.19f, 0), new(0.14f, 0.8f), new(0.07f, 1), new(0.055f, 3.7f), new(0.17f, 3.85f)], 5, caps: Caps.None);
        // The roof's underside is closed because it is seen from the street. Its radius of 0.4
        // overhangs the glass, which widens to 0.31 where they meet at 4.4.
        mesh.Lathe([new(0.4f, 4.4f), new(0.06f, 4.68f), new(0, 4.9f)], 4, Normals.Flat, Caps.Start);
        mesh.Paint(Palette.LampLight, glow: 0.8f).Lathe([new(0.17f, 3.85f), new(0.31f, 4.4f)], 4, Normals.Flat, Caps.None);
    });

    public static readonly Prop Bench = Loose("Bench", mass: 45, new(new(-0.95f, 0, -0.3f), new(0.95f, 0.85f, 0.3f)), seenFrom: 90, mesh =>
    {
        mesh.Paint(Palette.Wood.Shaded(1.15f)).Box(new(0, 0.46f, 0.03f), new(1.9f, 0.06f, 0.5f));
        // The upper board sits 0.03 further back than the lower, which gives the backrest its
        // lean.
        mesh.Box(new(0, 0.66f, -0.24f), new(1.9f, 0.13f, 0.05f)).Box(new(0, 0.84f, -0.27f), new(1.9f, 0.13f, 0.05f));
        mesh.Paint(Iron).Mirror(() => mesh.Block(new(0.72f, 0, -0.33f), new(0.8f, 0.88f, -0.27f)));
        // Stops at 0.43, exactly the underside of the seat: 0.46 less half of its 0.06 thickness.
        mesh.Mirror(() => mesh.Block(new(0.72f, 0, -0.27f), new(0.8f, 0.43f, 0.22f)));
    });

    public static readonly Prop Bin = Loose("Bin", mass: 15, Prop.Post(0.55f, 0.95f), seenFrom: 80, mesh =>
    {
        mesh.Paint(Palette.Pine).Lathe([new(0.26f, 0), new(0.31f, 0.8f)], 8, caps: Caps.None);
        mesh.Paint(Palette.Charcoal).Lathe([new(0.34f, 0.8f), new(0.33f, 0.9f), new(0.16f, 1)], 8, caps: Caps.End);
    });

    /// <summary>
    /// Fit carries HydrantGush.Add, which needs the object it is given to have a parent and a
    /// PseudoDynamicObject.
    /// </summary>
    public static readonly Prop Hydrant = Loose("Hydrant", mass: 40, Prop.Post(0.35f, 0.8f), seenFrom: 80, mesh =>
    {
        mesh.Paint(Palette.Red, gloss: 0.4f)
            .Lathe([new(0.2f, 0), new(0.13f, 0.1f), new(0.13f, 0.6f), new(0.18f, 0.64f), new(0, 0.85f)], 6, caps: Caps.None);
        // One cylinder through the barrel makes both outlets, each standing 0.1 out from its
        // radius of 0.13.
        mesh.Paint(Palette.White).Cylinder(new(-0.23f, 0.47f, 0), new(0.23f, 0.47f, 0), 0.07f, sides: 5);
    }) with
    { Fit = HydrantGush.Add };

    public static readonly Prop PostBox = Loose("Post box", mass: 35, Prop.Post(0.55f, 1.25f), seenFrom: 90, mesh =>
    {
        // Only the right half of the outline is listed; Mirrored supplies the left. The depth of
        // 0.55 puts the front at 0.275, where the white plate is centred so that half its
        // thickness shows.
        mesh.Paint(Palette.Blue, gloss: 0.3f).ExtrudeSide(Outline.Mirrored(new(0.12f, 1.28f), new(0.27f, 1.1f), new(0.27f, 0.25f)), 0.55f);
        mesh.Paint(Palette.Navy).Block(new(-0.2f, 0, -0.2f), new(0.2f, 0.25f, 0.2f));
        mesh.Paint(Palette.White).Box(new(0, 0.98f, 0.275f), new(0.38f, 0.09f, 0.02f));
    });

    public static readonly Prop Planter = new("Planter", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Surfaces.Kerb).Block(new(-1, 0, -0.4f), new(1, 0.5f, 0.4f));
        // The plants are centred just above the rim at 0.5, so the lower part of the clump is
        // hidden in the box.
        Trees.InBloom(mesh, new Dice(8), new(0, 0.58f, 0), new(0.98f, 0.36f, 0.4f));
    }))
    { Body = new(new(-1, 0, -0.4f), new(1, 0.5f, 0.4f)), DrawDistance = 90 };

    /// <summary>
    /// The symbol is a stem with a solid disc to its upper right, as read by someone facing the
    /// sign.
    /// </summary>
    public static readonly Prop ParkingSign = Sign("Parking sign", sides: 4, Palette.White, Palette.Blue, mesh =>
        mesh.Paint(Palette.White).Box(new(-0.08f, 0, 0), new(0.06f, 0.36f, 0.01f))
            .Cylinder(new(0.01f, 0.07f, 0), new(0.01f, 0.07f, 0.005f), 0.12f, sides: 8));

    public static readonly Prop SpeedSign = Sign("Speed sign", sides: 12, Palette.Red, Palette.White, mesh =>
        mesh.Paint(Palette.Ink).Mirror(() => mesh.Box(new(0.09f, 0, 0), new(0.1f, 0.24f, 0.01f))));

    public static readonly Prop Bollard = new("Bollard", MeshBuilder.Make(mesh =>
        mesh.Paint(Palette.Charcoal, gloss: 0.3f)
            .Lathe([new(0.24f, 0), new(0.19f, 0.42f), new(0.32f, 0.52f), new(0.22f, 0.66f)], 6, caps: Caps.End)))
    { Body = Prop.Post(0.45f, 0.65f), DrawDistance = 110 };

    /// <summary>What fills the gaps between lamps and trees, each as often as it is listed.</summary>
    public static readonly Prop[] Sundries = [Bench, Bench, Bin, Bin, Planter, Planter, Hydrant, PostBox];

    /// <summary>
    /// A prop that needs more than these settings adds it to the result using "with", as the
    /// hydrant does, which makes a changed copy.
    /// </summary>
    static Prop Loose(string name, float mass, Bounds body, float seenFrom, Action<MeshBuilder> build) =>
        new(name, MeshBuilder.Make(build)) { Mass = mass, Body = body, DrawDistance = seenFrom };

    static Prop Sign(string name, int sides, Colour rim, Colour face, Action<MeshBuilder> drawSymbol) =>
        Loose(name, mass: 20, Prop.Post(0.15f, 2.9f), seenFrom: 100, mesh =>
        {
            mesh.Paint(Palette.Steel).Cylinder(Vector3.Zero, new(0, 2.9f, 0), 0.04f, sides: 4, caps: Caps.None);
            // The plate starts at 0.04, the radius of the pole, so it sits against the front. The
            // face is 0.09 smaller in radius, and that margin is the visible rim.
            mesh.Paint(rim).Cylinder(new(0, 2.6f, 0.04f), new(0, 2.6f, 0.06f), 0.42f, sides: sides);
            mesh.Paint(face).Cylinder(new(0, 2.6f, 0.06f), new(0, 2.6f, 0.07f), 0.33f, sides: sides, caps: Caps.End);
            // Turned to face forward, so that right in the symbol's own terms is right for the
            // reader. At 0.08 it clears the face, which ends at 0.07; a symbol 0.01 thick leaves
            // 0.005 between them and avoids flicker.
            using (mesh.At(new(0, 2.6f, 0.08f), yaw: 180))
                drawSymbol(mesh);
        });
}
