/*
 * Drives the menu and the test yard through a Play, which sends input, passes game time and
 * records expectations and pictures. A launch puts the game into a known state, mostly with
 * EnterYard, then acts, waits for the outcome and compares it with values read beforehand. Overlay
 * buttons are clicked by pixel position, so the rows and offsets used here must keep step with the
 * panels' layout. Escape frees the mouse for those clicks and Tab captures it again for walking
 * and looking. The two menu launches belong together, since the second relies on what the first
 * accepted and stored.
 */
using Content.City;
using Content.Screens;
using Game;
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CharacterController;
using Game.Character.Demo;
using Game.Character.Extras;
using Game.Character.Mobile;
using Game.Effects;
using Game.Items;
using Game.Shop;
using Game.Touch;
using Game.UI;
using Layout = Game.Character.Mobile.MobileControls.Layout;

namespace Workbench;

/// <summary>
/// The menu's first questions and its credits; then the test yard, where the camera modes, the demonstrations,
/// the click-to-move character and the touch layouts are tried one by one.
/// </summary>
sealed class Yard : Scenario
{
    /// <summary>
    /// These are compared in order with the six credits lines before the last, so a track added
    /// here also needs the ranges in FirstMenu widened.
    /// </summary>
    static readonly string[] Music = [CreditsManager.MusicKey, "Updraft theme", "Ocean Drive", "Low Tide", "Redline", "Night Shift"];

    /// <summary>
    /// LaterMenu has to follow FirstMenu: it arranges no save of its own and expects the privacy
    /// notice to have been accepted already.
    /// </summary>
    public override Action<Play>[] Launches => [FirstMenu, LaterMenu, DownTheMetro, OnFootInTheYard, FirstPersonInTheYard, StillModesInTheYard, OverheadModesInTheYard, FollowingModesInTheYard, ClickToMove, ToolsInTheYard, TouchBenchInTheYard, OnScreenStick, TouchLayouts, Demonstrations, StandIn, StandInFromAbove, SeveralPlayers, ZombieHorde];

    /// <summary>
    /// The main camera is looked up afresh at each read, so positions to be compared later must be
    /// copied into a local first.
    /// </summary>
    static Transform View => Camera.Main!.Transform;
    /// <summary>
    /// This assumes that a mode is set. Where the camera may be without one, as in ToolsInTheYard
    /// after the visitor leaves, the manager is asked directly and compared with null.
    /// </summary>
    static CameraMode Mode => CameraManager.Instance.GetCurrentCameraMode()!;

    static AudioSource MusicSource => BackgroundMusic.Instance.GetAudioSource();

    static void FirstMenu(Play play)
    {
        // Performance is marked as detected before the menu loads, so that only the privacy notice
        // and the banner are left to ask for attention.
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
        // Until returns the seconds it waited, so the delay is measured from the click on. The
        // source must be both playing and audible, as it was held at volume 0 until now.
        play.ExpectNear("the music's wait", 0.9f, play.Until("the music plays", () => MusicSource is { IsPlaying: true, Volume: > 0 }), 0.1f);
        play.Until("the banner comes in", () => play.Sees("Banner"));
        play.Settle();
        play.LookAtScreen("banner");

        play.ClickText("credits.title");
        var credits = play.Reach("CreditsPanel").Object.GetInChildren<CreditsManager>()!;
        // The last seven lines are the six tracks and a closing line of one space. The range
        // [^7..^1] leaves that closing line out, and fewer than seven lines would make it throw.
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
        // The hero has been through a new game and back, which shows that starting one does not
        // wipe the stored answer.
        play.Expect("a new game asks nothing again", !play.Sees("PrivacyPanel") && !play.Sees("Banner"));
    }

    static void LaterMenu(Play play)
    {
        play.UntilScene(nameof(Constants.Scenes.Menu));
        // A few ticks pass first, because the check is for things that stay away and would prove
        // little on the menu's first frame.
        play.Tick(5);
        play.Expect("the next launch asks nothing", !play.Sees("PrivacyPanel") && !play.Sees("Banner") && MusicSource.Volume > 0);
    }

