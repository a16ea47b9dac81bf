using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Climbing walls, and getting over low ones.</summary>
public static class ClimbClips
{
    /// <summary>The rules lift the body onto the obstacle between these two events, most of the way in the first 0.3 s.</summary>
    public const string LiftEvent = "ClimbStart", TopEvent = "ClimbEnd";

    /// <summary>From the body's axis to the wall that it climbs, in metres.</summary>
    public const float WallAhead = 0.35f;

    /// <summary>Of one round of all four limbs, and the share of it for which each one holds.</summary>
    const float CycleSeconds = 0.5f, Hold = 0.28f;

    /// <summary>In m/s. Only momentum takes a climber over the top edge, and a slower one would drop back.</summary>
    const float UpSpeed = 4.5f;

    static readonly Figure Clinging = new()
    {
        Hips = new(0, 0.95f, -0.04f), Pelvis = new(10), Back = new(-2), Gaze = new(-22),
        LeftArm = HandOnWall(new(0.3f, 1.76f, 0)), RightArm = HandOnWall(new(0.34f, 1.48f, 0)),
        LeftLeg = FootOnWall(new(0.18f, 0.2f, 0)), RightLeg = FootOnWall(new(0.22f, 0.5f, 0)),
    };

    static readonly Figure Gathering = new()
    {
        Hips = new(0, 0.84f, 0), Pelvis = new(18), Back = new(10), Gaze = new(12), Arms = new(50, 15, 45),
        LeftLeg = Leg.Planted(0.11f, 0.1f), RightLeg = Leg.Planted(0.11f, -0.25f, heel: 35),
    };

    static readonly Figure OnTop =
        GroundClips.Standing with { Hips = new(0, 0.72f, -0.05f), Pelvis = new(24), Back = new(14), Arms = new(25, 28, 55) };

    /// <summary>By "StrafeDir" and "Forward".</summary>
    public static readonly Motion Wall = new BlendTree(StrafeDir, Forward,
    [
        (0, 0, GroundClips.Breathing("Cling", Clinging)),
        (0, 0.8f, Scramble("Climb up", 0, UpSpeed)),
        (0, -0.8f, Scramble("Climb down", 0, -3)),
        .. Traverses(-1, "left"),
        .. Traverses(1, "right"),
    ]);

    /// <summary>A vault over one hand, with the legs swung through to the side.</summary>
    public static readonly AnimationClip Low = new("Climb low",
        Gathering.At(0),
        new Figure
        {
            Hips = new(0.04f, 0.86f, 0), Pelvis = new(22, -10, -18), Back = new(22, 10, -10), Gaze = new(18),
            LeftArm = Arm.OnGround(0.3f, 0.36f, height: 0.62f), RightArm = new Arm(10, 60, 45).Open,
            LeftLeg = new(35, 85, 0, 45), RightLeg = new(112, 115, 12),
        }.At(0.16f),
        new Figure
        {
            Hips = new(0.1f, 0.76f, 0), Pelvis = new(12, -20, -34), Back = new(30, 16, -8), Gaze = new(12),
            LeftArm = Arm.OnGround(0.36f, 0.05f, height: 0.34f), RightArm = new Arm(30, 70, 30).Open,
            LeftLeg = new(100, 125, -8), RightLeg = new(104, 92, 8),
        }.At(0.3f),
        OnTop.At(0.48f),
        GroundClips.Standing.At(0.75f))
    { Events = [new(0.06f, LiftEvent), new(0.5f, TopEvent)] };

    /// <summary>Both hands take the edge and press it down past the hips, and a foot comes up between them.</summary>
    public static readonly AnimationClip Medium = new("Climb medium",
        Gathering.At(0),
        (Gathering with { Hips = new(0, 0.92f, 0.05f), Pelvis = new(10), Arms = Arm.OnGround(0.26f, 0.5f, height: 1.25f) }).At(0.14f),
        new Figure
        {
            Hips = new(0, 0.84f, -0.16f), Pelvis = new(32), Back = new(24), Gaze = new(22), Arms = Arm.OnGround(0.26f, 0.34f, height: 0.7f),
            LeftLeg = new(30, 40, Point: 45), RightLeg = new(105, 125, 16),
        }.At(0.3f),
        new Figure
        {
            Hips = new(0, 0.6f, -0.2f), Pelvis = new(48), Back = new(26), Gaze = new(20), Arms = Arm.OnGround(0.26f, 0.24f, height: 0.22f),
            LeftLeg = new(85, 125, 8, 40), RightLeg = Leg.Planted(0.17f, -0.03f, toeOut: 14, heel: 15, lift: 0.17f),
        }.At(0.46f),
        OnTop.At(0.66f),
        GroundClips.Standing.At(0.92f))
    { Events = [new(0.13f, LiftEvent), new(0.66f, TopEvent)] };

    static (float, float, Motion)[] Traverses(float side, string name) =>
    [
        (side * 0.57f, 0.57f, Scramble($"Climb up {name}", side * 1.6f, UpSpeed * 0.95f)),
        (side * 0.8f, 0, Scramble($"Climb {name}", side * 2.2f, 0)),
    ];

    /// <summary>Each hand moves with the opposite foot, and holds still on the wall while the body passes.</summary>
    static AnimationClip Scramble(string name, float rightwards, float upwards)
    {
        var velocity = new Vector3(rightwards, upwards, 0);
        return new(name, CycleSeconds, phase =>
        {
            // 1 while the left hand is high and the left foot low.
            float stretch = -Wave.Sin(phase + 0.06f) * upwards / UpSpeed;
            return Clinging with
            {
                Hips = Clinging.Hips + new Vector3(-0.04f * stretch, 0.03f * Wave.Sin(2 * phase), 0),
                Pelvis = new(10, 0, -8 * stretch),
                Back = new(0, 0, 16 * stretch),
                Gaze = new(-8 * upwards, 20 * rightwards),
                LeftArm = HandOnWall(Grasp(new(0.32f, 1.62f, 0), phase, Side.Left)),
                RightArm = HandOnWall(Grasp(new(0.32f, 1.62f, 0), phase + 0.5f, Side.Right)),
                LeftLeg = FootOnWall(Grasp(new(0.2f, 0.36f, 0), phase + 0.5f, Side.Left)),
                RightLeg = FootOnWall(Grasp(new(0.2f, 0.36f, 0), phase, Side.Right)),
            };
        })
        { Loops = true, Velocity = velocity };

        Vector3 Grasp(Vector3 home, float phase, Side side)
        {
            var fall = Footfall.At(phase, Hold);
            return home - side.Of(velocity) * (fall.Trail * CycleSeconds) + new Vector3(0.05f, 0, -0.08f) * fall.Arc;
        }
    }

    static Arm HandOnWall(Vector3 place) =>
        Arm.To(place + Vector3.Forward * (WallAhead - 0.04f), new(1, -0.7f, -0.6f)).WithHand(new(0.2f, 1, 0.15f), Vector3.Forward).Open;

    static Leg FootOnWall(Vector3 place) =>
        Leg.To(place + Vector3.Forward * (WallAhead - 0.18f), pitch: -10, toeOut: 28) with { KneeOut = 22 };
}
