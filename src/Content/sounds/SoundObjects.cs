using Game.UI;
using static Game.UI.PointSoundManager;

namespace Content.Sounds;

/// <summary>The objects that give a scene its sound.</summary>
public static class SoundObjects
{
    /// <summary>Leaves the effects room over the music.</summary>
    const float MusicShare = 0.5f;

    static readonly Template<AudioSource> Near = Speaker("PointSound", fullWithin: 9, silentBeyond: 120);
    static readonly Template<AudioSource> Close = Speaker("PointSound3D", fullWithin: 5, silentBeyond: 70);
    static readonly Template<AudioSource> Far = Speaker("PointSoundFar", fullWithin: 28, silentBeyond: 450);
    static readonly Template<AudioSource> Everywhere = new("PointSoundFlat", root => root.Add(new AudioSource { Group = AudioGroup.World }));

    /// <summary>The music player. Any scene may add one: the first stays for the whole run, and the others leave again.</summary>
    public static BackgroundMusic AddBackgroundMusic()
    {
        var player = new SceneObject("BackgroundMusic");
        player.Add(new AudioSource { Group = AudioGroup.Music });
        var music = player.Add(new BackgroundMusic
        {
            Clips = [MenuTune.Clip],
            TimeQuestClip = TimedQuestTune.Clip,
            MusicVolumeFactor = MusicShare,
        });

        // With the same share, so that the music does not jump when the player first touches its slider.
        player.Add(new BaseSoundController { IsMusicPlayer = true, VolumeEffect = MusicShare });
        return music;
    }

    /// <summary>The voice of every button and toggle. It lasts the run, so a click that leaves the scene is not cut off.</summary>
    public static void AddClickSounds()
    {
        var speaker = new SceneObject("ClickSounds");
        speaker.Add<AudioSource>();
        speaker.Add<BaseSoundController>();
        speaker.Add(new ClickSounds { Click = InterfaceSounds.Click, ToggleOn = InterfaceSounds.ToggleOn, ToggleOff = InterfaceSounds.ToggleOff });
        speaker.KeepAcrossScenes();
    }

    /// <summary>The manager of one-shot sounds, with all its clips. The scene also needs a pool manager.</summary>
    public static PointSoundManager AddPointSounds() => new SceneObject("PointSoundManager").Add(new PointSoundManager
    {
        pointSound = Near,
        SamplePointSound3D = Close,
        AudioClips =
        [
            .. Of(TypeOfSound.Explosion, Far, ImpactSounds.Explosions),
            .. Of(TypeOfSound.hit, Near, ImpactSounds.Punches),
            .. Of(TypeOfSound.CarHit, Near, ImpactSounds.CarBumps),
            .. Of(TypeOfSound.CarHitHuman, Near, ImpactSounds.CarOnBody),
            .. Of(TypeOfSound.CarHitCar, Near, ImpactSounds.CarCrashes),
            .. Of(TypeOfSound.Klaxon, Near, MachineSounds.Horns),
            .. Of(TypeOfSound.StrongCarHit, Near, ImpactSounds.CarWrecks),
            .. Of(TypeOfSound.KickHumen, Near, ImpactSounds.BodyKicks),
            .. Of(TypeOfSound.KickCar, Near, ImpactSounds.CarKicks),
            .. Of(TypeOfSound.KickObj, Near, ImpactSounds.ObjectKicks),
            .. Of(TypeOfSound.NormalLanding, Near, HeroSounds.Landings),
            .. Of(TypeOfSound.HardLanding, Near, HeroSounds.HeavyLanding),
            .. Of(TypeOfSound.RopeShoot, Everywhere, HeroSounds.RopeShots),
            .. Of(TypeOfSound.Mech, Near, MachineSounds.MechStomp),
            .. Of(TypeOfSound.TransformationMain, Everywhere, MachineSounds.Transformation),
            .. Of(TypeOfSound.GetAchievment, Everywhere, InterfaceSounds.Achievement),
            .. Of(TypeOfSound.GetCollectionItem, Everywhere, InterfaceSounds.Collected),
            .. Of(TypeOfSound.Fail, Everywhere, InterfaceSounds.Refusal),
            new() { name = "QwestFailed", clip = InterfaceSounds.QuestFailed, specificPointSound = Everywhere },
        ],
    });

    static IEnumerable<AudioClipConfig> Of(TypeOfSound type, Template<AudioSource> speaker, params AudioClip[] takes) =>
        takes.Select(take => new AudioClipConfig { name = take.Name, type = type, clip = take, specificPointSound = speaker });

    static Template<AudioSource> Speaker(string name, float fullWithin, float silentBeyond) => new(name, root =>
        root.Add(new AudioSource { Group = AudioGroup.World, SpatialBlend = 1, MinDistance = fullWithin, MaxDistance = silentBeyond }));
}
