/*
 * Builds hair and beards as surfaces and sews them on through the Tailor. The scalp styles start
 * from Cap, a shell lofted over the skull down to an edge curve, and may add locks, a tail or a
 * bun; Bob and Long reach it through Loose. Heights are absolute on the model, not measured from
 * the head. The colour comes from the look through DyeOf, unless a caller gives Cap another dye.
 */
namespace Content.People;

/// <summary>Hair styles and beards, in the colour that the look gives.</summary>
public static class Hair
{
    // The height of the hair's edge, by degrees round from the nose.
    internal static readonly Curve Trimmed = new((0, 1.757f), (40, 1.757f), (60, 1.72f), (80, 1.672f), (100, 1.70f), (120, 1.645f),
        (180, 1.612f));
    static readonly Curve Parted = new((0, 1.765f), (20, 1.752f), (40, 1.73f), (60, 1.70f), (80, 1.68f), (100, 1.69f), (120, 1.64f),
        (180, 1.615f));

    public static void Shaved(Tailor tailor) => Cap(tailor, Trimmed, sides: 0.004f, top: 0.005f);

    public static void Short(Tailor tailor)
    {
        Cap(tailor, Trimmed, sides: 0.009f, top: 0.02f);
        Lock(tailor, 0.034f, new(0.045f, 1.795f, 0.02f), new(0.02f, 1.795f, 0.075f), new(-0.025f, 1.772f, 0.1f), new(-0.068f, 1.738f, 0.085f));
        Lock(tailor, 0.034f, new(0.035f, 1.805f, -0.03f), new(0, 1.82f, 0.025f), new(-0.045f, 1.8f, 0.055f), new(-0.088f, 1.758f, 0.055f));
    }

    public static void Quiff(Tailor tailor)
    {
        Cap(tailor, Trimmed, sides: 0.006f, top: 0.018f);
        foreach (float x in (float[])[-0.04f, 0, 0.04f])
        {
            // The outer locks follow the roundness of the skull: at x = 0.04 they peak 14 mm lower
            // and start 14 mm further back.
            float drop = MathF.Abs(x) * 0.35f;
            Lock(tailor, 0.034f, new(x, 1.755f, 0.08f - drop), new(x, 1.81f - drop, 0.082f - drop), new(x, 1.83f - drop, 0.02f),
                new(x, 1.815f - drop, -0.07f));
        }
    }

    public static void Curls(Tailor tailor) => Cap(tailor, Trimmed, sides: 0.028f, top: 0.036f, ripple: 0.009f);

    /// <summary>
    /// The length is the height at which the hair ends, so a smaller number hangs lower.
    /// </summary>
    public static void Bob(Tailor tailor) => Loose(tailor, length: 1.585f);

    public static void Long(Tailor tailor) => Loose(tailor, length: 1.5f);

    public static void Ponytail(Tailor tailor)
    {
        Cap(tailor, Parted, sides: 0.01f, top: 0.014f);
        Fringe(tailor);
        Vector3[] path = [new(0, 1.755f, -0.09f), new(0, 1.775f, -0.13f), new(0, 1.745f, -0.172f), new(0, 1.65f, -0.175f),
            new(0, 1.53f, -0.14f)];
        tailor.OnHead(Surface.Strand(path, [0.02f, 0.018f, 0.036f, 0.032f, 0], sides: 6), DyeOf(tailor));
    }

    public static void Bun(Tailor tailor)
    {
        Cap(tailor, Parted, sides: 0.011f, top: 0.014f);
        tailor.OnHead(Surface.Of(kit => kit.Sphere(new(0, 1.805f, -0.088f), 0.048f, sides: 8)), DyeOf(tailor));
    }

    public static void Beard(Tailor tailor)
    {
        var jaw = tailor.Anatomy.Head.Reshaped(section => section.Eased(0.005f) with { Level = section.Level - 0.008f })
            .Span(1.545f, 1.68f, Caps.Start);
        // The first cut keeps the front; the second leaves the mouth bare, since its upper limit
        // is 1.585 in the middle and climbs to about 1.655 at x = 0.08.
        tailor.OnFace(jaw.Where(point => point.Z - 0.005f).Where(point => 1.585f + 11 * point.X * point.X - point.Y), DyeOf(tailor));
        Moustache(tailor);
    }

