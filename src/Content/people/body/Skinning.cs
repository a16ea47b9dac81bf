using static Engine.HumanBone;

namespace Content.People;

/// <summary>Which bones a point of the resting body follows. Clothes use the same rules as the skin, so they never part from it.</summary>
public static class Skinning
{
    /// <summary>The trunk, the neck and the legs.</summary>
    public static BoneWeight Body(Vector3 point) => point.Y switch
    {
        > 1.56f => Blend(Neck, HumanBone.Head, point.Y, 1.56f, 1.63f),
        > 1.36f when MathF.Abs(point.X) > 0.09f => Blend(Chest, Sided(RightShoulder, point), ShoulderShare(point), 0, 1),
        > 1.36f => Blend(Chest, Neck, point.Y, 1.49f, 1.56f),
        > 1.15f => Blend(Spine, Chest, point.Y, 1.15f, 1.33f),
        > 1.02f => Blend(Hips, Spine, point.Y, 1.02f, 1.15f),
        > 0.65f => new((byte)Hips, (byte)Sided(RightThigh, point), ThighShare(point)),
        > 0.25f => Blend(Sided(RightThigh, point), Sided(RightShin, point), point.Y, Anatomy.Knee + 0.06f, Anatomy.Knee - 0.05f),
        _ when point.Z > 0.08f => Blend(Sided(RightFoot, point), Sided(RightToe, point), point.Z, 0.1f, 0.17f),
        _ => Blend(Sided(RightShin, point), Sided(RightFoot, point), point.Y, 0.16f, 0.06f),
    };

    public static BoneWeight Head(Vector3 _) => new((byte)HumanBone.Head);

    public static BoneWeight Arm(Vector3 point)
    {
        const float Knuckles = Anatomy.Wrist - HumanSkeleton.PalmLength, MidFinger = Knuckles - HumanSkeleton.FingerJointLength;
        float level = Anatomy.ArmLevelOf(point);
        var (upper, joint, reach) = level switch
        {
            > -0.15f => (RightShoulder, 0.015f, 0.075f),
            > -0.45f => (RightUpperArm, Anatomy.Elbow, 0.045f),
            > Knuckles + 0.03f => (RightForearm, Anatomy.Wrist, 0.03f),
            > MidFinger + 0.02f => (RightHand, Knuckles, 0.012f),
            _ => (RightFingers, MidFinger, 0.01f),
        };
        return Blend(Sided(upper, point), Sided(upper + 1, point), level, joint + reach, joint - reach);
    }

    public static BoneWeight Thumb(Vector3 point) => new((byte)Sided(RightHand, point));

    /// <summary>Cloth that hangs round both legs is stretched between them.</summary>
    public static BoneWeight Skirt(Vector3 point) => point.Y > 0.85f ? Body(point) : Blend(LeftThigh, RightThigh, point.X, -0.11f, 0.11f);

    static float ShoulderShare(Vector3 point) => Maths.InverseLerp(0.09f, 0.2f, MathF.Abs(point.X)) * Maths.InverseLerp(1.36f, 1.46f, point.Y);

    static float ThighShare(Vector3 point)
    {
        // The seat stays with the hips further down than the lap does, and the seam between the legs stays with them altogether.
        float share = Maths.InverseLerp(1.02f, 0.83f + 0.25f * point.Z, point.Y);
        return share * MathF.Max(Maths.InverseLerp(0, 0.06f, MathF.Abs(point.X)), Maths.InverseLerp(0.82f, 0.72f, point.Y));
    }

    static BoneWeight Blend(HumanBone first, HumanBone second, float value, float from, float to) =>
        new((byte)first, (byte)second, Maths.InverseLerp(from, to, value));

    static HumanBone Sided(HumanBone right, Vector3 point) =>
        point.X >= 0 ? right : right - (byte)(right >= RightThigh ? RightThigh - LeftThigh : RightShoulder - LeftShoulder);
}
