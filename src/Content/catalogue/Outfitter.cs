using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>Sets up the catalogue and the stores, and arms the hero from the saved loadout. It must be created after the hero.</summary>
public sealed class Outfitter : Component
{
    /// <summary>What a new player finds in the slots after the fists.</summary>
    static readonly WeaponNameList[] FirstLoadout = [WeaponNameList.Bat, WeaponNameList.Glock, WeaponNameList.M4A1, WeaponNameList.RPG];

    public static void Place()
    {
        var shop = new SceneObject("Shop");
        shop.Add<ShopManager>();
        shop.AddChild(nameof(AmmoManager)).Add<AmmoManager>();
        WeaponItems.AddTo(shop.AddChild("Catalogue").Add<ItemsManager>().Object);
        shop.Add<Outfitter>();
    }

    protected override void OnCreate()
    {
        ItemsManager.Instance.Init();
        PlayerStoreProfile.LoadLoadout();

        var saved = PlayerStoreProfile.CurrentLoadout.Weapons;
        var slots = saved.Count > 0
            ? saved.Select(entry => (Index: Loadout.WeaponSlotFromKey(entry.Key), Id: entry.Value))
            : FirstLoadout.Select((weapon, i) => (Index: i + 1, Id: WeaponItems.IdOf(weapon)));

        var weapons = PlayerManager.Instance.DefaultWeaponController;
        foreach (var (index, id) in slots.ToList())
        {
            if (ItemsManager.Instance.GetItem(id) is GameItemWeapon item)
                weapons.EquipWeapon(item, index);
        }
        weapons.ActivateFists();
    }
}
