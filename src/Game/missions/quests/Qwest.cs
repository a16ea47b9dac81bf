namespace Game.GlobalComponent.Qwest;

/// <summary>A chain of tasks, of which one runs at a time.</summary>
public sealed class Qwest(BaseTask? firstTask = null)
{
    readonly BaseTask? currentTask = firstTask;

    public BaseTask? GetCurrentTask() => currentTask;
}
