/*
 * Keeps the list of touch controls, feeds them from one TouchProcessor and answers queries by key.
 * Each frame OnFrame scans the fingers and then updates the controls in list order, so that they
 * read this frame's touches; the overlay pass draws them. Controls join through TakeOver, which
 * gathers those on the object, or through Adopt, which adds one, and both call Init with the
 * current processor. A key finds the first control in the list that has it as InputKey0 or
 * InputKey1.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Game.Character.Mobile;

/// <summary>
/// The touch layer that reads fingers itself and draws its controls on the overlay. Its controls are components on its
/// own object, placed by the scene or by a layout text; the alternative input presets read it while the input manager is on a device.
/// </summary>
public sealed class MobileControls : Component
{
    public const string LayoutFolder = "Config/MobileLayouts/";

    /// <summary>The layouts that can be loaded by name.</summary>
    public enum Layout { Empty, FPS, Orbit, RPG, RTS, ThirdPerson }

    static MobileControls? instance;

    public int LeftPanelIndex, RightPanelIndex;

    readonly List<BaseControl> controls = [];
    /// <summary>
    /// Two slots, so a finger that lands while both are taken is not followed.
    /// </summary>
    TouchProcessor touchProcessor = new(2);
    /// <summary>
    /// Set by GetPan alone and read by GetZoom and GetRotation, which return 0 while it is true. It
    /// holds until the next GetPan, so ask for the pan before the other two in a frame.
    /// </summary>
    bool isPanning;

    public static MobileControls Instance => instance.OrNull() ?? CameraInstance.CreateInstance<MobileControls>("MobileControls");

    public IReadOnlyList<BaseControl> GetControls() => controls;

    public bool TryGetControl(string key, [NotNullWhen(true)] out BaseControl? control)
    {
        foreach (var candidate in controls)
        {
            if (candidate.InputKey0 == key || candidate.InputKey1 == key)
            {
                control = candidate;
                return true;
            }
        }
        control = null;
        return false;
    }

    public float GetAxis(string key)
    {
        if (!TryGetControl(key, out var control) || control is not (Stick or CameraPanel))
            return 0;

        var axis = control.GetInputAxis();
        // InputKey0 stands for X and InputKey1 for Y. If both are the same key, X is returned.
        return key == control.InputKey0 ? axis.X : axis.Y;
    }

    public bool GetButton(string key) => TryGetControl(key, out var control) && control is Button { pressed: true };

    public bool GetButtonDown(string key) => TryGetControl(key, out var control) && control is Button { State: ButtonState.Begin };

    public bool GetButtonUp(string key) => TryGetControl(key, out var control) && control is Button { State: ButtonState.End };

    public float GetZoom(string key) => !isPanning && TryGetControl(key, out var control) && control is Zoom { Active: true } zoom ? zoom.ZoomDelta : 0;

    public float GetRotation(string key) =>
        !isPanning && TryGetControl(key, out var control) && control is Rotate { Active: true } rotate ? rotate.RotateAngle : 0;

    public Vector2 GetPan(string key)
    {
        // Pan gives a lone finger 4 operations at once, while two fingers have to earn more than 3
        // by moving together. A missing or idle control clears the flag too.
        isPanning = TryGetControl(key, out var control) && control is Pan { Active: true, Operations: > 3 };
        return isPanning ? ((Pan)control!).PanPosition : Vector2.Zero;
    }

    /// <summary>Leaves the controls as they are when there is no such text, or it is empty.</summary>
    public void LoadLayout(Layout layout)
    {
        string? text = TextResources.Load(LayoutFolder + layout + "Layout");
        if (!string.IsNullOrEmpty(text) && TorvySerializier.JSONDeserialize<object>(text) is Dictionary<string, object> layoutRecords)
            Deserialize(layoutRecords);
    }

    public Dictionary<string, object> Serialize()
    {
        // The keys are list positions, "0", "1" and so on. Deserialize goes through the values and
        // does not read the keys.
        var layout = new Dictionary<string, object>();
        foreach (var (i, control) in controls.Index())
            layout[i.ToString(CultureInfo.InvariantCulture)] = control.SerializeJSON();
        return layout;
    }

    /// <summary>A record that lacks a member stops the load; what was made up to then stays.</summary>
    public void Deserialize(Dictionary<string, object> layout)
    {
        (LeftPanelIndex, RightPanelIndex) = (0, 0);
        // The list is emptied only after the loop, since it may not change while it is being
        // enumerated.
        foreach (var control in controls)
            control.Remove();
        controls.Clear();

        foreach (object value in layout.Values)
        {
            if (value is not Dictionary<string, object> record)
                continue;

            // A record without a Type is read as 0. A number that matches no case below gives
            // null, and the record is passed over.
            var type = (ControlType)Convert.ToInt32(record.GetValueOrDefault("Type") ?? 0, CultureInfo.InvariantCulture);
            BaseControl? control = type switch
            {
                ControlType.Stick => Adopt(new Stick()),
                ControlType.CameraPanel => Adopt(new CameraPanel()),
                ControlType.Button => CreateButton(""),
                ControlType.Zoom => CreateZoom(""),
                ControlType.Rotate => CreateRotation(""),
                ControlType.Pan => CreatePan(""),
                _ => null,
            };
            // Runs after Adopt has called Init, so whatever the record sets replaces the defaults
            // from Init.
            control?.DeserializeJSON(record);
        }
    }

    public Button CreateButton(string btnName) => Named(new Button(), btnName);

    public Zoom CreateZoom(string btnName) => Named(new Zoom(), btnName);

    public Rotate CreateRotation(string btnName) => Named(new Rotate(), btnName);

    public Pan CreatePan(string btnName) => Named(new Pan(), btnName);

    /// <summary>The stick (type 1) or the look panel (type 2) of one side, in place of whatever that side had.</summary>
    public BaseControl? CreateMasterControl(string axis0, string axis1, ControlType type, ControlSide side)
    {
        // Happens before the type is looked at, so a type that is neither stick nor look panel
        // just empties the side and returns null.
        RemoveMasterControl(side);
        BaseControl? control = type switch
        {
            ControlType.Stick => Adopt(new Stick()),
            ControlType.CameraPanel => Adopt(new CameraPanel()),
            _ => null,
        };
        if (control is not null)
            (control.InputKey0, control.InputKey1, control.Side) = (axis0, axis1, side);
        return control;
    }

    public void RemoveMasterControl(ControlSide side)
    {
        // FindAll returns a list of its own, which lets RemoveControl take items out of controls
        // during the loop.
        foreach (var control in controls.FindAll(control => control.Side == side))
            RemoveControl(control);
    }

    public void RemoveControl(BaseControl button)
    {
        controls.Remove(button);
        button.Remove();
    }

    public static void DuplicateBasicValues(BaseControl target, BaseControl source) => (target.Position, target.Size) = (source.Position, source.Size);

    public static void DuplicateButtonValues(Button target, Button source)
    {
        DuplicateBasicValues(target, source);
        (target.PreserveTextureRatio, target.Toggle) = (source.PreserveTextureRatio, source.Toggle);
        (target.TextureDefault, target.TexturePressed) = (source.TextureDefault, source.TexturePressed);
    }

    protected override void OnCreate() => TakeOver();

    protected override void OnFrame()
    {
        // Takes over only when the recorded instance is gone. While another one lives, this layer
        // still updates its own controls but is not the one that Instance returns.
        if (instance.OrNull() is null)
            TakeOver();
        touchProcessor.ScanInput();
        // By index, because foreach would throw if an update added or removed a control.
        for (int i = 0; i < controls.Count; i++)
            controls[i].GameUpdate();
    }

    protected override void OnOverlay()
    {
        foreach (var control in controls)
            control.Draw();
    }

    void TakeOver()
    {
        instance = this;
        // The new processor knows none of the fingers now on the screen, and each control has to
        // receive it through Init below, or it would go on reading the old one.
        touchProcessor = new(2);
        controls.Clear();
        controls.AddRange(Object.GetAll<BaseControl>());
        foreach (var control in controls)
            control.Init(touchProcessor);
    }

    T Adopt<T>(T control) where T : BaseControl
    {
        Object.Add(control);
        // Init comes before the control is listed, so that OnFrame never updates one without a
        // processor.
        control.Init(touchProcessor);
        controls.Add(control);
        return control;
    }

    T Named<T>(T control, string key) where T : BaseControl
    {
        Adopt(control).InputKey0 = key;
        return control;
    }
}
