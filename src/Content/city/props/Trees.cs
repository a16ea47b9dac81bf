/*
 * Builds trees and smaller plants as static props, and lends Clump and InBloom to other props.
 * Clump is the shared shape: broadleaf crowns, bushes and flower beds are made of it, while pines,
 * palms and grass have their own drawing code. Random variation comes from a Dice made with a
 * fixed number for each prop, and values are drawn in sequence, so adding or reordering a draw
 * reshapes whatever is drawn after it.
 */
namespace Content.City;

/// <summary>Everything that grows. The crowns are faceted and few-sided, since hundreds are in view at once.</summary>
public static class Trees
{
    const float SeenFrom = 330;

    /// <summary>A little glow keeps the shaded side of a crown from going muddy.</summary>
    const float SunThroughLeaves = 0.22f;

    public static readonly Prop Plane = Broadleaf("Plane tree", Palette.Leaf, seed: 1);
    public static readonly Prop Lime = Broadleaf("Lime tree", Colour.Lerp(Palette.Grass, Palette.CabYellow, 0.12f), seed: 2);
    public static readonly Prop Cherry = Broadleaf("Cherry tree", Palette.Pink, seed: 3);
    public static readonly Prop Maple = Broadleaf("Maple", Colour.Lerp(Palette.Orange, Palette.Ochre, 0.5f), seed: 4);
    public static readonly Prop Pine = new("Pine", MeshBuilder.Make(BuildPine)) { Body = Prop.Post(0.5f, 6), DrawDistance = SeenFrom };
    public static readonly Prop Palm = new("Palm", MeshBuilder.Make(BuildPalm)) { Body = Prop.Post(0.45f, 6), DrawDistance = SeenFrom };

    /// <summary>
    /// Has to follow the six trees, since static fields are filled in the order they are written.
    /// </summary>
    public static readonly Prop[] All = [Plane, Lime, Cherry, Maple, Pine, Palm];

    public static readonly Prop Bush = new("Bush", MeshBuilder.Make(mesh =>
    {
        Clump(mesh, new Dice(5), new(0, 0.45f, 0), new(1, 0.75f, 0.9f), Palette.Leaf.Shaded(0.9f));
        Clump(mesh, new Dice(6), new(0.8f, 0.3f, 0.3f), new(0.65f, 0.5f, 0.65f), Palette.Leaf.Shaded(1.08f));
    }));

    public static readonly Prop Flowers = new("Flowers", MeshBuilder.Make(mesh =>
    {
        InBloom(mesh, new Dice(7), new(0, 0.1f, 0), new(1.1f, 0.45f, 0.9f));
    }))
    { DrawDistance = 100 };

    /// <summary>Long grass, or at twice the size, reeds.</summary>
    public static readonly Prop Tuft = new("Tuft", MeshBuilder.Make(mesh =>
    {
        var dice = new Dice(10);
        for (int blade = 0; blade < 7; blade++)
        {
            mesh.Paint(Colour.Lerp(Palette.Leaf, Palette.Grass, dice.Value));
            // Seven blades at 51 degrees come to 357, an almost even ring. Their feet are sunk by
            // 0.1.
            using (mesh.At((dice.InsideUnitCircle * 0.3f).AtHeight(-0.1f), blade * 51))
            {
                // Lit as the lawn is, whichever side is seen.
                int left = mesh.Point(new(-0.07f, 0, 0), Vector3.Up), right = mesh.Point(new(0.07f, 0, 0), Vector3.Up);
                int tip = mesh.Point(new(0, dice.Range(0.45f, 0.75f), 0.2f), Vector3.Up);
                mesh.Join(left, tip, right);
                // The same triangle wound the other way, so the blade is visible from behind as
                // well.
                mesh.Join(right, tip, left);
            }
        }
    }))
    { DrawDistance = 60 };

