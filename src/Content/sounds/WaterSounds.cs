/*
 * Mixes water sounds in several takes each, from filtered noise and bubbles, with a closing
 * low-pass over the whole mix to soften it.
 */
namespace Content.Sounds;

public static class WaterSounds
{
    /// <summary>A body falling in: the slap, the hollow closing over it, and the spray coming down.</summary>
    public static readonly AudioClip[] Splashes = Foley.Takes(2, "Splash", 1.5f, wave =>
    {
        wave.Noise(0, 0.16f, Passband.Band, (2200, 900), attack: 0.005f);
        wave.Thump(0, 0.2f, 85, level: 0.5f);
        // Rises from about 130 to 330 hertz, starting at 0.11 seconds, once the slap is under way.
        wave.Tone(0.11f, 0.2f, (wave.About(130), 330), level: 0.6f, attack: 0.02f);
        // Ends at 1.35 seconds, so a shorter clip than 1.5 would soon cut the spray.
        wave.Noise(0.05f, 1.3f, Passband.Band, (1600, 4200), level: 0.65f, attack: 0.14f);
        wave.Bubbles(0.1f, 1.2f, count: 60, level: 0.26f);
        wave.Filter(Passband.Low, 8000);
    }, peak: 0.75f);

    public static readonly AudioClip[] SwimStrokes = Foley.Takes(4, "Swim stroke", 0.8f, wave =>
    {
        wave.Whoosh(0, 0.5f, (wave.About(450), 1300), level: 0.7f);
        wave.Noise(0.08f, 0.55f, Passband.Band, (wave.About(2200), 3600), level: 0.3f, attack: 0.06f);
        wave.Bubbles(0.08f, 0.55f, count: 16, level: 0.4f);
        wave.Filter(Passband.Low, 6500);
    }, peak: 0.3f);
}
