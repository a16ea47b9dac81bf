/*
 * Plays the training through from the greeting gift to a new game in Chinese. Taught claims the
 * daily bonus, then meets the steps in turn, ending each by a tap or by using the control it
 * points at. NotTwice has to run second, as it expects the steps already seen to stay away; it
 * then brings them back by a new game and by the settings. Walk, Shown and TapThrough hold the
 * checks that both launches share: the walking step leaves the game running, while those that go
 * through Shown pause it.
 */
using Content.City;
using Game;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>A new player is greeted with a gift and taught the controls one at a time, once, until a new game.</summary>
sealed class FirstSteps : Scenario
{
    public override Action<Play>[] Launches => [Taught, NotTwice];

    /// <summary>
    /// Read afresh at each use, so that the texts follow the switch to Chinese midway through
    /// NotTwice. Try marks the walking step and Tap the ones that pause the game; a step is over
    /// once its text is gone.
    /// </summary>
    static string Tap => LocalizationManager.Pick("点击任意位置继续。", "Tap anywhere to continue.");

    static string Try => LocalizationManager.Pick("亲自试一试就能继续", "Try it yourself to continue");

    static string Language => LocalizationManager.Pick("-zh", "");

    static readonly string[] FirstTaps = ["Jump", "Rope", "Fight"];

    static void Taught(Play play)
    {
        (play.IsTaught, play.IsOfferedDailyBonus) = (true, true);
        play.UntilMenu();
        play.ClickText("menu.play");
        play.Reach("GetBonusButton");
        play.Settle();
        var days = Scenes.Find("Days")!.Transform.Children.ToArray();
        play.Expect("the first bonus is enlarged", days[0].LocalScale.X == 1.3f);
        play.Expect("gems come before money", play.Reach("Gems: 5").ScreenRect.X < play.Reach("Money: 1000").ScreenRect.X);
        play.LookAtScreen("daily");
        // Gives a step time to come up over the gift; without the wait, its absence below would
        // prove little.
        play.Pass(3);
        play.LookAtScreen("daily-later");
        play.Expect("no step covers the gift", !play.Sees(Try) && !play.Sees(Tap));
        play.Click("GetBonusButton");
        play.UntilPlaying();
        play.Expect("the claim paid just that", (PlayerInfoManager.Gems, PlayerInfoManager.Money) == (5, 1000));

        Walk(play);
        Shown(play, "Look");
        play.ResizeWindow(1024, 600);
        play.LookAtScreen("look-small");
        play.ResizeWindow(1280, 720);
        TapThrough(play);
        foreach (string step in FirstTaps)
            TapThrough(play, step);

        Shown(play, "Map");
        // Clicks the button's place on the screen, as the step's frame lies over it. Here the
        // opened map ends the step, where NotTwice ends it with a tap.
        play.Click(WidgetFinder.Find("MapButton")!.ScreenRect.Centre);
        play.Until("the map opens under the frame, and the step is over", () => MiniMap.Instance.IsFullScreen && !play.Sees(Tap));
        play.Press(Key.M);
        play.Until("the game goes on", () => !GameplayUtils.OnPause);

        Shown(play, "Shop");
        play.Click(WidgetFinder.Find("ShopButton")!.ScreenRect.Centre);
        play.Until("the cart under the frame opens the shop, and the step is over", () => play.Sees("ShopPanel") && !play.Sees(Tap));
        play.Expect("the game stays paused under the shop", GameplayUtils.OnPause);
        play.Press(Key.B);
        play.Until("B closes the shop and the game goes on", () => !play.Sees("ShopPanel") && !GameplayUtils.OnPause);

        // The last two steps depend on where the hero is: one comes beside a vehicle, the other on
        // the walk up to a metro station.
        var runway = PortMeridian.Model.Place(PlaceKind.Runway);
        play.StandBeside(VehicleList.Taxi, runway.Offset(Vector3.Forward * 30), runway.Heading);
        TapThrough(play, "Car");
        var station = PortMeridian.Model.PlacesOf(PlaceKind.Metro).First();
        play.StandAt(station.Offset(new(0, 0.1f, -12)), station.Heading);
        play.HoldUntil(Key.W, "the metro's step is shown", () => play.Sees(LocalizationManager.TextOf("training.Metro")));
        TapThrough(play, "Metro");
    }

    static void NotTwice(Play play)
    {
        play.IsTaught = true;
        play.EnterGame();
        play.Pass(4);
        play.Expect("no step comes back after a restart", !play.Sees(Tap) && !play.Sees(Try));

        play.LeaveToMenu();
        play.Click("中文");
        play.Settle();
        play.LookAtScreen("menu-zh");
        play.ClickText("menu.new");
        play.ClickText("common.yes");
        play.UntilPlaying();
        // Spelt out rather than read from Try, which would match in either language and so hide a
        // switch that failed.
        play.Until("a new game teaches again", () => play.Sees("亲自试一试就能继续"));
        Walk(play);
        foreach (string step in (string[])["Look", .. FirstTaps, "Map"])
            TapThrough(play, step);
        Shown(play, "Shop");
        play.Click("SkipTraining");
        play.Pass(4);
        play.Expect("skipping ends it all", !play.Sees("TrainingPanel") && !GameplayUtils.OnPause);

        play.Press(Key.Escape);
        play.ClickText("menu.settings");
        play.Settle();
        play.Expect("the settings show the training off", play.Reach("TrainingToggle").Object.Get<Toggle>() is { IsOn: false });
        play.LookAtScreen("settings-zh");
        play.Click("TrainingToggle");
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        play.Until("switching it on teaches again", () => play.Sees("SkipTraining"));
    }

    static void Walk(Play play)
    {
        play.Until("the first step is shown", () => play.Sees(Try));
        play.Expect("the stick step leaves the game running", !GameplayUtils.OnPause);
        play.LookAtScreen("move" + Language);
        play.Hold(Key.W, 1.5f);
        play.Expect("a short walk is not enough", play.Sees(Try));
        // The holds add up: 1.5 s falls short of the two seconds, and 0.7 s more makes 2.2 s,
        // though neither would do alone.
        play.Hold(Key.W, 0.7f);
        play.Until("two seconds of walking end it", () => !play.Sees(Try));
    }

    static void Shown(Play play, string step)
    {
        play.Until($"the {step} step is shown", () => play.Sees(LocalizationManager.TextOf($"training.{step}")));
        play.Expect("it stops the game and says how to go on", GameplayUtils.OnPause && play.Sees(Tap));
        play.LookAtScreen(step + Language);
    }

    static void TapThrough(Play play, string step)
    {
        Shown(play, step);
        TapThrough(play);
    }

    /// <summary>
    /// Call it only with a pausing step on the screen: with none there, its wait would be over at
    /// once and prove nothing.
    /// </summary>
    static void TapThrough(Play play)
    {
        play.Click(Screen.Size / 2);
        play.Until("a tap ends it", () => !play.Sees(Tap) && !GameplayUtils.OnPause);
    }
}
