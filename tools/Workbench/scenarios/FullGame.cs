/*
 * Plays through the game's main loop in two launches on one save: gift, training, shopping, quests
 * and upgrade, then restart, flight, police and metro. NextDay checks the money, quest, health and
 * power that FirstDay left, so the two must run in that order. The exact sums tie the steps
 * together as well: a changed price, gift or quest reward shows up in the next money check. The
 * helpers start from a running game, or from the gift's screen, and hand back a running game,
 * which is what lets the launches call them one after another.
 */
using Content.Catalogue;
using Content.City;
using Content.Npcs;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>
/// One new player's first two days: the training with a first purchase, the first quests and an upgrade; then, after a restart,
/// the next day's gift spent on flight, a police chase shaken off in the metro, and a flight to the top of the city.
/// </summary>
sealed class FullGame : Scenario
{
    /// <summary>
    /// The order matters: the second launch continues the save of the first.
    /// </summary>
    public override Action<Play>[] Launches => [FirstDay, NextDay];

    /// <summary>
    /// Asked for anew at each use, so it follows the instance of the running game and not one from
    /// an earlier launch.
    /// </summary>
    static MetroManager Metro => MetroManager.Instance;

    /// <summary>
    /// Options for the launch are set before the menu is awaited, as they decide what the game
    /// shows on the way in.
    /// </summary>
    static void FirstDay(Play play)
    {
        (play.IsTaught, play.IsOfferedDailyBonus) = (true, true);
        play.UntilMenu();
        play.ClickText("menu.play");
        ClaimTheGift(play);
        play.Expect("the gift paid", PlayerInfoManager.Money == 1000);

        Training(play);
        play.Expect("the kick was bought in the training's shop", ShopManager.Instance.ItemIsBoughtAlredy((int)Power.SuperKick));

        play.TakeQuest("arrival");
        play.WalkToGoal();
        play.Expect("the first quest is on record", QwestProfile.QwestStatus.ContainsKey("arrival"));
        play.TakeQuest("courier");
        play.WalkToGoal();
        // The whole balance is the quests' pay of 500 and 300, so nothing of the gift of 1000 may
        // be left after the training's purchase.
        play.Expect("two quests have paid", PlayerInfoManager.Money == 500 + 300);

        Upgrade(play);
        play.LeaveToMenu();
    }

    /// <summary>
    /// Starts with the 800 of the first day. The gift of 2000 makes 2800, and flight for 2500
    /// leaves 300. Flight has to be bought before the quests that are done with FlyToGoal.
    /// </summary>
    static void NextDay(Play play)
    {
        // The training stays on: it has only flight left to teach, once that is bought.
        (play.IsTaught, play.IsOfferedDailyBonus, play.LaunchedAt) = (true, true, play.LaunchedAt.AddDays(1));
        play.UntilMenu();
        play.ClickText("menu.continue");
        ClaimTheGift(play);
        // Three kinds of progress are checked after the restart: a quest, the raised health, which
        // was above 100, and the power bought in training.
        play.Expect("yesterday is kept", QwestProfile.QwestStatus.ContainsKey("arrival") && play.Hero.Health.Max > 100
            && ShopManager.Instance.ItemIsBoughtAlredy((int)Power.SuperKick));
        play.Expect("the second day's gift paid", PlayerInfoManager.Money == 800 + 2000);

        BuyFlight(play);
        PoliceChase(play);
        play.TakeQuest("rope_swing");
        play.FlyToGoal();
        play.TakeQuest("park_laps");
        // Each call walks to one goal, so the laps take six calls for the one quest.
        for (int lap = 0; lap < 6; lap++)
            play.WalkToGoal();
        play.TakeQuest("tower_flight");
        play.FlyToGoal();
        play.Expect("the flight to the top is on record", QwestProfile.QwestStatus.ContainsKey("tower_flight"));
        play.Picture("top-of-the-world");
        play.LeaveToMenu();
    }

    /// <summary>
    /// Returns once the game is being played, so callers may read the money straight away.
    /// </summary>
    static void ClaimTheGift(Play play)
    {
        play.Reach("GetBonusButton");
        play.Settle();
        play.Picture("gift");
        play.Click("GetBonusButton");
        play.UntilPlaying();
    }

