/*
 * Sews the skin of a head with its neck, ears and nose, then lays eyes, brows and mouth over it as
 * thin stencils cut from the head's own surface. Sew builds the head once and hands a lifted copy,
 * the canvas, to the three feature methods, which draw at positive x and mirror the result with
 * Paired. Which shape covers which depends on how many half-millimetre layers it is raised.
 */
using Game.Shop;
using static Content.People.Stencils;

namespace Content.People;

/// <summary>A head and its features, drawn as a few bold shapes that still read across a street.</summary>
public sealed record Face
{
    const float EyeX = 0.038f, EyeY = 1.683f, MouthY = 1.61f;

    /// <summary>How far forward the surface of an eye is.</summary>
    const float EyeZ = 0.095f;

    public Colour Iris { get; init; } = Colour.Hex(0x5A3820);

    /// <summary>From -1, worried, to 1, scowling.</summary>
    public float Frown { get; init; }

    /// <summary>From -1, glum, to 1, beaming.</summary>
    public float Smile { get; init; } = 0.7f;

    public float NoseSize { get; init; } = 1;

    /// <summary>The middle of the right eye (side 1) or the left (-1), on a body of the standard height.</summary>
    public static Vector3 EyeAt(int side) => new(side * EyeX, EyeY, EyeZ);

    public void Sew(Tailor tailor)
    {
        var anatomy = tailor.Anatomy;
        var head = anatomy.Head.Span(anatomy.Head.Bottom, anatomy.Head.Top, Caps.Start);
        var neck = anatomy.Neck.Whole.Shaded(point => Maths.Lerp(0.96f, 0.6f, Maths.InverseLerp(1.55f, 1.6f, point.Y)));
        tailor.OnHead(head, tailor.Skin);
        // The neck takes body weights, not the head's, because it has to bend: Skinning.Body
        // blends from the neck bone to the head bone between 1.56 and 1.63.
        tailor.Sew(SkinSlot.Head, neck, tailor.Skin, Skinning.Body);

        var flushed = tailor.Skin with { Colour = tailor.Look.Skin * new Colour(1, 0.93f, 0.91f) };
        var ear = Surface.Of(kit => kit.Ellipsoid(Vector3.Zero, new(0.008f, 0.026f, 0.017f), sides: 6));
        tailor.OnHead(ear.Placed(new(new(0.088f, 1.668f, -0.008f), Quaternion.Euler(-12, -28, -8), Vector3.One)).Paired(), flushed);
        tailor.OnHead(Nose(NoseSize * (anatomy.Physique.IsFemale ? 0.78f : 1)), flushed);

        // The first layer is left free for a mask or paint.
        var canvas = head.ThinlyLayered().Raised();
        SewEyes(tailor, canvas);
        SewBrows(tailor, canvas);
        SewMouth(tailor, canvas);
    }

    /// <summary>
    /// The top section ignores size, so the bridge stays put while the tip grows: it reaches z =
    /// 0.125 at size 1 and about 0.120 at 0.78.
    /// </summary>
    static Surface Nose(float size) => new Hull(6,
        new(1.633f, 0.008f * size, 0.108f, 0.09f), new(1.642f, 0.019f * size, 0.104f + 0.021f * size, 0.088f),
        new(1.653f, 0.014f * size, 0.104f + 0.016f * size, 0.088f), new(1.686f, 0.007f, 0.101f, 0.09f)).Whole;

    void SewEyes(Tailor tailor, Surface head)
    {
        bool isFemale = tailor.Anatomy.Physique.IsFemale;
        float open = isFemale ? 0.0115f : 0.0095f, lash = isFemale ? 0.0042f : 0.0028f;
        Vector2[] almond =
        [
            new(EyeX - 0.018f, EyeY - 0.004f), new(EyeX - 0.011f, EyeY + open * 0.8f), new(EyeX + 0.006f, EyeY + open),
            new(EyeX + 0.019f, EyeY + 0.001f), new(EyeX + 0.011f, EyeY - open * 0.8f), new(EyeX - 0.006f, EyeY - open * 0.9f),
        ];
        // Slightly wider than the eye and shifted up by the lash, so that once the white lies over
        // it a dark rim shows above but not below.
        Vector2[] lid = [.. almond.Select(point => new Vector2(EyeX + (point.X - EyeX) * 1.12f + lash / 3, point.Y + lash))];
        // Counted from the canvas, Front adds one layer and Raised another: lid 1, white 2, iris
        // 3, pupil 4, glint 5. Cutting the iris from the white also crops it to the opening of the
        // eye.
        var white = head.Raised().Front(almond);
        var iris = white.Front(Oval(EyeX - 0.001f, EyeY + 0.001f, 0.0098f, 0.0115f));
        tailor.OnFace(head.Front(lid).Paired(), Colour.Hex(0x24171A));
        tailor.OnFace(white.Paired(), new Dye(Palette.White, Glow: 0.15f));
        tailor.OnFace(iris.Paired(), Iris);
        tailor.OnFace(iris.Front(Oval(EyeX - 0.001f, EyeY + 0.001f, 0.0055f, 0.0065f, 6)).Paired(), Palette.Ink);
        tailor.OnFace(iris.Raised().Front(Oval(EyeX + 0.003f, EyeY + 0.004f, 0.0026f, 0.0026f, 4)).Paired(),
            new Dye(Palette.White, Glow: 0.6f));
    }

    void SewBrows(Tailor tailor, Surface head)
    {
        float thickness = tailor.Anatomy.Physique.IsFemale ? 0.0055f : 0.009f, inner = 1.706f - 0.007f * Frown, peak = 1.71f + 0.001f * Frown;
        // The brow bends at x = 0.048 and Front needs a convex outline, so it is cut as two pieces
        // that share that edge.
        var brow = head.Front(new(0.016f, inner), new(0.017f, inner + thickness), new(0.048f, peak + thickness), new(0.048f, peak))
            + head.Front(new(0.048f, peak), new(0.048f, peak + thickness), new(0.065f, peak - 0.004f));
        tailor.OnFace(brow.Paired(), tailor.Look.HairColour.Shaded(0.7f));
    }

    void SewMouth(Tailor tailor, Surface head)
    {
        bool isFemale = tailor.Anatomy.Physique.IsFemale;
        // The corner carries the smile, at 1.604 for -1 and 1.616 for 1. Lips and parting both use
        // it, so they move together.
        var corner = new Vector2(isFemale ? 0.023f : 0.026f, MouthY + 0.006f * Smile);
        float fullness = isFemale ? 0.0055f : 0.002f;
        var lips = head.Front(new(0, MouthY + fullness), new(0.008f, MouthY + fullness + 0.001f), corner,
            new(0.011f, MouthY - 0.005f - fullness * 0.6f), new(0, MouthY - 0.006f - fullness * 0.7f));
        var parting = head.Raised().Front(new(0, MouthY + 0.0005f), corner, new(0.012f, MouthY - 0.0015f), new(0, MouthY - 0.0025f));
        tailor.OnFace(lips.Paired(), tailor.Look.Skin * (isFemale ? new Colour(0.9f, 0.56f, 0.62f) : new Colour(0.92f, 0.76f, 0.76f)));
        tailor.OnFace(parting.Paired(), tailor.Look.Skin * new Colour(0.45f, 0.28f, 0.3f));
    }
}
