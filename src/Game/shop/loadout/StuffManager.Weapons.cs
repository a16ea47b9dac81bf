/*
 * Moves weapons in and out of the slots of the hero's default WeaponController. ProceedWeapon
 * handles a chosen weapon: it takes off one already equipped, opens the shop's dialog if the shop
 * is open, and otherwise fills an empty slot of the right type.
 */
using Game.Character;
using Game.Shop;
using Game.Weapons;

namespace Game.Items;

// Which weapon goes into which of the hero's slots.
public static partial class StuffManager
{
    static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    public static bool WeaponSlotIsEmpty(int slotIndex) => Weapons.WeaponSlotIsEmpty(slotIndex);

    /// <param name="equipOnly">Otherwise the weapon leaves the slot that it is in, and choosing that same slot only takes it off.</param>
    public static void EquipWeapon(GameItemWeapon? weaponItem, int slotIndex, bool equipOnly)
    {
        if (weaponItem is null)
            return;

        // Null if the weapon is in no slot or equipOnly is set, and null never equals slotIndex,
        // so the weapon then goes in. Moving from slot 2 to 4 empties 2 and fills 4; choosing 2
        // again only empties it.
        int? left = !equipOnly && AlredyEquiped(weaponItem, out string key) ? Loadout.WeaponSlotFromKey(key) : null;
        if (left is not null)
            Weapons.UnEquipWeapon(left.Value);
        if (left != slotIndex)
            Weapons.EquipWeapon(weaponItem, slotIndex);
        if (!equipOnly)
            ShopManager.Instance.AnnounceChange();
    }

    public static void UnequipWeapon(string slotKey)
    {
        Weapons.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance.AnnounceChange();
    }

    static void ProceedWeapon(GameItemWeapon weapon, bool equipOnly)
    {
        if (AlredyEquiped(weapon, out string key))
        {
            // With equipOnly, a weapon already in a slot stays there.
            if (!equipOnly)
                UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
        {
            ShopManager.Instance.OpenDialogPanel(weapon);
        }
        else if (EmptySlotFor(weapon, Weapons) is >= 0 and var slot)
        {
            // With no empty slot of its type, the weapon is not equipped and nothing is replaced.
            Weapons.EquipWeapon(weapon, slot);
        }
    }

    /// <summary>
    /// A negative result means that no slot is free.
    /// </summary>
    static int EmptySlotFor(GameItemWeapon weapon, WeaponController holder) =>
        holder.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(weapon.Weapon.Prototype));
}
