using Game.Character.Mobile;

namespace Game.Character;

/// <summary>Where every preset but the game's own reads its named axes and buttons: the devices, or on a device the touch layer.</summary>
public static class InputWrapper
{
    static readonly StandaloneInput Desktop = new();

    /// <summary>Copied from the input manager at every input pass.</summary>
    public static bool Mobile;

    public static float GetAxis(string name) => Mobile ? MobileControls.Instance.GetAxis(name) : Desktop.GetAxis(name, raw: false);

    public static Vector2 GetAxes(string x, string y) => new(GetAxis(x), GetAxis(y));

    public static bool GetButton(string name) => Mobile ? MobileControls.Instance.GetButton(name) : Desktop.GetButton(name);

    public static bool GetButtonDown(string name) => Mobile ? MobileControls.Instance.GetButtonDown(name) : Desktop.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Mobile ? MobileControls.Instance.GetButtonUp(name) : Desktop.GetButtonUp(name);

    public static float GetZoom(string name) => Mobile ? MobileControls.Instance.GetZoom(name) : 0;

    public static float GetRotation(string name) => Mobile ? MobileControls.Instance.GetRotation(name) : 0;

    public static Vector2 GetPan(string name) => Mobile ? MobileControls.Instance.GetPan(name) : Vector2.Zero;
}
