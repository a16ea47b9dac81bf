/*
 * Makes the motions for being in the air and for coming down. Airborne picks a standing jump or a
 * leap off either foot by "JumpLeg", and then a pose by upward speed, not by time, so it suits a
 * jump of any height. HeroMachine leaves it for Landing or, after a faster fall with that option
 * on, for SuperheroLanding. Static fields are set from the top down, so each figure must stay
 * above those that copy it, and Plummet above Airborne, whose Arc calls read it.
 */
using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Jumping, falling and landing.</summary>
public static class JumpClips
{
    // A standing jump: stretched by the push, tucked at the top, and feeling for the ground.
    static readonly Figure Spring = new()
    {
        Hips = new(0, 1.04f, 0), Back = new(-8), Gaze = new(-10), Arms = new Arm(70, 22, 65).Fist,
        LeftLeg = new(2, 8, Point: 50), RightLeg = new(10, 24, Point: 45),
    };

    /// <summary>
    /// Shown around the top of a standing jump, where the upward speed is close to nothing.
    /// </summary>
    static readonly Figure Tuck = new()
    {
        Hips = new(0, 1, 0), Pelvis = new(4), Back = new(14), Gaze = new(6), Arms = new(25, 48, 60),
        LeftLeg = new(55, 100, 8, 35), RightLeg = new(78, 108, 8, 30),
    };

    /// <summary>
    /// Also the base of Reach, which keeps only its gaze, and of Plummet, which keeps only its
    /// back.
    /// </summary>
    static readonly Figure Drop = new()
    {
        Pelvis = new(6), Back = new(8), Gaze = new(16), Arms = new Arm(15, 62, 35).Open,
        LeftLeg = new(16, 34, 7), RightLeg = new(30, 42, 7, 18),
    };

    // A running leap off the left foot: the right knee drives, the legs split, and the right foot reaches.
    static readonly Figure Launch = new()
    {
        Hips = new(0, 0.99f, 0), Pelvis = new(12, -10), Back = new(-4, 22), Gaze = new(-4),
        LeftArm = new Arm(70, 12, 85, 20).Fist, RightArm = new Arm(-55, 20, 55).Fist,
        LeftLeg = new(-18, 14, Point: 55), RightLeg = new(92, 105, Point: 25),
    };

    /// <summary>
    /// Hips and pelvis stay as in Launch, so only the back, gaze and limbs move between the two.
    /// Leaps off the right foot use the mirrored figure, so a change here alters both.
    /// </summary>
    static readonly Figure Soar = Launch with
    {
        Back = new(6, 16),
        Gaze = new(4),
        LeftArm = new Arm(50, 35, 70, 10).Fist,
        RightArm = new Arm(-48, 42, 40).Fist,
        LeftLeg = new(-14, 88, 5, 45),
        RightLeg = new(88, 84, 5, 20),
    };

    /// <summary>
    /// The legs differ on purpose: the right one stretches out for the ground while the left trails
    /// with its knee bent.
    /// </summary>
    static readonly Figure Reach = Drop with
    {
        Pelvis = new(4, -6),
        Back = new(10, 10),
        LeftArm = new Arm(35, 55, 45).Open,
        RightArm = new Arm(-20, 58, 35).Open,
        LeftLeg = new(8, 72, 5, 35),
        RightLeg = new(40, 30, 4, 8),
    };

    /// <summary>One fist and one knee on the ground, the other arm thrown back.</summary>
    static readonly Figure ThreePoint = new()
    {
        Hips = new(0, 0.47f, -0.1f), Pelvis = new(50, -8), Back = new(28, -16), Gaze = new(55),
        RightArm = Arm.To(new(0.14f, 0.11f, 0.36f), new(1, 0, -0.5f)).WithHand(Vector3.Down, Vector3.Back).Fist,
        LeftArm = new Arm(-38, 48, 18).Open,
        LeftLeg = Leg.Planted(0.27f, 0.16f, toeOut: 22) with { KneeOut = 8 }, RightLeg = Leg.Planted(0.15f, -0.8f, heel: 72),
    };

    /// <summary>
    /// Keeps the legs of ThreePoint, so the feet are already in place on the first frame and only
    /// the body drops onto them.
    /// </summary>
    static readonly Figure WindUp =
        ThreePoint with { Hips = new(0, 0.72f, -0.1f), Pelvis = new(25), Back = new(10, 14), RightArm = new Arm(20, 50, 100).Fist };

