/*
 * Synthesises the sounds that cars share. Gear shift and doors are short single sounds, built from
 * thumps, clangs and noise set a few hundredths of a second apart, while the tyre squeal and the
 * siren are seamless loops and so have to end where they began.
 */
namespace Content.Sounds;

/// <summary>What every car sounds like, whatever its engine.</summary>
public static class CarSounds
{
    public static readonly AudioClip GearShift = new("Gear shift", 0.25f, wave =>
    {
        wave.Thump(0, 0.07f, 120, level: 0.7f);
        wave.Clang(0.05f, 0.06f, 520, level: 0.25f);
        wave.Noise(0.02f, 0.2f, Passband.Band, (2600, 1200), level: 0.25f, attack: 0.02f);
    }, peak: 0.22f);

    public static readonly AudioClip TyreSqueal = new("Tyre squeal", 1.5f, wave =>
    {
        foreach (var (hertz, wobbles, level) in new[] { (980f, 11, 1f), (1490f, 14, 0.6f), (2050f, 17, 0.3f) })
        {
            // Whole numbers of wobbles close the loop, and their differing counts keep the three
            // bands from moving together. Each strays 3 per cent, about 29 Hz for the lowest.
            wave.Wash(Passband.Band, time => hertz * (1 + 0.03f * MathF.Sin(MathF.Tau * wobbles * time / wave.Length)),
                _ => level, resonance: 45);
        }
        wave.Wash(Passband.Low, _ => 600, _ => 0.35f);
    }, peak: 0.45f, ClipForm.Seamless);

    public static readonly AudioClip DoorOpen = new("Car door open", 0.3f, wave =>
    {
        wave.Clang(0, 0.04f, 900, level: 0.5f);
        wave.Thump(0.05f, 0.09f, 150, level: 0.7f);
        wave.Noise(0.06f, 0.2f, Passband.Band, (700, 1100), level: 0.15f, attack: 0.04f);
    }, peak: 0.4f);

    public static readonly AudioClip DoorShut = new("Car door shut", 0.4f, wave =>
    {
        wave.Thump(0, 0.2f, 78, level: 1.2f);
        wave.Noise(0, 0.1f, Passband.Low, (1800, 300), level: 0.7f);
        wave.Clang(0.025f, 0.05f, 640, level: 0.25f);
        wave.Drive(1.6f);
    }, peak: 0.6f);

    /// <summary>One wail, up quickly and down slowly.</summary>
    public static readonly AudioClip Siren = new("Siren", 3, wave =>
    {
        double[] hertz = new double[(int)(wave.Length * AudioClip.SampleRate)];
        // Rises from 640 to 1360 Hz and back. The power of 0.7 brings the peak forward to about
        // 1.1 of the 3 seconds.
        for (int i = 0; i < hertz.Length; i++)
            hertz[i] = 640 + 720 * Math.Sin(Math.PI * Math.Pow((double)i / hertz.Length, 0.7));

        // Tuned to a whole number of cycles, so that the loop does not click.
        double cycles = hertz.Sum() / AudioClip.SampleRate, phase = 0;
        // Scales every pitch by the same tiny amount: a total of 3300.4 cycles would be squeezed
        // to 3300.
        double step = Math.Tau * Math.Round(cycles) / cycles / AudioClip.SampleRate;
        // The phase is summed sample by sample, in order, because the pitch keeps changing;
        // multiplying the current pitch by the time would give wrong frequencies.
        wave.Add(Array.ConvertAll(hertz, now => (float)Math.Sin(phase += now * step)));
        wave.Drive(2.5f);
        wave.Filter(Passband.Low, 3200);
        wave.Reverb(0.5f, 0.15f);
    }, peak: 0.5f, ClipForm.Seamless);
}
