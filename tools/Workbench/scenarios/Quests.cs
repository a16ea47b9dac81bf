/*
 * Plays the quests over several launches that share one save, so each launch builds on what
 * earlier ones recorded, bought and earned. A typical step takes a quest, brings the hero to its
 * goal on foot, at the wheel or in the air, and then looks for the quest's name in
 * QwestProfile.QwestStatus, the record of finished quests. Play.Quests tells the rest: what is
 * offered, active, marked or timed. Fights use placed figures or the gang's toughs, and
 * TakeWhatTheyDrop serves the errands that collect things.
 */
using Content.Catalogue;
using Content.People;
using Game;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.PickUps;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

/// <summary>A new player takes the story's quests one after another, and the odd jobs beside them; progress outlives a restart.</summary>
sealed class Quests : Scenario
{
    /// <summary>
    /// The order matters. The lighthouse is refused for lack of level in JobsAgainstTheClock and
    /// taken in AtTheAirfield, GangErrands needs level 3, and InTheOldTown expects a quest that
    /// AtTheWheel left open.
    /// </summary>
    public override Action<Play>[] Launches =>
        [FirstSteps, PowersAfterARestart, JobsAgainstTheClock, AtTheWheel, InTheOldTown, GangErrands, AtTheAirfield, InChinese];

    static void FirstSteps(Play play)
    {
        play.EnterGame();
        var first = Play.QuestNamed("arrival");
        play.Expect("the first quest is offered near the pier", Play.Quests.StartOf(first) is { } zone
            && Vector3.Distance(zone.Transform.Position, play.Feet) < 60 && first.MarkForMiniMap is { IsDrawing: true });
        play.Picture("offered");

        // The dialog is left unread, so that the pause, the picture and the Space key can be
        // checked while it is open.
        play.TakeQuest("arrival", readsDialog: false);
        play.Until("the dialog opens", () => play.IsInDialog);
        play.Expect("the world stands still", Time.Scale == 0);
        play.Pass(0.3f);
        play.LookAtScreen("dialog");
        string said = Said();
        play.Press(Key.Space);
        play.Press(Key.Space);
        // Closing counts as going on, because the dialog may have run out of lines after two
        // presses.
        play.Expect("Space goes on to the next line, as the hint says", !play.IsInDialog || Said() != said);
        play.ReadDialogs();
        play.Expect("the game goes on", Time.Scale == 1);
        play.Expect("the minimap marks the goal", Play.Quests.MMMark is { IsDrawing: true });
        play.Until("the screen mark shows the distance", () => UIMarkManager.Instance.m_StaticMark.mark is UIMarkView view
            && view.m_DistanceLabel!.Text.EndsWith(" M", StringComparison.Ordinal));
        play.Picture("goal");

        int money = PlayerInfoManager.Money;
        // With the dialogs left unread, the completion message and the reward are still there to
        // be seen.
        play.WalkToGoal(readsDialog: false);
        play.Until("the mission is complete", () => play.Sees("Mission complete") && play.Sees("+500 money!"));
        play.LookAtScreen("complete");
        play.Expect("it paid 500", PlayerInfoManager.Money == money + 500);
        play.ReadDialogs();
        play.Until("the game resumes", () => !GameplayUtils.OnPause);
        play.Expect("the follow-up is offered", Play.Quests.StartOf(Play.QuestNamed("rope_swing")) is not null);
    }

    /// <summary>
    /// Gives an empty text when there is no line or no label on it, so it can also be asked after
    /// the dialog has closed.
    /// </summary>
    static string Said() => WidgetFinder.Find("Line")?.Object.Get<Label>()?.Text ?? "";