    /// <summary>
    /// The legs are half a cycle apart and so pedal in turn. The arms are 0.4 apart, which keeps
    /// them from moving as exact opposites.
    /// </summary>
    static readonly AnimationClip Plummet = new("Fall", 0.9f, phase => Drop with
    {
        Pelvis = new(12, 4 * Wave.Sin(phase)),
        Gaze = new(28),
        LeftArm = Flailing(phase),
        RightArm = Flailing(phase + 0.4f),
        LeftLeg = Pedalling(phase + 0.5f),
        RightLeg = Pedalling(phase),
    })
    { Loops = true };

    /// <summary>By "JumpLeg" and the upward speed in "Jump".</summary>
    public static readonly Motion Airborne = new BlendTree(JumpLeg,
        (-0.5f, Arc("Leap off right", Launch.Mirrored, Soar.Mirrored, Reach.Mirrored)),
        (0, Arc("Jump", Spring, Tuck, Drop)),
        (0.5f, Arc("Leap off left", Launch, Soar, Reach)));

    /// <summary>By "Forward": the knees take the blow, and a runner runs on through it.</summary>
    public static readonly Motion Landing = new BlendTree(Forward,
        (0, AnimationClip.Still("Land", GroundClips.Standing with
        {
            Hips = new(0, 0.68f, -0.1f),
            Pelvis = new(24),
            Back = new(14),
            Gaze = new(14),
            Arms = new(34, 30, 50) { Grip = 0.5f },
        })),
        (0.4f, Sunk(Gaits.Walk).ToClip("Land walking")),
        (0.8f, Sunk(Gaits.Run).ToClip("Land running")),
        (1, Sunk(Gaits.Sprint).ToClip("Land sprinting")));

    /// <summary>
    /// Every key has the same left leg, so that foot stays planted while the hips go from 0.72 down
    /// to 0.44 and up to 0.95. HeroMachine hands back at shares of the length: with the last key at
    /// 1.05 seconds, 0.85 comes at about 0.89 seconds, and 0.35, for someone on the move, at about
    /// 0.37. Moving the last key shifts both.
    /// </summary>
    public static readonly AnimationClip SuperheroLanding = new("Superhero landing",
        WindUp.At(0),
        (ThreePoint with { Hips = new(0, 0.44f, -0.1f), Gaze = new(68) }).HitAt(0.08f),
        ThreePoint.At(0.26f),
        (ThreePoint with { Gaze = new(12), LeftArm = new Arm(-30, 38, 28).Fist }).At(0.55f),
        (GroundClips.Standing with
        {
            Hips = new(-0.05f, 0.78f, 0),
            Pelvis = new(20),
            Back = new(8),
            Arms = new Arm(5, 22, 40).Fist,
            LeftLeg = ThreePoint.LeftLeg,
            RightLeg = Leg.Planted(0.16f, -0.3f, heel: 35, lift: 0.06f),
        }).At(0.82f),
        (GroundClips.Standing with { Hips = new(-0.04f, 0.95f, 0.04f), LeftLeg = ThreePoint.LeftLeg }).At(1.05f));

    /// <summary>
    /// The numbers are upward speeds, so a fall is negative. At 3, midway between 0.5 and 5.5, the
    /// top and rising poses mix equally; at -9 the falling pose is half way to Plummet.
    /// </summary>
    static BlendTree Arc(string name, Figure rising, Figure top, Figure falling) => new(Jump,
        (-12, Plummet),
        (-6, AnimationClip.Still($"{name}: falling", falling)),
        (0.5f, AnimationClip.Still($"{name}: top", top)),
        (5.5f, AnimationClip.Still($"{name}: rising", rising)));

    /// <summary>
    /// Speed and Seconds are kept, so the steps still match the gait that follows the landing. For
    /// Run the hips go from 0.938 to 0.788, the stoop from 8 to 20 and the step height from 0.32 to
    /// 0.192.
    /// </summary>
    static Gait Sunk(Gait gait) =>
        gait with { HipHeight = gait.HipHeight - 0.15f, Stoop = gait.Stoop + 12, StepHeight = gait.StepHeight * 0.6f };

    /// <summary>
    /// Sine and cosine together carry the arm round in a loop rather than to and fro: the first
    /// angle runs from 10 to 60 and the second from 67 to 103.
    /// </summary>
    static Arm Flailing(float phase) => new Arm(35 + 25 * Wave.Sin(phase), 85 + 18 * Wave.Cos(phase), 40, -40).Open;

    /// <summary>
    /// The first angle runs from 12 to 52 and the second from 30 to 80, a quarter of a cycle apart,
    /// so the foot goes round as on a pedal.
    /// </summary>
    static Leg Pedalling(float phase) => new(32 + 20 * Wave.Sin(phase), 55 + 25 * Wave.Cos(phase), 8);
}
