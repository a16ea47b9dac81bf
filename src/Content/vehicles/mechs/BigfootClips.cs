using static Game.Vehicle.MechAnimationController;

namespace Content.Vehicles;

/// <summary>
/// How the Bigfoot moves: it crouches while nobody drives it, rises, strides with its feet planted, steps round on the spot,
/// and raises its arms to fire. The strides carry it; their speeds are those of the feet on the ground.
/// </summary>
static class BigfootClips
{
    public const float HipHeight = 2.9f, HalfStance = 0.95f, ArmSpan = 1.65f;
    public const float Thigh = 1.35f, Shin = 1.3f, AnkleHeight = 0.3f;

    /// <summary>Metres a foot travels back along the ground in one step, and seconds that a whole stride of both takes.</summary>
    const float StepLength = 2.4f, StrideSeconds = 1.1f, BackStrideSeconds = 1.5f;

    /// <summary>Degrees a second while stepping round, and the seconds of the quarter turns and the about-turn.</summary>
    const float TurnSpeed = 45, QuarterTurnSeconds = 2, AboutTurnSeconds = 3;

    /// <summary>How far the hips sink into the crouch.</summary>
    const float CrouchDrop = 1.2f;

    public static readonly Skeleton Rig = new(
        ("Pelvis", null, new(0, HipHeight, 0)),
        ("Body", "Pelvis", new(0, HipHeight + 0.4f, 0)),
        ("LeftArm", "Body", new(-ArmSpan, HipHeight + 1.1f, 0.1f)),
        ("RightArm", "Body", new(ArmSpan, HipHeight + 1.1f, 0.1f)),
        ("LeftThigh", "Pelvis", new(-HalfStance, HipHeight, 0)),
        ("LeftShin", "LeftThigh", new(-HalfStance, HipHeight - Thigh, 0)),
        ("LeftFoot", "LeftShin", new(-HalfStance, AnkleHeight, 0)),
        ("RightThigh", "Pelvis", new(HalfStance, HipHeight, 0)),
        ("RightShin", "RightThigh", new(HalfStance, HipHeight - Thigh, 0)),
        ("RightFoot", "RightShin", new(HalfStance, AnkleHeight, 0)));

    static readonly int Pelvis = Rig.IndexOf("Pelvis"), Body = Rig.IndexOf("Body");
    static readonly (int Foot, float X)[] Legs = [(Rig.IndexOf("LeftFoot"), -HalfStance), (Rig.IndexOf("RightFoot"), HalfStance)];

    public static readonly AnimationClip Standing = AnimationClip.Still("Standing", new Posture(Rig));
    public static readonly AnimationClip Crouching = AnimationClip.Still("Crouching", Crouch(1));

    public static readonly AnimationClip Rising = new("Rising", 2, phase => Crouch(1 - Maths.SmoothStep(0, 1, phase)));
    public static readonly AnimationClip Settling = new("Settling", 2.5f, phase => Crouch(Maths.SmoothStep(0, 1, phase / 0.9f)));

    public static readonly AnimationClip Walking = new("Walking", StrideSeconds, phase => Stride(phase, StepLength, lift: 0.45f))
    {
        Loops = true,
        Velocity = Vector3.Forward * (2 * StepLength / StrideSeconds),
    };

    public static readonly AnimationClip Backing = new("Backing", BackStrideSeconds, phase => Stride(1 - phase, StepLength * 0.7f, lift: 0.3f))
    {
        Loops = true,
        Velocity = Vector3.Back * (2 * StepLength * 0.7f / BackStrideSeconds),
    };

    public static readonly AnimationClip StepRight = Stepping("Stepping right", StrideSeconds, TurnSpeed);
    public static readonly AnimationClip StepLeft = Stepping("Stepping left", StrideSeconds, -TurnSpeed);
    public static readonly AnimationClip QuarterRight = Stepping("Quarter right", QuarterTurnSeconds, 90 / QuarterTurnSeconds, loops: false);
    public static readonly AnimationClip QuarterLeft = Stepping("Quarter left", QuarterTurnSeconds, -90 / QuarterTurnSeconds, loops: false);
    public static readonly AnimationClip AboutTurn = Stepping("About turn", AboutTurnSeconds, 180 / AboutTurnSeconds, loops: false);

    static readonly AnimationClip ArmsDown = AnimationClip.Still("Arms down", new Posture(Rig).Turn("LeftArm", 12, 0, 0).Turn("RightArm", 12, 0, 0));
    static readonly AnimationClip ArmsUp = AnimationClip.Still("Arms up", new Posture(Rig).Turn("LeftArm", -6, 4, 0).Turn("RightArm", -6, -4, 0));

