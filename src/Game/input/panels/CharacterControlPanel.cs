using Game.Touch;

namespace Game;

/// <summary>The hero's controls as a panel in its own right, not one of the Character panel's sub-panels.</summary>
public class CharacterControlPanel : ControlPanel
{
    public required JoyPad AimJoystick;
    public required TouchPad RotatePad;
    public required Joystick MoveJoystick;

    public override void OnOpen() => MoveAndLook.SetEnabled(MoveJoystick, RotatePad, AimJoystick, enabled: true);

    public override void OnClose() => MoveAndLook.SetEnabled(MoveJoystick, RotatePad, AimJoystick, enabled: false);
}
