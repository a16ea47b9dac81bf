/*
 * Builds the unarmed clips by changing a few parts of one guard figure at a time, so an edit to
 * the guard reaches the poses that don't override that part. Punch and Kick lay the poses out on a
 * shared timetable, while the super kick and the smash have their own. Static fields are set in
 * the order they are written, so the arms, legs and figures must stay above the clips that use
 * them. MeleeClips hands the ordinary punches and kicks to FightingLayers.
 */
namespace Content.People;

/// <summary>Punches and kicks. Each starts and ends in the guard, and strikes after its first fifth, when it can hurt.</summary>
public static class UnarmedClips
{
    /// <summary>From the trigger of the super kick to the moment that the rules deal its blow.</summary>
    const float SuperKickSeconds = 0.5f;

    /// <summary>
    /// The fist held up by the face. It serves either arm, as an Arm is measured from its own side.
    /// </summary>
    internal static readonly Arm Covering = new Arm(34, 14, 132, 20).Fist;

    /// <summary>Chin down, left fist leading.</summary>
    public static readonly Figure Guard = GroundClips.Ready with
    {
        Hips = new(0, 0.9f, 0),
        Back = new(7, -4),
        Gaze = new(6),
        LeftArm = new Arm(52, 18, 108, 16).Fist,
        RightArm = Covering,
    };

    /// <summary>
    /// Driving keeps the rear foot on the spot where LeftShoulderIn has it and only lifts the heel
    /// further, from 28 to 48, so the foot doesn't slide between punches.
    /// </summary>
    static readonly Leg SteppingIn = Leg.Planted(0.15f, 0.4f, toeOut: -5), Driving = Leg.Planted(0.17f, -0.19f, toeOut: 10, heel: 48);
    /// <summary>
    /// Punch uses this both on the way in and on the way back. The foot is 5 cm off the ground at
    /// 0.26 m, on its way to or from the 0.4 m of SteppingIn.
    /// </summary>
    static readonly Leg Stepping = Leg.Planted(0.15f, 0.26f, toeOut: -5, lift: 0.05f);

