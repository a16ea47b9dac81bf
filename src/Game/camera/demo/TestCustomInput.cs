namespace Game.Character.Demo;

/// <summary>Feeds the custom preset from the mouse: the wheel zooms, a release of the left button sets a waypoint, holding it pans.</summary>
public sealed class TestCustomInput : Component
{
    protected override void OnFrame()
    {
        var hub = InputManager.Instance;
        hub.ResetInputArray();
        if (hub.GetInputPresetCurrent() is not CustomInput custom)
            return;

        custom.OnZoom(InputWrapper.GetAxis("Mouse ScrollWheel"));
        if (Devices.MouseButtons.WasReleased(MouseButton.Left))
            custom.OnWaypoint();
        if (Devices.MouseButtons.IsDown(MouseButton.Left))
            custom.OnPan(Devices.Mouse.Position);
    }
}
