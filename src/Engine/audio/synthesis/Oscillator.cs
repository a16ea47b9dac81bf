namespace Engine;

public enum Timbre
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A running wave. The corners of saws and squares are rounded, or high notes would fold back as whistles.</summary>
struct Oscillator(Timbre timbre, Dice dice, float phase = 0)
{
    /// <param name="hertz">The frequency for this frame.</param>
    /// <param name="bend">Radians added to a sine's phase, for frequency modulation.</param>
    public float Next(float hertz, float bend = 0)
    {
        float step = hertz / AudioClip.SampleRate;
        phase += step;
        phase -= MathF.Floor(phase);
        return timbre switch
        {
            Timbre.Sine => MathF.Sin(phase * MathF.Tau + bend),
            Timbre.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Timbre.Saw => 2 * phase - 1 - Rounding(phase, step),
            Timbre.Square => (phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding((phase + 0.5f) % 1, step),
            _ => dice.Range(-1f, 1f),
        };
    }

    static float Rounding(float at, float step)
    {
        float after = 1 - at / step, before = 1 - (1 - at) / step;
        return after > 0 ? -after * after : before > 0 ? before * before : 0;
    }
}
