namespace Content.People;

// Astride a two-wheeler, and at the controls of an aircraft, with the ways on and off. The model's origin stays at the
// mounting point beside the saddle or the cockpit, facing forwards, and the seat is to the right of it.
public static partial class DrivingClips
{
    /// <summary>The length of swinging a leg over a motorcycle, and of climbing into or out of a cockpit.</summary>
    public const float MountSeconds = 1.1f, ClimbSeconds = 1.6f;

    /// <summary>A pedal's turn, in seconds at the speed that the bicycle's animator calls one.</summary>
    public const float PedalSeconds = 0.8f;

    /// <summary>The radius of the cranks, and their axle seen from the hips, in metres.</summary>
    const float Crank = 0.17f;
    static readonly Vector3 BottomBracket = new(0, -0.62f, 0.18f);

    /// <summary>From the hips of a rider: the grips of a motorcycle's bars and a bicycle's, and a cockpit's stick.</summary>
    public static readonly Vector3 MotorcycleGrips = new(0.3f, 0.32f, 0.52f), BicycleGrips = new(0.25f, 0.38f, 0.55f);

    /// <summary>The hips astride, seen from the mounting point.</summary>
    static readonly Vector3 Saddle = new(0.7f, 0.82f, 0);
    static readonly Vector3 Cockpit = new(1, 1.2f, 0);

    static readonly ClipEvent[] EndsMounted = [new(MountSeconds - 0.06f, "StartTweak")];
    static readonly ClipEvent[] EndsClimbed = [new(ClimbSeconds - 0.06f, "StartTweak")];

    public static readonly AnimationClip Astride = AnimationClip.Still("Astride", Riding(Vector3.Zero with { Y = 0.82f }));
    public static readonly AnimationClip SlumpedAstride = AnimationClip.Still("Slumped astride", Riding(new(0, 0.8f, 0)) with
    {
        Back = new(55, 0, 20),
        Gaze = new(40, 0, 15),
        Arms = new Arm(20, 20, 40).Open,
    });

    public static readonly AnimationClip AtTheStick = AnimationClip.Still("At the stick", Driving(new(0, 0.5f, 0)) with
    {
        LeftArm = Arm.To(new(0.25f, 0.62f, 0.35f)).Fist,
        RightArm = Arm.To(new(0.08f, 0.42f, 0.42f)).Fist,
    });

    public static readonly AnimationClip SlumpedAtTheStick = AnimationClip.Still("Slumped at the stick", Slumping(new(0, 0.5f, 0)));

    /// <summary>Seated on a bicycle with the feet on the pedals, at the crank's angle of the phase.</summary>
    public static readonly AnimationClip Pedalling = new("Pedalling", PedalSeconds, phase => OnPedals(phase));
    public static readonly AnimationClip Coasting = AnimationClip.Still("Coasting", OnPedals(0.25f));

    /// <summary>Swings the right leg over from the left of a motorcycle, and sits; or the left one over from its right.</summary>
    public static readonly AnimationClip Mount = new("Mount", MountKeys(static figure => figure)) { Events = EndsMounted };
    public static readonly AnimationClip MountFromRight = new("Mount from right", MountKeys(static figure => figure.Mirrored)) { Events = EndsMounted };

    public static readonly AnimationClip Dismount = new("Dismount", DismountKeys(static figure => figure));
    public static readonly AnimationClip DismountToRight = new("Dismount to right", DismountKeys(static figure => figure.Mirrored));

    /// <summary>Up the step, over the sill, and down into the seat.</summary>
    public static readonly AnimationClip ClimbIn = new("Climb in", [
        Standing.At(0),
        (Standing with { Hips = new(0.15f, 1.25f, 0.1f), Back = new(30), LeftLeg = Leg.To(new(0.1f, 0.45f, 0.25f)),
            LeftArm = Arm.To(new(-0.3f, 1.5f, 0.3f)).Fist, RightArm = Arm.To(new(0.6f, 1.55f, 0.3f)).Fist }).At(0.5f),
        (Driving(Cockpit with { Y = 1.45f }) with { Back = new(25), LeftArm = Arm.To(new(-0.5f, 1.6f, 0.2f)).Fist }).At(1.05f),
        Driving(Cockpit).At(ClimbSeconds),
    ])
    { Events = EndsClimbed };

