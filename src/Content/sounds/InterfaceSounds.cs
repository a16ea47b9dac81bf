/*
 * Makes menu and reward sounds out of two materials. Pip is a short synthetic tick, used once for
 * a click and twice for a toggle, while the jingles play named notes on the instruments in Band
 * through Run. A spacing of zero makes Run strike its notes together as a chord, and otherwise
 * they follow one another and the last is held. In the longer jingles the accompaniment is timed
 * by hand to the last melody note, so the two must be changed together.
 */
namespace Content.Sounds;

/// <summary>Clicks and jingles. They are in D, like the title theme that they are heard over.</summary>
public static class InterfaceSounds
{
    public static readonly AudioClip Click = new("Click", 0.1f, wave => Pip(wave, at: 0, hertz: 880), peak: 0.45f);
    /// <summary>
    /// The two toggles use the same notes, D5 and A5, in opposite order: rising for on and falling
    /// for off.
    /// </summary>
    public static readonly AudioClip ToggleOn = Toggle("Toggle on", first: 587, second: 880);
    public static readonly AudioClip ToggleOff = Toggle("Toggle off", first: 880, second: 587);

    public static readonly AudioClip Refusal = new("Refusal", 0.4f, wave =>
    {
        wave.Tone(0, 0.16f, 220, timbre: Timbre.Square, attack: 0.008f);
        // Comes in 0.03 s before the first tone ends and lies about a tritone lower, a sour
        // interval that suits a no.
        wave.Tone(0.13f, 0.26f, 156, timbre: Timbre.Square, attack: 0.008f);
        wave.Filter(Passband.Low, 1400);
    }, peak: 0.5f);

    public static readonly AudioClip Collected = new("Collected", 1.2f, wave =>
    {
        // The notes start at 0, 0.06, 0.12 and 0.18 s, and the last is held for 0.2 s. The reverb
        // fills the rest of the clip.
        wave.Run(Band.Bells, "A5 D6 F#6 A6", at: 0, spacing: 0.06f, hold: 0.2f);
        wave.Reverb(0.9f, 0.25f);
    }, peak: 0.55f);

    /// <summary>A yes, rising to the title theme's key note, after which the music comes in.</summary>
    public static readonly AudioClip Accepted = new("Accepted", 0.9f, wave =>
    {
        wave.Run(Band.Bells, "D5 F#5 A5", at: 0, spacing: 0.08f, hold: 0.25f);
        wave.Reverb(0.6f, 0.2f);
    }, peak: 0.5f);

    public static readonly AudioClip Achievement = new("Achievement", 2.4f, wave =>
    {
        wave.Run(Band.Trumpet, "A4 D5 F#5 A5", at: 0, spacing: 0.12f, hold: 0.75f);
        // Enters with the trumpet's fourth note, at 3 * 0.12 = 0.36 s, as do the bells, tom and
        // crash below. A new spacing for the trumpet needs a new time here.
        wave.Run(Band.Horns, "D4 A4 D5 F#5", at: 0.36f, spacing: 0, hold: 0.75f, level: 0.4f);
        wave.Run(Band.Bells, "D6 F#6 A6 D7", at: 0.36f, spacing: 0.08f, hold: 0.4f, level: 0.3f);
        wave.Note(Band.Tom, "D2", at: 0.36f, seconds: 0.3f);
        wave.Note(Band.Crash, "A4", at: 0.36f, seconds: 0, level: 0.15f);
        wave.Reverb(1.4f, 0.3f);
        // Falls from 1 at 1.6 s to 0 at the clip's end. It comes after the reverb so that the tail
        // is faded too and isn't cut off.
        wave.Shape(time => Maths.InverseLerp(wave.Length, 1.6f, time));
    });

    public static readonly AudioClip QuestFailed = new("Quest failed", 2.8f, wave =>
    {
        wave.Run(Band.Horns, "A4 G4 E4 D4", at: 0, spacing: 0.27f, hold: 0.9f);
        wave.Run(Band.Horns, "F4 D4 C#4 A3", at: 0, spacing: 0.27f, hold: 0.9f, level: 0.6f);
        // The low chord and the tom land on the last horn note: 3 * 0.27 = 0.81 s.
        wave.Run(Band.Strings, "D2 D3 F3", at: 0.81f, spacing: 0, hold: 0.8f, level: 0.45f);
        wave.Note(Band.Tom, "D2", at: 0.81f, seconds: 0.4f);
        wave.Reverb(1.4f, 0.3f);
    }, peak: 0.7f);

    static AudioClip Toggle(string name, float first, float second) => new(name, 0.16f, wave =>
    {
        Pip(wave, at: 0, first);
        Pip(wave, at: 0.06f, second);
    }, peak: 0.4f);

    /// <summary>
    /// Lasts 0.09 s, which the callers' clips allow for: the second pip of a toggle starts at 0.06
    /// s and ends at 0.15 s of 0.16.
    /// </summary>
    static void Pip(Waveform wave, float at, float hertz)
    {
        wave.Tone(at, 0.09f, hertz);
        wave.Tone(at, 0.03f, hertz * 3, level: 0.25f);
        wave.Noise(at, 0.012f, Passband.Band, 3500, level: 0.3f, attack: 0.001f);
    }
}
