namespace Engine;

/// <summary>A chord read from its symbol, such as "Bm7" or "A/C#". Its notes are semitones above C.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol)
    {
        string[] halves = symbol.Split('/');
        int root = Pitches.ReadLetter(halves[0], out string kind);
        int[] intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{symbol}\" is no known chord");
        return new(root, Pitches.ReadLetter(halves[^1], out _), intervals);
    }

    /// <summary>Its notes, rising, within one octave. Chords voiced in the same octave lead smoothly into each other.</summary>
    public int[] VoicedFrom(int lowest) => [.. Intervals.Select(interval => Pitches.Above(lowest, Root + interval)).Order()];
}
