using Game;
using Game.UI;

namespace Workbench;

/// <summary>
/// The menu's first questions and its credits; then the test yard, where the camera modes, the demonstrations,
/// the click-to-move character and the touch layouts are tried one by one.
/// </summary>
sealed class Yard : Scenario
{
    static readonly string[] Music = ["Used music:", "Updraft theme", "Ocean Drive", "Low Tide", "Redline", "Night Shift"];

    public override Action<Play>[] Launches => [FirstMenu, LaterMenu];

    static AudioSource MusicSource => BackgroundMusic.Instance.GetAudioSource();

    static void FirstMenu(Play play)
    {
        play.ArrangeSave(static () => BaseProfile.StoreValue(true, nameof(SystemSettingsList.PerformanceDetected)));
        play.UntilScene(nameof(Constants.Scenes.Menu));
        play.Until("the privacy notice shows", () => play.Sees("AcceptPrivacy"));
        play.Settle();
        play.Expect("it says what is kept", play.Sees(LocalizationManager.TextOf("privacy.text")));
        play.Expect("the music is silent meanwhile", MusicSource.Volume == 0);
        play.Expect("the banner waits", !play.Sees("Banner"));
        play.LookAtScreen("privacy");

        play.Click("AcceptPrivacy");
        play.Expect("the accept sound comes first", MusicSource.Volume == 0);
        play.ExpectNear("the music's wait", 0.9f, play.Until("the music plays", () => MusicSource is { IsPlaying: true, Volume: > 0 }), 0.1f);
        play.Until("the banner comes in", () => play.Sees("Banner"));
        play.Settle();
        play.LookAtScreen("banner");

        play.ClickText("credits.title");
        var credits = play.Reach("CreditsPanel").Object.GetInChildren<CreditsManager>()!;
        play.Expect($"the credits end with the music, not {string.Join(", ", credits.CreditsLines[^7..])}",
            credits.CreditsLines[^7..^1].SequenceEqual(Music) && credits.CreditsLines[^1] == " ");
        play.Pass(4);
        play.LookAtScreen("credits");
        play.Until("the music is named", () => play.Sees("Used music:"), withinSeconds: 40);
        play.Picture("credits-music");
        play.Press(Key.Escape);

        play.ClickText("menu.new");
        play.ClickText("common.yes");
        play.UntilPlaying();
        play.LeaveToMenu();
        play.Expect("a new game asks nothing again", !play.Sees("PrivacyPanel") && !play.Sees("Banner"));
    }

    static void LaterMenu(Play play)
    {
        play.UntilScene(nameof(Constants.Scenes.Menu));
        play.Tick(5);
        play.Expect("the next launch asks nothing", !play.Sees("PrivacyPanel") && !play.Sees("Banner") && MusicSource.Volume > 0);
    }
}
