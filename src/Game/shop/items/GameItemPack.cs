using Game.Shop;

namespace Game.Items;

/// <summary>Several items sold together. With no price of its own it costs what they do.</summary>
public class GameItemPack : GameItem
{
    public Sales Sale = Sales.sale0;
    public GameItem[] PackedItems = [];

    /// <summary>What the player has already is not charged for.</summary>
    public bool DeductBoughtItems;

    public GameItemPack() => Type = ItemsTypes.Pack;

    public override bool BoughtAlready => PackedItems.All(item => item.BoughtAlready);
    public override bool CanBuyOneMore => base.CanBuyOneMore && PackedItems.Any(IsStillWanted);

    public override bool SameParametrWithOther(object[] parametrs) => PackedItems == parametrs[0];

    public override int GetPrice()
    {
        int price = ShopVariables.price > 0
            ? ShopVariables.price
            : PackedItems.Where(item => !DeductBoughtItems || IsStillWanted(item)).Sum(item => item.GetPrice());
        price -= SalesManager.GetSale(ID) * price / 100;
        return Sale == Sales.sale0 ? price : price - price * (int)Sale / 100;
    }

    // An item that can be owned only once never has room for "one more", even before it is owned.
    static bool IsStillWanted(GameItem item) => !item.BoughtAlready || item.CanBuyOneMore;
}
