using System.Runtime.CompilerServices;

namespace Game.GlobalComponent.Qwest;

/// <summary>A task as it is authored. The links name other task nodes of the same quest; an empty one means none.</summary>
public class TaskNode : Component
{
    public string? TaskText;
    public TaskNode? PrevTask, NextTask;
    public float AdditionalTimer;
    public string? DialogData, EndDialogData;
    public bool IsDebug;

    public virtual BaseTask ToPo() => new();

    /// <summary>The explicit links replace the order of the children.</summary>
    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = Resolve(NextTask, tasks, nodes);
        task.PrevTask = Resolve(PrevTask, tasks, nodes);
    }

    protected T Common<T>(T task) where T : BaseTask
    {
        (task.TaskText, task.DialogData, task.EndDialogData, task.AdditionalTimer) = (TaskText, DialogData, EndDialogData, AdditionalTimer);
        return task;
    }

    protected BaseTask? Resolve(TaskNode? linked, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (linked is null)
            return null;

        int index = nodes.IndexOf(linked);
        return index >= 0 ? tasks[index] : throw new InvalidOperationException(string.Format(null,
            "TaskNode-Task corresponding failed {4}->{0}({1})-{2}({3}) ",
            Name, RuntimeHelpers.GetHashCode(this), linked.Name, RuntimeHelpers.GetHashCode(linked), Transform.Parent?.Name));
    }

    /// <summary>The place of a point: the given node's, or this node's own.</summary>
    protected Vector3 PlaceOf(Transform? point) => (point ?? Transform).Position;
}
