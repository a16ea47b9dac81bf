/*
 * Switches the bike's joysticks and button manager on and off together, as the base class opens
 * and closes the panel.
 */
using Game.Touch;

namespace Game;

public class BikeControlPanel : BoardedControlPanel
{
    public required Joystick[] Joysticks;
    public required ControlButtonManager ButtonManager;

    protected override void EnableWidgets(bool enabled)
    {
        foreach (var stick in Joysticks)
            stick.Enabled = enabled;
        ButtonManager.Enabled = enabled;
    }
}
