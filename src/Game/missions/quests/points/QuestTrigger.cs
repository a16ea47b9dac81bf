namespace Game.GlobalComponent.Qwest;

/// <summary>A pooled volume that tells the task it serves when the player arrives.</summary>
public abstract class QuestTrigger : Component
{
    public BaseTask? Task;
}
