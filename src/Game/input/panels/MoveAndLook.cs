using Game.Touch;

namespace Game;

/// <summary>The three widgets of a panel that moves with one thumb, and looks or aims with the other.</summary>
public sealed record MoveAndLook(Joystick MoveJoystick, TouchPad RotatePad, JoyPad AimJoystick)
{
    /// <summary>The aim pad stays off either way, until the fire-and-aim button asks for it.</summary>
    public void SetEnabled(bool enabled)
    {
        AimJoystick.Enabled = false;
        RotatePad.Enabled = MoveJoystick.Enabled = enabled;
    }
}
