using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>One place in a human's <see cref="WeaponSet"/>.</summary>
public sealed class WeaponSlot
{
    public required WeaponSlotTypes WeaponSlotType;

    /// <summary>Where its weapon is held.</summary>
    public required Transform Placeholder;

    /// <summary>Null in an empty slot.</summary>
    public Template<Weapon>? WeaponPrefab;

    /// <summary>Inactive until it is taken in hand.</summary>
    public Weapon? WeaponInstance;

    /// <summary>Must be owned before the slot can be used.</summary>
    public GameItem? BuyToUnlock;

    public bool Available => BuyToUnlock is null || ShopManager.Instance.ItemIsBoughtAlredy(BuyToUnlock);
}