    public static StateMachine Machine { get; } = Build();

    static StateMachine Build()
    {
        var machine = new StateMachine(Rig);
        var layer = machine.Base;
        var crouching = layer.Add("Sitting", Crouching);
        var grounded = layer.Add(new AnimatorState("Grounded", new BlendTree(TurnHash, ForwardHash,
            (0, 0, Standing), (0, 1, Walking), (0, -1, Backing), (1, 0, StepRight), (-1, 0, StepLeft)))
        { BlendLag = 0.2f });
        var rising = layer.Add("StandUp", Rising);
        rising.To(grounded, 0.2f).After(1);
        layer.FromAny(rising, 0.2f, When.Fired(UpHash));
        var settling = layer.Add("SitDown", Settling);
        settling.To(crouching, 0.1f).After(1);
        layer.FromAny(settling, 0.3f, When.Fired(DownHash));
        foreach (var (name, clip, trigger) in new[] { ("Right90", QuarterRight, Right90Hash), ("Left90", QuarterLeft, Left90Hash), ("Turn180", AboutTurn, Turn180Hash) })
        {
            var turn = layer.Add(new AnimatorState(name, clip) { IsInterruptible = false });
            grounded.To(turn, 0.2f, When.Fired(trigger));
            turn.To(grounded, 0.2f).After(1);
        }

        var arms = machine.AddLayer("LeftArm", "RightArm");
        var down = arms.Add("ArmsDown", ArmsDown);
        var up = arms.Add("ArmsUp", ArmsUp);
        down.To(up, 0.25f, When.On(makeShootHash));
        up.To(down, 0.4f, When.Off(makeShootHash));
        return machine;
    }

    /// <summary>From standing at 0 to crouched at 1, with the feet where they stood.</summary>
    static Posture Crouch(float depth)
    {
        var posture = new Posture(Rig).Shift(Pelvis, Vector3.Down * (CrouchDrop * depth)).Turn(Body, Quaternion.Euler(8 * depth, 0, 0));
        foreach (var (foot, x) in Legs)
            posture.Reach(foot, new(x, AnkleHeight, 0.1f * depth), KneeHint(x));
        return posture;
    }

    /// <summary>One whole stride at a phase from 0 to 1: each foot pushes back along the ground, then swings forward in the air.</summary>
    static Posture Stride(float phase, float step, float lift)
    {
        var posture = new Posture(Rig)
            .Shift(Pelvis, Vector3.Down * (0.08f * MathF.Abs(MathF.Cos(phase * MathF.Tau))))
            .Turn(Body, Quaternion.Euler(3, 6 * MathF.Sin(phase * MathF.Tau), 0));
        for (int leg = 0; leg < Legs.Length; leg++)
        {
            var (foot, x) = Legs[leg];
            posture.Reach(foot, FootAt((phase + leg * 0.5f) % 1, x, step, lift), KneeHint(x));
        }
        return posture;
    }

    /// <summary>On the ground for the first half, moving back; in the air for the second, swinging forward.</summary>
    static Vector3 FootAt(float phase, float x, float step, float lift)
    {
        if (phase < 0.5f)
            return new(x, AnkleHeight, step * (0.5f - 2 * phase));
        float swing = (phase - 0.5f) * 2;
        return new(x, AnkleHeight + lift * MathF.Sin(swing * MathF.PI), step * (Maths.SmoothStep(0, 1, swing) - 0.5f));
    }

    /// <summary>Steps on the spot while the clip turns it.</summary>
    static AnimationClip Stepping(string name, float seconds, float degreesPerSecond, bool loops = true)
    {
        int steps = Math.Max(1, Maths.RoundToInt(seconds / StrideSeconds));
        return new AnimationClip(name, seconds, phase =>
        {
            var posture = new Posture(Rig);
            for (int leg = 0; leg < Legs.Length; leg++)
            {
                var (foot, x) = Legs[leg];
                float local = (phase * steps + leg * 0.5f) % 1;
                float height = local < 0.5f ? 0 : 0.3f * MathF.Sin((local - 0.5f) * 2 * MathF.PI);
                posture.Reach(foot, new(x, AnkleHeight + height, 0), KneeHint(x));
            }
            return posture;
        })
        {
            Loops = loops,
            TurnSpeed = degreesPerSecond,
        };
    }

    static Vector3 KneeHint(float x) => new(x, HipHeight - Thigh, 2);
}
