/*
 * Translates SDL events, one per call to Read, into calls on the engine's Devices. Keys go through
 * a table built once, pad buttons through a switch, and stick movements through a dead zone;
 * events without a counterpart are dropped. Positions are turned from SDL's top-left origin to a
 * bottom-left one, in pixels. Apart from the key table the reader holds no state: what is held
 * down or where the pointer is belongs to Devices.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns the system's input events into the engine's.</summary>
sealed unsafe class DeviceReader
{
    /// <summary>
    /// The share of an axis's travel, around its middle, that is taken up before a deflection
    /// begins.
    /// </summary>
    const float StickDeadZone = 0.15f;

    /// <summary>
    /// MapKeys goes through all values of Key, so a new one needs either the name SDL uses or an
    /// arm of its own: Enter has one because SDL calls it RETURN. An unmatched name throws while
    /// the reader is being built, and so do two keys with one scancode. The digits rely on both
    /// enumerations running from 1 to 9 and then 0.
    /// </summary>
    readonly Dictionary<SDL_Scancode, Key> keys = MapKeys();

    /// <summary>
    /// The density is pixels per unit of window coordinates, the units in which SDL gives mouse
    /// positions. At a density of 2, a mouse at 300 is at pixel 600.
    /// </summary>
    public void Read(in SDL_Event happened, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Repeats from a key being held are dropped, so one press posts one change down
                // and one up.
                if (!happened.key.repeat && keys.TryGetValue(happened.key.scancode, out var key))
                    Devices.Post(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                // The movement is a difference, so its y is only negated, whereas the position
                // must also be measured from the other edge.
                Devices.PostMouseMove(FromTopLeft(new Vector2(motion.x, motion.y) * pixelDensity), new Vector2(motion.xrel, -motion.yrel) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReadMouseButton(happened.button, pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Devices.PostWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReadFinger(happened.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A cancelled touch ends like a lifted one; otherwise the finger would stay down.
                ReadFinger(happened.tfinger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends a pad's button, axis and sensor events only once it has been opened.
                // The result of enabling the sensor is ignored, so a pad without one still works
                // for the rest.
                SDL_SetGamepadSensorEnabled(SDL_OpenGamepad(happened.gdevice.which), SDL_SensorType.SDL_SENSOR_ACCEL, true);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // The event carries an id, and closing needs the handle that opening gave, so it
                // is looked up.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                Devices.PostReleaseAll();
                // The last reading would otherwise stay for good, as no more updates come from
                // this pad.
                Devices.Acceleration = Vector3.Zero;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_SENSOR_UPDATE:
                // The sensor reports the push that holds it up, with z towards the player.
                var push = happened.gsensor.data;
                // Dividing by standard gravity gives units of g. A pad lying level and still
                // reports about 9.8 upwards in y, which becomes -1, the pull of gravity. Z keeps
                // its sign because it is negated twice: once as a push, once to point away from
                // the player.
                Devices.Acceleration = new Vector3(-push[0], -push[1], push[2]) / SDL_STANDARD_GRAVITY;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (PadButtonOf(happened.gbutton.Button) is { } button)
                    Devices.Post(button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReadPadAxis(happened.gaxis);
                break;
        }
    }

    /// <summary>
    /// Needs pixels, not window units. In a screen 1080 high, a y of 100 from the top becomes 980
    /// from the bottom.
    /// </summary>
    static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    static void ReadMouseButton(in SDL_MouseButtonEvent click, float pixelDensity)
    {
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Further mouse buttons are left out altogether, position included.
        if (button is null)
            return;

        // A click may come with no move before it: the first in the window, or the first after the mouse was freed.
        Devices.PostMouseMove(FromTopLeft(new Vector2(click.x, click.y) * pixelDensity), Vector2.Zero);
        // Posted after the position, so that the click is not taken to be where the pointer was
        // before.
        Devices.Post(button.Value, click.down);
    }

    /// <summary>
    /// SDL gives touches as fractions of the window from 0 to 1, so they are scaled by the screen's
    /// size and need no pixel density. The mask clears the sign bit, which keeps the finger's id
    /// from being negative.
    /// </summary>
    static void ReadFinger(in SDL_TouchFingerEvent touch, bool down)
    {
        // Fingers on a laptop's touch pad are already the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE)
            Devices.PostFinger((long)touch.fingerID & long.MaxValue, FromTopLeft(new Vector2(touch.x, touch.y) * Screen.Size), down);
    }

    static void ReadPadAxis(in SDL_GamepadAxisEvent moved)
    {
        // The two enumerations list the axes in the same order.
        var axis = (PadAxis)moved.axis;
        // An axis the engine has no name for is dropped before it can be posted.
        if (!Enum.IsDefined(axis))
            return;

        // Brings the 16-bit reading to about -1 to 1.
        float raw = (float)moved.value / short.MaxValue;
        // Rescales what lies beyond the dead zone, so the deflection grows from 0 at its edge
        // instead of jumping to 0.15. A raw 0.575 gives (0.575 - 0.15) / 0.85 = 0.5, and the sign
        // is put back afterwards.
        float deflection = Maths.InverseLerp(StickDeadZone, 1, MathF.Abs(raw)) * Maths.Sign(raw);
        // SDL's stick axes grow downwards, and the engine's upwards.
        Devices.Post(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -deflection : deflection);
    }

    /// <summary>
    /// Null stands for a button with no counterpart, and Read then posts nothing.
    /// </summary>
    static PadButton? PadButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    /// <summary>Most keys have the same name on both sides.</summary>
    static Dictionary<SDL_Scancode, Key> MapKeys() => Enum.GetValues<Key>().ToDictionary(key => key switch
    {
        Key.None => SDL_Scancode.SDL_SCANCODE_UNKNOWN,
        >= Key.Digit1 and <= Key.Digit0 => SDL_Scancode.SDL_SCANCODE_1 + (key - Key.Digit1),
        Key.Enter => SDL_Scancode.SDL_SCANCODE_RETURN,
        Key.LeftControl => SDL_Scancode.SDL_SCANCODE_LCTRL,
        Key.LeftShift => SDL_Scancode.SDL_SCANCODE_LSHIFT,
        Key.LeftAlt => SDL_Scancode.SDL_SCANCODE_LALT,
        Key.RightControl => SDL_Scancode.SDL_SCANCODE_RCTRL,
        Key.RightShift => SDL_Scancode.SDL_SCANCODE_RSHIFT,
        Key.RightAlt => SDL_Scancode.SDL_SCANCODE_RALT,
        Key.KeypadMinus => SDL_Scancode.SDL_SCANCODE_KP_MINUS,
        Key.KeypadPlus => SDL_Scancode.SDL_SCANCODE_KP_PLUS,
        Key.Keypad0 => SDL_Scancode.SDL_SCANCODE_KP_0,
        Key.KeypadPeriod => SDL_Scancode.SDL_SCANCODE_KP_PERIOD,
        _ => Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}", ignoreCase: true),
    });
}
