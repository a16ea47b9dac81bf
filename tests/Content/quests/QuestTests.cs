/*
 * Plays quests from start to end with a real hero and the quest hub, and checks rewards, timers,
 * task order and dialogs. The constructor sets up the managers and parks the hero far away; a test
 * then creates the hub through Start or Begin and takes or finishes quests by walking into places.
 * Start sends quests through their text form, so the hub holds copies that Named has to fetch,
 * while Begin can place the test's own objects. The last test covers the authoring side, where
 * scene nodes become a quest list.
 */
using Content.Catalogue;
using Content.Quests;
using Game;
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using Game.GlobalComponent.Dialogs;
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Tests;

public sealed class QuestTests : HeroTest
{
    /// <summary>
    /// The three places lie far apart, so standing in one never touches another.
    /// </summary>
    static readonly Vector3 Ring = new(0, 0, 40), Goal = new(0, 0, 90), FarAway = new(0, 0, -60);

    readonly SceneObject holder = new("Quests");
    readonly Label countdown;

    public QuestTests()
    {
        holder.Add(FactionTable.NewManager());
        holder.Add<LevelManager>();
        countdown = Canvas.Create("Hud").Child("Countdown").Add(new Label());
        holder.Add(new QwestTimerManager { TimerText = countdown });
        PutAt(FarAway);
    }

    static GameEventManager Hub => GameEventManager.Instance;

    /// <summary>
    /// After Start the hub's quests are not the objects the test made, so state must be read from
    /// the ones found here.
    /// </summary>
    static Qwest Named(string name) => Hub.allQwests.Find(quest => quest.Name == name)!;

    static Qwest Quest(string name, params BaseTask[] tasks) => new(tasks)
    {
        Name = name,
        QwestTitle = name,
        Rewards = new() { MoneyReward = 500 },
        StartPosition = Ring,
        MMMarkId = -1,
    };

    static ReachPointTask ToGoal() => new() { PointPosition = Goal };

    /// <summary>Starts the hub on the list as it is written to the text, and reads it back.</summary>
    void Start(params Qwest[] quests) => Begin(TorvySerializier.JSONSerializeAs(quests.ToList()));

    /// <summary>
    /// Placed quests skip the text, which lets a test keep hold of its own task objects. They join
    /// the list first and are then put on the map, as they missed the hub's loading.
    /// </summary>
    void Begin(string? list, params Qwest[] placed)
    {
        var hub = holder.Add(new GameEventManager
        {
            SerializedQwests = list,
            QwestStartPrefab = QuestProps.StartZone,
            QwestPointTemplate = QuestProps.FootGoal,
            QwestVehiclePointTemplate = QuestProps.DrivingGoal,
        });
        hub.allQwests.AddRange(placed);
        Array.ForEach(placed, hub.PlaceQuestOnMap);
        Tick();
    }

    static void WalkInto(Vector3 place)
    {
        PutAt(place);
        // Gives the trigger time to notice the hero; leaving afterwards makes the next visit a new
        // entry.
        Tick(3);
        PutAt(FarAway);
    }

    [Fact]
    public void ACompletedQuestPaysOnceIsRecordedAndOffersItsFollowUp()
    {
        var first = Quest("first", ToGoal());
        var next = Quest("next", ToGoal());
        // A place of its own keeps the follow-up from being taken by the walk into Ring.
        next.StartPosition = new(30, 0, 40);
        (first.QwestTree, next.ParentQwest) = ([next], first);
        Start(first, next);
        Assert.NotNull(Hub.StartOf(Named("first")));
        // A quest with a parent is not offered until that parent is completed.
        Assert.Null(Hub.StartOf(Named("next")));

        WalkInto(Ring);
        Assert.Equal(Named("first"), Hub.MarkedQwest);
        // The start is taken off the map while its quest is active, so it cannot be taken twice.
        Assert.Null(Hub.StartOf(Named("first")));
        Assert.Equal(Goal, Hub.MarkedQwest!.GetQwestTarget()!.Position);

        WalkInto(Goal);
        Assert.Equal(500, PlayerInfoManager.Money);
        Assert.Empty(Hub.ActiveQwests);
        Assert.True(QwestProfile.QwestStatus["first"]);
        Assert.NotNull(Hub.StartOf(Named("next")));
        // The quest is not repeatable, so once completed it is not offered again.
        Assert.Null(Hub.StartOf(Named("first")));
    }

