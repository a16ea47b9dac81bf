/*
 * Puts items to use on the hero and keeps the current loadout in step with that. EquipItem is the
 * way in for a chosen item: it picks a handler by the item's Type, Proceed checks that the class
 * matches, and then the stats are recalculated and the loadout is saved. Init is the way in at
 * start: it loads the loadout and has EquipAll hand out the weapons, redraw the skins and refresh
 * the stats. Abilities go through PlayerAbilityManager, which also has a say in which of their
 * skins may come off.
 */
using Game.Character;
using Game.Shop;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Items;

/// <summary>Applies items to the hero. What is equipped is kept in the current <see cref="Loadout"/> alone.</summary>
public static partial class StuffManager
{
    /// <summary>
    /// PowerUpTimeStatusPanel polls this list and shows a power-up only while it is in here.
    /// </summary>
    public static List<GameItemPowerUp> ActivePowerUps { get; } = [];

    public static StuffHelper? CurrentHelper => PlayerManager.Instance.DefaultStuffHelper;
    public static StuffHelper? CurrentHelperRagdoll => PlayerManager.Instance.DefaultRagdollStuffHelper;

    /// <summary>
    /// Looked up anew on each use, so a loadout that LoadLoadout puts in place is seen at once.
    /// </summary>
    static Loadout Worn => PlayerStoreProfile.CurrentLoadout;

