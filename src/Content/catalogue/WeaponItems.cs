/*
 * Adds an item to the catalogue for each usable weapon design and each kind of ammunition. IdOf
 * gives the IDs, and other code finds the items again through it.
 */
using Content.Screens;
using Content.Weapons;
using Game.Items;
using Game.Weapons;
using static Game.Weapons.AmmoTypes;

namespace Content.Catalogue;

/// <summary>The catalogue's entries for the weapons and their ammunition.</summary>
public static class WeaponItems
{
    /// <summary>An item's ID, which saves hold, is one of these plus the number of its weapon or kind.</summary>
    const int FirstWeaponId = 100, FirstAmmoId = 200;

    /// <summary>
    /// Keep one row for each kind: a second would repeat an ID, and the catalogue's lookup by ID
    /// expects a single match.
    /// </summary>
    static readonly (AmmoTypes Type, string Name, int Stack)[] Ammunition =
    [
        (mm9, "9 mm rounds", 48), (Magnum357, "Magnum rounds", 21), (NATO556mm, "5.56 mm rounds", 120), (mm762, "7.62 mm rounds", 90),
        (cal12, "Shotgun shells", 16), (Rocket, "Rockets", 4), (HomingRocket, "Guided rockets", 8), (Grenade, "Grenades", 6),
        (Battery, "Battery", 80), (HVBattery, "High-voltage battery", 8),
    ];

    /// <summary>
    /// A weapon numbered 7 gets 107. Numbers must stay below 100, or they run into the ammunition's
    /// IDs.
    /// </summary>
    public static int IdOf(WeaponNameList weapon) => FirstWeaponId + (int)weapon;

    public static int IdOf(AmmoTypes ammunition) => FirstAmmoId + (int)ammunition;

    public static void AddTo(SceneObject catalogue)
    {
        // Designs of type None get no item, so their IDs find nothing here.
        foreach (var design in Armoury.All.Where(design => design.Type != WeaponTypes.None))
        {
            var shop = new ShopVariables { Name = design.Name };
            catalogue.AddChild(design.Name).Add(new GameItemWeapon { ID = IdOf(design.Id), Weapon = design.Template, ShopVariables = shop });
        }
        foreach (var (type, name, stack) in Ammunition)
        {
            var shop = new ShopVariables { Name = name, PerStackAmount = stack, MaxAmount = 0, InstantEquip = true, ItemIcon = Icons.Ammo };
            catalogue.AddChild(name).Add(new GameItemAmmo { ID = IdOf(type), AmmoType = type, ShopVariables = shop });
        }
    }
}
