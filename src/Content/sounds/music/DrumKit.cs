namespace Content.Sounds;

/// <summary>The band's drums, tuned, placed and balanced, waiting for a pattern.</summary>
public static class DrumKit
{
    public static Beat Kick(string pattern) => new(Band.Kick, "A1", pattern) { Level = 0.95f, Reverb = 0 };

    public static Beat Snare(string pattern) => new(Band.Snare, "G3", pattern) { Level = 0.5f, Reverb = 0.25f };

    public static Beat HiHat(string pattern) => new(Band.HiHat, "A4", pattern) { Level = 0.1f, Pan = 0.35f, Reverb = 0.05f };

    public static Beat OpenHat(string pattern) => new(Band.OpenHat, "A4", pattern) { Level = 0.12f, Pan = 0.35f, Reverb = 0.1f };

    public static Beat HighTom(string pattern) => new(Band.Tom, "D3", pattern) { Level = 0.55f, Pan = 0.4f };

    public static Beat LowTom(string pattern) => new(Band.Tom, "A2", pattern) { Level = 0.6f, Pan = -0.3f };

    /// <summary>One stroke, at the start of the section.</summary>
    public static Melody Crash { get; } = new(Band.Crash, "A4:4 r:12") { Level = 0.22f, Pan = -0.35f };

    /// <summary>The pattern for a phrase of that many bars, whose last is a fill.</summary>
    public static string Phrase(int bars, string bar, string fill) => string.Concat(Enumerable.Repeat(bar, bars - 1)) + fill;
}
