/*
 * Builds the motions for a figure on the ground: upright, strafing and crouching. Fixed poses
 * become breathing clips through Breathing, gaits become clips through ToClip, and blend trees
 * place both by the stick and the turn. HeroMachine plays the three trees as its "Grounded",
 * "Strafe" and "Crouch" states, and other clips borrow the poses. Static fields are set from the
 * top down, so the poses must stay above the clips, and the clips above the trees that use them.
 */
using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Standing, walking, running, strafing and crouching.</summary>
public static class GroundClips
{
    /// <summary>
    /// Places on the blend trees' axes. Diagonal is 0.8 times the square root of one half, about
    /// 0.566, so the slanting strafes lie as far from the centre as the straight ones.
    /// JumpClips.Landing repeats 0.4 and 0.8 as plain numbers, so change them together.
    /// </summary>
    const float Walking = 0.4f, FullStick = 0.8f, Diagonal = 0.566f;

    /// <summary>Feet apart, chest out and fists loose.</summary>
    public static readonly Figure Standing = new()
    {
        Hips = new(0.015f, 0.961f, 0.01f), Pelvis = new(3, 8, -2), Back = new(-7, -5, 3), Gaze = new(2),
        LeftArm = new(-7, 19, 30, 22) { Grip = 0.8f }, RightArm = new(-9, 17, 26, 18) { Grip = 0.9f },
        LeftLeg = Leg.Planted(0.19f, 0.06f, toeOut: 8), RightLeg = Leg.Planted(0.19f, -0.05f, toeOut: 20),
    };

