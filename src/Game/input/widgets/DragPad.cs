namespace Game.Touch;

/// <summary>A widget that looks at its finger in every frame, whether or not it has moved.</summary>
public abstract class DragPad : TwoAxisWidget, IPointerDown, IPointerUp
{
    Vector2 pressedAt, previousTouchPos;

    protected Pointer? Followed { get; private set; }
    protected Vector2 OnDownPosition { get; set; }

    protected abstract ControlStyle Style { get; }

    public virtual void OnPointerDown(Pointer pointer)
    {
        (Followed, pressedAt, previousTouchPos) = (pointer, pointer.PressPosition, pointer.Position);
        if (Style != ControlStyle.Absolute)
            OnDownPosition = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer == Followed)
            EndDrag();
    }

    // It writes before any hook runs, so that no reader is a frame late or misses the last stretch of a drag.
    protected override void OnActivate()
    {
        base.OnActivate();
        Loop.InputRead += FollowPointer;

        // A release goes unheard while the pad is off, and the mouse may have been pressed anew since.
        if (Followed is { IsDown: true } held && held.PressPosition == pressedAt)
            previousTouchPos = held.Position;
        else
            Followed = null;
    }

    protected override void OnDeactivate()
    {
        Loop.InputRead -= FollowPointer;
        base.OnDeactivate();
    }

    protected abstract void Follow(Vector2 pixel);

    protected virtual void EndDrag()
    {
        Followed = null;
        Write(Vector2.Zero);
    }

    /// <summary>Call it once a frame.</summary>
    protected Vector2 PadValue(Vector2 pixel)
    {
        var moved = pixel - previousTouchPos;
        previousTouchPos = pixel;
        return Style switch
        {
            ControlStyle.Look => moved / Math.Max(Screen.Width, Screen.Height),
            ControlStyle.Swipe => moved.Normalized,
            _ => (pixel - OnDownPosition).Normalized,
        };
    }

    void FollowPointer()
    {
        if (Followed is not null)
            Follow(Followed.Position);
    }
}
