/*
 * Stores axes, buttons and a virtual mouse position, and leaves to its subclasses how names are
 * read and written. MobileInput answers from these tables, while StandaloneInput reads device
 * bindings. The positive, negative and zero helpers go through the abstract SetAxis, so they have
 * no effect on a source that ignores writes.
 */
using static Game.TrelvinManager;

namespace Game;

/// <summary>A source of named input, with the axes and buttons that have been registered on it.</summary>
public abstract class VirtualInput
{
    protected readonly Dictionary<string, VirtualAxis> virtualAxes = [];
    protected readonly Dictionary<string, VirtualButton> virtualButtons = [];
    /// <summary>
    /// Set one coordinate at a time; MobileInput returns it as the mouse position.
    /// </summary>
    protected Vector3 virtualMousePosition;

    public void RegisterVirtualAxis(VirtualAxis axis)
    {
        // The first holder of a name keeps it. A later axis is logged and left out, so readers do
        // not see its updates.
        if (!virtualAxes.TryAdd(axis.name, axis))
            Log.Error($"There is already a virtual axis named {axis.name} registered.");
    }

    public void RegisterVirtualButton(VirtualButton button)
    {
        if (!virtualButtons.TryAdd(button.name, button))
            Log.Error($"There is already a virtual button named {button.name} registered.");
    }

    /// <summary>
    /// Goes by name alone, without comparing the axis. An unknown name is ignored, but null throws.
    /// </summary>
    public void UnRegisterVirtualAxis(string name) => virtualAxes.Remove(name);

    public void UnRegisterVirtualButton(string name) => virtualButtons.Remove(name);

    /// <summary>
    /// Null for an unregistered name, which is how MobileInput.SetAxis knows to create the axis.
    /// </summary>
    public VirtualAxis? VirtualAxisReference(string name) => virtualAxes.GetValueOrDefault(name);

    public void SetVirtualMousePositionX(float f) => virtualMousePosition.X = f;

    public void SetVirtualMousePositionY(float f) => virtualMousePosition.Y = f;

    public void SetVirtualMousePositionZ(float f) => virtualMousePosition.Z = f;

    /// <summary>The registered axis, whatever else the source reads; 0 if there is none.</summary>
    public float GetVirtualOnlyAxis(string name, bool raw) => VirtualAxisReference(name)?.GetValue ?? 0;

    public void SetAxisPositive(string name) => SetAxis(name, 1);

    public void SetAxisNegative(string name) => SetAxis(name, -1);

    public void SetAxisZero(string name) => SetAxis(name, 0);

    public abstract float GetAxis(string name, bool raw);

    public abstract bool GetButton(string name);

    public abstract bool GetButtonDown(string name);

    public abstract bool GetButtonUp(string name);

    public abstract void SetButtonDown(string name);

    public abstract void SetButtonUp(string name);

    public abstract void SetAxis(string name, float value);

    public abstract Vector3 MousePosition();
}
