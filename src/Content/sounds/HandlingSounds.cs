/*
 * Builds its clips from timed gestures: a recipe receives a blank waveform and adds whooshes,
 * clangs, thumps and debris at fixed seconds from the start. Latch is the smallest metal gesture,
 * Rack is built from two latches and two whooshes, and Magazine strings them into a full reload
 * that three clips share with different pitches and link counts. Swish does the same for the plain
 * weapon swings. As the times are absolute, a change to a clip's length or to one gesture means
 * checking that the rest still fit and still match what is shown.
 */
namespace Content.Sounds;

/// <summary>Reloading guns and swinging everything else, timed to the clips that show it.</summary>
public static class HandlingSounds
{
    const float ReloadPeak = 0.42f;

    /// <summary>
    /// The higher the base pitch, the smaller the magazine sounds, since Magazine derives its
    /// latches, whooshes and debris from it.
    /// </summary>
    public static readonly AudioClip PistolMagazine = Magazine("Pistol magazine", hertz: 1050);
    public static readonly AudioClip RifleMagazine = Magazine("Rifle magazine", hertz: 720);
    public static readonly AudioClip AmmunitionBelt = Magazine("Ammunition belt", hertz: 470, links: 26);

    public static readonly AudioClip Shells = new("Shells", 1.4f, wave =>
    {
        foreach (float at in new[] { 0.2f, 0.48f, 0.76f })
        {
            // Starts 0.07 s early and lasts 0.08 s, so the hand's movement runs into the click of
            // the shell.
            wave.Whoosh(at - 0.07f, 0.08f, (1400, 2400), level: 0.3f);
            wave.Latch(at, hertz: 560, level: 0.7f);
        }
        wave.Rack(at: 0.98f, hertz: 620);
    }, ReloadPeak);

    public static readonly AudioClip Cylinder = new("Cylinder", 1.3f, wave =>
    {
        wave.Latch(0.1f, hertz: 1200, level: 0.7f);
        wave.Shards(0.25f, 0.3f, pieces: 6, level: 0.25f);
        // Seven clicks from 0.72 s to 0.96 s, which leaves a short gap before the cylinder shuts
        // at 1.08 s.
        for (int notch = 0; notch < 7; notch++)
            wave.Latch(0.72f + notch * 0.04f, hertz: 1700, level: 0.3f);
        wave.Latch(1.08f, hertz: 850);
    }, ReloadPeak);

    public static readonly AudioClip RocketTube = new("Rocket tube", 1.4f, wave =>
    {
        wave.Latch(0.12f, hertz: 480, level: 0.7f);
        wave.Noise(0.42f, 0.38f, Passband.Band, (420, 900), level: 0.5f, attack: 0.25f, resonance: 7);
        wave.Thump(0.76f, 0.16f, 120);
        wave.Rack(at: 0.98f, hertz: 430);
    }, ReloadPeak);

    public static readonly AudioClip EnergyCell = new("Energy cell", 1.3f, wave =>
    {
        wave.Latch(0.12f, hertz: 900);
        wave.Noise(0.15f, 0.3f, Passband.High, 4000, level: 0.25f);
        // The rising charge spends 0.6 of its 0.7 s swelling and ends at 1.1 s, just as the steady
        // note at 1.08 s takes over.
        wave.Tone(0.4f, 0.7f, (220, 1900), level: 0.4f, attack: 0.6f);
        wave.Tone(1.08f, 0.15f, 1760, level: 0.4f);
    }, ReloadPeak);

    public static readonly AudioClip FistSwing = Swish("Fist swing", at: 0.05f, seconds: 0.18f, hertz: (500, 1500));
    public static readonly AudioClip BladeSwing = Swish("Blade swing", at: 0.1f, seconds: 0.18f, hertz: (1800, 5200));
    public static readonly AudioClip ClubSwing = Swish("Club swing", at: 0.2f, seconds: 0.3f, hertz: (900, 300));
    public static readonly AudioClip AxeSwing = Swish("Axe swing", at: 0.26f, seconds: 0.34f, hertz: (700, 190));

    public static readonly AudioClip PlasmaSwing = new("Plasma swing", 0.55f, wave =>
    {
        wave.Tone(0.04f, 0.45f, (150, 85), timbre: Timbre.Saw, attack: 0.16f);
        wave.Tone(0.04f, 0.45f, (227, 124), level: 0.6f, Timbre.Saw, attack: 0.16f);
        // Filter before adding the whoosh: its 1800 to 4200 Hz band lies above this cutoff and
        // would be dulled with the hum.
        wave.Filter(Passband.Low, 1300, resonance: 2);
        wave.Whoosh(0.1f, 0.25f, (1800, 4200), level: 0.5f);
    }, peak: 0.45f);

    /// <summary>A small steel part snapping home.</summary>
    internal static void Latch(this Waveform wave, float at, float hertz, float level = 1)
    {
        wave.Clang(at, 0.06f, hertz, level);
        wave.Thump(at, 0.04f, hertz / 4, level * 0.45f);
    }

    /// <summary>A bolt or a pump, drawn back and let go.</summary>
    internal static void Rack(this Waveform wave, float at, float hertz, float level = 1)
    {
        // Begins 0.05 s before the given time, so pass at least that much. The last latch ends
        // 0.19 s after it: a rack at 0.98 s is over by 1.17 s.
        wave.Whoosh(at - 0.05f, 0.07f, (hertz * 2, hertz * 4), level * 0.4f);
        wave.Latch(at, hertz * 1.25f, level * 0.75f);
        wave.Whoosh(at + 0.07f, 0.07f, (hertz * 4, hertz * 2), level * 0.4f);
        wave.Latch(at + 0.13f, hertz, level);
    }

    static AudioClip Magazine(string name, float hertz, int links = 2) => new(name, 1.3f, wave =>
    {
        wave.Latch(0.16f, hertz * 1.3f, level: 0.6f);
        wave.Whoosh(0.19f, 0.14f, (hertz * 3, hertz * 1.5f), level: 0.35f);
        wave.Debris(0.35f, 0.35f, links, hertz * 6, level: 0.3f);
        wave.Whoosh(0.66f, 0.1f, (hertz * 1.5f, hertz * 3), level: 0.35f);
        wave.Latch(0.76f, hertz * 0.7f);
        wave.Rack(at: 0.98f, hertz);
    }, ReloadPeak);

    /// <summary>
    /// The clip's length follows from the swing, with 0.05 s to spare: the fist's is 0.05 + 0.18 +
    /// 0.05 = 0.28 s.
    /// </summary>
    static AudioClip Swish(string name, float at, float seconds, Sweep hertz) => new(name, at + seconds + 0.05f, wave =>
    {
        wave.Whoosh(at, seconds, hertz);
        wave.Whoosh(at, seconds, (hertz.From / 3, hertz.To / 3), level: 0.5f);
    }, peak: 0.38f);
}
