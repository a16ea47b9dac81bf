namespace Engine;

/// <summary>One layer of an <see cref="Instrument"/>: oscillators, through a filter, under an envelope. Times are in seconds.</summary>
public sealed record Patch(Timbre Timbre)
{
    const float VibratoHertz = 5.4f;
    const float VibratoOnsetSeconds = 0.5f;

    /// <summary>Pitch and filter are worked out anew once in this many frames.</summary>
    const int ControlFrames = 8;

    public float Level { get; init; } = 1;

    /// <summary>Its frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long it takes to get most of the way down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.08f;

    /// <summary>Several oscillators, tuned up to <see cref="Detune"/> semitones off, sound like a section of players.</summary>
    public int Voices { get; init; } = 1;
    public float Detune { get; init; } = 0.1f;

    /// <summary>In semitones. It comes in as a note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>The note starts this many semitones off, and settles.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0, 1);

    /// <summary>A second sine that bends a sine's phase, for bells and keys. The depth is in radians, and dies away.</summary>
    public (float Ratio, float Depth, float Seconds) Modulator { get; init; } = (1, 0, 1);

    public Passband Passband { get; init; }

    /// <summary>The filter's frequency at the start of the note and once it has settled, over <see cref="Decay"/>.</summary>
    public Sweep Cutoff { get; init; } = 18000;
    public float Resonance { get; init; } = SoundFilter.Flat;

    internal void AddTo(Span<float> sound, float noteHertz, float held, Dice dice)
    {
        var oscillators = new Oscillator[Voices];
        float[] tunings = new float[Voices];
        for (int voice = 0; voice < Voices; voice++)
        {
            oscillators[voice] = new(Timbre, dice, phase: voice == 0 ? 0 : dice.Value);
            tunings[voice] = Voices == 1 ? 1 : RatioOf(Detune * (2f * voice / (Voices - 1) - 1));
        }

        var modulator = new Oscillator(Timbre.Sine, dice);
        var filter = new SoundFilter(Passband, Resonance);
        float hertz = 0, cutoff = 0, depth = 0, level = Level / MathF.Sqrt(Voices);
        for (int i = 0; i < sound.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            if (i % ControlFrames == 0)
            {
                hertz = noteHertz * Ratio * RatioOf(SemitonesOffAt(time));
                cutoff = Cutoff.At(1 - Fading(time, Decay));
                depth = Modulator.Depth * Fading(time, Modulator.Seconds);
            }

            float sample = 0, bend = depth == 0 ? 0 : modulator.Next(hertz * Modulator.Ratio) * depth;
            for (int voice = 0; voice < oscillators.Length; voice++)
                sample += oscillators[voice].Next(hertz * tunings[voice], bend);
            sound[i] += filter.Next(sample, cutoff) * EnvelopeAt(time, held) * level;
        }
    }

    static float RatioOf(float semitones) => MathF.Pow(2, semitones / Pitches.Octave);

    /// <summary>Falls from 1, to a twentieth in that many seconds.</summary>
    static float Fading(float time, float seconds) => MathF.Exp(MathF.Max(-3 * time / seconds, -20));

    float SemitonesOffAt(float time) =>
        Bend.Semitones * Fading(time, Bend.Seconds)
        + Vibrato * Maths.SmoothStep(0, 1, time / VibratoOnsetSeconds) * MathF.Sin(time * VibratoHertz * MathF.Tau);

    float EnvelopeAt(float time, float held)
    {
        float level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fading(time - Attack, Decay);
        float left = Maths.Clamp01(1 - (time - held) / Release);
        return level * left * left;
    }
}
