/*
 * Turns the state of one pointer into enter, exit, press, drag, click and scroll events, one step
 * for each call of Advance. Advance finds the topmost object under the pointer, updates the hover
 * list, then handles a press or a drag, and a release after that. Press chooses which objects hold
 * the pointer, and Drag and Release send to those, even when the pointer has moved off them.
 */
using static Engine.PointerRouter;

namespace Engine;

/// <summary>What one pointer is over, has pressed and is dragging.</summary>
sealed class PointerTrack(Pointer pointer)
{
    /// <summary>How far a pointer may wander, in canvas units, before its press becomes a drag.</summary>
    const float DragThreshold = 10;

    readonly List<SceneObject> hovered = [];
    SceneObject? pressed, dragged;
    bool isDragging;

    public Pointer Pointer => pointer;
    public bool IsOver => !pointer.IsMouse && !pointer.IsDown;

    public void Advance()
    {
        bool isHidden = (pointer.IsMouse && Devices.IsMouseCaptured) || Overlay.Covers(pointer.Position);
        var under = isHidden ? null : TopAt(pointer.Position)?.Object;
        Hover(under);
        if (pointer.WasPressed)
            Press(under);
        else if (pointer.Delta != Vector2.Zero)
            Drag();

        // Not part of the else chain, so a press that is already up in the same tick still gets
        // its click. On later ticks pressed and dragged are null, and nothing is sent.
        if (!pointer.IsDown)
            Release(under);
        // A lifted finger must send its exits now, since Route drops the track straight
        // afterwards.
        if (IsOver)
            Hover(null);
        if (pointer.IsMouse && Devices.Wheel != 0)
            Send(Receiver<IPointerScroll>(under), static (IPointerScroll h, float notches) => h.OnScroll(notches), Devices.Wheel);
    }

    void Hover(SceneObject? under)
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (under is not null && under.Transform.IsWithin(left.Transform))
                continue;

            hovered.RemoveAt(i);
            Send(left, static (IPointerExit h, Pointer p) => h.OnPointerExit(p), pointer);
        }
        // Climbs only to the first ancestor already entered. Moving between two buttons of one
        // panel exits one and enters the other, while the panel hears nothing.
        for (var entered = under; entered is not null && !hovered.Contains(entered); entered = entered.Transform.Parent?.Object)
        {
            hovered.Add(entered);
            Send(entered, static (IPointerEnter h, Pointer p) => h.OnPointerEnter(p), pointer);
        }
    }

    void Press(SceneObject? under)
    {
        (pressed, dragged, isDragging) = (Receiver<IPressHandler>(under), Receiver<IPointerDrag>(under), false);
        Send(pressed, static (IPointerDown h, Pointer p) => h.OnPointerDown(p), pointer);
    }

    void Drag()
    {
        // At a Canvas.Scale of 2 the drag starts 20 pixels from the press. Once started it goes
        // on, even back at the starting place.
        if (dragged is null || (!isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.Scale))
            return;

        // Scrolling a list by one of its buttons must not also click the button.
        if (pressed != dragged)
            LetGo();
        isDragging = true;
        Send(dragged, static (IPointerDrag h, Pointer p) => h.OnDrag(p), pointer);
    }

    void Release(SceneObject? under)
    {
        // Decided before LetGo clears pressed, so that handlers hear up, then click, then the end
        // of the drag.
        var clicked = pressed is not null && pressed == Receiver<IPressHandler>(under) ? pressed : null;
        LetGo();
        Send(clicked, static (IPointerClick h, Pointer p) => h.OnPointerClick(p), pointer);
        if (isDragging)
            Send(dragged, static (IPointerEndDrag h, Pointer p) => h.OnEndDrag(p), pointer);
        (dragged, isDragging) = (null, false);
    }

    void LetGo()
    {
        Send(pressed, static (IPointerUp h, Pointer p) => h.OnPointerUp(p), pointer);
        pressed = null;
    }
}
