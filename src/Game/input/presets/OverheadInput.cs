/*
 * Reads turning, zoom, reset and jump for the overhead cameras. RPGInput and RTSInput call
 * UpdateInput first, then add touch gestures, movement and waypoints of their own.
 */
using static Game.Character.InputWrapper;

namespace Game.Character;

/// <summary>What the presets of the two cameras that look down on the hero have in common.</summary>
public abstract class OverheadInput : GameInput
{
    /// <summary>
    /// With ZoomIn at 1 and ZoomOut at 0 the zoom is 0.1; equal readings cancel out and nothing is
    /// written.
    /// </summary>
    const float KeyZoom = 0.1f;

    /// <summary>Which way the mouse moves to turn the view.</summary>
    public MousePanRotDirection MouseRotateDirection = MousePanRotDirection.Horizontal_R;

    /// <summary>
    /// UpdateInput takes the direction of the turn from the sign, so opposite directions need
    /// opposite signs.
    /// </summary>
    public enum MousePanRotDirection { Horizontal_R = 1, Horizontal_L = -1, Vertical_U = 2, Vertical_D = -2 }

    public override void UpdateInput(Input[] inputs)
    {
        if (GetButton("RotatePan"))
        {
            bool isSideways = MouseRotateDirection is MousePanRotDirection.Horizontal_R or MousePanRotDirection.Horizontal_L;
            float moved = GetAxis(isSideways ? "Mouse X" : "Mouse Y");
            // With Vertical_D (-2) and Mouse Y at 0.3, the sign is -1 and the turn is -0.3.
            SetInput(inputs, InputType.Rotate, new Vector2(Maths.Sign((int)MouseRotateDirection) * moved, 0));
        }

        float wheel = GetAxis("Mouse ScrollWheel");
        SetUnlessZero(inputs, InputType.Zoom, wheel != 0 ? wheel : KeyZoom * (GetAxis("ZoomIn") - GetAxis("ZoomOut")));

        var stick = GetAxes("Horizontal_R", "Vertical_R");
        var keys = new Vector2((GetButton("RotateLeft") ? 1 : 0) - (GetButton("RotateRight") ? 1 : 0), 0);
        // Skipping zero keeps an idle stick from overwriting the turn that the mouse drag wrote
        // above.
        SetUnlessZero(inputs, InputType.Rotate, stick != Vector2.Zero ? stick : keys);
        SetInput(inputs, InputType.Reset, Devices.Keys.IsDown(Key.R));
        SetInput(inputs, InputType.Jump, GetButton("Jump"));
    }

    protected static void SetWaypoint(Input[] inputs, Vector2 pointer)
    {
        if (FindWaypointPosition(pointer, out var point))
            SetInput(inputs, InputType.WaypointPos, point);
    }
}
