using Game.Items;
using Game.UI;

namespace Content.Catalogue;

/// <summary>One category of the shop. Items are described in resources/Shop, under their English names.</summary>
sealed class Shelf
{
    /// <summary>A header's ID is this plus the number of its kind.</summary>
    const int FirstHeaderId = 10;

    readonly Dictionary<string, string> descriptions = LocalizationManager.ReadTable(TextResources.Load("Shop/en/ItemDescriptions"));
    readonly SceneObject header;

    public Shelf(SceneObject catalogue, ItemsTypes type, string name, Sprite icon)
    {
        header = catalogue.AddChild(name);
        var terms = new ShopVariables { isDivision = true, Name = name, ItemIcon = icon };
        header.Add(new GameItem { ID = FirstHeaderId + (int)type, Type = type, ShopVariables = terms });
    }

    public T Add<T>(T item, string name, Price price, Sprite picture, PreviewVariables preview) where T : GameItem
    {
        var terms = item.ShopVariables;
        (terms.Name, terms.Description, terms.ItemIcon) = (name, descriptions.GetValueOrDefault(name), picture);
        (terms.price, terms.gemPrice, terms.playerLvl, terms.VipLvl) = (price.Amount, price.IsInGems, price.Level, price.Vip);
        item.PreviewVariables = preview;
        return header.AddChild(name).Add(item);
    }
}
