/*
 * Checks the player's stored figures: their limits and VIP bonus, when they are written to the
 * profile, who hears of changes, and what a new game keeps. The constructor launches the game and
 * enters an empty menu scene, and tests load that scene again to stand for leaving the current
 * one. Small changes are held in memory, so the saving tests compare the live value with what the
 * profile or the preferences hold.
 */
using Game;
using static Game.PlayerInfoManager;

namespace Tests;

public sealed class PlayerInfoManagerTests : ProfileTest
{
    public PlayerInfoManagerTests()
    {
        Launch();
        EnterTheMenu();
    }

    static PlayerInfoManager Info => PlayerInfoManager.Instance;

    [Theory]
    [InlineData(PlayerInfoType.Money, 0, 500, 650)]
    [InlineData(PlayerInfoType.Experience, 0, 500, 800)]
    [InlineData(PlayerInfoType.Money, MoneyMaxValue, 500_000, MoneyMaxValue)]
    [InlineData(PlayerInfoType.Money, int.MinValue, -5, 0)]
    [InlineData(PlayerInfoType.LvL, 70, 0, 66)]
    [InlineData(PlayerInfoType.TotalSpentMoney, -999_000, -5000, -1_000_000)]
    public void ChangesTakeTheVipBonusAndStayInRange(PlayerInfoType type, int start, int change, int expected)
    {
        VipLevel = 3;
        Info.SetInfoValue(type, start);
        // At VIP level 3 money gains 30 percent (500 becomes 650) and experience 60 percent (500
        // becomes 800). The other rows sit at the limits: lowering the smallest int must end at 0
        // and not wrap round to a large sum, and spending stops at -1,000,000.
        Info.ChangeInfoValue(type, change, useVipMultipler: true);
        Assert.Equal(expected, Info.GetInfoValue(type));
    }

    [Fact]
    public void MoneyIsStoredInStepsAndInFullOnQuitting()
    {
        Money = 999;
        Assert.Equal(0, BaseProfile.GetValue<int>("MoneyPlayerInfo"));
        Money = 1000;
        Money = 1500;
        // 1500 is only 500 beyond the last stored 1000, so it is not written yet; the relaunch
        // below has to bring it back in full.
        Assert.Equal(1000, BaseProfile.GetValue<int>("MoneyPlayerInfo"));

        Relaunch();
        Assert.Equal(1500, Money);
    }

    [Fact]
    public void LosingTheFocusOrLeavingTheSceneSavesEverything()
    {
        Money = 5;
        // A sum of 5 is far below the storing step, so it can reach the preferences only through
        // the pause. The same holds for 6 and the scene change.
        Application.SetPaused(true);
        Application.SetPaused(false);
        TickUntil(() => Preferences.GetString("v1_3_MoneyPlayerInfo") == IntText(5));

        Money = 6;
        EnterTheMenu();
        TickUntil(() => Preferences.GetString("v1_3_MoneyPlayerInfo") == IntText(6));
    }

    [Fact]
    public void ListenersAreCalledInOrderUntilTheSceneIsLeft()
    {
        List<int> heard = [];
        Info.AddOnValueChangedEvent(PlayerInfoType.Money, heard.Add);
        Info.AddOnValueChangedEvent(PlayerInfoType.Money, money => heard.Add(-money));
        Money = 5;
        EnterTheMenu();
        Money = 8;

        Assert.Equal([5, -5], heard);
        // The total adds up rises: 5, then 3 more from 5 to 8. It goes on counting although the
        // listeners are gone.
        Assert.Equal(8, TotalReceivedMoney);
    }

    [Fact]
    public void ANewGameKeepsTheTotalsAndGivesBackEveryGem()
    {
        (Gems, Money, Level) = (25, 300, 7);
        Gems -= 10;
        Money -= 100;
        Info.AddSpendMoney(-2000);
        ClearPlayerInfo();

        // Gems return to the 25 ever received, not the 15 left, while money falls to 0 and the
        // level to 1. Direct subtraction does not count as spending, so the spent total holds just
        // the -2000 passed to AddSpendMoney.
        Assert.Equal((25, 0, 1), (Gems, Money, Level));
        Assert.Equal((25, 300, -2000), (AllRecievedGems, TotalReceivedMoney, TotalSpentMoney));
    }

    static void EnterTheMenu()
    {
        Scenes.Register(new SceneRecipe("Menu", () => { }));
        Scenes.Load("Menu");
        // The tick lets the scene change take place before the caller goes on.
        Tick();
    }
}
