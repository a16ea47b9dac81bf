/*
 * Takes one session through the gamepad, the keys and mouse, and the fingers, and checks that each
 * device reaches the same Controls axes and buttons. The steps share one running game, so each
 * must let go of what it holds and leave the panel that the next one expects: the gamepad steps
 * start in the menu and enter the city, and the rest carry on there. Last comes a trip to the menu
 * and back, to see that the controls work on a second visit. ExpectTurn does the measuring for all
 * the ways of looking around.
 */
using Content.City;
using Game;
using Game.Character.Utils;
using Game.Vehicle;

namespace Workbench;

/// <summary>Works the menus and each control panel by gamepad, by keys and mouse, and by fingers.</summary>
sealed class EveryDevice : Scenario
{
    public override Action<Play>[] Launches => [Session];

    static void Session(Play play)
    {
        play.OwnEveryPower();
        play.UntilMenu();
        ByGamepad(play);
        ByKeysAndMouse(play);
        ByFingers(play);
        LookingAround(play);
        OtherPanels(play);
        DrivingByFingers(play);

        play.LeaveToMenu();
        play.Expect("the mouse is free in the menu", !CursorLocking.IsLocked);
        play.EnterGame();
        play.Down(Key.W);
        play.Until("the keys work on a second visit", () => Controls.GetAxis("Vertical") == 1);
        // This goes by the wording of a log message, so the phrase must change along with that
        // message.
        play.Expect("no axis was claimed twice", !play.Logged.Any(line => line.Contains("already a virtual", StringComparison.Ordinal)));
    }

    static void ByGamepad(Play play)
    {
        // Five steps down and then South must land on the settings, so the count depends on the
        // order of the menu's entries.
        const int EntriesToSettings = 5;
        foreach (var button in Enumerable.Repeat(PadButton.Down, EntriesToSettings).Append(PadButton.South))
            play.Press(button);
        play.Settle();
        play.Press(PadButton.Down);
        play.Press(PadButton.Down);
        play.Expect("the settings are open", play.Sees("SettingsPanel"));
        play.Picture("gamepad-settings");
        play.Press(PadButton.East);
        play.Settle();
        play.Picture("gamepad-menu");
        play.Press(PadButton.South);
        play.UntilPlaying();
        play.Settle();
        play.LookAtScreen("gamepad");

        play.Press(PadButton.Start);
        play.Expect("Start pauses", GameplayUtils.OnPause);
        play.Settle();
        play.Hold(PadButton.South, seconds: 0.1f);
        play.Expect("the south button resumes", !GameplayUtils.OnPause);
        // Asked right after South is released, the moment at which a press that leaked from the
        // pause panel into play would show as the end of a jump.
        play.Expect("and does not jump as well", !Controls.GetButtonUp("Jump"));
    }

    static void ByKeysAndMouse(Play play)
    {
        play.Expect("the mouse is captured in play", CursorLocking.IsLocked);
        play.Down(Key.W);
        play.Down(Key.LeftShift);
        play.Pass(0.5f);
        play.LookAtScreen("keys");

        play.Press(Key.Escape);
        play.Expect("the pause menu frees the mouse", !CursorLocking.IsLocked);
        // The keys are released while the game is paused. A release missed behind the panel would
        // send the hero running on after the resume.
        play.Up(Key.W);
        play.Up(Key.LeftShift);
        play.ClickText("pause.resume");
        play.Settle();
        // The first Settle gives the hero time to stop, and the second is the time in which he may
        // drift no more than 5 centimetres.
        var stoppedAt = play.Feet;
        play.Settle();
        play.ExpectNear("the way the hero goes on, in metres,", 0, Vector3.Distance(stoppedAt, play.Feet), 0.05f);
        // Fire is among them because a mouse click on the resume button ended the pause.
        play.Expect("nothing stays held", Controls.GetAxis("Vertical") == 0 && !Controls.GetButton("Sprint") && !Controls.GetButton("Fire"));
        play.Expect("the mouse is captured again", CursorLocking.IsLocked);

        play.Press(Key.Tab);
        play.Expect("Tab frees the mouse, and says how to get it back", !CursorLocking.IsLocked && play.Sees("MouseHint"));
        play.LookAtScreen("free-mouse");
        play.Press(Key.Tab);
    }

    static void ByFingers(Play play)
    {
        var (stick, open) = (Screen.Size * 0.2f, Screen.Size * 0.6f);
        play.Touch(1, open);
        play.Lift(1, open);
        play.Settle();

        var aim = play.Reach("AimButton").ScreenRect.Centre;
        play.Touch(1, stick);
        play.Touch(2, aim);
        play.Tick();
        // Both fingers go down a tick before they move, so the 150 pixels upwards count as a push
        // of the stick from where it was touched. The aiming finger slides a little as well, and
        // the button must stay held.
        play.Touch(1, stick + new Vector2(0, 150));
        play.Touch(2, aim + new Vector2(-20, 10));
        play.Pass(0.3f);
        play.Expect("one finger runs while another aims", Controls.GetAxis("Vertical") == 1 && Controls.GetButton("Aim"));
        play.LookAtScreen("fingers");
        play.Lift(1, stick);
        play.Lift(2, aim);
        play.Tick();
    }

