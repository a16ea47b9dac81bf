/*
 * Ties the game's named buttons and axes to keys, mouse and gamepad, and passes the state of the
 * devices on to them whenever the loop reads input. Install defines the binding of each row and
 * subscribes FeedAll, which then advances the feeds in table order, allowing either the rows for
 * play or the rows for panels. Feeds remember between passes what they last wrote, so the one
 * table built here serves for the whole run. Rows without a feed are only defined, and FeedAll
 * does not touch them.
 */
using static Engine.InputSource;

namespace Desktop;

/// <summary>Every key, mouse button and gamepad control of the game. The buttons on the screen take their key caps from here.</summary>
static class ControlTable
{
    /// <summary>Look axes carry one tick's movement in lengths of the screen. A full stick covers this much.</summary>
    const float StickLook = 0.35f * Time.TickSeconds;

    /// <summary>
    /// Order matters where two rows write one axis. Pedals must stay below Vertical: with the left
    /// stick at 0.5 and the right trigger at 1, Vertical writes 0.5 and Pedals then writes 1 over
    /// it. Button rows may share a key, because each acts only while a control of its own name is
    /// offered. The slot rows count from i = 0, Slot1 on Digit1, to i = 8, Slot9 eight keys further
    /// on.
    /// </summary>
    static readonly Feed[] Feeds =
    [
        new AxisFeed("Horizontal", Key.D, Minus(Key.A), Key.Right, Minus(Key.Left), PadAxis.LeftX),
        new AxisFeed("Vertical", Key.W, Minus(Key.S), Key.Up, Minus(Key.Down), PadAxis.LeftY),
        new AxisFeed("Horizontal_R", Captured(MouseX), Scaled(PadAxis.RightX, StickLook)),
        new AxisFeed("Vertical_R", Captured(MouseY), Scaled(PadAxis.RightY, StickLook)),

        new ButtonFeed("Fire", Captured(MouseButton.Left), PadAxis.RightTrigger) { Resumes = true },
        new ButtonFeed("Aim", Captured(MouseButton.Right), PadAxis.LeftTrigger) { Resumes = true },
        new ButtonFeed("Sprint", Key.LeftShift, PadButton.LeftShoulder, PadButton.LeftStick) { Resumes = true },
        new ButtonFeed("Walk", Key.CapsLock) { Resumes = true },
        new ButtonFeed("Jump", Key.Space, PadButton.South),
        new ButtonFeed("Crouch", Key.C, PadButton.East),
        new ButtonFeed("ShootRope", Key.E, PadButton.RightShoulder),
        new ButtonFeed("Fly", Key.G, PadButton.Up),
        new ButtonFeed("SuperKick", Key.Q, PadButton.West),
        new ButtonFeed("Action", Key.T, PadButton.Down),
        new ButtonFeed("Weapons", Key.X, PadButton.Right),
        new ButtonFeed("CloseWeapons", Key.X) { IsForPanels = true },
        .. Enumerable.Range(0, 9).Select(static i => new ButtonFeed($"Slot{i + 1}", Key.Digit1 + i) { IsForPanels = true }),

        new ButtonFeed("Map", Key.M, PadButton.Back),
        new ButtonFeed("CloseMap", Key.M, PadButton.Back) { IsForPanels = true },
        new AxisFeed("MapKeysAcross", Key.D, Minus(Key.A), PadAxis.RightX) { IsForPanels = true },
        new AxisFeed("MapKeysUp", Key.W, Minus(Key.S), PadAxis.RightY) { IsForPanels = true },

        new ButtonFeed("Shop", Key.B),
        new ButtonFeed("CloseShop", Key.B) { IsForPanels = true },
        new ButtonFeed("Quests", Key.J),
        new ButtonFeed("CloseQuests", Key.J) { IsForPanels = true },
        new ButtonFeed("NextLine", Key.Space, Key.Enter, PadButton.South) { IsForPanels = true },

        new ButtonFeed("GetIn", Key.F, PadButton.North),
        new ButtonFeed("GetOut", Key.F, PadButton.North),
        new ButtonFeed("Metro", Key.F, PadButton.North),
        new AxisFeed("Pedals", Key.W, Minus(Key.S), PadAxis.RightTrigger, Minus(PadAxis.LeftTrigger)) { StandsInFor = "Vertical" },
        new ButtonFeed("Fire2", Key.R, PadButton.West) { Resumes = true },
        new ButtonFeed("TurnRight", Key.E, PadButton.RightShoulder),
        new ButtonFeed("TurnLeft", Key.Q, PadButton.LeftShoulder),
        new AxisFeed("Radio", Key.E, Minus(Key.Q), PadButton.RightShoulder, Minus(PadButton.LeftShoulder)),
        new AxisFeed("Lean", Key.E, Minus(Key.Q), PadButton.RightShoulder, Minus(PadButton.LeftShoulder)),
        new AxisFeed("Vertical_Heli", Key.Space, Minus(Key.C), PadButton.South, Minus(PadButton.East)),
        new AxisFeed("Thrust", Key.LeftShift, Minus(Key.LeftControl), PadButton.RightShoulder, Minus(PadButton.LeftShoulder)),
    ];

    /// <summary>Read straight from the devices, by the presets of the cameras that have no controls on the screen.</summary>
    static readonly Binding[] Unfed =
    [
        new("Mouse X", MouseX),
        new("Mouse Y", MouseY),
        new("Mouse ScrollWheel", Scaled(MouseWheel, 0.1f)),
        new("Pan", MouseButton.Left),
        new("RotatePan", MouseButton.Middle),
        new("Waypoint", MouseButton.Right),
        new("ZoomIn", Key.Equals),
        new("ZoomOut", Key.Minus),
        new("RotateLeft", Key.Comma),
        new("RotateRight", Key.Period),
    ];

    /// <summary>Needs no window, and may be called again.</summary>
    public static void Install()
    {
        foreach (var binding in Feeds.Select(static feed => feed.Binding).Concat(Unfed))
            binding.Define();
        // Removing a handler that is not there does nothing, so a first call passes through, and a
        // repeated one still leaves a single subscription. Without this, each feed would advance
        // twice per reading.
        Loop.InputRead -= FeedAll;
        Loop.InputRead += FeedAll;
    }

    static void FeedAll()
    {
        // Read once for the whole pass, so that rows cannot disagree if a button set by an earlier
        // one opens a panel. The X that presses Weapons therefore cannot reach CloseWeapons in the
        // same pass.
        bool isInPlay = Game.Controls.AreInPlay;
        // Rows that are not allowed are advanced too, since that is how they let go. If the map
        // opens while W is held, Vertical gets false and writes its last 0, while MapKeysUp gets
        // true.
        foreach (var feed in Feeds)
            feed.Advance(isAllowed: isInPlay != feed.IsForPanels);
    }
}
