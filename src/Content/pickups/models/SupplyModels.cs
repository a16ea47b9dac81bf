/*
 * Builds the meshes for street drops: money, health packs, energy and ammunition. The public
 * methods draw straight into the builder they are given, and Ammunition chooses between three
 * private shapes, Tin, Rocket and Cell, varying their colours and sizes by type. A paint call
 * colours what follows it, and a mesh.At placement holds until it is disposed, so order matters
 * within each method.
 */
using Game.Weapons;

namespace Content.PickUps;

/// <summary>What is dropped in the street. Each is centred on its origin, and larger than life so that it reads from across the road.</summary>
static class SupplyModels
{
    static readonly Colour Brass = Colour.Hex(0xF0B83C), Copper = Colour.Hex(0xD0743A), Banknote = Colour.Hex(0x58C878);

    public static void Money(MeshBuilder mesh)
    {
        for (int i = 0; i < 3; i++)
        {
            // The bundles lie at y -0.125, 0 and 0.125, turned by -24, 0 and 24 degrees. A paper
            // band is 0.124 high against that spacing of 0.125, so neighbours do not cut into each
            // other.
            using (mesh.At(new(0, (i - 1) * 0.125f, 0), yaw: i * 24 - 24))
            {
                mesh.Paint(Banknote, glow: 0.35f).Box(Vector3.Zero, new(0.62f, 0.11f, 0.3f), bevel: 0.012f);
                mesh.Paint(Palette.Pine, glow: 0.3f).Box(Vector3.Zero, new(0.52f, 0.116f, 0.22f));
                mesh.Paint(Palette.Cream, glow: 0.35f).Box(Vector3.Zero, new(0.14f, 0.124f, 0.31f));
            }
        }
        mesh.Paint(Brass, gloss: 0.8f, glow: 0.4f).Cylinder(new(0, 0.35f, -0.025f), new(0, 0.35f, 0.025f), 0.15f, sides: 14);
        mesh.Paint(Palette.LampLight, glow: 0.5f).Cylinder(new(0, 0.35f, -0.03f), new(0, 0.35f, 0.03f), 0.1f, sides: 14);
    }

    /// <param name="size">1 is a case of 60 cm.</param>
    public static void HealthPack(MeshBuilder mesh, float size, Colour shell, Colour mark)
    {
        // The placement lasts for the whole method, so the sizes below are those of size 1; at 0.5
        // the shell comes out 30 cm wide.
        using var scaled = mesh.At(Vector3.Zero, Quaternion.Identity, new(size));
        mesh.Paint(shell, gloss: 0.4f, glow: 0.35f).Box(Vector3.Zero, new(0.6f, 0.44f, 0.2f), bevel: 0.04f);
        mesh.Paint(Palette.Charcoal).Box(Vector3.Zero, new(0.61f, 0.4f, 0.02f))
            .Tube([new(-0.11f, 0.2f, 0), new(-0.1f, 0.3f, 0), new(0.1f, 0.3f, 0), new(0.11f, 0.2f, 0)], 0.022f, sides: 6);
        mesh.Paint(mark, glow: 0.6f).Box(Vector3.Zero, new(0.3f, 0.1f, 0.215f)).Box(Vector3.Zero, new(0.1f, 0.3f, 0.215f));
    }

    public static void Energy(MeshBuilder mesh)
    {
        Vector2[] bolt = [new(0.12f, 0.42f), new(-0.25f, -0.06f), new(-0.03f, -0.06f), new(-0.12f, -0.42f), new(0.25f, 0.08f), new(0.03f, 0.08f)];
        mesh.Paint(Colour.Hex(0x45C8FF), gloss: 0.6f, glow: 0.75f).ExtrudeSide(bolt, 0.12f);
        // The core is the same outline drawn in to 0.6 about the origin. It stays inside the bolt
        // because straight lines from the origin to the corners do not leave the outline; keep
        // that true when moving corners.
        mesh.Paint(Palette.White, glow: 1).ExtrudeSide([.. bolt.Select(corner => corner * 0.6f)], 0.135f);
    }

