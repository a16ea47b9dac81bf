namespace Content.Sounds;

/// <summary>The sound of one kind of engine: a loop for each gear, made at high revolutions and played slower for lower ones.</summary>
public sealed class EngineVoice
{
    const int GearCount = 7;
    const float LoopSeconds = 1;

    public static readonly EngineVoice Four = new("Four", firings: 116, exhaustHertz: 250, rasp: 0.25f, [1, 0.8f, 0.93f, 0.76f]);
    public static readonly EngineVoice Six = new("Six", firings: 168, exhaustHertz: 390, rasp: 0.4f, [1, 0.7f, 0.9f, 0.95f, 0.66f, 0.85f]);
    public static readonly EngineVoice Eight =
        new("Eight", firings: 128, exhaustHertz: 165, rasp: 0.22f, [1, 0.5f, 0.95f, 1, 0.45f, 0.9f, 0.5f, 0.6f]);

    /// <summary>A motorcycle's: two uneven beats and a harder bark.</summary>
    public static readonly EngineVoice Twin = new("Twin", firings: 92, exhaustHertz: 310, rasp: 0.6f, [1, 0.55f]) { PitchOffset = 0.2f };
    public static readonly EngineVoice Diesel = new("Diesel", firings: 84, exhaustHertz: 150, rasp: 0.55f, [1, 0.85f, 0.7f, 0.9f]);

    /// <summary>A big slow twelve that clatters under armour.</summary>
    public static readonly EngineVoice Tracked =
        new("Tracked", firings: 60, exhaustHertz: 92, rasp: 0.8f, [1, 0.7f, 0.9f, 0.6f, 0.95f, 0.75f, 0.85f, 0.65f, 1, 0.7f, 0.8f, 0.6f]);

    /// <param name="firings">In one loop: a whole number of rounds of the cylinders.</param>
    /// <param name="exhaustHertz">The note that each firing strikes in the pipe.</param>
    /// <param name="cylinders">The strength of each in firing order. Their unevenness is the engine's burble.</param>
    EngineVoice(string name, int firings, float exhaustHertz, float rasp, float[] cylinders) =>
        Gears = [.. Enumerable.Range(0, GearCount).Select(gear => new AudioClip($"{name} in gear {gear}", LoopSeconds, wave =>
        {
            float pace = (float)gear / (GearCount - 1);
            for (int firing = 0; firing < firings; firing++)
            {
                float at = LoopSeconds * (firing + wave.Dice.Range(0f, 0.05f)) / firings;
                float level = cylinders[firing % cylinders.Length] * wave.Dice.Range(0.88f, 1f);
                wave.Tone(at, 2 * LoopSeconds / firings, firings / LoopSeconds / 2, level, Timbre.Triangle, attack: 0.001f);

                // The pipe rings for only a cycle or two: any longer and it whistles instead of growling.
                wave.Tone(at, 1.8f / exhaustHertz, exhaustHertz, level, attack: 0.0005f);
                wave.Tone(at, 0.004f, exhaustHertz * 3.1f, level * 0.6f, attack: 0.0005f);
                wave.Noise(at, 0.007f, Passband.Band, exhaustHertz * 8, level * rasp, attack: 0.0005f);
            }
            wave.Drive(2.4f - pace);

            // In the higher gears the road is heard over the engine.
            wave.Wash(Passband.Low, _ => 500 + 700 * pace, _ => 0.1f + 0.45f * pace);
            wave.Filter(Passband.Low, 3400);
            wave.Filter(Passband.High, 35);
        }, peak: 0.4f, ClipForm.Seamless))];

    public AudioClip[] Gears { get; }
    public AudioClip Shift { get; } = CarSounds.GearShift;
    public AudioClip Brake { get; } = CarSounds.TyreSqueal;

    /// <summary>Added to the pitch at which the loops are played.</summary>
    public float PitchOffset { get; init; }
}
