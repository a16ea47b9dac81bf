namespace Engine;

// The layers that effects are made of. A level is about the layer's peak, for a noise as for a tone.
public sealed partial class Waveform
{
    const float SnapSeconds = 0.002f;
    const float OverlapSeconds = 0.25f;

    /// <summary>Noise of this strength peaks at about 1.</summary>
    const float NoiseStrength = 0.35f;

    /// <summary>A tone that swells for <paramref name="attack"/> seconds and then dies away.</summary>
    public void Tone(float at, float seconds, Sweep hertz, float level = 1, Timbre timbre = Timbre.Sine, float attack = SnapSeconds)
    {
        var oscillator = new Oscillator(timbre, Dice);
        float[] sound = new float[(int)(seconds * Rate)];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = oscillator.Next(hertz.At((float)i / sound.Length));
        Add(Struck(sound, attack), at, level);
    }

    /// <summary>A burst of filtered noise that swells for <paramref name="attack"/> seconds and then dies away.</summary>
    public void Noise(
        float at, float seconds, Passband pass, Sweep hertz, float level = 1, float attack = SnapSeconds, float resonance = SoundFilter.Flat) =>
        Add(Struck(FilteredNoise(seconds, pass, resonance, time => hertz.At(time / seconds)), attack), at, level);

    /// <summary>Filtered noise all through the clip, with a frequency and a level for each moment. It loops without a seam.</summary>
    public void Wash(Passband pass, Func<float, float> hertzAt, Func<float, float> levelAt, float resonance = SoundFilter.Flat)
    {
        float[] sound = FilteredNoise(Length + OverlapSeconds, pass, resonance, time => hertzAt(time % Length));
        float overlap = sound.Length - Frames;
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= levelAt((float)(i % Frames) / Rate) * MathF.Sqrt(MathF.Min(1, Math.Min(i, sound.Length - i) / overlap));
        Add(sound);
    }

    /// <summary>A note that is held for that many seconds, and then rings out as the instrument does.</summary>
    public void Note(Instrument instrument, string pitch, float at, float seconds, float level = 1) =>
        Add(instrument.Render(Pitches.Parse(pitch), seconds, Dice), at, level);

    float[] FilteredNoise(float seconds, Passband pass, float resonance, Func<float, float> hertzAt)
    {
        var filter = new SoundFilter(pass, resonance);
        float[] sound = new float[(int)(seconds * Rate)];
        double energy = 1e-12;
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] = filter.Next(Dice.Range(-1f, 1f), hertzAt((float)i / Rate));
            energy += sound[i] * sound[i];
        }

        float gain = NoiseStrength / (float)Math.Sqrt(energy / sound.Length);
        foreach (ref float sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }

    static float[] Struck(float[] sound, float attackSeconds)
    {
        float attack = Maths.Clamp(attackSeconds * Rate, 1, sound.Length - 1);
        for (int i = 0; i < sound.Length; i++)
        {
            float left = (sound.Length - i) / (sound.Length - attack);
            sound[i] *= i < attack ? Maths.SmoothStep(0, 1, i / attack) : left * MathF.Exp(3 * (left - 1));
        }
        return sound;
    }
}
