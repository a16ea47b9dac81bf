/*
 * Checks that progress is earned once, kept over restarts and shown properly, in three launches
 * that build on one save. The first earns gems, points, an achievement and counters; the second
 * finds them again and plays a level; the third moves on by days and switches the language.
 * Helpers such as Open, ClaimDailyBonus and CompleteCollection are shared between launches and
 * leave the game in the state that the next step expects, so their closing key presses matter.
 * Many checks compare exact texts, which have to match what the game shows, odd spelling included.
 */
using Content;
using Content.City;
using Game;
using Game.Achievements;
using Game.Character;
using Game.Character.CharacterController;
using Game.PickUps;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

/// <summary>Three days of progress: daily bonuses, upgrades, an achievement and a level, in English and then in Chinese.</summary>
sealed class GettingAhead : Scenario
{
    /// <summary>
    /// Serves as the time spent driving and again as the time waited after getting out, so that
    /// counting on foot would show.
    /// </summary>
    const float TaxiSeconds = 8;

    /// <summary>
    /// The launches must stay in this order, as the later ones check gems, health and progress from
    /// the first.
    /// </summary>
    public override Action<Play>[] Launches => [FirstDay, LaterThatDay, DaysLaterInChinese];

    static void FirstDay(Play play)
    {
        play.IsOfferedDailyBonus = true;
        play.UntilMenu();
        play.LookAtScreen("menu");
        ClaimDailyBonus(play, day: 0, "Gems: 5", "Money: 1000");
        play.Expect("the claim paid just that", (PlayerInfoManager.Gems, PlayerInfoManager.Money) == (5, 1000));

        SpendPoints(play);
        CompleteCollection(play, CollectionPickupType.Zorvel);
        play.Expect("the reward is listed", play.Sees("Achievment unlocked") && play.Sees("+20 gems!") && play.Sees("+3000 EXP!"));
        CloseReward(play);
        // The 5 gems of the daily bonus and the 20 of the reward make 25. The experience paid with
        // them must have brought level 3.
        play.Expect("it was paid", PlayerInfoManager.Gems == 25 && PlayerInfoManager.Level == 3);

        StealATaxiAndDie(play);
        play.Press(Key.Escape);
        Open(play, "achievements.title");
        play.Expect("the list shows the progress", ((string[])["10 / 10", "3 / 20", "1 / 3", "1 / 20"]).All(play.Sees));
        int driven = Scenes.Find<TaxiDriverAchievement>()!.achiveParams.achiveCounter;
        // Expects 10 s within 3, so 7 to 13 passes: the 8 s of the ride and some seconds around
        // it. Had the 8 s on foot been counted too, the figure would be near 18 and fail.
        play.ExpectNear("the time in the taxi", TaxiSeconds + 2, driven, tolerance: 3);
    }

    /// <summary>
    /// Eleven hours on, the bonus is switched on but must not be offered again. The upgrade and the
    /// 25 gems have to be there still.
    /// </summary>
    static void LaterThatDay(Play play)
    {
        (play.IsOfferedDailyBonus, play.LaunchedAt) = (true, play.LaunchedAt.AddHours(11));
        play.UntilMenu();
        Open(play, "achievements.title");
        play.Expect("the menu knows the progress", play.Sees("10 / 10") && play.Sees("3 / 20"));
        play.Press(Key.Escape);

        Open(play, "menu.levels");
        play.Click("Clock Square");
        // Gives the click a second to take effect, since the check is that nothing happens: the
        // list of levels must still be open.
        play.Pass(1);
        play.Expect("the second level is locked", play.Sees("LevelsPanel"));
        play.Click("A walk to the park");
        play.UntilPlaying();
        play.Expect("nothing is paid twice", !play.Sees("DailyPanel") && !play.Sees("MissionCompletePanel") && PlayerInfoManager.Gems == 25);
        play.Expect("the upgrade is kept", play.Hero.Health.Max == 140);
        WinLevel(play);
        // The level is won twice, so that starting over from the result is tried as well. The wait
        // makes sure that the second win is not the first one's panel still showing.
        play.ClickText("result.again");
        play.Until("the level starts over", () => !UIGame.IsCompleted);
        WinLevel(play);

        play.ClickText("pause.exit");
        play.ClickText("common.yes");
        play.Reach("Clock Square");
        play.Settle();
        play.Expect("the win is on record", LevelsProfile.GetLevelInfo(1).StarsCount == 2 && LevelsProfile.GetLevelInfo(2).IsAvailable);
        play.LookAtScreen("level-won");
        TakeShortcut(play);
    }

