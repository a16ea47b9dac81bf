using Game.GlobalComponent.Dialogs;
using Game.GlobalComponent.Qwest;

namespace Workbench;

// Taking quests at their rings, reading their dialogs and reaching their goals.
sealed partial class Play
{
    public static GameEventManager Quests => GameEventManager.Instance;

    public static Qwest QuestNamed(string name) => Quests.allQwests.Find(quest => quest.Name == name)
        ?? throw new ScenarioFailure($"There is no quest named {name}");

    public bool IsInDialog => DialogManager.Current?.IsPlaying == true;

    /// <summary>Stands a few steps from the quest's ring and walks in.</summary>
    public void TakeQuest(string name, bool readsDialog = true)
    {
        var quest = QuestNamed(name);
        var zone = Quests.StartOf(quest) ?? throw new ScenarioFailure($"{name} is not offered");
        var ring = zone.Transform.Position;
        StandAt(ring + new Vector3(0, 0.3f, -18), heading: 0);
        Until($"the ring of {name} is switched on", () => zone.Object.IsActive);
        RunUntil(ring, () => Quests.ActiveQwests.Contains(quest));
        if (readsDialog)
            ReadDialogs();
    }

    /// <summary>Clicks through whatever is being said, one click to finish a line and one to go on, and closes the rewards.</summary>
    public void ReadDialogs()
    {
        Tick();
        while (IsInDialog || Sees("CloseRewards"))
        {
            if (Sees("CloseRewards"))
                DismissRewards();
            else
                Click("ContinueDialog");
            Tick(2);
        }
        Tick();
    }

    /// <summary>Stands beside the current goal, as if after the journey, and walks the last steps.</summary>
    public void WalkToGoal(Vector3 from, bool readsDialog = true)
    {
        var goal = Quests.MarkedQwest?.GetQwestTarget() ?? throw new ScenarioFailure("The followed quest has no goal");
        var spot = goal.Position;
        StandAt(spot + from, Quaternion.Look(-from.Flat).EulerAngles.Y);
        RunUntil(spot, () => Quests.MarkedQwest?.GetQwestTarget() != goal);
        if (readsDialog)
            ReadDialogs();
    }

    /// <summary>Runs towards a point until something happens, which a ring or a goal does before the hero is at its middle.</summary>
    public void RunUntil(Vector3 point, Func<bool> hasHappened) =>
        GoTowards(() => new(point.X, Camera.Main!.Transform.Position.Y - 0.15f * DistanceTo(point.X, point.Z), point.Z), hasHappened);
}
