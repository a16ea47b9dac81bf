using Game.Shop;

namespace Game.Items;

/// <summary>Something that the player can own. Items lie beneath the <see cref="ItemsManager"/>.</summary>
public class GameItem : Component
{
    /// <summary>What saves know it by, so it must never change. 0 stands for no item.</summary>
    public required int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    /// <summary>All of these must be owned before it can be bought.</summary>
    public GameItem[] DependentGameItems = [];

    public virtual bool CanBeBought => true;
    public virtual bool CanBeEquiped => true;
    public virtual bool BoughtAlready => ShopManager.Instance.ItemIsBoughtAlredy(this);

    /// <summary>Another stack would stay below the limit, going by what was bought with money.</summary>
    public virtual bool CanBuyOneMore => ShopVariables.MaxAmount < 1
        || ShopManager.Instance.GetBoughtItemsAmount(ID, inGems: false) + ShopVariables.PerStackAmount < ShopVariables.MaxAmount;

    public bool HaveDependentGameItems => DependentGameItems.Length > 0;

    /// <summary>Every player has it from the start.</summary>
    public bool IsFree => GetPrice() == 0 && ShopVariables is { playerLvl: 1, VipLvl: 0 } && !HaveDependentGameItems;

    /// <summary>It is an entry of the shop: neither hidden, nor the header of a category.</summary>
    public bool IsListed => ShopVariables is { isDivision: false, HideInShop: false };

    /// <summary>Once, as the catalogue is assembled.</summary>
    public virtual void Init() { }

    /// <summary>It has been selected in the shop.</summary>
    public virtual void UpdateItem() { }

    /// <summary>After every grant, paid for or not.</summary>
    public virtual void OnBuy() { }

    public bool NeedBuyDependentGameItems() => !DependentGameItems.All(ShopManager.Instance.ItemIsBoughtAlredy);

    /// <summary>For finding an item by what it holds: each kind compares its defining fields with these.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => true;

    /// <summary>With today's sale taken off.</summary>
    public virtual int GetPrice() => (int)MathF.Round(ShopVariables.price - SalesManager.GetSale(ID) / 100f * ShopVariables.price);
}
