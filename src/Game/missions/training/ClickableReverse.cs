namespace Game.Training;

/// <summary>
/// Lets a full-screen overlay take the pointer and still hand each event to what lies beneath it, so that the control
/// that a training step points at goes on working while the step is shown.
/// </summary>
public sealed class ClickableReverse : Widget, IPointerDown, IPointerUp, IPointerClick, IPointerExit, IPointerDrag, IPointerEndDrag
{
    readonly List<Element> hits = [];
    readonly List<SceneObject> beneath = [];

    /// <summary>The objects that took a press or a drag, with the pointer that it came from.</summary>
    readonly List<(SceneObject Receiver, Pointer Pointer)> downPressedComponents = [], dragedComponents = [];

    public void OnPointerDown(Pointer pointer) =>
        Forward(pointer, static (IPointerDown h, Pointer p) => h.OnPointerDown(p), downPressedComponents);

    /// <summary>A press that slid off its control is released too, or a button or a stick would stay held.</summary>
    public void OnPointerUp(Pointer pointer)
    {
        var under = Beneath(pointer);
        foreach (var receiver in under)
            PointerRouter.Send(receiver, static (IPointerUp h, Pointer p) => h.OnPointerUp(p), pointer);
        for (int i = downPressedComponents.Count - 1; i >= 0; i--)
        {
            var (receiver, from) = downPressedComponents[i];
            if (from != pointer)
                continue;

            if (!under.Contains(receiver))
                PointerRouter.Send(receiver, static (IPointerUp h, Pointer p) => h.OnPointerUp(p), pointer);
            downPressedComponents.RemoveAt(i);
        }
    }

    public void OnPointerClick(Pointer pointer)
    {
        foreach (var receiver in Beneath(pointer))
            PointerRouter.Send(receiver, static (IPointerClick h, Pointer p) => h.OnPointerClick(p), pointer);
    }

    public void OnPointerExit(Pointer pointer) => ReleaseAll(pointer);

    public void OnDrag(Pointer pointer) => Forward(pointer, static (IPointerDrag h, Pointer p) => h.OnDrag(p), dragedComponents);

    public void OnEndDrag(Pointer pointer) => EndDrags(pointer);

    protected override void OnDeactivate()
    {
        ReleaseAll(pointer: null);
        EndDrags(pointer: null);
    }

    /// <param name="pointer">Null for every pointer.</param>
    void ReleaseAll(Pointer? pointer)
    {
        for (int i = downPressedComponents.Count - 1; i >= 0; i--)
        {
            var (receiver, from) = downPressedComponents[i];
            if (pointer is not null && from != pointer)
                continue;

            PointerRouter.Send(receiver, static (IPointerUp h, Pointer p) => h.OnPointerUp(p), from);
            downPressedComponents.RemoveAt(i);
        }
    }

    void EndDrags(Pointer? pointer)
    {
        for (int i = dragedComponents.Count - 1; i >= 0; i--)
        {
            var (receiver, from) = dragedComponents[i];
            if (pointer is not null && from != pointer)
                continue;

            // Each drag event was recorded, but an end is told once.
            if (IndexOf(receiver, from, before: i) < 0)
                PointerRouter.Send(receiver, static (IPointerEndDrag h, Pointer p) => h.OnEndDrag(p), from);
            dragedComponents.RemoveAt(i);
        }
    }

    int IndexOf(SceneObject receiver, Pointer pointer, int before)
    {
        for (int i = 0; i < before; i++)
        {
            if (dragedComponents[i] == (receiver, pointer))
                return i;
        }
        return -1;
    }

    /// <summary>What lies under the pointer, topmost first, other than this overlay and what it holds. The list is reused.</summary>
    List<SceneObject> Beneath(Pointer pointer)
    {
        hits.Clear();
        beneath.Clear();
        PointerRouter.AllAt(pointer.Position, hits);
        foreach (var hit in hits)
        {
            if (!hit.Transform.IsWithin(Transform))
                beneath.Add(hit.Object);
        }
        return beneath;
    }

    void Forward<THandler>(Pointer pointer, Action<THandler, Pointer> call, List<(SceneObject, Pointer)> receivers)
        where THandler : class, IPointerHandler
    {
        foreach (var receiver in Beneath(pointer))
        {
            if (!PointerRouter.Handles<THandler>(receiver))
                continue;

            PointerRouter.Send(receiver, call, pointer);
            receivers.Add((receiver, pointer));
        }
    }
}
