namespace Engine;

/// <summary>
/// A sound, given as a recipe. Its length is known at once; its samples are synthesised off the main thread, and only
/// when there is a device to hear them on. Build each clip once and share it.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, of every clip and of the mixer.</summary>
    public const int SampleRate = 44100;

    /// <summary>Clips up to this many seconds are cheap enough to make before anyone asks for them.</summary>
    const float ShortSeconds = 10;

    readonly Action<Waveform> recipe;
    volatile short[]? samples;
    bool isOrdered;

    /// <param name="name">Also seeds the recipe's noise, so a clip always sounds the same.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="recipe">Runs on another thread, so it must not touch the scene.</param>
    /// <param name="peak">The level of the loudest sample, where 1 is full scale.</param>
    /// <param name="form">A seamless clip folds whatever rings past its end back onto its start.</param>
    public AudioClip(string name, float seconds, Action<Waveform> recipe, float peak = 0.8f, ClipForm form = ClipForm.Plain)
    {
        Name = name;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        Peak = peak;
        Form = form;
        this.recipe = recipe;
        if (seconds <= ShortSeconds)
            Prepare();
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Frames { get; }
    internal float Peak { get; }
    internal ClipForm Form { get; }
    internal int Channels => Form.HasFlag(ClipForm.Stereo) ? 2 : 1;

    /// <summary>Interleaved by channel, and null until they are ready.</summary>
    internal short[]? Samples => samples;

    /// <summary>Starts the synthesis of a long clip that will soon be played.</summary>
    public void Prepare()
    {
        if (isOrdered || Audio.Mixer is null)
            return;

        isOrdered = true;
        Task.Run(() =>
        {
            try
            {
                Synthesise();
            }
            catch (Exception error)
            {
                Log.Exception(error, this);
            }
        });
    }

    public override string ToString() => Name;

    /// <summary>Makes the samples on the calling thread.</summary>
    internal short[] Synthesise()
    {
        if (samples is { } ready)
            return ready;

        var wave = new Waveform(Frames, Form, new Dice(Name.Aggregate(0L, static (seed, letter) => seed * 31 + letter)));
        recipe(wave);
        return samples = Mastering.Finish(wave, Peak);
    }
}
