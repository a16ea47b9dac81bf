/*
 * Builds the touch panels for motorcycle, bicycle, helicopter and aircraft. Each method follows
 * one path: AddBoardedPanel gives the panel and its way out, the sticks and buttons are laid on
 * it, and a control panel component is then added that receives those pieces and the boarding
 * time. The component comes last because it needs the finished widgets.
 */
using Game;
using Game.Touch;

namespace Content.Screens;

// The panels of the two-wheelers and the aircraft. Each shows its way out once the hero has climbed aboard.
sealed partial class ControlsScreen
{
    /// <summary>Seconds until the way out is offered: onto a saddle, into a plane's cockpit, and into a helicopter.</summary>
    const float SaddleSeconds = 2.5f, CockpitSeconds = 2, CabinSeconds = 5;

    /// <summary>The share of the thrust slider's range that its keys cover in a second.</summary>
    const float ThrustRate = 0.5f;

    void AddRides()
    {
        AddTwoWheeler(ControlsType.Moto, isPedalled: false);
        AddTwoWheeler(ControlsType.Bike, isPedalled: true);
        AddHelicopter();
        AddAircraft();
    }

    /// <summary>
    /// One layout serves both two-wheelers. A pedalled one also gets a jump button, and offers the
    /// way out after 1 second instead of 2.5.
    /// </summary>
    void AddTwoWheeler(ControlsType type, bool isPedalled)
    {
        var (panel, getOut) = AddBoardedPanel(type);
        panel.LookPad();
        var steering = panel.SteeringStick();
        var pedals = panel.Pedals();
        panel.AxisButtons("Lean", (Icons.Up, Slot.OuterMiddle), (Icons.Down, Slot.OuterLow));
        if (isPedalled)
            panel.Held("Jump", Icons.Jump, Slot.OuterHigh);
        panel.Panel.Add(new BikeControlPanel
        {
            ControlsType = type,
            Joysticks = [steering],
            ButtonManager = pedals,
            GetOutButton = getOut,
            GetInAnimationLength = isPedalled ? 1 : SaddleSeconds,
        });
    }

    void AddHelicopter()
    {
        var (panel, getOut) = AddBoardedPanel(ControlsType.Copter);
        var sticks = panel.MoveAndLook();
        // Climbing and sinking have an axis of their own, since both sticks are taken by moving
        // and looking.
        panel.AxisButtons("Vertical_Heli", (Icons.Up, Slot.Main), (Icons.Down, Slot.InnerLow));
        panel.Held("Fire", Icons.Fire, Slot.InnerMiddle);
        // Kept in a variable because the reload ring is drawn round this button; the plain gun has
        // no gauge.
        var rockets = panel.Held("Fire2", Icons.Missile, Slot.InnerHigh);
        panel.Panel.Add(new HelicopterControlPanel
        {
            ControlsType = ControlsType.Copter,
            Sticks = sticks,
            ReloadIndicator = ReloadRing(rockets),
            GetOutButton = getOut,
            GetInAnimationLength = CabinSeconds,
        });
    }

    void AddAircraft()
    {
        var (panel, getOut) = AddBoardedPanel(ControlsType.Aircraft);
        panel.LookPad();
        var stick = panel.MoveStick();
        // The axis name must match the one read in the tick below, or these buttons would no
        // longer move the slider.
        panel.AxisButtons("Thrust", (Icons.Plus, Slot.Main), (Icons.Minus, Slot.InnerLow));

        var track = panel.Panel.HudPlate("ThrustSlider", Theme.Round).CentredAt(Anchor.BottomRight, -250, 330).Sized(280, 30);
        panel.Panel.HudLabel("controls.thrust", Theme.CaptionSize).Localized().CentredAt(Anchor.BottomRight, -250, 364).Sized(280, 30);
        var fill = track.Shape("Fill", Theme.Accent, Theme.Round);
        // The top of the range comes from the planes' own figure, so a change there carries over
        // to the slider.
        var slider = track.Add(new Slider { Fill = fill.Element, Max = Vehicles.Planes.CockpitThrust });
        // Turns the axis, which only says which way to push, into a lasting thrust level that
        // stays where it is left.
        track.Add(new EveryTick(() =>
        {
            float push = Controls.GetAxis("Thrust");
            // Scaled by the range and the time passed, so the speed does not depend on the frame
            // rate: a full push crosses the whole range in 2 seconds, and over a range of 10 a
            // tick of 0.02 seconds adds 0.1.
            if (push != 0)
                slider.Value += push * (slider.Max - slider.Min) * ThrustRate * Time.Delta;
        }));
        panel.Panel.Add(new AircraftControlPanel
        {
            ControlsType = ControlsType.Aircraft,
            MoveJoystick = stick,
            AircraftSpeedSlider = slider,
            GetOutButton = getOut,
            GetInAnimationLength = CockpitSeconds,
        });
    }
}
