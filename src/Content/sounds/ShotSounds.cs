/*
 * Mixes the firing sounds of the guns, and the minigun's motor, out of noise, tones and effects.
 * Most firearms go through Report, which sizes a clip and lets Bang fill it; the two rockets go
 * through Launch, and the others have a recipe of their own. A recipe adds layers to one wave from
 * top to bottom, so a Drive, Filter or Reverb has to stand after the layers it should shape and
 * before those it should leave alone.
 */
namespace Content.Sounds;

/// <summary>The reports of guns. Those of automatic ones are short, since several ring at once.</summary>
public static class ShotSounds
{
    /// <summary>
    /// Weight sets the low end in hertz and crack the bright end. Seconds is the base that Bang
    /// scales, not the clip's length: 0.2 here makes a clip of 0.62 seconds.
    /// </summary>
    public static readonly AudioClip Pistol = Report("Pistol", weight: 165, crack: 3400, seconds: 0.2f, peak: 0.6f);
    public static readonly AudioClip Revolver = Report("Revolver", weight: 105, crack: 2500, seconds: 0.42f, peak: 0.8f);
    public static readonly AudioClip HandCannon = Report("Hand cannon", weight: 90, crack: 1900, seconds: 0.34f, peak: 0.8f);
    public static readonly AudioClip MachinePistol = Report("Machine pistol", weight: 200, crack: 4000, seconds: 0.1f, peak: 0.45f);
    public static readonly AudioClip Rifle = Report("Rifle", weight: 120, crack: 2300, seconds: 0.18f, peak: 0.58f);
    public static readonly AudioClip Carbine = Report("Carbine", weight: 150, crack: 3200, seconds: 0.14f, peak: 0.52f);
    public static readonly AudioClip MachineGun = Report("Machine gun", weight: 92, crack: 1800, seconds: 0.2f, peak: 0.62f);
    public static readonly AudioClip Minigun = Report("Minigun", weight: 110, crack: 2700, seconds: 0.085f, peak: 0.45f);
    public static readonly AudioClip SawnOff = Report("Sawn-off", weight: 66, crack: 1300, seconds: 0.5f, peak: 0.9f);
    public static readonly AudioClip CombatShotgun = Report("Combat shotgun", weight: 82, crack: 1700, seconds: 0.32f, peak: 0.8f);

    /// <summary>
    /// Has its own recipe because the rack must go into the same wave after Bang. The echo ends at
    /// 0.42 * 2.35, about 0.99 seconds, which the 1.1 must cover.
    /// </summary>
    public static readonly AudioClip PumpShotgun = new("Pump shotgun", 1.1f, wave =>
    {
        Bang(wave, weight: 74, crack: 1500, seconds: 0.42f);
        // Comes after Bang's Drive and Reverb, so the action stays clear over the tail of the
        // shot.
        wave.Rack(at: 0.36f, hertz: 620, level: 0.4f);
    }, peak: 0.85f);

    public static readonly AudioClip GrenadeLauncher = new("Grenade launcher", 0.7f, wave =>
    {
        // The hollow note of the tube.
        wave.Tone(0, 0.16f, (340, 110));
        wave.Noise(0, 0.14f, Passband.Band, (900, 320), level: 0.8f, resonance: 5);
        wave.Thump(0, 0.22f, 80);
        wave.Drive(1.8f);
        wave.Latch(at: 0.28f, hertz: 700, level: 0.25f);
        wave.Reverb(0.35f, 0.12f);
    });

    public static readonly AudioClip Rocket = Launch("Rocket", roar: 1500, seconds: 1.3f);
    public static readonly AudioClip HomingRocket = Launch("Homing rocket", roar: 2600, seconds: 0.9f);

    public static readonly AudioClip Blaster = new("Blaster", 0.5f, wave =>
    {
        wave.Tone(0, 0.2f, (2600, 240), timbre: Timbre.Saw);
        wave.Tone(0, 0.24f, (1750, 170), level: 0.7f);
        wave.Thump(0, 0.08f, 170, level: 0.6f);
        wave.Filter(Passband.Low, 5200);
        wave.Reverb(0.3f, 0.2f);
    }, peak: 0.5f);

