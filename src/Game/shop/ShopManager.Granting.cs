using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Game.Shop;

// Handing items over, however they were earned.
public sealed partial class ShopManager
{
    /// <summary>Adds one stack of the item to what the player owns. Every way of getting an item ends here.</summary>
    public void Give(GameItem item, bool onBuy = false)
    {
        if (IsOwnedForGood(item))
            return;

        // The saved count lags behind the rounds that the player carries.
        if (item is GameItemAmmo ammunition)
            AmmoManager.Instance.GetContainer(ammunition.AmmoType)?.SaveAmmo();

        Store(item.ShopVariables.gemPrice)[item.ID] = ItemBoughtCount(item) + item.ShopVariables.PerStackAmount;
        if (item.ShopVariables.InstantEquip || StuffManager.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();
        SaveBoughtItems();
        if (weaponRewards.Contains(item))
            SetWeaponReward();
        AnnounceChange();
    }

    /// <summary>For gifts and finds: a weapon that the player owns already comes as a stack of its ammunition instead.</summary>
    public void GiveOrRefill(GameItem item)
    {
        if (item is GameItemWeapon weapon && ItemIsBoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(weapon.Weapon.Prototype.AmmoType);
        else
            Give(item);
    }

    /// <param name="equipOnly">Otherwise something that is equipped is taken off.</param>
    public void Equip(GameItem item, bool equipOnly)
    {
        StuffManager.EquipItem(item, equipOnly);
        AnnounceChange();
    }

    public bool ItemAvailableForEquip(GameItem item) => ItemIsBoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    /// <summary>The garage is never left empty.</summary>
    public static bool ItemAvailableForUnequip(GameItem item) => item.Type != ItemsTypes.Vehicle;

    /// <summary>Bought, and not sold twice.</summary>
    public bool IsOwnedForGood(GameItem item) => item.ShopVariables.MaxAmount == 1 && ItemIsBoughtAlredy(item);

    void CheckFreeItem(GameItem item)
    {
        if (!item.IsFree || item.BoughtAlready)
            return;

        Give(item);

        // The powers that the hero is born with must work before the player has ever seen the shop.
        if (item is GameItemAbility ability && !PlayerAbilityManager.IsAbilityAdded(ability)
            && PlayerAbilityManager.FirstEmptySlotFor(ability) is >= 0 and var slot)
        {
            StuffManager.EquipAbility(ability, slot);
        }
    }
}
