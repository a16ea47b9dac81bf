/*
 * Models a palm, four fingers and a thumb with the wrist at the origin and the fingers pointing
 * down, then places them by the arm's pose. Bare hands and gloves share the shape and differ in
 * dyes and a cuff.
 */
using Game.Shop;

namespace Content.People;

/// <summary>Hands, modelled flat and open for the clips to curl.</summary>
public static class Hands
{
    const float Knuckles = -HumanSkeleton.PalmLength, MidFinger = Knuckles - HumanSkeleton.FingerJointLength;

    static readonly (float Z, float Length)[] Fingers = [(0.031f, 0.086f), (0.0105f, 0.094f), (-0.0105f, 0.088f), (-0.03f, 0.073f)];

    public static void Bare(Tailor tailor) => Sew(tailor, tailor.Skin, tailor.Skin);

    public static Garment Gloves(Dye leather, bool areFingerless = false) => tailor =>
    {
        Sew(tailor, leather, areFingerless ? tailor.Skin : leather);
        // The cuff overlaps the upper end of the palm and covers the join with the arm.
        tailor.OnHands(tailor.Anatomy.Arm.Band(Anatomy.Wrist - 0.008f, Anatomy.Wrist + 0.025f), leather);
    };

    static void Sew(Tailor tailor, Dye palmDye, Dye fingerDye)
    {
        var physique = tailor.Anatomy.Physique;
        float breadth = physique.IsFemale ? 0.88f : 1.04f + 0.1f * physique.Muscle;
        // The breadth leaves y alone, so that knuckles and finger joints stay at the heights where
        // Skinning.Arm bends them.
        var pose = Anatomy.ArmPose.Apply(new Pose(Vector3.Up * Anatomy.Wrist, Quaternion.Identity, new(breadth, 1, breadth)));
        var palm = new Hull(8, new(Knuckles - 0.006f, 0.013f, 0.043f, -0.041f, 0, 5), new(-0.045f, 0.02f, 0.045f, -0.042f, -0.002f, 3),
            new(0.002f, 0.021f, 0.027f, -0.027f));
        tailor.OnHands(palm.Span(palm.Bottom, palm.Top, Caps.Start).Placed(pose), palmDye);

        int sides = Maths.RoundToInt(4 * physique.Fineness);
        foreach (var (z, length) in Fingers)
        {
            float tip = Knuckles - length, spread = z * 1.08f;
            // The root starts 3 mm past the knuckles, short of the palm's end at 6 mm, so that no
            // gap opens between them.
            Vector3[] path = [new(0, Knuckles - 0.003f, z), new(0, MidFinger, spread), new(0, tip + 0.008f, spread), new(0, tip, spread)];
            tailor.OnHands(Surface.Strand(path, [0.0115f, 0.0125f, 0.01f, 0], sides).Placed(pose), fingerDye);
        }

        Vector3[] thumb = [new(-0.004f, -0.014f, 0.016f), new(-0.016f, -0.052f, 0.05f), new(-0.03f, -0.092f, 0.056f),
            new(-0.034f, -0.101f, 0.055f)];
        // The thumb follows the hand bone alone; weighted by height like Skinning.Arm, it would
        // curl with the fingers.
        tailor.Sew(SkinSlot.Hands, Surface.Strand(thumb, [0.02f, 0.015f, 0.011f, 0], sides + 1).Placed(pose).Paired(), fingerDye,
            Skinning.Thumb);
    }
}
