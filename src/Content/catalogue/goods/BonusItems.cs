/*
 * Puts three kinds of goods on the shop's shelves: VIP levels and sums of money, both priced in
 * gems, and the keys to universal weapon slots. AddTo runs once over the price tables and makes
 * two shelves. LockUniversalSlots shares the first of them and ties each key to its slot, while
 * the exchange item is handed to the shop manager.
 */
using Content.Screens;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>What gems buy besides goods: VIP levels, money, and the weapon slots that take anything.</summary>
public static class BonusItems
{
    /// <summary>An item's ID is one of these plus its VIP level, its place among the packs, or the number of its slot.</summary>
    public const int FirstVipId = 600, FirstMoneyId = 620, FirstSlotId = 640;
    /// <summary>
    /// It lies just under FirstMoneyId, so the packs, which count up from 620, can't run into it.
    /// </summary>
    const int ExchangeId = 619;

    const int GemsForSlot = 15;

    /// <summary>
    /// The place in the list gives the level, less one. CounterGoods.Trophy has five metals, so a
    /// sixth price here needs a sixth metal there.
    /// </summary>
    static readonly int[] GemsForVip = [20, 50, 100, 180, 300];
    static readonly (int Money, int Gems)[] MoneyPacks = [(8000, 70), (100000, 800), (300000, 2100)];

    public static void AddTo(SceneObject catalogue, ShopManager shop, WeaponSet weapons)
    {
        var bonuses = new Shelf(catalogue, ItemsTypes.Bonus, "VIP", Icons.Star);
        foreach (var (index, gems) in GemsForVip.Index())
        {
            // Levels start at 1, so the first price, 20 gems, belongs to level 1 with ID 601.
            int level = index + 1;
            var vip = new GameItemBonus { ID = FirstVipId + level, BonusValue = level, ShopVariables = new() { InstantEquip = true } };
            AddToCounter(bonuses, vip, $"VIP {level}", gems, kit => CounterGoods.Trophy(kit, stars: level));
        }
        LockUniversalSlots(bonuses, weapons);

        var money = new Shelf(catalogue, ItemsTypes.Money, "Money", Icons.Money);
        foreach (var (index, (sum, gems)) in MoneyPacks.Index())
            AddToCounter(money, SumOfMoney(FirstMoneyId + index, sum), $"{sum}", gems, kit => CounterGoods.Riches(kit, size: index));

        shop.ExchangeItem = money.Add(SumOfMoney(ExchangeId, ShopManager.MoneyForOneGem), "Exchange", Price.Gems(1), Icons.Money, new());
        shop.ExchangeItem.ShopVariables.HideInShop = true;
    }

    static GameItemBonus SumOfMoney(int id, int sum) => new()
    {
        ID = id,
        Type = ItemsTypes.Money,
        BonusType = BonusTypes.Money,
        BonusValue = sum,
        ShopVariables = new() { InstantEquip = true, MaxAmount = 0 },
    };

    static void AddToCounter(Shelf shelf, GameItem item, string name, int gems, Action<MeshBuilder> design)
    {
        // Picture and preview share one lazy model, so the mesh is built once, when either first
        // asks for it.
        var model = CounterGoods.Model(design);
        shelf.Add(item, name, Price.Gems(gems), ItemPictures.Of(() => model.Value), Previews.OnCounter(name, model));
    }

    static void LockUniversalSlots(Shelf shelf, WeaponSet weapons)
    {
        // The index counts all slots, not just the universal ones, so a universal slot in place 4
        // gets ID 644 whatever stands before it.
        foreach (var (index, slot) in weapons.Slots.Index())
        {
            if (slot.WeaponSlotType != WeaponSlotTypes.Universal)
                continue;

            var key = new GameItemBonus { ID = FirstSlotId + index, BonusType = BonusTypes.WeaponSlot };
            key.ShopVariables.HideInShop = true;
            slot.BuyToUnlock = shelf.Add(key, "Spare weapon slot", Price.Gems(GemsForSlot), Icons.Lock, new());
        }
    }
}
