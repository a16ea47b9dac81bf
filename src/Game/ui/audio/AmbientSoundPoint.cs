using Game.Character;
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// Plays looping background sounds while the player is inside: the hum of the streets, a park, the sea. A sphere is measured
/// twice a second, a box waits for the player's hearing to touch it. An outer zone sinks to its low level while a zone
/// inside it plays, and near its own edge.
/// </summary>
public sealed class AmbientSoundPoint : Component
{
    public enum ZoneType
    {
        Sphere,
        Box,
    }

    /// <summary>One loop of a zone. Volumes run from 0 to 1.</summary>
    public sealed class AmbientPoint
    {
        public string Name = "";
        public required AudioClip AmbientSound;
        public float MaxVolume = 1;
        public float MinVolume;

        /// <summary>Its own level, before the player's volume.</summary>
        public float CurrentVolume { get; internal set; }

        public AudioSource? Source { get; internal set; }
    }

    public const string AmbiantSoundLayerName = "AmbiantSound", PointsParetName = "AudioSorses";

    /// <summary>The share of the way to the target level that a second makes up.</summary>
    const float MuteLerpSpeed = 0.5f;

    /// <summary>Seconds between looks at where the player is, and before the first.</summary>
    const float DetectTimeOut = 0.5f;

    /// <summary>Beyond this share of its reach a zone keeps to its low level.</summary>
    const float MuteLerpSensitivity = 0.9f;

    /// <summary>A box's volume is switched on this many metres before the player could reach it.</summary>
    const float SwithOfset = 20;
    const float FadeTolerance = 0.001f;

    public ZoneType CurrZoneType = ZoneType.Sphere;

    /// <summary>The radius of a sphere, in metres. A box replaces it with the mean of its sides, but keeps it as the reach of its loops.</summary>
    public float SwitchingDistance = 10;

    /// <summary>The sides of a box, in metres, centred on the zone.</summary>
    public Vector3 BoxRect;

    /// <summary>Loops, one source each.</summary>
    public required Template<AudioSource> AudioPointTemplate;
    public AmbientPoint[] AmbientPoints = [];

    Transform? pointsParent;
    AmbientSoundPoint[] ambientSoundPoints = [];
    float currentVolume;
    bool muting, softStopping, isSetUp;

    public bool IsPlaing { get; private set; }

    public BoxCollider? BoxTrigger { get; private set; }

    static Transform? player => PlayerManager.Current?.Player.Transform;

    protected override void OnFirstFrame()
    {
        currentVolume = SoundManager.instance.GetSoundValue();
        SoundManager.instance.AddValueChangeByType(SoundManager.SoundType.GameSound, OnVolumeChanged);
        CallAfter(DetectTimeOut, SetUp);
    }

    protected override void OnFrame()
    {
        if (softStopping)
        {
            if (FadeStep(toLow: true))
                StopAll();
        }
        else if (IsPlaing)
            FadeStep(toLow: muting);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        softStopping = false;
        if (!IsPlaing)
            PlayAll();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        IsPlaing = false;
        softStopping = true;
    }

    // The listener hears the in-game volume itself, which is 0 while the game is paused.
    void OnVolumeChanged(float value) => currentVolume = value;

    void SetUp()
    {
        pointsParent = Transform.Root.Find(PointsParetName) ?? Transform.Root;
        ambientSoundPoints = [.. Object.GetAllInChildren<AmbientSoundPoint>(includeInactive: true)];
        Object.Layer = Layers.AmbiantSound;
        for (int i = 0; i < AmbientPoints.Length; i++)
        {
            var point = AmbientPoints[i];
            var source = point.Source = PoolManager.Instance.GetFromPool(AudioPointTemplate, Transform.Position, Quaternion.Identity);
            source.Transform.SetParent(pointsParent);
            source.Object.Name = $"{Object.Name}_{i}";
            (source.Clip, source.Loop, source.MaxDistance) = (point.AmbientSound, true, SwitchingDistance);
            point.CurrentVolume = point.MinVolume;
            source.Volume = point.CurrentVolume * currentVolume;
        }

        if (CurrZoneType == ZoneType.Box)
        {
            BoxTrigger = Object.Add(new BoxCollider { IsTrigger = true, Size = BoxRect });
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3;
        }
        isSetUp = true;
        Detect();
        CallEvery(DetectTimeOut, DetectTimeOut, Detect);
    }

    void Detect()
    {
        if (!isSetUp || player is not { } listener)
            return;

        float distance = Vector3.Distance(Transform.Position, listener.Position);
        if (CurrZoneType == ZoneType.Sphere)
        {
            if (distance < SwitchingDistance && !IsPlaing)
                PlayAll();
            else if (distance > SwitchingDistance && IsPlaing)
                StopAll();
        }
        else
            BoxTrigger!.Enabled = distance < SwitchingDistance + SwithOfset;

        muting = distance > MuteLerpSensitivity * SwitchingDistance || AnotherIsPlaying();
    }

    bool AnotherIsPlaying()
    {
        foreach (var zone in ambientSoundPoints)
        {
            if (zone != this && zone.IsPlaing)
                return true;
        }
        return false;
    }

    /// <summary>Loops that are still fading out carry on from where they are, rather than jump back to their start.</summary>
    void PlayAll()
    {
        foreach (var point in AmbientPoints)
        {
            if (point.Source is { IsPlaying: false } source)
                source.Play();
        }
        IsPlaing = true;
    }

    void StopAll()
    {
        foreach (var point in AmbientPoints)
            point.Source?.Stop();
        (IsPlaing, softStopping) = (false, false);
    }

    /// <summary>Moves every loop a little towards its low or its high level. True once all of them are there.</summary>
    bool FadeStep(bool toLow)
    {
        float share = Maths.Clamp01(Time.Delta * MuteLerpSpeed);
        bool allReached = true;
        foreach (var point in AmbientPoints)
        {
            float target = toLow ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume = Maths.Lerp(point.CurrentVolume, target, share);
            if (point.Source is not { } source)
                continue;

            source.Volume = point.CurrentVolume * currentVolume;
            allReached &= toLow ? source.Volume <= target + FadeTolerance : source.Volume >= target - FadeTolerance;
        }
        return allReached;
    }
}