    /// <summary>A train rumbles under the stairs, and the camera comes in close while the hero is on them.</summary>
    static void DownTheMetro(Play play)
    {
        play.EnterGame();
        var head = PortMeridian.Model.PlacesOf(PlaceKind.Metro).First();
        // The hero starts 3 behind the place's origin and faces along its heading, so that W takes
        // him down the stairs and S backs him out again.
        play.StandAt(head.Offset(new(0, 0.2f, -3)), head.Heading);
        play.Pass(1);
        var config = CameraManager.Instance.GetCurrentCameraMode()!.Configuration!;
        // The distance is kept from before the descent, because the last wait asks for exactly
        // this value and not merely for a wider view.
        float distance = config.GetFloat(config.GetCurrentMode(), "Distance");
        // Create serves here to get hold of the effect and not to start it: it must be still at
        // the top and be set going by the stairs.
        var rumble = EffectManager.Instance.Create(Game.Character.CameraEffects.Type.Earthquake)!;
        play.Expect("nothing rumbles up here", !rumble.Playing);

        // W stays down through both waits, so the hero keeps descending until the camera has come
        // in; it is let go before S is pressed.
        play.Down(Key.W);
        play.Until("the ground rumbles", () => rumble.Playing, withinSeconds: 5);
        // The configuration's current mode is asked for again at each check, since the distance
        // belongs to whichever mode is in force at that moment.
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
        play.Expect("the title greets the start", play.Sees("YardTitle"));
        play.Picture("yard");
        play.Press(Key.H);
        // The overlay is drawn anew on a tick, so the effect of the key can be read only after one
        // has passed.
        play.Tick();
        play.Expect("H hides it", !play.SeesOverlay("Press Tab to lock mouse cursor"));
        play.Press(Key.H);
        play.Tick();
        play.Expect("H shows it again", play.SeesOverlay("Press Tab to lock mouse cursor"));

        // The view is held behind the hero for a second after the start, and would turn with him.
        play.Until("the view is let go", () => Mode is FollowCameraMode { HeldFrom: null });
        var start = View.Position;
        play.Down(Key.D);
        play.Pass(1);
        play.Expect("holding D shows the full stick on the overlay", Overlay.Texts.Any(static text => text.Contains("XInput: 1.00", StringComparison.Ordinal)));
        play.Up(Key.D);
        play.Pass(1);
        play.Expect("the camera follows the hero to the right", View.Position.X - start.X > 1);
        // The 2.8 covers the time since the start: 2 s in the two passes above and about 0.8 s
        // before them. The title should therefore last some 2.2 s more to make up its 5.
        play.ExpectNear("the seconds that the title stays", 5, play.Until("the title goes", () => !play.Sees("YardTitle")) + 2.8f, 0.3f);

        play.Press(Key.Escape);
        play.ClickOverlay(new(135, 255));
        play.Tick(2);
        play.Expect("the live configuration opens", play.SeesOverlay("Live GUI"));
        play.Picture("live-configuration");

        // The first row under the mode's heading, at the top right.
        float fieldOfView = Camera.Main!.FieldOfView, slider = Screen.Width - 10 - 400 + 8 + 130 + 48;
        // The slider's offsets add up to 224 from the right edge. On a screen 1280 wide it starts
        // at 1056, and the drag runs from 1206 to 1076, which is 130 pixels to the left.
        play.Drag(new(slider + 150, Screen.Height - 74), new(slider + 20, Screen.Height - 74));
        play.Tick();
        play.Expect($"the FOV slider narrows the view at once, not from {fieldOfView} to {Camera.Main!.FieldOfView}",
            Camera.Main!.FieldOfView < fieldOfView - 10);

        play.Press(Key.Tab);
        // The mouse is captured again before the hero is moved, and he is set down a little above
        // the pad so that he does not start inside it.
        play.StandAt(YardScene.PostsPad + Vector3.Up * 0.1f, heading: 90);
        play.Until("the pad brings up the next post", () => play.Sees("Green post") && Scenes.Find("Green post")!.IsActive);
    }

    static void FirstPersonInTheYard(Play play)
    {
        play.EnterYard(Modes.Type.FPS);
        play.Expect("the yard starts in the eyes of the hero", Mode.Type == Modes.Type.FPS);
        play.Pass(1);
        float before = View.EulerAngles.Y;
        // Ten moves of a hundredth add up to a tenth of the screen's width, spread over as many
        // ticks as a hand would do it.
        for (int i = 0; i < 10; i++)
        {
            play.MoveMouseBy(new(Screen.Width / 100, 0));
            play.Tick();
        }
        play.Pass(1);
        // DeltaAngle goes the short way across 360: from 350 to 36 it gives 46, where plain
        // subtraction would give -314. The expected turn is 8 * 57.3 / 10, or about 45.8 degrees.
        float turned = Maths.DeltaAngle(before, View.EulerAngles.Y);

        // As far as the camera behind the hero turns for a tenth of the screen.
        play.ExpectNear("the degrees that the mouse turns the view to the right", 8 * Maths.Rad2Deg / 10, turned, 5);
        play.Picture("first-person");
    }

    /// <summary>The mode that a developer flies about, and the one that holds still while the hero walks off.</summary>
    static void StillModesInTheYard(Play play)
    {
        foreach (var mode in (Modes.Type[])[Modes.Type.Debug, Modes.Type.None])
        {
            play.EnterYard(mode);
            play.Expect($"the yard starts in the {mode} mode", Mode.Type == mode);
            // The position, direction and heading are all taken before any key is pressed, as the
            // checks below measure from them.
            var (from, ahead, feet) = (View.Position, View.Forward, play.Feet);
            float heading = View.EulerAngles.Y;
            play.Hold(Key.W, 0.5f);
            play.Expect("the hero walks on", Vector3.Distance(play.Feet, feet) > 0.5f);
            if (mode == Modes.Type.Debug)
            {
                // The dot product counts only movement along the first line of sight, so drifting
                // sideways or upwards would not pass for flying forwards.
                play.Expect($"W flies the view forwards, not from {from} to {View.Position}", Vector3.Dot(View.Position - from, ahead) > 2);
                play.MoveMouseBy(new(Screen.Width / 10, 0));
                play.Tick(2);
                play.ExpectNear("the degrees that the captured mouse turns it", 8 * Maths.Rad2Deg / 10, Maths.DeltaAngle(heading, View.EulerAngles.Y), 5);
            }
            else
            {
                // W has been held just as in the other mode, so a view that moves by more than a
                // centimetre here is following the hero or the keys.
                play.ExpectNear("the empty mode leaves the view where it was", 0, Vector3.Distance(View.Position, from), 0.01f);
            }
            play.Picture($"{mode}".ToLowerInvariant());
        }
    }

