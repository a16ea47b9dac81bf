/*
 * Sorts input by device; LastUsed starts at the first, KeysAndMouse.
 */
namespace Engine;

public enum DeviceKind
{
    KeysAndMouse,
    Gamepad,
    Touch,
}