    public static readonly AnimationClip ClimbOut = new("Climb out", [
        Driving(Cockpit).At(0),
        (Driving(Cockpit with { Y = 1.45f }) with { Back = new(25), LeftArm = Arm.To(new(-0.5f, 1.6f, 0.2f)).Fist }).At(0.5f),
        (Standing with { Hips = new(0.15f, 1.2f, 0.1f), Back = new(25), RightLeg = Leg.To(new(0.3f, 0.4f, 0.2f)) }).At(1.1f),
        Standing.At(ClimbSeconds),
    ]);

    /// <summary>Throws itself clear of the seat, arms out. The air state takes over.</summary>
    public static readonly AnimationClip Leap = new("Leap", [
        Driving(Cockpit).At(0),
        (Standing with { Hips = new(0.4f, 1.3f, 0), Back = new(-10, 0, -25), Arms = new Arm(30, 80, 20).Open }).At(0.35f),
        (Standing with { Hips = new(0, 1.1f, 0), Back = new(-5, 0, -10), Arms = new Arm(20, 95, 15).Open,
            LeftLeg = new Leg(25, 40), RightLeg = new Leg(-10, 30) }).At(0.7f),
    ]);

    static Figure LegOver => Riding(Saddle) with { Hips = new(0.45f, 1.05f, 0), RightLeg = new Leg(40, 60, Spread: 45) };

    static Keyframe[] MountKeys(Func<Figure, Figure> side) =>
    [
        side(Standing).At(0),
        side(Standing with { Hips = new(0.25f, 0.95f, 0.05f), Back = new(15, 10), LeftArm = Arm.To(new(-0.35f, 1.1f, 0.45f)).Fist }).At(0.3f),
        side(LegOver).At(0.65f),
        side(Riding(Saddle)).At(MountSeconds),
    ];

    static Keyframe[] DismountKeys(Func<Figure, Figure> side) =>
    [
        side(Riding(Saddle)).At(0),
        side(LegOver).At(0.4f),
        side(Standing with { Hips = new(0.2f, 0.95f, 0.05f), Back = new(10, 10) }).At(0.8f),
        side(Standing).At(MountSeconds),
    ];

    /// <summary>Leaning to the bars, with the feet on the pegs.</summary>
    static Figure Riding(Vector3 hips) => new()
    {
        Hips = hips,
        Pelvis = new(-15),
        Back = new(32),
        Gaze = new(-20),
        LeftArm = Grip(Side.Left.Of(hips) + MotorcycleGrips),
        RightArm = Grip(Side.Right.Of(hips) + MotorcycleGrips),
        Legs = new(62, 105, Spread: 12, Point: 15),
    };

    /// <summary>In the arm's own terms, with x outwards.</summary>
    static Arm Grip(Vector3 wrist) => Arm.To(wrist, new(0.5f, -1, -0.25f)) with { Grip = 0.85f };

    static Figure OnPedals(float phase)
    {
        var hips = new Vector3(0, 0.95f, 0);
        float angle = phase * MathF.Tau;
        Vector3 Pedal(float turn) => hips + BottomBracket + new Vector3(0, MathF.Cos(angle + turn), MathF.Sin(angle + turn)) * Crank;
        return new()
        {
            Hips = hips,
            Pelvis = new(-25, 6 * MathF.Sin(angle)),
            Back = new(42),
            Gaze = new(-30),
            LeftArm = Grip(Side.Left.Of(hips) + BicycleGrips),
            RightArm = Grip(Side.Right.Of(hips) + BicycleGrips),
            LeftLeg = Leg.To(Pedal(0) + Vector3.Right * 0.13f, pitch: 10, toeOut: 0),
            RightLeg = Leg.To(Pedal(MathF.PI) + Vector3.Right * 0.13f, pitch: 10, toeOut: 0),
        };
    }
}