    static void LookingAround(Play play)
    {
        play.ResizeWindow(1920, 1080);
        // Read after the resize, since both depend on the window: the centre is (960, 540), and 96
        // pixels are a twentieth of the width.
        var (from, sweep) = (Screen.Size / 2, new Vector2(96, 0));
        ExpectTurn(play, "the captured mouse", 23, () => play.MoveMouseBy(sweep));
        ExpectTurn(play, "a finger on the look pad", -23, () =>
        {
            // Nine touches, a tick apart, move the finger 12 pixels at a time from the centre to
            // 96 pixels left of it, so the view should turn left.
            for (int i = 0; i <= 8; i++)
            {
                play.Touch(1, from - sweep * i / 8);
                play.Tick();
            }
            play.Lift(1, from - sweep);
        });

        play.Press(Key.Tab);
        ExpectTurn(play, "the free mouse", 0, () => play.MoveMouseBy(sweep));
        ExpectTurn(play, "a drag with the free mouse", 23, () => play.Drag(from, from + sweep));
        play.Press(Key.Tab);

        ExpectTurn(play, "a fifth of a second of the right stick", -32, () =>
        {
            play.Tilt(PadAxis.RightX, -1);
            play.Pass(0.2f);
            // The stick keeps its tilt until it is set back. Left at -1, it would go on turning
            // the view while ExpectTurn settles and spoil the angle.
            play.Tilt(PadAxis.RightX, 0);
        });
        play.ResizeWindow(1280, 720);
    }

    /// <summary>
    /// Measures a turn as the signed angle about the vertical between the view's flattened
    /// directions before and after the act, positive to the right, with 1 degree of tolerance. The
    /// 2 seconds beforehand let the view come to rest, so that the previous turn does not run into
    /// this one. Signed angles end at 180 degrees, so an act must turn the view by less than that.
    /// </summary>
    static void ExpectTurn(Play play, string how, float degrees, Action act)
    {
        play.Pass(2);
        var before = Camera.Main!.Transform.Forward.Flat;
        act();
        play.Settle();
        play.ExpectNear($"the turn by {how}", degrees, Vector3.SignedAngle(before, Camera.Main.Transform.Forward.Flat, Vector3.Up), 1);
    }

    static void OtherPanels(Play play)
    {
        play.Press(Key.G);
        play.Until("the flight controls are up", () => play.Sees("FlyControls") && play.Sees("FlyButton"));
        play.Settle();
        play.LookAtScreen("flight");
        play.Press(Key.G);
        play.Until("the hero is back on foot", () => play.Sees("OnGroundControls"));
        play.Settle();

        // Puts up the car's controls without a car, so this tries just the panel and its axes. The
        // last line of the method brings back the controls for walking, which the next step needs.
        Controls.SetControlsByType(ControlsType.Car);
        play.Down(Key.W);
        play.Down(Key.D);
        play.Settle();
        play.Expect("the keys drive and steer", Controls.GetAxis("Vertical") == 1 && Controls.GetAxis("Horizontal") == 1);
        play.LookAtScreen("car");
        play.Up(Key.W);
        play.Up(Key.D);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    /// <summary>A car driven by two thumbs, one on the pedal and one turning the wheel, which steers the way it turns.</summary>
    static void DrivingByFingers(Play play)
    {
        var runway = PortMeridian.Model.Place(PlaceKind.Runway);
        play.StandBeside(VehicleList.Taxi, runway.Offset(Vector3.Forward * 30), runway.Heading);
        play.GetIn();
        play.Reach(Play.GetOutButton);
        var open = Screen.Size * 0.6f;
        play.Touch(1, open);
        play.Lift(1, open);
        play.Settle();

        var gas = play.Reach("VerticalPlus").ScreenRect.Centre;
        var wheel = play.Reach("WheelImage").ScreenRect;
        // Taken before the pedal is touched, as the reference for the turn. The car then gathers
        // speed for 1.5 seconds, because it has to be rolling for the steering to change its
        // heading.
        float heading = play.Vehicle.Transform.EulerAngles.Y;
        play.Touch(1, gas);
        play.Pass(1.5f);
        // The finger follows the rim in 13 touches, from 0 degrees at the right of the wheel to
        // -120, past the bottom at -90. Screen positions count upwards from the bottom, so falling
        // angles run clockwise. A radius of 0.45 of the width keeps the finger just inside the
        // edge.
        for (int degrees = 0; degrees >= -120; degrees -= 10)
        {
            var rim = new Vector2(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad)) * wheel.Width * 0.45f;
            play.Touch(2, wheel.Centre + rim);
            play.Tick();
        }
        play.Pass(0.5f);
        play.Expect($"the wheel turned clockwise steers right, not {Controls.GetAxis("Horizontal"):0.00}", Controls.GetAxis("Horizontal") > 0.1f);
        play.LookAtScreen("steering-wheel");
        play.Pass(1);
        play.Expect("the car turns right", Maths.DeltaAngle(heading, play.Vehicle.Transform.EulerAngles.Y) > 10);

        play.Lift(2, wheel.Centre);
        play.Lift(1, gas);
        // The axis must be back at exactly zero before A goes down, so that the next picture shows
        // steering by the key alone.
        play.Until("the wheel centres itself", () => Controls.GetAxis("Horizontal") == 0, withinSeconds: 10);
        play.Down(Key.A);
        play.Pass(0.3f);
        play.LookAtScreen("steering-wheel-keys");
        play.Up(Key.A);
        play.Halt();
        play.GetOut();
    }
}
