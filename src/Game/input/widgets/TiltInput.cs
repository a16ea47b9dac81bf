/*
 * Each frame the acceleration becomes an angle, the angle a value centred on 0, and the value goes
 * to a virtual axis or, scaled by the screen width, to one virtual mouse coordinate. The axis is
 * held from activation to deactivation.
 */
namespace Game.Touch;

/// <summary>Turns the tilt of a held device into an axis, or into one coordinate of the virtual pointer.</summary>
public sealed class TiltInput : Component
{
    public AxisMapping mapping = new(MappingType.NamedAxis, "Horizontal");
    public AxisOptions tiltAroundAxis;

    /// <summary>Degrees.</summary>
    public float fullTiltAngle = 25, centreAngleOffset;

    TrelvinManager.VirtualAxis? axis;

    public enum AxisOptions { ForwardAxis, SidewaysAxis }

    public enum MappingType { NamedAxis, MousePositionX, MousePositionY, MousePositionZ }

    /// <summary>
    /// The type is read for the axis only here, so a change to NamedAxis while active has no axis
    /// to feed until the next activation.
    /// </summary>
    protected override void OnActivate() => axis = mapping.type == MappingType.NamedAxis ? new(mapping.axisName) : null;

    protected override void OnDeactivate() => axis?.Remove();

    protected override void OnFrame()
    {
        // With a full tilt of 25, an angle of 12.5 lies 0.75 of the way from -25 to 25, which
        // gives 0.5.
        float value = 2 * Maths.InverseLerp(-fullTiltAngle, fullTiltAngle, TiltDegrees(Devices.Acceleration)) - 1;
        axis?.Update(value);
        if (mapping.type == MappingType.MousePositionX)
            TrelvinManager.SetVirtualMousePositionX(value * Screen.Width);
        else if (mapping.type == MappingType.MousePositionY)
            TrelvinManager.SetVirtualMousePositionY(value * Screen.Width);
        else if (mapping.type == MappingType.MousePositionZ)
            TrelvinManager.SetVirtualMousePositionZ(value * Screen.Width);
    }

    /// <summary>
    /// A zero reading has no direction, so it counts as 0 degrees, without the offset.
    /// </summary>
    float TiltDegrees(Vector3 pull) => pull == Vector3.Zero
        ? 0
        : MathF.Atan2(tiltAroundAxis == AxisOptions.ForwardAxis ? pull.X : pull.Z, -pull.Y) * Maths.Rad2Deg + centreAngleOffset;

    public sealed record AxisMapping(MappingType type, string axisName = "");
}
