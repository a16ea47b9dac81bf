/*
 * Mixes the hero's movement sounds from short noises, tones and the shared gestures of Foley.
 * Sounds that repeat often, such as footsteps, landings and grunts, are made as several takes, and
 * the random spread inside each recipe sets the takes apart. The order of calls within a recipe
 * matters, because drive, filter and reverb work on what has been mixed so far; Layer gives a part
 * its own filter without touching the rest. Wind is the one clip here made to loop, so its slow
 * movements must close on themselves.
 */
namespace Content.Sounds;

/// <summary>The hero on the move: on foot, in the air and on the rope.</summary>
public static class HeroSounds
{
    /// <summary>The length of a footstep's clip sets the pace: a sprinter takes two steps in this many seconds.</summary>
    public const float StrideSeconds = 0.53f;

    /// <summary>
    /// The step itself is over in about 0.13 s. The silence after it is deliberate padding up to
    /// StrideSeconds, so trimming the clip would quicken the pace.
    /// </summary>
    public static readonly AudioClip[] Footsteps = Foley.Takes(6, "Footstep", StrideSeconds, wave =>
    {
        wave.Thump(0, 0.07f, 115, level: 0.7f);
        wave.Noise(0, 0.04f, Passband.Band, wave.About(1300), level: 0.6f);
        wave.Noise(wave.About(0.035f), 0.07f, Passband.Band, (wave.About(2600), 1500), level: 0.3f, attack: 0.008f);
        wave.Debris(0.01f, 0.06f, pieces: 3, hertz: 4000, level: 0.12f);
    }, peak: 0.3f);

    public static readonly AudioClip Jump = new("Jump", 0.45f, wave =>
    {
        wave.Thump(0, 0.08f, 120, level: 0.6f);
        wave.Noise(0, 0.07f, Passband.Band, 2200, level: 0.3f);
        // Ends at 0.43 s, just inside the clip, so that the rising air carries the jump after the
        // push of the feet has gone.
        wave.Whoosh(0.01f, 0.42f, (380, 1900), level: 0.8f);
    }, peak: 0.45f);

    public static readonly AudioClip[] Landings = Foley.Takes(2, "Landing", 0.35f, wave =>
    {
        wave.Thump(0, 0.16f, 90);
        // The second foot, 0.030 to 0.040 s after the first: near enough to be one landing, but
        // not one blow.
        wave.Thump(wave.About(0.035f), 0.1f, 125, level: 0.6f);
        wave.Noise(0, 0.14f, Passband.Band, (1900, 900), level: 0.45f);
        wave.Debris(0.02f, 0.15f, pieces: 6, hertz: 3200, level: 0.15f);
    }, peak: 0.6f);

    public static readonly AudioClip HeavyLanding = new("Heavy landing", 1.5f, wave =>
    {
        wave.Thump(0, 0.6f, 62, level: 1.3f);
        wave.Noise(0, 0.14f, Passband.Band, (2400, 700), level: 0.9f);
        wave.Noise(0.01f, 1.2f, Passband.Low, (600, 90), level: 0.6f);
        // Driven before the debris and the reverb are added, so the blow is thickened while the
        // small stones stay crisp.
        wave.Drive(2.2f);
        wave.Debris(0.06f, 0.9f, pieces: 36, hertz: 1900, level: 0.2f);
        wave.Reverb(0.9f, 0.15f);
    }, peak: 0.9f);

    public static readonly AudioClip[] BodyThuds = Foley.Takes(3, "Body thud", 0.45f, wave =>
    {
        wave.Thump(0, 0.2f, 80);
        wave.Thump(wave.About(0.1f), 0.14f, 105, level: 0.45f);
        wave.Noise(0, 0.3f, Passband.Band, (1100, 500), level: 0.35f);
        wave.Drive(1.4f);
    }, peak: 0.7f);

    public static readonly AudioClip[] Hurt = Foley.Takes(3, "Hurt", 0.32f, wave =>
    {
        // A grunt: one falling buzz, heard through the three resonances of an "uh".
        float pitch = wave.About(150);
        // The pitch is rolled once, outside the loop, so the three resonances belong to one voice.
        // Two of them shift from take to take and the third stays at 2450 Hz.
        foreach (var (hertz, level) in new[] { (wave.About(600), 1f), (wave.About(1150), 0.7f), (2450f, 0.3f) })
        {
            // Each resonance filters its own copy of the buzz. Band filters run one after another
            // on the whole wave would leave next to nothing, as each would cut what the others let
            // through.
            wave.Layer(level, throat =>
            {
                throat.Tone(0, 0.3f, (pitch, pitch * 0.6f), timbre: Timbre.Saw, attack: 0.03f);
                throat.Noise(0, 0.3f, Passband.Low, 3000, level: 0.35f, attack: 0.015f);
                throat.Filter(Passband.Band, hertz, resonance: 5);
            });
        }
        wave.Thump(0, 0.08f, 110, level: 0.2f);
        wave.Drive(1.5f);
    }, peak: 0.6f);

