namespace Engine;

/// <summary>
/// A component of which there is one, reached through <see cref="Instance"/>. It can be found as soon as its scene is
/// built, so managers may use each other's settings in their creation hooks, and it is gone once it is destroyed.
/// </summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static readonly List<T> Attached = [];

    /// <summary>The oldest one that is active or has been, if there is any.</summary>
    public static T? Current
    {
        get
        {
            foreach (var manager in Attached)
            {
                if (!manager.IsDestroyed && (manager.IsCreated || manager.Object.IsActive))
                    return manager;
            }
            return null;
        }
    }

    public static T Instance => Current ?? throw new InvalidOperationException($"{typeof(T).Name} is not initialized");

    private protected sealed override void OnAttach()
    {
        Attached.RemoveAll(static manager => manager.IsDestroyed);
        if (!Object.IsInert)
            Attached.Add((T)this);
    }
}
