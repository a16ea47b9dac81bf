namespace Game.Items;

/// <summary>How the shop lists and sells an item.</summary>
public sealed class ShopVariables
{
    /// <summary>It is the header of a category, whose entries are its children.</summary>
    public bool isDivision;
    public bool HideInShop;
    public int price;

    /// <summary>The price is in gems, and the item is counted apart from those bought with money.</summary>
    public bool gemPrice;
    public bool InstantEquip;

    /// <summary>In English.</summary>
    public string? Name, Description;
    public Sprite? ItemIcon;

    /// <summary>The most that can be owned; 0 for no limit.</summary>
    public int MaxAmount = 1;

    /// <summary>How many one purchase gives.</summary>
    public int PerStackAmount = 1;

    /// <summary>The levels from which it can be bought.</summary>
    public int playerLvl = 1, VipLvl;
}
