/*
 * Queues raw input and replays it into the state that Devices exposes, whenever ApplyEvents runs.
 * Events go in strict order until one is refused, because its button or pointer has already
 * changed in this tick; that one and those behind it stay queued. So a press and release of one
 * key posted together read as down in this tick and released in the next. Bindings are read last,
 * from the finished state.
 */
namespace Engine;

// The window, or a scenario in its place, posts what happened; the next tick applies it.
public static partial class Devices
{
    enum Happening { Key, MouseButton, PadButton, PadAxis, MouseMove, Wheel, Finger, ReleaseAll }

    /// <summary>
    /// Which is the button, axis or finger id; Amount is a movement, or a lone number read back
    /// from its X.
    /// </summary>
    readonly record struct DeviceEvent(Happening What, long Which = 0, bool IsDown = false, Vector2 Position = default, Vector2 Amount = default);

    static readonly Queue<DeviceEvent> Posted = [];

    internal static void Post(Key key, bool down) => Posted.Enqueue(new(Happening.Key, (int)key, down));

    internal static void Post(MouseButton button, bool down) => Posted.Enqueue(new(Happening.MouseButton, (int)button, down));

    internal static void Post(PadButton button, bool down) => Posted.Enqueue(new(Happening.PadButton, (int)button, down));

    internal static void Post(PadAxis axis, float value) => Posted.Enqueue(new(Happening.PadAxis, (int)axis, Amount: new(value)));

    internal static void PostMouseMove(Vector2 position, Vector2 movement) => Posted.Enqueue(new(Happening.MouseMove, 0, false, position, movement));

    internal static void PostWheel(float notches) => Posted.Enqueue(new(Happening.Wheel, Amount: new(notches)));

    /// <summary>A finger landed or moved (down), or was lifted.</summary>
    internal static void PostFinger(long id, Vector2 position, bool down) => Posted.Enqueue(new(Happening.Finger, id, down, position));

    /// <summary>For a lost focus, after which the releases go to another window.</summary>
    internal static void PostReleaseAll() => Posted.Enqueue(new(Happening.ReleaseAll));

    internal static void ApplyEvents()
    {
        (MouseMovement, Wheel) = (Vector2.Zero, 0);
        // A lifted finger stays listed through the tick of its release. The mouse must stay, as
        // Mouse is AllPointers[0].
        AllPointers.RemoveAll(static pointer => !pointer.IsMouse && !pointer.IsDown);
        foreach (var pointer in AllPointers)
            pointer.BeginTick();
        // Comes after BeginTick, which would wipe the WasReleased set here.
        if (IsMouseCaptured)
            Mouse.Release();

        while (Posted.TryPeek(out var next) && TryApply(next))
            LastUsed = DeviceBehind(Posted.Dequeue()) ?? LastUsed;
        Binding.ReadAll();
    }

    /// <summary>Letting go of a device is not using it.</summary>
    static DeviceKind? DeviceBehind(in DeviceEvent e) => !e.IsDown && e.Amount == Vector2.Zero ? null : e.What switch
    {
        Happening.PadButton or Happening.PadAxis => DeviceKind.Gamepad,
        Happening.Finger => DeviceKind.Touch,
        _ => DeviceKind.KeysAndMouse,
    };

    static bool TryApply(in DeviceEvent e)
    {
        switch (e.What)
        {
            case Happening.Key:
                return Keys.TrySet((Key)e.Which, e.IsDown);
            case Happening.PadButton:
                return PadButtons.TrySet((PadButton)e.Which, e.IsDown);
            case Happening.MouseButton:
                bool pressesPointer = (MouseButton)e.Which == MouseButton.Left && !IsMouseCaptured;
                // If only the pointer refuses, the retry passes TrySet, which returns true for a
                // state already set.
                return MouseButtons.TrySet((MouseButton)e.Which, e.IsDown) && (!pressesPointer || Mouse.TrySetDown(e.IsDown));
            case Happening.MouseMove:
                // The pointer is asked first, so a refused move is not added to MouseMovement
                // twice.
                if (!IsMouseCaptured && !Mouse.TryMove(e.Position))
                    return false;
                MouseMovement += e.Amount;
                return true;
            case Happening.PadAxis:
                Axes[e.Which] = e.Amount.X;
                return true;
            case Happening.Wheel:
                Wheel += e.Amount.X;
                return true;
            case Happening.Finger:
                var finger = FingerWith(e.Which);
                // Moved first, so that a landing takes PressPosition from the new place and clears
                // the Delta of the jump there.
                return finger.TryMove(e.Position) && finger.TrySetDown(e.IsDown);
            default:
                ReleaseAll();
                return true;
        }
    }

    static Pointer FingerWith(long id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        // An unknown id gets a pointer even on a lift; the next tick drops it.
        AllPointers.Add(new Pointer(id));
        return AllPointers[^1];
    }

    /// <summary>
    /// Unlike TrySet it cannot refuse: whatever is down goes up in this tick.
    /// </summary>
    static void ReleaseAll()
    {
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        PadButtons.ReleaseAll();
        Array.Clear(Axes);
        foreach (var pointer in AllPointers)
            pointer.Release();
    }
}