    static void DaysLaterInChinese(Play play)
    {
        (play.IsOfferedDailyBonus, play.LaunchedAt) = (true, play.LaunchedAt.AddDays(4));
        // Puts the save on bonus 6 before the game reads it, counting from 0, so that the claim
        // below is the seventh day's and the index has to go back to 0.
        play.ArrangeSave(() => BaseProfile.StoreValue(6, "BonusIndex"));
        play.UntilMenu();
        play.Click("中文");
        Open(play, "menu.levels");
        play.Press(Key.Escape);
        ClaimDailyBonus(play, day: 6, "宝石: 25", "金币: 8000");
        play.Expect("the week starts over", BaseProfile.GetValue<int>("BonusIndex") == 0);
        play.Expect("the rockets came", AmmoManager.Instance.GetContainer(AmmoTypes.Rocket)!.AmmoCount > 0);
        play.Expect("free play has no goal", !play.Sees("Goal"));

        CompleteCollection(play, CollectionPickupType.Kestrune);
        play.Expect("the reward is in Chinese", play.Sees("解锁成就") && play.Sees("套索") && play.Sees("+30 宝石!"));
        CloseReward(play);
        play.Press(Key.Escape);
        Open(play, "achievements.title");
        play.Press(Key.Escape);
        Open(play, "upgrades.title");
    }

    /// <summary>Opens it from a menu, and looks at it in the smallest window as well.</summary>
    static void Open(Play play, string entry)
    {
        // The screen is checked for cut-off text at 1024 by 600, then the window goes back to 1280
        // by 720 for the picture and the clicks that follow. The entry is a text key, so this
        // works in either language.
        play.Settle();
        play.ClickText(entry);
        play.ResizeWindow(1024, 600);
        play.Settle();
        play.ExpectNoCutOffText();
        play.ResizeWindow(1280, 720);
        play.LookAtScreen(entry);
    }

    /// <summary>
    /// Checks the bonus screen and claims. The day counts from 0 and picks the child of Days that
    /// must be enlarged.
    /// </summary>
    static void ClaimDailyBonus(Play play, int day, string gems, string money)
    {
        play.Settle();
        // The same button reads differently once a game has been played, so the first launch needs
        // the other text.
        play.ClickText(UIMenu.HasPlayed ? "menu.continue" : "menu.play");
        play.Reach("GetBonusButton");
        var days = Scenes.Find("Days")!.Transform.Children.ToArray();
        play.Settle();
        play.Expect("today's bonus is enlarged", days[day].LocalScale.X == 1.3f);
        play.Expect("gems come before money", play.Reach(gems).ScreenRect.X < play.Reach(money).ScreenRect.X);
        play.LookAtScreen("daily");

        // The fifth day is neither of the days that callers pass, 0 and 6, so it is a different
        // one each time. Claiming afterwards shows that looking at it did not stop the claim.
        play.Click(days[4].Object.Element.ScreenRect.Centre);
        play.Expect("another day can be looked at", !play.Sees(gems) && days[day].LocalScale.X == 1);
        play.Click("GetBonusButton");
        play.UntilPlaying();
    }

    static void SpendPoints(Play play)
    {
        play.Expect("with no points there is no level-up button", !play.Sees("LevelUpButton"));
        play.Press(Key.Escape);
        play.Settle();
        play.LookAtScreen("pause");
        Open(play, "upgrades.title");
        play.Click("RaiseHealth");
        play.Until("no points is refused", () => play.Sees("Not enught upgrade points or not Enough Level For Stat Uping"));

        play.ClickText("upgrades.video");
        play.Until("the video has paid", () => PlayerInfoManager.UpgradePoints == 5);
        // Two clicks, but one point spent: 5 become 4, and the second raise is held back until
        // level 5.
        play.Click("RaiseHealth");
        play.Click("RaiseHealth");
        play.Expect("the second point waits for level 5", PlayerInfoManager.UpgradePoints == 4 && play.Sees("Level 5"));
        // Raising the maximum must fill the new part too, hence 140 for both figures.
        play.Expect("the hero is tougher", play.Hero.Health is { Max: 140, Current: 140 });
        play.LookAtScreen("upgraded");
        play.Click("Defence");
        play.Click("RaiseBulletsDefence");
        play.Expect("another tab works", StatsManager.GetStat(StatsList.BulletsDefence) == 1 && !play.Sees("RaiseHealth"));
        play.Press(Key.Escape);
        play.Settle();
        play.Press(Key.Escape);
        play.Until("the game goes on", () => !GameplayUtils.OnPause);

        play.Expect("the points left bring the level-up button", play.Sees("LevelUpButton"));
        play.Picture("level-up");
        // Tab is pressed before the button is clicked and again after the menus are closed; the
        // two presses belong together.
        play.Press(Key.Tab);
        play.Click("LevelUpButton");
        play.Until("it opens the upgrades", () => play.Sees("UpgradePanel(Clone)"));
        play.Press(Key.Escape);
        play.Settle();
        play.Press(Key.Escape);
        play.Press(Key.Tab);
    }