    [Fact]
    public void ATimedQuestCountsDownRefusesOthersAndAtZeroIsOfferedAgain()
    {
        var timed = Quest("timed", ToGoal());
        timed.TimerValue = 90;
        var other = Quest("other", ToGoal());
        other.StartPosition = new(30, 0, 40);
        Start(timed, other);

        WalkInto(Ring);
        // Walking in has already used up some time, so the countdown is started again at 90 to
        // make the texts exact.
        QwestTimerManager.Instance.StartCountdown(90, Named("timed"));
        Assert.Equal("01:30", countdown.Text);
        Pass(1.1f);
        // 90 - 1.1 leaves 88.9 seconds, and the text drops the fraction: 01:28.
        Assert.Equal("01:28", countdown.Text);
        WalkInto(new(30, 0, 40));
        Assert.Equal([Named("timed")], Hub.ActiveQwests);
        Assert.NotNull(Hub.StartOf(Named("other")));

        Pass(88.7f);
        // The waits add up to 89.8 seconds plus the short walk, so less than a second is left: the
        // text reads zero before the quest has run out.
        Assert.Equal("00:00", countdown.Text);
        Pass(0.5f);
        Assert.Null(Hub.CurrentTimeQwest);
        Assert.Empty(Hub.ActiveQwests);
        Assert.NotNull(Hub.StartOf(Named("timed")));
        // Either a hidden label or an empty text will do, as both leave nothing on the screen.
        Assert.False(countdown.Object.IsActiveSelf && countdown.Text.Length > 0);
    }

    [Fact]
    public void AQuestThatEndsDuringAnotherTimedQuestIsStillResolved()
    {
        var timed = Quest("timed", ToGoal());
        timed.TimerValue = 90;
        var plain = Quest("plain", new BaseTask());
        plain.StartPosition = new(30, 0, 40);
        Start(plain, timed);
        WalkInto(new(30, 0, 40));
        // The timed quest is taken second, so the plain one is already active when the clock
        // starts.
        WalkInto(Ring);
        Assert.Equal(Named("timed"), Hub.CurrentTimeQwest);

        // Moving to no task is how a quest ends; the running clock belongs to the other quest and
        // must not hold this up.
        Named("plain").MoveToTask(null);
        Assert.Equal([Named("timed")], Hub.ActiveQwests);
        Assert.True(QwestProfile.QwestStatus.ContainsKey("plain"));
        Assert.Equal(Named("timed"), Hub.CurrentTimeQwest);
    }

    [Fact]
    public void ACounterRunsItsLoopTheGivenTimesAndCountsAfreshOnTheNextTake()
    {
        var (lap, other) = (new Step(), new Step());
        var counter = new CounterTask { TaskChecksCount = 3, ReturnTask = lap };
        (lap.NextTask, other.NextTask, counter.NextTask) = (other, counter, new Step());
        var quest = Quest("laps", lap, other, counter, counter.NextTask);
        // Placed directly because Step is the test's own task type and its Starts are read from
        // these very objects.
        Begin(null, quest);

        WalkInto(Ring);
        var taken = Named("laps");
        // Taking the quest starts lap once. The moves then start other, lap, other, lap, other and
        // the last step: the counter sends the quest back on its first two checks and onwards on
        // the third.
        for (int i = 0; i < 6; i++)
            taken.MoveToTask(taken.GetCurrentTask()!.NextTask);
        Assert.Equal([3, 3, 1], new[] { lap, other, (Step)counter.NextTask }.Select(step => step.Starts));

        Hub.QwestFailed(taken);
        WalkInto(Ring);
        for (int i = 0; i < 6; i++)
            taken.MoveToTask(taken.GetCurrentTask()!.NextTask);
        // The same six moves end on the last step again because the counter begins from zero on a
        // new take.
        Assert.Equal(2, ((Step)counter.NextTask).Starts);
    }

    [Fact]
    public void ASecondMassacreUndoesNothingOfTheFirstAndTheListCountsKills()
    {
        Start(Quest("massacre", new MassacreTask { RequiredVictimsCount = 10, TaskText = "Go" }, new MassacreTask()));
        WalkInto(Ring);
        var (first, second) = (Named("massacre").TasksList![0], Named("massacre").TasksList![1]);
        Assert.True(Hub.MassacreTaskActive);

        for (int i = 0; i < 3; i++)
            Victim().Die(Hero);
        Assert.Equal("Go\nKilled  3/10", first.TaskStatus());

        // The second task is started and finished by hand while the first is still the current
        // one, to show that its clean-up leaves the first one's flag alone.
        second.TaskStart();
        second.Finished();
        Assert.True(Hub.MassacreTaskActive);
        // Failing the quest has to end the task that is still running, or the flag would stay set
        // with no quest behind it.
        Hub.QwestFailed(Named("massacre"));
        Assert.False(Hub.MassacreTaskActive);
    }

