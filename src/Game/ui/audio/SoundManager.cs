namespace Game.UI;

/// <summary>The player's two volumes, and the sounds that follow them.</summary>
public sealed class SoundManager
{
    public enum SoundType
    {
        /// <summary>The interface, which stays audible while the game is paused.</summary>
        Sound,
        Music,
        GameSound,
    }

    /// <summary>Hears the volume to play at, which is 0 while its kind of sound is muted.</summary>
    public delegate void ValueChanged(float value);

    readonly List<ValueChanged> soundChanged = [], musicChanged = [], gameSoundChanged = [];

    public static SoundManager instance { get; } = new();

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(GetSoundValue());
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;

            // The group also silences one-shots that are already ringing, which no listener looks after.
            AudioGroup.World.Muted = value;
            SetSoundValue(GetSoundValue());
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(GetMusicValue());
        }
    }

    /// <summary>The effects volume, from 0 to 1, muted or not.</summary>
    public float GetSoundValue() => BaseProfile.SoundVolume;

    public float GetMusicValue() => BaseProfile.MusicVolume;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? GetMusicValue() : GetSoundValue();

    public void SetSoundValue(float value)
    {
        Notify(soundChanged, SoundMuted ? 0 : value);
        Notify(gameSoundChanged, GameSoundMuted ? 0 : value);
        BaseProfile.SoundVolume = value;
    }

    public void SetMusicValue(float value)
    {
        Notify(musicChanged, MusicMuted ? 0 : value);
        BaseProfile.MusicVolume = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    /// <summary>A listener that is a method of a component is dropped once that component is destroyed.</summary>
    public void AddValueChangeByType(SoundType type, ValueChanged valueChanged)
    {
        var listeners = type switch
        {
            SoundType.Sound => soundChanged,
            SoundType.Music => musicChanged,
            SoundType.GameSound => gameSoundChanged,
            _ => null,
        };
        listeners?.Add(valueChanged);
    }

    public void PlaySoundAtPosition(AudioClip clip, Vector3 position, SoundType soundType) =>
        AudioSource.PlayAt(clip, position, GetValueByType(soundType));

    static void Notify(List<ValueChanged> listeners, float value)
    {
        listeners.RemoveAll(static listener => listener.Target is SceneItem owner && !owner.Exists());

        // By index, because a listener may bring a new sound to life.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](value);
    }
}
