/*
 * Builds a cap, eyewear and a backpack from simple solids and from eased slices of the head and
 * trunk. Both kinds of glasses share the lens constants, the curve in OnLens and the frame parts
 * in BridgeAndTemple, so a change to any of these alters both. Their shapes are drawn for positive
 * X, and Paired adds the other side.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>What is worn over everything else.</summary>
public static class Extras
{
    const float LensX = 0.04f, LensY = 1.684f, LensZ = 0.113f;

    /// <summary>Goes over short hair.</summary>
    public static Garment Cap(Colour cloth) => tailor =>
    {
        var head = tailor.Anatomy.Head;
        // Sections move up by 0.012 as well as out, so the span's top has to rise by the same
        // amount.
        var crown = head.Reshaped(section => section.Eased(0.011f) with { Level = section.Level + 0.012f })
            .Span(1.728f, head.Top + 0.012f, Caps.Both);
        tailor.OnHead(crown, cloth);
        tailor.OnHead(crown.Front(Oval(0, 1.772f, 0.022f, 0.017f, corners: 6)), Palette.White);
        tailor.OnHead(Surface.Of(kit => kit.Ellipsoid(new(0, 1.734f, 0.1f), new(0.08f, 0.008f, 0.09f), sides: 8)), cloth.Shaded(0.8f));
    };

    public static Garment Spectacles(Colour frame) => tailor =>
    {
        Vector3[] rim = [.. Oval(LensX, LensY, 0.028f, 0.021f).Select(OnLens)];
        // Repeating the first point closes the loop, which leaves no open ends to cap.
        tailor.OnFace((Surface.Of(kit => kit.Tube([.. rim, rim[0]], 0.003f, sides: 3, caps: Caps.None)) + BridgeAndTemple()).Paired(), frame);
    };

    /// <summary>
    /// With no colour to choose, this has the shape of a Garment itself instead of returning one.
    /// </summary>
    public static void Sunglasses(Tailor tailor)
    {
        Vector3[] lens = [.. Oval(LensX, LensY - 0.002f, 0.032f, 0.022f).Select(OnLens)];
        tailor.OnFace((Surface.Of(kit => kit.Face(lens, Vector3.Forward)) + BridgeAndTemple()).Paired(), new(Palette.Ink, Gloss: 0.9f));
    }

    public static Garment Backpack(Colour canvas) => tailor =>
    {
        var trunk = tailor.Anatomy.Trunk;
        float back = trunk.SectionAt(1.33f).Back;
        // The front face lies 0.02 m inside the back measured at 1.33, so the bag sinks into the
        // trunk there and does not float behind it.
        Section Slice(float level, float halfWidth, float depth) => new(level, halfWidth, back + 0.02f, back - depth, Squareness: 3.5f);
        var pack = new Hull(10, Slice(1.08f, 0.11f, 0.1f), Slice(1.12f, 0.135f, 0.14f), Slice(1.34f, 0.125f, 0.13f),
            Slice(1.42f, 0.08f, 0.07f));
        var bag = pack.Span(pack.Bottom, pack.Top, Caps.Both);
        var straps = trunk.Eased(0.022f).Span(1.2f, trunk.Top).Between(point => point.X, 0.09f, 0.125f);
        tailor.OverTrunk(bag, canvas);
        tailor.OverTrunk(bag.Back(Patch(-0.08f, 0.08f, 1.13f, 1.25f)) + straps.Paired(), canvas.Shaded(0.75f));
    };

    /// <summary>Lenses wrap a little round the face.</summary>
    static Vector3 OnLens(Vector2 point) => new(point, LensZ - 0.25f * (point.X - 0.02f));

    /// <summary>
    /// The bridge is half a bridge, from the centre line to just inside the rim, and meets its
    /// mirror image at X = 0. The temple starts at 0.068, the outer edge of the spectacles' rim
    /// (0.04 + 0.028), and runs back past the side of the head.
    /// </summary>
    static Surface BridgeAndTemple() => Surface.Of(kit => kit
        .Tube([new(0, LensY + 0.008f, LensZ + 0.002f), OnLens(new(0.014f, LensY + 0.006f))], 0.003f, sides: 3, caps: Caps.None)
        .Tube([OnLens(new(0.068f, LensY + 0.006f)), new(0.089f, LensY + 0.008f, 0.06f), new(0.093f, LensY + 0.006f, -0.01f)], 0.003f,
            sides: 3));
}
