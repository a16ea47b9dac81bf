using Game.Touch;

namespace Game;

public sealed class AircraftControlPanel : BoardedControlPanel
{
    static AircraftControlPanel? instance;

    public required Joystick MoveJoystick;
    public required Slider AircraftSpeedSlider;

    public static AircraftControlPanel Instance => Initialized(instance);

    public override void OnOpen()
    {
        GetOutButton.SetActive(false);
        base.OnOpen();
    }

    protected override void OnCreate() => instance = this;

    protected override void EnableWidgets(bool enabled) => MoveJoystick.Enabled = enabled;
}
