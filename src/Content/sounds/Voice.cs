using static Game.Enemy.TalkingObject;

namespace Content.Sounds;

/// <summary>Calls and cries without words: a buzz, heard through the resonances of one vowel after another.</summary>
/// <param name="name">Starts the name of each clip.</param>
/// <param name="pitch">Of calm speech, in hertz.</param>
/// <param name="throat">Multiplies the resonances: a smaller throat has higher ones.</param>
public sealed class Voice(string name, float pitch, float throat)
{
    const float Tail = 0.08f;

    /// <summary>The two lowest resonances, in hertz.</summary>
    static readonly Vector2 Ah = new(730, 1150), Eh = new(540, 1800), Ee = new(310, 2250), Oh = new(480, 880);

    public Phrase[] Phrases => field ??=
    [
        new(PhraseType.Greeting,
        [
            Say("hello", 0.35f, (Eh, 0.14f, (1.2f, 1.3f)), (Oh, 0.32f, (1.45f, 0.95f))),
            Say("hi", 0.35f, (Ah, 0.2f, (1.3f, 1.45f)), (Ee, 0.17f, (1.4f, 1))),
        ], ChanceToProc: 0.7f),
        new(PhraseType.Alarm,
        [
            Say("hey", 0.6f, (Eh, 0.24f, (1.6f, 2)), (Ee, 0.16f, (1.9f, 1.4f))),
            Say("over here", 0.6f, (Oh, 0.16f, (1.6f, 1.7f)), (Eh, 0.12f, (1.6f, 1.5f)), (Ee, 0.32f, (2.1f, 1.4f))),
        ], ChanceToProc: 0.12f),
        new(PhraseType.RunOut,
        [
            Say("scream", 0.6f, (Ah, 0.95f, (3, 2.2f))),
            Say("help", 0.6f, (Eh, 0.5f, (2.3f, 2.8f)), (Oh, 0.2f, (2.5f, 1.8f))),
            Say("oh no", 0.6f, (Oh, 0.2f, (2, 2.2f)), (Oh, 0.55f, (2.7f, 1.8f))),
        ], ChanceToProc: 0.15f),
        new(PhraseType.Attack,
        [
            Say("hah", 0.6f, (Ah, 0.3f, (1.7f, 1.2f))),
            Say("take that", 0.6f, (Eh, 0.17f, (1.5f, 1.6f)), (Ah, 0.3f, (1.9f, 1.2f))),
        ], ChanceToProc: 0.1f),
    ];

    /// <param name="syllables">Each glides between two multiples of the calm pitch.</param>
    AudioClip Say(string words, float peak, params (Vector2 Vowel, float Seconds, Sweep Tune)[] syllables) =>
        new($"{name}: {words}", syllables.Sum(syllable => syllable.Seconds) + Tail, wave =>
        {
            float at = 0;
            foreach (var (vowel, seconds, tune) in syllables)
            {
                Sound(wave, at, seconds + Tail, vowel, new(tune.From * pitch, tune.To * pitch));
                at += seconds;
            }
            wave.Drive(2.5f);
            wave.Filter(Passband.Low, 4200);
        }, peak);

    void Sound(Waveform wave, float at, float seconds, Vector2 vowel, Sweep hertz)
    {
        foreach (var (resonance, level) in new[] { (vowel.X, 1f), (vowel.Y, 0.75f), (2600, 0.3f) })
        {
            wave.Layer(level, mouth =>
            {
                mouth.Tone(at, seconds, hertz, timbre: Timbre.Saw, attack: seconds * 0.35f);
                mouth.Noise(at, seconds * 0.6f, Passband.Low, 3000, level: 0.2f, attack: 0.02f);
                mouth.Filter(Passband.Band, resonance * throat, resonance: 5);
            });
        }
    }
}
