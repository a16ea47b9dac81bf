namespace Game.GlobalComponent.Qwest;

/// <summary>A quest as it is authored. Its task nodes are its children, in order; its name is the quest's name.</summary>
public sealed class QwestNode : Component
{
    public string? QwestTitle;
    public required UniversalReward Rewards;
    public bool ShowQwestCompletePanel;
    public float TimerValue;
    public bool RepeatableQuest;
    public int LevelRequirement;
    public int VipLevelRequirement;

    /// <summary>One of the hub's minimap marks, or none for no mark.</summary>
    public Transform? MMMark;
    public string? StartDialog, EndDialog;

    /// <summary>Where the start zone stands; the node's own place when none.</summary>
    public Transform? StartPosition;
    public float AdditionalPointRadius;
    public bool IsDebug;

    public Qwest ToPo()
    {
        List<TaskNode> nodes = [];
        List<BaseTask> tasks = [];
        foreach (var child in Transform.Children)
        {
            if (child.Object.Get<TaskNode>() is not { } node)
                continue;

            var task = node.ToPo();
            if (tasks is [.., var previous])
                (previous.NextTask, task.PrevTask) = (task, previous);
            nodes.Add(node);
            tasks.Add(task);
        }
        foreach (var (node, task) in nodes.Zip(tasks))
            node.ProceedTaskLinks(task, tasks, nodes);

        return new Qwest([.. tasks])
        {
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            LevelRequirement = LevelRequirement,
            VipLevelRequirement = VipLevelRequirement,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            MMMarkId = MMMark?.SiblingIndex ?? -1,
            StartPosition = (StartPosition ?? Transform).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }
}
