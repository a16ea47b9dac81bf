/*
 * Defines each instrument as one or more patches that sound together on every note. The envelope,
 * filter and pitch settings of a patch shape its own layer, Level balances it against the others,
 * and Ratio multiplies the note's frequency. The instruments are shared static objects, so a
 * change to one is heard in each tune and drum pattern that uses it. The cymbals differ only in
 * length and brightness and come from one method.
 */
namespace Content.Sounds;

/// <summary>The instruments that tunes and jingles are played on.</summary>
public static class Band
{
    /// <summary>
    /// The first patch is the lead; the second thickens it with two voices. The triangle, at ratio
    /// 0.5, sounds an octave below and has the lead's vibrato, so the two waver together.
    /// </summary>
    public static readonly Instrument Trumpet = new(
        new Patch(Timbre.Saw)
        {
            Attack = 0.02f,
            Decay = 0.25f,
            Sustain = 0.75f,
            Release = 0.12f,
            Vibrato = 0.18f,
            Bend = (-0.6f, 0.06f),
            Cutoff = (5600, 3600),
            Resonance = 1,
        },
        new Patch(Timbre.Saw) { Level = 0.35f, Attack = 0.04f, Sustain = 0.9f, Release = 0.12f, Voices = 2, Cutoff = 3000 },
        new Patch(Timbre.Triangle) { Level = 0.35f, Attack = 0.02f, Sustain = 0.9f, Release = 0.12f, Vibrato = 0.18f, Ratio = 0.5f });

    /// <summary>
    /// The cutoff opens from 500 to 1400, where the trumpet's closes, so a note begins dark and
    /// swells.
    /// </summary>
    public static readonly Instrument Horns = new(new Patch(Timbre.Saw)
    {
        Attack = 0.04f,
        Decay = 0.2f,
        Sustain = 0.85f,
        Release = 0.2f,
        Voices = 3,
        Detune = 0.06f,
        Vibrato = 0.06f,
        Bend = (-0.4f, 0.08f),
        Cutoff = (500, 1400),
    });

    /// <summary>
    /// Falls to about a third of its level and loses its brightness within a note, which leaves
    /// room between short chords.
    /// </summary>
    public static readonly Instrument BrassStab = new(new Patch(Timbre.Saw)
    {
        Attack = 0.012f,
        Decay = 0.25f,
        Sustain = 0.35f,
        Voices = 3,
        Cutoff = (4500, 1300),
    });

    /// <summary>
    /// The slow attack and long release let one chord melt into the next. On quick notes the attack
    /// of 0.18 seconds would hardly finish.
    /// </summary>
    public static readonly Instrument Strings = new(new Patch(Timbre.Saw)
    {
        Attack = 0.18f,
        Sustain = 1,
        Release = 0.6f,
        Voices = 5,
        Detune = 0.13f,
        Vibrato = 0.05f,
        Cutoff = 2800,
    });

    /// <summary>
    /// The second patch is the breath: band-passed noise that is strongest at the start of the
    /// note.
    /// </summary>
    public static readonly Instrument Flute = new(
        new Patch(Timbre.Sine) { Attack = 0.04f, Sustain = 0.85f, Release = 0.18f, Vibrato = 0.2f, Modulator = (1, 0.9f, 4) },
        new Patch(Timbre.Noise) { Level = 0.2f, Attack = 0.02f, Decay = 0.15f, Sustain = 0.2f, Passband = Passband.Band, Cutoff = 2600 });

    public static readonly Instrument Pluck = new(new Patch(Timbre.Saw)
    {
        Decay = 0.3f,
        Release = 0.2f,
        Voices = 2,
        Detune = 0.05f,
        Cutoff = (6000, 700),
        Resonance = 1.1f,
    });

    /// <summary>
    /// The second patch, at seven times the pitch, is gone after a tenth of a second and serves as
    /// the strike of the hammer.
    /// </summary>
    public static readonly Instrument Keys = new(
        new Patch(Timbre.Sine) { Decay = 1.6f, Release = 0.25f, Modulator = (1, 1.7f, 0.9f) },
        new Patch(Timbre.Sine) { Level = 0.1f, Ratio = 7, Decay = 0.1f });

    /// <summary>
    /// Ratios 1, 2 and 3 are the note, its octave and the fifth above that. The third drops quickly
    /// to 0.4, which gives each key a click of attack.
    /// </summary>
    public static readonly Instrument Organ = new(
        new Patch(Timbre.Sine) { Attack = 0.006f, Sustain = 1, Release = 0.04f },
        new Patch(Timbre.Sine) { Level = 0.6f, Ratio = 2, Attack = 0.006f, Sustain = 1, Release = 0.04f, Vibrato = 0.1f },
        new Patch(Timbre.Sine) { Level = 0.5f, Ratio = 3, Attack = 0.003f, Decay = 0.15f, Sustain = 0.4f, Release = 0.04f });

    /// <summary>
    /// Ratios slightly off 2 and 3 keep the partials from locking together. On a 440 hertz note,
    /// 2.005 gives 882.2 instead of 880, a shimmer of about two beats a second.
    /// </summary>
    public static readonly Instrument SteelPan = new(
        new Patch(Timbre.Sine) { Attack = 0.004f, Decay = 0.8f, Release = 0.35f },
        new Patch(Timbre.Sine) { Level = 0.7f, Ratio = 2.005f, Attack = 0.02f, Decay = 0.5f, Release = 0.3f },
        new Patch(Timbre.Sine) { Level = 0.25f, Ratio = 3.01f, Attack = 0.01f, Decay = 0.25f, Release = 0.2f });

