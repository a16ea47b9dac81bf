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
    public static bool IsMouseCaptured
    {
        get;
        set
        {
            if (value && !field)
                CapturedInTick = Time.FrameCount;
            field = value;
        }
    }

    /// <summary>The tick in which the mouse was last captured. A button that was pressed before it belongs to the pointer.</summary>
    public static long CapturedInTick { get; private set; }

    /// <summary>What the player touched last, and so whose keys to show.</summary>
    public static DeviceKind LastUsed { get; private set; }

    /// <summary>The pull on a gamepad that senses it, in g: (0, -1, 0) when it lies level, and zero with no sensor.</summary>
    public static Vector3 Acceleration { get; internal set; }

    public static float Axis(PadAxis axis) => Axes[(int)axis];
}
