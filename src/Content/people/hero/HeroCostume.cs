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

    public static void WindsweptHair(Tailor tailor)
    {
        Hair.Cap(tailor, Hair.Trimmed, sides: 0.005f, top: 0.012f);
        var hair = new Dye(tailor.Look.HairColour, Gloss: 0.15f);
        (float Width, Vector3 Root, Vector3 Tip)[] locks =
        [
            (0.04f, new(0, 1.755f, 0.085f), new(0, 1.895f, -0.005f)), (0.034f, new(0.042f, 1.752f, 0.068f), new(0.066f, 1.865f, -0.035f)),
            (0.046f, new(0, 1.78f, 0.02f), new(0, 1.875f, -0.115f)), (0.036f, new(0.055f, 1.75f, 0.01f), new(0.082f, 1.825f, -0.125f)),
            (0.046f, new(0, 1.76f, -0.04f), new(0, 1.81f, -0.175f)), (0.032f, new(0.048f, 1.71f, -0.04f), new(0.062f, 1.755f, -0.155f)),
            (0.038f, new(0, 1.69f, -0.07f), new(0, 1.725f, -0.16f)),
        ];
        foreach (var (width, root, tip) in locks)
        {
            var bow = (root - new Vector3(0, 1.66f, 0)).Normalized * 0.02f;
            var strand = Hair.Lock(width, root, Maths.Lerp(root, tip, 0.3f) + bow, Maths.Lerp(root, tip, 0.65f) + bow * 0.7f, tip)
                .Shaded(point => Maths.Lerp(0.78f, 1, Vector3.Distance(point, root) / 0.1f));
            tailor.OnHead(root.X == 0 ? strand : strand.Paired(), hair);
        }
    }

    public static void Mask(Tailor tailor)
    {
        var head = tailor.Anatomy.Head.Whole.Raised(-0.0007f);
        var front = head.Front(new(0, 1.672f), new(0.04f, 1.658f), new(0.074f, 1.672f), new(0.084f, 1.735f), new(0, 1.7f));
        tailor.OnFace(front.Paired(), Midnight);
    }

    public static void Jacket(Tailor tailor)
    {
        var anatomy = tailor.Anatomy;
        var suit = anatomy.Trunk.Span(Anatomy.Waist - 0.02f, 1.27f);
        tailor.OnTrunk(suit, Midnight);
        tailor.OnTrunk(suit.Side(Patch(-0.04f, 0.045f, 1, 1.3f)).Paired(), Storm);

        // Cut away in an arch at the front and to a point at the back, which narrows the waist.
        static float AboveHem(Vector3 point) => point.Y - (point.Z > 0 ? 1.25f - 0.2f * MathF.Abs(point.X) : 1.115f + 0.55f * MathF.Abs(point.X));
        var shell = anatomy.Trunk.Reshaped(section => section.Eased(Maths.Lerp(0.011f, 0.002f, Maths.InverseLerp(1.33f, 1.5f, section.Level)))).Whole;
        var jacket = shell.Where(point => AboveHem(point) - 0.02f);
        tailor.OnTrunk(jacket, Cloud);
        tailor.OnTrunk(shell.Where(AboveHem).Where(point => 0.02f - AboveHem(point)), Amber);

        var bib = jacket.Front(new(0, 1.2f), new(0.05f, 1.2f), new(0.115f, 1.5f), new(0, 1.5f));
        var panel = jacket.Back(new(0, 1.16f), new(0.05f, 1.2f), new(0.115f, 1.5f), new(0, 1.5f));
        tailor.OnTrunk((bib + panel).Paired(), Midnight);
        for (int i = 0; i < 3; i++)
        {
            tailor.OnTrunk(panel.Back(Chevron(peak: 1.275f + 0.075f * i, halfWidth: 0.04f + 0.019f * i, depth: 0.034f + 0.004f * i)).Paired(), Lit);
            tailor.OnTrunk(bib.Front(Chevron(peak: 1.325f + 0.048f * i, halfWidth: 0.034f + 0.013f * i, depth: 0.024f)).Paired(), Lit);
        }

        var arm = anatomy.Arm;
        tailor.OnArms(arm.Span(arm.Bottom, -0.12f), Midnight);
        var sleeve = arm.Reshaped(section => section.Eased(0.012f * Maths.InverseLerp(0.09f, -0.07f, section.Level)));
        tailor.OnArms(sleeve.Span(-0.13f, arm.Top), Cloud);
        tailor.OnArms(sleeve.Band(-0.155f, -0.128f, room: 0.002f), Amber);
    }

    public static void Gauntlets(Tailor tailor)
    {
        const float Cuff = -0.35f;
        var guard = tailor.Anatomy.Arm.Reshaped(section => section.Eased(0.009f));
        tailor.OnArms(guard.Span(Anatomy.Wrist + 0.02f, Cuff, Caps.Both), Cloud);
        for (int i = 0; i < 3; i++)
        {
            float level = Cuff - 0.04f - 0.048f * i;
            tailor.OnArms(Vane(guard.At(level, 135, -0.008f), guard.At(level + 0.13f - 0.02f * i, 135, 0.055f - 0.012f * i), 0.022f), Amber);
        }
    }

    public static void Leggings(Tailor tailor)
    {
        var leg = Bottoms.Legs(tailor, Midnight, hem: Anatomy.Ankle, narrowest: 0);
        tailor.OnLegs(leg.Above(0.57f).Where(point => point.X - 0.135f - MathF.Max(0, point.Y - 0.89f) * 0.1f).Raised(0.002f), Storm);
        tailor.OnLegs(leg.Where(point => point.X - 0.12f).Raised(0.003f).Side(new(0, 0.55f), new(0.018f, 1.02f), new(-0.018f, 1.02f)), Amber);

        var belt = tailor.Anatomy.Trunk.Band(Anatomy.Waist - 0.028f, Anatomy.Waist + 0.014f, room: 0.008f);
        tailor.OnHips(belt, Cloud);
        tailor.OnHips(belt.Front(Patch(-0.03f, 0.03f, 1, 1.1f)) + belt.Back(Patch(-0.03f, 0.03f, 1, 1.1f)), Lit);
    }

    public static void Boots(Tailor tailor)
    {
        var upper = Footwear.Shoe(tailor, Cloud, Amber, soleHeight: 0.028f);
        tailor.OnFeet(upper.Where(point => point.Z - 0.135f).Raised(0.002f), Midnight);

        // The top rises to a peak that guards the knee.
        static float BelowTop(Vector3 point) => 0.43f + 0.75f * point.Z - point.Y;
        var hull = tailor.Anatomy.Leg.Eased(0.012f);
        var shaft = hull.Span(0.06f, Anatomy.Knee);
        tailor.OnFeet(shaft.Where(point => BelowTop(point) - 0.028f), Cloud);
        tailor.OnFeet(shaft.Where(BelowTop).Where(point => 0.028f - BelowTop(point)), Amber);
        for (int i = 0; i < 2; i++)
            tailor.OnFeet(Vane(hull.At(0.18f - 0.06f * i, 125, -0.008f), hull.At(0.34f - 0.09f * i, 135, 0.045f), 0.022f), Amber);
    }

    /// <summary>The right half of an upward chevron.</summary>
    static Vector2[] Chevron(float peak, float halfWidth, float depth)
    {
        float fall = halfWidth * 0.8f;
        return [new(0, peak), new(halfWidth, peak - fall), new(halfWidth, peak - fall - depth), new(0, peak - depth)];
    }

    static Surface Vane(Vector3 root, Vector3 tip, float width) =>
        Surface.Strand([root, Maths.Lerp(root, tip, 0.45f), tip], [width * 0.6f, width, 0], sides: 4, thinness: 0.5f);
}
