/*
 * Holds the numbers from which the clips for walking, running, strafing, sneaking and turning are
 * made. GroundClips turns them into clips with ToClip, often after changing a few values through
 * "with", and JumpClips lowers three of them for landings. Static fields are set in the order they
 * are written, so Run must stay above Sprint, and Reverse above Advance, which copy them.
 */
namespace Content.People;

/// <summary>The ways that people get about on foot.</summary>
public static class Gaits
{
    /// <summary>
    /// Stance is above one half here, in Sneak and in OnTheSpot, where Bob is positive; the faster
    /// gaits have it below one half and Bob negative.
    /// </summary>
    public static readonly Gait Walk = new()
    {
        Speed = 2, Seconds = 0.84f, Stance = 0.54f, Drag = 0.085f, StepHeight = 0.05f, HeelStrike = 20, ToeOff = 54,
        HipHeight = 0.947f, Bob = 0.02f, Sway = 0.018f, Twist = 7, Stoop = 2,
        Arms = new(-4, 14, 26) { Grip = 0.55f }, ArmSwing = 25, ElbowSwing = 15,
    };

    public static readonly Gait Run = new()
    {
        Speed = 5, Seconds = 0.66f, Stance = 0.25f, Track = 0.065f, Drag = 0.145f, StepHeight = 0.32f, HeelStrike = 10, ToeOff = 55,
        HipHeight = 0.938f, Bob = -0.04f, Sway = 0.012f, Twist = 9, Stoop = 8,
        Arms = new Arm(-8, 18, 88, 14).Fist, ArmSwing = 44, ElbowSwing = 18,
    };

    /// <summary>
    /// Only Track and Sway still come from Run, so a change to either there reaches the sprint too.
    /// </summary>
    public static readonly Gait Sprint = Run with
    {
        Speed = 8,
        Seconds = 0.52f,
        Stance = 0.2f,
        Drag = 0.17f,
        StepHeight = 0.42f,
        HeelStrike = -8,
        ToeOff = 62,
        HipHeight = 0.925f,
        Bob = -0.032f,
        Twist = 11,
        Stoop = 15,
        Arms = new Arm(8, 14, 86, 6).Fist,
        ArmSwing = 68,
        ElbowSwing = 24,
    };

    /// <summary>Backwards, landing on the toes.</summary>
    public static readonly Gait Reverse = new()
    {
        Speed = 2.6f, Heading = 180, Seconds = 0.66f, Stance = 0.36f, Track = 0.1f, Drag = -0.055f,
        StepHeight = 0.11f, HeelStrike = -30, ToeOff = 4,
        HipHeight = 0.935f, Bob = -0.02f, Sway = 0.012f, Twist = 5, Stoop = 5,
        Arms = new Arm(0, 16, 80, 15).Fist, ArmSwing = 20, ElbowSwing = 8,
    };

    /// <summary>A light, level jog that keeps the eyes and the hands steady.</summary>
    public static readonly Gait Advance = Reverse with
    {
        Speed = 3.4f,
        Heading = 0,
        Stance = 0.33f,
        Drag = 0.1f,
        StepHeight = 0.16f,
        HeelStrike = 10,
        ToeOff = 45,
        HipHeight = 0.91f,
        Arms = new Arm(14, 16, 100, 22).Fist,
        ArmSwing = 9,
        ElbowSwing = 4,
    };

    /// <summary>
    /// Squatting borrows these arms, so they hold still as a crouch blends into a sneak.
    /// </summary>
    public static readonly Gait Sneak = new()
    {
        Speed = 1.6f, Seconds = 0.9f, Stance = 0.54f, Track = 0.13f, Drag = -0.04f, StepHeight = 0.07f, HeelStrike = 12, ToeOff = 48,
        HipHeight = 0.66f, Bob = 0.012f, Sway = 0.025f, Twist = 6, Stoop = 30,
        Arms = new(42, 30, 88, 22) { Grip = 0.5f }, ArmSwing = 14, ElbowSwing = 8,
    };

    /// <summary>
    /// Sets no Speed. Pivots adds the turning: 0.2 radians of "Turn" at 180 degrees each gives a
    /// Pivot of 36.
    /// </summary>
    public static readonly Gait OnTheSpot = new()
    {
        Seconds = 0.8f, Stance = 0.58f, Track = 0.17f, StepHeight = 0.05f, HeelStrike = -8, ToeOff = 14,
        HipHeight = 0.956f, Bob = 0.005f, Sway = 0.025f, Twist = 2, Arms = new(-6, 18, 28, 18) { Grip = 0.8f }, ArmSwing = 4,
    };
}
