using Game;
using Game.Touch;

namespace Content.Screens;

/// <summary>Fills one control panel, a line for each widget. A control's name is that of its row in the table of keys.</summary>
sealed partial class PanelBuilder
{
    readonly PanelLayout layout;

    public PanelBuilder(Widget parent, string name)
    {
        Panel = parent.Child(name, new PanelAnimator());
        layout = Panel.Add(new PanelLayout());
        pads = Panel.Child("Pads");
    }

    public PanelAnimator Panel { get; }

    /// <summary>Holds the named button down for as long as it is pressed.</summary>
    public Button Held(string control, Sprite icon, Slot slot)
    {
        var button = Keyed(control, icon, slot);
        var handler = button.Add(new ButtonHandler());
        button.Add(new ButtonOnDown { OnDownEvents = () => handler.SetDownState(control) });
        button.Add(new ButtonOnUp { OnUpEvents = () => handler.SetUpState(control) });
        return Silenced(button);
    }

    /// <summary>An ordinary button that its key clicks too.</summary>
    public Button Clicked(string control, Sprite icon, Slot slot, Action? onClick = null)
    {
        var button = Keyed(control, icon, slot);
        button.Clicked += onClick;
        button.Add(new InputButton { InputButtonName = control });
        return button;
    }

    /// <summary>Without the gamepad's triggers, the pedals leave them to the guns and drive on the stick alone.</summary>
    public ControlButtonManager Pedals(bool onTriggers = true)
    {
        var pedals = AxisButtons("Vertical", (Icons.Up, Slot.Main), (Icons.Brake, Slot.InnerLow), keysOf: onTriggers ? "Pedals" : null);
        if (onTriggers)
            pedals.Object.Add(new ShownControl { ControlName = "Pedals" });
        return pedals;
    }

    /// <summary>Two buttons that push an axis either way. Of two fingers, the later one counts.</summary>
    public ControlButtonManager AxisButtons(string axis, (Sprite Icon, Slot Slot) plus, (Sprite Icon, Slot Slot) minus, string? keysOf = null)
    {
        var manager = pads.Child(axis).Add(new ControlButtonManager { AxisName = axis });
        var (more, less) = (Round($"{axis}Plus", plus.Icon, plus.Slot), Round($"{axis}Minus", minus.Icon, minus.Slot));
        Wire(more, 1, opposite: less);
        Wire(less, -1, opposite: more);
        return manager;

        void Wire(Button button, int sign, Button opposite)
        {
            Silenced(button).WithKeysOf(keysOf ?? axis, sign);
            button.Add(new ButtonOnDown { OnDownEvents = () => manager.SetAxis(sign) });
            button.Add(new ButtonOnUp { OnUpEvents = () => manager.SetAxis(opposite.IsPressed ? -sign : 0) });
            button.Add(new EveryTick(() => button.LooksPressed = Controls.GetAxis(axis) * sign > 0));
        }
    }

    Button Keyed(string control, Sprite icon, Slot slot)
    {
        var button = Round($"{control}Button", icon, slot).WithKeysOf(control);
        button.Add(new ShownControl { ControlName = control });
        return button;
    }

    Button Round(string name, Sprite icon, Slot slot)
    {
        var button = Panel.HudButton(icon, size: slot.Size).Named(name).CentredAt(Anchor.BottomRight, slot.Centre.X, slot.Centre.Y);
        button.PressedScale = 0.9f;
        button.Add(new PanelAnimator { StartScale = 0.7f, Seconds = 0.15f });
        button.Add(new PressGlow());
        layout.Add(button.Element);
        return button;
    }

    /// <summary>The move makes its own sound.</summary>
    static Button Silenced(Button button)
    {
        button.IsSilent = true;
        return button;
    }
}
