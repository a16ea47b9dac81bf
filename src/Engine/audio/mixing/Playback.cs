namespace Engine;

/// <summary>
/// One run through a clip, as the game counts it. It holds a <see cref="Voice"/> only while it can be heard, and never
/// learns anything from it, so the device has no say in how the game plays.
/// </summary>
sealed class Playback
{
    /// <summary>A loop, or a clip that is ready within this many seconds, is heard from its start. A later one is joined under way.</summary>
    const double LongestWait = 2;

    /// <summary>Keeps rounding from adding a tick to a clip of a whole number of ticks.</summary>
    const double Slack = 1e-5;

    static readonly Stack<Playback> Spare = [];

    AudioClip? clip;
    Voice? voice;
    float volume;
    double waited;

    public double Seconds { get; private set; }
    public bool IsUnderWay => clip is not null;

    public static Playback Borrow() => Spare.TryPop(out var spare) ? spare : new();

    public void GiveBack()
    {
        Stop();
        Spare.Push(this);
    }

    public void Begin(AudioClip clip, float volume)
    {
        this.clip = clip;
        this.volume = volume;
        clip.Prepare();
    }

    public void Stop()
    {
        clip = null;
        Seek(0);
    }

    public void Seek(double seconds)
    {
        DropVoice(fade: true);
        Seconds = seconds;
        waited = 0;
    }

    public void Advance(double seconds, Hearing heard, bool loops)
    {
        if (clip is null)
            return;

        Sound(clip, heard with { Gain = heard.Gain * volume }, loops);
        waited = clip.Samples is null ? waited + seconds : 0;
        Seconds += seconds;
        if (loops)
        {
            Seconds %= clip.Length;
        }
        else if (Seconds >= clip.Length - Slack)
        {
            // The device runs a little behind the tick, so the voice is left to finish.
            DropVoice(fade: false);
            Stop();
        }
    }

    void Sound(AudioClip playing, Hearing heard, bool loops)
    {
        if (!heard.IsAudible)
            DropVoice(fade: true);
        else if (voice is not null)
            voice.Steer(heard, loops);
        else if (playing.Samples is not null)
            voice = Audio.Mixer?.Start(playing, loops || waited < LongestWait ? Math.Max(Seconds - waited, 0) : Seconds, heard, loops);
    }

    void DropVoice(bool fade)
    {
        voice?.Release(fade);
        voice = null;
    }
}