    public static readonly Instrument Synth = new(
        new Patch(Timbre.Square) { Attack = 0.008f, Decay = 0.3f, Sustain = 0.7f, Release = 0.12f, Vibrato = 0.15f, Cutoff = (5000, 2600) },
        new Patch(Timbre.Saw) { Level = 0.6f, Attack = 0.01f, Sustain = 0.8f, Release = 0.15f, Voices = 3, Detune = 0.12f, Cutoff = 4200 });

    /// <summary>Each note is a root, its fifth and its octave.</summary>
    public static readonly Instrument PowerChord = new(
        new Patch(Timbre.Saw) { Decay = 0.5f, Sustain = 0.6f, Release = 0.05f, Voices = 2, Detune = 0.1f, Cutoff = (3400, 2000), Resonance = 1.6f },
        new Patch(Timbre.Square) { Level = 0.6f, Ratio = 1.5f, Decay = 0.5f, Sustain = 0.6f, Release = 0.05f, Cutoff = 2400, Resonance = 1.6f },
        new Patch(Timbre.Saw) { Level = 0.5f, Ratio = 2.004f, Decay = 0.4f, Sustain = 0.5f, Release = 0.05f, Cutoff = 3000 });

    /// <summary>
    /// The ratio of 5.4 is no whole multiple, so the strike sounds metallic; it fades first and
    /// leaves the purer tones ringing.
    /// </summary>
    public static readonly Instrument Bells = new(
        new Patch(Timbre.Sine) { Attack = 0.002f, Decay = 1, Release = 0.7f },
        new Patch(Timbre.Sine) { Level = 0.3f, Ratio = 3, Attack = 0.002f, Decay = 0.35f, Release = 0.4f },
        new Patch(Timbre.Sine) { Level = 0.12f, Ratio = 5.4f, Attack = 0.001f, Decay = 0.1f });

    /// <summary>
    /// The negative level turns the sine upside down against the saw. Changing its sign would
    /// change how the two add up at the note's own pitch, not just the loudness.
    /// </summary>
    public static readonly Instrument Bass = new(
        new Patch(Timbre.Saw) { Attack = 0.005f, Decay = 0.22f, Sustain = 0.6f, Release = 0.04f, Cutoff = (1800, 420), Resonance = 1.1f },
        new Patch(Timbre.Sine) { Level = -0.4f, Attack = 0.005f, Sustain = 0.8f, Release = 0.04f });

    /// <summary>
    /// The pitch drops steeply in the first 0.06 seconds, which makes the punch, and the noise adds
    /// a click of 12 milliseconds.
    /// </summary>
    public static readonly Instrument Kick = new(
        new Patch(Timbre.Sine) { Attack = 0.001f, Decay = 0.22f, Release = 0.15f, Bend = (22, 0.06f) },
        new Patch(Timbre.Noise) { Level = 0.35f, Attack = 0.001f, Decay = 0.012f, Passband = Passband.Band, Cutoff = 2800 });

    /// <summary>
    /// The noise decays over 0.2 seconds and the drum's body over 0.1, so the rattle outlasts the
    /// tone.
    /// </summary>
    public static readonly Instrument Snare = new(
        new Patch(Timbre.Triangle) { Level = 0.6f, Attack = 0.001f, Decay = 0.1f, Bend = (5, 0.03f) },
        new Patch(Timbre.Noise)
        {
            Attack = 0.001f,
            Decay = 0.2f,
            Release = 0.2f,
            Passband = Passband.Band,
            Cutoff = (3800, 2600),
            Resonance = 0.45f,
        });

    public static readonly Instrument Tom = new(
        new Patch(Timbre.Sine) { Attack = 0.002f, Decay = 0.4f, Release = 0.4f, Bend = (6, 0.12f) },
        new Patch(Timbre.Sine) { Level = 0.35f, Ratio = 1.5f, Decay = 0.25f, Release = 0.3f, Bend = (4, 0.1f) },
        new Patch(Timbre.Noise) { Level = 0.6f, Decay = 0.05f, Cutoff = 1500 });

    public static readonly Instrument HiHat = Cymbal(seconds: 0.06f, hertz: 9000);
    public static readonly Instrument OpenHat = Cymbal(seconds: 0.28f, hertz: 8500);
    public static readonly Instrument Crash = Cymbal(seconds: 2, hertz: (7000, 5000));

    /// <summary>
    /// Hertz sets the filter of both layers, not the pitch, which comes from the note played. Six
    /// widely detuned squares clash into a metallic ring over the noise. Both layers follow
    /// seconds: the hi-hat at 0.06 is a tick, while the crash at 2 rings on and darkens from 7000
    /// to 5000.
    /// </summary>
    static Instrument Cymbal(float seconds, Sweep hertz) => new(
        new Patch(Timbre.Noise)
        {
            Attack = 0.001f,
            Decay = seconds,
            Release = seconds * 1.3f,
            Passband = Passband.Band,
            Cutoff = hertz,
            Resonance = 1,
        },
        new Patch(Timbre.Square)
        {
            Level = 0.6f,
            Attack = 0.001f,
            Decay = seconds,
            Release = seconds,
            Voices = 6,
            Detune = 6.7f,
            Passband = Passband.Band,
            Cutoff = hertz,
            Resonance = 2,
        });
}
