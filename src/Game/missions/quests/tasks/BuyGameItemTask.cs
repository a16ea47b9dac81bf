using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Buy a given shop item, perhaps with money handed over for it. While it runs the shop sells only that item.</summary>
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;

    /// <summary>Money, or gems with <see cref="InGems"/>, granted when the task starts.</summary>
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    GameItem? targetItem;

    public override void TaskStart()
    {
        base.TaskStart();
        targetItem = ItemsManager.Current?.GetItem(ItemID);
        if (targetItem is { ShopVariables.MaxAmount: 1 } && ShopManager.Instance.ItemIsBoughtAlredy(targetItem))
        {
            MoveOn();
            return;
        }

        if (AddMoneyBeforeStartTask > 0)
            Grant();
        if (targetItem is null)
            return;

        ShopManager.Instance.AddTargetItemToBuy(targetItem);
        if (UIHighlightsManager.Current is { } hints)
        {
            hints.SetTargetItem(targetItem);
            hints.ActivateShopButtonsHighlights(true);
        }
    }

    public override void BuyItemEvent(GameItem item)
    {
        if (item.ID != ItemID)
            return;

        ShopManager.Instance.RemoveTargetItemToBuy();
        EndHints();
        MoveOn();
    }

    public override void Finished()
    {
        ShopManager.Current?.RemoveTargetItemToBuy();
        EndHints();
        base.Finished();
    }

    /// <summary>The way out of the shop is shown in their place, if the player is in it.</summary>
    static void EndHints()
    {
        if (UIHighlightsManager.Current is not { } hints)
            return;

        hints.ActivateShopButtonsHighlights(false);
        hints.SetTargetItem(null);
        hints.ActivateExitShopButtonsHighlights(ShopManager.IsOpen);
    }

    /// <summary>Gems carry no VIP bonus, so the log shows the plain amount for them.</summary>
    void Grant()
    {
        var values = PlayerInfoManager.Instance;
        int amount = AddMoneyBeforeStartTask;
        string text = !InGems && PlayerInfoManager.VipLevel > 0
            ? $"{amount} + {values.GetAmountWithVipBonus(PlayerInfoType.Money, amount) - amount}"
            : $"{amount}";
        var kind = InGems ? MessageType.Gems : UniversalReward.IsForTransformer ? MessageType.Experience : MessageType.Money;
        InGameLogManager.Current?.RegisterNewMessage(kind, text);
        if (InGems)
            PlayerInfoManager.Gems += amount;
        else
            values.ChangeInfoValue(PlayerInfoType.Money, amount, useVipMultipler: true);
    }
}
