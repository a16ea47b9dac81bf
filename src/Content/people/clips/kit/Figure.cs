namespace Content.People;

/// <summary>
/// A person's pose, as an animator would describe it. A new one stands at ease; make others from it with <c>with</c>, and a clip from
/// a few of them: <c>new AnimationClip("Bow", upright.At(0), (upright with { Back = new(50) }).At(0.6f), upright.At(1.4f))</c>.
/// </summary>
public sealed record Figure
{
    /// <summary>In the model's space. With straight legs they are 0.98 m up.</summary>
    public Vector3 Hips { get; init; } = new(0, 0.97f, 0);

    /// <summary>In the model's space; it carries the whole body but the head and any limbs that are placed.</summary>
    public Tilt Pelvis { get; init; }

    /// <summary>The chest, relative to the pelvis.</summary>
    public Tilt Back { get; init; }

    /// <summary>The head, in the model's space, so that it looks ahead whatever the body does.</summary>
    public Tilt Gaze { get; init; }

    public Arm LeftArm { get; init; } = new(0, 10, 14);
    public Arm RightArm { get; init; } = new(0, 10, 14);
    public Leg LeftLeg { get; init; } = Leg.Planted(0.12f, 0);
    public Leg RightLeg { get; init; } = Leg.Planted(0.12f, 0);

    public Arm Arms { init => LeftArm = RightArm = value; }
    public Leg Legs { init => LeftLeg = RightLeg = value; }

    public Figure Mirrored => new()
    {
        Hips = Side.Left.Of(Hips),
        Pelvis = Pelvis.Mirrored,
        Back = Back.Mirrored,
        Gaze = Gaze.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public static implicit operator Posture(Figure figure) => figure.ToPosture();

    /// <summary>A key that the clip eases through.</summary>
    public Keyframe At(float seconds) => new(seconds, this);

    /// <summary>A key that the clip strikes at full speed.</summary>
    public Keyframe HitAt(float seconds) => new(seconds, this, IsImpact: true);

    Posture ToPosture()
    {
        var halfBack = Maths.Slerp(Quaternion.Identity, Back.Rotation, 0.5f);
        var posture = new Posture(HumanSkeleton.Rig)
            .Shift((int)HumanBone.Hips, Hips - HumanSkeleton.RestOf(HumanBone.Hips))
            .Turn((int)HumanBone.Hips, Pelvis.Rotation)
            .Turn((int)HumanBone.Spine, halfBack)
            .Turn((int)HumanBone.Chest, halfBack)
            .Orient((int)HumanBone.Neck, Maths.Slerp(Pelvis.Rotation * Back.Rotation, Gaze.Rotation, 0.45f))
            .Orient((int)HumanBone.Head, Gaze.Rotation);
        LeftArm.Pose(posture, Side.Left);
        RightArm.Pose(posture, Side.Right);
        LeftLeg.Pose(posture, Side.Left);
        RightLeg.Pose(posture, Side.Right);
        return posture;
    }
}
