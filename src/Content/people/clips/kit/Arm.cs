namespace Content.People;

/// <summary>An arm, in degrees from hanging straight down beside the chest with the thumb forward. It suits either side.</summary>
/// <param name="Swing">Forwards: 90 points ahead and 180 overhead.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Twist">Rolls the bent forearm in towards the body.</param>
public sealed record Arm(float Swing, float Spread, float Elbow, float Twist = 0)
{
    /// <summary>How far the collar bone rises under an arm held overhead.</summary>
    const float Shrug = 20;

    const float KnuckleCurl = 88, FingertipCurl = 100;

    static readonly Quaternion Rest = Quaternion.Euler(0, 0, HumanSkeleton.ArmSpread);

    /// <summary>0 is a flat hand and 1 a fist.</summary>
    public float Grip { get; init; } = 0.3f;

    /// <summary>Rolls the thumb inwards: at 90 an arm that points ahead has its palm down.</summary>
    public float Roll { get; init; }

    /// <summary>Bends the hand towards its palm.</summary>
    public float Wrist { get; init; }

    Vector3? Target { get; init; }
    Vector3 ElbowWay { get; init; }
    Quaternion? HandRotation { get; init; }

    public Arm Fist => this with { Grip = 1 };
    public Arm Open => this with { Grip = 0.05f };

    /// <summary>Puts the wrist on a point of the model's space, with x outwards. The elbow hangs down, out and back, unless told.</summary>
    public static Arm To(Vector3 wrist, Vector3? elbowWay = null) =>
        new(0, 0, 45) { Target = wrist, ElbowWay = elbowWay ?? new(0.6f, -0.6f, -0.5f) };

    /// <summary>Lays the hand on the ground with the fingers forward.</summary>
    public static Arm OnGround(float x, float z, float height = 0) =>
        To(new(x, height + 0.035f, z), new(0.5f, 0.2f, -1)).WithHand(new(0.25f, 0, 1), Vector3.Down).Open;

    /// <summary>Holds the hand this way in the model's space, whatever the arm does.</summary>
    public Arm WithHand(Vector3 fingers, Vector3 palm) => this with { HandRotation = Quaternion.Look(Vector3.Cross(palm, fingers), -fingers) };

    internal void Pose(Posture posture, Side side)
    {
        int upper = side.Of(HumanBone.RightUpperArm), hand = side.Of(HumanBone.RightHand);
        var chest = posture.RotationOf((int)HumanBone.Chest);
        var lift = Quaternion.Euler(-Swing, 0, 0) * Quaternion.Euler(0, 0, Spread) * Quaternion.Euler(0, -Twist, 0);
        var way = Target is { } point ? chest.Inverted * (side.Of(point) - posture.PositionOf(upper)).Normalized : lift * Vector3.Down;

        posture.Turn(side.Of(HumanBone.RightShoulder), side.Of(Quaternion.Euler(0, -way.Z * Shrug / 2, MathF.Max(way.Y, 0) * Shrug)));
        posture.Orient(upper, chest * side.Of(lift * Rest.Inverted));
        Bend(HumanBone.RightForearm, new Tilt(-Elbow, -Roll / 2).Rotation);
        Bend(HumanBone.RightHand, Quaternion.Euler(0, -Roll / 2, -Wrist));
        Bend(HumanBone.RightFingers, Quaternion.Euler(0, 0, -Grip * KnuckleCurl));
        Bend(HumanBone.RightFingertips, Quaternion.Euler(0, 0, -Grip * FingertipCurl));
        if (Target is { } target)
            posture.Reach(hand, side.Of(target), posture.PositionOf(upper) + side.Of(ElbowWay));
        if (HandRotation is { } rotation)
            posture.Orient(hand, side.Of(rotation * Rest.Inverted));

        // The bones' axes are the model's, but the resting arm is spread, so its joints' axes are spread with it.
        void Bend(HumanBone joint, Quaternion turn) => posture.Turn(side.Of(joint), side.Of(Rest * turn * Rest.Inverted));
    }
}
