using Game.Items;

namespace Game.Shop;

// How many of each item the player owns. Those bought with gems are kept apart from those bought with money.
public sealed partial class ShopManager
{
    const string BIKeysArrayName = "BoughtItemsKeys", BIValuesArrayName = "BoughtItemsValues", GemsPrefix = "Gems";

    // Read from the save at their first use, which may come before the shop has started.
    Dictionary<int, int> BoughtItemsCoins => field ??= LoadStore(prefix: "");
    Dictionary<int, int> BoughtItemsGems => field ??= LoadStore(GemsPrefix);

    /// <summary>For a new game, while no shop is running. Counts without their IDs are never read.</summary>
    public static void ClearBoughtItems(bool coinsOnly)
    {
        BaseProfile.ClearArray(BIKeysArrayName);
        if (!coinsOnly)
            BaseProfile.ClearArray(GemsPrefix + BIKeysArrayName);
    }

    /// <summary>True also when none is left, as of ammunition.</summary>
    public bool ItemIsBoughtAlredy(GameItem item) => Store(item.ShopVariables.gemPrice).ContainsKey(item.ID);

    public bool ItemIsBoughtAlredy(int id) => ItemsManager.Instance.GetItem(id) is { } item && ItemIsBoughtAlredy(item);

    public int ItemBoughtCount(GameItem item) => GetBoughtItemsAmount(item.ID, item.ShopVariables.gemPrice);

    public int GetBoughtItemsAmount(int id, bool inGems) => Store(inGems).GetValueOrDefault(id);

    /// <summary>Among those bought with money.</summary>
    public void SetBoughtItemValue(int id, int value)
    {
        BoughtItemsCoins[id] = value;
        SaveBoughtItems();
    }

    public void DeleteFromBI(int id, bool fromGems)
    {
        Store(fromGems).Remove(id);
        SaveBoughtItems();
    }

    public void SaveBoughtItems()
    {
        SaveStore(BoughtItemsCoins, prefix: "");
        SaveStore(BoughtItemsGems, GemsPrefix);
    }

    static Dictionary<int, int> LoadStore(string prefix)
    {
        int[] ids = BaseProfile.ResolveArray<int>(prefix + BIKeysArrayName) ?? [];
        int[] counts = BaseProfile.ResolveArray<int>(prefix + BIValuesArrayName) ?? [];
        var store = new Dictionary<int, int>();
        foreach (var (id, count) in ids.Zip(counts))
            store[id] = count;
        return store;
    }

    static void SaveStore(Dictionary<int, int> store, string prefix)
    {
        BaseProfile.StoreArray([.. store.Keys], prefix + BIKeysArrayName);
        BaseProfile.StoreArray([.. store.Values], prefix + BIValuesArrayName);
    }

    Dictionary<int, int> Store(bool ofGems) => ofGems ? BoughtItemsGems : BoughtItemsCoins;
}
