namespace Engine;

/// <summary>Keys by their place on a US keyboard, so that W A S D is the same shape on every layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Enter, Escape, Backspace, Tab, Space, Minus, Equals, Comma, Period, CapsLock, Delete,
    Right, Left, Down, Up,
    LeftControl, LeftShift, LeftAlt, RightControl, RightShift, RightAlt,
    KeypadMinus, KeypadPlus, Keypad0, KeypadPeriod,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The four face buttons go by compass point, since their letters differ between makers.</summary>
public enum PadButton
{
    South, East, West, North,
    Back, Start, LeftStick, RightStick, LeftShoulder, RightShoulder,
    Up, Down, Left, Right,
}

/// <summary>Sticks run from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}
