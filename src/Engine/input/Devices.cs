using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Keys, mouse, gamepad and fingers, as they stand in this tick. Even the shortest tap is down for one whole tick.</summary>
public static partial class Devices
{
    static readonly float[] Axes = new float[Enum.GetValues<PadAxis>().Length];
    static readonly List<Pointer> AllPointers = [new(Pointer.MouseId)];

    public static ButtonSet<Key> Keys { get; } = new();
    public static ButtonSet<MouseButton> MouseButtons { get; } = new();
    public static ButtonSet<PadButton> PadButtons { get; } = new();

    /// <summary>The mouse as a pointer. It neither moves nor presses while captured.</summary>
    public static Pointer Mouse => AllPointers[0];

    /// <summary>The mouse, then every finger that is down or was lifted in this tick.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(AllPointers);

    public static ReadOnlySpan<Pointer> Fingers => Pointers[1..];

    /// <summary>Pixels moved in this tick, y up, captured or not.</summary>
    public static Vector2 MouseMovement { get; private set; }

    /// <summary>Notches turned in this tick, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Hides the mouse and keeps it in the window, for looking around.</summary>
    public static bool IsMouseCaptured { get; set; }

    public static float Axis(PadAxis axis) => Axes[(int)axis];
}
