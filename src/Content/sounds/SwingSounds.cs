/*
 * Builds the sound of each melee swing from rushes of air, with two low saw tones added for the
 * plasma blade. The plain ones share Swish, where the delay before the rush is part of the clip,
 * so playback can start together with the animation.
 */
namespace Content.Sounds;

/// <summary>Fists, blades and clubs cutting the air, timed to the clips that show it.</summary>
public static class SwingSounds
{
    public static readonly AudioClip FistSwing = Swish("Fist swing", at: 0.05f, seconds: 0.18f, hertz: (500, 1500));
    public static readonly AudioClip BladeSwing = Swish("Blade swing", at: 0.1f, seconds: 0.18f, hertz: (1800, 5200));
    public static readonly AudioClip ClubSwing = Swish("Club swing", at: 0.2f, seconds: 0.3f, hertz: (900, 300));
    public static readonly AudioClip AxeSwing = Swish("Axe swing", at: 0.26f, seconds: 0.34f, hertz: (700, 190));

    public static readonly AudioClip PlasmaSwing = new("Plasma swing", 0.55f, wave =>
    {
        wave.Tone(0.04f, 0.45f, (150, 85), timbre: Timbre.Saw, attack: 0.16f);
        wave.Tone(0.04f, 0.45f, (227, 124), level: 0.6f, Timbre.Saw, attack: 0.16f);
        wave.Filter(Passband.Low, 1300, resonance: 2);
        wave.Whoosh(0.1f, 0.25f, (1800, 4200), level: 0.5f);
    }, peak: 0.45f);

    /// <summary>
    /// The second rush runs a factor of three lower at half the level and gives the first some
    /// body: for the fist, about 167 to 500 hertz under 500 to 1500. The fist's clip lasts 0.05 +
    /// 0.18 + 0.05 = 0.28 seconds.
    /// </summary>
    static AudioClip Swish(string name, float at, float seconds, Sweep hertz) => new(name, at + seconds + 0.05f, wave =>
    {
        wave.Whoosh(at, seconds, hertz);
        wave.Whoosh(at, seconds, (hertz.From / 3, hertz.To / 3), level: 0.5f);
    }, peak: 0.38f);
}
