using Game.GlobalComponent.Qwest;
using Game.Items;

namespace Game.Shop;

// What may be bought, and paying for it.
public sealed partial class ShopManager
{
    public const int MoneyForOneGem = 100;

    /// <summary>A hidden sum of money, whose price and value are set afresh for each exchange.</summary>
    public GameItemBonus? ExchangeItem;

    /// <summary>While a quest asks for one item, nothing else is for sale.</summary>
    public GameItem? targetItemToBuy { get; private set; }

    public static bool EnoughMoneyToBuyItem(GameItem item) =>
        (item.ShopVariables.gemPrice ? PlayerInfoManager.Gems : PlayerInfoManager.Money) >= item.GetPrice();

    public void AddTargetItemToBuy(GameItem item) => targetItemToBuy = item;

    public void RemoveTargetItemToBuy() => targetItemToBuy = null;

    public bool CheckItemIsAvailableForBuy(GameItem item)
    {
        if (targetItemToBuy is not null)
            return item.ID == targetItemToBuy.ID;

        var terms = item.ShopVariables;
        bool isOpenToPlayer = ItemIsBoughtAlredy(item)
            ? terms.MaxAmount < 1 || GetBoughtItemsAmount(item.ID, inGems: false) + terms.PerStackAmount < terms.MaxAmount
            : PlayerInfoManager.Level >= terms.playerLvl && PlayerInfoManager.VipLevel >= terms.VipLvl && !item.NeedBuyDependentGameItems();
        return isOpenToPlayer && item.CanBeBought;
    }

    /// <summary>What the buy button does: an item that costs too much is given for watching a video, where there are videos.</summary>
    public void BuyOrWatch(GameItem item)
    {
        bool canPay = EnoughMoneyToBuyItem(item);
        Log.Info((item.ShopVariables.gemPrice ? "钻石购买_" : "金钱购买_") + canPay);
        if (canPay || !AreRewardsOn)
        {
            Buy(item);
            return;
        }
        Constant.instance.openVideo(() =>
        {
            Log.Info("免费获得物品");
            FreeBuy(item);
        });
    }

    public void Buy(GameItem item)
    {
        EndRestrictionFor(item);
        if (IsOwnedForGood(item) || NeedMoreMoney(item))
            return;

        int price = item.GetPrice();
        if (item.ShopVariables.gemPrice)
        {
            PlayerInfoManager.Gems -= price;
        }
        else
        {
            PlayerInfoManager.Money -= price;
            PlayerInfoManager.Instance.AddSpendMoney(-price);
        }
        FreeBuy(item);
    }

    /// <summary>Counts as a purchase for quests and achievements, but nothing is paid.</summary>
    public void FreeBuy(GameItem item)
    {
        EndRestrictionFor(item);
        GameEventManager.Current?.Event.GetShopEvent();
        GameEventManager.Current?.Event.BuyItemEvent(item);
        Give(item, onBuy: true);
    }

    /// <summary>True, after offering gems or an exchange, if the player cannot pay.</summary>
    public bool NeedMoreMoney(GameItem item)
    {
        if (EnoughMoneyToBuyItem(item))
            return false;

        if (item.Type == ItemsTypes.Money || item.ShopVariables.gemPrice)
            OpenGemsPanel();
        else
            OfferExchange(item);
        return true;
    }

    void OfferExchange(GameItem item)
    {
        int missing = item.GetPrice() - PlayerInfoManager.Money, gems = (missing + MoneyForOneGem - 1) / MoneyForOneGem;
        if (PlayerInfoManager.Gems < gems)
            OpenGemsPanel();
        if (ExchangeItem is null)
            return;

        (ExchangeItem.ShopVariables.price, ExchangeItem.BonusValue) = (gems, gems * MoneyForOneGem);
        ExchangeMoneyPanel.OrNull()?.Open(ExchangeItem, item, missing);
    }

    void EndRestrictionFor(GameItem item)
    {
        if (item.ID == targetItemToBuy?.ID)
            RemoveTargetItemToBuy();
    }
}
