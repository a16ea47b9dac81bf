/*
 * Dresses the hero in layers, one method for each region of the body. Broad pieces go down first,
 * and stripes, edgings and chevrons are then cut from them, so that a trimming cannot spill past
 * the piece it belongs to. Slanted edges come from small functions that measure the distance to
 * the edge: one band of values becomes the amber trim, and what lies beyond it the main cloth.
 * Most shapes describe the right side and are mirrored.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>
/// A cloud-white flying jacket over a midnight suit, with rising chevrons and feathered vanes in amber. Light against dark, so that some of
/// it stands out from both the road and the sky; the back is the side that the player sees.
/// </summary>
public static class HeroCostume
{
    public static readonly Dye Midnight = new(Colour.Hex(0x1B2C50), Gloss: 0.22f), Storm = new(Colour.Hex(0x2C5A8C), Gloss: 0.22f);
    public static readonly Dye Cloud = new(Colour.Hex(0xEEF0F2), Gloss: 0.2f, Glow: 0.08f);
    public static readonly Dye Amber = new(Colour.Hex(0xF5A21E), Glow: 0.25f), Ember = new(Colour.Hex(0xF0641E), Glow: 0.25f);
    static readonly Dye Lit = new(Screens.Theme.Accent, Glow: 0.6f);

    /// <summary>Cropped dark at the sides, under a silver crest that a gust has combed back and to the left.</summary>
    public static void WindsweptHair(Tailor tailor)
    {
        Hair.Cap(tailor, Hair.Trimmed, sides: 0.005f, top: 0.008f, ripple: 0, dye: Colour.Hex(0x3C465E));
        var crestEdge = new Curve((0, 1.742f), (20, 1.755f), (40, 1.757f), (60, 1.77f), (100, 1.765f), (140, 1.745f), (180, 1.7f));
        // This second cap is thicker on top, 0.015 against 0.008, so the crest stands out over the
        // cropped hair.
        Hair.Cap(tailor, crestEdge, sides: 0.007f, top: 0.015f, ripple: 0);
        (float Width, Vector3[] Path)[] locks =
        [
            (0.04f, [new(0.004f, 1.752f, 0.095f), new(0.004f, 1.795f, 0.088f), new(0, 1.83f, 0.05f),
                new(-0.012f, 1.848f, -0.01f), new(-0.035f, 1.875f, -0.075f)]),
            (0.036f, [new(0.04f, 1.758f, 0.08f), new(0.048f, 1.79f, 0.056f), new(0.048f, 1.808f, 0.01f),
                new(0.036f, 1.815f, -0.06f), new(0.02f, 1.835f, -0.14f)]),
            (0.038f, [new(-0.034f, 1.758f, 0.084f), new(-0.044f, 1.79f, 0.062f), new(-0.052f, 1.808f, 0.02f),
                new(-0.058f, 1.812f, -0.05f), new(-0.085f, 1.835f, -0.125f)]),
            (0.056f, [new(0, 1.78f, 0.04f), new(0, 1.8f, 0), new(-0.004f, 1.802f, -0.055f),
                new(-0.012f, 1.79f, -0.11f), new(-0.035f, 1.805f, -0.175f)]),
            (0.058f, [new(0, 1.785f, -0.02f), new(0, 1.775f, -0.06f), new(0, 1.745f, -0.092f),
                new(-0.004f, 1.712f, -0.112f), new(-0.015f, 1.68f, -0.14f)]),
        ];
        foreach (var (width, path) in locks)
        {
            // Each path has five points to match the five widths. A lock of 0.04 starts at 0.012,
            // swells to 0.042 in the middle and ends in a point.
            var strand = Surface.Strand(path, [width * 0.3f, width, width * 1.05f, width * 0.7f, 0], sides: 8, thinness: 0.58f);
            // Roots are darker than tips: the colour is at 0.8 at level 1.74, 0.9 at 1.785 and
            // full at 1.83.
            tailor.OnHead(strand.Shaded(point => Maths.Lerp(0.8f, 1, Maths.InverseLerp(1.74f, 1.83f, point.Y))), tailor.Look.HairColour);
        }
    }

    public static void Mask(Tailor tailor)
    {
        var head = tailor.Anatomy.Head.Whole.ThinlyLayered();
        // The outline begins and ends at X 0, so that the mirrored halves join over the nose.
        var front = head.Front(new(0, 1.672f), new(0.04f, 1.658f), new(0.074f, 1.672f), new(0.084f, 1.735f), new(0, 1.7f));
        tailor.OnFace(front.Paired(), Midnight);
    }

    public static void Jacket(Tailor tailor)
    {
        var anatomy = tailor.Anatomy;
        // The suit reaches up to 1.27, above the jacket's front hem, which peaks at 1.25, so no
        // bare band shows between them.
        var suit = anatomy.Trunk.Span(Anatomy.Waist - 0.02f, 1.27f);
        tailor.OnTrunk(suit, Midnight);
        tailor.OnTrunk(suit.Side(Patch(-0.04f, 0.045f, 1, 1.3f)).Paired(), Storm);

        // Cut away in an arch at the front and to a point at the back, which narrows the waist.
        static float AboveHem(Vector3 point) =>
            point.Y - (point.Z > 0 ? 1.25f - 0.2f * MathF.Abs(point.X) : 1.115f + 0.55f * MathF.Abs(point.X));
        // AboveHem is zero on the hem and positive above it. At 0.1 from the middle, the hem lies
        // at 1.23 in front and 1.17 behind.
        var shell = Tops.Draped(anatomy.Trunk, room: 0.011f).Whole;
        // The cloth starts where the amber edging ends, 0.02 above the hem; change both numbers
        // together, or they part or overlap.
        var jacket = shell.Where(point => AboveHem(point) - 0.02f);
        tailor.OnTrunk(jacket, Cloud);
        tailor.OnTrunk(shell.Between(AboveHem, 0, 0.02f), Amber);

        var bib = jacket.Front(new(0, 1.2f), new(0.05f, 1.2f), new(0.115f, 1.5f), new(0, 1.5f));
        var panel = jacket.Back(new(0, 1.16f), new(0.05f, 1.2f), new(0.115f, 1.5f), new(0, 1.5f));
        tailor.OnTrunk((bib + panel).Paired(), Midnight);
        for (int i = 0; i < 3; i++)
        {
            // Higher chevrons are wider, as the panel is: the peaks behind are at 1.275, 1.35 and
            // 1.425, with half widths of 0.04, 0.059 and 0.078.
            var behind = panel.Back(Chevron(peak: 1.275f + 0.075f * i, halfWidth: 0.04f + 0.019f * i, depth: 0.034f + 0.004f * i));
            var before = bib.Front(Chevron(peak: 1.325f + 0.048f * i, halfWidth: 0.034f + 0.013f * i, depth: 0.024f));
            tailor.OnTrunk((behind + before).Paired(), Lit);
        }
        Sleeves(tailor);
    }

    static void Sleeves(Tailor tailor)
    {
        var arm = tailor.Anatomy.Arm;
        // The dark sleeve stops at -0.015, which is still under the shoulder cap: even on the
        // inside of the arm, 0.05 from its axis, the cap's edge lies at -0.0325.
        tailor.OnArms(arm.Span(arm.Bottom, -0.015f), Midnight);

        // Each shoulder is capped to a point down the outside of the arm.
        static float AboveEdge(Vector3 point) =>
            Anatomy.ArmLevelOf(point) + 0.085f + 1.05f * Vector3.Dot(point - Anatomy.ArmPose.Position,
                Anatomy.ArmPose.Rotation * Vector3.Right);
        // The cap's edge drops towards the outside of the arm: it is at level -0.085 on the axis
        // and at -0.1375 at 0.05 outwards. The span only has to reach below its lowest point.
        var cap = Tops.Sleeved(arm, room: 0.009f).Span(Anatomy.Elbow, arm.Top);
        tailor.OnArms(cap.Where(point => AboveEdge(point) - 0.028f), Cloud);
        tailor.OnArms(cap.Between(AboveEdge, 0, 0.028f), Amber);
    }

    public static void Gauntlets(Tailor tailor)
    {
        const float Cuff = -0.35f;
        var guard = tailor.Anatomy.Arm.Reshaped(section => section.Eased(0.009f));
        tailor.OnArms(guard.Span(Anatomy.Wrist + 0.02f, Cuff, Caps.Both), Cloud);
        for (int i = 0; i < 3; i++)
        {
            // The vanes start at -0.39, -0.438 and -0.486. Their roots sit 0.008 inside the guard,
            // so that they seem to grow from it, and the lower ones are shorter and stand out
            // less.
            float level = Cuff - 0.04f - 0.048f * i;
            tailor.OnArms(Vane(guard.At(level, 135, -0.008f), guard.At(level + 0.13f - 0.02f * i, 135, 0.07f - 0.012f * i), 0.028f), Amber);
        }
    }

    public static void Leggings(Tailor tailor)
    {
        var leg = Bottoms.Legs(tailor, Midnight, hem: Anatomy.Ankle, narrowest: 0);
        var flash = leg.Side(new(0, 0.5f), new(0.07f, 0.8f), new(0.06f, 1.03f), new(-0.07f, 1.03f), new(-0.075f, 0.8f));
        tailor.OnLegs(flash, Storm);
        // Cut from the flash and not from the leg, so the amber stays within the blue.
        tailor.OnLegs(flash.Side(new(0, 0.58f), new(0.02f, 1.02f), new(-0.02f, 1.02f)), Amber);

        var belt = tailor.Anatomy.Trunk.Band(Anatomy.Waist - 0.028f, Anatomy.Waist + 0.014f, room: 0.008f);
        tailor.OnHips(belt, Cloud);
        // The clasps take their height from the belt, which must lie between levels 1 and 1.1 for
        // them to fill it.
        tailor.OnHips(belt.Front(Patch(-0.03f, 0.03f, 1, 1.1f)) + belt.Back(Patch(-0.03f, 0.03f, 1, 1.1f)), Lit);
    }

    public static void Boots(Tailor tailor)
    {
        var upper = Footwear.Shoe(tailor, Cloud, Amber, soleHeight: 0.028f);
        // Caps the toe, which is the part of the upper ahead of Z 0.135.
        tailor.OnFeet(upper.Where(point => point.Z - 0.135f).Raised(), Midnight);

        // The top rises to a peak that guards the knee.
        static float BelowTop(Vector3 point) => 0.43f + 0.75f * point.Z - point.Y;
        // The room shrinks up the leg, from 0.015 at the ground to 0.013 at level 0.25 and 0.011
        // at 0.5.
        var hull = tailor.Anatomy.Leg.Reshaped(section => section.Eased(Maths.Lerp(0.015f, 0.011f, section.Level * 2)));
        // The knee is the upper limit, so a peak raised past it would be cut off flat. The top is
        // at 0.475 where Z is 0.06, and at 0.385 where Z is -0.06.
        var shaft = hull.Span(0.06f, Anatomy.Knee);
        tailor.OnFeet(shaft.Where(point => BelowTop(point) - 0.028f), Cloud);
        tailor.OnFeet(shaft.Between(BelowTop, 0, 0.028f), Amber);
        for (int i = 0; i < 2; i++)
            tailor.OnFeet(Vane(hull.At(0.18f - 0.06f * i, 125, -0.008f), hull.At(0.34f - 0.09f * i, 135, 0.06f), 0.028f), Amber);
    }

    /// <summary>The right half of an upward chevron.</summary>
    static Vector2[] Chevron(float peak, float halfWidth, float depth)
    {
        // The arm falls 0.8 for each unit outwards: a half width of 0.04 drops it by 0.032. Depth
        // is measured straight down, so the band is equally deep along its length.
        float fall = halfWidth * 0.8f;
        return [new(0, peak), new(halfWidth, peak - fall), new(halfWidth, peak - fall - depth), new(0, peak - depth)];
    }

    /// <summary>
    /// Widest just short of halfway, then tapering to nothing: a width of 0.028 gives 0.0168 at the
    /// root.
    /// </summary>
    static Surface Vane(Vector3 root, Vector3 tip, float width) =>
        Surface.Strand([root, Maths.Lerp(root, tip, 0.45f), tip], [width * 0.6f, width, 0], sides: 4, thinness: 0.7f);
}
