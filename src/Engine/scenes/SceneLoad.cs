namespace Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    const float ShareOfPreparing = 0.9f;

    readonly Task preparing;
    volatile float prepared;

    internal SceneLoad(SceneRecipe recipe, bool inBackground, bool isAdditive)
    {
        Recipe = recipe;
        IsAdditive = isAdditive;
        InBackground = inBackground;
        preparing = recipe.Prepare is { } prepare ? Task.Run(() => prepare(fraction => prepared = fraction)) : Task.CompletedTask;
    }

    public float Progress => IsDone ? 1 : (preparing.IsCompleted ? 1 : prepared) * ShareOfPreparing;
    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal bool IsAdditive { get; }
    internal bool InBackground { get; }
    internal bool IsPrepared => preparing.IsCompleted;

    internal void FinishPreparing() => preparing.GetAwaiter().GetResult();
}
