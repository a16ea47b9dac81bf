using Game.Character;
using Game.Shop;

namespace Game.Items;

// Which skin is in which slot, and what that adds to the hero's stats.
public static partial class StuffManager
{
    public static int IDInSkinSlot(SkinSlot slot) => Worn.IDIn(slot);

    public static GameItem? ItemInSkinSlot(SkinSlot slot) => ItemsManager.Instance.GetItem(IDInSkinSlot(slot));

    public static bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    /// <summary>Whatever is in its way comes off whole, with the powers that belong to it.</summary>
    public static void EquipSkin(GameItemSkin skin, bool withoutUpdate)
    {
        foreach (var slot in skin.OccupiedSlots)
        {
            if (ItemInSkinSlot(slot) is GameItemSkin other && other != skin)
                UnequipSkin(other, withAbility: true, withoutUpdate: true);
        }
        foreach (var slot in skin.OccupiedSlots)
            Worn.Put(slot, skin.ID);
        foreach (var accessory in AccessoriesOf(skin))
            EquipSkin(accessory, withoutUpdate: true);

        if (!withoutUpdate)
            Redraw();
        PlayerStoreProfile.SaveLoadout();
    }

    public static void UnequipSkin(GameItemSkin skin, bool withAbility, bool withoutUpdate)
    {
        // An accessory of a suit, or the outfit of a power, may have given way to something else since. That stays on.
        foreach (var slot in skin.OccupiedSlots.Where(slot => IDInSkinSlot(slot) == skin.ID))
            Worn.Put(slot, 0);
        foreach (var accessory in AccessoriesOf(skin))
            UnequipSkin(accessory, withAbility: true, withoutUpdate: true);

        if (!withoutUpdate)
            Redraw();
        foreach (var ability in withAbility ? skin.RelatedAbilitys : [])
            UnequipAbility(ability);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>The skins that would have to come off for it, besides the one that it replaces in its main slot.</summary>
    public static List<GameItem> GetSkinConflicts(GameItem item)
    {
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Trying to proceed unknown item as skin or accessory.");
            return [];
        }
        var others = skin.OccupiedSlots.Skip(1).Select(ItemInSkinSlot).OfType<GameItemSkin>();
        return [.. others.Where(other => other.OccupiedSlots[0] != skin.OccupiedSlots[0]).Distinct()];
    }

    public static void CalculateBonusStats(UpgradeList upgradeValues)
    {
        upgradeValues.ResetBonusValues();
        foreach (var bonus in SkinsOf<GameItemSkin>(Worn).SelectMany(skin => skin.StatAttributes))
            upgradeValues.GetStatMas(bonus.StatType)?.bonusvalue += bonus.GetStatValue();
    }

    static void ProceedSkin(GameItemSkin skin, bool equipOnly)
    {
        if (equipOnly || !AlredyEquiped(skin))
            EquipSkin(skin, withoutUpdate: false);
        else
            UnequipSkin(skin, withAbility: true, withoutUpdate: false);
    }

    static GameItemAccessory[] AccessoriesOf(GameItemSkin skin) => (skin as GameItemClothes)?.RelatedAccesories ?? [];

    static IEnumerable<T> SkinsOf<T>(Loadout loadout) => loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<T>();
}