    public static readonly AudioClip Panting = new("Panting", 0.9f, wave =>
    {
        // One breath: in until 0.36 s with a slow swell and rising band, then out from 0.38 s,
        // louder and falling, through two resonances at once.
        wave.Noise(0, 0.36f, Passband.Band, (1300, 1800), level: 0.45f, attack: 0.2f, resonance: 3);
        wave.Noise(0.38f, 0.48f, Passband.Band, (800, 600), attack: 0.06f, resonance: 3.5f);
        wave.Noise(0.38f, 0.42f, Passband.Band, (1400, 1100), level: 0.6f, attack: 0.05f, resonance: 4);
        wave.Filter(Passband.Low, 3800);
    }, peak: 0.3f);

    /// <summary>For flying, gliding and falling. Raise its pitch and volume with the speed.</summary>
    public static readonly AudioClip Wind = new("Wind", 8, wave =>
    {
        // A sine that makes a whole number of cycles in the clip, so the end meets the start
        // without a jump. Keep the cycles whole: 2.5 would end half a turn away. Adding the count
        // to the angle also starts the different gusts at different phases, so they don't all
        // swell together from the seam.
        float Gust(float time, int cycles) => MathF.Sin(time / wave.Length * MathF.Tau * cycles + cycles);

        // The 67 cycles are a flutter of about 8 a second over the 8 s clip, on top of the slow
        // gusts. The level moves between 0.65 and 1.15.
        wave.Wash(Passband.Low, time => 200 + 50 * Gust(time, 3), time => 0.9f + 0.15f * Gust(time, 5) + 0.1f * Gust(time, 67));
        wave.Wash(Passband.Band, time => 620 + 170 * Gust(time, 2) + 70 * Gust(time, 7), time => 0.65f + 0.2f * Gust(time, 2), resonance: 1.5f);
        // The high resonance makes this narrow band a faint whistle, wandering between 980 and
        // 1720 Hz at a level of 0.06 to 0.26.
        wave.Wash(Passband.Band, time => 1350 + 280 * Gust(time, 1) + 90 * Gust(time, 4), time => 0.16f + 0.1f * Gust(time, 3), resonance: 9);
        wave.Filter(Passband.Low, 4500);
    }, peak: 0.35f, ClipForm.Seamless);

    public static readonly AudioClip[] RopeShots = Foley.Takes(2, "Rope shot", 0.4f, wave =>
    {
        wave.Thump(0, 0.06f, 190, level: 0.6f);
        wave.Noise(0, 0.03f, Passband.Band, 4500, level: 0.7f);
        // The hiss climbs as the line flies out, while the tone below falls from the shot.
        wave.Noise(0.005f, 0.36f, Passband.Band, (wave.About(1300), 6000), level: 0.9f, attack: 0.025f, resonance: 4);
        wave.Tone(0, 0.14f, (wave.About(1700), 380), level: 0.3f, Timbre.Triangle);
    }, peak: 0.6f);

    public static readonly AudioClip RopePull = new("Rope pull", 0.8f, wave =>
    {
        wave.Thump(0, 0.1f, 110, level: 0.6f);
        // A layer, so that the low-pass dulls the straining line and not the whoosh, which climbs
        // to 2100 Hz.
        wave.Layer(0.55f, line =>
        {
            line.Tone(0, 0.45f, (95, 190), timbre: Timbre.Saw);
            line.Filter(Passband.Low, 1100, resonance: 2);
        });
        wave.Whoosh(0.04f, 0.74f, (320, 2100), level: 0.8f);
    }, peak: 0.55f);

    public static readonly AudioClip RopeFail = new("Rope fail", 0.45f, wave =>
    {
        wave.Noise(0, 0.3f, Passband.Band, (3200, 600), level: 0.7f, attack: 0.015f, resonance: 3);
        wave.Tone(0.03f, 0.3f, (420, 130), level: 0.4f, Timbre.Triangle, attack: 0.02f);
        // The slack end drops as the falling hiss dies away at 0.3 s.
        wave.Thump(0.27f, 0.07f, 170, level: 0.3f);
    }, peak: 0.4f);
}
