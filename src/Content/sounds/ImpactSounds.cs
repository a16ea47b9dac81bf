/*
 * Builds heavy sounds in two stages: the body of the blow is mixed and overdriven, and then, in
 * the larger ones, loose fragments and reverb are laid over it undistorted. Blow serves the hits
 * on bodies and Crash the three grades of car collision, which differ in duration and in the
 * amount of glass. The clips are sets of takes, so a caller can vary repeated hits. Where no peak
 * is given, the default of 0.8 in Foley.Takes applies.
 */
namespace Content.Sounds;

/// <summary>Blows, crashes and blasts.</summary>
public static class ImpactSounds
{
    public static readonly AudioClip[] Explosions = Foley.Takes(3, "Explosion", 3, wave =>
    {
        // Four overlapping parts: a bright crack, a tone dropping to 28 Hz, the main roar, and a
        // low rumble that swells late and lasts until 2.9 s of the 3 s clip.
        wave.Noise(0, 0.18f, Passband.Low, (7000, 1200));
        wave.Tone(0, 0.9f, (wave.About(95), 28), level: 1.1f);
        wave.Noise(0.01f, 1.5f, Passband.Low, (wave.About(1800), 130), level: 1.2f, attack: 0.02f);
        wave.Noise(0.1f, 2.8f, Passband.Low, (260, 60), level: 0.6f, attack: 0.2f);
        wave.Drive(3);
        wave.Debris(0.25f, 1.7f, pieces: 44, hertz: 1700, level: 0.14f);
        wave.Reverb(1.5f, 0.2f);
    }, peak: 0.95f);

    public static readonly AudioClip[] Punches = Foley.Takes(3, "Punch", 0.25f, wave => Blow(wave, seconds: 0.15f, hertz: 135), peak: 0.7f);
    public static readonly AudioClip[] BodyKicks = Foley.Takes(2, "Body kick", 0.4f, wave => Blow(wave, seconds: 0.3f, hertz: 90));

    public static readonly AudioClip[] CarKicks = Foley.Takes(2, "Car kick", 0.8f, wave =>
    {
        wave.Thump(0, 0.25f, 85);
        wave.Clang(0, 0.65f, 210);
        wave.Debris(0.01f, 0.2f, pieces: 8, hertz: 2200, level: 0.3f);
        wave.Drive(1.8f);
    });

    public static readonly AudioClip[] ObjectKicks = Foley.Takes(2, "Object kick", 0.5f, wave =>
    {
        wave.Thump(0, 0.14f, 120);
        wave.Clang(0, 0.16f, 340);
        wave.Debris(0.03f, 0.35f, pieces: 9, hertz: 1200, level: 0.4f);
        wave.Drive(1.5f);
    }, peak: 0.7f);

    /// <summary>
    /// With no shards the scattering loop runs zero times, so a bump has no glass.
    /// </summary>
    public static readonly AudioClip[] CarBumps = Foley.Takes(2, "Car bump", 0.6f, wave => Crash(wave, seconds: 0.35f, shards: 0), peak: 0.7f);
    public static readonly AudioClip[] CarCrashes = Foley.Takes(2, "Car crash", 1, wave => Crash(wave, seconds: 0.6f, shards: 10));
    public static readonly AudioClip[] CarWrecks = Foley.Takes(2, "Car wreck", 1.8f, wave => Crash(wave, seconds: 1.15f, shards: 60), peak: 0.95f);

    public static readonly AudioClip[] CarOnBody = Foley.Takes(2, "Car on body", 0.55f, wave =>
    {
        // Blow ends with its own drive, so the clang and the second thump added after it stay
        // undistorted.
        Blow(wave, seconds: 0.22f, hertz: 85);
        wave.Clang(0.01f, 0.25f, 170, level: 0.5f);
        wave.Thump(wave.About(0.16f), 0.16f, 105, level: 0.4f);
    });

    static void Blow(Waveform wave, float seconds, float hertz)
    {
        wave.Thump(0, seconds, hertz);
        wave.Noise(0, seconds * 0.4f, Passband.Band, (wave.About(2400), 800), level: 0.9f, attack: 0.001f);
        wave.Drive(2.2f);
    }

    /// <summary>
    /// The parts scale with the duration, so a longer crash is also a fuller one. The clip must
    /// outlast it: at 1.15 s the glass starts falling at 0.05 s and may ring until about 1.6 s,
    /// within the wreck's 1.8 s.
    /// </summary>
    static void Crash(Waveform wave, float seconds, int shards)
    {
        wave.Thump(0, seconds * 0.6f, 75, level: 1.2f);
        wave.Clang(0, seconds, 160, level: 0.8f);
        wave.Clang(wave.About(seconds * 0.12f), seconds * 0.8f, 390, level: 0.5f);
        wave.Noise(0, seconds * 0.7f, Passband.Band, (2400, 700), level: 0.6f);
        // Forty pieces for each second of crash: 0.6 s gives 24. The cast drops any fraction.
        wave.Debris(0, seconds * 0.7f, pieces: (int)(seconds * 40), hertz: 1400, level: 0.55f);
        wave.Drive(2.2f);
        // Added after the drive, which would smear the thin, high notes of the glass into the
        // crunch.
        wave.Shards(0.05f, seconds * 1.2f, shards, level: 0.14f);
        wave.Reverb(0.5f, 0.12f);
    }
}
