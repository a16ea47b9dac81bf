namespace Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    const float ShareOfPreparing = 0.9f;

    /// <summary>A bar that jumps from empty to gone looks broken, so even a scene that is ready takes this long to fill it.</summary>
    const float ShortestSeconds = 0.4f;

    readonly float beganAt = Time.RealNow;
    readonly Task preparing;
    volatile float prepared;

    internal SceneLoad(SceneRecipe recipe, bool inBackground)
    {
        Recipe = recipe;
        InBackground = inBackground;
        preparing = recipe.BeginPreparing(fraction => prepared = fraction);
    }

    public float Progress => IsDone ? 1 : MathF.Min(IsPrepared ? 1 : prepared, ShareOfShortestTime) * ShareOfPreparing;
    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal bool InBackground { get; }
    internal bool IsDue => !InBackground || (IsPrepared && ShareOfShortestTime > 1);

    bool IsPrepared => preparing.IsCompleted || Scenes.AreLoadsImmediate;
    float ShareOfShortestTime => (Time.RealNow - beganAt) / ShortestSeconds;

    internal void FinishPreparing() => preparing.GetAwaiter().GetResult();
}
