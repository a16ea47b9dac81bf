/*
 * Mixes the impact of each kind of weapon, mostly a low thump for the body with a brighter layer
 * for the material. Blades share Slice, and the others have their own recipes.
 */
namespace Content.Sounds;

/// <summary>What a weapon sounds like on whoever it hits.</summary>
public static class WeaponHitSounds
{
    public static readonly AudioClip Wood = new("Wooden hit", 0.3f, wave =>
    {
        wave.Thump(0, 0.2f, 110);
        // The high resonance makes the noise ring near 950 hertz, which gives the knock a woody
        // pitch.
        wave.Noise(0, 0.09f, Passband.Band, 950, level: 1.1f, attack: 0.0005f, resonance: 8);
        wave.Tone(0, 0.07f, (520, 440), level: 0.6f);
        wave.Drive(2.2f);
    }, peak: 0.75f);

    public static readonly AudioClip Metal = new("Metal hit", 0.55f, wave =>
    {
        wave.Thump(0, 0.2f, 105);
        // Outlasts the thump, 0.48 seconds against 0.2, so the ring is what remains.
        wave.Clang(0, 0.48f, 680, level: 0.8f);
        wave.Drive(1.8f);
    }, peak: 0.7f);

    public static readonly AudioClip Cut = Slice("Cut", weight: 170, seconds: 0.14f);
    public static readonly AudioClip Chop = Slice("Chop", weight: 85, seconds: 0.28f);

    public static readonly AudioClip Bullet = new("Bullet hit", 0.14f, wave =>
    {
        wave.Thump(0, 0.09f, 190);
        wave.Noise(0, 0.035f, Passband.Band, (3200, 1200), level: 0.8f, attack: 0.0005f);
    }, peak: 0.32f);

    public static readonly AudioClip Scorch = new("Scorch", 0.4f, wave =>
    {
        wave.Thump(0, 0.1f, 150, level: 0.7f);
        wave.Tone(0, 0.14f, (900, 120), level: 0.5f, Timbre.Square);
        wave.Noise(0, 0.32f, Passband.Band, (6000, 3000), level: 0.5f);
        wave.Debris(0, 0.26f, pieces: 14, hertz: 4200, level: 0.5f);
    }, peak: 0.45f);

    /// <summary>
    /// Weight is the thump's pitch in hertz, so a lower number sounds heavier. The noise stops at
    /// 0.8 of seconds, and the thump ends the sound: for Chop at 0.28 of 0.34 seconds.
    /// </summary>
    static AudioClip Slice(string name, float weight, float seconds) => new(name, seconds + 0.06f, wave =>
    {
        wave.Thump(0, seconds, weight);
        wave.Noise(0, seconds * 0.8f, Passband.Band, (5600, 1500), level: 0.9f, resonance: 2);
        wave.Drive(1.8f);
    }, peak: 0.65f);
}