    static void PowersAfterARestart(Play play)
    {
        play.EnterGame();
        // Both halves are needed: the finished quest must stay gone after the restart, and the one
        // it unlocked must still be there.
        play.Expect("only the follow-up is offered", Play.Quests.StartOf(Play.QuestNamed("arrival")) is null
            && Play.Quests.StartOf(Play.QuestNamed("rope_swing")) is not null);

        play.TakeQuest("rope_swing");
        play.RopeUpToGoal();
        play.TakeQuest("park_laps");
        // The counter counts goals, not laps: three laps with two goals each make six walks.
        for (int lap = 0; lap < 6; lap++)
            play.WalkToGoal();
        play.Expect("three laps end the quest", QwestProfile.QwestStatus.ContainsKey("park_laps"));

        play.Expect("a new hero cannot fly yet", !Owns(Power.Flight) && !play.Sees("FlyButton"));
        play.TakeQuest("tower_flight");
        // Checked before the purchase, since buying flight is itself the current task and
        // completes it.
        play.Expect("the quest sends the hero to the shop for flight", Play.Quests.MarkedQwest!.GetCurrentTask() is BuyGameItemTask);
        play.BuyInShop("Superpowers", Item((int)Power.Flight));
        play.FlyToGoal();
        play.Expect("the tower paid gems", PlayerInfoManager.Gems >= 5);

        play.TakeQuest("kick_start");
        play.BuyInShop("Superpowers", Item((int)Power.SuperKick));
        play.Take(WeaponNameList.Glock);
        // Three figures 8 m ahead, facing the hero, at -2, 0 and 2 m to the side. ToList places
        // them all at once; without it each would be placed when the loop reached it, by wherever
        // the hero stood then.
        var toughs = Enumerable.Range(0, 3).Select(i => TargetFigures.Place(play.Feet + play.Hero.Transform.Forward * 8 + play.Hero.Transform.Right * (i - 1) * 2,
            Quaternion.Look(-play.Hero.Transform.Forward))).ToList();
        // The condition is asked anew before each figure, so the loop stops as soon as the quest
        // ends or its rewards show, even with figures left standing.
        foreach (var tough in toughs.TakeWhile(_ => Play.Quests.ActiveQwests.Count > 0 && !play.Sees("CloseRewards")))
        {
            play.Confront(tough, metres: 6);
            play.FireUntil("the tough is down", () => tough.Dead || play.Sees("CloseRewards"), withinSeconds: 5);
        }
        play.ReadDialogs();
        play.Expect("three in a row end the lesson", QwestProfile.QwestStatus.ContainsKey("kick_start"));
    }

    static void JobsAgainstTheClock(Play play)
    {
        play.EnterGame();
        for (int run = 0; run < 2; run++)
        {
            // Taken anew in each run, so that both payments are measured, not just their sum.
            int money = PlayerInfoManager.Money;
            play.TakeQuest("courier");
            play.Expect("beyond the minimap's reach an arrow on its rim stands for the goal", Play.Quests.MMMark is { ShowsArrow: true });
            play.WalkToGoal();
            play.Expect("the courier job pays each time", PlayerInfoManager.Money == money + 300);
        }
        play.Expect("a repeatable job is never recorded", !QwestProfile.QwestStatus.ContainsKey("courier"));

        play.TakeQuest("cliff_run");
        // Two texts are accepted because a second may have gone by before the first look.
        play.Until("the countdown shows", () => play.Sees("01:30") || play.Sees("01:29"));
        play.Picture("countdown");
        play.Press(Key.J);
        play.Until("the quest list opens", () => play.Sees("QuestPanel"));
        string shown = QwestTimerManager.Instance.TimerText.Text;
        // Longer than a second, so a clock that still ran would show another text by now.
        play.Pass(1.5f);
        play.Expect("the countdown stands still in a pause", QwestTimerManager.Instance.TimerText.Text == shown);
        play.Press(Key.Escape);
        // Done while the cliff run's clock is going, because the running timed quest is what makes
        // this ring refuse.
        play.WalkIntoRing("rusty_acres");
        play.Expect("another quest is refused meanwhile", !Play.Quests.ActiveQwests.Contains(Play.QuestNamed("rusty_acres")));
        // The limit of 100 seconds outlasts the 90 of the countdown, part of which is already used
        // up.
        play.Until("the time runs out", () => play.Sees("'Cliff Road Run' failed!"), withinSeconds: 100);
        play.Expect("the timed quest is offered again", Play.Quests.StartOf(Play.QuestNamed("cliff_run")) is not null);

        play.TakeQuest("cliff_run");
        play.WalkToGoal();
        play.Until("more time is granted", () => play.Sees("+15 seconds"));
        play.WalkToGoal();
        play.Expect("the second run is recorded", QwestProfile.QwestStatus.ContainsKey("cliff_run"));

        // The awaited outcome is the refusal, not a taken quest, so this holds as long as the hero
        // is below level 5 at this point.
        play.WalkIntoRing("lighthouse", () => play.Sees("You need 5 level to access this task."));
        play.LookAtScreen("refused");
        play.ClickText("common.ok");
    }