    public static readonly AudioClip Laser = new("Laser", 0.45f, wave =>
    {
        // Two saws a little apart beat against each other.
        wave.Tone(0, 0.26f, (520, 390), timbre: Timbre.Saw);
        // The beat slows from 534 - 520 = 14 a second to 397 - 390 = 7 as both tones fall.
        wave.Tone(0, 0.26f, (534, 397), timbre: Timbre.Saw);
        wave.Tone(0, 0.07f, (4200, 1400), level: 0.7f);
        wave.Tone(0, 0.24f, 98, level: 0.9f);
        wave.Filter(Passband.Low, 3600, resonance: 2);
        wave.Reverb(0.2f, 0.12f);
    }, peak: 0.42f);

    public static readonly AudioClip Railgun = new("Railgun", 1.5f, wave =>
    {
        wave.Noise(0, 0.06f, Passband.High, 3500, attack: 0.0004f);
        wave.Tone(0, 0.45f, (5200, 110), level: 0.7f, Timbre.Saw);
        wave.Thump(0, 0.5f, 62, level: 1.3f);
        wave.Drive(2.6f);
        wave.Debris(0.04f, 0.5f, pieces: 22, hertz: 5000, level: 0.2f);
        // Swells for 0.55 of its 0.7 seconds, so it is loudest near 0.95, well after the shot.
        // Placed below Drive, it is not distorted with the blast.
        wave.Tone(0.4f, 0.7f, (500, 2400), level: 0.06f, attack: 0.55f);
        wave.Reverb(0.9f, 0.2f);
    }, peak: 0.85f);

    /// <summary>The minigun's motor at full speed.</summary>
    public static readonly AudioClip BarrelSpin = new("Barrel spin", 1, wave =>
    {
        wave.Wash(Passband.Band, _ => 1150, _ => 0.5f, resonance: 14);
        // The loudness swings between 0.2 and 1, 24 times a second. That must stay a whole number
        // of turns in the one-second clip, or the loop would jump at its seam.
        wave.Wash(Passband.Band, _ => 420, time => 0.6f + 0.4f * MathF.Sin(time * 24 * MathF.Tau), resonance: 3);
    }, peak: 0.3f, ClipForm.Seamless);

    /// <summary>
    /// Leaves room for the echo, which Bang ends at 2.35 times seconds; the rest, 0.25 times
    /// seconds plus 0.1, is for the reverb to fade.
    /// </summary>
    static AudioClip Report(string name, float weight, float crack, float seconds, float peak) =>
        new(name, seconds * 2.6f + 0.1f, wave => Bang(wave, weight, crack, seconds), peak);

    /// <summary>The crack, the blast and the thump, then the action cycling and the echo off the street.</summary>
    static void Bang(Waveform wave, float weight, float crack, float seconds)
    {
        wave.Noise(0, 0.022f, Passband.High, crack, level: 1.1f, attack: 0.0003f);
        // Darkens as it fades: for the pistol from 3400 * 2.4 = 8160 hertz down to 165 * 3 = 495.
        wave.Noise(0, seconds * 0.7f, Passband.Low, (crack * 2.4f, weight * 3), attack: 0.0006f);
        wave.Thump(0, seconds * 0.7f, weight, level: 1.1f);
        wave.Drive(3.2f);
        wave.Clang(seconds * 0.3f, 0.05f, crack * 0.4f, level: 0.12f);
        // The echo starts before the blast is over, at 0.35 against 0.7 of seconds, and its slow
        // attack hides the join.
        wave.Noise(seconds * 0.35f, seconds * 2, Passband.Low, (crack * 0.5f, 220), level: 0.16f, attack: 0.02f);
        wave.Reverb(seconds * 2, 0.16f);
    }

    /// <summary>
    /// The roar starts at 0.02 and lasts for seconds, so the added 0.4 is nearly all tail. Its band
    /// sinks from 1.6 to 0.3 times roar: 2400 to 450 hertz for the rocket.
    /// </summary>
    static AudioClip Launch(string name, float roar, float seconds) => new(name, seconds + 0.4f, wave =>
    {
        wave.Thump(0, 0.3f, 70, level: 1.2f);
        wave.Noise(0, 0.08f, Passband.Low, (6000, 1500));
        wave.Noise(0.02f, seconds, Passband.Band, (roar * 1.6f, roar * 0.3f), level: 0.9f, attack: 0.07f);
        wave.Debris(0.05f, seconds * 0.7f, pieces: 30, roar, level: 0.25f);
        wave.Drive(2.2f);
        wave.Reverb(0.7f, 0.15f);
    }, peak: 0.85f);
}
