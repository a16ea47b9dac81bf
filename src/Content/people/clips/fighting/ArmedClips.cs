/*
 * Builds the armed guards, carries and swings out of a few hand-placed poses. Each swing gives
 * Wielding.Swing its ready pose and four more, for the wind-up, halfway, the blow and the
 * follow-through, and club and axe share theirs through Sweeping and Chopping. Static fields are
 * set in the order they are written, so the ready poses must stay above the clips that read them.
 * MeleeClips files the swings under attack states, while FightingLayers takes the guards and
 * carries directly.
 */
namespace Content.People;

/// <summary>Swings with a blade in one hand, and with a club or an axe in two.</summary>
public static class ArmedClips
{
    /// <summary>
    /// Lengths at attack speed 1. FightingLayers lets go of a swing after 0.9 of its clip, so a
    /// blade is free after 0.47 s, a club after 0.72 s and an axe after 0.81 s.
    /// </summary>
    const float BladeSeconds = 0.52f, ClubSeconds = 0.8f, AxeSeconds = 0.9f;

    /// <summary>
    /// The guard and the blade swings share this pose, so moving it moves them together.
    /// </summary>
    static readonly Wielding BladeReady = new(new(0.27f, 1.16f, 0.33f), new(-0.1f, 0.8f, 0.6f), Twist: 8);
    /// <summary>
    /// Axe swings use this pose too, since Sweeping and Chopping pass it whatever the weapon.
    /// </summary>
    static readonly Wielding ClubReady = new(new(0.13f, 1.2f, 0.34f), new(0.3f, 0.9f, 0.25f), Twist: 20);

    public static readonly AnimationClip BladeGuard = GroundClips.Breathing("Blade guard", BladeReady.ToFigure(usesBothHands: false));
    public static readonly AnimationClip ClubGuard = AnimationClip.Still("Club guard", ClubReady.ToFigure(usesBothHands: true));

    /// <summary>Between fights, for the right arm alone: a blade is held low and clear of the legs, and a club rests on the shoulder.</summary>
    public static readonly AnimationClip BladeCarry = Carrying("Blade carry", new Arm(-8, 17, 30, -22).Fist with { Wrist = -8 });
    /// <summary>
    /// The clip's name becomes its state's name on the right-arm layer, so it must differ from the
    /// blade's.
    /// </summary>
    public static readonly AnimationClip ClubCarry = Carrying("Club carry",
        Holding.Right(new(0.25f, 1.33f, 0.29f), Quaternion.Euler(-76, 4, 0), elbowWay: new(0.3f, -1, 0)));

    /// <summary>
    /// The fist goes from 0.1 m behind the origin to 0.95 m in front while staying between 1.06 and
    /// 1.2 m high. Only 0.07 m is left after the blow, so the thrust is nearly spent when it lands.
    /// </summary>
    public static readonly AnimationClip Stab = Wielding.Swing("Stab", BladeSeconds, usesBothHands: false, BladeReady,
        windUp: new(new(0.33f, 1.06f, -0.1f), new(-0.1f, 0.15f, 1), Twist: 48, Stoop: 2, Lunge: -0.3f),
        half: new(new(0.24f, 1.1f, 0.42f), new(-0.1f, 0.15f, 1), Twist: 5, Stoop: 10, Lunge: 0.5f),
        blow: new(new(0.07f, 1.2f, 0.88f), new(-0.03f, 0.25f, 1), Twist: -38, Stoop: 16, Lunge: 0.95f),
        through: new(new(0.04f, 1.2f, 0.95f), new(-0.03f, 0.25f, 1), Twist: -46, Stoop: 19, Lunge: 1));

    /// <summary>
    /// Cuts from high right to low left: x goes from 0.45 to -0.32 and the height from 1.68 to
    /// 0.96.
    /// </summary>
    public static readonly AnimationClip Slash = Wielding.Swing("Slash", BladeSeconds, usesBothHands: false, BladeReady,
        windUp: new(new(0.45f, 1.68f, -0.08f), new(-0.1f, 0.5f, -0.85f), Twist: 46, Stoop: -4, Lunge: -0.3f),
        half: new(new(0.42f, 1.56f, 0.45f), new(0.5f, 0.85f, -0.1f), Twist: 10, Stoop: 6, Lunge: 0.5f),
        blow: new(new(0.06f, 1.24f, 0.78f), new(0.25f, 0.4f, 0.9f), Twist: -24, Stoop: 14, Lunge: 0.95f),
        through: new(new(-0.32f, 0.96f, 0.52f), new(-0.65f, -0.1f, 0.75f), Twist: -54, Stoop: 24, Lunge: 1));

