namespace Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes its objects, on the main thread. No hook runs until it returns.</param>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>All that has been begun on other threads and may still be running, oldest first.</summary>
    static readonly List<Task> Begun = [];

    readonly Lock preparing = new();

    /// <summary>
    /// Slow work that touches no scene object, such as generating meshes, reporting its progress from 0 to 1.
    /// A background load runs it on another thread. It runs before every build, so it keeps what it has made.
    /// </summary>
    public Action<Action<float>>? Prepare { get; init; }

    /// <summary>Never two at once, since a load may begin while the scene is still being prepared ahead.</summary>
    internal Task BeginPreparing(Action<float> report)
    {
        if (Prepare is null)
            return Task.CompletedTask;

        var task = Task.Run(() =>
        {
            lock (preparing)
                Prepare(report);
        });
        lock (Begun)
        {
            Begun.RemoveAll(static begun => begun.IsCompleted);
            Begun.Add(task);
        }
        return task;
    }

    /// <summary>
    /// Lets what is being prepared finish, for at most the given time, so that the process never ends with it half done:
    /// the native libraries it calls are torn down as the process ends. A failure is left for the scene's load to show.
    /// </summary>
    internal static void WaitForPreparing(TimeSpan patience)
    {
        Task[] running;
        lock (Begun)
            running = [.. Begun];
        try
        {
            Task.WaitAll(running, patience);
        }
        catch (AggregateException)
        {
        }
    }
}
