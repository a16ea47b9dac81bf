/*
 * Models the craft in code, each on top of a shared Hull. Hull lofts three outlines from
 * Waterplane, from the keel up to the deck, and the caller then adds its superstructure from the
 * deck height upwards. Waterplane is public so that the same outline can serve elsewhere, as it
 * does for the moored freighter's footprint.
 */
namespace Content.City;

/// <summary>Craft at their moorings. Each has its origin on the waterline and its bow towards +z.</summary>
public static class Boats
{
    public const float FreighterDeck = 6.5f;

    /// <summary>Beam, height of the deck, and length.</summary>
    public static readonly Vector3 FreighterSize = new(20, FreighterDeck, 124);

    public static void Freighter(MeshBuilder mesh)
    {
        Hull(mesh, FreighterSize, Palette.Navy, Palette.Brick, deck: Colour.Lerp(Palette.Pine, Palette.Concrete, 0.4f));
        mesh.Paint(Palette.White).Block(new(-7.5f, FreighterDeck, -55), new(7.5f, 19, -42)).Box(new(0, 20.6f, -46), new(21, 3.2f, 8));
        mesh.Cylinder(new(0, 22, -46), new(0, 29, -46), 0.3f, sides: 4).Cylinder(new(0, FreighterDeck, 52), new(0, 17, 52), 0.35f, sides: 4);
        mesh.Paint(Palette.DarkGlass, gloss: 1).Box(new(0, 21, -45.5f), new(21.1f, 1.2f, 7.1f));
        // Three rows, at 9.5, 12.5 and 15.5. Of the two boxes in a row, one is 0.1 wider than the
        // house and the other 0.1 longer, so glass shows as a thin band on its sides and on its
        // ends.
        for (float height = 9.5f; height < 18; height += 3)
            mesh.Box(new(0, height, -48.5f), new(15.1f, 0.9f, 10)).Box(new(0, height, -48.5f), new(12, 0.9f, 13.1f));
        using (mesh.At(new(0, 19, -52.5f)))
        {
            mesh.Paint(Palette.Orange).Lathe([new(2.4f, 0), new(2.1f, 5.5f)], 8, caps: Caps.None);
            mesh.Paint(Palette.Ink).Lathe([new(2.1f, 5.5f), new(2, 7)], 8, caps: Caps.End);
        }
    }

    public static void Trawler(MeshBuilder mesh, Colour colour)
    {
        Hull(mesh, new(5.4f, 1.7f, 17), colour, Palette.White, deck: Palette.Wood);
        mesh.Paint(Palette.White).Block(new(-1.7f, 1.7f, -1), new(1.7f, 4.4f, 3.2f))
            .Cylinder(new(0, 1.7f, -2), new(0, 8.5f, -2), 0.12f, sides: 4);
        mesh.Beam(new(0, 3.5f, -2), new(0, 6, -7), new(0.14f));
        mesh.Paint(Palette.DarkGlass, gloss: 1).Box(new(0, 3.6f, 1.7f), new(3.46f, 0.8f, 3.06f));
        mesh.Paint(colour).Box(new(0, 4.5f, 1.2f), new(3.9f, 0.2f, 4.8f));
    }

    public static void Yacht(MeshBuilder mesh, Colour colour, bool isUnderSail)
    {
        Hull(mesh, new(3.3f, 1, 10.5f), Palette.White, colour, deck: Colour.Lerp(Palette.Wood, Palette.Sand, 0.5f));
        mesh.Paint(Palette.White).ExtrudeSide([new(-2, 1), new(2, 1), new(1, 1.65f), new(-2, 1.75f)], 1.9f);
        mesh.Cylinder(new(0, 1, 0.8f), new(0, 13, 0.8f), 0.1f, sides: 4, caps: Caps.None);
        mesh.Paint(colour).Beam(new(0, 2.4f, 0.8f), new(0, 2.4f, -4), new(0.3f));
        // The mast and boom are drawn either way; only the two sails depend on the flag.
        if (!isUnderSail)
            return;

        mesh.Paint(Palette.White, glow: 0.25f).ExtrudeSide([new(0.7f, 2.6f), new(0.7f, 12.8f), new(-4, 2.6f)], 0.05f);
        mesh.Paint(colour, glow: 0.25f).ExtrudeSide([new(1.1f, 1.9f), new(5, 1.5f), new(1, 11.5f)], 0.05f);
    }

    /// <summary>A hull cut level, with its half beam and its bow as fractions of its size. By default, at the deck.</summary>
    public static Vector2[] Waterplane(Vector3 size, float beam = 0.5f, float bow = 0.5f)
    {
        // Mirrored completes the other half. The stern stays at -0.5 whatever the arguments, so a
        // smaller bow value shortens the hull from the front only.
        var unit =
            Outline.Mirrored(new(0, bow), new(beam * 0.62f, bow * 0.82f), new(beam, 0.27f), new(beam, -0.38f), new(beam * 0.75f, -0.5f));
        // Scales x by the beam and z by the length: the freighter's deck reaches 10 to each side
        // and 62 forward.
        return Array.ConvertAll(unit, point => point * size.XZ);
    }

    static void Hull(MeshBuilder mesh, Vector3 size, Colour topsides, Colour bootTop, Colour deck)
    {
        Vector3[] Ring(float height, float beam, float bow) => Outline.Level(Waterplane(size, beam, bow), height * size.Y);

        // Heights are fractions of the deck's height, with 0 at the waterline. For the freighter
        // the rings lie at -4.55, 1.625 and 6.5, and the bow rakes forward from about 51 to 62.
        Vector3[][] rings = [Ring(-0.7f, 0.3f, 0.41f), Ring(0.25f, 0.46f, 0.46f), Ring(1, 0.5f, 0.5f)];
        // The deck colour is set first for what paintFace leaves alone. Band 0, which spans the
        // waterline, takes the boot top.
        mesh.Paint(deck).Loft(rings, paintFace: (band, _) => mesh.Paint(band == 0 ? bootTop : topsides, gloss: 0.3f));
    }
}
