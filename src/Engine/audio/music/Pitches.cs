namespace Engine;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
static class Pitches
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const string Letters = "C.D.EF.G.A.B";

    public static float HertzOf(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    /// <summary>Reads a note such as "F#5" or "Bb3".</summary>
    public static int Parse(string note) => ReadLetter(note, out string octave) + (int.Parse(octave) + 1) * Octave;

    /// <summary>Reads a letter and its sharp or flat, as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not start with a note");

        int shift = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(shift))..];
        return Letters.IndexOf(text[0]) + shift;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
