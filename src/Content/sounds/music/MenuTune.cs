/*
 * Writes the title music as text scores and joins four sections into one looping clip. Each
 * section pairs a chord line with parts for the band and the drums, and every bar has 16 steps.
 * The fanfare has 4 bars and the others 8, so melodies and chords must add up to that, while a
 * shorter pattern repeats. Shared parts are declared first, and sections adapt them using with,
 * which copies and leaves the shared one as it was.
 */
using static Content.Sounds.DrumKit;

namespace Content.Sounds;

/// <summary>The title theme, in D: a fanfare, the tune, a quiet flight over the bay, and the tune again with everyone.</summary>
public static class MenuTune
{
    /// <summary>
    /// A silent bar of 16 steps, used to hold an instrument back until the fill or the second bar
    /// of a pattern.
    /// </summary>
    const string RestBar = ".... .... .... ....";

    /// <summary>
    /// Six bars, ending in a bar line so that the Theme and the Finale can each append their own
    /// last two.
    /// </summary>
    const string ThemeChords = "D | A/C# | Bm | G | D/F# | G | ";

    /// <summary>
    /// The six bars that match ThemeChords. Each bar's lengths add up to 16, as in 6 + 2 + 2 + 2 +
    /// 4; one step more or less would shift all that follows against the chords.
    /// </summary>
    const string ThemeNotes = """
        D5:6 A4:2 D5:2 E5:2 F#5:4 | E5:6 C#5:2 A4:6 r:2 | B4:2 C#5:2 D5:4 F#5:4 B5:4 | G5:3 A5:3 F#5:2 G5:6 r:2 |
        A5:6 F#5:2 D5:4 F#5:4 | G5:3 F#5:3 E5:2 D5:4 B4:4 |
        """;

    const string FanfareNotes = "D4:3 D4:1 A4:12 | G4:3 G4:1 C5:12 | B4:3 B4:1 D5:12 | D5:4 Bb4:2 D5:2 E5:4 C5:2 E5:2";

    const string FlightNotes = """
        F#5:8 D5:4 F#5:4 | G5:6 A5:2 B5:8 | A5:8 F#5:4 D5:4 | E5:12 r:2 F#5:2 |
        G5:6 E5:2 B4:4 E5:4 | A5:6 F#5:2 C#5:4 F#5:4 | B5:6 G5:2 D5:4 B5:4 | A5:14 r:2
        """;

    /// <summary>
    /// Rests for three bars, then climbs step by step to C#5, which leads into the D5 that opens
    /// the Finale.
    /// </summary>
    const string ClimbNotes = "r:16 | r:16 | r:16 | r:8 A3:4 C#4:4 | E4:16 | F#4:16 | G4:16 | A4:10 A4:2 B4:2 C#5:2";

    const string FinaleNotes = ThemeNotes + "F5:3 F5:3 F5:2 G5:3 G5:3 G5:2 | A5:14 r:2";

    static readonly Harmony Strings = new(Band.Strings, "F#3", "x--- ---- x--- ----") { Level = 0.17f, Pan = -0.35f, Reverb = 0.5f };
    /// <summary>
    /// The same part an octave higher, quieter and on the other side. It reads Strings, so it must
    /// be declared after it.
    /// </summary>
    static readonly Harmony HighStrings = Strings with { Lowest = "F#4", Level = 0.11f, Pan = 0.45f };
    static readonly Harmony Ripple = new(Band.Pluck, "A3", "1234 3234 1234 5432") { Level = 0.2f, Pan = 0.55f };

    /// <summary>
    /// The horns play the same notes twice, the second time 12 semitones lower. Phrase(4, ...)
    /// gives three plain bars and one fill.
    /// </summary>
    static readonly Section Fanfare = new(
        "D | C/D | G/D | Bb C",
        new Melody(Band.Horns, FanfareNotes) { Level = 0.62f, Pan = -0.1f, Reverb = 0.45f },
        new Melody(Band.Horns, FanfareNotes) { Level = 0.3f, Pan = 0.3f, Transpose = -12 },
        Strings,
        Ripple,
        new BassLine(Band.Bass, "x-.x x-.x x-.x x-x-") { Level = 0.45f, Reverb = 0 },
        Crash,
        Kick(Phrase(4, "x... .... x... ....", "x... x... x... x...")),
        LowTom(Phrase(4, "x..o x... .... o.o.", "x... .... x... ..xx")),
        Snare(Phrase(4, ".... .... ..oo o.o.", "o.oo o.oo xoxo xxXX")));

