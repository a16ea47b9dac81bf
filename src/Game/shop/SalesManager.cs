using Game.GlobalComponent;
using Game.Items;

namespace Game.Shop;

/// <summary>Puts a few items on sale each day. A new day is noticed only as the city is entered.</summary>
public sealed class SalesManager : Manager<SalesManager>
{
    const string lastSalesUpdateKey = "SalesUpdateTime", currentSalesKey = "CurrentSales";

    public int SalesCount = 2;

    /// <summary>The possible discounts in percent, and the badge of each.</summary>
    public int[] SalesValues = [10, 20, 30];
    public Sprite[] SalesSprites = [];
    public bool DebugLog;

    Dictionary<int, int> currentSales = [];

    /// <summary>In percent; 0 if the item is not on sale.</summary>
    public static int GetSale(int itemID) => Current?.currentSales.GetValueOrDefault(itemID) ?? 0;

    public int GetSale(int itemID, out Sprite? sprite)
    {
        int percent = GetSale(itemID);
        sprite = SalesSprites.ElementAtOrDefault(Array.IndexOf(SalesValues, percent));
        return percent;
    }

    public void Init()
    {
        if (TimeManager.AnotherDay(BaseProfile.ResolveValue(lastSalesUpdateKey, 0L)))
            PickSales();
        else
            currentSales = BaseProfile.ResolveValue(currentSalesKey, new Dictionary<int, int>());
    }

    void PickSales()
    {
        currentSales = [];
        // Only what the player could buy today: a discount on a locked item would never be seen.
        var shop = ShopManager.Instance;
        var candidates = ItemsManager.Instance.Items.Values.Skip(1).Where(item =>
            item.IsListed && !shop.ItemIsBoughtAlredy(item) && item.GetPrice() != 0 && shop.CheckItemIsAvailableForBuy(item)).ToList();
        while (currentSales.Count < SalesCount && candidates.Count > 0)
        {
            var item = Dice.Shared.Pick(candidates);
            candidates.Remove(item);
            currentSales[item.ID] = Dice.Shared.Pick(SalesValues);
            if (DebugLog)
                Log.Info($"{currentSales[item.ID]} sale for item {item.ShopVariables.Name}");
        }
        BaseProfile.StoreValue(currentSales, currentSalesKey);
        BaseProfile.StoreValue(Time.WallClock.Date.ToFileTime(), lastSalesUpdateKey);
    }
}