    /// <summary>The modes that look down on the hero or circle him, each under its own preset, keep him in view and answer the mouse.</summary>
    static void OverheadModesInTheYard(Play play)
    {
        // Each mode comes with the input preset that it is tried under and the method that tries
        // it. LookAt borrows the third-person preset.
        foreach (var (mode, preset, tryIt) in ((Modes.Type, InputPreset, Action<Play>)[])[
            (Modes.Type.Orbit, InputPreset.Orbit, Orbit), (Modes.Type.RPG, InputPreset.RPG, FollowFromAbove),
            (Modes.Type.RTS, InputPreset.RTS, Strategy), (Modes.Type.LookAt, InputPreset.ThirdPerson, TurnToLook)])
        {
            play.EnterYard(mode, preset);
            play.Expect($"the yard starts in the {mode} mode", Mode.Type == mode);
            play.Pass(1);
            // The point tested is one above the feet, so that a view showing only the ground at
            // his feet does not count.
            play.Expect($"the {mode} mode keeps the hero in view", CameraManager.Instance.IsInCameraFrustrum(play.Feet + Vector3.Up));
            play.Picture($"{mode}".ToLowerInvariant());
            // The trial starts from a view that has had a second to settle, and takes its own
            // first readings from there.
            tryIt(play);
        }
    }

    /// <summary>The right button drags the view round the hero at the same distance, and the wheel draws it in.</summary>
    static void Orbit(Play play)
    {
        var centre = play.Feet;
        float heading = View.EulerAngles.Y, distance = Vector3.Distance(View.Position, centre);
        // The mouse is freed and put in the middle of the screen before the button goes down, so
        // that the drag starts over the scene.
        play.Press(Key.Escape);
        play.PointAt(Screen.Size / 2);
        // The button is held down across ten moves of 20 pixels and let go only afterwards;
        // without it the same 200 pixels would not be a drag.
        Devices.Post(MouseButton.Right, down: true);
        for (int i = 0; i < 10; i++)
        {
            play.MoveMouseBy(new(20, 0));
            play.Tick();
        }
        Devices.Post(MouseButton.Right, down: false);
        play.Tick();
        float turned = Maths.DeltaAngle(heading, View.EulerAngles.Y);
        // Only the size of the turn is checked, so circling either way will do, while the distance
        // must stay within 0.5 of where it began.
        play.Expect($"dragging with the right button circles the hero, not by {turned} degrees", MathF.Abs(turned) > 10);
        play.ExpectNear("the distance kept while circling", distance, Vector3.Distance(View.Position, centre), 0.5f);
        play.Picture("orbit-turned");
        play.Scroll(3);
        play.Tick(2);
        play.Expect("the wheel draws the view in", Vector3.Distance(View.Position, centre) < distance - 0.5f);
    }

    /// <summary>The view follows the hero, and zooming in lowers its pitch.</summary>
    static void FollowFromAbove(Play play)
    {
        float pitch = View.EulerAngles.X, height = View.Position.Y;
        play.Scroll(8);
        // Zooming is given a second to take effect, because height and pitch are both compared
        // with the readings from before the wheel turned.
        play.Pass(1);
        play.Expect($"zooming in brings the view down, not from {height} to {View.Position.Y}", View.Position.Y < height - 0.5f);
        play.Expect($"and flattens it, not from {pitch} to {View.EulerAngles.X} degrees", View.EulerAngles.X < pitch - 2);
        // This is read after the zoom, so that the check on following measures only what the
        // hero's move of 6 along X brings about.
        var before = View.Position;
        play.PutHeroAt(play.Feet + new Vector3(6, 0.1f, 0), heading: 90);
        play.Pass(2);
        play.ExpectNear("the view follows the hero across", 6, View.Position.X - before.X, 1);
        play.Picture("rpg-followed");
    }

    /// <summary>The keys steer the view over the ground, and a drag pulls it.</summary>
    static void Strategy(Play play)
    {
        var start = View.Position;
        play.Hold(Key.W, 1);
        // The yard is entered with the view towards positive Z, so forwards can be read from that
        // one coordinate.
        play.Expect($"W moves the view forwards over the ground, not from {start} to {View.Position}", View.Position.Z > start.Z + 2);
        play.Press(Key.Escape);
        var at = View.Position;
        // The drag covers a fifth of the screen's width to the left. The ground goes with the
        // pointer, so the view itself must move the other way, towards greater X.
        play.Drag(Screen.Size * new Vector2(0.5f, 0.4f), Screen.Size * new Vector2(0.3f, 0.4f));
        play.Expect($"dragging left pulls the view to the right, not from {at} to {View.Position}", View.Position.X > at.X + 1);
        play.Picture("rts-moved");
    }

    /// <summary>The view stays where it is and turns after the hero.</summary>
    static void TurnToLook(Play play)
    {
        var (from, ahead) = (View.Position, View.Forward);
        play.PutHeroAt(play.Feet + new Vector3(8, 0.1f, 0), heading: 90);
        play.Pass(3);
        // The direction is worked out after the hero has moved and the view has had time to turn,
        // from where both then stand.
        var towards = Vector3.Normalize(play.Feet + Vector3.Up - View.Position);
        play.ExpectNear("the view stays where it stood", 0, Vector3.Distance(View.Position, from), 0.05f);
        // A dot product above 0.99 means within about 8 degrees of him. The old direction must be
        // more than about 11 degrees off, or a view that never turned could pass.
        play.Expect("it turns towards the hero", Vector3.Dot(View.Forward, towards) > 0.99f && Vector3.Dot(ahead, towards) < 0.98f);
        play.Picture("lookat-turned");
    }

