namespace Content.People;

/// <summary>Where one foot, or one climbing hand, is in its round of bearing weight and swinging forward again.</summary>
/// <param name="Trail">How far it lies behind its home, as a share of the distance that the body covers in a cycle.</param>
/// <param name="Bearing">0 as it lands, to 1 as it leaves.</param>
/// <param name="Swing">0 until it leaves, to 1 as it lands.</param>
readonly record struct Footfall(float Trail, float Bearing, float Swing)
{
    /// <summary>The higher, the sooner a lifted foot stops keeping pace with the ground.</summary>
    const float Release = 7;

    /// <summary>0 on the ground, and 1 half way through the swing.</summary>
    public float Arc => MathF.Max(MathF.Sin(Swing * MathF.PI), 0);

    /// <param name="phase">0 when the limb is at home, in the middle of bearing weight.</param>
    /// <param name="stance">The share of the cycle for which it bears weight.</param>
    public static Footfall At(float phase, float stance)
    {
        float sinceLanding = Maths.Repeat(phase + stance / 2, 1);
        if (sinceLanding <= stance)
            return new(sinceLanding - stance / 2, sinceLanding / stance, 0);

        // It leaves and meets the ground at the ground's own speed, so it neither skids off nor stubs in.
        float swing = (sinceLanding - stance) / (1 - stance);
        float pace = swing * MathF.Pow(1 - swing, Release) - (1 - swing) * MathF.Pow(swing, Release);
        return new(Maths.SmoothStep(stance / 2, -stance / 2, swing) + pace * (1 - stance), 1, swing);
    }
}
