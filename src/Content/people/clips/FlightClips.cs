/*
 * Turns a few fixed poses into looping flight clips and blends them by the animator's parameters.
 * Hover mixes five clips by strafe and forward direction, while Fast and Glide each mix three by
 * turn. Every clip passes through Buffeted, which adds the drifting motion and sets no velocity.
 * The poses must stay above the motions, since static fields are set from top to bottom.
 */
using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Gliding and super flight. These are poses only: the rules move the body.</summary>
public static class FlightClips
{
    /// <summary>Upright, one knee raised and the toes pointed.</summary>
    public static readonly Figure Hovering = new()
    {
        Hips = new(0, 1.1f, 0), Pelvis = new(3), Back = new(-9), Gaze = new(4), Arms = new Arm(-14, 30, 38, 16).Fist,
        LeftLeg = new(2, 8, 0, 55), RightLeg = new(54, 102, 6, 50),
    };

    /// <summary>
    /// Hips and gaze come from Hovering, so blending from hover into forward flight tips the body
    /// without shifting its height, and the head stays nearly level while the pelvis pitches to 48.
    /// </summary>
    static readonly Figure Cruising = Hovering with
    {
        Pelvis = new(48),
        Back = new(-16),
        Arms = new Arm(-26, 26, 20).Fist,
        LeftLeg = new(-4, 10, 0, 60),
        RightLeg = new(14, 52, 2, 55),
    };

    /// <summary>
    /// Pitches the other way from Cruising, -16 against 48. In both, the back bends against the
    /// pelvis, which brings the chest nearer to upright.
    /// </summary>
    static readonly Figure Backing = Hovering with
    {
        Pelvis = new(-16),
        Back = new(10),
        Arms = new Arm(26, 32, 52, 22).Open,
        LeftLeg = new(18, 26, 3, 45),
        RightLeg = new(48, 78, 4, 45),
    };

    /// <summary>
    /// Made for flight to the right, with the legs of Hovering. Mirroring it for the left would
    /// also swap the raised knee to the other leg, so Hover puts the original legs back; otherwise
    /// the legs would trade places in a blend across the centre.
    /// </summary>
    static readonly Figure Sidling = Hovering with
    {
        Pelvis = new(6, 8, 24),
        Back = new(-8, 0, -10),
        LeftArm = new Arm(-8, 42, 22).Fist,
        RightArm = new Arm(8, 18, 70, 20).Fist,
    };

    /// <summary>Flat out behind one fist, as low as the capsule that lies along it.</summary>
    static readonly Figure Streaking = new()
    {
        Hips = new(0, 0.6f, -0.1f), Pelvis = new(88, -8), Back = new(-12, -6), Gaze = new(22),
        RightArm = new Arm(166, 2, 4).Fist with { Roll = 80 }, LeftArm = new Arm(-10, 12, 14).Fist,
        LeftLeg = new(12, 32, 0, 50), RightLeg = new(-1, 3, -1, 58),
    };

    /// <summary>Belly down and spread wide, arched against the air.</summary>
    static readonly Figure Spread = new()
    {
        Hips = new(0, 1, -0.1f), Pelvis = new(74), Back = new(-20), Gaze = new(26), Arms = new Arm(-50, 74, 14, -30).Open,
        LeftLeg = new(-4, 22, 13, 48), RightLeg = new(0, 36, 13, 45),
    };

    /// <summary>By "StrafeDir" and "Forward".</summary>
    public static readonly Motion Hover = new BlendTree(StrafeDir, Forward,
        (0, 0, Buffeted("Hover", Hovering, seconds: 2.8f, bob: 0.045f)),
        (0, 0.8f, Buffeted("Fly forward", Cruising, seconds: 1.4f)),
        (0, -0.8f, Buffeted("Fly back", Backing, seconds: 1.4f)),
        (-0.8f, 0, Buffeted("Fly left", Sidling.Mirrored with { LeftLeg = Hovering.LeftLeg, RightLeg = Hovering.RightLeg }, seconds: 1.4f)),
        (0.8f, 0, Buffeted("Fly right", Sidling, seconds: 1.4f)));

    /// <summary>By "Turn".</summary>
    public static readonly Motion Fast = Banking("Fast flight", Streaking, 45), Glide = Banking("Glide", Spread, 30);

    /// <summary>Keeps a figure adrift: the body rides up and down, and the limbs trail after it.</summary>
    public static AnimationClip Buffeted(string name, Figure figure, float seconds, float bob = 0.008f) => new(name, seconds, phase => figure with
    {
        Hips = figure.Hips + Vector3.Up * (bob * Wave.Sin(phase)),
        Pelvis = figure.Pelvis with { Lean = figure.Pelvis.Lean + 1.2f * Wave.Cos(phase) },
        LeftArm = figure.LeftArm with { Spread = figure.LeftArm.Spread - 2.5f * Wave.Sin(phase + 0.15f) },
        RightArm = figure.RightArm with { Spread = figure.RightArm.Spread - 2.5f * Wave.Sin(phase + 0.1f) },
        LeftLeg = figure.LeftLeg with { Knee = figure.LeftLeg.Knee + 3 + 3 * Wave.Sin(phase - 0.2f) },
        RightLeg = figure.RightLeg with { Knee = figure.RightLeg.Knee + 3 + 4 * Wave.Sin(phase + 0.35f) },
    })
    { Loops = true, KeepsOwnPace = true };

    /// <summary>
    /// The level clip sits at a turn of 0 and the full bank at 0.7 either way, so a turn of 0.35
    /// falls midway between them. The three clips differ only in lean and name, and share one
    /// length.
    /// </summary>
    static BlendTree Banking(string name, Figure level, float degrees)
    {
        return new(Turn, (-0.7f, Banked($"{name} left", -degrees)), (0, Banked(name, 0)), (0.7f, Banked($"{name} right", degrees)));

        // The lean replaces the pose's own, and the head takes half of it: 45 degrees of bank
        // leave the head at 22.5, nearer to the horizon. Buffeted then sways the pelvis by 1.2
        // around that lean, between 43.8 and 46.2.
        AnimationClip Banked(string title, float lean) =>
            Buffeted(title, level with { Pelvis = level.Pelvis with { Lean = lean }, Gaze = level.Gaze with { Lean = lean / 2 } }, 0.6f);
    }
}
