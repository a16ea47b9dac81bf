/*
 * Draws editing rows in immediate mode: a call shows its control with the current value and writes
 * the edit straight back through the ref argument. Change does the comparing and storing, so the
 * returned flag tells a caller when to act.
 */
namespace Game.Character.Utils;

/// <summary>Labelled rows for an overlay window. Each returns whether the value changed. There is no row for choosing among options.</summary>
public static class GUIUtils
{
    /// <summary>Pixels.</summary>
    const float labelMaxWidth = 130, NumberWidth = 48, FieldGap = 4;

    public static void Separator(this OverlayWindow window, string label, float height) => Overlay.Box(window.Row(height), label);

    public static bool Toggle(this OverlayWindow window, string label, ref bool value) =>
        Change(ref value, Overlay.Toggle(window.Row(label, labelMaxWidth), value));

    public static bool SliderEdit(this OverlayWindow window, string label, float min, float max, ref float value)
    {
        var row = window.Row(label, labelMaxWidth);
        Overlay.Label(row with { Width = NumberWidth }, $"{value:0.###}");
        // The clamp covers the incoming value too, so one that starts outside the range is moved
        // inside and reported as changed without being touched.
        return Change(ref value, Maths.Clamp(Overlay.Slider(new Insets(NumberWidth, 0, 0, 0).Within(row), value, min, max), min, max));
    }

    public static bool SliderEdit(this OverlayWindow window, string label, int min, int max, ref int value)
    {
        float slid = value;
        window.SliderEdit(label, min, max, ref slid);
        // The cast drops the fraction, so sliding from 3 to 3.7 leaves 3 and reports no change.
        // The result of the inner call is ignored for that reason.
        return Change(ref value, (int)slid);
    }

    public static bool String(this OverlayWindow window, string label, ref string? input)
    {
        string shown = input ?? "", typed = Overlay.TextField(window.Row(label, labelMaxWidth), shown);
        // Null is shown as empty text and stays null until something is typed, since equal text
        // skips the assignment.
        return typed != shown && Change(ref input, typed);
    }

    public static bool Vector2(this OverlayWindow window, string label, ref Vector2 input)
    {
        Span<float> numbers = [input.X, input.Y];
        EditNumbers(window.Row(label, labelMaxWidth), numbers);
        return Change(ref input, new(numbers));
    }

    public static bool Vector3(this OverlayWindow window, string label, ref Vector3 input)
    {
        Span<float> numbers = [input.X, input.Y, input.Z];
        EditNumbers(window.Row(label, labelMaxWidth), numbers);
        return Change(ref input, new(numbers));
    }

    /// <summary>A field that holds no number keeps its value, as do those after it.</summary>
    static void EditNumbers(Rect row, Span<float> numbers)
    {
        // In a row 300 wide, three numbers get columns of 100 and fields of 96.
        float width = row.Width / numbers.Length;
        bool isReadable = true;
        for (int i = 0; i < numbers.Length; i++)
        {
            string text = Overlay.TextField(row with { X = row.X + i * width, Width = width - FieldGap }, numbers[i].ToString());
            // Infinity and NaN can be parsed as floats, so they are refused separately.
            isReadable &= float.TryParse(text, out float typed) && float.IsFinite(typed);
            if (isReadable)
                numbers[i] = typed;
        }
    }

    static bool Change<T>(ref T value, T edited)
    {
        // Unlike ==, the default comparer finds NaN equal to itself, so an unedited NaN is not
        // reported as a change.
        bool differs = !EqualityComparer<T>.Default.Equals(value, edited);
        value = edited;
        return differs;
    }
}
