using Game;
using Game.Touch;

namespace Content.Screens;

// The panels of the tank and the mechs: sticks and pedals, their guns, and a gauge that fills as the heavy gun reloads.
sealed partial class ControlsScreen
{
    void AddMachines()
    {
        AddTank();
        AddMech();
    }

    void AddTank()
    {
        var (tank, getOut) = AddBoardedPanel(ControlsType.Tank);
        tank.LookPad();
        var stick = tank.SteeringStick();
        var pedals = tank.Pedals(onTriggers: false);
        var fire = tank.Held("Fire", Icons.Fire, Slot.InnerMiddle);
        tank.Panel.Add(new TankControlPanel
        {
            ControlsType = ControlsType.Tank,
            Joysticks = [stick],
            ButtonManager = pedals,
            ReloadIndicator = ReloadRing(fire),
            GetOutButton = getOut,
            GetInAnimationLength = 1,
        });
    }

    void AddMech()
    {
        var (mech, getOut) = AddBoardedPanel(ControlsType.Mech);
        var sticks = mech.MoveAndLook();
        mech.Held("Fire", Icons.Fire, Slot.Main);
        var launcher = mech.Held("Fire2", Icons.Missile, Slot.InnerMiddle);
        var right = mech.Held("TurnRight", Icons.Right, Slot.OuterMiddle).Hidden();
        var left = mech.Held("TurnLeft", Icons.Left, Slot.OuterLow).Hidden();
        mech.Panel.Add(new MechControlPanel
        {
            ControlsType = ControlsType.Mech,
            Sticks = sticks,
            ReloadIndicator = ReloadRing(launcher),
            RotateRight = right.Object,
            RotateLeft = left.Object,
            GetOutButton = getOut,
            GetInAnimationLength = 2.5f,
        });
    }

    /// <summary>Round the button, full while the gun is loaded.</summary>
    static Plate ReloadRing(Button button)
    {
        var ring = button.Shape("Reload", Colour.Clear, Theme.Round).At(Anchor.Centre).Sized(button.Element.Size.X + 14);
        (ring.BorderColour, ring.BorderWidth, ring.FillMethod, ring.FillAmount) = (Theme.Accent, 6, FillMethod.Radial, 1);

        // Beneath the icon and the key caps, so that the key stays readable.
        ring.Transform.SiblingIndex = 0;
        return ring;
    }
}