    [Fact]
    public void AComboAtOrPastItsCountCompletesEvenAfterAnEarlierBest()
    {
        var panel = Canvas.Create("Meter").Child("Meter");
        holder.Add(new ComboManager { ComboPanel = panel.Object, ComboMeterText = panel.Add(new Label()), ComboMeterSlider = panel.Add(new Slider()) });
        var quest = Quest("combo", new ComboTask { RequiredComboCount = 2, WeaponDependent = false });
        // Without this the second run could not take the quest again.
        quest.RepeatableQuest = true;
        Start(quest);

        for (int run = 0; run < 2; run++)
        {
            WalkInto(Ring);
            Pass(4);
            // Three kills go past the required two, and the second run starts with a best of three
            // already made.
            for (int i = 0; i < 3; i++)
                Victim().Die(Hero);
            Assert.Empty(Hub.ActiveQwests);
        }
        Assert.Equal(1000, PlayerInfoManager.Money);
    }

    [Fact]
    public void DialogsQueueDropTheirNamesakesAndEndAtFullSpeed()
    {
        var screen = Canvas.Create("Screen");
        var panels = holder.Add(new MenuPanelManager());
        var talk = holder.Add(new DialogManager
        {
            DialogText = screen.Child("Line").Add(new Label()),
            ActorText = screen.Child("Actor").Add(new Label()),
            DialogPanel = screen.Child("Panel").Add(new PanelAnimator()),
            MenuManager = panels,
        });
        static Dialog Said(string name, params string[] lines) =>
            new() { DialogName = name, Replics = [.. lines.Select(line => new DialogReplica { Actor = "Ines", Replica = line })] };

        talk.StartDialog(Said("a", "Hello there", "Bye"));
        talk.StartDialog(Said("b", "Second"));
        // Dropped because a dialog of the same name is already there; the text never appears
        // below.
        talk.StartDialog(Said("a", "Dropped"));
        Tick(3);
        // Letters keep coming while the time scale is 0, so the typing cannot depend on scaled
        // game time.
        Assert.Equal((0f, "Hell"), (Time.Scale, talk.DialogText.Text));

        // On a half-typed line Continue only completes it; the next call moves on to the following
        // line.
        talk.Continue();
        Tick();
        Assert.Equal("Hello there", talk.DialogText.Text);
        talk.Continue();
        Tick(2);
        Assert.Equal("B", talk.DialogText.Text);
        talk.Continue();
        Tick();
        // The call before completed "Bye", so this one ends the first dialog and the queued one
        // takes over without the game resuming in between.
        talk.Continue();
        Tick(20);
        Assert.Equal("Second", talk.DialogText.Text);
        talk.Continue();
        Tick(2);
        // Normal speed returns only when the queue is empty.
        Assert.Equal((false, 1f), (talk.IsPlaying, Time.Scale));
    }

    [Fact]
    public void LinksAndLeftOutNodesShapeTheAuthoredList()
    {
        var hub = new SceneObject("Hub");
        // Switched off before the manager is added, so the hub stays asleep while its nodes are
        // put together.
        hub.SetActive(false);
        hub.Add(new GameEventManager());
        var container = hub.AddChild("Maker").Add(new QwestMaker()).Object.AddChild("Container");
        var quest = container.AddChild("kept").Add(new QwestNode { Rewards = new() });
        var (a, b) = (quest.Object.AddChild("a").Add(new ReachPointTaskNode()), quest.Object.AddChild("b").Add(new ReachPointTaskNode()));
        // Set to null outright: the task must then end the chain and not be linked to its sibling
        // b.
        a.NextTask = null;
        var child = quest.Object.AddChild("child").Add(new QwestNode { Rewards = new() });
        child.Object.AddChild("t").Add(new TaskNode());
        container.AddChild("left out").Add(new QwestNode { Rewards = new() }).Object.SetActive(false);

        // The hub is inactive, so the search has to include inactive objects to find the maker.
        var list = hub.GetInChildren<QwestMaker>(includeInactive: true)!.Rebuild()!;
        // Child quests follow their parent in one flat list, and a node that is itself switched
        // off is left out.
        Assert.Equal(["kept", "child"], list.Select(made => made.Name));
        Assert.Null(list[0].TasksList![0].NextTask);
        Assert.Equal((-1, list[0]), (list[0].MMMarkId, list[1].ParentQwest));
        _ = b;
    }

    HitEntity Victim()
    {
        var victim = new SceneObject("Victim").Add<HitEntity>();
        victim.Initialization();
        victim.Health.Setup(1, 1);
        return victim;
    }

    /// <summary>A task that only counts its starts.</summary>
    sealed class Step : BaseTask
    {
        /// <summary>
        /// Goes up each time the quest enters this step, so the counts show the route taken.
        /// </summary>
        public int Starts;

        public override void TaskStart() => Starts++;
    }
}