    /// <summary>
    /// Takes the hero to each piece of one kind, inactive ones included, and waits until it is
    /// gone. The game pauses when a set is complete, so finding it unpaused before each piece shows
    /// that no reward came early.
    /// </summary>
    static void CompleteCollection(Play play, CollectionPickupType type)
    {
        foreach (var piece in Scenes.FindAll<CollectionPickup>(includeInactive: true).Where(piece => piece.CollectionType == type))
        {
            play.Expect("nothing is complete before the last piece", !GameplayUtils.OnPause);
            play.Hero.Transform.Position = piece.Transform.Position + Vector3.Up * 0.2f;
            // Makes the new place the previous one too. Otherwise the jump would count as a
            // movement across everything in between and could be undone.
            play.Hero.Require<DontGoThroughThings>().SetPrevPostion();
            play.Until($"piece {piece.ID} is taken", () => !piece.Exists());
        }
        play.Settle();
        play.LookAtScreen("achievement");
    }

    static void StealATaxiAndDie(Play play)
    {
        var runway = PortMeridian.Model.Place(PlaceKind.Runway);
        play.StandBeside(VehicleList.Taxi, runway.Offset(Vector3.Forward * 30), runway.Heading);
        play.GetIn();
        play.Pass(TaxiSeconds);
        play.GetOut();
        // Time on foot after the ride, which the taxi's counter has to leave out.
        play.Pass(TaxiSeconds);

        play.Hero.Die();
        play.Until("the death has been counted", () => Scenes.Find<DieAchievment>()!.achiveParams.achiveCounter == 1);
    }

    static void CloseReward(Play play)
    {
        // While the banner is up, Escape must dismiss it and not open the pause menu, which the
        // next check confirms. The game stays paused until the rewards are closed.
        play.Press(Key.Escape);
        play.Until("the banner has gone", () => !play.Sees("AchievementBanner"));
        play.Expect("the game waits", GameplayUtils.OnPause && !play.Sees("PausePanel"));
        play.Click("CloseRewards");
        play.Until("the game goes on", () => !GameplayUtils.OnPause);
    }

    static void WinLevel(Play play)
    {
        // Looked up on each call, as the level may have been started over since the last win.
        var goal = Scenes.Find<LevelGoal>()!.Transform.Position;
        play.Settle();
        play.LookAtScreen("goal");
        // Nine metres to the goal's right, facing -90, the hero looks straight at it, so holding W
        // is enough to walk in.
        play.StandAt(goal + Vector3.Right * 9, heading: -90);
        play.Down(Key.W);
        play.Until("the level is won", () => play.Sees("WinPanel"));
        play.Up(Key.W);
        play.Settle();
        play.LookAtScreen("won");
    }

    /// <summary>
    /// Shortcuts open in order and keep their own record in Preferences. The third is refused
    /// first, then the first click on the second opens it through the video, and another click
    /// starts the level.
    /// </summary>
    static void TakeShortcut(Play play)
    {
        play.Click("Shortcut3");
        play.Until("the order is explained", () => play.Sees("Please unlock the previous level first"));
        play.Click("Shortcut2");
        play.Until("the video opens it", () => Preferences.GetInt(LevelSelectBtn.UnlockKey) == 2);
        play.Click("Shortcut2");
        play.UntilPlaying();
        play.Expect("the second level runs", TApplication.CurrentLevel == 2 && play.Sees("Clock Square"));
    }
}
