/*
 * Composes two songs from text and turns each into a clip when the class's static fields are set.
 * Funk and Reggae take the same path: note strings and an array of backing tracks go into sections
 * of chords, and the sections, in playing order, go into a Tune that AsTrack converts. A bar line
 * separates bars, and the lengths in each melody bar add up to 16, the number of marks in a
 * one-bar pattern, so an edit must keep that sum. Each melody also has as many bars as the chord
 * string it is played over.
 */
using static Content.Sounds.DrumKit;

namespace Content.Sounds;

/// <summary>What Palm FM plays: sunny and unhurried.</summary>
public static class PalmTunes
{
    public static readonly AudioClip OceanDrive = Funk().AsTrack();
    public static readonly AudioClip LowTide = Reggae().AsTrack();

    /// <summary>In F: electric piano over a syncopated bass, a flute for the verse and brass for the chorus.</summary>
    static Tune Funk()
    {
        const string VerseChords = "Gm7 | C7 | Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7";
        const string VerseNotes = """
            r:2 D5:2 F5:2 G5:3 F5:1 D5:2 F5:4 | E5:3 C5:3 G4:6 r:4 | r:2 C5:2 E5:2 F5:3 E5:1 C5:2 E5:4 | D5:3 A4:3 F4:6 r:2 A4:2 |
            Bb4:2 D5:2 F5:2 A5:3 G5:3 F5:4 | E5:3 G5:3 Bb5:4 A5:2 G5:4 | E5:6 C5:2 E5:2 G5:4 E5:2 | F#5:3 D5:3 A4:6 r:4
            """;
        // The seventh bar of the chorus has two chords, Gm7 and C7, and the tune divides with
        // them: 3 + 3 + 2 = 8 steps, then 3 + 3 + 2 = 8 again.
        const string ChorusNotes = """
            F5:3 F5:3 A5:2 r:2 F5:2 D5:4 | E5:3 E5:3 G5:2 r:2 E5:2 C5:4 | C5:2 E5:2 G5:2 A5:4 G5:2 E5:4 | F5:3 E5:3 D5:6 r:4 |
            F5:3 F5:3 A5:2 r:2 Bb5:2 A5:4 | G5:3 E5:3 C5:2 r:2 E5:2 G5:4 | Bb5:3 A5:3 G5:2 E5:3 D5:3 E5:2 | F5:10 r:6
            """;

        // Spread into the intro, both verses and the chorus, so a change here is heard in all of
        // them but not in the one-bar ending.
        Track[] groove =
        [
            new Harmony(Band.Keys, "A3", "x--. ..x- ..x- .x..") { Level = 0.24f, Pan = -0.35f },
            new Harmony(Band.Pluck, "E4", "..o. x..o ..o. x.o.") { Level = 0.12f, Pan = 0.55f },
            new BassLine(Band.Bass, "X--x ..8. x-.5 .x8.") { Level = 0.52f, Reverb = 0 },
            Kick("x..o ..x. x... ...."),
            Snare(Phrase(4, ".... x..o .o.. x...", ".... x..o .o.o x.xo")),
            HiHat("Xoxo Xoxo Xoxo Xo.."),
            OpenHat(".... .... .... ..x."),
        ];
        var flute = new Melody(Band.Flute, VerseNotes) { Level = 0.42f, Reverb = 0.4f };
        var strings = new Harmony(Band.Strings, "C4", "x--- ---- ---- ----") { Level = 0.11f, Pan = 0.3f, Reverb = 0.5f };
        var chorus = new Section("Bbmaj7 | C | Am7 | Dm7 | Bbmaj7 | C | Gm7 C7 | Fmaj7",
        [
            .. groove, Crash, strings,
            new Melody(Band.Trumpet, ChorusNotes) { Level = 0.52f },
            new Melody(Band.Horns, ChorusNotes) { Level = 0.25f, Transpose = -12 },
        ]);

        // The sections last 4 + 8 + 8 + 8 + 8 + 1 = 37 bars. The second verse copies the flute
        // with another instrument and level, so its notes and reverb carry over and the first
        // verse keeps its flute.
        return new("Ocean Drive", beatsPerMinute: 106,
            new("Gm7 | C7 | Fmaj7 | D7", groove), new(VerseChords, [.. groove, flute]), chorus,
            new(VerseChords, [.. groove, strings, flute with { Instrument = Band.Organ, Level = 0.3f }]), chorus,
            new("Fmaj7", Crash, strings, new Harmony(Band.Keys, "F3", "1234 5--- ---- ....") { Level = 0.35f }));
    }

    /// <summary>In G: an organ on the off-beat, a drum on the third, and a steel pan.</summary>
    static Tune Reggae()
    {
        const string VerseNotes = """
            B4:2 D5:2 G5:3 G5:1 r:2 F#5:1 G5:1 D5:4 | E5:2 G5:2 E5:3 C5:1 r:2 E5:2 C5:4 | B4:2 D5:2 G5:3 G5:1 r:2 A5:1 B5:1 G5:4 |
            A5:3 F#5:3 D5:6 r:4 | G5:2 E5:2 B4:3 E5:1 r:2 G5:2 B5:4 | A5:2 G5:2 E5:3 C5:1 r:2 E5:2 G5:4 |
            E5:2 C5:2 A4:4 D5:2 F#5:2 A5:4 | G5:8 r:8
            """;
        const string BridgeNotes =
            "r:2 E5:2 G5:4 A5:3 G5:3 E5:2 | r:2 D5:2 F#5:4 B5:3 A5:3 F#5:2 | E5:3 C5:3 A4:2 C5:2 E5:2 G5:4 | F#5:6 E5:2 D5:6 r:2";

        // Kick and snare meet on steps 5 and 13 of the bar, which leaves its first step without
        // either of them.
        Track[] groove =
        [
            new Harmony(Band.Organ, "B3", "..x. ..xo ..x. ..xo") { Level = 0.19f, Pan = -0.4f, Reverb = 0.4f },
            new Harmony(Band.Pluck, "G4", "..x. ..x. ..x. ..x.") { Level = 0.14f, Pan = 0.5f, Reverb = 0.5f },
            new BassLine(Band.Bass, "x-.x 5-.. 8-5- x-.. | ..xx 5-.5 x--- ....") { Level = 0.56f, Reverb = 0 },
            Kick(".... x... .... x..."),
            Snare(Phrase(4, ".... x... .... x...", ".... x... .o.o x.xo")) with { Level = 0.34f, Reverb = 0.6f },
            HighTom("...o .... ..o. ...o") with { Level = 0.3f },
            HiHat("x.Xo x.Xo x.Xo x.Xo"),
        ];
        const string VerseChords = "G | C | G | D | Em | C | Am D | G";
        var pan = new Melody(Band.SteelPan, VerseNotes) { Level = 0.44f, Reverb = 0.4f };
        var bridge = new Section("Cmaj7 | Bm7 | Am7 | D7",
            [.. groove, Crash, new Melody(Band.Horns, BridgeNotes) { Level = 0.5f, Transpose = -12 }]);

        // These are 4 + 8 + 4 + 8 + 4 + 1 = 29 bars. In the second verse the flute copy doubles
        // the steel pan note for note, more quietly and to one side.
        return new("Low Tide", beatsPerMinute: 84,
            new("G | C | G | D", groove), new(VerseChords, [.. groove, pan]), bridge,
            new(VerseChords, [.. groove, pan, pan with { Instrument = Band.Flute, Level = 0.2f, Pan = 0.4f }]), bridge,
            new("G", Crash, new Harmony(Band.SteelPan, "G4", "1234 x--- .... ....") { Level = 0.35f }));
    }
}
