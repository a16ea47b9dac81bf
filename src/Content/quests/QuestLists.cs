using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Content.Quests;

/// <summary>The quest lists in English and Chinese: the names of their texts, and how the story's nodes become them.</summary>
public static class QuestLists
{
    public const string English = "Quests/SerializedQwests", Chinese = "Quests/SerializedQwests_zh";

    /// <summary>Each resource's name, and the text that the story gives it now.</summary>
    public static (string Name, string Text)[] Bake() => [(English, Write(chinese: false)), (Chinese, Write(chinese: true))];

    /// <summary>Both lists come from one tree each, laid out alike, so that the names agree.</summary>
    static string Write(bool chinese)
    {
        var hub = new SceneObject(nameof(GameEventManager));
        hub.SetActive(false);
        hub.Add(new GameEventManager());
        var marks = hub.AddChild("QuestMarks").Transform;
        for (int i = 0; i < QuestStory.MarkCount; i++)
            marks.Object.AddChild($"Mark{i}");

        var maker = hub.AddChild(nameof(QwestMaker)).Add(new QwestMaker());
        var container = maker.Object.AddChild("QwestContainer");
        int mark = 0;
        foreach (var quest in QuestStory.Quests)
            Author(container, quest, chinese, marks, ref mark);

        var list = maker.Rebuild() ?? throw new InvalidOperationException("The quest tree is not under its hub");
        hub.Destroy();
        return TorvySerializier.JSONSerializeAs(list);
    }

    static void Author(SceneObject parent, QuestSpec quest, bool chinese, Transform marks, ref int mark)
    {
        // Follow-ups are nested in their parent's node, and their start is a place in the world all the same.
        var node = parent.AddChild(quest.Name);
        node.Transform.Position = quest.Start;
        node.Add(new QwestNode
        {
            QwestTitle = quest.Title.In(chinese),
            Rewards = quest.Reward,
            ShowQwestCompletePanel = quest.ShowsPanel,
            TimerValue = quest.Seconds,
            RepeatableQuest = quest.IsRepeatable,
            LevelRequirement = quest.Level,
            VipLevelRequirement = quest.Vip,
            MMMark = marks.Children[mark++],
            StartDialog = Dialogs.Write($"{quest.Name}.start", quest.Opening, chinese),
            EndDialog = Dialogs.Write($"{quest.Name}.end", quest.Closing, chinese),
            AdditionalPointRadius = quest.ExtraRadius,
        });

        List<TaskNode> tasks = [];
        foreach (var (i, step) in quest.Steps.Index())
        {
            var task = step.Author(node.AddChild($"Task{i} {step.GetType().Name}"), chinese);
            (task.TaskText, task.AdditionalTimer) = (step.Text.In(chinese), step.ExtraSeconds);
            task.DialogData = Dialogs.Write($"{quest.Name}.{i}.start", step.Opening, chinese);
            task.EndDialogData = Dialogs.Write($"{quest.Name}.{i}.end", step.Closing, chinese);
            tasks.Add(task);
        }
        Link(quest, tasks);

        foreach (var followUp in quest.FollowUps)
            Author(node, followUp, chinese, marks, ref mark);
    }

    /// <summary>
    /// The links replace the order of the nodes, so every task but the last names the next. A driving task falls back
    /// to the theft before it, or getting out would complete the quest.
    /// </summary>
    static void Link(QuestSpec quest, List<TaskNode> tasks)
    {
        TaskNode? theft = null;
        foreach (var (i, task) in tasks.Index())
        {
            task.NextTask = tasks.ElementAtOrDefault(i + 1);
            switch (quest.Steps[i])
            {
                case Steal:
                    theft = task;
                    break;
                case Drive or Park:
                    task.PrevTask = theft ?? throw new InvalidOperationException($"{quest.Name}: a vehicle must be taken before task {i}");
                    break;
                case Repeat repeat:
                    ((CounterTaskNode)task).ReturnTask = tasks[i - repeat.Back];
                    break;
            }
        }
    }
}
