/*
 * Plays three launches that build on one another through the save. The first starts with none,
 * sets the volumes, the money and the quality, and leaves the game and enters it again. The second
 * checks those values and switches to Chinese. The third finds that language in force and starts a
 * new game, which must clear the money and keep the settings.
 */
using Game;
using Game.GlobalComponent;
using Game.UI;

namespace Workbench;

/// <summary>A new player goes through every menu and in and out of the game, and finds everything kept at the next launches.</summary>
sealed class FirstLaunch : Scenario
{
    /// <summary>
    /// Four digits, so that the menu has to show it with a separator, as "1,234".
    /// </summary>
    const int Earnings = 1234;

    public override Action<Play>[] Launches => [WithNoSave, WithTheSave, InChinese];

    static void WithNoSave(Play play)
    {
        PassTheDeviceTest(play);
        ChangeTheVolumes(play);
        StartANewGame(play);
        // Set only after the new game has begun, since starting one puts the money back to 0.
        PlayerInfoManager.Money = Earnings;
        ChangeTheQualityWhilePaused(play);

        play.Click("Exit to menu");
        play.Expect("leaving asks first", play.Sees("Exit game") && play.Sees("Are you sure?"));
        play.Press(Key.Escape);
        // The first Escape closes just the question and leaves the game paused, so it takes a
        // second one to resume.
        play.Expect("Esc answers no, and only that", !play.Sees("Are you sure?") && GameplayUtils.OnPause);
        play.Press(Key.Escape);
        play.Expect("Esc resumes", !GameplayUtils.OnPause && !AudioGroup.World.Muted);

        play.LeaveToMenu();
        play.Expect("the menu shows the money", play.Sees("1,234"));
        play.Click("Continue");
        play.UntilPlaying();
        play.Expect("the second visit runs, with the money", !GameplayUtils.OnPause && PlayerInfoManager.Money == Earnings);
    }

    static void WithTheSave(Play play)
    {
        play.EnterGame();
        play.Expect("the money is kept", PlayerInfoManager.Money == Earnings);
        play.Expect("the quality is still Low", QualityManager.QualityLvl == QualityLvls.Low && GraphicsQuality.Detail == Detail.Low);
        play.ExpectNear("the view distance", 100, Camera.Main!.FarClip, 0);
        // The music was dragged with a slider and may be slightly off. The effects were set by a
        // toggle, so they must be exactly half.
        play.ExpectNear("the music volume", 0.3f, SoundManager.instance.GetMusicValue(), 0.01f);
        play.ExpectNear("the effects volume", 0.5f, SoundManager.instance.GetSoundValue(), 0);

        play.LeaveToMenu();
        play.Click("中文");
        // The old label must be gone too, without a restart or a change of scene.
        play.Expect("the labels change at once", play.Sees("继续游戏") && !play.Sees("Continue"));
        play.Click("退出");
        play.Expect("Exit quits", Application.IsQuitRequested);
    }

    static void InChinese(Play play)
    {
        // The notice that was absent from the first launch must appear now, as the language chosen
        // in the second has been kept.
        play.Until("the notice shows", () => play.Sees("健康游戏提示"));
        play.ExpectNear("the notice's time", 3, play.Until("the notice goes", () => !play.Sees("Notice")), 0.1f);
        play.UntilMenu();
        play.Click("新的游戏");
        // No is tried first, while there is still money to lose.
        play.Click("否");
        play.Expect("answering no keeps the money", PlayerInfoManager.Money == Earnings);
        play.Click("新的游戏");
        play.Click("是");
        play.UntilPlaying();
        play.Expect("a new game keeps only the settings", PlayerInfoManager.Money == 0 && QualityManager.QualityLvl == QualityLvls.Low);
    }