    static void AtTheWheel(Play play)
    {
        play.EnterGame();

        // The robots in the traffic come for a hero who stands about at the rings, and one that sends the hero to the
        // hospital ends the errands.
        play.Hero.Immortal = true;
        play.TakeQuest("borrowed_wheels");
        play.StealBeside(VehicleList.Taxi);
        play.DriveToGoal();
        play.Expect("the drive is recorded", QwestProfile.QwestStatus.ContainsKey("borrowed_wheels"));

        play.GetOut();
        play.TakeQuest("quay_delivery");
        play.StealBeside(VehicleList.Taxi);
        // Along the quay's lane, as a driver would pull up: traffic coming the other way cannot stop for a car parked head-on.
        play.DriveToGoal(from: new(318, 26), stopsShort: true);
        play.GetOut();
        // The quest can end with or without the rewards being up at the moment of looking, so
        // either sign will do.
        play.Until("the car is taken away", () => Play.Quests.ActiveQwests.Count == 0 || play.Sees("CloseRewards"));
        play.ReadDialogs();
        play.Expect("the delivery is recorded", QwestProfile.QwestStatus.ContainsKey("quay_delivery"));

        play.TakeQuest("taxi_fare");
        play.StealBeside(VehicleList.Taxi);
        // Leaves the ring well behind before giving up, since a cancelled quest is offered again
        // at its start and the hero should not be standing there.
        play.HoldUntil(Key.W, "the taxi has left the ring", () => Vector3.Distance(play.Feet, Play.QuestNamed("taxi_fare").StartPosition) > 20);
        play.Halt();
        play.Press(Key.J);
        play.Until("the quest list opens", () => play.Sees("QuestPanel"));
        play.Settle();
        play.Expect("the list shows the task", play.Sees("Taxi Fare: Drive down Foundry Street to the old town."));
        play.LookAtScreen("quest-list");
        play.Click("Cancel");
        play.Until("the quest is given up", () => Play.Quests.ActiveQwests.Count == 0);
        // Cancelling leaves the list open, and with it the pause, so it has to be closed before
        // getting out.
        play.Press(Key.Escape);
        play.Expect("a cancelled quest is offered again", Play.Quests.StartOf(Play.QuestNamed("taxi_fare")) is not null);
        play.GetOut();

        play.TakeQuest("taxi_fare");
        play.Expect("it can be taken again", Play.Quests.ActiveQwests.Contains(Play.QuestNamed("taxi_fare")));
        play.StealBeside(VehicleList.Taxi);
        // The fare has two goals, each approached from a point of its own so that the taxi comes
        // in along the street.
        play.DriveToGoal(from: new(161, -140));
        play.DriveToGoal(from: new(150, 150));
        play.Expect("the fare is recorded", QwestProfile.QwestStatus.ContainsKey("taxi_fare"));

        play.GetOut();
        // Left unfinished on purpose for the next launch, which expects it to be offered afresh
        // after the restart.
        play.TakeQuest("garden_drop");
    }