    public static void Init()
    {
        // Must come first, as EquipAll reads its weapons from the loaded loadout.
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    /// <summary>Gives the hero what the loadout lists.</summary>
    public static void EquipAll()
    {
        // Loops over a copy, so that a slot written while a weapon is equipped cannot break the
        // enumeration.
        foreach (var (key, id) in Worn.Weapons.ToList())
            EquipWeapon(ItemsManager.Instance.GetItem(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), equipOnly: true);

        // The skins are in their slots already. Putting them on afresh would bring back accessories that were taken off.
        Redraw();
        RefreshStats(resetCurrent: true);
    }

    /// <param name="equipOnly">Otherwise a weapon or a skin that is equipped is taken off. Abilities and power-ups always toggle.</param>
    public static void EquipItem(GameItem? item, bool equipOnly)
    {
        switch (item?.Type)
        {
            case null:
                // Leaves before the refresh and the save below, as nothing has changed.
                return;
            case ItemsTypes.Weapon:
                Proceed<GameItemWeapon>(item, "weapon", weapon => ProceedWeapon(weapon, equipOnly));
                break;
            case ItemsTypes.PatronContainer:
                Proceed<GameItemAmmo>(item, "ammo", ammunition => AmmoManager.Instance.UpdateAmmo(ammunition.AmmoType));
                break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory:
                Proceed<GameItemSkin>(item, "skin", skin => ProceedSkin(skin, equipOnly));
                break;
            case ItemsTypes.Ability:
                Proceed<GameItemAbility>(item, "ability", ProceedAbility);
                break;
            case ItemsTypes.Pack:
                Proceed<GameItemPack>(item, "ItemPack", ProceedPack);
                break;
            case ItemsTypes.Bonus or ItemsTypes.Money:
                Proceed<GameItemBonus>(item, "bonus", ProceedBonus);
                break;
            case ItemsTypes.PowerUp:
                Proceed<GameItemPowerUp>(item, "PowerUp", ProceedPowerUp);
                break;
            case ItemsTypes.Vehicle:
                Proceed<GameItemVehicle>(item, "vehicle", vehicle => GarageManager.Current?.SetVehicle(vehicle));
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
        // Reached after a mismatched or unknown item too, since those are only logged. An ability
        // or a power-up that was just toggled gets its stats recalculated here.
        RefreshStats();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Whether an item that has just been granted is put to use at once.</summary>
    public static bool CanEquipInstantly(GameItem item, bool onBuy) => item switch
    {
        GameItemWeapon weapon => onBuy || EmptySlotFor(weapon, PlayerManager.Instance.WeaponController) >= 0,
        _ => item.Type is ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle,
    };

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="key">The slot that holds a weapon or a skin; otherwise empty.</param>
    public static bool AlredyEquiped(GameItem item, out string key)
    {
        // Weapons are searched before skins, and an item in several slots yields the first one
        // found. No match gives a default pair whose Key is null, hence the empty string.
        key = Worn.Weapons.Concat(Worn.Skin).FirstOrDefault(slot => slot.Value == item.ID).Key ?? "";
        // Power-ups, vehicles and abilities answer from their own live state and ignore the key;
        // for the rest, holding a slot is what counts.
        return item switch
        {
            GameItemPowerUp powerUp => powerUp.isActive,
            GameItemVehicle vehicle => GarageManager.Current?.MainRespawner.ObjectPrefab == vehicle.VehiclePrefab,
            GameItemAbility ability => PlayerAbilityManager.IsAbilityAdded(ability),
            _ => key.Length > 0,
        };
    }

    public static void EquipAbility(GameItemAbility abilityItem, int slotIndex)
    {
        PlayerAbilityManager.AddAbility(abilityItem, slotIndex);
        foreach (var skin in abilityItem.RelatedSkins)
            EquipSkin(skin, withoutUpdate: false);
        RefreshStats();
    }

    /// <summary>
    /// Does not call RefreshStats itself; when a toggle leads here, EquipItem does so afterwards.
    /// </summary>
    public static void UnequipAbility(GameItemAbility abilityItem)
    {
        PlayerAbilityManager.RemoveAbility(abilityItem);
        // The filter is lazy: each skin is tested just before its turn, with the ability already
        // removed and the earlier skins already off.
        foreach (var skin in abilityItem.RelatedSkins.Where(skin => PlayerAbilityManager.SkinCanBeRemoved(skin, abilityItem)))
            UnequipSkin(skin, withAbility: false, withoutUpdate: false);
    }

    /// <summary>
    /// Type and class are separate facts about an item, so the cast is checked: on a mismatch the
    /// handler is skipped with a warning instead of an exception.
    /// </summary>
    static void Proceed<T>(GameItem item, string kind, Action<T> handle) where T : GameItem
    {
        if (item is T typed)
            handle(typed);
        else
            Log.Warning($"Trying to proceed unknown item as {kind}.");
    }

    /// <summary>
    /// An ability needs a slot index, which EquipItem does not have, so one that is not yet added
    /// only opens the shop's dialog.
    /// </summary>
    static void ProceedAbility(GameItemAbility ability)
    {
        if (PlayerAbilityManager.IsAbilityAdded(ability))
            UnequipAbility(ability);
        else
            ShopManager.Instance.OpenDialogPanel(ability);
    }

    static void ProceedPack(GameItemPack pack)
    {
        foreach (var item in pack.PackedItems)
            ShopManager.Instance.Give(item);
    }

    static void ProceedBonus(GameItemBonus bonus)
    {
        // VIP only ever rises here: at level 3 a bonus of 2 changes nothing and a bonus of 5 sets
        // 5. Money is added to what the player has.
        if (bonus.BonusType == BonusTypes.VIP && PlayerInfoManager.VipLevel < bonus.BonusValue)
            PlayerInfoManager.VipLevel = bonus.BonusValue;
        else if (bonus.BonusType == BonusTypes.Money)
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, bonus.BonusValue);
    }

    static void ProceedPowerUp(GameItemPowerUp powerUp)
    {
        if (powerUp.isActive)
            powerUp.Deactivate();
        else
            powerUp.Activate();
    }

    static void RefreshStats(bool resetCurrent = false)
    {
        var hero = PlayerManager.Instance.DefaulPlayer;
        // The bonuses are worked out before UpdateStats, which would otherwise run on the previous
        // ones.
        CalculateBonusStats(hero.stats.upgradeValues);
        hero.UpdateStats(resetCurrent);
    }
}
