/*
 * Drives the free slot of the gem shop from click to payment: the click starts a video, the
 * balance is still 10 a second later, and BuyGemsDialogPanel.FreeGems is added by the time eleven
 * seconds have gone by.
 */
using Content;
using Game;
using Game.Shop.DialogPanels;

namespace Tests;

public sealed class FreeGemsTests : ProfileTest
{
    public override void Dispose()
    {
        GameplayUtils.ResumeGame();
        base.Dispose();
    }

    [Fact]
    public void TheFreeSlotPlaysAVideoAndPaysItsGemsOnceItIsWatched()
    {
        Launch();
        GameContent.Install();
        Construction.Build(LastingServices.Ensure);
        var free = new SceneObject("Free").Add(new DialogBuyGemsSlotHelper { ForFree = true });
        var dialog = new SceneObject("Gems").Add(new BuyGemsDialogPanel { DialogHelpers = [free] });
        PlayerInfoManager.Gems = 10;

        free.OnClick();
        Pass(1);
        Assert.Equal(10, PlayerInfoManager.Gems);
        Pass(10);
        Assert.Equal(10 + BuyGemsDialogPanel.FreeGems, PlayerInfoManager.Gems);
    }
}
