namespace Engine;

/// <summary>What a filter lets through.</summary>
public enum Passband
{
    Low,
    Band,
    High,
}

/// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
struct SoundFilter(Passband pass, float resonance)
{
    /// <summary>The resonance that adds no peak.</summary>
    public const float Flat = 0.707f;

    const float HighestHertz = AudioClip.SampleRate * 0.45f;

    readonly float damping = 1 / resonance;
    float tunedTo;
    float slope;
    float bandMemory;
    float lowMemory;

    public float Next(float sample, float hertz)
    {
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / AudioClip.SampleRate));

        float band = (bandMemory + slope * (sample - lowMemory)) / (1 + slope * (slope + damping));
        float low = lowMemory + slope * band;
        bandMemory = 2 * band - bandMemory;
        lowMemory = 2 * low - lowMemory;
        return pass switch
        {
            Passband.Low => low,
            Passband.Band => band * damping,
            _ => sample - damping * band - low,
        };
    }
}
