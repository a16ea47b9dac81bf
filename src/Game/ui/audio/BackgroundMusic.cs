using Game.Character;
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>Owns the one music source, for the whole run. It plays the menu's tracks, and the loop of a timed quest.</summary>
public sealed class BackgroundMusic : Manager<BackgroundMusic>
{
    const string FirstPlayKey = "isFirstPlay";

    /// <summary>The menu's tracks.</summary>
    public AudioClip[] Clips = [];
    public AudioClip? TimeQuestClip;

    /// <summary>The share of the player's music volume that it plays at, once that has been changed.</summary>
    public float MusicVolumeFactor = 0.5f;

    bool playClips;

    public AudioSource GetAudioSource() => Require<AudioSource>();

    public void PlayTimeQuestClip()
    {
        RadioManager.Current?.DisableRadio();
        RadioManager.Current?.BlockRadio = true;
        var source = GetAudioSource();
        source.Clip = TimeQuestClip;
        source.Loop = true;
        if (!source.IsPlaying)
            source.Play();
    }

    public void StopTimeQuestClip()
    {
        GetAudioSource().Stop();
        GetAudioSource().Loop = false;
        RadioManager.Current?.BlockRadio = false;
        if (PlayerInteractionsManager.Current is { inVehicle: true, LastDrivableVehicle.Specifics.HasRadio: true })
            RadioManager.Current?.EnableRadio();
    }

    protected override void OnCreate()
    {
        if (Current == this)
            TakeOver();
        else
            Object.Destroy();

        if (Preferences.GetInt(FirstPlayKey, 1) == 1)
        {
            Preferences.SetInt(FirstPlayKey, 0);
            QualityManager.ChangeQuality(QualityLvls.Ultra, setNow: true);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (playClips && Clips.Length > 0 && !GetAudioSource().IsPlaying)
            PlayAnotherTrack();
    }

    protected override void OnDestroy() => Scenes.Loaded -= StartOver;

    void TakeOver()
    {
        Object.KeepAcrossScenes();
        GetAudioSource().Volume = SoundManager.instance.GetMusicValue();
        SoundManager.instance.AddValueChangeByType(SoundManager.SoundType.Music, FollowVolume);
        Scenes.Loaded += StartOver;
        StartOver(Scenes.ActiveName);
    }

    void FollowVolume(float musicVolume) => GetAudioSource().Volume = MusicVolumeFactor * musicVolume;

    void StartOver(string loadedScene)
    {
        playClips = Scenes.ActiveName == nameof(Constants.Scenes.Menu) && PerformanceDetecting.IsDetected;
        GetAudioSource().Stop();

        // A lone track would follow itself anyway, and as a loop it does so without a gap.
        GetAudioSource().Loop = playClips && Clips.Length == 1;
    }

    void PlayAnotherTrack()
    {
        var source = GetAudioSource();
        int index = Dice.Shared.Range(0, Clips.Length);
        source.Clip = Clips[Clips[index] == source.Clip ? (index + 1) % Clips.Length : index];
        source.Play();
    }
}
