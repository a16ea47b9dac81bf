using Game.Touch;

namespace Game;

/// <summary>The three widgets of a panel that moves with one thumb, and looks or aims with the other.</summary>
public sealed record MoveAndLook(Joystick MoveJoystick, TouchPad RotatePad, JoyPad AimJoystick)
{
    public void SetEnabled(bool enabled) => SetEnabled(MoveJoystick, RotatePad, AimJoystick, enabled);

    /// <summary>The aim pad stays off either way, until the fire-and-aim button asks for it.</summary>
    public static void SetEnabled(Joystick moveJoystick, TouchPad rotatePad, JoyPad aimJoystick, bool enabled)
    {
        aimJoystick.Enabled = false;
        rotatePad.Enabled = moveJoystick.Enabled = enabled;
    }
}
