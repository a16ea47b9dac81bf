/*
 * Prepares the clips for standing, walking and fleeing once, in static fields that are then
 * shared. Walks and flights are altered copies of two base gaits turned into clips, while the idle
 * clip comes from a single pose. Static initialisers run from top to bottom, so both gaits must
 * stay above the arrays that read them.
 */
using Content.People;

namespace Content.Npcs;

/// <summary>Ordinary people standing, walking and running for their lives.</summary>
public static class StreetClips
{
    static readonly Gait Stroll = Gaits.Walk with
    {
        Speed = 1.25f,
        Seconds = 1.08f,
        Stance = 0.58f,
        Drag = 0.06f,
        StepHeight = 0.04f,
        HeelStrike = 16,
        ToeOff = 42,
        HipHeight = 0.958f,
        Bob = 0.014f,
        Twist = 5,
        Stoop = 1,
        Arms = new(-2, 9, 16),
        ArmSwing = 15,
        ElbowSwing = 8,
    };

    static readonly Gait Flight = Gaits.Run with { Speed = 4.4f, Seconds = 0.64f, Stance = 0.28f, StepHeight = 0.27f };

    public static readonly AnimationClip Idle = GroundClips.Breathing("At ease", new()
    {
        Hips = new(0.025f, 0.968f, 0),
        Pelvis = new(1, 5, -3),
        Back = new(0, -4, 4),
        Arms = new(-2, 10, 16, 10),
        LeftLeg = Leg.Planted(0.14f, 0.06f, toeOut: 16),
        RightLeg = Leg.Planted(0.11f, -0.02f),
    });

    /// <summary>
    /// A change to Stroll reaches only the values a variant leaves alone: Saunter keeps its hip
    /// height of 0.958, Stride sets 0.952.
    /// </summary>
    public static readonly AnimationClip[] Walks =
    [
        Stroll.ToClip("Stroll"),
        (Stroll with { Speed = 1.6f, Seconds = 0.92f, Stance = 0.56f, HipHeight = 0.952f, Stoop = 3, ArmSwing = 22 }).ToClip("Stride"),
        (Stroll with { Speed = 1.4f, Seconds = 1, Sway = 0.03f, Twist = 9, Track = 0.06f, Arms = new(-6, 14, 24) }).ToClip("Saunter"),
    ];

    /// <summary>
    /// The first two keep Flight's speed of 4.4; the last runs at 4.8 and holds its arms as
    /// Gaits.Run does.
    /// </summary>
    public static readonly AnimationClip[] Flights =
    [
        (Flight with { Stoop = -2, Arms = new Arm(140, 32, 40).Open, ArmSwing = 22, ElbowSwing = 26 }).ToClip("Flee flailing"),
        (Flight with { Stoop = 17, Arms = new Arm(125, 28, 118, 30).Open, ArmSwing = 6, ElbowSwing = 4 }).ToClip("Flee ducking"),
        (Flight with { Speed = 4.8f, Stoop = 12, ArmSwing = 55 }).ToClip("Flee"),
    ];
}
