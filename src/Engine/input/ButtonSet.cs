using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The buttons of one device, as they stand in this tick.</summary>
public sealed class ButtonSet<T> where T : struct, Enum
{
    readonly (bool IsDown, long ChangedInTick)[] buttons = new (bool, long)[Enum.GetValues<T>().Length];

    public bool IsDown(T button) => StateOf(button).IsDown;

    public bool WasPressed(T button) => StateOf(button) == (true, Time.FrameCount);

    public bool WasReleased(T button) => StateOf(button) == (false, Time.FrameCount);

    /// <summary>Down, and pressed after that tick.</summary>
    public bool IsDownSince(T button, long tick) => StateOf(button) is (true, var pressed) && pressed > tick;

    /// <summary>False if the button has already changed in this tick, so that the change has to wait for the next.</summary>
    internal bool TrySet(T button, bool down)
    {
        ref var state = ref StateOf(button);
        if (state.IsDown == down)
            return true;
        if (state.ChangedInTick == Time.FrameCount)
            return false;

        state = (down, Time.FrameCount);
        return true;
    }

    internal void ReleaseAll()
    {
        foreach (ref var state in buttons.AsSpan())
        {
            if (state.IsDown)
                state = (false, Time.FrameCount);
        }
    }

    ref (bool IsDown, long ChangedInTick) StateOf(T button) => ref buttons[Unsafe.BitCast<T, int>(button)];
}