    /// <summary>Every step of the training, by the keys and clicks that it asks for; its shop step buys the kick.</summary>
    static void Training(Play play)
    {
        // The prompts are picked in the game's current language, so the script works in both. The
        // first stands under steps that a tap ends, the second under steps that the player must
        // carry out.
        string tap = LocalizationManager.Pick("点击任意位置继续。", "Tap anywhere to continue.");
        string tryIt = LocalizationManager.Pick("亲自试一试就能继续", "Try it yourself to continue");
        // A step is known by its own text, looked up by key: "Rope" looks for the text of
        // training.Rope. That way a step out of turn is not taken for the right one.
        void Shown(string step) => play.Until($"the {step} step is shown", () => play.Sees(LocalizationManager.TextOf($"training.{step}")));
        // Waits for the pause to end as well as for the prompt to go, because the next step comes
        // up in a running game.
        void TapThrough()
        {
            play.Click(Screen.Size / 2);
            play.Until("a tap ends it", () => !play.Sees(tap) && !GameplayUtils.OnPause);
        }

        play.Until("the first step is shown", () => play.Sees(tryIt));
        play.Picture("first-step");
        play.HoldUntil(Key.W, "walking ends it", () => !play.Sees(tryIt));
        foreach (string step in (string[])["Look", "Jump", "Rope", "Fight"])
        {
            Shown(step);
            TapThrough();
        }

        Shown("Map");
        // The tap has to land on the map button itself, so it goes to the middle of that button on
        // the screen and not to the middle of the screen.
        play.Click(WidgetFinder.Find("MapButton")!.ScreenRect.Centre);
        play.Until("the map opens", () => MiniMap.Instance.IsFullScreen && !play.Sees(tap));
        play.Picture("map");
        play.Press(Key.M);
        play.Until("the game goes on", () => !GameplayUtils.OnPause);

        Shown("Shop");
        play.Click(WidgetFinder.Find("ShopButton")!.ScreenRect.Centre);
        play.Until("the shop opens", () => play.Sees("ShopPanel") && !play.Sees(tap));
        play.Settle();
        play.ChooseCategory("Superpowers");
        // A power's number doubles as its item number in the shop, hence the cast.
        play.ChooseItem(ItemsManager.Instance.GetItem((int)Power.SuperKick)!);
        BuyAndEquip(play);
        play.Picture("first-purchase");
        play.Press(Key.B);
        play.Until("the game goes on", () => !play.Sees("ShopPanel") && !GameplayUtils.OnPause);

        var runway = PortMeridian.Model.Place(PlaceKind.Runway);
        // The last two steps wait for an occasion, so the script makes it: a taxi beside the hero
        // for the car's step, then a walk towards a station from 12 m away for the metro's.
        play.StandBeside(VehicleList.Taxi, runway.Offset(Vector3.Forward * 30), runway.Heading);
        Shown("Car");
        TapThrough();
        var station = Station("Park Station");
        play.StandAt(station.Offset(new(0, 0.1f, -12)), station.Heading);
        play.HoldUntil(Key.W, "the metro's step is shown", () => play.Sees(LocalizationManager.TextOf("training.Metro")));
        TapThrough();
        play.Expect("the training is over", !play.Sees("TrainingPanel"));
    }

    static void Upgrade(Play play)
    {
        play.Press(Key.Escape);
        play.Settle();
        play.ClickText("upgrades.title");
        play.Settle();
        // A point may already be there from playing. If not, the video brings some, so either way
        // at least one is in hand for the click on health.
        if (PlayerInfoManager.UpgradePoints == 0)
        {
            play.ClickText("upgrades.video");
            play.Until("the video has paid", () => PlayerInfoManager.UpgradePoints > 0);
        }
        play.Click("RaiseHealth");
        play.Expect("the hero is tougher", play.Hero.Health.Max > 100);
        play.Picture("upgraded");
        // The first Escape leaves the upgrades and the second the pause menu. The screen has to
        // settle between them, or the second could come too early.
        play.Press(Key.Escape);
        play.Settle();
        play.Press(Key.Escape);
        play.Until("the game goes on", () => !GameplayUtils.OnPause);
    }

