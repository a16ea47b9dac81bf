namespace Content.People;

/// <summary>
/// The one skeleton of every person: an adult 1.8 m tall, standing on the origin and facing +z. The legs are straight; the arms are
/// straight and spread into an A, with the palms towards the thighs and the thumbs forward. For a taller or shorter person, scale the
/// model evenly, and the stride follows.
/// </summary>
public static class HumanSkeleton
{
    public const string RigName = "metarig";
    public const float Height = 1.8f;

    /// <summary>Degrees between a resting arm and the vertical.</summary>
    public const float ArmSpread = 35;

    public const float UpperArmLength = 0.29f, ForearmLength = 0.26f, PalmLength = 0.09f, FingerJointLength = 0.045f;
    public const float ThighLength = 0.43f, ShinLength = 0.43f;

    /// <summary>The sole lies this far under the ankle, and runs from the heel behind it past the ball to the tip ahead of it.</summary>
    public const float AnkleHeight = 0.08f, HeelBehind = 0.065f, BallAhead = 0.135f, TipAhead = 0.205f;

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    public static readonly Skeleton Rig = new(
    [
        ("hips", null, new(0, 0.98f, 0)),
        ("spine", "hips", new(0, 1.08f, 0)),
        ("chest", "spine", new(0, 1.25f, 0)),
        ("neck", "chest", new(0, 1.51f, -0.01f)),
        ("head", "neck", new(0, 1.6f, 0)),
        .. Arm(".L", -1),
        .. Arm(".R", 1),
        .. Leg(".L", -1),
        .. Leg(".R", 1),
    ])
    {
        Toes = [(int)HumanBone.LeftToe, (int)HumanBone.RightToe],
    };

    public static Matrix4x4[] BindPoses => Rig.BindPoses;

    public static string NameOf(HumanBone bone) => Rig.Names[(int)bone];

    /// <summary>Where the joint rests, in the model's space.</summary>
    public static Vector3 RestOf(HumanBone bone) => Rig.RestPositions[(int)bone];

    /// <summary>From the shoulder down the resting arm; <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    public static Vector3 ArmDirection(float side) => Quaternion.Euler(0, 0, side * ArmSpread) * Vector3.Down;

    /// <summary>Makes "metarig" and all the bones under the model. <see cref="HumanBone"/> indexes the result.</summary>
    public static Transform[] Build(SceneObject model) => Rig.Build(model.AddChild(RigName).Transform);

    static (string, string?, Vector3)[] Arm(string suffix, float side)
    {
        Vector3 along = ArmDirection(side), shoulder = new(side * 0.19f, 1.45f, 0);
        var wrist = shoulder + along * (UpperArmLength + ForearmLength);
        return
        [
            ("shoulder" + suffix, "chest", new(side * 0.03f, 1.45f, 0)),
            ("upper_arm" + suffix, "shoulder" + suffix, shoulder),
            ("forearm" + suffix, "upper_arm" + suffix, shoulder + along * UpperArmLength),
            ("hand" + suffix, "forearm" + suffix, wrist),
            ("fingers" + suffix, "hand" + suffix, wrist + along * PalmLength),
            ("fingertips" + suffix, "fingers" + suffix, wrist + along * (PalmLength + FingerJointLength)),
        ];
    }

    static (string, string?, Vector3)[] Leg(string suffix, float side)
    {
        var ankle = new Vector3(side * 0.095f, AnkleHeight, 0);
        return
        [
            ("thigh" + suffix, "hips", ankle + Vector3.Up * (ShinLength + ThighLength)),
            ("shin" + suffix, "thigh" + suffix, ankle + Vector3.Up * ShinLength),
            ("foot" + suffix, "shin" + suffix, ankle),
            ("toe" + suffix, "foot" + suffix, new(ankle.X, 0.02f, BallAhead)),
        ];
    }
}
