/*
 * Stocks a shelf of weapons and a shelf of ammunition from two tables. AddTo takes each weapon's
 * name and template from the Armoury and its picture from WeaponModel, so the ForSale table holds
 * only what the shop decides: price and pose. Ammunition has no such source, and its table gives
 * names and stack sizes too. Both kinds get their item IDs from the IdOf overloads, which other
 * code can call to find the same items.
 */
using Content.PickUps;
using Content.Screens;
using Content.Weapons;
using Game.Items;
using Game.Weapons;
using static Game.Weapons.AmmoTypes;
using static Game.Weapons.WeaponNameList;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>The catalogue's entries for the weapons and their ammunition.</summary>
public static class WeaponItems
{
    /// <summary>An item's ID is one of these plus the number of its weapon or kind.</summary>
    const int FirstWeaponId = 100, FirstAmmoId = 200;

    /// <summary>Those that are offered for a video, in turn.</summary>
    internal static readonly WeaponNameList[] Rewards = [Uzi, Shotgun, Ak74, Axe, DesertEagle, Launcher, M4A1, RPG];

    /// <summary>
    /// A bare number is a price with no further terms, while the longer forms add a level, a VIP
    /// rank or a price in gems. The stance picks the pose in which the preview holds the weapon.
    /// </summary>
    static readonly (WeaponNameList Weapon, Price Price, Stance Stance)[] ForSale =
    [
        (Glock, 300, Stance.Pistol),
        (Magnum, 1250, Stance.Pistol),
        (Uzi, 1500, Stance.Pistol),
        (DesertEagle, new(2800, Level: 3), Stance.Pistol),
        (ShortShotgun, 1100, Stance.Shotgun),
        (Shotgun, 2000, Stance.Shotgun),
        (SPAS, new(7500, Level: 6), Stance.Shotgun),
        (Ak74, 3500, Stance.Rifle),
        (M4A1, new(5500, Level: 4), Stance.Rifle),
        (PKM, new(12000, Level: 7), Stance.Rifle),
        (Launcher, new(9000, Level: 4), Stance.Shotgun),
        (RPG, new(14000, Level: 5), Stance.RPG),
        (FLASH, new(45000, Level: 12), Stance.RPG),
        (Minigun, new(35000, Level: 10), Stance.Minigun),
        (Blaster, Price.Gems(60), Stance.Pistol),
        (Lasergun, new(25000, Level: 8, Vip: 1), Stance.Rifle),
        (Railgun, Price.Gems(250, vip: 3), Stance.Rifle),
        (Bat, Price.Free, Stance.BaseBoll),
        (Baton, 150, Stance.Melee),
        (SmallKnife, 200, Stance.Knife),
        (GolfClub, 450, Stance.BaseBoll),
        (Knife, 700, Stance.Knife),
        (Crowbar, 900, Stance.Melee),
        (Axe, new(2400, Level: 2), Stance.AXE),
        (PlasmaBlades, Price.Gems(120, vip: 2), Stance.Knife),
    ];

    /// <summary>
    /// Stack is how many rounds one purchase unit holds and Price is what the entry costs: 48
    /// rounds of 9 mm for 40.
    /// </summary>
    static readonly (AmmoTypes Type, string Name, int Stack, int Price)[] Ammunition =
    [
        (mm9, "9 mm rounds", 48, 40), (Magnum357, "Magnum rounds", 21, 60), (cal12, "Shotgun shells", 16, 60),
        (mm762, "7.62 mm rounds", 90, 120), (NATO556mm, "5.56 mm rounds", 120, 150), (Grenade, "Grenades", 6, 250),
        (Rocket, "Rockets", 4, 300), (HomingRocket, "Guided rockets", 8, 700), (Battery, "Battery", 80, 200),
        (HVBattery, "High-voltage battery", 8, 400),
    ];

    /// <summary>
    /// The ID follows the enum's number, so renumbering WeaponNameList moves the IDs. Numbers must
    /// stay below 100: 99 gives 199, but 100 would give 200, where the ammunition begins.
    /// </summary>
    public static int IdOf(WeaponNameList weapon) => FirstWeaponId + (int)weapon;

    /// <summary>
    /// Numbers must stay below 100 here too, since 200 + 100 would be 300, the ID of Power.Rope.
    /// </summary>
    public static int IdOf(AmmoTypes ammunition) => FirstAmmoId + (int)ammunition;

    public static void AddTo(SceneObject catalogue)
    {
        var weapons = new Shelf(catalogue, ItemsTypes.Weapon, "Weapons", Icons.Pistol);
        foreach (var (id, price, stance) in ForSale)
        {
            // Both lookups go by the same enum value, so a weapon in the table needs a design in
            // the Armoury as well as a model.
            var (design, model) = (Armoury.Of(id), WeaponModel.Of(id));
            var item = new GameItemWeapon { ID = IdOf(id), Weapon = design.Template };
            weapons.Add(item, design.Name, price, model.Picture, Previews.InHand(design.Name, model, stance));
        }

        var rounds = new Shelf(catalogue, ItemsTypes.PatronContainer, "Ammunition", Icons.Ammo);
        foreach (var (type, name, stack, price) in Ammunition)
        {
            // These terms replace the item's ShopVariables as a whole, so whatever is not set here
            // takes that type's own default.
            var terms = new ShopVariables { PerStackAmount = stack, MaxAmount = 0, InstantEquip = true };
            // One model serves both the picture and the counter preview. The lambda captures this
            // round's own type, so it still builds the right ammunition if it runs after the loop
            // has moved on.
            var model = CounterGoods.Model(kit => SupplyModels.Ammunition(kit, type));
            var item = new GameItemAmmo { ID = IdOf(type), AmmoType = type, ShopVariables = terms };
            rounds.Add(item, name, price, ItemPictures.Of(() => model.Value), Previews.OnCounter(name, model));
        }
    }
}
