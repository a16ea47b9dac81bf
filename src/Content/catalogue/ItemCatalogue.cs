using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>Everything that can be owned, in the order of the shop's categories. Saves hold items by ID, so an ID never changes.</summary>
public static class ItemCatalogue
{
    /// <summary>Builds the shop's rules and goods. It comes after the garage and the hero, whom it equips.</summary>
    public static ShopManager Place(Player hero)
    {
        var root = new SceneObject("Shop");
        var shop = root.Add<ShopManager>();
        root.Add<SalesManager>();
        root.AddChild(nameof(AmmoManager)).Add<AmmoManager>();

        var catalogue = root.AddChild("Catalogue").Add<ItemsManager>().Object;
        WeaponItems.AddTo(catalogue);
        PowerItems.AddTo(catalogue);
        ClothesItems.AddTo(catalogue);
        CarItems.AddTo(catalogue);
        PackItems.AddTo(catalogue);
        BonusItems.AddTo(catalogue, shop, hero.WeaponController.WeaponSet);
        shop.weaponRewardList = [.. WeaponItems.Rewards.Select(weapon => catalogue.Item<GameItem>(WeaponItems.IdOf(weapon)))];
        return shop;
    }

    /// <summary>An item that has been added already.</summary>
    internal static T Item<T>(this SceneObject catalogue, int id) where T : GameItem =>
        catalogue.GetAllInChildren<T>().Single(item => item.ID == id);
}
