namespace Game.Touch;

/// <summary>The fire-and-aim button. While it is held it holds its buttons, and its finger aims in place of the look pad.</summary>
public sealed class LookControlsSwitcher : Component, IPointerDown, IPointerUp
{
    /// <summary>Unless set, the first one under this object's parent.</summary>
    public TouchPad? TouchPad;

    /// <summary>Unless set, the ones on this object.</summary>
    public JoyPad? JoyPad;
    public ButtonHandler? ButtonHandler;
    public string[] InputButtons = ["Aim", "Fire"];

    bool isHeld;

    // Each pad is switched off before the other is switched on, since they share their axis names.
    public void OnPointerDown(Pointer pointer)
    {
        isHeld = true;
        TouchPad!.Enabled = false;
        JoyPad!.Enabled = true;
        JoyPad.OnPointerDown(pointer);
        foreach (string button in InputButtons)
            ButtonHandler!.SetDownState(button);
    }

    public void OnPointerUp(Pointer pointer) => ResertLookControlsSwitcher();

    public void ResertLookControlsSwitcher()
    {
        if (!isHeld)
            return;

        isHeld = false;
        JoyPad!.Enabled = false;
        TouchPad!.Enabled = true;
        JoyPad.ResetJoyPad();
        foreach (string button in InputButtons)
            ButtonHandler!.SetUpState(button);
    }

    protected override void OnCreate()
    {
        TouchPad = Needed(TouchPad ?? Transform.Parent?.Object.GetInChildren<TouchPad>());
        JoyPad = Needed(JoyPad ?? Get<JoyPad>());
        ButtonHandler = Needed(ButtonHandler ?? Get<ButtonHandler>());
    }

    protected override void OnActivate() => JoyPad?.ResetJoypadPosition();

    protected override void OnDeactivate() => ResertLookControlsSwitcher();

    T? Needed<T>(T? companion) where T : Component
    {
        if (companion is null)
        {
            Log.Error($"Can't find `{typeof(T).Name}`");
            Enabled = false;
        }
        return companion;
    }
}
