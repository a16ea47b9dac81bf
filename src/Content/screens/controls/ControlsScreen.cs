/*
 * Builds the on-screen controls under one root in a single constructor pass: a Character panel
 * with walking and flying sub-panels, then the vehicle panels, the mouse hint and the managers.
 * PanelBuilder makes each widget and ties it to a control name; this class keeps references to
 * those that other code shows, hides or subscribes to. AddVehiclePanel appends to GetOutButtons as
 * it goes, so VehicleButtons.Build may read that list only after the constructor has finished.
 */
using Game;
using Game.Character;
using Game.Character.Utils;
using Game.UI;
using Game.Weapons;

namespace Content.Screens;

/// <summary>The on-screen controls: one panel for each way of getting about. It offers the buttons that the rules show and hide.</summary>
sealed partial class ControlsScreen
{
    /// <summary>
    /// Vehicle panels hang from here beside Character, not under it, so they can show while
    /// Character is hidden.
    /// </summary>
    readonly Element root;

    public ControlsScreen(Element root)
    {
        this.root = root;
        var character = Character = root.Child("Character", new PanelAnimator());
        OnFoot = new(character, "OnGroundControls");
        InFlight = new(character, "FlyControls");
        // Both sub-panels have sticks and pads for the same axis names, so only the walking one
        // starts shown.
        InFlight.Panel.Hidden();
        SceneObject[] subPanels = [OnFoot.Panel.Object, InFlight.Panel.Object];
        character.Add(new SubPanelsController { ControlsType = ControlsType.Character, ControlPanels = subPanels });

        OnFoot.Panel.Add(new SubCharacterPanel { ControlsType = ControlsType.OnFoot, Sticks = OnFoot.MoveAndLook() });
        OnFoot.Held("Jump", Icons.Jump, Slot.Main);
        AddFire(OnFoot);
        OnFoot.Held("Crouch", Icons.Crouch, Slot.OuterLow);
        // Renaming changes only the object's name; a press still holds the "Action" control, which
        // the handlers captured.
        OnFoot.Held("Action", Icons.Transform, Slot.Form).Named("Transformation").Hidden();
        SprintButton = OnFoot.Held("Sprint", Icons.Sprint, Slot.InnerLow).Object;
        SuperKickButton = OnFoot.Held("SuperKick", Icons.Kick, Slot.OuterHigh).Hidden().Object;
        // It has no click action yet: VehicleButtons.Build adds one once the manager exists.
        GetInButton = OnFoot.Clicked("GetIn", Icons.Car, Slot.Door).Hidden();
        MetroButton = OnFoot.Clicked("Metro", Icons.Metro, Slot.Station).Hidden();

        var (move, look, aim) = InFlight.MoveAndLook();
        InFlight.Panel.Add(new CharacterFlyControlPanel { ControlsType = ControlsType.OnFly, MoveJoystick = move, RotatePad = look, AimJoystick = aim });
        InFlight.Held("Sprint", Icons.Boost, Slot.Main);
        AddFire(InFlight);

        RopeButtons = [AddRope(OnFoot), AddRope(InFlight)];
        // Both hold the same control from the same slot, so the button to land lies where the
        // button to take off was.
        FlyButtons = [OnFoot.Held("Fly", Icons.Fly, Slot.OuterTop).Object, InFlight.Held("Fly", Icons.Land, Slot.OuterTop).Object];

        Car = AddCar();
        AddRides();
        AddMachines();
        AddMouseHint();
        root.Add(new MenuPanelManager { FirstOpen = character });
        root.Add(new ControlsPanelManager());
        root.Add(new CursorLocking());
    }

    /// <summary>Holds the panels for walking and flying, and is hidden in a vehicle.</summary>
    public PanelAnimator Character { get; }
    public PanelBuilder OnFoot { get; }
    public PanelBuilder InFlight { get; }
    public PanelBuilder Car { get; }

    public SceneObject SprintButton { get; }
    public SceneObject SuperKickButton { get; }
    public Button GetInButton { get; }
    public Button MetroButton { get; }

    /// <summary>One on each vehicle's panel.</summary>
    public List<Button> GetOutButtons { get; } = [];

    /// <summary>The one on foot, then the one in flight.</summary>
    public SceneObject[] RopeButtons { get; }
    public SceneObject[] FlyButtons { get; }

    static SceneObject AddRope(PanelBuilder panel) => panel.Held("ShootRope", Icons.Rope, Slot.InnerHigh).Object;

    static void AddFire(PanelBuilder panel)
    {
        // The flight panel is already hidden when its fire button is made, so the search must
        // include inactive objects.
        var icon = panel.Held("Fire", Icons.Fist, Slot.InnerMiddle).Object.GetInChildren<Image>(includeInactive: true)!;
        // With no current player the comparison is false, so the fist shows until a ranged weapon
        // is in hand.
        icon.Add(new EveryTick(() =>
            icon.Sprite = PlayerManager.Current?.Player.GetWeaponType() == WeaponArchetype.Ranged ? Icons.Fire : Icons.Fist));
    }

    PanelBuilder AddCar()
    {
        var car = AddVehiclePanel(ControlsType.Car);
        // The look pad covers the screen, so it goes in before the wheel, which needs its own
        // corner of it.
        car.LookPad();
        car.SteeringWheel();
        car.Pedals();
        car.Panel.Add(new CarControlPanel { ControlsType = ControlsType.Car });
        return car;
    }

    /// <summary>Starts hidden, or its widgets would take the axis names. So do its two ways out, which the rules find by name.</summary>
    PanelBuilder AddVehiclePanel(ControlsType type)
    {
        // The enum member's name becomes the panel's object name, so renaming the member renames
        // the panel.
        var vehicle = new PanelBuilder(root, type.ToString());
        vehicle.Panel.Hidden();
        GetOutButtons.Add(vehicle.Clicked("GetOut", Icons.Exit, Slot.Door).Hidden());
        vehicle.Held("Action", Icons.Transform, Slot.Form).Named("Transformation").Hidden();
        return vehicle;
    }

    /// <summary>For a <see cref="BoardedControlPanel"/>, which shows its get-out button itself.</summary>
    (PanelBuilder Builder, SceneObject GetOut) AddBoardedPanel(ControlsType type)
    {
        var vehicle = AddVehiclePanel(type);
        // AddVehiclePanel has just appended this button, so it is the last. Left in the list, it
        // would get a second handler from VehicleButtons.Build and one click would call
        // GetOutFromVehicle twice.
        var getOut = GetOutButtons[^1];
        GetOutButtons.Remove(getOut);
        // Instance is read at the click, since VehicleButtons.Build creates the manager only after
        // this screen.
        getOut.Clicked += () => PlayerInteractionsManager.Instance.GetOutFromVehicle();
        return (vehicle, getOut.Object);
    }

    void AddMouseHint()
    {
        var hint = root.HudPlate("MouseHint", Theme.Round).At(Anchor.Bottom, 0, Theme.ScreenMargin).Sized(0, 56).Hidden();
        hint.AsRow(12, new(16, 0, 24, 0));
        hint.KeyBadge("Tab");
        hint.Label("controls.capture", Theme.CaptionSize).Localized();
        // The tick sits on the root because a hidden hint would hear none and could not show
        // itself again. Without a CursorLocking the pattern fails and the hint stays hidden.
        root.Add(new EveryTick(() =>
            hint.SetVisible(CursorLocking.Current is { LockCursor: false } && Devices.LastUsed == DeviceKind.KeysAndMouse)));
    }
}
