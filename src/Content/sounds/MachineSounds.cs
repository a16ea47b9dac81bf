/*
 * Makes the car horns and the voices of walking, turning and transforming mechs. Servo is the
 * motor that most mech movements share: it mixes its tones in a separate layer, so its band filter
 * leaves the clangs and thumps alone. The recipes time a heavy thump to the moment when a movement
 * stops or a foot comes down. MechIdle is the looping clip, and its tones and wash complete whole
 * cycles in its two seconds.
 */
namespace Content.Sounds;

public static class MachineSounds
{
    /// <summary>
    /// The reed is made inside the recipe, so each take gets its own tuning, up to 13% either way.
    /// Both notes use the same reed, which keeps the interval between them true.
    /// </summary>
    public static readonly AudioClip[] Horns = Foley.Takes(3, "Horn", 0.8f, wave =>
    {
        // Two reeds a third apart, sounded twice.
        var reed = new Instrument(new Patch(Timbre.Saw)
        {
            Ratio = wave.About(1),
            Attack = 0.012f,
            Sustain = 1,
            Release = 0.04f,
            Bend = (-1, 0.04f),
            Cutoff = 2600,
            Resonance = 2.5f,
        });
        wave.Run(reed, "G4 B4", at: 0, spacing: 0, hold: 0.12f);
        // The first blast is released by about 0.16 s, which leaves a gap before this one. Its
        // hold varies from about 0.31 to 0.41 s, so takes differ in length as well as pitch.
        wave.Run(reed, "G4 B4", at: 0.2f, spacing: 0, hold: wave.About(0.36f));
        wave.Drive(2);
        wave.Filter(Passband.Low, 4200);
        wave.Reverb(0.35f, 0.12f);
    }, peak: 0.5f);

    public static readonly AudioClip MechStomp = new("Mech stomp", 1, wave =>
    {
        wave.Thump(0, 0.45f, 58, level: 1.3f);
        wave.Clang(0, 0.55f, 130, level: 0.8f);
        wave.Drive(2);
        // Follows the drive, so the foot's impact is distorted and the motor lifting the leg is
        // not.
        Servo(wave, at: 0.14f, seconds: 0.45f, hertz: (330, 190), level: 0.18f);
        wave.Noise(0.3f, 0.55f, Passband.Band, (5200, 3400), level: 0.14f, attack: 0.04f);
    }, peak: 0.85f);

    /// <summary>A mech standing: its reactor hums and a fan turns, and it loops.</summary>
    public static readonly AudioClip MechIdle = new("Mech idle", 2, wave =>
    {
        // 55 Hz makes 110 cycles in the two seconds, and the 110.5 Hz below makes 221. Choose
        // pitches that give whole cycles, or the loop will click at its seam.
        wave.Tone(0, 2, 55, level: 0.5f, Timbre.Triangle, attack: 0.001f);
        wave.Tone(0, 2, 110.5f, level: 0.2f, Timbre.Saw, attack: 0.001f);
        // The sine turns once in two seconds, so the fan's sweep from 700 to 1100 Hz also joins up
        // at the seam.
        wave.Wash(Passband.Band, time => 900 + 200 * MathF.Sin(time * MathF.PI), _ => 0.12f);
        wave.Filter(Passband.Low, 2000);
    }, peak: 0.35f, ClipForm.Seamless);

    /// <summary>Hydraulics push it up from its crouch, and it locks upright.</summary>
    public static readonly AudioClip MechStandUp = new("Mech standing up", 2, wave =>
    {
        Servo(wave, at: 0, seconds: 1.5f, hertz: (90, 260), level: 0.6f);
        wave.Noise(0.1f, 1.4f, Passband.Band, (700, 2400), level: 0.25f, attack: 0.6f);
        // Lands just after the motor and the hydraulics stop at 1.5 s, as the lock that ends the
        // movement.
        wave.Thump(1.55f, 0.4f, 70, level: 1.1f);
        wave.Clang(1.55f, 0.3f, 240, level: 0.5f);
    });

    /// <summary>The air goes out of it and it settles on its haunches.</summary>
    public static readonly AudioClip MechSitDown = new("Mech sitting down", 2.5f, wave =>
    {
        wave.Noise(0, 1.2f, Passband.Band, (3200, 900), level: 0.35f, attack: 0.05f);
        Servo(wave, at: 0.3f, seconds: 1.6f, hertz: (240, 80), level: 0.5f);
        wave.Thump(2, 0.45f, 55, level: 1.2f);
    });

    /// <summary>The hips wind round for a quarter turn, or further for an about-turn.</summary>
    public static readonly AudioClip MechSideTurn = Turning("Mech turning aside", 2, (200, 320)), MechTurnBack = Turning("Mech turning about", 3, (160, 360));

    /// <summary>
    /// Shares of the length keep the steps in place for both turns: in 2 s the motor runs for 1.6 s
    /// and the feet fall at 0.9 and 1.5 s; in 3 s it runs for 2.4 s and they fall at 1.35 and 2.25
    /// s.
    /// </summary>
    static AudioClip Turning(string name, float seconds, Sweep hertz) => new(name, seconds, wave =>
    {
        Servo(wave, at: 0, seconds: seconds * 0.8f, hertz, level: 0.5f);
        wave.Thump(seconds * 0.45f, 0.4f, 60, level: 0.9f);
        wave.Thump(seconds * 0.75f, 0.4f, 58, level: 0.9f);
    });

    /// <summary>Motors wind up while the plates ratchet into place, and all of it locks.</summary>
    public static readonly AudioClip Transformation = new("Transformation", 2.1f, wave =>
    {
        const int Plates = 8;
        const float LockAt = 1.2f;

        Servo(wave, at: 0, seconds: 0.65f, hertz: (110, 420), level: 0.6f);
        Servo(wave, at: 0.5f, seconds: 0.8f, hertz: (180, 860), level: 0.6f);
        for (int plate = 0; plate < Plates; plate++)
        {
            // The power below 1 makes the plates quicken: the first gap is about 0.23 s and the
            // last, before the lock, about 0.12 s. Dividing by Plates keeps the last plate at
            // about 1.08 s, short of LockAt.
            float at = LockAt * MathF.Pow((float)plate / Plates, 0.8f);
            // Each plate rings 70 Hz above the one before, from 300 to 790 Hz, so the tension
            // climbs until the low thump of the lock.
            wave.Clang(at, 0.16f, 300 + 70 * plate, level: 0.6f);
            wave.Thump(at, 0.07f, 130, level: 0.35f);
        }
        wave.Thump(LockAt, 0.5f, 62, level: 1.3f);
        wave.Clang(LockAt, 0.7f, 190);
        wave.Noise(LockAt + 0.1f, 0.6f, Passband.Band, (5500, 3200), level: 0.2f, attack: 0.04f);
        wave.Drive(1.6f);
        wave.Reverb(0.6f, 0.15f);
    });

    static void Servo(Waveform wave, float at, float seconds, Sweep hertz, float level) => wave.Layer(level, motor =>
    {
        motor.Tone(at, seconds, hertz, timbre: Timbre.Saw, attack: seconds * 0.6f);
        // The second tone is 2.52 times the first, not a whole multiple, so it sounds like a
        // separate gear whining along and not like an overtone.
        motor.Tone(at, seconds, (hertz.From * 2.52f, hertz.To * 2.52f), level: 0.4f, Timbre.Square, attack: seconds * 0.6f);
        motor.Filter(Passband.Band, 1300);
    });
}
