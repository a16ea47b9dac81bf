/*
 * Models the goods that are shown on a counter: VIP trophies, money and crates. A design draws at
 * any scale and place it likes into a MeshBuilder, and Model wraps it in a lazy mesh that shrinks
 * or grows it to a common size and stands it on the ground. Trophy, Riches and Crate are such
 * designs, put together from the smaller shapes below them. BonusItems and PackItems pass them to
 * Model.
 */
using static Content.Palette;

namespace Content.Catalogue;

/// <summary>The models of what is sold over the counter. They face +z.</summary>
static class CounterGoods
{
    /// <summary>The longest side of anything on the counter, in metres.</summary>
    const float Size = 0.45f;

    static readonly Colour Gold = Colour.Hex(0xF2BC3A), Banknote = Colour.Hex(0x62B06A);
    /// <summary>
    /// One metal for each VIP level, lowest first. Gold has to be declared above, as static fields
    /// are set in order.
    /// </summary>
    static readonly Colour[] Metals = [Terracotta, Concrete, Gold, SkyBlue, Colour.Hex(0xB98CF0)];

    /// <summary>Brought to the counter's size and stood on its top.</summary>
    public static Lazy<Mesh> Model(Action<MeshBuilder> design) => new(() => MeshBuilder.Make(kit =>
    {
        // The design is built by itself first, because its bounds must be known before it can be
        // scaled.
        var mesh = MeshBuilder.Make(design);
        var (bounds, size) = (mesh.Bounds, mesh.Bounds.Size);
        // The longest side decides, so proportions are kept: the briefcase, 1.5 wide, is scaled by
        // 0.3. A design without any extent would divide by zero.
        float scale = Size / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // The centre takes its y from the lowest point, so the model ends up centred in x and z
        // with its foot at 0. The shift is multiplied by the scale because the bounds were
        // measured before scaling.
        using (kit.At(-(bounds.Centre with { Y = bounds.Min.Y }) * scale, Quaternion.Identity, new(scale)))
            kit.Append(mesh);
    }));

    /// <summary>A great star, over as many small ones as the level, in a metal that grows dearer with it.</summary>
    public static void Trophy(MeshBuilder kit, int stars)
    {
        // Stars run from 1 to 5; anything else falls outside the list and throws.
        var metal = Metals[stars - 1];
        kit.Paint(Navy, gloss: 0.4f).Box(new(0, 0.16f, 0), new(1.2f, 0.32f, 0.5f), bevel: 0.03f);
        kit.Paint(metal, gloss: 0.9f, glow: 0.15f).Lathe([new(0.22f, 0.32f), new(0.08f, 0.4f), new(0.04f, 0.75f)]);
        Star(kit, new(0, 0.98f, 0), radius: 0.55f);
        kit.Paint(Gold, gloss: 0.9f, glow: 0.4f);
        // The row is centred whatever its length: three stars stand at -0.22, 0 and 0.22. Their z
        // of 0.25 is the front face of the plinth.
        for (int i = 0; i < stars; i++)
            Star(kit, new((i - (stars - 1) / 2f) * 0.22f, 0.15f, 0.25f), radius: 0.11f);
    }

    /// <summary>A few bundles of notes, a case full of them, or a pile of gold.</summary>
    public static void Riches(MeshBuilder kit, int size)
    {
        // The size is the pack's place in BonusItems.MoneyPacks. Every place from 2 up shows
        // bullion, so a fourth pack would look like the third.
        if (size == 0)
        {
            Bundle(kit, new(-0.17f, 0, 0), yaw: 6);
            Bundle(kit, new(0.17f, 0, 0), yaw: -5);
            // At a height of 0.12 the third bundle lies across the other two.
            Bundle(kit, new(0, 0.12f, 0), yaw: 70);
        }
        else if (size == 1)
        {
            Briefcase(kit);
        }
        else
        {
            Bullion(kit);
        }
    }

