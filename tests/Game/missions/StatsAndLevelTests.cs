/*
 * Checks how experience turns into levels, how stat upgrades set the refill rate, and how a bar or
 * a figure displays a stat. The game is launched before each test, because levels and bought
 * points live in the player's profile. RefillForASecond is shared by the refill checks: it empties
 * a stat and steps it by hand, so no scene time has to pass.
 */
using Game;
using Game.Character;
using Game.UI;

namespace Tests;

public sealed class StatsAndLevelTests : ProfileTest
{
    public StatsAndLevelTests() => Launch();

    [Theory]
    [InlineData(1, 1000, 0, 200, 2, 100, 1210)]
    [InlineData(1, 0, 0, 2500, 3, 190, 1331)]
    [InlineData(1, 0, 2, 1000, 2, 300, 1210)]
    [InlineData(66, 537000, 0, 5000, 66, 537994, 537994)]
    public void ExperienceCarriesOverLevelsWithItsBonusTakenOnce(int level, int had, int vip, int grant, int newLevel, int left, int needed)
    {
        (PlayerInfoManager.Level, PlayerInfoManager.Experience, PlayerInfoManager.VipLevel) = (level, had, vip);
        var levels = new SceneObject("Levels").Add<LevelManager>();
        int levelUps = 0;
        levels.OnLevelUpAction += () => levelUps++;
        // Level 1 takes 1100 and level 2 takes 1210. So 2500 leaves 2500 - 1100 - 1210 = 190 at
        // level 3, and 1000 at VIP level 2 counts as 1400 and leaves 300. At level 66 experience
        // stops at 537994.
        levels.AddExperience(grant, useVIPmult: true);
        Assert.Equal((newLevel, left, needed), (PlayerInfoManager.Level, PlayerInfoManager.Experience, levels.ExpForNextLevel));
        // Each level gained must raise the event once and give one upgrade point.
        Assert.Equal((newLevel - level, levelUps), (levelUps, PlayerInfoManager.UpgradePoints));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(99, 3)]
    public void APointSpentOnStaminaSpeedsUpItsRefillAtOnce(int points, float perSecond)
    {
        // The table is indexed by points spent, and a sixtieth of the entry is refilled per
        // second: 60 gives 1 and 120 gives 2. With 99 points the last entry applies, giving 3.
        var stats = new StatsManager { upgradeValues = new(new StatsMas(StatsList.Stamina, 60, 120, 180)) };
        stats.Init();
        Assert.Equal(1, RefillForASecond(stats.stamina), 2);

        StatsManager.SaveStat(StatsList.Stamina, points);
        stats.Init();
        Assert.Equal(perSecond, RefillForASecond(stats.stamina), 2);
        // The table has no entry for CarHealth, so the stat reads as 0 and does not throw.
        Assert.Equal(0, stats.GetPlayerStat(StatsList.CarHealth));
    }

    [Fact]
    public void ABarBlinksOnlyForAChangeEvenOneMadeWhileHiddenAndEndsARefillFull()
    {
        var track = Canvas.Create("Canvas", 0).Child("Bar", new Slider());
        var blinker = track.Child("Blink", new Plate()).Add(new Blinker());
        var stat = new CharacterStat { RegenPerSecond = 150, StatDisplay = track.Add(new StatBar()) };
        stat.Setup();
        stat.SetAmount(-25);
        // SetAmount adds its argument to the stat, so -25 leaves 75 of 100, and it moves the bar
        // without a blink.
        Assert.Equal((0.75f, false), (track.Value, blinker.IsBlinking));

        track.SetVisible(false);
        // The loss is larger than what is left, so the stat stops at 0. The blink has to wait
        // until the bar is visible again.
        stat.Change(-500);
        track.SetVisible(true);
        Assert.Equal((0, true), (track.Value, blinker.IsBlinking));

        // At 150 per second the refill would overshoot, so it must stop at 100 with the bar full.
        Assert.Equal((100, 1), (RefillForASecond(stat), track.Value));
    }

    [Fact]
    public void AFigureShowsAWholeNumberAndOneWithoutItsTextSwitchesOff()
    {
        var figure = Canvas.Create("Canvas", 0).Child("Figure", new Label());
        var stat = new CharacterStat { StatDisplay = figure.Add(new StatText()) };
        stat.Setup(37.6f, 100);
        Assert.Equal("38", figure.Text);
        stat.SetAmount(-35.2f);
        // 37.6 - 35.2 = 2.4, which is shown rounded as 2.
        Assert.Equal("2", figure.Text);

        var lost = new SceneObject("Lost").Add(new StatText());
        lost.Setup(100, 50);
        Assert.Equal(("error: Can't find Text", false), (Logged[^1], lost.Enabled));
    }

    static float RefillForASecond(CharacterStat stat)
    {
        stat.Set(0);
        // Fifty fixed steps make up one second, at 0.02 seconds a step.
        for (int step = 0; step < 50; step++)
            stat.DoFixedUpdate();
        return stat.Current;
    }
}
