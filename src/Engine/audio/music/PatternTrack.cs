namespace Engine;

/// <summary>
/// A track that repeats a pattern of one sign for each sixteenth: "x" plays, "X" is an accent, "o" is soft, "-" holds
/// and "." rests. A digit picks a note of the chord. Spaces and "|" are only for the eye.
/// </summary>
public abstract record PatternTrack(Instrument Instrument, string Pattern) : Track(Instrument)
{
    internal sealed override IEnumerable<Note> NotesOver(Section section)
    {
        string signs = string.Concat(Section.Words(Pattern.Replace('|', ' ')));
        if (signs.Length == 0 || section.Steps % signs.Length != 0)
            throw new FormatException($"The pattern \"{Pattern}\" does not fit");

        for (int step = 0; step < section.Steps; step++)
        {
            char sign = signs[step % signs.Length];
            if (sign is '.' or '-')
                continue;

            int steps = 1 + signs.Skip(step % signs.Length + 1).TakeWhile(static next => next == '-').Count();
            float level = sign switch { 'X' => 1.3f, 'o' => 0.5f, _ => 1 };
            foreach (int pitch in PitchesOf(sign, section.ChordAt(step)))
                yield return new(step, steps, pitch, level);
        }
    }

    private protected abstract int[] PitchesOf(char sign, Chord chord);
}

/// <summary>A drum, tuned to one note.</summary>
public sealed record Beat(Instrument Instrument, string Tuning, string Pattern) : PatternTrack(Instrument, Pattern)
{
    private protected override int[] PitchesOf(char sign, Chord chord) => [Pitches.Parse(Tuning)];
}

/// <summary>Plays the chord's bass note; "5" is the chord's fifth and "8" the octave.</summary>
public sealed record BassLine(Instrument Instrument, string Pattern) : PatternTrack(Instrument, Pattern)
{
    static readonly int Lowest = Pitches.Parse("G1");

    private protected override int[] PitchesOf(char sign, Chord chord)
    {
        int bass = Pitches.Above(Lowest, chord.Bass);
        return [sign switch { '5' => Pitches.Above(bass, chord.Root + chord.Intervals[2]), '8' => bass + Pitches.Octave, _ => bass }];
    }
}

/// <summary>Plays the chord in the octave above <paramref name="Lowest"/>; a digit plays only that note of it, counting up from 1.</summary>
public sealed record Harmony(Instrument Instrument, string Lowest, string Pattern) : PatternTrack(Instrument, Pattern)
{
    private protected override int[] PitchesOf(char sign, Chord chord)
    {
        int[] notes = chord.VoicedFrom(Pitches.Parse(Lowest));
        int index = sign - '1';
        return char.IsDigit(sign) ? [notes[index % notes.Length] + index / notes.Length * Pitches.Octave] : notes;
    }
}
