using Content.City;
using Game;
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.UI;

namespace Workbench;

/// <summary>
/// The menu's first questions and its credits; then the test yard, where the camera modes, the demonstrations,
/// the click-to-move character and the touch layouts are tried one by one.
/// </summary>
sealed class Yard : Scenario
{
    static readonly string[] Music = ["Used music:", "Updraft theme", "Ocean Drive", "Low Tide", "Redline", "Night Shift"];

    public override Action<Play>[] Launches => [FirstMenu, LaterMenu, DownTheMetro, OnFootInTheYard, FirstPersonInTheYard, StillModesInTheYard, ClickToMove, ToolsInTheYard];

    static Transform View => Camera.Main!.Transform;
    static CameraMode Mode => CameraManager.Instance.GetCurrentCameraMode()!;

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

    /// <summary>A train rumbles under the stairs, and the camera comes in close while the hero is on them.</summary>
    static void DownTheMetro(Play play)
    {
        play.EnterGame();
        var head = PortMeridian.Model.PlacesOf(PlaceKind.Metro).First();
        play.StandAt(head.Offset(new(0, 0.2f, -3)), head.Heading);
        play.Pass(1);
        var config = CameraManager.Instance.GetCurrentCameraMode()!.Configuration!;
        float distance = config.GetFloat(config.GetCurrentMode(), "Distance");
        var rumble = EffectManager.Instance.Create(Game.Character.CameraEffects.Type.Earthquake)!;
        play.Expect("nothing rumbles up here", !rumble.Playing);

        play.Down(Key.W);
        play.Until("the ground rumbles", () => rumble.Playing, withinSeconds: 5);
        play.Until("the camera comes in close", () => config.GetFloat(config.GetCurrentMode(), "Distance") < 1.5f, withinSeconds: 5);
        play.Picture("metro-stairs");
        play.Up(Key.W);
        play.Down(Key.S);
        play.Until("the camera goes back out at the top", () => config.GetFloat(config.GetCurrentMode(), "Distance") == distance, withinSeconds: 8);
        play.Up(Key.S);
    }

    static void OnFootInTheYard(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        play.Expect("the yard starts behind the hero", Mode.Type == Modes.Type.ThirdPerson);
        play.Expect("the help box shows", play.SeesOverlay("Press Tab to lock mouse cursor"));
        play.Picture("yard");
        play.Press(Key.H);
        play.Tick();
        play.Expect("H hides it", !play.SeesOverlay("Press Tab to lock mouse cursor"));
        play.Press(Key.H);
        play.Tick();
        play.Expect("H shows it again", play.SeesOverlay("Press Tab to lock mouse cursor"));

        var start = View.Position;
        play.Down(Key.D);
        play.Pass(1);
        play.Expect("holding D shows the full stick on the overlay", Overlay.Texts.Any(static text => text.Contains("XInput: 1.00", StringComparison.Ordinal)));
        play.Up(Key.D);
        play.Pass(1);
        play.Expect("the camera follows the hero to the right", View.Position.X - start.X > 1);

        play.Press(Key.Escape);
        play.ClickOverlay(new(135, 255));
        play.Tick(2);
        play.Expect("the live configuration opens", play.SeesOverlay("Live GUI"));
        play.Picture("live-configuration");
    }

    static void FirstPersonInTheYard(Play play)
    {
        play.EnterYard(Modes.Type.FPS);
        play.Expect("the yard starts in the eyes of the hero", Mode.Type == Modes.Type.FPS);
        play.Pass(1);
        float before = View.EulerAngles.Y;
        for (int i = 0; i < 10; i++)
        {
            play.MoveMouseBy(new(Screen.Width / 10, 0));
            play.Tick();
        }
        play.Pass(1);
        float turned = Maths.DeltaAngle(before, View.EulerAngles.Y);
        play.Expect($"the mouse turns the view to the right, not by {turned} degrees", turned > 2);
        play.Picture("first-person");
    }

    /// <summary>The modes that a developer steers from outside, or that hold still.</summary>
    static void StillModesInTheYard(Play play)
    {
        foreach (var mode in (Modes.Type[])[Modes.Type.Debug, Modes.Type.None])
        {
            play.EnterYard(mode);
            play.Expect($"the yard starts in the {mode} mode", Mode.Type == mode);
            play.Picture($"{mode}".ToLowerInvariant());
        }
    }

    /// <summary>The townsman walks where the right button clicks, and goes for the figure that it clicks by.</summary>
    static void ClickToMove(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson, InputPreset.RTS);
        var walker = Scenes.FindAll<AIController>()[0];
        var figure = Scenes.FindAll<TargetFigure>()[0];
        play.Press(Key.Escape);
        var spot = new Vector3(4, 0, -4);
        play.ClickOn(spot, MouseButton.Right);
        play.Expect($"the click sets where to walk, not {walker.TargetPos}", Vector3.Distance(walker.TargetPos, spot) < 0.5f);
        play.Expect("a white ring marks it", RTSProjector.Instance is { projector: { Enabled: true, Tint: var tint } } && tint == Colour.White);
        play.Until("the townsman gets there", () => Vector3.Distance(walker.Transform.Position with { Y = 0 }, spot) < 1.5f, withinSeconds: 15);
        play.Picture("walked-to-a-click");

        play.ClickOn(figure.Transform.Position + Vector3.Up, MouseButton.Right);
        play.Expect("a click by the figure makes it the enemy", walker.EnemyTarget == figure);
        play.Expect("the ring turns red on it", RTSProjector.Instance!.projector.Tint == AIController.EnemyMark);
        play.Until("the townsman closes in", () => Vector3.Distance(walker.Transform.Position, figure.Transform.Position) < walker.AttackDistance,
            withinSeconds: 20);
        play.Picture("went-for-the-enemy");
    }

    /// <summary>The cheat panel and the test buttons answer the mouse, and the kill key works.</summary>
    static void ToolsInTheYard(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        play.Press(Key.Escape);
        int money = PlayerInfoManager.Money;
        play.ClickOverlay(PanelRow(new(320, 240), 3));
        play.Expect("the cheat adds money", PlayerInfoManager.Money == money + 1000000);

        float health = play.Hero.Health.Current;
        play.ClickOverlay(PanelRow(new(510, 240), 0));
        play.ExpectNear("the test button hurts the hero", health - 100, play.Hero.Health.Current, 0.5f);

        play.Press(Key.KeypadMinus);
        play.Until("the kill key kills the hero", () => play.Hero.IsDead);
        play.Expect("the help box tells how to come back", play.SeesOverlay("Press 'R' to resurect player."));
        play.Picture("tools");
    }

    /// <summary>The middle of a row of an overlay panel, from the top left.</summary>
    static Vector2 PanelRow(Vector2 panel, int row) => panel + new Vector2(90, 26 + row * 26 + 11);
}
