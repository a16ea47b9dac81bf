/*
 * Answers from the registered axes and buttons alone. Any use of an unknown button name creates
 * it, and so does writing an unknown axis, but reading an unknown axis gives 0 and creates
 * nothing.
 */
using static Game.TrelvinManager;

namespace Game;

/// <summary>The source that knows only what is written into it.</summary>
public sealed class MobileInput : VirtualInput
{
    public override float GetAxis(string name, bool raw) => GetVirtualOnlyAxis(name, raw);

    public override bool GetButton(string name) => ButtonNamed(name).GetButton;

    public override bool GetButtonDown(string name) => ButtonNamed(name).GetButtonDown;

    public override bool GetButtonUp(string name) => ButtonNamed(name).GetButtonUp;

    public override void SetButtonDown(string name) => ButtonNamed(name).Pressed();

    public override void SetButtonUp(string name) => ButtonNamed(name).Released();

    /// <summary>
    /// The constructor of VirtualAxis registers the axis with TrelvinManager, so no registering is
    /// needed here.
    /// </summary>
    public override void SetAxis(string name, float value) => (VirtualAxisReference(name) ?? new VirtualAxis(name)).Update(value);

    public override Vector3 MousePosition() => virtualMousePosition;

    VirtualButton ButtonNamed(string name)
    {
        // A button, unlike an axis, does not register itself.
        if (!virtualButtons.TryGetValue(name, out var button))
            RegisterVirtualButton(button = new VirtualButton(name));
        return button;
    }
}
