/*
 * Checks how game events reach quest tasks and achievements, and how rewards change the player's
 * figures. Hub builds the event manager, with an achievement on the same object if one is given,
 * and Take adds a quest holding one listening task. Tests raise events through the hub or by a
 * real death, then read the listeners' records or the player's totals. Achievement progress is
 * saved in the profile, so one test relaunches the game in the middle.
 */
using Game;
using Game.Achievements;
using Game.Character;
using Game.GlobalComponent.Qwest;
using static Game.Achievements.SuicideAchievment;

namespace Tests;

public sealed class GameEventTests : FightTest
{
    [Fact]
    public void OnlyATimedQuestHearsEventsUntilItEnds()
    {
        var hub = Hub();
        Listener before = Take(hub), timed = Take(hub), after = Take(hub);
        // Take appends a quest at each call, so index 1 is the quest of the second listener.
        hub.CurrentTimeQwest = hub.ActiveQwests[1];
        Someone(Faction.Gang).Die();
        Assert.Equal([0, 1, 0], [before.Kills, timed.Kills, after.Kills]);

        // The right side is evaluated first, so Remove still sees the timed quest before the field
        // becomes null. The quest thus ends in the middle of the event: the listener after it
        // hears the same kill, while the one before it has already been passed over.
        timed.OnKill = () => (hub.CurrentTimeQwest, _) = (null, hub.ActiveQwests.Remove(hub.CurrentTimeQwest!));
        Someone(Faction.Gang).Die();
        Assert.Equal([0, 2, 1], [before.Kills, timed.Kills, after.Kills]);
    }

    [Fact]
    public void TasksHearNoKindOfDeathAndAChecklistKeepsItsTicksOverARestart()
    {
        static SuicideAchievment Deaths() => new() { deathYouNeed = [DethType.Drowing, DethType.Falling] };

        var hub = Hub(Deaths());
        var task = Take(hub);
        hub.Event.PlayerDeadEvent(DethType.Falling);
        // The task is told None although the hero fell. The field starts as null, so None also
        // proves that the event arrived.
        Assert.Equal(DethType.None, task.Death);

        Relaunch();
        var deaths = Deaths();
        hub = Hub(deaths);
        hub.Event.PlayerDeadEvent(DethType.Falling);
        // Falling was ticked before the restart, so it is not counted twice and the count stays 1
        // of 2. A saved count without its saved ticks would reach 2 here.
        Assert.Equal(new(false, 1, 2), deaths.achiveParams);
        hub.Event.PlayerDeadEvent(DethType.Drowing);
        Assert.Equal(new(true, 2, 2), deaths.achiveParams);
    }

    [Theory]
    [InlineData(typeof(DieAchievment), 20)]
    [InlineData(typeof(GetLevellAchievement), 20)]
    [InlineData(typeof(GetStoreAchievement), 10)]
    public void ACountedAchievementPaysAtItsTargetAndOnlyOnce(Type kind, int target)
    {
        var achievement = (Achievement)Activator.CreateInstance(kind)!;
        achievement.Rewards.MoneyReward = 500;
        var events = Hub(achievement).Event;
        // Every round raises all three events, and each kind reacts to its own. For a target of
        // 10, money is 0 up to round 9 and 500 from round 10 to 12, so the two extra rounds would
        // expose a second payment.
        for (int count = 1; count <= target + 2; count++)
        {
            events.PlayerDeadEvent(DethType.None);
            events.GetLevelEvent(count);
            events.GetShopEvent();
            Assert.Equal(count < target ? 0 : 500, PlayerInfoManager.Money);
        }
    }

    [Fact]
    public void ExperiencePaidForALevelGivesNoUnearnedLevel()
    {
        var achievement = new GetLevellAchievement { Rewards = new() { ExperienceReward = 10 } };
        Hub(achievement);
        achievement.achiveParams.achiveTarget = 2;

        LevelManager.Instance.AddExperience(1150);
        // Level 1 takes 1100, so 1150 leaves 50 at level 2, and the achievement's 10 makes 60.
        // Paying the 10 before the 1100 is taken off could grant a level that was not earned.
        Assert.Equal((2, 60), (PlayerInfoManager.Level, PlayerInfoManager.Experience));
    }

    [Fact]
    public void AVipGetsMoreMoneyButNoMoreGems()
    {
        PlayerInfoManager.VipLevel = 2;
        float standing = Factions.GetPlayerRelationsValue(Faction.Mafia);
        new UniversalReward { MoneyReward = 500, RelationRewards = [new() { Faction = Faction.Mafia, ChangeRelationValue = 1 }] }.GiveReward();
        new UniversalReward { MoneyReward = 500, RewardInGems = true }.GiveReward();

        // VIP level 2 adds 20 percent to money, turning 500 into 600, while the 500 gems stay as
        // they are.
        Assert.Equal((600, 500), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.Equal(standing + 1, Factions.GetPlayerRelationsValue(Faction.Mafia));
    }

    [Fact]
    public void TheCheatCompletesTheMarkedQuestsTaskOrSaysThereIsNone()
    {
        var hub = Hub();
        var cheats = new SceneObject("Cheats").Add<CheatManager>();
        // Debug output is switched on for this one call, whose message is checked below, and off
        // again because the flag is static.
        GameManager.ShowDebugs = true;
        cheats.CompleteTask();
        GameManager.ShowDebugs = false;
        Assert.Contains("no marked qwest", Logged);

        Listener first = new(), second = new();
        // The link to the second task is what lets the quest move on when the cheat completes the
        // first.
        first.NextTask = second;
        hub.ActiveQwests.Add(hub.MarkedQwest = new([first, second]));
        cheats.CompleteTask();
        Assert.Same(second, hub.MarkedQwest.GetCurrentTask());
    }

    static GameEventManager Hub(Achievement? achievement = null)
    {
        var hub = new SceneObject("Hub");
        // The achievement is put on the object before the hub is added to it.
        if (achievement is not null)
            hub.Add(achievement);
        return hub.Add<GameEventManager>();
    }

    static Listener Take(GameEventManager hub)
    {
        var task = new Listener();
        hub.ActiveQwests.Add(new([task]));
        return task;
    }

    sealed class Listener : BaseTask
    {
        public int Kills;
        public DethType? Death;
        /// <summary>
        /// Runs inside the hub's own dispatch, which lets a test change the list of quests while an
        /// event is being delivered.
        /// </summary>
        public Action? OnKill;

        public override void PlayerDeadEvent(DethType deathType) => Death = deathType;

        public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
        {
            Kills++;
            OnKill?.Invoke();
        }
    }
}
