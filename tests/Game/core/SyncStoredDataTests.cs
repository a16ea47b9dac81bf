/*
 * Checks the one-time exchange of an old save, using a profile launched as in the game and the
 * Migrate helper to run the component for one tick.
 */
using Game;

namespace Tests;

public sealed class SyncStoredDataTests : ProfileTest
{
    [Fact]
    public void AFreshInstallationIsNotTakenForAnOldSaveOnceItHasMoney()
    {
        Launch();
        // This first run on an empty profile stores the version key, so money earned later does
        // not mark the save as old after the relaunch.
        Migrate();
        (PlayerInfoManager.Money, PlayerInfoManager.Level) = (500, 4);
        Relaunch();

        Assert.Equal("User already have version actual key", Migrate().debug.Text);
        Assert.Equal((500, 4), (PlayerInfoManager.Money, PlayerInfoManager.Level));
    }

    [Fact]
    public void AnOldSaveIsExchangedWithARefundForItsWeapons()
    {
        Launch();
        (PlayerInfoManager.Money, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints, PlayerInfoManager.Level) = (1001, 40, 3, 9);
        BaseProfile.StoreValue(true, "Bat");
        BaseProfile.StoreValue(true, "Axe");
        var migration = Migrate();

        // The two weapons add 6000 to 1001, and 7001 at a rate of 0.5 is 3500.5, cut to 3500.
        // Level returns to 1, while upgrade points stay.
        Assert.Equal("old money 7001, new money 3500 \n old exp 40, new exp 40", migration.debug.Text);
        Assert.Equal((3500, 3, 1), (PlayerInfoManager.Money, PlayerInfoManager.UpgradePoints, PlayerInfoManager.Level));
        Assert.Equal("2", Preferences.GetString("VersionKey"));
        Pass(5);
        Assert.False(migration.Panel.IsActive);
    }

    static SyncStoredData Migrate()
    {
        var migration = new SceneObject("Migration").Add(new SyncStoredData
        {
            work = true,
            VersionKey = "2",
            MoneyExchangeRate = 0.5f,
            debug = new Label(),
            Panel = new SceneObject("Panel"),
        });
        Tick();
        return migration;
    }
}
