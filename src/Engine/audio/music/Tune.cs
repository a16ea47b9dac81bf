namespace Engine;

/// <summary>A piece of music: its sections in order, at one tempo.</summary>
public sealed class Tune(string name, float beatsPerMinute, params Section[] sections)
{
    const float Peak = 0.85f;
    const float HallSeconds = 1.9f;

    /// <summary>Bass in the hall would only be mud.</summary>
    const float HallLowestHertz = 250;

    /// <summary>Rounds off the rare moments when everything peaks together, so that the rest can be louder.</summary>
    const float Glue = 1.1f;

    /// <summary>The share of its written length that a note is held for.</summary>
    const float Articulation = 0.92f;

    double StepSeconds => 60.0 / beatsPerMinute / 4;
    float Seconds => (float)(sections.Sum(static section => section.Steps) * StepSeconds);

    /// <summary>A clip whose last notes ring on into its first bar.</summary>
    public AudioClip AsLoop() => new(name, Seconds, Perform, Peak, ClipForm.Seamless | ClipForm.Stereo);

    /// <summary>A clip that is played once, and lets its last notes ring out.</summary>
    public AudioClip AsTrack() => new(name, Seconds + HallSeconds, Perform, Peak, ClipForm.Stereo);

    void Perform(Waveform wave)
    {
        // Most notes come round again, and are rendered only once.
        Dictionary<(Instrument, int Pitch, int Steps), float[]> rendered = [];
        wave.Layer(1, hall =>
        {
            foreach (var (track, note) in Notes())
            {
                var key = (track.Instrument, note.Pitch, note.Steps);
                if (!rendered.TryGetValue(key, out float[]? sound))
                    rendered[key] = sound = track.Instrument.Render(note.Pitch, (float)(note.Steps * StepSeconds * Articulation), wave.Dice);

                // No player strikes twice alike.
                float level = track.Level * note.Level * wave.Dice.Range(0.92f, 1.05f);
                wave.Add(sound, note.Step * StepSeconds, level, track.Pan);
                hall.Add(sound, note.Step * StepSeconds, level * track.Reverb, -track.Pan);
            }
            hall.Filter(Passband.High, HallLowestHertz);
            hall.Reverb(HallSeconds, level: 1, dryLevel: 0);
        });
        wave.Drive(Glue);
    }

    IEnumerable<(Track, Track.Note)> Notes()
    {
        int start = 0;
        foreach (var section in sections)
        {
            foreach (var track in section.Tracks)
            {
                foreach (var note in track.NotesOver(section))
                    yield return (track, note with { Step = start + note.Step, Pitch = note.Pitch + track.Transpose });
            }
            start += section.Steps;
        }
    }
}
