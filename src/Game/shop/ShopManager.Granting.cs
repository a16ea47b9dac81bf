using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Game.Shop;

public sealed partial class ShopManager
{
    /// <summary>Adds one stack of the item to what the player owns. Every way of getting an item ends here.</summary>
    public void Give(GameItem item)
    {
        var (store, shop) = (Store(item.ShopVariables.gemPrice), item.ShopVariables);
        if (store.ContainsKey(item.ID) && shop.MaxAmount == 1)
            return;

        store[item.ID] = store.GetValueOrDefault(item.ID) + shop.PerStackAmount;
        Equip(item);
        SaveBoughtItems();
    }

    /// <summary>For gifts and finds: a weapon that the player owns already comes as a stack of its ammunition instead.</summary>
    public void GiveOrRefill(GameItem item)
    {
        if (item is GameItemWeapon weapon && ItemIsBoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(weapon.Weapon.Prototype.AmmoType);
        else
            Give(item);
    }

    /// <summary>Puts a weapon into a free slot of its kind, if there is one, and rounds into their store.</summary>
    public static void Equip(GameItem item)
    {
        if (item is GameItemAmmo ammunition)
            AmmoManager.Instance.UpdateAmmo(ammunition.AmmoType);
        if (item is not GameItemWeapon weapon || PlayerStoreProfile.CurrentLoadout.Weapons.ContainsValue(item.ID))
            return;

        var weapons = PlayerManager.Instance.DefaultWeaponController;
        int slot = weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(weapon.Weapon.Prototype));
        if (slot >= 0)
            weapons.EquipWeapon(weapon, slot);
    }
}
