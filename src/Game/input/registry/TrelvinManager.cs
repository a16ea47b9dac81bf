namespace Game;

/// <summary>The named axes and buttons that widgets and devices write, and the game reads. It outlives every scene.</summary>
public static partial class TrelvinManager
{
    // Keys and gamepads are fed into this source too, since the other one would cut off the on-screen controls.
    static readonly MobileInput virtualInput = new();

    public static Vector3 mousePosition => virtualInput.MousePosition();

    public static void RegisterVirtualAxis(VirtualAxis axis) => virtualInput.RegisterVirtualAxis(axis);

    public static void RegisterVirtualButton(VirtualButton button) => virtualInput.RegisterVirtualButton(button);

    public static void UnRegisterVirtualAxis(string _name)
    {
        ArgumentNullException.ThrowIfNull(_name);
        virtualInput.UnRegisterVirtualAxis(_name);
    }

    public static void UnRegisterVirtualButton(string name) => virtualInput.UnRegisterVirtualButton(name);

    public static VirtualAxis? VirtualAxisReference(string name) => virtualInput.VirtualAxisReference(name);

    public static float GetAxis(string name, bool raw = false) => virtualInput.GetAxis(name, raw);

    public static float GetAxisRaw(string name) => GetAxis(name, raw: true);

    public static float GetVirtualOnlyAxis(string name, bool raw = false) => virtualInput.GetVirtualOnlyAxis(name, raw);

    public static bool GetButton(string name) => virtualInput.GetButton(name);

    public static bool GetButtonDown(string name) => virtualInput.GetButtonDown(name);

    public static bool GetButtonUp(string name) => virtualInput.GetButtonUp(name);

    public static void SetButtonDown(string name) => virtualInput.SetButtonDown(name);

    public static void SetButtonUp(string name) => virtualInput.SetButtonUp(name);

    public static void SetAxisPositive(string name) => virtualInput.SetAxisPositive(name);

    public static void SetAxisNegative(string name) => virtualInput.SetAxisNegative(name);

    public static void SetAxisZero(string name) => virtualInput.SetAxisZero(name);

    /// <summary>Registers a missing name for good, after which a widget can no longer have it.</summary>
    public static void SetAxis(string name, float value) => virtualInput.SetAxis(name, value);

    public static void SetVirtualMousePositionX(float f) => virtualInput.SetVirtualMousePositionX(f);

    public static void SetVirtualMousePositionY(float f) => virtualInput.SetVirtualMousePositionY(f);

    public static void SetVirtualMousePositionZ(float f) => virtualInput.SetVirtualMousePositionZ(f);
}
