/*
 * Draws the help panel in the overlay and passes the live configuration switch to the active
 * camera mode. The H key and the Help toggle change the same flag, one in the frame hook and the
 * other in the overlay pass. The text is looked up by the mode's type, and a further box appears
 * below it while the player is dead.
 */
namespace Game.Character.Demo;

/// <summary>A box that tells how the active camera mode is worked, with a switch for the live configuration editor. H shows and hides it.</summary>
public sealed class HelpScreen : Component
{
    const float FontSize = 12;
    /// <summary>
    /// Opens the text of each mode, and is the whole text when there is no mode or it has no entry.
    /// </summary>
    const string Header = "Press Tab to lock mouse cursor\nPress Escape to unlock it\nPress 'H' to show/hide this window\n\n";

    const string Overhead =
        "Use Right mouse button to set waypoint position.\nUse Right mouse button to attack enemies.\n";

    const string Zooming = "Use Mouse scrollwheel to zoom the camera.\nUse '[' and ']' to rotate the camera.\n";

    /// <summary>
    /// Keyed by camera mode type. A type without an entry is allowed, and shows the header alone.
    /// </summary>
    static readonly Dictionary<Modes.Type, string> Texts = new()
    {
        [Modes.Type.ThirdPerson] = Header + "WASD - move around the scene\nRight mouse button - Aim\nLeft mouse button - Shoot\nSpace - jump\n" +
            "C - crouch\nLShift - Sprint\nCapsLock - Walk\n----------------------------\nYou can use gamepad as well!\n",
        [Modes.Type.RTS] = Header + Overhead + "To move the camera move your mouse to screen.\nborder, use WSAD or drag the scene.\n" + Zooming,
        [Modes.Type.RPG] = Header + Overhead + Zooming,
        [Modes.Type.LookAt] = Header + "Randomly choose camera position and target.\nYou can click on LookAt button again to repeat\nthe process.\n",
        [Modes.Type.Orbit] = Header + "Use Right mouse button to rotate the camera.\nUse Left right mouse button to pan the camera.\n" +
            "Use Mouse scrollwheel to zoom the camera.\nUse Middle mouse double-click button to reset camera target\n",
        [Modes.Type.Dead] = Header + "Camera without controls, just rotating around\ncharacter.\n",
    };

    static readonly Vector2 HelpSize = new(100, 30), LiveSize = new(150, 30), BoxSize = new(300, 200), DeadBoxSize = new(300, 50);

    /// <summary>Pixels from the top left.</summary>
    public Vector2 guiPos = new(10, 10), showLiveGUIPos = new(120, 10);
    public bool show = true;
    public bool showLiveGUI;

    protected override void OnFrame()
    {
        // Flips the flag once for a press; the next overlay pass hands it to the toggle, which
        // then shows the same state.
        if (Devices.Keys.WasPressed(Key.H))
            show = !show;
    }

    protected override void OnOverlay()
    {
        show = Overlay.Toggle(Rect.Between(guiPos, guiPos + HelpSize), show, "Help");
        showLiveGUI = Overlay.Toggle(Rect.Between(showLiveGUIPos, showLiveGUIPos + LiveSize), showLiveGUI, "Live configuration");
        var mode = CameraManager.Current?.GetCurrentCameraMode();
        // Set before the early return, so the switch works with the help hidden. It is written in
        // each pass, so a newly active mode takes on the switch's state, and a value set elsewhere
        // on the mode is overwritten.
        mode?.EnableLiveGUI = showLiveGUI;
        if (!show)
            return;

        // The box hangs from the bottom of the Help toggle: with guiPos at (10, 10) it runs from
        // (10, 40) to (310, 240).
        var corner = guiPos + new Vector2(0, HelpSize.Y);
        var box = Rect.Between(corner, corner + BoxSize);
        // Filled before the label is drawn, so that the text lies on top.
        Overlay.Fill(box, Colour.Hex(0x10141E, 0.85f));
        string text = mode is not null && Texts.TryGetValue(mode.Type, out string? lines) ? lines : Header;
        Overlay.Label(new Insets(8, 0).Within(box), text, size: FontSize, alignment: Anchor.Left);
        // Reached only while the help is shown, so hiding the help hides this hint too.
        if (PlayerManager.Current?.Player is { IsDead: true })
        {
            // Sits directly under the main box: from the default position it starts at a height of
            // 240 and ends at 290.
            var dead = new Rect(box.X, box.Y + box.Height, DeadBoxSize.X, DeadBoxSize.Y);
            Overlay.Fill(dead, Colour.Hex(0x10141E, 0.85f));
            Overlay.Label(new Insets(8, 0).Within(dead), "Press 'R' to resurect player.", size: FontSize, alignment: Anchor.Left);
        }
    }
}
