using Game.GlobalComponent;

namespace Game.UI;

/// <summary>Plays one-shot sounds at places in the world, on pooled sources, at the in-game volume.</summary>
public sealed class PointSoundManager : Manager<PointSoundManager>
{
    /// <summary>A clip that can be asked for by its name or by its type.</summary>
    public sealed class AudioClipConfig
    {
        public string name = "";
        public TypeOfSound type = TypeOfSound.None;
        public AudioClip? clip;
        public float volume = 1;

        /// <summary>Plays it in place of <see cref="pointSound"/>.</summary>
        public Template<AudioSource>? specificPointSound;
    }

    public required Template<AudioSource> pointSound;
    public required Template<AudioSource> SamplePointSound3D;
    public float Volume = 1;
    public List<AudioClipConfig> AudioClips = [];

    float currentVolume;

    /// <summary>A missing manager is an error, but no reason to break off whatever made the sound.</summary>
    public static new PointSoundManager? Instance
    {
        get
        {
            if (Current is null)
                Log.Error("PointSoundManager is no initialized");
            return Current;
        }
    }

    /// <summary>Plays one of that type's clips, picked at random.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        using var matching = Scratch<AudioClipConfig>.Rent();
        foreach (var config in AudioClips)
        {
            if (config.type == type)
                matching.List.Add(config);
        }

        if (matching.List.Count == 0)
            Log.Error("Wrong type");
        else
            Play(Dice.Shared.Pick(matching.List), position);
    }

    /// <summary>Plays the last clip of that name.</summary>
    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        AudioClipConfig? named = null;
        foreach (var config in AudioClips)
        {
            if (config.name == soundName)
                named = config;
        }

        if (named?.clip is null)
            Log.Error("Wrong sound name");
        else
            Play(named, position);
    }

    public void PlaySoundAtPoint(Vector3 position, AudioClip? clip, float soundVolume) => PlaySound(clip, position, currentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, AudioClip? clip, Template<AudioSource>? specificPointSound = null) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, AudioClip? clip) => PlaySound(clip, position, currentVolume, SamplePointSound3D);

    /// <summary>Plays at exactly that volume, whatever the player's setting.</summary>
    public void PlaySound(AudioClip? clip, Vector3 position, float volume, Template<AudioSource>? specificPointSound = null)
    {
        var template = specificPointSound ?? pointSound;
        if (clip is null || IsExhausted(template))
            return;

        var source = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(source, clip.Length);
    }

    protected override void OnCreate()
    {
        FollowVolume(SoundManager.instance.GetSoundValue());
        SoundManager.instance.AddValueChangeByType(SoundManager.SoundType.GameSound, FollowVolume);
    }

    /// <summary>A full pool throws, and in such a din one more sound is not missed.</summary>
    static bool IsExhausted(Template template) => PoolManager.Instance.GetConfig(template) is { } pool && pool.ItemsInUse >= pool.MaximumCount;

    void FollowVolume(float effectsVolume) => currentVolume = effectsVolume * Volume;

    void Play(AudioClipConfig config, Vector3 position) =>
        PlaySound(config.clip, position, currentVolume * config.volume, config.specificPointSound);
}