    /// <summary>The modes of falling, flying, driving, the close view and the shop, each entered in the yard and following the hero.</summary>
    static void FollowingModesInTheYard(Play play)
    {
        foreach (var mode in (Modes.Type[])[Modes.Type.Dead, Modes.Type.Fly, Modes.Type.ThirdPersonVehicle, Modes.Type.ThirdPersonBig, Modes.Type.Shop])
        {
            play.EnterYard(mode);
            play.Expect($"the yard starts in the {mode} mode", Mode.Type == mode);
            play.Pass(1);
            // This is read after the first second, so the camera's settling at the start does not
            // count as movement.
            var before = View.Position;
            if (mode == Modes.Type.Dead)
            {
                // Nothing is pressed and the hero is not moved during this second, so the change
                // of position is the mode's own doing.
                play.Pass(1);
                play.Expect("the dead mode circles the hero by itself", Vector3.Distance(View.Position, before) > 0.5f);
            }
            else if (mode == Modes.Type.Shop)
            {
                // The viewpoint is worked out in the hero's own frame, 2 to his left. A camera
                // there that faces him must look along his right, which is the second check.
                var viewpoint = play.Hero.Transform.TransformPoint(YardScene.DisplayedAt with { X = -2 });
                play.Until("the shop mode glides to its viewpoint beside the hero", () => Vector3.Distance(View.Position, viewpoint) < 0.2f,
                    withinSeconds: 5);
                play.Expect("and looks at him", Vector3.Dot(View.Forward, play.Hero.Transform.Right) > 0.99f);
            }
            else
            {
                play.PutHeroAt(play.Feet + new Vector3(0, 0.1f, 6), heading: 0);
                play.Pass(2);
                // The hero moved 6 along Z and the view need only have come more than 3, which
                // leaves room for a camera that trails behind.
                play.Expect($"the {mode} mode follows the hero, not from {before} to {View.Position}", View.Position.Z > before.Z + 3);
            }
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
        // The pattern needs the ring to exist and to be enabled before its colour is compared, so
        // a missing projector fails the check and does not throw.
        play.Expect("a white ring marks it", RTSProjector.Instance is { projector: { Enabled: true, Tint: var tint } } && tint == Colour.White);
        // The townsman's height is set to 0 like that of the spot, so that only the distance over
        // the ground counts.
        play.Until("the townsman gets there", () => Vector3.Distance(walker.Transform.Position with { Y = 0 }, spot) < 1.5f, withinSeconds: 15);
        play.Picture("walked-to-a-click");

        play.ClickOn(figure.Transform.Position + Vector3.Up, MouseButton.Right);
        play.Expect("a click by the figure makes it the enemy", walker.EnemyTarget == figure);
        play.Expect("the ring turns red on it", RTSProjector.Instance!.projector.Tint == AIController.EnemyMark);
        // His own attack distance is the measure, so the wait follows if that setting changes.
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
        // Rows are counted from 0, so this is the panel's fourth. A button put in above it would
        // shift this number, and the same goes for the tests panel below.
        play.ClickOverlay(PanelRow(YardScene.CheatsPanel, 3));
        play.Expect("the cheat adds money", PlayerInfoManager.Money == money + 1000000);

        float health = play.Hero.Health.Current;
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 0));
        play.ExpectNear("the test button hurts the hero", health - 100, play.Hero.Health.Current, 0.5f);
        // The gauge shows a percentage and is brought up to date on a tick, so it is read one
        // later than the health.
        play.Tick();
        play.Expect("the gauge falls with it", HealthBar.Instance!.Health < 100);

        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 6));
        play.Expect("a blast goes off ahead", Scenes.FindAll<Explosion>().Count > 0);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 7));
        play.Expect("the camera follows the visitor", CameraManager.Instance.CameraTarget?.Object.Get<Zombie>() is not null);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 8));
        play.Expect("sending it away leaves the camera with no mode", CameraManager.Instance.GetCurrentCameraMode() is null);
        // Sending the visitor away left the camera without a mode, so it is called back before the
        // camera is handed to the hero for the steps that follow.
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 7));
        CameraManager.Instance.SetCameraTarget(play.Hero.Transform);

        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 9));
        play.Expect("the champion takes the hero's place", !PlayerManager.Instance.PlayerIsDefault && play.Hero.Object.Name.StartsWith("Champion"));
        play.Pass(0.5f);
        play.Picture("champion");
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 10));
        play.Expect("and gives it back", PlayerManager.Instance.PlayerIsDefault);

        // If the label or its text is missing, the chain gives null, which is not equal to true,
        // and the check fails without throwing.
        play.Expect("the steps of each picture are counted",
            Scenes.Find("StepsPerPicture")?.Require<Label>().Text?.EndsWith("a picture", StringComparison.Ordinal) == true);
        SetUpTools(play);

        // Killing the hero comes after the steps that need him alive, and wiping the data comes
        // last because it takes the preferences with it.
        play.Press(Key.KeypadMinus);
        play.Until("the kill key kills the hero", () => play.Hero.IsDead);
        play.Expect("the help box tells how to come back", play.SeesOverlay("Press 'R' to resurect player."));
        play.Picture("tools");

        // Only the language is stored again at once, as at a first launch.
        int stored = Preferences.Count;
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 11));
        // More than one preference must have been stored beforehand; otherwise a button that did
        // nothing could pass the check.
        play.Expect($"wiping all data takes the {stored} preferences", stored > 1 && Preferences.Count <= 1);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 12));
        play.Expect("and so does clearing them", Preferences.Count <= 1);
    }

    /// <summary>Lines of figures laid out and taken away, and a figure that takes the hero's pose as it is at the press.</summary>
    static void SetUpTools(Play play)
    {
        var figures = Scenes.Find<PrefabsSetuper>()!;
        // The figures are counted as children of the spawned lines, so two lines of four give 8,
        // and the count falls as lines are taken away.
        int Standing() => figures.Spawned.Sum(static line => line.Transform.Children.Length);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 13));
        play.Expect("two lines of four figures stand", Standing() == 8);
        // A short walk brings the hero out of his resting pose, so that a figure that merely stood
        // at rest would be less likely to match him.
        play.Hold(Key.W, 0.4f);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 15));
        string arm = "metarig/hips/spine/chest/shoulder.R/upper_arm.R";
        // The hero's model and the figure share the same chain of bones, so one path finds the arm
        // in both; the figure's sits under its Model child.
        var (hero, poser) = (play.Hero.animController.CharacterModel.Transform.Find(arm)!, Scenes.Find("Poser")!.Transform.Find($"Model/{arm}")!);
        // Local rotations are compared, so it does not matter where the two stand or which way
        // they face. No time is passed in between, as the hero's arm would move on.
        play.Expect("the figure's arm is held as the hero's was", Quaternion.Angle(hero.LocalRotation, poser.LocalRotation) < 0.5f);
        play.Picture("figures");
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, 14));
        play.Tick();
        play.Expect("and they are taken away", figures.Spawned.Count == 0 && Scenes.Find("Line0") is null);
    }

    /// <summary>The yard's panel of the touch widgets that the game does without, worked by two fingers and a tilted pad.</summary>
    static void TouchBenchInTheYard(Play play)
    {
        const int benchRow = 16, gadgetsRow = 17;
        play.EnterYard(Modes.Type.ThirdPerson);
        play.Press(Key.Escape);
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, benchRow));
        play.Until("the bench opens in place of the hero's panel", () => play.Sees(TouchBench.PanelName) && !play.Sees("OnGroundControls"));
        play.Expect("its gadgets start hidden", !play.Sees("ThrustMore"));
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, gadgetsRow));
        play.Until("they show", () => play.Sees("ThrustMore") && play.Sees("TiltGauge"));
        play.Settle();

        var more = play.Reach("ThrustMore").ScreenRect.Centre;
        // Finger 1 stays down while finger 2 works the slider, which tests that the widgets tell
        // two touches apart.
        play.Touch(1, more);
        play.Tick();
        // The step grows with the length of the frame: at 60 frames a second it is 10 / 60, or
        // about 0.17.
        play.ExpectNear("one press steps the thrust by a frame's worth", 10 * Time.Delta, Controls.GetAxis(TouchBench.ThrustAxis), 0.01f);
        var track = play.Reach("ThrustSlider").ScreenRect;
        play.Touch(2, track.Centre);
        play.Tick();
        play.Touch(2, new(track.X + track.Width * 0.9f, track.Centre.Y));
        play.Tick();
        // Nine tenths of the way along a track that stands for -1 to 1 gives 2 * 0.9 - 1 = 0.8.
        // The slider's setting replaces the small step made by the button.
        play.ExpectNear("a second finger on the slider sets it", 0.8f, Controls.GetAxis(TouchBench.ThrustAxis), 0.1f);
        play.Lift(2, track.Centre);
        play.Lift(1, more);

        // Half of the full tilt is 12.5, so the full tilt is 25 degrees and the axis should read
        // 0.5.
        play.RollPad(12.5f);
        play.Tick(2);
        play.ExpectNear("the pad rolled half of the full tilt leans half way", 0.5f, Controls.GetAxis(TouchBench.TiltAxis), 0.02f);
        play.Settle();
        play.Picture("touch-bench");
        // The pad is levelled again, so that no tilt is left over while the stick is tried.
        play.RollPad(0);

        var feet = play.Feet;
        var stick = Scenes.Find(TouchBench.PanelName)!.GetInChildren<Joystick>()!.Base.ScreenRect.Centre;
        // The finger lands on the middle of the stick and is seen there for a tick before it
        // pulls, so that the 80 pixels count as a pull and not as the place of the touch.
        play.Touch(1, stick);
        play.Tick();
        play.Touch(1, stick + new Vector2(0, 80));
        play.Pass(1);
        play.Lift(1, stick);
        play.Expect("its stick walks the hero", Vector3.Distance(play.Feet, feet) > 1);

        // The same button closes the bench, so the launch ends with the hero's own controls back
        // on the screen.
        play.ClickOverlay(PanelRow(YardScene.TestsPanel, benchRow));
        play.Until("the hero's panel is back", () => play.Sees("OnGroundControls") && !play.Sees(TouchBench.PanelName));
    }

    /// <summary>The middle of a row of an overlay panel, from the top left.</summary>
    static Vector2 PanelRow(Vector2 panel, int row) => panel + new Vector2(90, 26 + row * 26 + 11);

    /// <summary>The game's own stick, read on the debug line.</summary>
    static void OnScreenStick(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        var stick = Scenes.FindAll<Joystick>()[0];
        var grip = stick.Base.ScreenRect.Centre;
        // Three fifths of the stick's reach to the right and four fifths up, as 60 and 80 pixels are on a full-size screen.
        var pull = new Vector2(0.6f, 0.8f) * stick.MovementRange * stick.Base.Transform.Parent!.Scale.X;
        // The pull is 0.6 across and 0.8 up, whose length is exactly 1. It ends on the edge of the
        // stick's reach, so both figures should arrive unclamped.
        play.Touch(0, grip);
        play.Tick(2);
        play.Touch(0, grip + pull);
        play.Tick(2);
        // The spaces around the line break belong to the text on the debug line, and the
        // comparison is exact, so they must stay as they are.
        const string shown = "XInput: 0.60 \n YInput: 0.80";
        play.Expect($"the debug line shows the pull as {shown}, not {string.Join("|", Overlay.Texts)}",
            Overlay.Texts.Any(text => text.Contains(shown, StringComparison.Ordinal)));
        play.Picture("stick-pulled");
        play.Lift(0, grip + pull);
        play.Tick(2);
        play.Expect("letting go shows 0.00", Overlay.Texts.Any(static text => text.Contains("XInput: 0.00 \n YInput: 0.00", StringComparison.Ordinal)));
    }

    /// <summary>Every layout of the touch layer, each control of it tried with fingers.</summary>
    static void TouchLayouts(Play play)
    {
        (Layout Layout, InputPreset Preset)[] layouts =
        [
            (Layout.Empty, InputPreset.ThirdPerson), (Layout.FPS, InputPreset.FPS), (Layout.Orbit, InputPreset.Orbit),
            (Layout.RPG, InputPreset.RPG), (Layout.RTS, InputPreset.RTS), (Layout.ThirdPerson, InputPreset.ThirdPerson),
        ];
        foreach (var (layout, preset) in layouts)
        {
            // Only the FPS layout is tried in the eyes of the hero; the others keep the camera
            // behind him, whichever preset they come with.
            play.EnterYard(layout == Layout.FPS ? Modes.Type.FPS : Modes.Type.ThirdPerson, preset, layout);
            var layer = MobileControls.Instance;
            // The empty layout has to have no controls at all, while any other without controls
            // counts as not loaded.
            play.Expect($"the {layout} layout is loaded", layout == Layout.Empty ? layer.GetControls().Count == 0 : layer.GetControls().Count > 0);
            // The loop runs over a copy, so that it can finish even if trying a control changes
            // the layer's own list.
            foreach (var control in layer.GetControls().ToList())
                Try(play, layer, control);
            play.Picture($"touch-{layout}".ToLowerInvariant());
        }
    }

    static void Try(Play play, MobileControls layer, BaseControl control)
    {
        // A control's place is given in fractions of the screen from the top, and touches in
        // pixels from the bottom. With Position.Y 0.7 and Size.Y 0.2 on a height of 1000, the area
        // starts at 100 and its centre is at 200.
        var area = new Rect(control.Position.X * Screen.Width, (1 - control.Position.Y - control.Size.Y) * Screen.Height,
            control.Size.X * Screen.Width, control.Size.Y * Screen.Height);
        var at = area.Centre;
        string key = control.InputKey0;
        // The kind of control decides the gesture and which reading must answer. A control of a
        // kind not named here is passed over without a check.
        switch (control)
        {
            case Stick or CameraPanel:
                play.Touch(0, at);
                // The tick between landing and moving lets the layer see where the finger began,
                // which is what the movement is measured from.
                play.Tick();
                play.Touch(0, at + new Vector2(40, 0));
                play.Tick();
                play.Expect($"the {key} axis follows a finger", layer.GetAxis(key) > 0);
                play.Lift(0, at + new Vector2(40, 0));
                break;
            case Game.Character.Mobile.Button:
                play.Touch(0, at);
                play.Tick();
                play.Expect($"the {key} button goes down", layer.GetButtonDown(key));
                play.Lift(0, at);
                break;
            case Pan:
                play.Touch(0, at);
                play.Tick();
                play.Touch(0, at + new Vector2(30, 0));
                play.Tick();
                play.Expect("a finger pans", layer.GetPan(key) != Vector2.Zero);
                play.Lift(0, at + new Vector2(30, 0));
                break;
            case Zoom or Rotate:
                var (left, right) = (at - new Vector2(60, 0), at + new Vector2(60, 0));
                play.Touch(0, left);
                play.Touch(1, right);
                play.Tick();
                // For a twist the fingers move at right angles to the line between them, and for a
                // zoom along it. The zoom widens the gap from 120 to 240 pixels; the twist turns
                // the line by about 34 degrees.
                var twist = control is Rotate ? new Vector2(0, 40) : new Vector2(60, 0);
                // The fingers move in five steps with a tick after each, because the reading comes
                // from the change between frames.
                for (int i = 0; i < 5; i++)
                {
                    play.Touch(0, left - twist * (i + 1) / 5);
                    play.Touch(1, right + twist * (i + 1) / 5);
                    play.Tick();
                }
                play.Expect($"two fingers {(control is Rotate ? "twist" : "pinch")}", control is Rotate ? layer.GetRotation(key) != 0 : layer.GetZoom(key) != 0);
                play.Lift(0, left - twist);
                play.Lift(1, right + twist);
                break;
        }
        // The lifted fingers get a few ticks to clear before the next control is touched, so that
        // no gesture runs on into another.
        play.Tick(3);
    }

    /// <summary>The demonstration panel plays every effect and chooses every preset; the pads play the effects as the hero steps on them.</summary>
    static void Demonstrations(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        play.Press(Key.Escape);
        var effects = EffectManager.Instance;
        play.ClickOverlay(new(715, 25));
        // The panel has to be drawn once before the buttons on it can be clicked.
        play.Tick();
        (string Caption, CameraEffect Effect)[] buttons =
        [
            ("Earthquake", effects.Create<Earthquake>()), ("Yes", effects.Create<Yes>()), ("No", effects.Create<No>()),
            ("FireKick", effects.Create<FireKick>()), ("Stomp", effects.Create<Stomp>()), ("Fall", effects.Create<Fall>()),
            ("Explosion", effects.Create<ExplosionCFX>()), ("Sprint", effects.Create<SprintShake>()),
        ];
        // The place of a button follows from its index, so the list must keep the panel's order:
        // Earthquake is clicked at height 65 and Sprint at 345.
        foreach (var (i, (caption, effect)) in buttons.Index())
        {
            // Stopping the effects first means that the one found playing was started by this
            // click and not by an earlier one.
            effects.StopAll();
            play.ClickOverlay(new(750, 10 + 40 * (i + 1) + 15));
            play.Expect($"the {caption} button plays its effect", effect.Playing);
        }
        play.Picture("effects");

        play.ClickOverlay(new(715, 395));
        play.Tick();
        // This list also follows the panel's order, from 435 for ThirdPerson down to 555 for
        // Orbit.
        foreach (var (i, preset) in ((InputPreset[])[InputPreset.ThirdPerson, InputPreset.RTS, InputPreset.RPG, InputPreset.Orbit]).Index())
        {
            play.ClickOverlay(new(750, 380 + 40 * (i + 1) + 15));
            play.Tick();
            play.Expect($"the {preset} button chooses its preset", InputManager.Instance.GetInputPresetCurrent()!.PresetType == preset);
        }
        // The first button puts the third-person preset back, since the loop ends on Orbit and the
        // hero still has to go round the pads.
        play.ClickOverlay(new(750, 380 + 40 + 15));
        play.Tick();

        effects.StopAll();
        play.Press(Key.Tab);
        foreach (var kind in (Game.Character.CameraEffects.Type[])[
            Game.Character.CameraEffects.Type.Earthquake, Game.Character.CameraEffects.Type.Stomp, Game.Character.CameraEffects.Type.Yes,
            Game.Character.CameraEffects.Type.No, Game.Character.CameraEffects.Type.Explosion])
        {
            play.StandAt(YardScene.PadOf(kind) + Vector3.Up * 0.1f, heading: 0);
            play.Until($"the {kind} pad plays its effect", () => effects.Create(kind)!.Playing, withinSeconds: 3);
            // The hero leaves the pad before the effects are stopped; stopped while he still stood
            // on it, an effect might be set off again and spoil the next pad's check.
            play.StandAt(new(0, 0.1f, -10), heading: 0);
            play.Tick(5);
            effects.StopAll();
        }
    }

    /// <summary>The stand-in answers the keys in the hero's place, and its panel's mode buttons stop the effects.</summary>
    static void StandIn(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson, demo: YardDemo.Dummy);
        var dummy = Scenes.FindAll<DummyPlayer>()[0].Transform;
        play.Expect("the camera follows the stand-in", CameraManager.Instance.CameraTarget == dummy);
        var (start, hero) = (dummy.Position, play.Feet);
        play.Hold(Key.W, 1);
        play.Expect($"W walks the stand-in forwards, not from {start} to {dummy.Position}", Vector3.Distance(dummy.Position, start) > 3);
        play.Expect("the hero stands aside", Vector3.Distance(play.Feet, hero) < 0.3f);
        play.Picture("stand-in");

        play.Press(Key.Escape);
        play.ClickOverlay(new(715, 25));
        play.ClickOverlay(new(750, 10 + 40 + 15));
        // The effect is asked for only after the click and is found playing, so Create hands back
        // the one that the button started. The same object then shows whether the Dead button
        // stops it.
        var quake = EffectManager.Instance.Create<Earthquake>();
        play.Expect("its Earthquake button shakes the view", quake.Playing);
        play.ClickOverlay(new(715, 395));
        // These are the sixth and seventh buttons under the second heading, at heights 635 and
        // 675.
        play.ClickOverlay(new(750, 380 + 40 * 6 + 15));
        play.Expect("its Dead button stops the shaking", !quake.Playing);
        play.ClickOverlay(new(750, 380 + 40 * 7 + 15));
        play.Expect("its FPS button chooses the first-person preset", InputManager.Instance.GetInputPresetCurrent()!.PresetType == InputPreset.FPS);
        play.Picture("stand-in-panel");
    }

    /// <summary>Seen from above, the stand-in walks to where the right button is held.</summary>
    static void StandInFromAbove(Play play)
    {
        play.EnterYard(Modes.Type.RPG, InputPreset.RPG, demo: YardDemo.Dummy);
        var dummy = Scenes.FindAll<DummyPlayer>()[0].Transform;
        play.Press(Key.Escape);
        var spot = dummy.Position + new Vector3(5, 0, 3);
        play.ClickOn(spot, MouseButton.Right);
        // Both points are brought down to height 0, so that only the distance over the ground is
        // measured.
        play.Until("the stand-in walks to the click", () => Vector3.Distance(dummy.Position with { Y = 0 }, spot with { Y = 0 }) < 1.2f, withinSeconds: 8);
        play.Picture("stand-in-walked");
    }

    /// <summary>The panel hands the keys and the camera from one hero to another, or to nobody.</summary>
    static void SeveralPlayers(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson, demo: YardDemo.Multiplayer);
        var players = Scenes.FindAll<MultiplayerDemo>()[0].players;
        // Remote marks a hero who does not answer the keys, so at the start the first has it off
        // and the second has it on.
        play.Expect("three heroes stand in the yard, the first one answering", players.Count == 3 && !players[0].Remote && players[1].Remote);
        play.Press(Key.Escape);
        play.ClickOverlay(new(715, 25));
        // The third button under the heading, at height 145, picks the second player; the first,
        // at 65, is used below to pick nobody.
        play.ClickOverlay(new(760, 10 + 40 * 3 + 15));
        play.Expect("Select Player 2 gives the camera to the second", CameraManager.Instance.CameraTarget == players[1].Transform);
        var (first, second) = (players[0].Transform.Position, players[1].Transform.Position);
        // The mouse is captured again before walking, as it was freed only to reach the panel.
        play.Press(Key.Tab);
        play.Hold(Key.W, 1.5f);
        play.Expect("W now walks the second hero", Vector3.Distance(players[1].Transform.Position, second) > 2);
        play.Expect("the first stands still", Vector3.Distance(players[0].Transform.Position, first) < 0.3f);
        play.Picture("second-player");

        play.Press(Key.Escape);
        play.ClickOverlay(new(760, 10 + 40 + 15));
        // The second hero has walked since his place was last noted, so it must be read again or
        // his earlier steps would count against him.
        second = players[1].Transform.Position;
        play.Press(Key.Tab);
        play.Hold(Key.W, 1);
        play.Expect("after Select None nobody answers", Vector3.Distance(players[1].Transform.Position, second) < 0.3f);
    }

    /// <summary>Stepping by the gate lets out the horde, once; they walk up and hit, and the screen shows each blow.</summary>
    static void ZombieHorde(Play play)
    {
        play.EnterYard(Modes.Type.ThirdPerson);
        play.Expect("the yard is quiet at first", Scenes.FindAll<Zombie>().Count == 0);

        // Twenty of them bite at once, so the hero takes the cheat's health first.
        play.Press(Key.Escape);
        play.ClickOverlay(PanelRow(YardScene.CheatsPanel, 1));
        play.Press(Key.Tab);
        play.StandAt(YardScene.HordeCall + Vector3.Up * 0.1f, heading: 180);
        // Ten zombies and ten worms must both be there, so a horde that has come out only in part
        // keeps the wait going.
        play.Until("the horde comes out, worms and all", () => Scenes.FindAll<Zombie>().Count == 10 && Scenes.FindAll<CaveWorm>().Count == 10,
            withinSeconds: 3);
        // The hero is moved 6 away from the spot that called the horde, and the counts must still
        // be ten and ten.
        play.StandAt(YardScene.HordeCall + new Vector3(0, 0.1f, -6), heading: 0);
        play.Expect("the horde comes out only once", Scenes.FindAll<Zombie>().Count == 10 && Scenes.FindAll<CaveWorm>().Count == 10);

        // Health is read after the cheat, so that the wait below sees the first blow and not the
        // change made by the panel.
        float health = play.Hero.Health.Current;
        play.Until("the horde reaches the hero and hits", () => play.Hero.Health.Current < health, withinSeconds: 30);
        play.Expect("the screen reddens", BloodScreenSplash.Instance!.Alpha > 0);
        play.ExpectNear("the gauge's share of health", 100 * play.Hero.Health.Current / play.Hero.Health.Max, HealthBar.Instance!.Health, 0.5f);
        var nearest = Scenes.FindAll<EnemyAI>().MinBy(enemy => Vector3.Distance(enemy.Transform.Position, play.Feet))!;
        // The attacker's own reach is the measure, with half a unit to spare for movement since
        // the blow.
        play.Expect("the nearest is at the hero's side", Vector3.Distance(nearest.Transform.Position, play.Feet) <= nearest.AttackDistance + 0.5f);
        play.Picture("zombies");

        play.Until("a worm rears up to bite", () => Scenes.FindAll<CaveWorm>().Any(static worm => worm.State == EnemyAI.AnimationState.Attack),
            withinSeconds: 20);
        // No time passes between the wait and this search, so the worm that ended the wait is
        // still attacking and First finds it.
        var worm = Scenes.FindAll<CaveWorm>().First(static worm => worm.State == EnemyAI.AnimationState.Attack);
        // The animator may still be blending into the bite when the state changes, so the clip
        // counts whether it is the current state or the next.
        play.Expect("it plays its bite", worm.Get<Animator>()!.CurrentState().Name == "Worm bite" || worm.Get<Animator>()!.NextState().Name == "Worm bite");
        play.LookAt(worm.Transform.Position + Vector3.Up);
        play.TurnViewBy(50);
        play.Pass(0.5f);
        play.Picture("worms");
    }
}
