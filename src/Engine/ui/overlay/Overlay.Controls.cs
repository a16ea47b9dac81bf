namespace Engine;

// The controls are worked by the mouse, and known from tick to tick by their rectangles.
public static partial class Overlay
{
    static readonly Colour Idle = Colour.Hex(0x39425A), Hovered = Colour.Hex(0x4D5978), Marked = Colour.Hex(0x8FC4FF);

    /// <summary>Where the pointer does not reach the canvases beneath.</summary>
    static readonly List<Rect> Claimed = [];

    static Rect? edited;
    static string editedText = "";

    public static bool Button(Rect area, string caption)
    {
        Face(area);
        Label(area, caption, alignment: Anchor.Centre);
        return Devices.Mouse.WasReleased && IsHovered(area) && WasPressedIn(area);
    }

    /// <summary>Returns the value as the player has left it, as do the other controls.</summary>
    public static bool Toggle(Rect area, bool isOn, string caption = "")
    {
        var box = area with { Width = area.Height };
        isOn ^= Button(box, "");
        if (isOn)
            Fill(box.Grown(-box.Height / 4), Marked);
        Label(new Insets(box.Width + CornerRadius, 0, 0, 0).Within(area), caption);
        return isOn;
    }

    public static float Slider(Rect area, float value, float min, float max)
    {
        Face(area);
        if (Devices.Mouse.IsDown && WasPressedIn(area))
            value = Maths.Lerp(min, max, Maths.InverseLerp(area.X, area.Max.X, Devices.Mouse.Position.X));
        Fill(area with { Width = area.Width * Maths.InverseLerp(min, max, value) }, Marked);
        return value;
    }

    /// <summary>Takes letters, digits and the signs of a number, from a click on it to Enter or a click elsewhere.</summary>
    public static string TextField(Rect area, string text)
    {
        if (Devices.Mouse.WasPressed && IsHovered(area))
            (edited, editedText) = (area, text);
        else if (edited == area && (Devices.Mouse.WasPressed || Devices.Keys.WasPressed(Key.Enter)))
            edited = null;

        // The field keeps what is being typed, since the caller may tidy away a half-written number.
        if (edited == area)
            text = editedText = WithTyping(editedText);
        Face(area);
        Label(new Insets(CornerRadius, 0).Within(area), text, edited == area ? Marked : Colour.White);
        return text;
    }

    internal static void Claim(Rect area) => Claimed.Add(area);

    internal static bool IsHovered(Rect area) => !Devices.IsMouseCaptured && area.Contains(FromTop(Devices.Mouse.Position));

    internal static bool Covers(Vector2 pixel)
    {
        foreach (var area in Claimed)
        {
            if (area.Contains(FromTop(pixel)))
                return true;
        }
        return false;
    }

    static void Face(Rect area)
    {
        Claim(area);
        Fill(area, IsHovered(area) ? Hovered : Idle);
    }

    static bool WasPressedIn(Rect area) => area.Contains(FromTop(Devices.Mouse.PressPosition));

    static Vector2 FromTop(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    static string WithTyping(string text)
    {
        bool isShifted = Devices.Keys.IsDown(Key.LeftShift) || Devices.Keys.IsDown(Key.RightShift);
        for (var key = Key.A; key <= Key.Period; key++)
        {
            if (!Devices.Keys.WasPressed(key))
                continue;

            text = key switch
            {
                <= Key.Z => text + (char)((isShifted ? 'A' : 'a') + (key - Key.A)),
                <= Key.Digit0 => text + (key - Key.Digit1 + 1) % 10,
                Key.Space => text + ' ',
                Key.Minus => text + '-',
                Key.Period => text + '.',
                Key.Backspace when text.Length > 0 => text[..^1],
                _ => text,
            };
        }
        return text;
    }
}
