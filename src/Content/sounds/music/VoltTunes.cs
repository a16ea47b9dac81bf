/*
 * Builds two songs and converts them to clips while the static fields are set. Each method
 * prepares tracks as local variables, spreads them into sections and lists the sections in playing
 * order. Where a part returns in another guise, a "with" expression copies it and replaces only
 * the named settings, leaving the first as it was. Each melody bar adds up to 16 steps, and each
 * melody has one bar for each chord of its section.
 */
using static Content.Sounds.DrumKit;

namespace Content.Sounds;

/// <summary>What Volt 101 plays: fast, loud and in a minor key.</summary>
public static class VoltTunes
{
    public static readonly AudioClip Redline = Rock().AsTrack();
    public static readonly AudioClip NightShift = Electro().AsTrack();

    /// <summary>In E minor: a guitar riff, a chugging verse and a chorus of long notes.</summary>
    static Tune Rock()
    {
        const string RiffNotes = """
            E2:2 E2:1 E2:1 B2:3 E2:1 E2:2 A2:2 G2:2 F#2:2 | E2:2 E2:1 E2:1 G2:3 E2:1 E2:2 D3:2 B2:4 |
            C3:2 C3:1 C3:1 G2:3 C3:1 C3:2 B2:2 C3:4 | D3:3 D3:3 A2:2 D3:2 D3:2 B2:2 G2:2
            """;
        // The last bar falls on B7 and spells out that chord with F#, D# and B. The D# is outside
        // the natural E minor scale but is the chord's third, so lowering it to D would clash.
        const string VerseNotes = """
            r:2 B4:2 B4:2 D5:2 E5:4 D5:2 B4:2 | G4:2 A4:2 B4:8 r:4 | r:2 C5:2 C5:2 D5:2 E5:4 G5:2 E5:2 | D5:3 B4:3 A4:6 r:4 |
            r:2 B4:2 B4:2 D5:2 E5:4 F#5:2 G5:2 | F#5:2 E5:2 B4:8 r:4 | C5:3 E5:3 A5:2 G5:4 E5:4 | F#5:8 D#5:4 B4:4
            """;
        const string ChorusNotes = """
            G5:6 E5:6 G5:4 | B5:6 A5:2 G5:4 D5:4 | F#5:6 D5:6 A5:4 | G5:3 F#5:3 E5:8 r:2 |
            G5:6 E5:6 G5:4 | B5:6 D6:2 B5:4 G5:4 | A5:3 G5:3 F#5:2 D5:4 F#5:4 | E5:14 r:2
            """;

        Track[] rhythm =
        [
            new BassLine(Band.Bass, "X-x- x-x- X-x- x-x-") { Level = 0.44f, Reverb = 0 },
            Crash,
            Kick("x... ..x. x.x. ...."),
            Snare(Phrase(4, ".... X... .... X...", ".... X... ..xx XxXx")),
            HiHat("X.x. X.x. X.x. X.x."),
        ];
        // Follows the chords as the bass does, but is transposed up twelve semitones and set to
        // one side. It is kept out of the rhythm array, as the riff section plays its own notes on
        // the same instrument.
        var chug = new BassLine(Band.PowerChord, "X-x. x.x. X-x. x.xx") { Level = 0.3f, Transpose = 12, Pan = -0.45f, Reverb = 0.1f };
        var riff = new Section("Em | Em | C | D", [.. rhythm, new Melody(Band.PowerChord, RiffNotes) { Level = 0.55f, Reverb = 0.15f }]);
        var verse = new Section("Em | Em | C | D | Em | Em | Am | B7",
            [.. rhythm, chug, new Melody(Band.Organ, VerseNotes) { Level = 0.34f, Pan = 0.2f }]);
        var chorus = new Section("C | G | D | Em | C | G | D | Em",
        [
            .. rhythm, OpenHat("x... x... x... x..."), chug with { Pattern = "X--- --X- ---- X-x-", Level = 0.36f },
            new Harmony(Band.Organ, "G3", "x--- ---- ---- ----") { Level = 0.13f, Pan = 0.5f },
            new Melody(Band.Synth, ChorusNotes) { Level = 0.42f, Reverb = 0.4f },
        ]);

        // In all 4 + 4 + 8 + 8 + 4 + 8 + 8 + 4 + 1 = 49 bars. Riff, verse and chorus are each
        // placed more than once, so an edit to one changes all its returns.
        return new("Redline", beatsPerMinute: 152, riff, riff, verse, chorus, riff, verse, chorus, riff,
            new("Em", Crash, Kick("x... .... .... ...."), chug with { Pattern = "X--- ---- ---- ....", Level = 0.5f }));
    }

    /// <summary>In C minor: four to the floor, an octave bass and arpeggios, with a break for bells.</summary>
    static Tune Electro()
    {
        const string Chords = "Cm | Ab | Eb | Bb | Cm | Ab | Fm | G";
        const string Notes = """
            G5:3 Eb5:3 C5:2 G5:3 Bb5:3 G5:2 | Ab5:3 G5:3 Eb5:6 r:2 C5:2 | G5:3 Eb5:3 Bb4:2 G5:3 Bb5:3 G5:2 | F5:3 Eb5:3 D5:6 r:4 |
            G5:3 Eb5:3 C5:2 G5:3 Bb5:3 C6:2 | C6:3 Bb5:3 Ab5:6 r:2 Eb5:2 | F5:3 Ab5:3 C6:2 Ab5:3 G5:3 F5:2 | G5:6 D5:2 B4:4 D5:4
            """;

        // Ripple and pad have variables of their own, so the bells section can use them without
        // the kick and bass in drive. Drive already holds ripple, so adding it to full as well
        // would play it twice.
        var ripple = new Harmony(Band.Pluck, "G3", "1324 3546 5342 3123") { Level = 0.25f, Pan = 0.45f, Reverb = 0.4f };
        var pad = new Harmony(Band.Strings, "G3", "x--- ---- ---- ----") { Level = 0.16f, Pan = -0.4f, Reverb = 0.6f };
        Track[] drive =
        [
            ripple, new BassLine(Band.Bass, "o.8x o.8x o.8x o.88") { Level = 0.52f, Reverb = 0 },
            Kick("x... x... x... x..."), OpenHat("..x. ..x. ..x. ..x."), HiHat("xo.o xo.o xo.o xo.o"),
        ];
        Track[] full =
            [.. drive, pad, Crash, Snare(".... X... .... X...") with { Reverb = 0.7f }, new Melody(Band.Synth, Notes) { Level = 0.4f, Reverb = 0.5f }];
        var bells = new Melody(Band.Bells, Notes) { Level = 0.36f, Reverb = 0.7f };

        // In all 4 + 8 + 8 + 8 + 8 + 1 = 37 bars. Synth and bells share the same notes: the bells
        // carry them alone in the fourth section, then lie an octave above the synth in the fifth,
        // at level 0.16 instead of 0.36.
        return new("Night Shift", beatsPerMinute: 128,
            new("Cm | Ab | Fm | G", drive), new(Chords, full),
            new("Ab | Bb | Gm | Cm | Ab | Bb | Gsus4 | G",
                [.. drive, Crash, new Harmony(Band.BrassStab, "C4", "x-.x -.x- ..x- .x-.") { Level = 0.3f }]),
            new(Chords, pad, ripple, bells, Snare(Phrase(8, ".... .... .... ....", "o.o. oooo xxxx XXXX"))),
            new(Chords, [.. full, bells with { Level = 0.16f, Transpose = 12, Pan = -0.4f }]),
            new("Cm", Crash, pad, Kick("x... .... .... ....")));
    }
}
