/*
 * Draws the touch controls' pictures in code and registers them by name with MobileResources.
 * Register must use the very names that TouchLayouts writes, including the "Pressed" ending, and
 * Face draws both states of a button from one icon.
 */
using Game.Character.Mobile;

namespace Content.Screens;

/// <summary>The pictures that the touch layouts name: the stick's ring and knob, and a face for each button, plain and pressed.</summary>
public static class TouchPictures
{
    /// <summary>
    /// One entry for each key that TouchLayouts passes to Press. Waypoint is absent because its
    /// area has no face.
    /// </summary>
    static readonly (string Name, Icon Icon)[] Buttons =
    [
        ("Fire", Icons.Fire), ("Aim", Icons.Aim), ("Jump", Icons.Jump), ("Crouch", Icons.Crouch), ("Sprint", Icons.Sprint),
        ("Reset", Icons.Restart),
    ];

    public static void Register()
    {
        MobileResources.Register("StickCircle", new Icon(painter =>
        {
            painter.Circle(new(12, 12), 11.4f, Theme.HudPlate);
            // A stroke 0.8 wide centred on radius 11 ends at 11.4, level with the edge of the disc
            // beneath.
            painter.Circle(new(12, 12), 11, Brush.Stroke(Colour.White.WithAlpha(0.5f), 0.8f));
        }));
        MobileResources.Register("StickHit", new Icon(painter => painter.Circle(new(12, 12), 11.5f, Theme.Accent)));
        foreach (var (name, icon) in Buttons)
        {
            MobileResources.Register(name, Face(icon, Theme.HudPlate, Colour.White));
            MobileResources.Register(name + "Pressed", Face(icon, Theme.Accent, Theme.OnAccent));
        }
    }

    static Icon Face(Icon icon, Colour plate, Colour ink) => new(painter =>
    {
        painter.Circle(new(12, 12), 11.5f, plate);
        // The icon is 13 wide and starts at 5.5, so its middle is at 12, the centre of the circle.
        // Its corners lie about 9.2 from there, inside the radius of 11.5.
        painter.Picture(icon, new(5.5f, 5.5f, 13, 13), ink);
    });
}
