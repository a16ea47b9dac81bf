/*
 * Computes dance clips from formulas instead of stored keys. Loop wraps a function that gives a
 * Figure for each phase, and Wave turns the phase into swings; whole multiples of the phase bring
 * the last pose back to the first, so the loop has no jump. Disco and HandsUp replace parts of the
 * shared Groove, while Twist makes its whole figure. NpcMachines plays them for those who wait.
 */
using Content.People;

namespace Content.Npcs;

/// <summary>What two in seven do when the shooting starts. Each loop is four beats.</summary>
public static class Dances
{
    const float LoopSeconds = 1.9f;

    public static readonly AnimationClip[] All = [Loop("Disco", Disco), Loop("Twist", Twist), Loop("Hands up", HandsUp)];

    static AnimationClip Loop(string name, Func<float, Figure> figureAt) => new(name, LoopSeconds, phase => figureAt(phase)) { Loops = true };

    /// <summary>Knees that give on every beat, and hips that swing over each foot in turn.</summary>
    static Figure Groove(float phase, float sway)
    {
        // Four beats to a loop, but two swings, so each foot has two beats. Only the foot on the
        // side of the swing lifts its heel.
        float beat = Wave.Cos(4 * phase), swing = Wave.Sin(2 * phase);
        return new()
        {
            Hips = new(sway * swing, 0.9f + 0.03f * beat, 0),
            Pelvis = new(4, 0, -9 * swing),
            Back = new(2, 0, 14 * swing),
            Gaze = new(-8 * beat, 0, 6 * swing),
            LeftLeg = Leg.Planted(0.21f, 0.03f, toeOut: 18, heel: 25 * MathF.Max(swing, 0)),
            RightLeg = Leg.Planted(0.21f, 0, toeOut: 18, heel: 25 * MathF.Max(-swing, 0)),
        };
    }

    /// <summary>One hand on the hip, and the other pointing from the floor to the sky.</summary>
    static Figure Disco(float phase)
    {
        // Runs between 0 and 1. The arm's last value is 12 at both ends and 49.5 halfway.
        float up = 0.5f + 0.5f * Wave.Sin(2 * phase);
        return Groove(phase, sway: 0.09f) with
        {
            Gaze = new(20 - 45 * up, -20 + 45 * up),
            LeftArm = new Arm(-22, 42, 88, 75).Fist,
            RightArm = new Arm(30 + 130 * up, -22 + 56 * up, 12 + 150 * up * (1 - up)).Fist,
        };
    }

    static Figure Twist(float phase)
    {
        // The hips sink from 0.9 to 0.7 by the middle of the loop and rise again, while the back
        // turns against the pelvis.
        float turn = Wave.Sin(4 * phase), low = 0.5f - 0.5f * Wave.Cos(phase);
        return new()
        {
            Hips = new(0, 0.9f - 0.2f * low, -0.05f - 0.08f * low),
            Pelvis = new(8 + 14 * low, 28 * turn),
            Back = new(4, -48 * turn),
            LeftArm = new Arm(18 - 22 * turn, 32, 90).Fist,
            RightArm = new Arm(18 + 22 * turn, 32, 90).Fist,
            LeftLeg = Leg.Planted(0.15f, 0.08f, 8 - 24 * turn, heel: 16),
            RightLeg = Leg.Planted(0.15f, -0.1f, 8 + 24 * turn, heel: 16),
        };
    }

    static Figure HandsUp(float phase)
    {
        // Opposite signs make both arms lean the same way.
        float wave = Wave.Sin(2 * phase - 0.12f), pump = Wave.Cos(4 * phase);
        return Groove(phase, sway: 0.07f) with
        {
            LeftArm = new Arm(155, 22 - 24 * wave, 35 - 20 * pump).Open,
            RightArm = new Arm(155, 22 + 24 * wave, 35 - 20 * pump).Open,
        };
    }
}
