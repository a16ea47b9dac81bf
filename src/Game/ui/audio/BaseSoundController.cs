namespace Game.UI;

/// <summary>Makes the audio source on its object follow the player's volume.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>The share of the player's volume that this source plays at.</summary>
    public float VolumeEffect = 1;

    /// <summary>Falls silent while the game is paused.</summary>
    public bool IsInGameSound;
    public bool IsMusicPlayer;

    AudioSource? audioSource;
    float volumeValue;

    /// <summary>Silenced by its owner, whatever the player's volume.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    SoundManager.SoundType Kind =>
        IsMusicPlayer ? SoundManager.SoundType.Music : IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound;

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        if (audioSource is null)
            return;

        Follow(SoundManager.instance.GetValueByType(Kind));
        SoundManager.instance.AddValueChangeByType(Kind, Follow);
    }

    void Follow(float volume)
    {
        volumeValue = VolumeEffect * volume;
        ApplyVolume();
    }

    void ApplyVolume() => audioSource.OrNull()?.Volume = Mute ? 0 : volumeValue;
}
