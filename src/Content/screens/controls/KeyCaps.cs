namespace Content.Screens;

/// <summary>The key on a button's rim: the keyboard's or the gamepad's, whichever was used last, and none for fingers.</summary>
static class KeyCaps
{
    const float CapScale = 0.88f;

    /// <summary>Shows what the table of keys gives that control; for an axis, in one direction.</summary>
    public static Button WithKeysOf(this Button button, string control, int sign = 1)
    {
        foreach (var device in Enum.GetValues<DeviceKind>())
        {
            if (SourceOf(control, device, sign) is { } source)
                button.WithKey(source);
        }
        return button;
    }

    public static Button WithKey(this Button button, InputSource source)
    {
        Add(button, source).OutsideLayout().CentredAt(Anchor.Bottom, 0, -4);
        return button;
    }

    public static InputSource? SourceOf(string control, DeviceKind device, int sign) => Binding.Find(control)?.Sources
        .Where(source => source.Device == device && source.Scale * sign > 0).Cast<InputSource?>().FirstOrDefault();

    public static Plate Add(Widget parent, InputSource source)
    {
        var cap = source.Control is MouseButton click ? MouseCap(parent, click) : parent.KeyBadge(NameOf(source.Control));
        if (source.Control is PadButton.South or PadButton.East or PadButton.West or PadButton.North)
            cap.Radius = Theme.Round;

        // A cap keeps its size on a button that has been drawn back, so that it can still be read.
        var fade = cap.Add(new AlphaGroup());
        cap.Add(new EveryTick(() =>
        {
            fade.Alpha = Devices.LastUsed == source.Device ? 1 : 0;
            cap.Transform.LocalScale = new(Canvas.Scale / parent.Transform.Scale.X * CapScale);
        }));
        return cap;
    }

    static Plate MouseCap(Widget parent, MouseButton click)
    {
        var cap = parent.KeyBadge("");
        cap.Icon(click == MouseButton.Left ? Icons.LeftClick : Icons.RightClick, 28).OutsideLayout().Coloured(Theme.Panel.WithAlpha(1));
        return cap;
    }

    static string NameOf(Enum control) => control switch
    {
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.Escape => "Esc",
        Key key and >= Key.Digit1 and <= Key.Digit9 => $"{key - Key.Digit1 + 1}",
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftStick or PadAxis.LeftY => "LS",
        PadButton.RightStick => "RS",
        PadAxis.LeftTrigger => "LT",
        PadAxis.RightTrigger => "RT",
        PadButton.Up or Key.Up => "↑",
        PadButton.Down or Key.Down => "↓",
        PadButton.Left or Key.Left => "←",
        PadButton.Right or Key.Right => "→",
        _ => control.ToString(),
    };
}
