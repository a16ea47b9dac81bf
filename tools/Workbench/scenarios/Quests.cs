using Game;
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Workbench;

/// <summary>A new player takes the story's quests one after another, and the odd jobs beside them; progress outlives a restart.</summary>
sealed class Quests : Scenario
{
    public override Action<Play>[] Launches => [FirstSteps, AfterARestart];

    static void FirstSteps(Play play)
    {
        play.EnterGame();
        var first = Play.QuestNamed("arrival");
        play.Expect("the first quest is offered near the pier", Play.Quests.StartOf(first) is { } zone
            && Vector3.Distance(zone.Transform.Position, play.Feet) < 60 && first.MarkForMiniMap is { IsDrawing: true });

        play.TakeQuest("arrival", readsDialog: false);
        play.Until("the dialog opens", () => play.IsInDialog);
        play.Expect("the world stands still", Time.Scale == 0);
        play.Pass(0.3f);
        play.LookAtScreen("dialog");
        play.ReadDialogs();
        play.Expect("the game goes on", Time.Scale == 1);
        play.Expect("the minimap marks the goal", Play.Quests.MMMark is { IsDrawing: true });
        play.Until("the screen mark shows the distance", () => UIMarkManager.Instance.m_StaticMark.mark is UIMarkView view
            && view.m_DistanceLabel!.Text.EndsWith(" M", StringComparison.Ordinal));
        play.Picture("goal");

        int money = PlayerInfoManager.Money;
        play.WalkToGoal(new(0, 0.3f, -16), readsDialog: false);
        play.Until("the mission is complete", () => play.Sees("Mission complete") && play.Sees("+500 money!"));
        play.LookAtScreen("complete");
        play.Expect("it paid 500", PlayerInfoManager.Money == money + 500);
        play.ReadDialogs();
        play.Until("the game resumes", () => !GameplayUtils.OnPause);
        play.Expect("the follow-up is offered", Play.Quests.StartOf(Play.QuestNamed("rope_swing")) is not null);
    }

    static void AfterARestart(Play play)
    {
        play.EnterGame();
        play.Expect("only the follow-up is offered", Play.Quests.StartOf(Play.QuestNamed("arrival")) is null
            && Play.Quests.StartOf(Play.QuestNamed("rope_swing")) is not null);
    }
}