    static void InTheOldTown(Play play)
    {
        play.EnterGame();
        play.Expect("the wheels are still on record", QwestProfile.QwestStatus.ContainsKey("quay_delivery"));
        play.Expect("a taken quest is offered again after a restart", Play.Quests.StartOf(Play.QuestNamed("garden_drop")) is not null);
        play.TakeQuest("garden_drop");
        play.StealBeside(VehicleList.Taxi);
        play.DriveToGoal(from: new(-215, 150), stopsShort: true);
        play.GetOut();
        play.Until("the car is taken away", () => Play.Quests.ActiveQwests.Count == 0 || play.Sees("CloseRewards"));
        play.ReadDialogs();
        play.Expect("the garden drop is recorded", QwestProfile.QwestStatus.ContainsKey("garden_drop"));

        play.TakeQuest("yard_sweep");
        play.Expect("the Uzi is forced and locked",
            play.InHand.WeaponNameInList == WeaponNameList.Uzi && play.Hero.WeaponController.WeaponSet.Locked);
        // Remembered before the shooting, so the figures keep to this place however far the hero
        // moves while confronting them.
        var spot = play.Feet;
        // Ten is the number that the quest asks for. The count is looked at after the third, and
        // the list must then read 3/10.
        for (int kill = 1; kill <= 10; kill++)
        {
            var figure = TargetFigures.Place(spot + play.Hero.Transform.Forward * 7, Quaternion.Look(-play.Hero.Transform.Forward));
            play.Confront(figure, metres: 7);
            play.FireUntil("the figure is down", () => figure.Dead, withinSeconds: 6);
            if (kill == 3)
                CheckTheCount(play);
        }
        play.ReadDialogs();
        // Both are checked because the quest took the choice of weapon away when it began and has
        // to give it back when it ends.
        play.Expect("the weapons are free again", !play.Hero.WeaponController.WeaponSet.Locked && !Play.Quests.MassacreTaskActive);
        play.Expect("the stars are cleared", FactionsManagerStars() == 0);
        play.Expect("the police give up the chase", play.PoliceCarsNear(play.Feet, 150).Count == 0);

        play.TakeQuest("vintners_papers");
        play.Take(WeaponNameList.Fists);
        TakeWhatTheyDrop(play);
        play.Expect("the papers are back", QwestProfile.QwestStatus.ContainsKey("vintners_papers"));

        play.TakeQuest("harbour_dash");
        play.Expect("the dash runs against the clock", Play.Quests.CurrentTimeQwest == Play.QuestNamed("harbour_dash"));
        for (int leg = 0; leg < 3; leg++)
            play.WalkToGoal();
        play.Expect("the dash is on record", QwestProfile.QwestStatus.ContainsKey("harbour_dash"));
    }

    static void GangErrands(Play play)
    {
        play.EnterGame();
        play.Take(WeaponNameList.Fists);
        foreach (string errand in (string[])["scrap_hunt", "rusty_acres"])
        {
            play.TakeQuest(errand);
            TakeWhatTheyDrop(play);
        }

        // The toughs were met at the ring, where the cigars are to go.
        if (Play.Quests.ActiveQwests.Count > 0)
            play.WalkToGoal();
        play.Expect("both errands are on record", QwestProfile.QwestStatus.ContainsKey("scrap_hunt") && QwestProfile.QwestStatus.ContainsKey("rusty_acres"));

        // Checked ahead of the ring, so that too little experience from the earlier quests shows
        // up here rather than as a quest that cannot be taken.
        play.Expect("the fort lets in the experienced", PlayerInfoManager.Level >= 3);
        play.TakeQuest("fort_pass");
        play.WalkToGoal();
        play.Expect("the fort is on record", QwestProfile.QwestStatus.ContainsKey("fort_pass"));
    }

    static void AtTheAirfield(Play play)
    {
        play.EnterGame();
        play.TakeQuest("stock_up");
        play.BuyInShop("Ammunition", Item(WeaponItems.IdOf(AmmoTypes.mm9)));
        play.WalkToGoal();
        play.Expect("the rounds reached the apron", QwestProfile.QwestStatus.ContainsKey("stock_up"));

        play.TakeQuest("runway_race");
        play.Expect("the race runs against the clock", Play.Quests.CurrentTimeQwest == Play.QuestNamed("runway_race"));
        play.StealBeside(VehicleList.Taxi);
        play.DriveToGoal();
        play.Expect("the race is on record", QwestProfile.QwestStatus.ContainsKey("runway_race"));
        play.GetOut();

        // The refusal has to be seen first; after the purchase of VIP below, the same ring gives
        // the quest.
        play.WalkIntoRing("sky_lounge", () => play.Sees("You need 1 VIP level to access this task."));
        play.ClickText("common.ok");
        play.BuyInShop("VIP", Item(BonusItems.FirstVipId + 1));
        play.TakeQuest("sky_lounge");
        play.WalkToGoal();
        play.Expect("the lounge is on record", QwestProfile.QwestStatus.ContainsKey("sky_lounge"));

        play.Expect("the hero is seasoned enough for the lighthouse", PlayerInfoManager.Level >= 5);
        play.TakeQuest("lighthouse");
        play.FlyToGoal();
        play.Expect("the lamp is lit", QwestProfile.QwestStatus.ContainsKey("lighthouse"));

        play.TakeQuest("dock_brawl");
        play.Take(WeaponNameList.Fists);
        var spot = play.Feet;
        // Three thugs at most, and fewer if the quest is recorded sooner.
        for (int thug = 0; thug < 3 && !QwestProfile.QwestStatus.ContainsKey("dock_brawl"); thug++)
        {
            var figure = TargetFigures.Place(spot + play.Hero.Transform.Forward * 3, Quaternion.Look(-play.Hero.Transform.Forward));
            play.Confront(figure, metres: 1.2f);
            // The rewards may open before the figure counts as dead, and would otherwise leave the
            // hero striking until the time is up.
            play.FireUntil("the thug is down", () => figure.Dead || play.Sees("CloseRewards"), withinSeconds: 10);
            play.ReadDialogs();
        }
        play.Expect("the brawl is on record", QwestProfile.QwestStatus.ContainsKey("dock_brawl"));

        // Covers all quests of the game, not just those named here, so a new one that is not
        // repeatable fails this check until some launch plays it.
        foreach (var quest in Play.Quests.allQwests.Where(quest => !quest.RepeatableQuest))
        {
            play.Expect($"{quest.Name} is on record and offered no more",
                QwestProfile.QwestStatus.ContainsKey(quest.Name!) && Play.Quests.StartOf(quest) is null);
        }
    }

