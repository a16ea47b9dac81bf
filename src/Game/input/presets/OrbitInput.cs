using static Game.Character.InputWrapper;

namespace Game.Character;

/// <summary>The preset of the camera that circles a point: drag to turn or pan, and click the wheel twice to reset.</summary>
public sealed class OrbitInput : GameInput
{
    /// <summary>
    /// The look axes give a turn in radians for the cameras that follow; this mode turns by degrees, so they are read as such,
    /// and a drag across the screen turns the view as far as it turns the camera behind the hero.
    /// </summary>
    const float Degrees = Maths.Rad2Deg;

    /// <summary>Seconds since the last middle click.</summary>
    float doubleClickTimeout = float.PositiveInfinity;

    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(Input[] inputs)
    {
        var pointer = SamplePointer();
        if (GetButton("Pan"))
            SetInput(inputs, InputType.Pan, pointer);
        SetUnlessZero(inputs, InputType.Zoom, GetAxis("Mouse ScrollWheel"));
        SetUnlessZero(inputs, InputType.Rotate, GetAxes("Horizontal_R", "Vertical_R") * Degrees);
        if (Devices.MouseButtons.IsDown(MouseButton.Right))
            SetInput(inputs, InputType.Rotate, GetAxes("Mouse X", "Mouse Y") * Degrees);
        SetTouchGestures(inputs, pans: true);
        SetInput(inputs, InputType.Reset, SeesDoubleClick() || Devices.Keys.IsDown(Key.R));
        SetMove(inputs, GetAxes("Horizontal", "Vertical"));
    }

    bool SeesDoubleClick()
    {
        doubleClickTimeout += Time.RealDelta;
        if (!Devices.MouseButtons.WasPressed(MouseButton.Middle))
            return false;

        bool isSecond = doubleClickTimeout < InputManager.DoubleClickTimeout;
        doubleClickTimeout = 0;
        return isSecond;
    }
}
