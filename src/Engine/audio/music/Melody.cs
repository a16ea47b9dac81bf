namespace Engine;

/// <summary>
/// Written notes, each with its length in sixteenths, and "r" for a rest: "D5:6 A4:2 r:8 | ...". Every bar must be
/// full. A melody shorter than its section is played once.
/// </summary>
public sealed record Melody(Instrument Instrument, string Score) : Track(Instrument)
{
    internal override IEnumerable<Note> NotesOver(Section section)
    {
        int step = 0;
        foreach (string bar in Score.Split('|'))
        {
            int barEnd = step + Section.StepsPerBar;
            foreach (string word in Section.Words(bar))
            {
                string[] halves = word.Split(':');
                int steps = int.Parse(halves[1]);
                if (halves[0] != "r")
                    yield return new(step, steps, Pitches.Parse(halves[0]));
                step += steps;
            }

            if (step != barEnd || step > section.Steps)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not fit");
        }
    }
}
