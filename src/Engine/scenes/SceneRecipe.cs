namespace Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes its objects, on the main thread. No hook runs until it returns.</param>
public sealed record SceneRecipe(string Name, Action Build)
{
    readonly Lock preparing = new();

    /// <summary>
    /// Slow work that touches no scene object, such as generating meshes, reporting its progress from 0 to 1.
    /// A background load runs it on another thread. It runs before every build, so it keeps what it has made.
    /// </summary>
    public Action<Action<float>>? Prepare { get; init; }

    /// <summary>Never two at once, since a load may begin while the scene is still being prepared ahead.</summary>
    internal Task BeginPreparing(Action<float> report) => Prepare is null ? Task.CompletedTask : Task.Run(() =>
    {
        lock (preparing)
            Prepare(report);
    });
}
