/*
 * Describes the on-screen touch controls of each camera mode as nested dictionaries and serialises
 * them to JSON. Documents walks the Layout enum, Of picks the controls for one mode, and Numbered
 * keys them by position. Stick, Look, Press, Area and Gesture each start from the common fields
 * that Control fills in, then add or overwrite their own. The picture names written here have to
 * match those that TouchPictures registers.
 */
using Game.Character.Mobile;
using Game.GlobalComponent;
using Layout = Game.Character.Mobile.MobileControls.Layout;

namespace Content.Screens;

/// <summary>
/// The layouts of the touch layer, one for each camera mode that reads it. Positions and sizes are fractions of the screen,
/// from its top left. <c>./workbench.sh bake</c> writes them into "resources/Config/MobileLayouts".
/// </summary>
public static class TouchLayouts
{
    /// <summary>
    /// Width and height of a button as fractions of different sides. On a 1920 by 1080 screen they
    /// give 144 by about 146 pixels, nearly square. To stay on the screen, a button's x may be at
    /// most 0.925 and its y at most 0.865.
    /// </summary>
    const float Round = 0.075f, Row = 0.135f;

    /// <summary>
    /// Nothing is built until the result is enumerated, and each enumeration builds it again. The
    /// name ends in the enum member's own name, as in "FPSLayout", so renaming a member renames its
    /// document.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Documents() =>
        Enum.GetValues<Layout>().Select(static layout => (MobileControls.LayoutFolder + layout + "Layout", TorvySerializier.JSONSerialize(Of(layout))));

    /// <summary>
    /// A mode without a case here still gets a document, with no controls in it. The order within a
    /// list matters, because it becomes the keys.
    /// </summary>
    static Dictionary<string, object> Of(Layout layout) => Numbered(layout switch
    {
        Layout.FPS =>
        [
            Stick(), Look(), Press("Fire", 0.9f, 0.62f), Press("Aim", 0.8f, 0.72f), Press("Jump", 0.9f, 0.8f),
            Press("Crouch", 0.8f, 0.86f), Press("Sprint", 0.7f, 0.86f),
        ],
        Layout.Orbit => [Stick(), Gesture(ControlType.Pan, "Pan"), Gesture(ControlType.Zoom, "Zoom"), Gesture(ControlType.Rotate, "Rotate")],
        Layout.RPG =>
        [
            Stick(), Gesture(ControlType.Zoom, "Zoom"), Gesture(ControlType.Rotate, "Rotate"), Press("Jump", 0.9f, 0.8f),
            Press("Reset", 0.9f, 0.05f),
        ],
        Layout.RTS =>
        [
            Gesture(ControlType.Pan, "Pan"), Gesture(ControlType.Zoom, "Zoom"), Gesture(ControlType.Rotate, "Rotate"),
            Area("Waypoint", invalidateOnDrag: true), Press("Jump", 0.9f, 0.8f),
        ],
        Layout.ThirdPerson => [Stick(), Look(), Press("Fire", 0.9f, 0.62f), Press("Aim", 0.8f, 0.72f), Press("Jump", 0.9f, 0.8f)],
        _ => [],
    });

    /// <summary>
    /// The keys are the strings "0", "1", "2" and so on, without gaps, so inserting a control in
    /// the middle shifts the keys of those after it.
    /// </summary>
    static Dictionary<string, object> Numbered(Dictionary<string, object>[] controls)
    {
        var layout = new Dictionary<string, object>();
        for (int i = 0; i < controls.Length; i++)
            layout[$"{i}"] = controls[i];
        return layout;
    }

    /// <summary>
    /// Type and Side are stored as numbers, so reordering either enum changes what documents
    /// already written mean. Pan, zoom and rotate get priority 2 and the rest 1. Callers set their
    /// extras through the indexer, which replaces a field that is already here, as with HideGUI.
    /// </summary>
    static Dictionary<string, object> Control(ControlType type, string key0, string key1, ControlSide side, Rect area) => new()
    {
        ["Type"] = (int)type,
        ["PositionX"] = area.X,
        ["PositionY"] = area.Y,
        ["SizeX"] = area.Width,
        ["SizeY"] = area.Height,
        ["PreserveTextureRatio"] = true,
        ["Side"] = (int)side,
        ["InputGroup"] = 3,
        ["TouchIndex"] = -1,
        ["TouchIndexAux"] = -1,
        ["InputKey0"] = key0,
        ["InputKey1"] = key1,
        ["HideGUI"] = false,
        ["Priority"] = type is ControlType.Zoom or ControlType.Rotate or ControlType.Pan ? 2 : 1,
    };

    /// <summary>Moves on the left half, wherever the thumb lands.</summary>
    static Dictionary<string, object> Stick()
    {
        var stick = Control(ControlType.Stick, "Horizontal", "Vertical", ControlSide.Left, new(0, 0, 0.5f, 1));
        (stick["CircleSize"], stick["HitSize"], stick["Sensitivity"]) = (160f, 32f, 1f);
        (stick["MoveControlsCircle"], stick["MoveControlsHit"]) = ("StickCircle", "StickHit");
        return stick;
    }

    /// <summary>Looks round by a drag on the right half.</summary>
    static Dictionary<string, object> Look()
    {
        var panel = Control(ControlType.CameraPanel, "Horizontal_R", "Vertical_R", ControlSide.Right, new(0.5f, 0, 0.5f, 1));
        (panel["SensitivityX"], panel["SensitivityY"]) = (0.5f, 0.5f);
        return panel;
    }

    /// <summary>
    /// Takes the top left corner, not the centre: Fire at 0.9, 0.62 reaches to 0.975, 0.755. The
    /// key is both the input name and the picture name, so a new one needs an entry in
    /// TouchPictures for its plain and pressed faces.
    /// </summary>
    static Dictionary<string, object> Press(string key, float x, float y)
    {
        var button = Control(ControlType.Button, key, "", ControlSide.Arbitrary, new(x, y, Round, Row));
        (button["Toggle"], button["HoldDrag"], button["HoldTimeout"], button["InvalidateOnDrag"]) = (false, true, 0.3f, false);
        (button["TextureDefault"], button["TexturePressed"]) = (key, key + "Pressed");
        return button;
    }

    /// <summary>A button as big as the screen, without a face.</summary>
    static Dictionary<string, object> Area(string key, bool invalidateOnDrag)
    {
        var button = Control(ControlType.Button, key, "", ControlSide.Arbitrary, new(0, 0, 1, 1));
        (button["Toggle"], button["HoldDrag"], button["HoldTimeout"], button["InvalidateOnDrag"]) = (false, true, 0.3f, invalidateOnDrag);
        button["HideGUI"] = true;
        return button;
    }

    /// <summary>
    /// The gestures share the right half of the screen and differ by type, not by place. Only zoom
    /// gets ReverseZoom and only pan gets DoublePan; rotate has just the sensitivity. They are
    /// hidden, so they need no picture.
    /// </summary>
    static Dictionary<string, object> Gesture(ControlType type, string key)
    {
        var gesture = Control(type, key, "", ControlSide.Arbitrary, new(0.5f, 0, 0.5f, 1));
        gesture["Sensitivity"] = 1f;
        if (type == ControlType.Zoom)
            gesture["ReverseZoom"] = false;
        if (type == ControlType.Pan)
            gesture["DoublePan"] = true;
        gesture["HideGUI"] = true;
        return gesture;
    }
}
