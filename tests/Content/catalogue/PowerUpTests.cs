/*
 * Runs a timed power-up to its end, moves the wall clock past its cooldown and checks that a
 * second run starts from the full duration.
 */
using Content.Catalogue;
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Tests;

public sealed class PowerUpTests : HeroTest
{
    public PowerUpTests()
    {
        Content.GameContent.Install();
        new SceneObject("Levels").Add<LevelManager>();
        Construction.Build(() => ItemCatalogue.Place(Hero));
    }

    [Fact]
    public void APowerUpThatRanOutRunsItsFullTimeAgainOnceItHasCooledDown()
    {
        var start = DateTime.Now;
        var robot = (GameItemPlayerChanger)ItemsManager.Instance.GetItem(PowerItems.RobotId)!;
        ShopManager.Instance.Give(robot);
        ShopManager.Instance.Equip(robot, equipOnly: true);
        Pass(robot.Duration + 1);
        Assert.Equal((false, 0), (robot.isActive, robot.RemainingDuration));

        // The cooldown goes by the wall clock, which Pass does not move far enough, so the clock
        // is replaced.
        Time.WallClockSource = () => start.AddSeconds(robot.Cooldawn + 1);
        try
        {
            Assert.True(robot.CanBeEquiped);
            ShopManager.Instance.Equip(robot, equipOnly: true);
            Pass(3.5f);
            Assert.True(robot.isActive);
            Assert.False(PlayerManager.Instance.PlayerIsDefault);
            // The remaining time drops in whole seconds: 3.5 seconds passed take off 3.
            Assert.Equal(robot.Duration - 3, robot.RemainingDuration);
        }
        finally
        {
            // The source is static and would otherwise leak into other tests.
            Time.WallClockSource = static () => DateTime.Now;
        }
    }
}
