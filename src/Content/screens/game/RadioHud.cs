/*
 * Builds the car radio on the HUD and sets up the manager that runs it. Build makes a hidden
 * plate, hangs a ControlButtonManager for the radio's axis on it and adds a button at either end.
 * Holding a button sets that axis to -1 or 1, and letting go returns it to 0. RadioManager, which
 * owns the axis name, is handed the plate to show, the logo and label to fill, and a fresh list of
 * stations.
 */
using Content.Sounds;
using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>The car radio: its stations, and the plate that names the one playing between two buttons to change it.</summary>
static class RadioHud
{
    const float Height = 80, ButtonSize = 60;

    static readonly Icon Sunset = new(painter =>
    {
        painter.Circle(new(12, 12), 12, Palette.Coral);
        painter.Path("M5.5 14A6.5 6.5 0 0 1 18.5 14Z", Palette.LampLight);
        painter.Path("M0.2 14H23.8A12 12 0 0 1 0.2 14Z", Palette.Teal);
        painter.Path("M7 16.7H17M9.5 19.6H14.5", Brush.Stroke(Palette.LampLight, 1.3f));
    });

    static readonly Icon Bolt = new(painter =>
    {
        painter.Circle(new(12, 12), 12, Palette.Violet);
        painter.Path("M14.5 3L6.5 13.5H11L9.5 21L17.5 10.5H13Z", Palette.CabYellow);
    });

    /// <summary>New each time, since a radio keeps its place in each station.</summary>
    public static List<RadioManager.RadioStation> Stations =>
    [
        new() { Name = "Palm FM", LogoSprite = Sunset, AudioClips = [PalmTunes.OceanDrive, PalmTunes.LowTide] },
        new() { Name = "Volt 101", LogoSprite = Bolt, AudioClips = [VoltTunes.Redline, VoltTunes.NightShift] },
    ];

    public static void Build(GameScreen screen)
    {
        var plate = screen.Hud.HudPlate("Radio", Theme.Round).At(Anchor.Top, 0, -Theme.ScreenMargin).Sized(400, Height).Hidden();
        plate.Add(new PanelAnimator());
        // Bound to the same axis name as the keys given to the buttons in AddButton, so touch and
        // keys must keep using RadioManager.AxisName together.
        var dial = plate.Add(new ControlButtonManager { AxisName = RadioManager.AxisName });
        AddButton(plate, dial, "PreviousStation", Icons.Left, sign: -1);
        AddButton(plate, dial, "NextStation", Icons.Right, sign: 1);

        // The parts share the 400 units of the plate without touching: from its middle, the logo
        // spans -111 to -57, the label -51 to 119, and the buttons begin at 130 either way.
        // Widening one means moving another.
        new SceneObject(nameof(RadioManager)).Add(new RadioManager
        {
            RadioPanel = plate.Object,
            RadioLogoImage = plate.Icon(null, 54).CentredAt(Anchor.Centre, -84, 0),
            RadioNameText = plate.Label("", weight: FontWeight.Bold).Centred().CentredAt(Anchor.Centre, 34, 0).Sized(170, Height),
            Stations = Stations,
        });
    }

    static void AddButton(Widget plate, ControlButtonManager dial, string name, Sprite icon, int sign)
    {
        // The sign picks the end and turns the offset inwards: -1 gives the left edge and +40, 1
        // the right edge and -40. Half the plate's height leaves 10 units round a button of 60.
        var button = plate.HudButton(icon, size: ButtonSize).Named(name).WithKeysOf(RadioManager.AxisName, sign)
            .CentredAt(sign < 0 ? Anchor.Left : Anchor.Right, -sign * Height / 2, 0);
        button.Add(new ButtonOnDown { OnDownEvents = () => dial.SetAxis(sign) });
        button.Add(new ButtonOnUp { OnUpEvents = () => dial.SetAxis(0) });
    }
}