    /// <summary>
    /// Crosses the other way, x from -0.3 to 0.72, so the twist grows from -48 to 34 where the
    /// other blade swings unwind it.
    /// </summary>
    public static readonly AnimationClip Backhand = Wielding.Swing("Backhand", BladeSeconds, usesBothHands: false, BladeReady,
        windUp: new(new(-0.3f, 1.42f, 0.22f), new(-0.45f, 0.55f, -0.7f), Twist: -48, Stoop: 8, Lunge: -0.1f),
        half: new(new(-0.2f, 1.36f, 0.56f), new(-0.9f, 0.45f, 0.1f), Twist: -30, Stoop: 10, Lunge: 0.5f),
        blow: new(new(0.16f, 1.26f, 0.78f), new(-0.3f, 0.35f, 0.9f), Twist: -8, Stoop: 12, Lunge: 0.95f),
        through: new(new(0.72f, 1.16f, 0.34f), new(0.7f, 0.3f, 0.65f), Twist: 34, Stoop: 12, Lunge: 1));

    public static readonly AnimationClip Forehand = Sweeping("Club forehand", ClubSeconds, slope: 0);
    public static readonly AnimationClip Overhead = Chopping("Club overhead", ClubSeconds);
    /// <summary>
    /// With slope 1 the fists start at 1.64 m and end at 0.96, against 1.44 and 1.22 for the level
    /// forehand. Both pass 1.16 m at the blow.
    /// </summary>
    public static readonly AnimationClip Cleave = Sweeping("Axe cleave", AxeSeconds, slope: 1);
    public static readonly AnimationClip Chop = Chopping("Axe chop", AxeSeconds);

    /// <summary>
    /// The fists dip to 0.98 m halfway and finish at 1.58, while the stoop goes from 20 to -8, so
    /// the body straightens with the blow.
    /// </summary>
    public static readonly AnimationClip Rising = Wielding.Swing("Club rising", ClubSeconds, usesBothHands: true, ClubReady,
        windUp: new(new(0.36f, 1.1f, 0.06f), new(0.8f, 0.25f, -0.55f), Twist: 66, Stoop: 20, Lunge: -0.3f),
        half: new(new(0.28f, 0.98f, 0.4f), new(0.95f, -0.2f, 0.2f), Twist: 30, Stoop: 20, Lunge: 0.5f),
        blow: new(new(0, 1.2f, 0.64f), new(0.15f, 0.3f, 1), Twist: -10, Stoop: 10, Lunge: 0.95f),
        through: new(new(-0.3f, 1.58f, 0.36f), new(-0.35f, 0.7f, -0.6f), Twist: -58, Stoop: -8, Lunge: 1));

    static AnimationClip Carrying(string name, Arm arm) => AnimationClip.Still(name, new Figure { RightArm = arm });

    /// <param name="slope">0 is level, and 1 comes down from over the right shoulder.</param>
    static AnimationClip Sweeping(string name, float seconds, float slope) => Wielding.Swing(name, seconds, usesBothHands: true, ClubReady,
        windUp: new(new(0.34f, 1.44f + 0.2f * slope, -0.04f), new(-0.1f, 0.6f, -0.8f), Twist: 74, Stoop: 0, Lunge: -0.4f),
        half: new(new(0.32f, 1.26f + 0.24f * slope, 0.38f), new(0.9f, 0.3f + 0.7f * slope, -0.2f), Twist: 34, Stoop: 8, Lunge: 0.5f),
        blow: new(new(0, 1.16f, 0.66f), new(0.2f, 0.2f + 0.1f * slope, 1), Twist: -10, Stoop: 14, Lunge: 0.95f),
        through: new(new(-0.36f, 1.22f - 0.26f * slope, 0.36f), new(-0.85f, 0.45f - 0.7f * slope, -0.25f + 0.6f * slope),
            Twist: -68, Stoop: 10 + 16 * slope, Lunge: 1));

    /// <summary>
    /// Stays close to the middle, x from 0.12 to 0, and gets its force from height: the fists fall
    /// from 1.84 to 0.82 m as the stoop goes from -14 to 42.
    /// </summary>
    static AnimationClip Chopping(string name, float seconds) => Wielding.Swing(name, seconds, usesBothHands: true, ClubReady,
        windUp: new(new(0.12f, 1.84f, -0.02f), new(0.1f, 0, -1), Twist: 22, Stoop: -14, Lunge: -0.4f),
        half: new(new(0.06f, 1.72f, 0.44f), new(0.05f, 0.95f, -0.2f), Twist: 10, Stoop: 6, Lunge: 0.5f),
        blow: new(new(0.02f, 1.2f, 0.72f), new(0, 0.35f, 1), Twist: 0, Stoop: 24, Lunge: 0.95f),
        through: new(new(0, 0.82f, 0.62f), new(0, -0.35f, 1), Twist: -6, Stoop: 42, Lunge: 1));
}
