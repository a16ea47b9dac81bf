namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Deactivation hooks run down the subtree, then destruction hooks, and then all of it reads as absent.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        SetActive(false);
        using var doomed = Scratch<Component>.Rent();
        GetAllInChildren(doomed.List, includeInactive: true);
        foreach (var component in doomed.List)
            component.Dismantle();

        Transform.Unlink();
        MarkTreeDestroyed();
    }

    internal void RemoveNow(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    /// <summary>Ends the construction of objects that were built together. The ones listed as first are created first.</summary>
    internal static void Wake(List<SceneObject> built, List<Component> first)
    {
        foreach (var made in built)
            made.isUnderConstruction = false;

        using var changed = Scratch<Component>.Rent();
        changed.List.AddRange(first);
        foreach (var made in built)
            made.SpreadActivity(changed.List);
        RunHooks(changed.List);
    }

    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Rent();
        SpreadActivity(changed.List);
        RunHooks(changed.List);
    }

    /// <summary>Sets every flag before any hook runs, so that a hook sees the subtree as it will be.</summary>
    void SpreadActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        Transform.Snap();
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in Transform.Children)
            child.Object.SpreadActivity(changed);
    }

    static void RunHooks(List<Component> changed)
    {
        // The engine's own components go live first, so that a creation hook can already cast a ray or play a clip.
        foreach (var component in changed)
        {
            if (component.IsEnginePart && component.Object.IsActive)
            {
                component.Create();
                component.Settle();
            }
        }
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Settle();
    }

    void MarkTreeDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.Object.MarkTreeDestroyed();
    }

    /// <summary>Calls one hook on this object's running components that override it.</summary>
    internal void Send<T>(Hook hook, Action<Component, T> call, T argument) where T : allows ref struct
    {
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component && component.Overrides(hook))
                component.Guard(call, argument);
        }
    }

    internal bool Listens(Hook hook)
    {
        foreach (var component in components)
        {
            if (component.IsRunning && component.Overrides(hook))
                return true;
        }
        return false;
    }
}