    /// <summary>
    /// The end of a left-handed punch: the hips move 0.17 m forward and the pelvis turns 40 degrees
    /// to bring the left shoulder to the front.
    /// </summary>
    static readonly Figure LeftShoulderIn = Guard with
    {
        Hips = new(0, 0.87f, 0.17f),
        Pelvis = new(10, 40),
        Back = new(6, 18),
        LeftLeg = SteppingIn,
        RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 35, heel: 28),
    };

    /// <summary>
    /// Keeps the hips and the leading left foot of the other figure, so a right-handed punch steps
    /// in just as far. Only the turn is reversed, and the left arm goes back to cover.
    /// </summary>
    static readonly Figure RightShoulderIn =
        LeftShoulderIn with { Pelvis = new(12, -18), Back = new(6, -30), LeftArm = Covering, RightLeg = Driving };

    /// <summary>
    /// The back unwinds from -22 to 18 at the blow and to 24 after it, while the arm stays
    /// straight.
    /// </summary>
    public static readonly AnimationClip Jab = Punch("Jab", 0.46f,
        windUp: Guard with { Back = new(4, -22), LeftArm = Covering },
        blow: LeftShoulderIn with { LeftArm = Straight },
        through: LeftShoulderIn with { Back = new(9, 24), LeftArm = Straight });

    /// <summary>
    /// The back swings through 80 degrees, from -40 to 40. The wrist's x goes from 0.06 to -0.34,
    /// which for a left arm means across the body to the right.
    /// </summary>
    public static readonly AnimationClip Hook = Punch("Hook", 0.54f,
        windUp: Guard with { Hips = new(0, 0.86f, 0), Pelvis = new(8), Back = new(8, -40, -8), LeftArm = new Arm(5, 62, 95, 25).Fist },
        blow: LeftShoulderIn with { Back = new(6, 4), LeftArm = Level(new(0.06f, 1.38f, 0.72f), fingers: new(-0.7f, 0, 0.7f)) },
        through: LeftShoulderIn with { Back = new(8, 40, 6), LeftArm = Level(new(-0.34f, 1.34f, 0.52f), fingers: new(-1, 0, -0.1f)) });

    /// <summary>
    /// Between wind-up and blow the pelvis turns 54 degrees, from 36 to -18, and the back 52, from
    /// 22 to -30.
    /// </summary>
    public static readonly AnimationClip Cross = Punch("Cross", 0.52f,
        windUp: Guard with { Hips = new(0, 0.88f, -0.06f), Pelvis = new(2, 36), Back = new(0, 22), RightArm = new Arm(-20, 45, 130).Fist },
        blow: RightShoulderIn with { RightArm = Straight },
        through: RightShoulderIn with { Pelvis = new(15, -22), Back = new(9, -36), RightArm = Straight });

    /// <summary>
    /// The lift comes from the legs: the hips rise from 0.76 m to 0.87 at the blow and 0.93 after
    /// it.
    /// </summary>
    public static readonly AnimationClip Uppercut = Punch("Uppercut", 0.58f,
        windUp: Guard with { Hips = new(0.04f, 0.76f, 0), Pelvis = new(18, 36), Back = new(12, 18, 10), RightArm = new Arm(-35, 22, 85).Fist },
        blow: RightShoulderIn with { Pelvis = new(6, -10), Back = new(0, -24), RightArm = new Arm(72, 26, 62, 8).Fist with { Roll = -50 } },
        through: RightShoulderIn with
        {
            Hips = new(0, 0.93f, 0.2f),
            Pelvis = new(0, -22),
            Back = new(-12, -34, -6),
            Gaze = new(-14),
            RightArm = new Arm(128, 30, 48, 10).Fist with { Roll = -50 },
        });

    /// <summary>
    /// The right foot is planted on the same spot in both figures, so the body turns over it
    /// without sliding.
    /// </summary>
    public static readonly AnimationClip LowKick = Kick("Low kick", impact: 0.24f, seconds: 0.58f,
        chamber: Guard with
        {
            Hips = new(0.1f, 0.92f, -0.1f),
            Pelvis = new(-2, 10),
            Back = new(12, -14),
            LeftLeg = new(72, 112, 10, 20),
            RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 35),
        },
        blow: Guard with
        {
            Hips = new(0.08f, 0.87f, 0.06f),
            Pelvis = new(-20, 38),
            Back = new(14, -30),
            LeftArm = new Arm(-25, 32, 50).Fist,
            LeftLeg = Leg.To(new(0.02f, 0.62f, 0.92f), pitch: -50, toeOut: -15),
            RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 45, heel: 14),
        });

    /// <summary>
    /// The supporting foot turns out from 30 to 70 degrees as the pelvis swings round to -75, so
    /// that the leg follows the hips.
    /// </summary>
    public static readonly AnimationClip HighKick = Kick("High kick", impact: 0.28f, seconds: 0.62f,
        chamber: Guard with
        {
            Hips = new(-0.08f, 0.93f, 0.12f),
            Pelvis = new(-6, -22, -14),
            Back = new(10, 20, 6),
            LeftLeg = Leg.Planted(0.15f, 0.17f, toeOut: 30, heel: 12),
            RightLeg = new(70, 120, 40, 45),
        },
        blow: Guard with
        {
            Hips = new(-0.08f, 0.97f, 0.2f),
            Pelvis = new(-46, -75, -6),
            Back = new(14, 40, 10),
            Gaze = new(-4, 0, -10),
            LeftArm = Covering,
            RightArm = new Arm(-35, 40, 25).Fist,
            LeftLeg = Leg.Planted(0.13f, 0.19f, toeOut: 70, heel: 18),
            RightLeg = new(26, 6, 74, 50),
        });

    public static readonly AnimationClip SuperKick = MakeSuperKick();

    /// <summary>Both fists from overhead into the ground.</summary>
    public static readonly AnimationClip Smash = MakeSmash();

    /// <summary>
    /// One point for both arms, used by the jab and the cross. It is 0.03 m to the arm's own side,
    /// so either fist lands almost on the middle line.
    /// </summary>
    static Arm Straight => Level(new(0.03f, 1.38f, 0.95f), Vector3.Forward);

    /// <summary>
    /// Sends the elbow outwards and turns the palm down, which keeps the forearm level.
    /// </summary>
    static Arm Level(Vector3 wrist, Vector3 fingers) => Arm.To(wrist, new(1, -0.25f, -0.2f)).WithHand(fingers, Vector3.Down).Fist;

    /// <summary>
    /// Times are shares of the length, so a slower punch keeps its rhythm. The jab of 0.46 s winds
    /// up at 0.11, hits at 0.18, follows through at 0.26 and steps back at 0.39.
    /// </summary>
    static AnimationClip Punch(string name, float seconds, Figure windUp, Figure blow, Figure through) => new(name,
        Guard.At(0),
        (windUp with { LeftLeg = Stepping }).At(seconds * 0.23f),
        blow.HitAt(seconds * 0.4f),
        through.At(seconds * 0.56f),
        (Guard with { Hips = new(0, 0.89f, 0.04f), LeftLeg = Stepping }).At(seconds * 0.84f),
        Guard.At(seconds));

    /// <summary>
    /// Times here are fixed distances from the impact, which must therefore come later than 0.1 s
    /// and more than 0.19 s before the end. The low kick is chambered at 0.14, hits at 0.24, is
    /// chambered again at 0.43 and ends at 0.58.
    /// </summary>
    static AnimationClip Kick(string name, float impact, float seconds, Figure chamber, Figure blow) => new(name,
        Guard.At(0),
        chamber.At(impact - 0.1f),
        blow.HitAt(impact),
        (blow with { Hips = blow.Hips + Vector3.Forward * 0.02f }).At(impact + 0.07f),
        chamber.At(impact + 0.19f),
        Guard.At(seconds));

    static AnimationClip MakeSuperKick()
    {
        var gathered = Guard with
        {
            Hips = new(0, 0.78f, -0.05f),
            Pelvis = new(22, 30),
            Back = new(14, -10),
            Arms = new Arm(-35, 28, 70).Fist,
        };
        // The right knee is drawn up before the leg shoots out, and thrust is made from this
        // figure, so changes here carry over to it.
        var coiled = Guard with
        {
            Hips = new(-0.08f, 0.96f, 0.1f),
            Pelvis = new(-10, 4),
            Back = new(24),
            Arms = new Arm(50, 30, 105, 25).Fist,
            LeftLeg = Leg.Planted(0.15f, 0.17f, toeOut: 12, heel: 14),
            RightLeg = new(112, 128, 4, -10),
        };
        var thrust = coiled with
        {
            Hips = new(-0.06f, 0.93f, 0.42f),
            Pelvis = new(-36, -16),
            Back = new(16, 16),
            LeftArm = new Arm(35, 48, 80, 20).Fist,
            RightArm = new Arm(-50, 42, 28).Fist,
            LeftLeg = Leg.Planted(0.15f, 0.17f, toeOut: 28, heel: 26),
            RightLeg = Leg.To(new(0.04f, 1.12f, 1.3f), pitch: -82, toeOut: 0),
        };
        // The keys after gathering hang on SuperKickSeconds, giving 0.4, 0.5, 0.66, 0.84 and 1.04
        // s. It must stay above 0.27, or the coil would no longer come after the gathering at
        // 0.17.
        return new("Super kick",
            Guard.At(0),
            gathered.At(0.17f),
            coiled.At(SuperKickSeconds - 0.1f),
            thrust.HitAt(SuperKickSeconds),
            (thrust with { Pelvis = new(-39, -18) }).At(SuperKickSeconds + 0.16f),
            (coiled with { Back = new(14), RightLeg = new(60, 95, 6, 20) }).At(SuperKickSeconds + 0.34f),
            Guard.At(SuperKickSeconds + 0.54f));
    }

    static AnimationClip MakeSmash()
    {
        // Times the hit and the "Smash" event alike, so both move together. The earlier keys count
        // back from it, to 0.32 and 0.42 s.
        const float Impact = 0.48f;
        var raised = Guard with { Hips = new(0, 0.95f, -0.03f), Pelvis = new(-6, 8), Back = new(-16, -8), Arms = new Arm(160, 12, 60, 25).Fist };
        var falling = Guard with { Hips = new(0, 0.78f, -0.05f), Pelvis = new(22, 8), Back = new(10, -8), Arms = new Arm(125, 6, 20).Fist };
        // The hips have dropped from 0.95 m to 0.46 by now, which lets the wrists reach 0.13 m
        // above the ground.
        var down = Guard with
        {
            Hips = new(0, 0.46f, -0.08f),
            Pelvis = new(48, 8),
            Back = new(30, -8),
            Gaze = new(40),
            Arms = Arm.To(new(0.08f, 0.13f, 0.52f)).Fist,
            RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 35, heel: 40),
        };
        // The fists stay down for 0.25 s while only the gaze lifts, from 40 to 10, and the guard
        // is back at 1.1 s.
        return new("Smash",
            Guard.At(0),
            raised.At(Impact - 0.16f),
            falling.At(Impact - 0.06f),
            down.HitAt(Impact),
            (down with { Gaze = new(10) }).At(Impact + 0.25f),
            Guard.At(Impact + 0.62f))
        { Events = [new(Impact, "Smash")] };
    }
}