    static void BuyFlight(Play play)
    {
        play.OpenShop();
        play.ChooseCategory("Superpowers");
        play.ChooseItem(ItemsManager.Instance.GetItem((int)Power.Flight)!);
        BuyAndEquip(play);
        play.Expect("flight is paid for", PlayerInfoManager.Money == 2800 - 2500);
        play.CloseShop();
        play.Until("the fly button shows", () => play.Sees("FlyButton") && play.Motor.UseSuperFly);
        // Buying flight during a game brings up the one step still to be taught, which pauses the
        // game until it is tapped away.
        play.Until("and brings its own step of the training", () => play.Sees(LocalizationManager.TextOf("training.Fly")));
        play.Picture("fly-step");
        play.Click(Screen.Size / 2);
        play.Until("a tap ends it", () => !play.Sees("TrainingPanel") && !GameplayUtils.OnPause);
    }

    /// <summary>Two punches by the docks bring the police, who are shaken off in the metro to another station.</summary>
    static void PoliceChase(Play play)
    {
        var docks = Station("Docks Station");
        var pavement = docks.Offset(new(0, 0.1f, -14));
        play.StandAt(pavement, docks.Heading + 180);
        play.Pass(2);
        // The punched are the first two civilians of the cast, the second standing 2 m beside the
        // first. Index gives each with its number, which sets that distance: 0 m, then -2 m along
        // the world's X.
        foreach (var (i, role) in Cast.Civilians[..2].Index())
        {
            var victim = play.Meet(role, pavement + new Vector3(-2 * i, 0, -4), docks.Heading).StatusNpc;
            play.Confront(victim, metres: 0.75f);
            // A landed punch is read from the victim's health, so each must start unhurt.
            play.FireUntil("the punch lands", () => victim.Health.Current < victim.Health.Max, withinSeconds: 3);
        }
        play.Expect("a star shows", Play.Stars >= 1);

        // A police car comes only when there is room for one more car in the streets, and the cars about may keep every
        // place for longer than a star lasts.
        play.SetDensity(fraction: 1);
        // The wait is long because a car has to be sent out and also come within 80 m of the hero.
        play.Until("the police come", () => play.PoliceCarsNear(play.Feet, 80).Count > 0, withinSeconds: 150);
        play.LookAt(play.PoliceCarsNear(play.Feet, 80)[0].Transform.Position);
        play.Picture("chased");

        // Moved to 4 m from the station and facing it, the hero needs only a short walk, and W
        // stays down until the metro takes over.
        play.StandAt(docks.Offset(new(0, 0.1f, -4)), docks.Heading);
        play.Down(Key.W);
        play.Until("the hero goes down into the metro", () => Metro.InMetro, withinSeconds: 8);
        play.Up(Key.W);
        play.Until("the metro's map opens", () => play.Sees("MetroPanel"));
        play.Settle();
        play.Expect("the police lost the hero", Play.Stars < 1);
        var park = Station("Park Station");
        // The ride takes two clicks on the same station, a second apart. Its place on the screen
        // is worked out again for the second, so a map that has shifted meanwhile does no harm.
        play.Click(Play.OnMap(park.Position.XZ));
        play.Pass(1);
        play.Click(Play.OnMap(park.Position.XZ));
        play.Until("the hero has come up at the park", () => !Metro.InMetro && play.Sees("PauseButton"), withinSeconds: 30);
        play.Expect("far from the docks", Vector2.Distance(play.Feet.XZ, park.Position.XZ) < 6);
        play.Picture("arrived");
    }

    /// <summary>
    /// Fails unless exactly one station has the name, so a wrong name is noticed here and not as a
    /// hero in the wrong place.
    /// </summary>
    static Place Station(string name) => PortMeridian.Model.PlacesOf(PlaceKind.Metro).Single(place => place.Name == name);

    static void BuyAndEquip(Play play)
    {
        play.Click("BuyButton");
        play.Tick();
        // After the purchase the slots may be offered at once or after a click on the equip
        // button; both ways lead to the same dialog.
        if (play.Sees("EquipButton"))
            play.Click("EquipButton");
        play.Until("the power slots are offered", () => play.Sees("SlotDialog"));

        // 0 marks an empty slot. With the first slot taken and the second empty this gives 1, and
        // the click goes to ActiveSlot1. With none empty it gives -1, which the check stops before
        // it gets into a button's name.
        int free = Array.IndexOf(PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers, 0);
        play.Expect("an active slot is free", free >= 0);
        play.Click($"ActiveSlot{free}");
        play.Until("the power has its slot", () => !play.Sees("SlotDialog"));
    }
}
