namespace Engine;

/// <summary>One key, button, stick axis or mouse movement, read as a number.</summary>
public readonly record struct InputSource
{
    InputSource(Enum control) => Control = control;

    public enum MouseAxis { X, Y, Wheel }

    /// <summary>This tick's movement, as a fraction of the longer side of the screen.</summary>
    public static InputSource MouseX => new(MouseAxis.X);
    public static InputSource MouseY => new(MouseAxis.Y);
    public static InputSource MouseWheel => new(MouseAxis.Wheel);

    /// <summary>A <see cref="Key"/>, or a button or axis of the mouse or the gamepad.</summary>
    public Enum Control { get; }
    public float Scale { get; private init; } = 1;

    public DeviceKind Device => Control is PadButton or PadAxis ? DeviceKind.Gamepad : DeviceKind.KeysAndMouse;

    public float Value => NeedsCapture && !IsCaptured ? 0 : Scale * Control switch
    {
        Key key => Devices.Keys.IsDown(key) ? 1 : 0,
        MouseButton button => Devices.MouseButtons.IsDown(button) ? 1 : 0,
        PadButton button => Devices.PadButtons.IsDown(button) ? 1 : 0,
        PadAxis axis => Devices.Axis(axis),
        MouseAxis.X => Devices.MouseMovement.X / Math.Max(Screen.Width, Screen.Height),
        MouseAxis.Y => Devices.MouseMovement.Y / Math.Max(Screen.Width, Screen.Height),
        _ => Devices.Wheel,
    };

    bool NeedsCapture { get; init; }

    /// <summary>
    /// The click that closes a panel is still held as the mouse is captured again, and would fire or strike; a button counts
    /// only once it is pressed anew.
    /// </summary>
    bool IsCaptured => Devices.IsMouseCaptured
        && (Control is not MouseButton button || Devices.MouseButtons.IsDownSince(button, Devices.CapturedInTick));

    public static implicit operator InputSource(Key key) => new(key);

    public static implicit operator InputSource(MouseButton button) => new(button);

    public static implicit operator InputSource(PadButton button) => new(button);

    public static implicit operator InputSource(PadAxis axis) => new(axis);

    /// <summary>Reads 0 while the mouse is free, and is a pointer, and a button held since before it was captured.</summary>
    public static InputSource Captured(InputSource source) => source with { NeedsCapture = true };

    public static InputSource Scaled(InputSource source, float factor) => source with { Scale = source.Scale * factor };

    public static InputSource Minus(InputSource source) => Scaled(source, -1);
}
