/*
 * Makes the clips for the rope: the shot, the flight along it, the haul and the miss. Shot, Drag
 * and Miss share two arm poses, Cocked and Thrown, so the throw looks alike in each. HeroMachine
 * plays Miss on a layer for the right arm alone. The shared poses must stay above the clips, as
 * static fields are set in order.
 */
using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Throwing the rope from the right hand, riding it, and hauling things in with it.</summary>
public static class RopeClips
{
    /// <summary>From the throw to the moment that the rules pull the catch.</summary>
    const float PullSeconds = 0.5f;

    /// <summary>
    /// The first key of the shot, the miss and both hauls.
    /// </summary>
    static readonly Arm Cocked = new Arm(45, 35, 125, 10).Fist;
    /// <summary>
    /// Users change the swing, spread or elbow through "with", and so keep this roll and wrist.
    /// </summary>
    static readonly Arm Thrown = new Arm(84, 16, 14).Fist with { Roll = 45, Wrist = 15 };

    /// <summary>
    /// Ready with the hips 0.03 lower, over the same planted feet.
    /// </summary>
    static readonly Figure Braced = GroundClips.Ready with { Hips = new(0, 0.89f, 0) };

    /// <summary>
    /// The pose at the moment of the throw; the other keys of Shot are changes to it.
    /// </summary>
    static readonly Figure Leaping = new()
    {
        Pelvis = new(8, -14), Back = new(-6, -16), Gaze = new(-14), RightArm = Thrown with { Swing = 108, Spread = 24 },
        LeftArm = new Arm(-30, 35, 55).Fist, LeftLeg = new(62, 100, 6, 35), RightLeg = new(-6, 32, 4, 50),
    };

    /// <summary>The body's forward axis points along the rope, so the figure hangs from its fist along that.</summary>
    public static readonly AnimationClip Flight = FlightClips.Buffeted("Rope flight", new()
    {
        Hips = new(0, 0.95f, -0.2f), Pelvis = new(58, -16), Back = new(-10, -14), Gaze = new(6),
        RightArm = new Arm(140, 18, 8).Fist, LeftArm = new Arm(-30, 34, 35).Fist,
        LeftLeg = new(40, 92, 6, 45), RightLeg = new(-10, 18, 3, 60),
    }, seconds: 0.6f);

    /// <summary>
    /// The back twists from 22 to -16 in the first 0.12 seconds, which gives the throw its snap.
    /// The arm then rises towards its place in Flight.
    /// </summary>
    public static readonly AnimationClip Shot = new("Rope shot",
        (Leaping with { Back = new(4, 22), RightArm = Cocked }).At(0),
        Leaping.HitAt(0.12f),
        (Leaping with { Pelvis = new(16, -14), RightArm = new Arm(116, 22, 40).Fist, RightLeg = new(25, 80, 4, 40) }).At(0.4f));

    /// <summary>By "OnGround".</summary>
    public static readonly Motion Drag = new BlendTree(OnGround,
        (0, Haul("Rope drag aloft", FlightClips.Hovering)),
        (1, Haul("Rope drag", Braced)));

    /// <summary>For the right arm alone, so that a miss does not break the stride.</summary>
    public static readonly AnimationClip Miss = new("Rope miss",
        new Figure { RightArm = Cocked }.At(0),
        new Figure { RightArm = Thrown }.HitAt(0.12f),
        new Figure { RightArm = Thrown with { Elbow = 26 } }.At(0.36f),
        new Figure { RightArm = new Arm(30, 20, 90).Fist }.At(0.55f));

    /// <summary>
    /// Starts from the given stance and ends on it, and takes the legs from it throughout, so one
    /// throw serves both on the ground and in the air.
    /// </summary>
    static AnimationClip Haul(string name, Figure stance)
    {
        // This and the next pose shift the hips from the stance, not from each other.
        var throwing = stance with
        {
            Hips = stance.Hips + Vector3.Forward * 0.08f,
            Pelvis = new(10, -4),
            Back = new(4, -22),
            RightArm = Thrown with { Swing = 96, Spread = 24 },
            LeftArm = new Arm(-20, 25, 80).Fist,
        };
        // Pelvis and back now twist the other way, the back from -22 to 26, so the whole body
        // pulls and not just the arm.
        var hauling = stance with
        {
            Hips = stance.Hips + new Vector3(0, -0.04f, -0.14f),
            Pelvis = new(-8, 36),
            Back = new(-8, 26),
            Gaze = new(2, 8),
            RightArm = new Arm(-45, 35, 112).Fist,
            LeftArm = new Arm(45, 35, 60, 30).Fist,
        };
        // The pull at 0.5 seconds falls between the keys at 0.4 and 0.58, while the body is
        // heaving back. PullSeconds must stay above 0.23, or the third key would no longer come
        // after the one at 0.13.
        return new(name,
            (stance with { Back = new(0, 12), RightArm = Cocked }).At(0),
            throwing.HitAt(0.13f),
            (throwing with { Back = new(12, -26), RightArm = new Arm(108, 26, 10).Fist }).At(PullSeconds - 0.1f),
            hauling.At(PullSeconds + 0.08f),
            (hauling with { Back = new(-4, 20) }).At(PullSeconds + 0.2f),
            stance.At(PullSeconds + 0.45f));
    }
}
