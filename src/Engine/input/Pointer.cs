namespace Engine;

/// <summary>A finger or the free mouse. Positions are pixels from the bottom left, and the record stays live while it is held.</summary>
public sealed class Pointer
{
    public const long MouseId = -1;

    internal Pointer(long id) => Id = id;

    public long Id { get; }
    public bool IsMouse => Id == MouseId;
    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>How far it moved in this tick.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    internal void BeginTick() => (Delta, WasPressed, WasReleased) = (Vector2.Zero, false, false);

    /// <summary>False after a press or release in this tick, which must be seen where it happened.</summary>
    internal bool TryMove(Vector2 position)
    {
        if (WasPressed || WasReleased)
            return false;

        Delta += position - Position;
        Position = position;
        return true;
    }

    internal bool TrySetDown(bool down)
    {
        if (down == IsDown)
            return true;
        if (WasPressed || WasReleased)
            return false;

        (IsDown, WasPressed, WasReleased) = (down, down, !down);
        if (down)
            (PressPosition, Delta) = (Position, Vector2.Zero);
        return true;
    }

    internal void Release()
    {
        if (IsDown)
            (IsDown, WasPressed, WasReleased) = (false, false, true);
    }
}
