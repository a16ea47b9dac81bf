using Content.Screens;
using Game.Items;
using static Game.Weapons.AmmoTypes;
using static Game.Weapons.WeaponNameList;

namespace Content.Catalogue;

/// <summary>Items sold together, for less. A pack holds one weapon at most, since each asks for its slot.</summary>
public static class PackItems
{
    public const int FirstId = 700;

    public static void AddTo(SceneObject catalogue)
    {
        var shelf = new Shelf(catalogue, ItemsTypes.Pack, "Packs", Icons.Gift);
        T Filled<T>(T pack, Sales sale, int[] items) where T : GameItemPack
        {
            (pack.Sale, pack.DeductBoughtItems, pack.ShopVariables.InstantEquip) = (sale, true, true);
            pack.PackedItems = Array.ConvertAll(items, catalogue.Item<GameItem>);
            return pack;
        }

        GameItemPack AddCrate(int id, string name, Colour colour, Sales sale, params int[] items)
        {
            var model = CounterGoods.Model(kit => CounterGoods.Crate(kit, colour));
            var pack = Filled(new GameItemPack { ID = id }, sale, items);
            return shelf.Add(pack, name, PriceOfContents, ItemPictures.Of(() => model.Value), Previews.OnCounter(name, model));
        }

        AddCrate(FirstId, "Street kit", Palette.Teal, Sales.sale20, WeaponItems.IdOf(Uzi), WeaponItems.IdOf(mm9), (int)Power.SuperKick);
        var ammunition = AddCrate(FirstId + 1, "Ammunition crate", Palette.Olive, Sales.sale30,
            WeaponItems.IdOf(mm9), WeaponItems.IdOf(Magnum357), WeaponItems.IdOf(cal12), WeaponItems.IdOf(mm762), WeaponItems.IdOf(NATO556mm));
        ammunition.ShopVariables.MaxAmount = 0;
    }

    static Price PriceOfContents => new(0);
}
