namespace Content.People;

/// <summary>Where one foot, or one climbing hand, is in its round of bearing weight and swinging forward again.</summary>
/// <param name="Trail">How far it lies behind its home, as a share of the distance that the body covers in a cycle.</param>
/// <param name="Bearing">0 as it lands, to 1 as it leaves.</param>
/// <param name="Swing">0 until it leaves, to 1 as it lands.</param>
readonly record struct Footfall(float Trail, float Bearing, float Swing)
{
    /// <summary>The higher, the shorter the part of the swing in which the limb keeps pace with the ground.</summary>
    const float Crisp = 12, Lingering = 3;

    /// <summary>0 on the ground, and 1 half way through the swing.</summary>
    public float Arc => MathF.Max(MathF.Sin(Swing * MathF.PI), 0);

    /// <param name="phase">0 when the limb is at home, in the middle of bearing weight.</param>
    /// <param name="stance">The share of the cycle for which it bears weight.</param>
    /// <param name="followThrough">From 0 to 1: how long it goes on backwards after it has left, as a runner's foot does.</param>
    public static Footfall At(float phase, float stance, float followThrough = 0)
    {
        float sinceLanding = Maths.Repeat(phase + stance / 2, 1);
        if (sinceLanding <= stance)
            return new(sinceLanding - stance / 2, sinceLanding / stance, 0);

        // It leaves and meets the ground at the ground's own speed, so it neither skids off nor stubs in.
        float swing = (sinceLanding - stance) / (1 - stance);
        float pace = swing * MathF.Pow(1 - swing, Maths.Lerp(Crisp, Lingering, followThrough)) - (1 - swing) * MathF.Pow(swing, Crisp);
        return new(Maths.SmoothStep(stance / 2, -stance / 2, swing) + pace * (1 - stance), 1, swing);
    }
}
