using Game;
using Game.Character.Utils;

namespace Workbench;

/// <summary>Works the menus and each control panel by gamepad, by keys and mouse, and by fingers.</summary>
sealed class EveryDevice : Scenario
{
    public override Action<Play>[] Launches => [Session];

    static void Session(Play play)
    {
        play.UntilMenu();
        ByGamepad(play);
        ByKeysAndMouse(play);
        ByFingers(play);
        OtherPanels(play);

        play.LeaveToMenu();
        play.Expect("the mouse is free in the menu", !CursorLocking.IsLocked);
        play.EnterGame();
        play.Down(Key.W);
        play.Until("the keys work on a second visit", () => Controls.GetAxis("Vertical") == 1);
        play.Expect("no axis was claimed twice", !play.Logged.Any(line => line.Contains("already a virtual", StringComparison.Ordinal)));
    }

    static void ByGamepad(Play play)
    {
        foreach (var button in (PadButton[])[PadButton.Down, PadButton.Down, PadButton.Down, PadButton.South])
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
        play.Up(Key.W);
        play.Up(Key.LeftShift);
        play.ClickText("pause.resume");
        play.Settle();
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
        play.Touch(1, stick + new Vector2(0, 150));
        play.Touch(2, aim + new Vector2(-20, 10));
        play.Pass(0.3f);
        play.Expect("one finger runs while another aims", Controls.GetAxis("Vertical") == 1 && Controls.GetButton("Aim"));
        play.LookAtScreen("fingers");
        play.Lift(1, stick);
        play.Lift(2, aim);
        play.Tick();
    }

    static void OtherPanels(Play play)
    {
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
}