    static void PassTheDeviceTest(Play play)
    {
        float waited = play.Until("the device test begins", () => play.Sees("Checking your computer"));
        // The device test must show within 0.2 seconds, which leaves no time for the notice that
        // stays up for 3.
        play.Expect("no notice came first", waited < 0.2f);
        play.Expect("the log tells of the empty save", play.Logged.Contains("List of keys is empty."));
        // Matches a text of exactly three characters such as "35%", so the count is caught in its
        // thirties, on the way up.
        play.Until("the percentage rises", () => WidgetFinder.VisibleTexts().Any(static text => text is ['3', _, '%']));
        play.LookAtScreen("device-test");

        play.UntilMenu();
        play.LookAtScreen("menu");
        // Waits, as the record may be written a little after the menu appears. The value is kept
        // as JSON along with its type.
        play.Until("the test is on record", static () =>
            Preferences.GetString("v1_3_PerformanceDetected") == """{"$content":true,"$type":"System.Boolean"}""");
    }

    static void ChangeTheVolumes(Play play)
    {
        play.Click("Settings");
        play.Settle();
        play.Slide("MusicSlider", 0.3f);
        play.Click("SoundToggle");
        play.Expect("the effects are off", SoundManager.instance.GetSoundValue() == 0 && play.Sees("0%"));
        // Switching on again does not bring back an earlier volume but sets one half, the value
        // that the next launch expects.
        play.Click("SoundToggle");
        play.Expect("they come back at half", play.Sees("50%"));
        play.LookAtScreen("settings");
        play.Press(Key.Escape);
    }

    static void StartANewGame(Play play)
    {
        play.Settle();
        play.Click("New Game");
        play.Settle();
        play.Expect("a new game asks first", play.Sees("Start a new game? All progress will be lost."));
        play.LookAtScreen("new-game");
        play.Click("Yes");
        var loader = Scenes.Find<AsyncSceneLoader>()!;
        // The spinner rests for half a second and then turns by -5 every tenth of a second. Two
        // more steps take it from -5 to -15 in 0.2 seconds.
        play.ExpectNear("the spinner's rest", 0.5f, play.Until("the spinner turns", () => loader.angle == -5), 0.05f);
        play.ExpectNear("two more steps", 0.2f, play.Until("it turns on", () => loader.angle == -15), 0.01f);
        play.Expect("the bar is filling", loader.progress > 0.3f);
        play.LookAtScreen("loading");
        play.UntilPlaying();
        play.LookAtScreen("game");
    }

    static void ChangeTheQualityWhilePaused(Play play)
    {
        play.Press(Key.Escape);
        // Taken as soon as the game is paused, and compared at the end: the waits in between must
        // not move the game's clock.
        float pausedAt = Time.Now;
        play.Settle();
        play.LookAtScreen("pause");
        play.Click("Settings");
        play.Expect("a first start picks Ultra", QualityManager.QualityLvl == QualityLvls.Ultra && play.Sees("650 m"));
        play.Settle();
        play.Slide("DistanceSlider", 0.2f);
        play.ExpectNear("the view distance that was dragged to", 250, Camera.Main!.FarClip, 2);
        // Ultra is already chosen, but clicking it again must replace the dragged 250 m with its
        // own 650. The fog ends at half of that, 325.
        play.Click("Ultra");
        play.Settle();
        play.Expect("Ultra sees 650 m, with fog to 325", Camera.Main.FarClip == 650 && Atmosphere.Current is { HasFog: true, FogEnd: 325 });

        play.Click("Low");
        play.LookAtScreen("waiting");
        float covered = play.Until("the waiting panel goes", () => !play.Sees("PanelWaiting"));
        // Dividing the seconds by the length of a tick gives frames, and the panel must stay for
        // ten of them.
        play.ExpectNear("the waiting panel's frames", 10, covered / Time.TickSeconds, 0.1f);
        play.Expect("Low sees 100 m, with no fog", Camera.Main.FarClip == 100 && !Atmosphere.Current.HasFog);
        // The world's sounds are muted by the pause, while those of the interface must still be
        // heard.
        play.Expect("the world stood still and silent", Time.Now == pausedAt && AudioGroup.World.Muted && !AudioGroup.Interface.Muted);
        play.Press(Key.Escape);
        play.Settle();
    }
}
