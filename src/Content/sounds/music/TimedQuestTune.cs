/*
 * Sets up a looping clip of two eight-bar sections, Countdown without a tune and Chase with a
 * trumpet melody, over the one Groove they share. Static fields are set in the order they are
 * written, so Groove must stay above both sections and Clip below them, or they would be built
 * from nulls.
 */
using static Content.Sounds.DrumKit;

namespace Content.Sounds;

/// <summary>The race against the clock: the title theme's opening, in D minor and in a hurry.</summary>
public static class TimedQuestTune
{
    static readonly Track[] Groove =
    [
        new BassLine(Band.Bass, "X-xx x-xx X-xx 8-x-") { Level = 0.5f, Reverb = 0 },
        new Harmony(Band.Pluck, "A3", "4124 1241 2412 4321") { Level = 0.26f, Pan = 0.5f },
        new Harmony(Band.Strings, "F3", "x--- ---- ---- ----") { Level = 0.15f, Pan = -0.4f },
        Crash,
        Kick("x... x... x... x..."),
        Snare(Phrase(8, ".... x... .... x..o", ".... x..o xoxo xxXX")),
        HiHat("xoXo xoXo xoXo xoXo"),
    ];

    static readonly Section Countdown = new(
        "Dm | Dm | Bb | C | Dm | Dm | Gm | A",
        [.. Groove, new Harmony(Band.BrassStab, "A3", "x-.x -.x- .... .... | .... .... ..x- x-..") { Level = 0.26f, Pan = -0.2f }]);

    static readonly Section Chase = new(
        "Dm | Dm | Bb | C | Gm | Bb | Asus4 | A",
        [
            .. Groove,
            new Melody(Band.Trumpet, """
                D5:6 A4:2 D5:2 E5:2 F5:4 | E5:3 D5:3 A4:8 r:2 | D5:6 Bb4:2 D5:2 E5:2 F5:4 | G5:3 F5:3 E5:8 r:2 |
                G5:6 D5:2 G5:2 A5:2 Bb5:4 | A5:3 G5:3 F5:6 D5:4 | E5:6 D5:2 E5:4 A5:4 | E5:8 C#5:6 r:2
                """) { Level = 0.58f },
        ]);

    /// <summary>
    /// Chase ends on A, the chord that pulls back to D minor, so the loop leads naturally into
    /// Countdown's first bar.
    /// </summary>
    public static readonly AudioClip Clip = new Tune("Against the clock", beatsPerMinute: 150, Countdown, Chase).AsLoop();
}