    public static void Crate(MeshBuilder kit, Colour colour)
    {
        kit.Paint(colour, gloss: 0.2f).Box(new(0, 0.25f, 0), new(1, 0.5f, 0.62f), bevel: 0.03f);
        kit.Paint(colour.Shaded(0.8f), gloss: 0.2f).Box(new(0, 0.55f, 0), new(1.05f, 0.13f, 0.67f), bevel: 0.03f);
        // Strap, handle and clasp are drawn for positive x, and Mirror repeats them on the other
        // side.
        kit.Mirror(() =>
        {
            kit.Paint(Charcoal).Box(new(0.33f, 0.31f, 0), new(0.09f, 0.64f, 0.69f), bevel: 0.01f);
            kit.Tube([new(0.5f, 0.36f, -0.13f), new(0.57f, 0.3f, -0.11f), new(0.57f, 0.3f, 0.11f), new(0.5f, 0.36f, 0.13f)], 0.02f);
            kit.Paint(Concrete, gloss: 0.9f).Box(new(0.33f, 0.46f, 0.35f), new(0.12f, 0.14f, 0.03f), bevel: 0.01f);
        });
        Star(kit.Paint(Gold, gloss: 0.6f, glow: 0.3f), new(0, 0.24f, 0.31f), radius: 0.17f);
    }

    static void Star(MeshBuilder kit, Vector3 centre, float radius)
    {
        const int Corners = 10;
        // Even corners are tips at the full radius, odd ones notches at 0.46 of it. Corner 10 is
        // turned by 360 degrees and falls on corner 0, which closes the outline.
        Vector3 Corner(int i) => centre + Quaternion.Euler(0, 0, 360f * i / Corners) * Vector3.Up * (i % 2 == 0 ? radius : radius * 0.46f);
        // Each side is a shallow pyramid of ten triangles whose peak stands 0.26 of the radius out
        // from the centre, so the star catches light in facets. Facing tells Face which way each
        // triangle should look.
        foreach (var facing in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            for (int i = 0; i < Corners; i++)
                kit.Face([centre + facing * radius * 0.26f, Corner(i), Corner(i + 1)], facing);
        }
    }

    static void Bundle(MeshBuilder kit, Vector3 foot, float yaw = 0)
    {
        using (kit.At(foot, yaw))
        {
            kit.Paint(Mint).Box(new(0, 0.055f, 0), new(0.29f, 0.11f, 0.61f));
            kit.Paint(Banknote).Box(new(0, 0.11f, 0), new(0.3f, 0.012f, 0.62f));
            kit.Paint(Cream).Box(new(0, 0.06f, 0), new(0.31f, 0.125f, 0.13f));
        }
    }

    static void Briefcase(MeshBuilder kit)
    {
        kit.Paint(Steel, gloss: 0.7f).Box(new(0, 0.1f, 0), new(1.5f, 0.2f, 0.85f), bevel: 0.03f);
        kit.Paint(Charcoal).Tube([new(-0.2f, 0.1f, 0.42f), new(-0.17f, 0.1f, 0.55f), new(0.17f, 0.1f, 0.55f), new(0.2f, 0.1f, 0.42f)], 0.025f);
        // The lid is drawn upwards from its hinge at the case's top rear edge, then leaned back by
        // 14 degrees.
        using (kit.At(new(0, 0.2f, -0.45f), Quaternion.Euler(-14, 0, 0)))
        {
            kit.Paint(Steel, gloss: 0.7f).Box(new(0, 0.42f, 0), new(1.5f, 0.85f, 0.1f), bevel: 0.03f);
            kit.Paint(Brick).Box(new(0, 0.42f, 0.05f), new(1.36f, 0.71f, 0.02f));
        }
        // The bundles stand at -0.51, -0.17, 0.17 and 0.51. The step of 0.34 leaves a little air
        // between bands 0.31 wide.
        for (int i = 0; i < 4; i++)
            Bundle(kit, new((i - 1.5f) * 0.34f, 0.16f, 0));
    }

    static void Bullion(MeshBuilder kit)
    {
        const int Rows = 4;
        Vector3[] Rim(float halfWidth, float halfLength, float height) =>
            Outline.Level(Outline.Rectangle(new(-halfWidth, -halfLength, halfWidth * 2, halfLength * 2)), height);
        // Rows of 4, 3, 2 and 1 make ten bars.
        for (int row = 0; row < Rows; row++)
        {
            for (int i = 0; i < Rows - row; i++)
            {
                // Each row is centred by itself, so its bars rest over the gaps of the row below:
                // -0.33, 0 and 0.33 above -0.495, -0.165, 0.165 and 0.495. The rise of 0.17 equals
                // a bar's height.
                using (kit.At(new((i - (Rows - row - 1) / 2f) * 0.33f, row * 0.17f, 0)))
                    kit.Paint(Gold.Shaded(1 - (row + i) % 2 * 0.12f), gloss: 0.9f, glow: 0.1f).Loft([Rim(0.15f, 0.36f, 0), Rim(0.11f, 0.31f, 0.17f)]);
            }
        }
    }
}
