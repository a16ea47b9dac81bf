/*
 * Sorts pick-ups by sound: bells for money, health and quest items, and two metallic scrapes for
 * bullets and weapons. Chime and Clatter hold the two recipes, and the fields supply notes or
 * pitch and timing.
 */
namespace Content.Sounds;

/// <summary>What taking a pick-up sounds like.</summary>
public static class PickupSounds
{
    public static readonly AudioClip Money = Chime("Money taken", "A5 D6", spacing: 0.07f);
    public static readonly AudioClip Health = Chime("Health taken", "D5 F#5 A5", spacing: 0.08f);
    public static readonly AudioClip QuestItem = Chime("Quest item taken", "A5 E6 A6", spacing: 0.1f);
    public static readonly AudioClip Bullets = Clatter("Bullets taken", hertz: 2600, gap: 0.07f);
    public static readonly AudioClip Weapon = Clatter("Weapon taken", hertz: 1400, gap: 0.16f);

    static AudioClip Chime(string name, string notes, float spacing) => new(name, 0.9f, wave =>
    {
        wave.Run(Band.Bells, notes, at: 0, spacing, hold: 0.12f);
        wave.Reverb(0.5f, 0.15f);
        // Fades from 1 at 0.5 s to 0 at 0.9 s, after the reverb, so its tail ends in silence.
        wave.Shape(time => Maths.InverseLerp(wave.Length, 0.5f, time));
    }, peak: 0.5f);

    /// <summary>Metal sliding home in two moves.</summary>
    static AudioClip Clatter(string name, float hertz, float gap) => new(name, gap + 0.2f, wave =>
    {
        wave.Noise(0, 0.05f, Passband.Band, hertz, attack: 0.002f);
        wave.Tone(0, 0.05f, hertz / 4, level: 0.3f);
        // The second move is brighter and longer than the first. It ends 0.09 s after the gap, and
        // the clip's length of gap + 0.2 s leaves room for that: a weapon's ends at 0.25 s of
        // 0.36.
        wave.Noise(gap, 0.09f, Passband.Band, hertz * 1.4f, attack: 0.002f);
        wave.Tone(gap, 0.08f, hertz / 6, level: 0.5f);
    }, peak: 0.55f);
}
