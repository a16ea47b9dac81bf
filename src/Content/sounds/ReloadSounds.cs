/*
 * Fills a waveform that the caller has already sized, placing the main moments of a reload at
 * shares of its length. The gestures themselves keep their natural duration in seconds, so a slow
 * reload has longer pauses and not slower clicks. Magazine, Latch and Rack are the common parts
 * from which the recipes for the different weapons are put together. The recipes hold no state,
 * and one can be used for clips of different lengths.
 */
namespace Content.Sounds;

/// <summary>Recipes for reloads. Each spreads over a clip of any length from a second up, as the hands that it goes with do.</summary>
static class ReloadSounds
{
    /// <summary>Shares of the reload: the old load comes out, the new goes in, and the bolt is drawn.</summary>
    public const float Out = 0.14f, In = 0.59f, Bolt = 0.76f;

    public static void PistolMagazine(Waveform wave) => Magazine(wave, hertz: 1050, links: 2);

    public static void RifleMagazine(Waveform wave) => Magazine(wave, hertz: 720, links: 4);

    public static void AmmunitionBelt(Waveform wave) => Magazine(wave, hertz: 470, links: 40);

    public static void Shells(Waveform wave)
    {
        // Three shells, evenly spaced from Out to In: in a 2 s clip they go in at 0.28, 0.73 and
        // 1.18 s.
        foreach (float share in new[] { Out, (Out + In) / 2, In })
        {
            wave.Whoosh(wave.Length * share - 0.07f, 0.08f, (1400, 2400), level: 0.3f);
            wave.Latch(wave.Length * share, hertz: 560, level: 0.7f);
        }
        wave.Rack(wave.Length * Bolt, hertz: 620);
    }

    public static void Cylinder(Waveform wave)
    {
        const int Notches = 7;
        wave.Latch(wave.Length * Out, hertz: 1200, level: 0.7f);
        wave.Shards(wave.Length * Out + 0.15f, 0.3f, pieces: 6, level: 0.25f);
        // Notches spread from In towards Bolt without reaching it: the last is 6/7 of the way, at
        // a share of about 0.74, so the closing latch stands apart.
        for (int notch = 0; notch < Notches; notch++)
            wave.Latch(wave.Length * Maths.Lerp(In, Bolt, (float)notch / Notches), hertz: 1700, level: 0.3f);
        wave.Latch(wave.Length * Bolt + 0.1f, hertz: 850);
    }

    public static void RocketTube(Waveform wave)
    {
        wave.Latch(wave.Length * Out, hertz: 480, level: 0.7f);
        // Starts a fixed 0.34 s before the rocket seats and runs 0.04 s past it, so the scrape
        // always leads into the thump. In a 1 s clip it begins at 0.25 s, after the opening latch.
        wave.Noise(wave.Length * In - 0.34f, 0.38f, Passband.Band, (420, 900), level: 0.5f, attack: 0.25f, resonance: 7);
        wave.Thump(wave.Length * In, 0.16f, 120);
        wave.Rack(wave.Length * Bolt, hertz: 430);
    }

    public static void EnergyCell(Waveform wave)
    {
        wave.Latch(wave.Length * Out, hertz: 900);
        wave.Noise(wave.Length * Out, 0.3f, Passband.High, 4000, level: 0.25f);
        wave.Latch(wave.Length * In, hertz: 700);
        // Length and swell are shares here, so the charge takes longer in a slower reload. It ends
        // at a share of 0.89.
        wave.Tone(wave.Length * In, wave.Length * 0.3f, (220, 1900), level: 0.4f, attack: wave.Length * 0.25f);
    }

    /// <summary>A small steel part snapping home.</summary>
    public static void Latch(this Waveform wave, float at, float hertz, float level = 1)
    {
        wave.Clang(at, 0.06f, hertz, level);
        wave.Thump(at, 0.04f, hertz / 4, level * 0.45f);
    }

    /// <summary>A bolt or a pump, drawn back and let go.</summary>
    public static void Rack(this Waveform wave, float at, float hertz, float level = 1)
    {
        wave.Whoosh(at - 0.05f, 0.07f, (hertz * 2, hertz * 4), level * 0.4f);
        wave.Latch(at, hertz * 1.25f, level * 0.75f);
        wave.Whoosh(at + 0.07f, 0.07f, (hertz * 4, hertz * 2), level * 0.4f);
        // The last sound of a rack, over 0.19 s after its start. From Bolt, a 1 s clip reaches
        // 0.95 s; one much shorter than 0.8 s would cut it off.
        wave.Latch(at + 0.13f, hertz, level);
    }

    static void Magazine(Waveform wave, float hertz, int links)
    {
        wave.Latch(wave.Length * Out, hertz * 1.3f, level: 0.6f);
        wave.Whoosh(wave.Length * Out + 0.03f, 0.14f, (hertz * 3, hertz * 1.5f), level: 0.35f);
        // The links rattle between shares 0.3 and 0.55, after the old load is out and before the
        // new one clicks in at 0.59. More links make a denser rattle, not a longer one.
        wave.Debris(wave.Length * 0.3f, wave.Length * 0.25f, links, hertz * 6, level: 0.3f);
        wave.Whoosh(wave.Length * In - 0.1f, 0.1f, (hertz * 1.5f, hertz * 3), level: 0.35f);
        wave.Latch(wave.Length * In, hertz * 0.7f);
        wave.Rack(wave.Length * Bolt, hertz);
    }
}
