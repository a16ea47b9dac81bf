namespace Content.Sounds;

/// <summary>What flies: a propeller's drone, and the beat of a rotor.</summary>
public static class AirSounds
{
    /// <summary>A loop at full power; its pitch follows the engine.</summary>
    public static readonly AudioClip Propeller = new("Propeller", 1, wave =>
    {
        const int Beats = 54;
        for (int beat = 0; beat < Beats; beat++)
        {
            float at = (float)beat / Beats;
            wave.Tone(at, 1.6f / Beats, 108, wave.Dice.Range(0.8f, 1f), Timbre.Triangle, attack: 0.002f);
            wave.Noise(at, 0.5f / Beats, Passband.Band, 900, 0.25f, attack: 0.001f);
        }
        wave.Tone(0, 1, 216, 0.25f, Timbre.Saw);
        wave.Drive(2);
        wave.Filter(Passband.Low, 2600);
        wave.Filter(Passband.High, 40);
    }, peak: 0.45f, ClipForm.Seamless);

    /// <summary>Each blade slaps the air; the turbine whines under it.</summary>
    public static readonly AudioClip Rotor = new("Rotor", 1, wave =>
    {
        const int Slaps = 20;
        for (int slap = 0; slap < Slaps; slap++)
        {
            float at = (float)slap / Slaps;
            wave.Noise(at, 0.035f, Passband.Low, 380, wave.Dice.Range(0.85f, 1f), attack: 0.004f);
            wave.Tone(at, 0.04f, 62, 0.8f, attack: 0.003f);
        }
        wave.Tone(0, 1, 1450, 0.05f);
        wave.Tone(0, 1, 2900, 0.02f);
        wave.Filter(Passband.High, 30);
    }, peak: 0.5f, ClipForm.Seamless);
}
