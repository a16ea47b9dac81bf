namespace Content.Sounds;

/// <summary>The gestures that many effects share.</summary>
public static class Foley
{
    /// <summary>The modes of a struck sheet of metal, which belong to no scale.</summary>
    static readonly float[] PlateModes = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.22f, 5.63f];

    /// <summary>Several takes of one recipe. Each rolls its own dice, so a repeated sound does not tire the ear.</summary>
    public static AudioClip[] Takes(int count, string name, float seconds, Action<Waveform> recipe, float peak = 0.8f) =>
        [.. Enumerable.Range(1, count).Select(take => new AudioClip($"{name} {take}", seconds, recipe, peak))];

    /// <summary>A little more or less, from take to take.</summary>
    public static float About(this Waveform wave, float value) => value * wave.Dice.Range(0.87f, 1.13f);

    /// <summary>The weight of a blow, with enough above the bass to be heard on small speakers.</summary>
    public static void Thump(this Waveform wave, float at, float seconds, float hertz, float level = 1)
    {
        hertz = wave.About(hertz);
        wave.Tone(at, seconds, (hertz * 1.5f, hertz * 0.5f), level);
        wave.Noise(at, seconds * 0.7f, Passband.Low, (hertz * 9, hertz * 2), level * 0.8f);
    }

    public static void Clang(this Waveform wave, float at, float seconds, float hertz, float level = 1)
    {
        hertz = wave.About(hertz);
        foreach (float mode in PlateModes)
            wave.Tone(at, seconds / MathF.Sqrt(mode), hertz * mode * wave.Dice.Range(0.97f, 1.03f), level * 0.4f / MathF.Sqrt(mode));
        wave.Noise(at, 0.04f, Passband.Band, hertz * 5, level * 0.6f);
    }

    /// <summary>Grit, rubble or crumpling: small cracks that thin out.</summary>
    public static void Debris(this Waveform wave, float at, float seconds, int pieces, float hertz, float level) =>
        wave.Scatter(at, seconds, pieces, (time, size) =>
            wave.Noise(time, wave.Dice.Range(0.015f, 0.06f), Passband.Band, hertz * wave.Dice.Range(0.5f, 1.8f), level * size, resonance: 2));

    public static void Shards(this Waveform wave, float at, float seconds, int pieces, float level) =>
        wave.Scatter(at, seconds, pieces, (time, size) =>
            wave.Tone(time, wave.Dice.Range(0.04f, 0.16f), wave.Dice.Range(2800f, 8000f), level * size, attack: 0.0005f));

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static void Bubbles(this Waveform wave, float at, float seconds, int count, float level) =>
        wave.Scatter(at, seconds, count, (time, size) =>
        {
            float hertz = wave.Dice.Range(350f, 1700f);
            wave.Tone(time, 20 / hertz + 0.02f, (hertz, hertz * 1.7f), level * size);
        });

    public static void Whoosh(this Waveform wave, float at, float seconds, Sweep hertz, float level = 1) =>
        wave.Noise(at, seconds, Passband.Band, hertz, level, attack: seconds * 0.35f, resonance: 1.6f);

    /// <summary>Plays the notes one after another, and holds the last.</summary>
    public static void Run(this Waveform wave, Instrument instrument, string notes, float at, float spacing, float hold, float level = 1)
    {
        string[] pitches = notes.Split(' ');
        for (int i = 0; i < pitches.Length; i++)
            wave.Note(instrument, pitches[i], at + i * spacing, i == pitches.Length - 1 || spacing == 0 ? hold : spacing * 0.9f, level);
    }

    static void Scatter(this Waveform wave, float at, float seconds, int count, Action<float, float> addAtTimeAndSize)
    {
        for (int i = 0; i < count; i++)
        {
            float lateness = MathF.Pow(wave.Dice.Value, 1.8f);
            addAtTimeAndSize(at + lateness * seconds, (1 - 0.85f * lateness) * wave.Dice.Range(0.4f, 1f));
        }
    }
}