    static bool Owns(Power power) => Game.Shop.ShopManager.Instance.ItemIsBoughtAlredy((int)power);

    static GameItem Item(int id) => ItemsManager.Instance.GetItem(id)!;

    /// <summary>Kicks down toughs of the gang and picks up what they drop, until the errand's task moves on.</summary>
    static void TakeWhatTheyDrop(Play play)
    {
        // Goes by the related task to tell an errand's item from other quest pick-ups, and gives
        // null when nothing of the kind lies about.
        static QuestPickUp? Dropped() => Scenes.FindAll<QuestPickUp>().Find(item => item.RelatedTask is not null);
        var task = Play.Quests.MarkedQwest!.GetCurrentTask();
        // Ends when the marked quest has another task, or when no quest is marked any more, as
        // null differs from the task too. After six toughs it returns without complaint, and the
        // caller's look at the record tells whether that was enough.
        for (int tough = 0; tough < 6 && Play.Quests.MarkedQwest?.GetCurrentTask() == task; tough++)
        {
            play.KickDownATough();
            // Gives the drop time to appear, as Dropped is asked just once for each tough.
            play.Pass(1);
            play.ReadDialogs();
            // A tough may drop nothing, and then the loop goes on to the next. An item whose
            // object is no longer active has been picked up.
            if (Dropped() is { } item)
                play.RunUntil(item.Transform.Position, () => !item.Object.IsActive || play.Sees("CloseRewards"));
            play.ReadDialogs();
        }
    }

    static void InChinese(Play play)
    {
        // Stops at the menu instead of entering the game directly, because the language is chosen
        // there before continuing.
        play.UntilMenu();
        play.Click("中文");
        play.ClickText("menu.continue");
        play.UntilPlaying();
        play.TakeQuest("courier", readsDialog: false);
        play.Until("the dialog opens", () => play.IsInDialog);
        play.Click("ContinueDialog");
        play.Tick(2);
        play.LookAtScreen("dialog-zh");
        play.ReadDialogs();
        play.Press(Key.J);
        play.Until("the quest list opens", () => play.Sees("QuestPanel"));
        play.Settle();
        play.LookAtScreen("quest-list-zh");
        play.Press(Key.Escape);
        play.WalkToGoal();
    }

    /// <summary>
    /// Called in the middle of the shooting, so it closes the list again and lets the game settle
    /// before the next figure is placed.
    /// </summary>
    static void CheckTheCount(Play play)
    {
        play.Press(Key.J);
        play.Until("the quest list opens", () => play.Sees("QuestPanel"));
        play.Settle();
        play.Expect("the list counts the kills", play.Sees("Clean Sweep: Stop the gang with the Uzi.\nKilled  3/10"));
        play.LookAtScreen("massacre-list");
        play.Press(Key.Escape);
        play.Settle();
    }

    /// <summary>
    /// Stars are the police's ill will with its sign turned and its fraction cut off: a relation of
    /// -2.7 gives 2, one of -0.6 gives 0, and a friendly 4 gives 0 as well.
    /// </summary>
    static int FactionsManagerStars() => (int)MathF.Max(-Game.Character.FactionsManager.Instance.GetPlayerRelationsValue(Game.Character.Faction.Police), 0);
}