    /// <summary>Side on, knees soft and hands up.</summary>
    public static readonly Figure Ready = new()
    {
        Hips = new(0, 0.92f, 0), Pelvis = new(5, 22), Back = new(3, -14), Arms = Gaits.Advance.Arms,
        LeftLeg = Leg.Planted(0.15f, 0.17f, toeOut: -5), RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 35, heel: 8),
    };

    /// <summary>
    /// The still centre of Crouching. Its hips are at 0.52 against the sneak's 0.66, so the figure
    /// rises as it sets off.
    /// </summary>
    public static readonly Figure Squatting = new()
    {
        Hips = new(0, 0.52f, -0.1f), Pelvis = new(26, 10), Back = new(20, -8), Gaze = new(8), Arms = Gaits.Sneak.Arms,
        LeftLeg = Leg.Planted(0.17f, 0.14f, toeOut: 8), RightLeg = Leg.Planted(0.16f, -0.2f, toeOut: 20, heel: 38),
    };

    /// <summary>
    /// Reads Standing as it is built, so it cannot move above that field.
    /// </summary>
    public static readonly AnimationClip Idle = Breathing("Idle", Standing);
    /// <summary>
    /// Run is a field of its own because Banking needs the finished clip, both for its middle point
    /// and for the names of the leaning ones.
    /// </summary>
    public static readonly AnimationClip Walk = Gaits.Walk.ToClip("Walk"), Run = Gaits.Run.ToClip("Run");
    /// <summary>
    /// Within this class these names mean the clips, even where HumanParameters, imported above,
    /// has a member of the same name.
    /// </summary>
    public static readonly AnimationClip Sprint = Gaits.Sprint.ToClip("Sprint"), Reverse = Gaits.Reverse.ToClip("Reverse");

    /// <summary>By "Forward" and "Turn".</summary>
    public static readonly Motion Upright = new BlendTree(Forward,
        (-FullStick, Reverse),
        (0, new BlendTree(Turn, [(0, Idle), .. Pivots(-1, "left"), .. Pivots(1, "right")])),
        (Walking, Walk),
        (FullStick, Banking(Run, Gaits.Run, 14)),
        (1, Banking(Sprint, Gaits.Sprint, 20)));

    /// <summary>By "StrafeDir" and "Forward". The hips turn into the way of travel, and behind the shoulders' line they back along it.</summary>
    public static readonly Motion Strafing = new BlendTree(StrafeDir, Forward,
    [
        (0, 0, Breathing("Ready", Ready)),
        (0, FullStick, Gaits.Advance.ToClip("Strafe forward")),
        (0, -FullStick, Retreat(180, 0).ToClip("Strafe back")),
        .. Sidesteps(-1, "left"),
        .. Sidesteps(1, "right"),
    ]);

    /// <summary>By "Forward".</summary>
    public static readonly Motion Crouching = new BlendTree(Forward,
        (-FullStick, (Gaits.Sneak with { Speed = 1.1f, Heading = 180, Drag = 0, HeelStrike = -35, ToeOff = 0 }).ToClip("Sneak back")),
        (0, Breathing("Crouch", Squatting)),
        (FullStick, Gaits.Sneak.ToClip("Sneak")));

    /// <summary>Keeps a figure alive: two breaths to one slow shift of the weight.</summary>
    public static AnimationClip Breathing(string name, Figure figure) => new(name, 6, phase =>
    {
        // The multiples of phase must stay whole, or the loop would jump where it starts again.
        // The arms trail the chest by a tenth of a breath, which is 0.3 of the clip's 6 seconds.
        float breath = Wave.Sin(2 * phase), shift = Wave.Sin(phase), armBreath = Wave.Sin(2 * phase - 0.1f);
        // The legs and gaze are not touched, so the feet stay put while the hips drift over them.
        // Pelvis and back lean opposite ways: at a shift of 1 the pelvis loses 1.5 and the back
        // gains 2.
        return figure with
        {
            Hips = figure.Hips + new Vector3(0.014f * shift, 0.002f * breath, 0),
            Pelvis = figure.Pelvis with { Lean = figure.Pelvis.Lean - 1.5f * shift },
            Back = new(figure.Back.Pitch - 1.5f * breath, figure.Back.Twist + 1.5f * Wave.Cos(phase), figure.Back.Lean + 2 * shift),
            LeftArm = figure.LeftArm with { Spread = figure.LeftArm.Spread + armBreath, Elbow = figure.LeftArm.Elbow + 2 * armBreath },
            RightArm = figure.RightArm with { Spread = figure.RightArm.Spread + armBreath, Elbow = figure.RightArm.Elbow + 2 * armBreath },
        };
    })
    { Loops = true, KeepsOwnPace = true };

    /// <summary>The rules turn someone who stands by 180 degrees a second for each radian of "Turn".</summary>
    static (float, Motion)[] Pivots(float side, string name) =>
    [
        (side * 0.2f, (Gaits.OnTheSpot with { Pivot = side * 36 }).ToClip($"Turn {name}")),
        (side * 1.5f, (Gaits.OnTheSpot with { Pivot = side * 270, Seconds = 0.5f }).ToClip($"Spin {name}")),
    ];

    /// <summary>
    /// The clip passed as straight must be made from the same gait, or the stride would change as
    /// the lean blends in. Both leaning clips drop the hips by 0.02, so Run goes from 0.938 to
    /// 0.918.
    /// </summary>
    static BlendTree Banking(AnimationClip straight, Gait gait, float degrees) => new(Turn,
        (-0.7f, (gait with { Bank = -degrees, HipHeight = gait.HipHeight - 0.02f }).ToClip($"{straight.Name} left")),
        (0, straight),
        (0.7f, (gait with { Bank = degrees, HipHeight = gait.HipHeight - 0.02f }).ToClip($"{straight.Name} right")));

    /// <summary>
    /// Takes its Stance and Arms from Advance, which in turn has its Seconds from Reverse. All the
    /// moving strafes thus share one rhythm, and the feet agree when two of them blend.
    /// </summary>
    static Gait Retreat(float heading, float facing) =>
        Gaits.Reverse with { Heading = heading, Facing = facing, Stance = Gaits.Advance.Stance, Arms = Gaits.Advance.Arms, ArmSwing = 6 };

    /// <summary>
    /// Side is -1 for left and 1 for right, and flips each angle. On the right, the hips face 35
    /// for a heading of 45, and 65 for 90. For 135 they face -32, which is 167 away from the
    /// travel, so the legs nearly walk straight backwards.
    /// </summary>
    static (float, float, Motion)[] Sidesteps(float side, string name) =>
    [
        (side * Diagonal, Diagonal, (Gaits.Advance with { Heading = side * 45, Facing = side * 35 }).ToClip($"Strafe forward {name}")),
        (side * FullStick, 0, (Gaits.Advance with { Speed = 3, Heading = side * 90, Facing = side * 65 }).ToClip($"Strafe {name}")),
        (side * Diagonal, -Diagonal, Retreat(side * 135, -side * 32).ToClip($"Strafe back {name}")),
    ];
}
