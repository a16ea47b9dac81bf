/*
 * Builds the meshes for quest pickups out of boxes, lathed profiles, tubes and spheres. Of picks a
 * drawing method by item type and returns it without running it; whoever holds the delegate calls
 * it with a MeshBuilder. The methods rely on the builder's running state: a paint call colours the
 * shapes after it, and mesh.At moves what is drawn until its result is disposed, so the order of
 * calls matters. Details reach slightly past the surface beneath, because faces in one plane would
 * flicker.
 */
using Game.GlobalComponent.Qwest;

namespace Content.PickUps;

/// <summary>What quests send the player to fetch. Each is about 60 cm across, centred on its origin, with its face towards +z.</summary>
static class QuestItemModels
{
    static readonly Colour Gold = Colour.Hex(0xF0B83C), Display = Colour.Hex(0x6FD8FF);

    /// <summary>
    /// A value without an arm of its own falls to Letter, so a type added to the enum still gets a
    /// model and no exception.
    /// </summary>
    public static Action<MeshBuilder> Of(QwestPickupType type) => type switch
    {
        QwestPickupType.Phone => Phone,
        QwestPickupType.Drug => PillBottle,
        QwestPickupType.Alcohol => Bottle,
        QwestPickupType.Ball => Ball,
        QwestPickupType.Book => Book,
        QwestPickupType.CameraItem => PhotoCamera,
        QwestPickupType.Case => Briefcase,
        QwestPickupType.Cigars => Cigars,
        QwestPickupType.CrossItem => Cross,
        QwestPickupType.DocumentsFolder => Folder,
        QwestPickupType.Dynamics => Loudspeaker,
        QwestPickupType.FlashCard => MemoryStick,
        QwestPickupType.Hamster => Hamster,
        QwestPickupType.KeyCard => KeyCard,
        QwestPickupType.Nipple => Soother,
        QwestPickupType.Note_book => Laptop,
        _ => Letter,
    };

    /// <summary>A little glow keeps them bright in the shade.</summary>
    static MeshBuilder Lit(this MeshBuilder mesh, Colour colour, float gloss = 0.3f) => mesh.Paint(colour, gloss, glow: 0.35f);

    /// <summary>
    /// The cylinder runs along z, so its cap faces the viewer. With back left at 0 it starts inside
    /// the body it decorates and shows on the front only; a negative back, as Cigars and
    /// MemoryStick pass, brings it out on the rear as well.
    /// </summary>
    static MeshBuilder Disc(this MeshBuilder mesh, float x, float y, float radius, float front, float back = 0) =>
        mesh.Cylinder(new(x, y, back), new(x, y, front), radius, sides: 12);

