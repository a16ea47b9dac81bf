using Game.Touch;

namespace Game;

/// <summary>Switches every stick beneath it at once, so no two of them may share an axis.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => EnableSticks(true);

    public override void OnClose() => EnableSticks(false);

    void EnableSticks(bool enabled)
    {
        foreach (var widget in Object.GetAllInChildren<TwoAxisWidget>(includeInactive: true))
        {
            if (widget is Joystick or JoyPad)
                widget.Enabled = enabled;
        }
    }
}
