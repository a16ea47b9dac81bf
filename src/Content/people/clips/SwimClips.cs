using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>Swimming, with the model's origin <see cref="Surface"/> metres under the water.</summary>
public static class SwimClips
{
    public const float Surface = 1.6f;

    // One arm's round of the crawl, in eighths: enter, catch, pull, push, leave, and three to come forward with a high elbow.
    static readonly Arm[] Stroke =
    [
        new(162, 12, 10, 55), new(142, 14, 24, 55), new(98, 24, 65, 55), new(35, 16, 50, 35),
        new(-12, 14, 18), new(-40, 52, 80, 20), new(-30, 98, 100, -30), new(0, 142, 58, -80),
    ];

    static readonly AnimationClip Tread = new("Tread water", 1.7f, phase => new Figure
    {
        Hips = new(0, Surface - 0.44f + 0.025f * Wave.Sin(2 * phase), -0.05f), Pelvis = new(10), Back = new(4), Gaze = new(-6),
        Arms = new Arm(38, 48 + 20 * Wave.Sin(phase), 42 - 18 * Wave.Sin(phase - 0.1f), 35).Open with { Roll = 45 + 35 * Wave.Cos(phase) },
        LeftLeg = Treading(phase), RightLeg = Treading(phase + 0.5f),
    })
    { Loops = true, KeepsOwnPace = true };

    /// <summary>By "Forward".</summary>
    public static readonly Motion Swimming = new BlendTree(Forward,
        (0, Tread),
        (0.8f, Crawl("Crawl", 1.3f, 2.8f)),
        (1, Crawl("Fast crawl", 0.95f, 4)));

    static Leg Treading(float phase) => new(42 + 20 * Wave.Sin(phase), 65 + 32 * Wave.Cos(phase), 14);

    static AnimationClip Crawl(string name, float seconds, float speed) =>
        new(name, seconds, [.. Stroke.Select((_, eighth) => Crawling(eighth).At(seconds * eighth / Stroke.Length))])
        {
            Velocity = Vector3.Forward * speed,
        };

    static Figure Crawling(int eighth)
    {
        // The body rolls onto the arm that pulls, which lifts the other shoulder clear.
        float phase = eighth / (float)Stroke.Length, roll = Wave.Sin(phase + 0.04f);
        return new()
        {
            Hips = new(0, Surface - 0.08f, -0.15f), Pelvis = new(82, -16 * roll), Back = new(-8, -18 * roll), Gaze = new(42, -14 * roll),
            RightArm = Stroke[eighth].Open, LeftArm = Stroke[(eighth + Stroke.Length / 2) % Stroke.Length].Open,
            LeftLeg = Kicking(2 * phase), RightLeg = Kicking(2 * phase + 0.5f),
        };
    }

    static Leg Kicking(float phase) => new(4 + 14 * Wave.Sin(phase), 20 + 15 * Wave.Cos(phase), 2, 50);
}