    /// <summary>A lumpy ball of twenty faces, lighter on top: foliage, or a boulder.</summary>
    public static void Clump(MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii, Colour colour, float glow = SunThroughLeaves)
    {
        const int Sides = 5;
        float twist = dice.Range(0, MathF.Tau);
        // Gives a point on a unit sphere, stretched by the radii and then pushed in or out at
        // random. Turns count fifths of a circle, and height must lie between -1 and 1 or the
        // square root fails. At 0.48 the reach is about 0.88.
        Vector3 Point(float turns, float height)
        {
            var (sin, cos) = MathF.SinCos(twist + turns * MathF.Tau / Sides);
            float reach = MathF.Sqrt(1 - height * height);
            return centre + new Vector3(cos * reach, height, sin * reach) * radii * dice.Range(0.92f, 1.12f);
        }

        Vector3 top = Point(0, 0.98f), bottom = Point(0, -0.95f);
        // Both rings are worked out once and kept, because Point rolls the dice at each call:
        // asking again for a shared corner would give another position and open cracks between
        // faces.
        Vector3[] upper = [.. Enumerable.Range(0, Sides).Select(i => Point(i, 0.48f))];
        // Half a step round from the upper ring, so each lower corner falls between two upper ones
        // and the band between them splits into ten triangles.
        Vector3[] lower = [.. Enumerable.Range(0, Sides).Select(i => Point(i + 0.5f, -0.42f))];
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            mesh.Paint(colour.Shaded(dice.Range(1.02f, 1.1f)), glow: glow).Triangle(top, upper[next], upper[i]);
            mesh.Paint(colour, glow: glow).Triangle(upper[i], upper[next], lower[i]).Triangle(upper[next], lower[next], lower[i]);
            // Runs round the opposite way from the top faces, since it has to face down.
            mesh.Paint(colour.Shaded(0.88f), glow: glow).Triangle(bottom, lower[i], lower[next]);
        }
    }

    /// <summary>A clump of leaves dotted with blossoms.</summary>
    public static void InBloom(MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii)
    {
        const int Blossoms = 18;
        const float GoldenAngle = 137.5f;
        Clump(mesh, dice, centre, radii, Palette.Leaf);
        for (int i = 0; i < Blossoms; i++)
        {
            // Tilts from 12 degrees off vertical for the first to about 76 for the last, so
            // blossoms keep to the upper side. The square root evens out their spacing as the
            // rings widen. Without the cast, the whole-number division would give 0 for each one.
            var outward = Quaternion.Euler(12 + 66 * MathF.Sqrt((float)i / Blossoms), i * GoldenAngle, 0) * Vector3.Up;
            mesh.Paint(dice.Pick([Palette.Coral, Palette.CabYellow, Palette.White, Palette.Pink, Palette.Red]), glow: 0.4f);
            // Set slightly outside the clump's nominal surface and turned so that the flat blossom
            // faces outwards.
            using (mesh.At(centre + outward * radii * 1.02f, Quaternion.FromTo(Vector3.Up, outward)))
                mesh.Floor(Outline.Circle(0.11f, 4), 0);
        }
    }

    static Prop Broadleaf(string name, Colour leaves, int seed) => new(name, MeshBuilder.Make(mesh =>
    {
        var dice = new Dice(seed);
        mesh.Paint(Palette.Bark).Cylinder(new(0, -0.3f, 0), new(0, 4.2f, 0), 0.26f, 0.15f, sides: 5, caps: Caps.None);
        // The lowest point of this clump is at most about 4.07, below the trunk's open top at 4.2,
        // which it therefore hides.
        Clump(mesh, dice, new(0, 5.9f, 0), new(2.3f, 2.1f, 2.3f), leaves);
        Clump(mesh, dice, new(1.4f, 4.6f, 0.6f), new(1.7f, 1.4f, 1.7f), leaves.Shaded(0.92f));
        Clump(mesh, dice, new(-1.2f, 4.8f, -0.7f), new(1.8f, 1.45f, 1.8f), leaves.Shaded(1.05f));
    }))
    { Body = Prop.Post(0.45f, 4.5f), DrawDistance = SeenFrom };

    static void BuildPine(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Bark).Cylinder(new(0, -0.6f, 0), new(0, 2.6f, 0), 0.28f, 0.2f, sides: 4, caps: Caps.None);
        for (int tier = 0; tier < 3; tier++)
        {
            // Cones start at 2.3, 4.4 and 6.5 and the first two peak at 6.3 and 8.2, so each runs
            // well up inside the next. A turn of 30 degrees, half a side of the hexagon, sets
            // corners above flats.
            using (mesh.At(new(0, 2.3f + tier * 2.1f, 0), yaw: tier * 30))
                mesh.Paint(Palette.Pine.Shaded(1 + tier * 0.1f))
                    .Lathe([new(2.6f - tier * 0.6f, 0), new(0, 4 - tier * 0.2f)], 6, Normals.Flat, Caps.Start);
        }
    }

    static void BuildPalm(MeshBuilder mesh)
    {
        const int Fronds = 9;
        Vector3[] trunk = [new(0, -0.4f, 0), new(0, 3, 0.1f), new(0, 6, 0.45f), new(0, 8.4f, 1)];
        // The trunk thins from 0.26 at the foot to 0.14 at the top, by 0.04 for each point.
        mesh.Paint(Colour.Lerp(Palette.Wood, Palette.Stone, 0.3f)).Sweep(trunk, i => Outline.Circle(0.26f - i * 0.04f, 5), caps: Caps.None);
        for (int i = 0; i < Fronds; i++)
        {
            mesh.Paint(Palette.Leaf.Shaded(0.9f + i % 3 * 0.1f), glow: SunThroughLeaves);
            // Fronds are 40 degrees apart and alternate between two pitches, which gives the crown
            // two layers. As nine is odd, the last and the first share a pitch.
            using (mesh.At(trunk[^1], Quaternion.Euler(i % 2 == 0 ? -22 : 8, i * 360f / Fronds, 0)))
                mesh.Mirror(() => BuildHalfFrond(mesh));
        }
    }

    /// <summary>
    /// Draws the right half only, and its caller mirrors it. Root, arch and tip all have x at 0, so
    /// the halves meet along the spine without a gap.
    /// </summary>
    static void BuildHalfFrond(MeshBuilder mesh)
    {
        Vector3 arch = new(0, 0.55f, 1.7f), side = new(0.62f, 0.15f, 1.75f), tip = new(0, -0.75f, 3.5f);
        mesh.Triangle(Vector3.Zero, arch, side).Triangle(arch, tip, side);
        // Repeats both triangles with the opposite winding, because fronds are seen from below
        // too.
        mesh.Triangle(Vector3.Zero, side, arch).Triangle(arch, side, tip);
    }
}
