/*
 * Covers the background music player across scene loads. Both registered scenes add a player of
 * their own, so moving between them would pile up duplicates unless the first one survives alone.
 * Music is held back until the profile records the device test, which PassTheDeviceTest stores
 * directly.
 */
using Content.Sounds;
using Game;
using Game.GlobalComponent;
using Game.UI;

namespace Tests.Sound;

public sealed class BackgroundMusicTests : WorldTest
{
    public BackgroundMusicTests()
    {
        Scenes.Register(new SceneRecipe("Menu", () => SoundObjects.AddBackgroundMusic()));
        Scenes.Register(new SceneRecipe("Game", () => SoundObjects.AddBackgroundMusic()));
    }

    static AudioSource Source => BackgroundMusic.Instance.GetAudioSource();

    [Fact]
    public void OnePlayerLastsTheRunAndPlaysOnlyInTheMenuOnceTheMachineIsTested()
    {
        Enter("Menu");
        var first = Source;
        Assert.False(first.IsPlaying);

        PassTheDeviceTest();
        foreach (string scene in new[] { "Menu", "Game", "Menu" })
        {
            Enter(scene);
            Assert.Same(first, Assert.Single(Scenes.FindAll<AudioSource>()));
            Assert.Equal(scene == "Menu", first.IsPlaying);
        }
    }

    [Fact]
    public void NoTrackFollowsItself()
    {
        PassTheDeviceTest();
        Enter("Menu");
        // With two clips, a picker that could repeat itself would pass twenty rounds about once in
        // a million (0.5 to the power of 20).
        BackgroundMusic.Instance.Clips = [InterfaceSounds.Click, InterfaceSounds.ToggleOn];
        for (int i = 0; i < 20; i++)
        {
            var before = Source.Clip;
            Source.Stop();
            Tick();
            Assert.NotSame(before, Source.Clip);
        }
    }

    [Fact]
    public void TouchingTheSliderDoesNotMakeTheVolumeJump()
    {
        Enter("Menu");
        float before = Source.Volume;
        // Writing back the value just read must change nothing, so getter and setter have to use
        // the same scale.
        SoundManager.instance.SetMusicValue(SoundManager.instance.GetMusicValue());
        Assert.Equal(before, Source.Volume);
    }

    static void PassTheDeviceTest() => BaseProfile.StoreValue(true, nameof(SystemSettingsList.PerformanceDetected));

    static void Enter(string scene)
    {
        Scenes.Load(scene);
        Tick(3);
    }
}
