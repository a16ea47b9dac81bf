namespace Engine;

/// <summary>Finds what lies under each pointer and sends it the events.</summary>
public static class PointerRouter
{
    static readonly List<PointerTrack> Tracks = [];

    /// <summary>The topmost element that takes a pointer at this pixel.</summary>
    public static Element? TopAt(Vector2 pixel)
    {
        using var hits = Scratch<Element>.Rent();
        return AllAt(pixel, hits.List) is [var top, ..] ? top : null;
    }

    /// <summary>Appends every element that would take it, topmost first.</summary>
    public static List<Element> AllAt(Vector2 pixel, List<Element> results)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
            Collect(Canvas.All[i].Element, pixel, results);
        return results;
    }

    /// <summary>Calls every running handler of that kind on one object.</summary>
    public static void Send<THandler, T>(SceneObject? target, Action<THandler, T> call, T argument) where THandler : class, IPointerHandler
    {
        for (int i = 0; i < target?.Components.Length; i++)
        {
            if (target.Components[i] is { IsRunning: true } component and THandler)
                component.Guard(static (c, sent) => sent.call((c as THandler)!, sent.argument), (call, argument));
        }
    }

    internal static void Route()
    {
        foreach (var pointer in Devices.Pointers)
            TrackOf(pointer).Advance();
        Tracks.RemoveAll(static track => track.IsOver);
    }

    /// <summary>The nearest object, from this one upwards, with a running handler of that kind.</summary>
    internal static SceneObject? Receiver<THandler>(SceneObject? from) where THandler : IPointerHandler
    {
        while (from is not null && !Handles<THandler>(from))
            from = from.Transform.Parent?.Object;
        return from;
    }

    /// <summary>Whether one of its running components is a handler of that kind.</summary>
    public static bool Handles<THandler>(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is THandler && component.IsRunning)
                return true;
        }
        return false;
    }

    static PointerTrack TrackOf(Pointer pointer)
    {
        foreach (var track in Tracks)
        {
            if (track.Pointer == pointer)
                return track;
        }
        Tracks.Add(new(pointer));
        return Tracks[^1];
    }

    static void Collect(Element element, Vector2 pixel, List<Element> results)
    {
        bool takesPointer = false;
        foreach (var component in element.Object.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is AlphaGroup { BlocksPointer: false } or AlphaGroup { Alpha: <= 0 })
                return;
            if (component is Clip && !element.Contains(pixel))
                return;

            takesPointer |= component is IPointerHandler or Graphic { BlocksPointer: true };
        }

        var children = element.Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Object is { IsActive: true, ElementIfAny: { } child })
                Collect(child, pixel, results);
        }
        if (takesPointer && element.Contains(pixel))
            results.Add(element);
    }
}
