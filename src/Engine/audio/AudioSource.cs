namespace Engine;

/// <summary>
/// Plays a clip, and any number of one-shots over it, from its object's place. It advances with the tick whatever the
/// time scale, the same with or without a sound device, and stops when it is deactivated.
/// </summary>
public sealed class AudioSource : Component
{
    public float Volume = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch = 1;
    public bool Loop;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute;
    public bool PlayOnActivate;
    public AudioGroup Group = AudioGroup.Interface;

    /// <summary>From 0, heard alike everywhere, to 1, wholly from its place.</summary>
    public float SpatialBlend;

    /// <summary>Heard in full within this many metres; at twice as far it has half the level.</summary>
    public float MinDistance = 5;

    /// <summary>Not heard beyond this many metres.</summary>
    public float MaxDistance = 100;

    /// <summary>How much its pitch rises as it approaches the listener; 1 is true to life.</summary>
    public float DopplerLevel;

    readonly Playback main = new();
    readonly List<Playback> oneShots = [];
    float lastDistance = float.NaN;
    bool isListed;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            main.Stop();
            field = value;
            value?.Prepare();
        }
    }

    /// <summary>True while its clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => !IsPaused && HasSound;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set it to seek, before or after <see cref="Play"/>.</summary>
    public float Position
    {
        get => (float)main.Seconds;
        set => main.Seek(Maths.Clamp(value, 0, Clip?.Length ?? 0));
    }

    bool HasSound => main.IsUnderWay || oneShots.Count > 0;

    /// <summary>A source added in the same breath may be told to play before its own activation hook has run.</summary>
    bool CanPlay => Enabled && !IsDestroyed && Object is { IsActive: true };

    /// <summary>Plays a clip once at a place, with no source of the caller's.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1)
    {
        var speaker = new SceneObject("One-shot sound");
        speaker.Transform.Position = position;
        speaker.Add(new AudioSource { Clip = clip, Volume = volume, SpatialBlend = 1, PlayOnActivate = true });
        speaker.Destroy(clip.Length + Time.TickSeconds);
    }

    /// <summary>Starts the clip, resumes it if it is paused, and starts it over if it is playing.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;

        if (main.IsUnderWay && !IsPaused)
            main.Stop();
        if (!main.IsUnderWay)
            main.Begin(Clip, volume: 1);
        IsPaused = false;
        Enlist();
    }

    /// <summary>Plays a clip once, over whatever else is playing, at that share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
            return;

        var shot = Playback.Borrow();
        shot.Begin(clip, volume);
        oneShots.Add(shot);
        Enlist();
    }

    public void Pause() => IsPaused = HasSound;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots, and rewinds.</summary>
    public void Stop()
    {
        IsPaused = false;
        main.Stop();
        foreach (var shot in oneShots)
            shot.GiveBack();
        oneShots.Clear();
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    /// <summary>Plays one tick's worth. Returns false once there is nothing left to play.</summary>
    internal bool Advance(Transform? ears)
    {
        float speed = MathF.Max(Pitch, 0);
        var heard = Audio.Mixer is null ? default : HeardFrom(ears, speed);
        double seconds = IsPaused ? 0 : (double)Time.TickSeconds * speed;

        main.Advance(seconds, heard, Loop);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            oneShots[i].Advance(seconds, heard, loops: false);
            if (oneShots[i].IsUnderWay)
                continue;

            oneShots[i].GiveBack();
            oneShots.RemoveAt(i);
        }
        return isListed = HasSound;
    }

    void Enlist()
    {
        if (isListed)
            return;

        isListed = true;
        lastDistance = float.NaN;
        Audio.Enlist(this);
    }

    Hearing HeardFrom(Transform? ears, float speed)
    {
        float volume = Mute || IsPaused || Group.Muted || speed == 0 ? 0 : Maths.Clamp01(Volume);
        if (ears is null || SpatialBlend <= 0 || !HasSound)
            return new(new(volume), speed);

        var offset = ears.InverseTransformDirection(Transform.Position - ears.Position);
        float distance = offset.Length();
        var placed = Acoustics.Panning(offset) * Acoustics.Attenuation(distance, MinDistance, MaxDistance);
        float doppler = Acoustics.Doppler((distance - lastDistance) / Time.TickSeconds, DopplerLevel);
        lastDistance = distance;
        return new(Maths.Lerp(Vector2.One, placed, SpatialBlend) * volume, speed * doppler);
    }
}
