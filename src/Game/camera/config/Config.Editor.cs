/*
 * Draws a window whose controls write straight into the parameter objects in Params, so an edit
 * counts from the next read. The window object doubles as the on switch: EnableLiveGUI creates or
 * drops it, and OnOverlay draws nothing without it. Transition times are edited in a section of
 * their own, which the user unfolds.
 */
using Game.Character.Utils;

namespace Game.Character;

// The live editor: a window with every parameter of every mode, for tuning while the game runs.
public abstract partial class Config
{
    const float SeparatorHeight = 23, LongestTransitionSeconds = 2;

    /// <summary>Pixels from the top right corner of the screen.</summary>
    public Vector2 WindowPos = new(10, 10);
    public Vector2 WindowSize = new(400, 800);

    OverlayWindow? editor;
    bool showTransitions;

    public void EnableLiveGUI(bool status) => editor = status ? editor ?? new() : null;

    protected override void OnOverlay()
    {
        if (editor is null)
            return;

        // On an 800 by 600 screen the default window shrinks to 400 by 590, with its left edge at
        // 390.
        var size = Vector2.Min(WindowSize, Screen.Size - WindowPos);
        editor.Begin(new(Screen.Width - size.X - WindowPos.X, WindowPos.Y, size.X, size.Y), "Live GUI");
        foreach (var (mode, table) in Params)
        {
            editor.Separator(mode, SeparatorHeight);
            foreach (var (name, param) in table)
                Edit(editor, name, param);
        }
        if (Params.Count > 1)
            EditTransitions(editor);
    }

    /// <summary>
    /// A SelectionParam falls through to the last arm and gets no control.
    /// </summary>
    static bool Edit(OverlayWindow window, string name, Param param) => param switch
    {
        BoolParam flag => window.Toggle(name, ref flag.value),
        RangeParam range => window.SliderEdit(name, range.min, range.max, ref range.value),
        Vector3Param vector => window.Vector3(name, ref vector.value),
        Vector2Param vector => window.Vector2(name, ref vector.value),
        StringParam text => window.String(name, ref text.value),
        _ => false,
    };

    void EditTransitions(OverlayWindow window)
    {
        window.Toggle("Show transitions", ref showTransitions);
        if (!showTransitions)
            return;

        window.Separator(TransitionsKey, SeparatorHeight);
        foreach (string mode in Params.Keys)
        {
            // A mode without an entry shows 0, and gains one only once the slider reports a
            // change.
            float seconds = Transitions.GetValueOrDefault(mode);
            if (window.SliderEdit(mode, 0, LongestTransitionSeconds, ref seconds))
                Transitions[mode] = seconds;
        }
    }
}
