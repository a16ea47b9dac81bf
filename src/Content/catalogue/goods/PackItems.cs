/*
 * Sells crates and outfits made up of items that are already in the catalogue. AddCrate and
 * AddOutfit both go through Filled, which looks the contents up by ID, so AddTo has to run after
 * the weapons, abilities and clothes have been added. Crates are shown as a model on the counter,
 * outfits on the dummy.
 */
using Content.Screens;
using Game.Items;
using static Game.Weapons.AmmoTypes;
using static Game.Weapons.WeaponNameList;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>
/// Items sold together, for less. A pack holds one weapon at most, since each asks for its slot. An outfit is worn by the preview's
/// dummy all at once.
/// </summary>
public static class PackItems
{
    public const int FirstId = 700;

    public static void AddTo(SceneObject catalogue)
    {
        var shelf = new Shelf(catalogue, ItemsTypes.Pack, "Packs", Icons.Gift);
        T Filled<T>(T pack, Sales sale, int[] items) where T : GameItemPack
        {
            (pack.Sale, pack.DeductBoughtItems, pack.ShopVariables.InstantEquip) = (sale, true, true);
            // The pack holds the catalogue's own items, not new ones with the same IDs.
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

        SkinsPack AddOutfit(int id, string name, Sales sale, params string[] skins)
        {
            // Outfits are listed by name, and the names are turned into IDs because Filled takes
            // nothing else.
            var pack = Filled(new SkinsPack { ID = id }, sale, [.. skins.Select(skin => SkinNamed(catalogue, skin).ID)]);
            // Only clothes have a skin mesh to join, so the sunglasses of the beach outfit are
            // packed but don't appear in its picture. The lazy meshes are gathered here and cut
            // later, inside the picture's lambda.
            var garments = pack.PackedItems.OfType<GameItemClothes>().Select(clothes => clothes.SkinMesh!).ToArray();
            var picture = ItemPictures.Of(() => MeshBuilder.Make(kit => Array.ForEach(garments, garment => kit.Append(garment.Value))), turn: 20, tilt: 8);
            return shelf.Add(pack, name, PriceOfContents, picture, Previews.OnDummy(Stance.Body));
        }

        AddOutfit(FirstId + 2, "Beach outfit", Sales.sale20, "Beach shirt", "Shorts", "Trainers", "Sunglasses");
        AddOutfit(FirstId + 3, "Biker outfit", Sales.sale20, "Leather jacket", "Jeans", "Work boots", "Leather gloves");
    }

    /// <summary>
    /// Single throws unless exactly one skin has the name, so renaming a garment or accessory in
    /// ClothesItems means changing it here too.
    /// </summary>
    static GameItemSkin SkinNamed(SceneObject catalogue, string name) =>
        catalogue.GetAllInChildren<GameItemSkin>().Single(skin => skin.ShopVariables.Name == name);

    static Price PriceOfContents => new(0);
}
