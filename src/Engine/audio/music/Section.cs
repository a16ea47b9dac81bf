namespace Engine;

/// <summary>A stretch of a <see cref="Tune"/>, in bars of four beats.</summary>
/// <param name="chords">Bars divided by "|". The chords in one bar share it evenly: "D | A/C# | Bb C".</param>
/// <param name="tracks">What is played over them.</param>
public sealed class Section(string chords, params Track[] tracks)
{
    /// <summary>A step is a sixteenth note.</summary>
    internal const int StepsPerBar = 16;

    readonly Chord[][] bars = [.. chords.Split('|').Select(static bar => Words(bar).Select(Chord.Parse).ToArray())];

    internal Track[] Tracks => tracks;
    internal int Steps => bars.Length * StepsPerBar;

    internal static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    internal Chord ChordAt(int step)
    {
        var bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}
