using Game.Items;

namespace Game.Shop.DialogPanels;

/// <summary>Where more gems come from. Of its slots only the free one belongs to the game; the rest would sell gems for money.</summary>
public sealed class BuyGemsDialogPanel : ShopDialogPanel
{
    public const int FreeGems = 25;

    /// <summary>The host's number for the gems shop.</summary>
    const int GemsScreen = 0;

    public static void getReward() => PlayerInfoManager.Gems += FreeGems;

    /// <summary>The free slot plays a video, and pays once it has been watched.</summary>
    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (helper is DialogBuyGemsSlotHelper { ForFree: true })
            Constant.instance.openVideo(getReward);
    }

    /// <summary>The free slot is always offered: it plays the host's own video, and needs no help offer to be ready.</summary>
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogBuyGemsSlotHelper { ForFree: true } || (HelpfullAdsManager.Instance?.IsReady ?? false);

    protected override void OnActivate()
    {
        Log.Info("钻石商店界面");
        Constant.instance.changeState(GemsScreen);
        UpdatePanel();
    }
}
