/*
 * Checks how pause, mute and the volume settings combine into the volume of an AudioSource. Source
 * pairs a source with the controller under test, and SoundManager supplies the shared settings.
 */
using Game;
using Game.UI;

namespace Tests;

public sealed class VolumeTests : WorldTest
{
    [Fact]
    public void APauseSilencesTheWorldButNotTheInterfaceOrTheMusic()
    {
        AudioSource[] sources =
            [Source(new() { IsInGameSound = true }), Source(new() { VolumeEffect = 0.5f }), Source(new() { IsMusicPlayer = true })];
        Time.Scale = 0.5f;
        GameplayUtils.PauseGame();
        // A second pause must not overwrite the remembered scale of 0.5 with zero; the scale
        // checked after resuming would show it.
        GameplayUtils.PauseGame();
        SoundManager.instance.SetSoundValue(0.5f);
        // The world sound is silent, the interface sound is 0.5 × 0.5 = 0.25, and the music
        // ignores the sound setting.
        Assert.Equal([0, 0.25f, 1], sources.Select(source => source.Volume));

        GameplayUtils.ResumeGame();
        Assert.Equal([0.5f, 0.25f, 1], sources.Select(source => source.Volume));
        Assert.Equal(0.5f, Time.Scale);

        // The scale to resume at is remembered for the whole run.
        Time.Scale = 1;
        GameplayUtils.PauseGame();
        GameplayUtils.ResumeGame();
    }

    [Fact]
    public void AVolumeSetWhileMutedIsSavedAndHeardAfterwards()
    {
        var controller = new BaseSoundController { IsMusicPlayer = true };
        var music = Source(controller);
        SoundManager.instance.MusicMuted = controller.Mute = true;
        SoundManager.instance.SetMusicValue(0.3f);
        SoundManager.instance.MusicMuted = false;
        // The controller's own mute still holds the source at zero, yet 0.3 has already reached
        // the profile.
        Assert.Equal((0, 0.3f), (music.Volume, BaseProfile.MusicVolume));

        controller.Mute = false;
        Assert.Equal(0.3f, music.Volume);
    }

    static AudioSource Source(BaseSoundController controller)
    {
        var source = new SceneObject("Sound").Add<AudioSource>();
        source.Object.Add(controller);
        return source;
    }
}
