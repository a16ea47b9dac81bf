/*
 * Shows the aircraft's controls: the base class enables the stick on opening and reveals the exit
 * button after a delay.
 */
using Game.Touch;

namespace Game;

public sealed class AircraftControlPanel : BoardedControlPanel
{
    static AircraftControlPanel? instance;

    public required Joystick MoveJoystick;
    public required Slider AircraftSpeedSlider;

    public static AircraftControlPanel Instance => Initialized(instance);

    /// <summary>The speed slider's maximum as the panel was made, before any flight changed it.</summary>
    public float AuthoredSpeedMax { get; private set; }

    public override void OnOpen()
    {
        // Hidden first, because the base class only schedules the moment when it appears.
        GetOutButton.SetActive(false);
        base.OnOpen();
    }

    protected override void OnCreate()
    {
        instance = this;
        AuthoredSpeedMax = AircraftSpeedSlider.Max;
    }

    protected override void EnableWidgets(bool enabled) => MoveJoystick.Enabled = enabled;
}
