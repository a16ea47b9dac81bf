/*
 * Synthesises the background loops for streets, park, beach and docks. Each clip lays down steady
 * washes of filtered noise, single events at set or random times, or both; where there are closing
 * filters and reverb, they come last and so shape the whole mix. Slow changes are written as whole
 * numbers of cycles per loop, so that they end at the value they began with and the seam is not
 * heard.
 */
namespace Content.Sounds;

/// <summary>The loops that tell the player where they are with their eyes shut.</summary>
public static class AmbientSounds
{
    /// <summary>Traffic a few streets away: a low rumble, cars swishing past, and now and then a horn.</summary>
    public static readonly AudioClip Streets = new("Street hum", 16, wave =>
    {
        // Swings between 0 and 1. The cycles are an int because a fraction would leave a jump at
        // the seam. Three cycles in 16 seconds take about 5.3 seconds each, and move the rumble's
        // filter between 140 and 180 Hz.
        float Swell(float time, int cycles, float phase) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * (cycles * time / wave.Length + phase));

        wave.Wash(Passband.Low, time => 140 + 40 * Swell(time, 3, 0), time => 0.8f + 0.2f * Swell(time, 5, 0.3f));
        wave.Wash(Passband.Band, _ => 420, time => 0.25f + 0.1f * Swell(time, 2, 0.6f), resonance: 1.2f);
        for (int car = 0; car < 9; car++)
        {
            // Cars are spaced about 1.78 seconds apart and delayed by at most 1.2, so they keep
            // their order but not an even beat. The last can start at 15.4 and last 3.2 seconds,
            // past the end of the loop.
            float at = car * wave.Length / 9 + wave.Dice.Range(0f, 1.2f), seconds = wave.Dice.Range(1.8f, 3.2f);
            float hertz = wave.Dice.Range(700f, 1300f);
            // The attack takes half the duration, so the car swells and fades evenly while its
            // pitch falls from 1.2 to 0.8 of the chosen one.
            wave.Noise(at, seconds, Passband.Band, (hertz * 1.2f, hertz * 0.8f), level: wave.Dice.Range(0.2f, 0.4f), attack: seconds * 0.5f);
        }
        foreach (float at in (float[])[4.3f, 11.8f])
        {
            // Drawn once for each horn, so that its two notes keep their ratio of 1.26, about a
            // major third: 400 Hz goes with 504.
            float hertz = wave.Dice.Range(380f, 460f);
            wave.Tone(at, 0.35f, hertz, level: 0.06f, Timbre.Square, attack: 0.02f);
            wave.Tone(at, 0.35f, hertz * 1.26f, level: 0.05f, Timbre.Square, attack: 0.02f);
        }
        wave.Filter(Passband.Low, 2600);
        wave.Reverb(0.8f, 0.25f);
    }, peak: 0.35f, ClipForm.Seamless);

    /// <summary>Leaves stirring, and birds that call and answer.</summary>
    public static readonly AudioClip ParkLeaves = new("Park leaves", 12, wave =>
    {
        float Gust(float time, int cycles) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * cycles * time / wave.Length);

        // Multiplying the gusts lets the slow one hold back the quick one. At 9 seconds the quick
        // gust is full but the slow one is 0, so the level is 0.2; at 1 second they are 1 and
        // 0.75, which gives 0.575.
        wave.Wash(Passband.Band, time => 3200 + 900 * Gust(time, 2), time => 0.2f + 0.5f * Gust(time, 3) * Gust(time, 1), resonance: 0.8f);
        wave.Wash(Passband.Low, _ => 260, _ => 0.25f);
    }, peak: 0.2f, ClipForm.Seamless);

    public static readonly AudioClip ParkBirds = new("Park birds", 14, wave =>
    {
        for (int call = 0; call < 14; call++)
        {
            // Pitch and level are chosen once per call, so that its chirps sound like one bird.
            // Calls may fall anywhere and overlap.
            float at = wave.Dice.Range(0f, wave.Length), hertz = wave.Dice.Range(2600f, 4200f), level = wave.Dice.Range(0.3f, 0.8f);
            int chirps = wave.Dice.Range(2, 6);
            for (int chirp = 0; chirp < chirps; chirp++)
            {
                // Chirps alternate between rising and falling. For 3000 Hz the first goes from
                // 3000 to 4050 and the next from 3600 to 2700, with 0.03 seconds of silence
                // between them.
                Sweep sweep = chirp % 2 == 0 ? (hertz, hertz * 1.35f) : (hertz * 1.2f, hertz * 0.9f);
                wave.Tone(at + chirp * 0.11f, 0.08f, sweep, level, attack: 0.01f);
            }
        }
        wave.Reverb(0.6f, 0.3f);
    }, peak: 0.25f, ClipForm.Seamless);

    /// <summary>Waves that gather, break and draw back over the sand, two to a loop.</summary>
    public static readonly AudioClip Surf = new("Surf", 16, wave =>
    {
        float Breaking(float time)
        {
            // Runs from 0 to 1 twice in the loop, so each wave takes 8 seconds.
            float phase = time / wave.Length * 2 % 1;
            // Gathers slowly to 1 over the first 4.4 seconds, then dies away to about 0.04 by the
            // end of the wave. Both branches give 1 at 0.55, so the break has no jump.
            return phase < 0.55f ? MathF.Pow(phase / 0.55f, 2.5f) : MathF.Exp(-(phase - 0.55f) * 7);
        }

        wave.Wash(Passband.Low, time => 300 + 500 * Breaking(time), time => 0.25f + 0.75f * Breaking(time));
        wave.Wash(Passband.Band, time => 1800 + 1400 * Breaking(time), time => 0.08f + 0.45f * Breaking(time), resonance: 0.7f);
        // Looking 2.5 seconds ahead makes this hiss peak at 1.9 seconds, before the break at 4.4.
        // The remainder keeps the shifted time inside the loop.
        wave.Wash(Passband.High, _ => 5000, time => 0.05f + 0.12f * Breaking((time + 2.5f) % wave.Length));
        wave.Filter(Passband.Low, 7000);
    }, peak: 0.4f, ClipForm.Seamless);

    /// <summary>Water slapping against the quay, a creaking mooring, and the clank of a crane's chain.</summary>
    public static readonly AudioClip DocksWater = new("Docks water", 12, wave =>
    {
        wave.Wash(Passband.Low, time => 220 + 60 * MathF.Sin(MathF.Tau * 3 * time / wave.Length), _ => 0.35f);
        for (int slap = 0; slap < 16; slap++)
        {
            float at = slap * wave.Length / 16 + wave.Dice.Range(0f, 0.4f);
            wave.Noise(at, 0.5f, Passband.Band, (wave.Dice.Range(500f, 800f), 250), level: wave.Dice.Range(0.3f, 0.6f), attack: 0.04f);
        }
        foreach (float at in (float[])[1.5f, 7.2f])
        {
            wave.Tone(at, 1.1f, (wave.Dice.Range(170f, 210f), 150), level: 0.12f, Timbre.Saw, attack: 0.4f);
            // Drawn apart from the tone above, so the two start only roughly an octave apart, then
            // settle on exactly 150 and 300 Hz.
            wave.Tone(at, 1.1f, (wave.Dice.Range(340f, 420f), 300), level: 0.05f, Timbre.Saw, attack: 0.4f);
        }
        wave.Filter(Passband.Low, 3000);
    }, peak: 0.35f, ClipForm.Seamless);

    public static readonly AudioClip DocksYard = new("Docks yard", 18, wave =>
    {
        foreach (float at in (float[])[2, 9.5f, 13])
        {
            float hertz = wave.Dice.Range(300f, 420f);
            // Links strike every 0.16 seconds but ring for 0.5, so they overlap. Each strays by up
            // to 5 per cent from the chain's pitch.
            for (int link = 0; link < 4; link++)
                wave.Clang(at + link * 0.16f, 0.5f, hertz * wave.Dice.Range(0.95f, 1.05f), level: 0.3f);
        }
        foreach (float at in (float[])[5, 15.5f])
        {
            for (int cry = 0; cry < 3; cry++)
            {
                // Three cries, 0.45 seconds apart and 0.35 long, leave a short gap between them.
                // The second tone doubles the first throughout, as an overtone.
                float start = at + cry * 0.45f, hertz = wave.Dice.Range(1500f, 1800f);
                wave.Tone(start, 0.35f, (hertz, hertz * 0.7f), level: 0.25f, Timbre.Triangle, attack: 0.03f);
                wave.Tone(start, 0.35f, (hertz * 2, hertz * 1.4f), level: 0.06f, attack: 0.03f);
            }
        }
        wave.Tone(11, 2.2f, 98, level: 0.18f, Timbre.Saw, attack: 0.3f);
        wave.Filter(Passband.Low, 4200);
        wave.Reverb(1.2f, 0.35f);
    }, peak: 0.3f, ClipForm.Seamless);
}
