namespace Game.UI;

/// <summary>The car radio. It borrows the music source, and its stations seem to play on while it is tuned away from them.</summary>
public sealed class RadioManager : Manager<RadioManager>
{
    public const string AxisName = "Radio";

    /// <summary>No track is joined in its last seconds.</summary>
    const float ClipOffset = 1.5f;

    /// <summary>Shown while the radio plays.</summary>
    public SceneObject? RadioPanel;
    public Image? RadioLogoImage;
    public Label? RadioNameText;
    public required List<RadioStation> Stations;

    /// <summary>A timed quest has the music source.</summary>
    public bool BlockRadio;

    int currentRadioIndex;
    bool isPlay;
    float prevRadioInput;

    /// <summary>Null while the radio is off.</summary>
    public RadioStation? TunedStation => isPlay ? Stations[currentRadioIndex] : null;

    static AudioSource Source => BackgroundMusic.Instance.GetAudioSource();

    public void EnableRadio()
    {
        if (BlockRadio || Stations.Count == 0)
            return;

        RadioPanel?.SetActive(true);
        (isPlay, prevRadioInput) = (true, 0);
        currentRadioIndex = Dice.Shared.Range(0, Stations.Count);
        EnableStation(Stations[currentRadioIndex]);

        // Or each would be silent for a moment when it first comes on.
        foreach (var track in Stations.SelectMany(station => station.AudioClips))
            track.Prepare();
    }

    public void DisableRadio()
    {
        if (!isPlay)
            return;

        RadioPanel?.SetActive(false);
        isPlay = false;
        Source.Stop();
        Mute(false);
    }

    public void NextStation() => TurnDial(1);

    public void PrevStation() => TurnDial(-1);

    public void SetRadioMuteStatus(bool status)
    {
        if (!isPlay)
            return;

        if (status)
            Source.Pause();
        else
            Source.Resume();
        Mute(status);
    }

    protected override void OnCreate()
    {
        UIGame.Current?.OnPausePanelOpen += () => SetRadioMuteStatus(true);
        UIGame.Current?.OnPausePanelClose += () => SetRadioMuteStatus(false);
    }

    /// <summary>The way to the menu leads through the pause panel, and the source outlives the scene.</summary>
    protected override void OnDestroy() => Mute(false);

    protected override void OnFrame()
    {
        if (!isPlay || GameplayUtils.OnPause)
            return;

        float input = Controls.GetAxis(AxisName);
        if (input == 0 && prevRadioInput > 0)
            NextStation();
        else if (input == 0 && prevRadioInput < 0)
            PrevStation();
        prevRadioInput = input;
    }

    protected override void OnPhysicsStep()
    {
        if (TunedStation is { AudioClips.Length: > 0 } station && Source is { IsPlaying: false, IsPaused: false })
            Play(station.PickAnotherTrack(), from: 0);
    }

    static void Mute(bool isMuted) => BackgroundMusic.Current?.Object.Get<BaseSoundController>()?.Mute = isMuted;

    static void Play(AudioClip track, float from)
    {
        Source.Clip = track;
        Source.Play();
        Source.Position = from;
    }

    void TurnDial(int steps)
    {
        if (TunedStation is not { } left)
            return;

        (left.LastTime, left.LastClipTime) = (Time.Now, Source.Position);
        currentRadioIndex = (currentRadioIndex + steps + Stations.Count) % Stations.Count;
        EnableStation(Stations[currentRadioIndex]);
    }

    void EnableStation(RadioStation station)
    {
        Announce(station);
        if (station.AudioClips.Length == 0)
        {
            Source.Stop();
            return;
        }

        var track = station.AudioClips[station.CurrentClipIndex];
        float reached = station.LastClipTime + Time.Now - station.LastTime;
        bool isStillOn = reached + ClipOffset < track.Length;
        if (!isStillOn || !station.StationEnabled)
            track = station.PickAnotherTrack();

        float latest = MathF.Max(0, track.Length - ClipOffset);
        Play(track, from: isStillOn ? MathF.Min(reached, latest) : Dice.Shared.Range(0, latest));
        station.StationEnabled = true;
    }

    void Announce(RadioStation station)
    {
        RadioLogoImage?.Sprite = station.LogoSprite;
        RadioNameText?.Text = station.Name;
        if (RadioNameText is not null)
            Log.Info($"广播：{station.Name}");
        InGameLogManager.Current?.RegisterNewMessage(MessageType.RadioName, station.Name);
    }

    public sealed class RadioStation
    {
        public required string Name;
        public Sprite? LogoSprite;
        public AudioClip[] AudioClips = [];
        public int CurrentClipIndex;

        /// <summary>It has been tuned in before.</summary>
        public bool StationEnabled;

        /// <summary>The game time at which it was tuned away from, and the seconds that its track had played by then.</summary>
        public float LastTime, LastClipTime;

        /// <summary>Any but the current one, unless that is all it has.</summary>
        internal AudioClip PickAnotherTrack()
        {
            if (AudioClips.Length > 1)
                CurrentClipIndex = (CurrentClipIndex + Dice.Shared.Range(1, AudioClips.Length)) % AudioClips.Length;
            return AudioClips[CurrentClipIndex];
        }
    }
}