    public static void Ammunition(MeshBuilder mesh, AmmoTypes type)
    {
        switch (type)
        {
            case AmmoTypes.Rocket or AmmoTypes.HomingRocket:
                mesh.Mirror(() => Rocket(mesh, type == AmmoTypes.Rocket ? Palette.Olive : Palette.White));
                break;
            case AmmoTypes.Battery or AmmoTypes.HVBattery:
                mesh.Mirror(() => Cell(mesh, type == AmmoTypes.Battery ? Palette.Shallows : Palette.Violet.Shaded(1.3f)));
                break;
            case AmmoTypes.Grenade:
                Tin(mesh, Palette.CabYellow, rounds: 2, length: 0.2f, Palette.Steel, Palette.Leaf);
                break;
            case AmmoTypes.cal12:
                Tin(mesh, Palette.Red, rounds: 4, length: 0.22f, Palette.Red, Palette.Brick);
                break;
            case AmmoTypes.mm9 or AmmoTypes.Magnum357:
                Tin(mesh, type == AmmoTypes.mm9 ? Palette.SkyBlue : Palette.White, rounds: 4, length: 0.12f, Brass, Copper);
                break;
            // Types without a case of their own get the tin of five long rounds with a green band;
            // mm762 comes here too and is told apart by orange.
            default:
                Tin(mesh, type == AmmoTypes.mm762 ? Palette.Orange : Palette.Grass, rounds: 5, length: 0.26f, Brass, Copper);
                break;
        }
    }

    /// <summary>An open box with a coloured band, and a row of rounds standing in it.</summary>
    static void Tin(MeshBuilder mesh, Colour band, int rounds, float length, Colour shell, Colour tip)
    {
        const float Width = 0.48f;
        mesh.Paint(Palette.Olive, gloss: 0.3f, glow: 0.3f).Box(new(0, -0.14f, 0), new(Width + 0.08f, 0.28f, 0.26f), bevel: 0.02f);
        mesh.Paint(band, glow: 0.5f).Box(new(0, -0.14f, 0), new(Width + 0.09f, 0.08f, 0.27f));
        // Each round has a slot of Width / rounds, and taking 0.42 of it as radius leaves a gap:
        // four rounds have slots of 0.12, a radius of 0.0504 and about 2 cm between them.
        float radius = Width / rounds * 0.42f;
        for (int i = 0; i < rounds; i++)
        {
            // Slot centres spread evenly about 0: for four rounds x is -0.18, -0.06, 0.06 and
            // 0.18. The box's top is at y 0, so the whole length shows.
            using var round = mesh.At(new(((i + 0.5f) / rounds - 0.5f) * Width, 0, 0));
            mesh.Paint(shell, gloss: 0.8f, glow: 0.35f).Lathe([new(radius, 0), new(radius, length)], 8);
            mesh.Paint(tip, gloss: 0.8f, glow: 0.35f)
                .Lathe([new(radius * 0.85f, length), new(radius * 0.6f, length + 0.07f), new(0, length + 0.12f)], 8);
        }
    }

    static void Rocket(MeshBuilder mesh, Colour body)
    {
        // Draws one rocket only; Ammunition wraps the call in Mirror to get the pair, tilt
        // included.
        using var beside = mesh.At(new(0.14f, 0, 0), Quaternion.Euler(0, 0, -8));
        mesh.Paint(body, gloss: 0.4f, glow: 0.3f).Lathe([new(0.045f, -0.38f), new(0.05f, -0.05f), new(0.1f, 0.05f), new(0.1f, 0.2f)], 10);
        mesh.Paint(Palette.Red, gloss: 0.4f, glow: 0.4f).Lathe([new(0.1f, 0.2f), new(0.06f, 0.33f), new(0, 0.42f)], 10);
        mesh.Paint(Palette.Slate).Box(new(0, -0.31f, 0), new(0.2f, 0.15f, 0.015f)).Box(new(0, -0.31f, 0), new(0.015f, 0.15f, 0.2f));
    }

    static void Cell(MeshBuilder mesh, Colour charge)
    {
        using var beside = mesh.At(new(0.135f, 0, 0));
        // The charge runs 1 cm into the dark collar at each end, so no gap shows between them.
        mesh.Paint(charge, glow: 1).Lathe([new(0.11f, -0.16f), new(0.11f, 0.16f)], 10);
        mesh.Paint(Palette.Slate, gloss: 0.6f).Lathe([new(0.125f, -0.27f), new(0.125f, -0.15f)], 10).Lathe([new(0.125f, 0.15f), new(0.125f, 0.27f)], 10)
            .Lathe([new(0.118f, -0.015f), new(0.118f, 0.015f)], 10);
        mesh.Paint(Brass, gloss: 0.8f, glow: 0.3f).Lathe([new(0.05f, 0.27f), new(0.05f, 0.33f)], 8);
    }
}
