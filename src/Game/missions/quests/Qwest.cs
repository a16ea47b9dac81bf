using System.Text;
using Game.GlobalComponent.Dialogs;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// A chain of tasks, of which one runs at a time. It is offered at its start zone, taken when the player walks in,
/// and ends completed (paid and recorded) or failed (offered again). The members are in the order of the quest lists.
/// </summary>
[Persistent]
public sealed class Qwest
{
    /// <summary>A dialog text must be longer than this to be played.</summary>
    public const int MinCharDialogLength = 2;

    public string? Name;
    public string? QwestTitle;
    public UniversalReward? Rewards;
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds; above 0 the quest runs against a countdown.</summary>
    public float TimerValue;
    public bool RepeatableQuest;
    public int LevelRequirement;
    public int VipLevelRequirement;

    /// <summary>Which of the hub's minimap marks shows the quest; -1 for none.</summary>
    public int MMMarkId;

    /// <summary>Found from <see cref="MMMarkId"/> when first needed.</summary>
    [NotSaved]
    public MarkForMiniMap? MarkForMiniMap;

    public BaseTask[]? TasksList;
    public Qwest? ParentQwest;
    public List<Qwest> QwestTree = [];
    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string? StartDialog;
    public string? EndDialog;

    BaseTask? currentTask;

    public Qwest() { }

    /// <summary>Made by the authoring tool: the first task is the current one.</summary>
    public Qwest(BaseTask[] tasks) => (TasksList, currentTask) = (tasks, tasks.FirstOrDefault());

    public bool EnoughLevel => PlayerInfoManager.Level >= LevelRequirement;
    public bool EnoughVipLevel => PlayerInfoManager.VipLevel >= VipLevelRequirement;
    public bool IsAvaible => EnoughLevel && EnoughVipLevel;
    public bool IsTimeQwest => TimerValue > 0;

    public BaseTask? GetCurrentTask() => currentTask;

    public Transform? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => $"{QwestTitle}: {currentTask?.TaskStatus()}";

    public string GetRequirementMessage()
    {
        var message = new StringBuilder(LocalizationManager.Pick("你需要", "You need "));
        if (!EnoughLevel)
            message.Append(LevelRequirement).Append(LocalizationManager.Pick(" 级 ", " level "));
        if (!EnoughLevel && !EnoughVipLevel)
            message.Append(LocalizationManager.Pick("和 ", "and "));
        if (!EnoughVipLevel)
            message.Append(VipLevelRequirement).Append(LocalizationManager.Pick(" 级 VIP ", " VIP level "));
        return message.Append(LocalizationManager.Pick("才能接受这个任务。", "to access this task.")).ToString();
    }

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog is { Length: > MinCharDialogLength })
            DialogManager.Instance.StartDialog(dialog);
    }

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList ?? [])
            task.Init(this);
        if (TimerValue > 0)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        Announce(MessageType.QuestStart, QwestTitle);

        currentTask = TasksList is [var first, ..] ? first : throw new InvalidOperationException($"The quest {Name} has no tasks");
        currentTask.TaskStart();
    }

    /// <summary>Ends the running task and starts the given one. With none, the quest is completed.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task is null)
        {
            Complete();
            return;
        }

        currentTask = task;
        if (IsTimeQwest && task.AdditionalTimer > 0 && QwestTimerManager.Current is { } timer)
        {
            timer.AddAdditionalTime(task.AdditionalTimer);
            Announce(MessageType.AddQuestTime, $"{(int)task.AdditionalTimer}");
        }
        task.TaskStart();
        GameEventManager.Current?.RefreshQwestArrow();
    }

    void Complete()
    {
        StartSelectedDialog(EndDialog);
        Announce(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Current?.EndCountdown();

        var reward = Rewards ?? throw new InvalidOperationException($"The quest {Name} has no rewards");
        reward.GiveReward();
        if (ShowQwestCompletePanel)
            QwestCompletePanel.Instance.ShowCompletedQwestInfo(LocalizationManager.Pick("任务完成", "Mission complete"), reward);
        GameEventManager.Current?.QwestResolved(this);
    }

    static void Announce(MessageType type, string? text) => InGameLogManager.Current?.RegisterNewMessage(type, text ?? "");
}
