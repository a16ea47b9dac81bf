namespace Game.UI;

/// <summary>On the full map: holding a pointer still places the player's own mark, and every release taps what lies there.</summary>
public sealed class TouchPadForUserMark : Widget, IPointerDown, IPointerUp
{
    /// <summary>In pixels.</summary>
    const float DraggingTolerance = 10;
    const float HoldPerFrame = 0.01f;

    public float TouchTime = 1;

    Vector2 lastMarkPosition;
    float touchTimer;

    /// <summary>The pointer whose hold is being timed.</summary>
    public Pointer? Holder { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float HoldProgress => touchTimer / TouchTime;

    public void OnPointerDown(Pointer pointer) => (Holder, touchTimer, lastMarkPosition) = (pointer, 0, PositionAddiction(pointer));

    public void OnPointerUp(Pointer pointer)
    {
        StopTiming();
        MiniMap.Instance.MarkOnClick(PositionAddiction(pointer));
    }

    protected override void OnFrame()
    {
        if (Holder is null)
            return;

        if (Vector2.Distance(Holder.Position, Holder.PressPosition) > DraggingTolerance)
        {
            StopTiming();
        }
        else if (touchTimer < TouchTime)
        {
            touchTimer += HoldPerFrame;
        }
        else
        {
            MiniMap.Instance.LocateUserMark(lastMarkPosition);
            StopTiming();
        }
    }

    protected override void OnDeactivate() => StopTiming();

    void StopTiming() => (Holder, touchTimer) = (null, 0);

    /// <summary>Metres from the middle of the map. Its height sets the scale both ways, whatever the window's shape.</summary>
    Vector2 PositionAddiction(Pointer pointer) =>
        (pointer.Position - Element.ScreenRect.Centre) * 2 * MiniMap.Instance.HalfHeight / Element.ScreenRect.Height;
}