    /// <summary>
    /// The strand starts at x = -0.003, past the middle, so that the mirrored halves overlap.
    /// </summary>
    public static void Moustache(Tailor tailor) => tailor.OnFace(
        Surface.Strand([new(-0.003f, 1.625f, 0.107f), new(0.02f, 1.623f, 0.104f), new(0.04f, 1.61f, 0.094f)], [0.007f, 0.008f, 0.002f],
            4).Paired(),
        DyeOf(tailor));

    /// <summary>Hair that lies over the skull from its edge up to the crown, so thick at the sides and on top.</summary>
    public static void Cap(Tailor tailor, Curve edge, float sides, float top, float ripple = 0.0015f, bool hangs = false, Dye? dye = null)
    {
        const int Columns = 18;
        const float Widest = 1.70f;
        var head = tailor.Anatomy.Head;
        Vector3 Point(int row, float rise, int column)
        {
            float degrees = 360f * column / Columns;
            // The edge curve covers half the way round, so angles are folded: 300 degrees reads
            // the edge at 60.
            float level = Maths.Lerp(edge.Evaluate(MathF.Min(degrees, 360 - degrees)), head.Top, rise);
            // Hanging hair takes its outline from no lower than Widest, then drops straight down
            // instead of following the skull in towards the neck.
            var skull = head.At(hangs ? MathF.Max(level, Widest) : level, degrees) with { Y = level };
            // Below Widest this is horizontal and gives the thickness of the sides; higher up it
            // tilts upwards and the thickness moves towards that of the top.
            var outwards = (skull - new Vector3(0, MathF.Min(level, Widest), 0)).Normalized;
            // Ridges alternate by column alone when the hair hangs, and so run down it as strands;
            // otherwise they shift with each row. Columns has to stay even, or two ridges would
            // meet where the ring closes.
            float ridge = rise < 1 && (column + (hangs ? 0 : row)) % 2 == 0 ? ripple : 0;
            // Row 0 is sunk 3 mm into the skull, so that the rim does not stand off the skin.
            return row == 0 ? head.At(level, degrees, -0.003f) : skull + outwards * (Maths.Lerp(sides, top, outwards.Y) + ridge);
        }

        float[] rises = [0, 0.05f, 0.3f, 0.56f, 0.78f, 0.93f, 1];
        Vector3[][] rings = [.. rises.Select((rise, row) => Enumerable.Range(0, Columns).Select(column => Point(row, rise, column)).ToArray())];
        var cap = Surface.Of(kit => kit.Loft(rings, Normals.Smooth, Caps.None));
        tailor.OnHead(cap.Shaded(point => Maths.Lerp(0.75f, 1, Maths.InverseLerp(1.62f, 1.8f, point.Y))), dye ?? DyeOf(tailor));
    }

    /// <summary>One thick lock through four points, from its root to its tip.</summary>
    static void Lock(Tailor tailor, float width, params Vector3[] path) =>
        tailor.OnHead(Surface.Strand(path, [width * 0.6f, width, width * 0.8f, 0], sides: 5, thinness: 0.62f), DyeOf(tailor));

    static void Loose(Tailor tailor, float length)
    {
        // The edge falls steeply between 60 and 80 degrees, which leaves the face open and drops
        // the rest to the length.
        var edge = new Curve((0, 1.765f), (20, 1.755f), (40, 1.73f), (60, 1.665f), (80, length + 0.02f), (180, length));
        Cap(tailor, edge, sides: 0.017f, top: 0.016f, ripple: 0.005f, hangs: true);
        Fringe(tailor);
    }

    static void Fringe(Tailor tailor)
    {
        Lock(tailor, 0.03f, new(0.03f, 1.8f, 0.05f), new(-0.008f, 1.772f, 0.092f), new(-0.058f, 1.735f, 0.086f), new(-0.09f, 1.665f, 0.048f));
        Lock(tailor, 0.022f, new(0.025f, 1.795f, 0.055f), new(0.052f, 1.762f, 0.078f), new(0.08f, 1.72f, 0.062f), new(0.089f, 1.655f, 0.04f));
    }

    static Dye DyeOf(Tailor tailor) => new(tailor.Look.HairColour, Gloss: 0.12f);
}
