namespace Engine;

/// <summary>What one instrument plays in a <see cref="Section"/>.</summary>
public abstract record Track(Instrument Instrument)
{
    public float Level { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share of it that goes into the hall.</summary>
    public float Reverb { get; init; } = 0.3f;

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    internal abstract IEnumerable<Note> NotesOver(Section section);

    internal readonly record struct Note(int Step, int Steps, int Pitch, float Level = 1);
}
