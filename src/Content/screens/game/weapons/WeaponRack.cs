/*
 * Lists the armoury's designs as cards under the weapon slots, leaving out those of type None. A
 * press runs Take, which finds or fills a slot, puts its weapon in hand and closes the panel.
 */
using Content.Catalogue;
using Content.Weapons;
using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Content.Screens;

/// <summary>Every weapon of the catalogue, for the taking. One that is picked goes into its slot and into the hand.</summary>
static class WeaponRack
{
    public static void Build(Widget dialog)
    {
        dialog.Divider();
        var grid = dialog.Grid(cellWidth: 191, cellHeight: 124, spacing: 12, columns: 7);
        foreach (var design in Armoury.All.Where(design => design.Type != WeaponTypes.None))
        {
            var card = grid.CardButton(() => Take(design.Id)).Named($"Rack{design.Id}");
            var picture = card.Child("Picture", new Image { BlocksPointer = false }).Filling(new Insets(10, 8, 10, 40));
            card.Add(new WhenShown(() => picture.Sprite = design.Template.Prototype.image));
            card.Caption($"weapon.{design.Id}").Centred().Along(Anchor.Bottom, 44).Localized();
        }
    }

    static void Take(WeaponNameList id)
    {
        var item = (GameItemWeapon)ItemsManager.Instance.GetItem(WeaponItems.IdOf(id))!;
        var weapons = PlayerManager.Instance.WeaponController;
        var set = weapons.WeaponSet;
        // A weapon that already has a slot is only chosen, so that it never takes up a second one.
        int slot = Array.FindIndex(set.Slots, slot => slot.WeaponPrefab == item.Weapon);
        if (slot < 0)
        {
            var type = WeaponController.GetTargetSlot(item.Weapon.Prototype);
            // An empty slot of the right type comes first. A negative answer means that there is
            // none, and then the first slot of that type gives up its weapon.
            slot = set.GetEmptySlotOfTypeInt(type) is >= 0 and var empty ? empty : set.FirstSlotOfType(type);
            weapons.EquipWeapon(item, slot);
        }
        // Equipping must come before this, or the slot would still hold its old weapon.
        weapons.ChooseSlot(slot);
        WeaponManager.Instance.CloseWeaponPanel();
    }
}
