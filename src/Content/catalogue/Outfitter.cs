using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>Arms a new player. It must be created after the shop.</summary>
public sealed class Outfitter : Component
{
    /// <summary>What a new player finds in the slots after the fists.</summary>
    static readonly WeaponNameList[] FirstLoadout = [WeaponNameList.Bat, WeaponNameList.Glock, WeaponNameList.M4A1, WeaponNameList.RPG];

    protected override void OnCreate()
    {
        if (PlayerStoreProfile.CurrentLoadout.Weapons.Count > 1)
            return;

        // One of the slots that take anything comes free; the others are sold for gems.
        var set = PlayerManager.Instance.DefaultWeaponController.WeaponSet;
        ShopManager.Instance.Give(set.Slots[set.FirstSlotOfType(WeaponSlotTypes.Universal)].BuyToUnlock!);
        foreach (var weapon in FirstLoadout)
            ShopManager.Instance.Give(ItemsManager.Instance.GetItem(WeaponItems.IdOf(weapon))!);
        PlayerManager.Instance.DefaultWeaponController.ActivateFists();
    }
}
