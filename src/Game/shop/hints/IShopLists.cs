using Game.Items;

namespace Game.Shop;

/// <summary>The shop's categories and their lists of goods, as its screen shows them.</summary>
public interface IShopLists
{
    /// <summary>The column of categories is on the screen, which it is while the shop is open.</summary>
    bool IsShown { get; }

    /// <summary>The header item of the open category, if one is open.</summary>
    GameItem? ActiveCategory { get; }

    /// <summary>The entry chosen last.</summary>
    GameItem? CurrentItem { get; }

    /// <summary>Header items, in the order of their buttons.</summary>
    IReadOnlyList<GameItem> Categories { get; }

    /// <summary>The header of the category that lists the item; none when it is not on sale.</summary>
    GameItem? CategoryOf(GameItem item);

    /// <summary>Shows or hides a category's button; hiding it also closes its list.</summary>
    void ShowCategory(GameItem category, bool shown);

    /// <summary>Opens the item's category and chooses it.</summary>
    void JumpToItem(GameItem item) { }

    /// <summary>Opens the category of money packs at the pack of money.</summary>
    void JumpToMoneyCategory() { }
}