    static void Phone(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Charcoal, gloss: 0.8f).Box(Vector3.Zero, new(0.34f, 0.66f, 0.06f), bevel: 0.02f);
        mesh.Paint(Display, glow: 1).Box(new(0, 0.01f, 0.01f), new(0.28f, 0.54f, 0.05f));
        for (int app = 0; app < 6; app++)
        {
            mesh.Paint(app % 3 == 0 ? Palette.Coral : Palette.White, glow: 1);
            // Integer arithmetic lays six icons in two columns and three rows: app 3 has 3 % 2 = 1
            // and 3 / 2 = 1, so it lands at x 0.06, y 0.05.
            mesh.Box(new(app % 2 * 0.12f - 0.06f, 0.18f - app / 2 * 0.13f, 0.02f), new(0.08f, 0.08f, 0.04f));
        }
    }

    static void PillBottle(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Orange, gloss: 0.9f).Lathe([new(0.17f, -0.28f), new(0.17f, 0.16f), new(0.14f, 0.2f)]);
        mesh.Lit(Palette.White).Lathe([new(0.19f, 0.2f), new(0.19f, 0.3f)]).Lathe([new(0.176f, -0.16f), new(0.176f, 0.08f)]);
        // Both bars run right through the bottle, and half their depth, 0.18, just clears the
        // label's radius of 0.176, so the cross shows on front and back.
        mesh.Lit(Palette.Teal).Box(new(0, -0.04f, 0), new(0.14f, 0.045f, 0.36f)).Box(new(0, -0.04f, 0), new(0.045f, 0.14f, 0.36f));
    }

    static void Bottle(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Pine, gloss: 1).Lathe([new(0.13f, -0.38f), new(0.13f, 0.04f), new(0.045f, 0.18f), new(0.045f, 0.3f)]);
        mesh.Lit(Palette.Cream).Lathe([new(0.135f, -0.26f), new(0.135f, -0.04f)]);
        mesh.Lit(Palette.Red).Lathe([new(0.052f, 0.27f), new(0.052f, 0.4f)]).Lathe([new(0.138f, -0.17f), new(0.138f, -0.13f)]);
    }

    static void Ball(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Orange).Sphere(Vector3.Zero, 0.3f, sides: 16).Paint(Palette.Ink);
        foreach (var turn in new[] { Quaternion.Euler(90, 0, 0), Quaternion.Euler(0, 45, 0), Quaternion.Euler(0, -45, 0) })
        {
            // The tube's centre line lies just under the surface, so a seam stands out to 0.298 +
            // 0.012 = 0.31 on a ball of 0.3.
            using (mesh.At(Vector3.Zero, turn))
                mesh.Tube(CollectionModels.Ring(0.298f), 0.012f, sides: 4);
        }
    }

    static void Book(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Cream).Box(new(0.01f, 0, 0), new(0.42f, 0.56f, 0.11f));
        mesh.Lit(Palette.Red).Box(new(0, 0, 0.065f), new(0.46f, 0.6f, 0.025f)).Box(new(0, 0, -0.065f), new(0.46f, 0.6f, 0.025f))
            .Cylinder(new(0.22f, -0.3f, 0), new(0.22f, 0.3f, 0), 0.077f);
        mesh.Lit(Gold).Box(new(0, 0.12f, 0.07f), new(0.28f, 0.07f, 0.025f)).Disc(0, -0.09f, 0.08f, front: 0.083f);
    }

    static void PhotoCamera(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Charcoal).Box(Vector3.Zero, new(0.6f, 0.34f, 0.18f), bevel: 0.03f).Disc(0, -0.01f, 0.14f, front: 0.26f);
        mesh.Lit(Palette.Concrete, gloss: 0.8f).Box(new(0, 0.15f, 0), new(0.61f, 0.08f, 0.19f), bevel: 0.02f)
            .Box(new(0, 0.22f, 0), new(0.2f, 0.1f, 0.15f), bevel: 0.03f);
        mesh.Lit(Display, gloss: 1).Disc(0, -0.01f, 0.1f, front: 0.265f);
        mesh.Lit(Palette.Red).Cylinder(new(0.21f, 0.18f, 0), new(0.21f, 0.23f, 0), 0.035f);
    }

    static void Briefcase(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Wood).Box(Vector3.Zero, new(0.7f, 0.48f, 0.16f), bevel: 0.03f);
        // Only the strap at x 0.2 is written, and Mirror supplies the other. The handle is chained
        // after Mirror because it already spans both sides.
        mesh.Lit(Palette.Bark).Mirror(() => mesh.Box(new(0.2f, 0, 0), new(0.06f, 0.49f, 0.17f)))
            .Tube([new(-0.11f, 0.23f, 0), new(-0.1f, 0.33f, 0), new(0.1f, 0.33f, 0), new(0.11f, 0.23f, 0)], 0.022f, sides: 6);
        mesh.Lit(Gold, gloss: 1).Mirror(() => mesh.Box(new(0.2f, 0.1f, 0), new(0.09f, 0.08f, 0.185f)));
    }

    static void Cigars(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Ochre).Box(new(0, -0.14f, 0), new(0.52f, 0.3f, 0.16f), bevel: 0.015f);
        mesh.Lit(Palette.Red).Disc(0, -0.14f, 0.09f, front: 0.085f, back: -0.085f);
        for (int i = 0; i < 4; i++)
        {
            // The cigars stand at x -0.172, -0.057, 0.058 and 0.173, the odd ones 0.05 higher.
            // Their feet, at -0.1 or -0.05, stay below the box's top at 0.01. The placement ends
            // with each pass, so offsets do not add up.
            using var cigar = mesh.At(new(i * 0.115f - 0.172f, i % 2 * 0.05f, 0));
            mesh.Lit(Palette.Bark).Lathe([new(0.048f, -0.1f), new(0.048f, 0.24f), new(0.02f, 0.3f)], 8);
            mesh.Lit(Gold).Lathe([new(0.052f, 0.12f), new(0.052f, 0.17f)], 8);
        }
    }

    static void Cross(MeshBuilder mesh)
    {
        mesh.Lit(Gold, gloss: 1).Box(Vector3.Zero, new(0.12f, 0.74f, 0.08f), bevel: 0.02f)
            .Box(new(0, 0.12f, 0), new(0.48f, 0.12f, 0.08f), bevel: 0.02f);
        mesh.Lit(Palette.Red, gloss: 1).Sphere(new(0, 0.12f, 0), 0.07f, sides: 6, Normals.Flat);
    }

    static void Folder(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Ochre).Box(new(0, 0.02f, -0.03f), new(0.64f, 0.48f, 0.015f)).Box(new(0.19f, 0.28f, -0.03f), new(0.26f, 0.07f, 0.015f));
        mesh.Lit(Palette.White).Box(new(-0.02f, 0.02f, 0), new(0.56f, 0.42f, 0.03f));
        // The front cover ends at y 0.16 and the paper at 0.23, so a strip of white shows above
        // it.
        mesh.Lit(Palette.Ochre.Shaded(1.15f)).Box(new(0, -0.03f, 0.03f), new(0.64f, 0.38f, 0.015f));
        mesh.Lit(Palette.Red).Box(new(0, -0.02f, 0.035f), new(0.32f, 0.08f, 0.015f));
    }

    static void Loudspeaker(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Wood).Box(Vector3.Zero, new(0.42f, 0.66f, 0.32f), bevel: 0.02f);
        mesh.Lit(Palette.Concrete).Disc(0, -0.11f, 0.17f, front: 0.17f).Disc(0, 0.19f, 0.09f, front: 0.17f);
        mesh.Paint(Palette.Ink).Disc(0, -0.11f, 0.14f, front: 0.175f).Disc(0, 0.19f, 0.065f, front: 0.175f);
        mesh.Lit(Gold, gloss: 1).Sphere(new(0, -0.11f, 0.16f), 0.055f, sides: 8);
    }

    static void MemoryStick(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Blue, gloss: 0.7f).Box(new(0, -0.09f, 0), new(0.25f, 0.48f, 0.11f), bevel: 0.035f);
        mesh.Lit(Palette.Concrete, gloss: 1).Box(new(0, 0.24f, 0), new(0.17f, 0.2f, 0.07f));
        mesh.Paint(Palette.Ink).Mirror(() => mesh.Box(new(0.04f, 0.26f, 0), new(0.04f, 0.04f, 0.075f)));
        mesh.Paint(Palette.Mint, glow: 1).Disc(0, -0.22f, 0.035f, front: 0.06f, back: -0.06f);
    }

    static void Hamster(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Ochre, gloss: 0).Ellipsoid(new(0, -0.1f, 0), new(0.23f, 0.24f, 0.21f))
            .Ellipsoid(new(0, 0.15f, 0.03f), new(0.19f, 0.16f, 0.17f));
        mesh.Lit(Palette.White, gloss: 0).Ellipsoid(new(0, -0.11f, 0.07f), new(0.16f, 0.19f, 0.16f));
        mesh.Mirror(() =>
        {
            mesh.Lit(Palette.White, gloss: 0).Sphere(new(0.075f, 0.1f, 0.13f), 0.08f, sides: 8);
            mesh.Paint(Palette.Ink, gloss: 1).Sphere(new(0.075f, 0.2f, 0.17f), 0.026f, sides: 6);
            mesh.Lit(Palette.Pink).Ellipsoid(new(0.13f, 0.3f, 0.02f), new(0.06f, 0.065f, 0.025f), sides: 8)
                .Sphere(new(0.08f, -0.03f, 0.21f), 0.035f, sides: 6).Ellipsoid(new(0.12f, -0.32f, 0.11f), new(0.05f, 0.03f, 0.08f), sides: 6);
        });
        // No paint call comes directly before the nose, so it takes the colour current on the
        // builder; adding or moving paint calls above can recolour it.
        mesh.Sphere(new(0, 0.14f, 0.205f), 0.026f, sides: 6);
    }

    static void KeyCard(MeshBuilder mesh)
    {
        mesh.Lit(Palette.White).Box(Vector3.Zero, new(0.64f, 0.4f, 0.03f), bevel: 0.01f);
        mesh.Lit(Palette.Blue).Box(new(0, 0.12f, 0), new(0.64f, 0.09f, 0.036f));
        // The stripe is centred and thicker than the card, so it shows on both faces. The chip and
        // the lines of print are shifted by 0.005 instead, reaching z 0.02 in front but only -0.01
        // behind, inside the card.
        mesh.Lit(Gold, gloss: 1).Box(new(0.19f, -0.05f, 0.005f), new(0.13f, 0.12f, 0.03f));
        mesh.Lit(Palette.Slate).Box(new(-0.1f, -0.02f, 0.005f), new(0.3f, 0.03f, 0.03f)).Box(new(-0.06f, -0.09f, 0.005f), new(0.22f, 0.03f, 0.03f));
    }

    static void Soother(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Sand, gloss: 0.9f)
            .Lathe([new(0.05f, 0), new(0.05f, 0.12f), new(0.1f, 0.22f), new(0.08f, 0.31f), new(0, 0.35f)], 10, Normals.Smooth);
        mesh.Lit(Palette.SkyBlue, gloss: 0.7f).Ellipsoid(Vector3.Zero, new(0.28f, 0.04f, 0.2f)).Sphere(new(0, -0.04f, 0), 0.08f, sides: 8);
        // With its centre at -0.21 and a radius of 0.14, the ring's top lies at -0.07, within the
        // knob that reaches down to -0.12, so the two look joined.
        using (mesh.At(new(0, -0.21f, 0)))
            mesh.Lit(Palette.Pink, gloss: 0.7f).Tube(CollectionModels.Ring(0.14f), 0.025f, sides: 6);
    }

    static void Laptop(MeshBuilder mesh)
    {
        mesh.Lit(Palette.Concrete, gloss: 0.8f).Box(new(0, -0.2f, 0.05f), new(0.64f, 0.035f, 0.42f), bevel: 0.01f);
        mesh.Paint(Palette.Charcoal).Box(new(0, -0.195f, 0), new(0.54f, 0.035f, 0.2f));
        // The origin moves to the base's rear edge, z 0.05 - 0.21 = -0.16, and the lid's box is
        // raised by half its height, so the tilt turns about the hinge. The placement lasts to the
        // end of the method, which carries the screen along.
        using var lid = mesh.At(new(0, -0.2f, -0.16f), Quaternion.Euler(-14, 0, 0));
        mesh.Lit(Palette.Concrete, gloss: 0.8f).Box(new(0, 0.22f, 0), new(0.64f, 0.44f, 0.025f), bevel: 0.008f);
        mesh.Paint(Display, glow: 1).Box(new(0, 0.22f, 0.005f), new(0.57f, 0.36f, 0.025f));
    }

    static void Letter(MeshBuilder mesh)
    {
        mesh.Lit(Palette.White, gloss: 0).Box(Vector3.Zero, new(0.46f, 0.64f, 0.012f)).Lit(Palette.Slate);
        // The lines take the slate set at the end of the statement above. They run from y 0.22
        // down to -0.08 and are thicker than the sheet, so they show on both sides.
        for (int line = 0; line < 5; line++)
            mesh.Box(new(0, 0.22f - line * 0.075f, 0), new(line == 0 ? 0.2f : 0.34f, 0.022f, 0.016f));
        mesh.Lit(Palette.Red).Disc(-0.11f, -0.2f, 0.06f, front: 0.02f);
    }
}
