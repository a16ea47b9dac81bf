using static Content.People.Stencils;

namespace Content.People;

/// <summary>What goes on the head, over short hair. From afar it is the first thing that tells one side from another.</summary>
public static class Hats
{
    /// <summary>Where a hat meets the brow.</summary>
    const float Brow = 1.728f;

    public static Garment Peaked(Colour cloth, Colour band) => tailor =>
    {
        var crown = Crown(Slice(Brow, 0.012f), Slice(1.768f, 0.014f), Slice(1.81f, 0.045f), Slice(1.835f, 0.02f));
        tailor.OnHead(crown.Above(1.765f), cloth);
        tailor.OnHead(crown.Below(1.765f), band);
        tailor.OnHead(crown.Front(Oval(0, 1.79f, 0.018f, 0.018f, corners: 6)), new(Palette.CabYellow, Gloss: 0.8f));
        tailor.OnHead(Brim(ahead: 0.095f, new(0.082f, 0.007f, 0.08f)), new(Palette.Ink, Gloss: 0.7f));
    };

    public static Garment Helmet(Colour paint) => tailor =>
    {
        var shell = Crown(Slice(1.712f, 0.036f), Slice(1.735f, 0.027f), Slice(1.785f, 0.016f), Slice(1.825f, -0.018f), Slice(1.842f, -0.06f));
        tailor.OnHead(shell, paint);
        tailor.OnHead(shell.Above(1.74f).Below(1.757f).Raised(), paint.Shaded(0.65f));
    };

    /// <param name="width">From the middle to the edge of the brim, in metres.</param>
    public static Garment Brimmed(Colour felt, Colour band, float width) => tailor =>
    {
        var crown = Crown(Slice(Brow, 0.013f), Slice(1.77f, 0.009f), Slice(1.85f, -0.006f), Slice(1.862f, -0.035f));
        tailor.OnHead(crown.Above(1.768f) + Brim(ahead: 0, new(width, 0.009f, width + 0.02f)), felt);
        tailor.OnHead(crown.Below(1.768f), band);
    };

    public static Garment Bandana(Colour cloth) => tailor =>
    {
        tailor.OnHead(Crown(Slice(1.718f, 0.01f), Slice(1.77f, 0.002f), Slice(1.806f, -0.025f), Slice(1.822f, -0.065f)), cloth);
        tailor.OnHead(Surface.Of(kit => kit.Ellipsoid(new(0, 1.7f, -0.125f), new(0.028f, 0.05f, 0.02f), sides: 5)), cloth.Shaded(0.8f));
    };

    /// <summary>Round the skull at its widest, with that much room.</summary>
    static Section Slice(float level, float room) => new Section(level, 0.087f, 0.102f, -0.107f).Eased(room);

    static Surface Crown(params Section[] sections) => new Hull(12, sections).Span(sections[0].Level, sections[^1].Level, Caps.Both);

    static Surface Brim(float ahead, Vector3 radii) => Surface.Of(kit => kit.Ellipsoid(new(0, Brow + 0.004f, ahead), radii, sides: 10));
}
