namespace Engine;

// Components are found by class or by interface. "In children" and "in parents" start with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Depth first. Children that are switched off are passed over, unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.IsActiveSelf) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class => GetAll(new List<T>());

    /// <summary>Appends to a list that the caller keeps, and returns it.</summary>
    public List<T> GetAll<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
        return results;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren(new List<T>(), includeInactive);

    public List<T> GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetAll(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.IsActiveSelf)
                child.Object.GetAllInChildren(results, includeInactive);
        }
        return results;
    }
}
