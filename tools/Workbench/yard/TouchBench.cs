using Content.Screens;
using Game;
using Game.Touch;

namespace Workbench;

/// <summary>
/// A control panel of the yard's own, for the touch widgets that the game's panels do without: the hero's controls on a panel in
/// their own right, and beneath them a rig of gadgets that starts hidden. Two buttons step the aircraft's thrust, as its keys do, and a slider
/// sets it; the tilt of a held gamepad leans. A line on the panel reads both axes out. The test tools open it.
/// </summary>
sealed class TouchBench : Component
{
    public const string PanelName = "TouchBench", ThrustAxis = "Thrust", TiltAxis = "Lean";

    public required SceneObject Gadgets;

    /// <summary>The bench is built beside the game's panels, so that their manager finds it too.</summary>
    public static TouchBench Build(ControlsScreen controls)
    {
        var bench = new PanelBuilder(controls.Character.Transform.Parent!.Object.Element, PanelName);
        bench.Panel.Hidden();
        var (move, look, aim) = bench.MoveAndLook();
        bench.Held("Sprint", Icons.Sprint, Slot.Main);

        // The game's walking panel is one of the Character panel's, which the manager does not know by its type.
        bench.Panel.Add(new CharacterControlPanel { ControlsType = ControlsType.OnFoot, MoveJoystick = move, RotatePad = look, AimJoystick = aim });

        var rig = bench.Panel.Child("Gadgets");
        rig.Add(new MobileControlRig());
        AddThrust(rig.Child("Thrust"));
        AddTilt(rig.Child("Tilt"));

        // Right of the panels of tests and cheats, and clear of the thumb's buttons.
        var readout = bench.Panel.HudLabel("", Theme.CaptionSize).Named("BenchReadout").CentredAt(Anchor.Right, -150, -130).Sized(260, 40);
        readout.Add(new Readout());
        return bench.Panel.Add(new TouchBench { Gadgets = rig.Object });
    }

    public bool IsOpen => Object.IsActive;

    /// <summary>Opens the bench in place of the hero's panel, or goes back to it.</summary>
    public void Toggle()
    {
        if (IsOpen)
            Controls.SetControlsSubPanel(ControlsType.Character, 0);
        else
            Controls.SetControlsByType(ControlsType.OnFoot);
    }

    public void ShowGadgets(bool shown)
    {
        foreach (var gadget in Gadgets.Transform.Children)
            gadget.Object.SetActive(shown);
    }

    /// <summary>Each press moves the axis one frame's step, and each release one step back.</summary>
    static void AddThrust(Element holder)
    {
        holder.CentredAt(Anchor.Right, -150, 60).Sized(260, 180);
        foreach (var (name, icon, sign, x) in (ReadOnlySpan<(string, Sprite, int, float)>)[("More", Icons.Plus, 1, 65), ("Less", Icons.Minus, -1, -65)])
        {
            var button = holder.HudButton(icon, size: 84).Named($"Thrust{name}").CentredAt(Anchor.Top, x, -45).WithKeysOf(ThrustAxis, sign);
            button.Add(new AxisTouchButton { axisName = ThrustAxis, axisValue = sign, responseSpeed = 10, returnToCentreSpeed = 10 });
        }

        var track = holder.HudPlate("ThrustSlider", Theme.Round).CentredAt(Anchor.Bottom, 0, 25).Sized(240, 30);
        var slider = track.Add(new Slider { Fill = track.Shape("Fill", Theme.Accent, Theme.Round).Element, Value = 0.5f });
        slider.Add(new InputAxisScrollbar { axis = ThrustAxis });
    }

    /// <summary>A gauge that leans with the pad in the hands.</summary>
    static void AddTilt(Element holder)
    {
        holder.CentredAt(Anchor.Right, -150, -75).Sized(240, 24);
        holder.Add(new TiltInput { mapping = new(TiltInput.MappingType.NamedAxis, TiltAxis) });
        var track = holder.HudPlate("TiltGauge", Theme.Round);
        var needle = track.Shape("Needle", Theme.Accent, Theme.Round).CentredAt(Anchor.Centre).Sized(24, 24);
        needle.Add(new EveryTick(() => needle.Element.AnchoredPosition = new(Controls.GetAxis(TiltAxis) * 108, 0)));
    }

    /// <summary>Writes the two axes out when they change.</summary>
    sealed class Readout : Component
    {
        Vector2 shown = new(float.NaN);

        protected override void OnFrame()
        {
            var now = new Vector2(Controls.GetAxis(ThrustAxis), Controls.GetAxis(TiltAxis));
            if (Vector2.DistanceSquared(now, shown) < 1e-6f)
                return;

            shown = now;
            Require<Label>().Text = $"Thrust {now.X:0.00}   Lean {now.Y:0.00}";
        }
    }
}