    static readonly Section Theme = new(
        ThemeChords + "Em7 | Asus4 A",
        new Melody(Band.Trumpet, ThemeNotes + "E5:4 F#5:2 G5:2 F#5:4 D5:4 | E5:12 r:4") { Level = 0.66f },
        Strings,
        Ripple with { Pattern = "1.3. 4.3. 2.3. 4.3.", Level = 0.24f },
        new Harmony(Band.Keys, "A3", "x--x --x- ..x- x-..") { Level = 0.15f, Pan = -0.5f },
        new BassLine(Band.Bass, "X-x- x-x- X-x- x-8-") { Level = 0.48f, Reverb = 0 },
        Crash,
        Kick("x... ..x. x... ...."),
        Snare(Phrase(8, ".... x... .... x...", ".... x... ..o. x.oo")),
        HiHat("X.x. X.x. X.x. X.xo"));

    static readonly Section Flight = new(
        "Bm | G | D | A | Em7 | F#m7 | G | Asus4 A",
        new Melody(Band.Flute, FlightNotes) { Level = 0.34f, Pan = 0.1f, Reverb = 0.5f },
        new Melody(Band.Horns, ClimbNotes) { Level = 0.27f, Pan = -0.3f },
        Strings with { Level = 0.15f },
        new Harmony(Band.Keys, "A3", "1-2- 3-4- 5-4- 3-2-") { Level = 0.19f, Pan = 0.5f },
        new Harmony(Band.Bells, "A5", RestBar + ".... .... ..3. 2.1.") { Level = 0.12f, Pan = -0.6f, Reverb = 0.7f },
        new BassLine(Band.Bass, "x--- --x- x--- 5---") { Level = 0.34f, Reverb = 0 },
        Crash with { Level = 0.13f },
        Kick(Phrase(8, "x... .... ..o. ....", "x... x... x... x...")) with { Level = 0.65f },
        Snare(Phrase(8, ".... .... o... ....", "o.o. oooo xoxo xxXX")),
        HighTom(Phrase(8, RestBar, ".... .... x.x. ....")),
        HiHat("o.x. o.x. o.x. o.xo"));

    /// <summary>
    /// Bells double the trumpet an octave up. In the seventh bar trumpet and horns share the rhythm
    /// 3 3 2 3 3 2, so an edit to one needs the other.
    /// </summary>
    static readonly Section Finale = new(
        ThemeChords + "Bb C | D",
        new Melody(Band.Trumpet, FinaleNotes) { Level = 0.7f },
        new Melody(Band.Bells, FinaleNotes) { Level = 0.16f, Pan = 0.4f, Transpose = 12, Reverb = 0.5f },
        new Melody(Band.Horns, """
            F#4:8 A4:8 | A4:8 E4:4 C#4:4 | D4:8 F#4:8 | B4:8 G4:4 B4:4 |
            D5:8 A4:8 | B4:8 G4:8 | D5:3 D5:3 D5:2 E5:3 E5:3 E5:2 | F#5:8 D5:4 A4:4
            """) { Level = 0.34f, Pan = -0.4f, Reverb = 0.45f },
        Strings,
        HighStrings,
        Ripple,
        new Harmony(Band.BrassStab, "A3", "x-.x -.x- .... ....") { Level = 0.15f, Pan = 0.25f },
        new BassLine(Band.Bass, "X-8- x-8- X-8- x-5-") { Level = 0.5f, Reverb = 0 },
        Crash,
        Crash with { Score = "r:16 | r:16 | r:16 | r:16 | A4:4 r:12 | r:16 | A4:4 r:4 A4:4 r:4 | A4:4 r:12", Pan = 0.4f, Level = 0.17f },
        Kick("x... x... x... x..."),
        Snare(Phrase(8, ".... X... .... X..o", ".... X... xo.. ....")),
        HighTom(Phrase(8, RestBar, ".... .... ..xx x...")),
        LowTom(Phrase(8, RestBar, ".... .... .... .xxx")),
        HiHat("xo.o xo.o xo.o xo.o"),
        OpenHat("..x. ..x. ..x. ..x."));

    /// <summary>
    /// Must stay last: static fields are set in text order, and the sections it takes would
    /// otherwise still be null.
    /// </summary>
    public static readonly AudioClip Clip = new Tune("Updraft theme", beatsPerMinute: 126, Fanfare, Theme, Flight, Finale).AsLoop();
}
