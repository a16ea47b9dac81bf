namespace Game.Items;

/// <summary>Something that the player can own. Items lie beneath the <see cref="ItemsManager"/>.</summary>
public class GameItem : Component
{
    /// <summary>What saves know it by, so it must never change. 0 stands for no item.</summary>
    public required int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();

    /// <summary>Once, as the catalogue is assembled.</summary>
    public virtual void Init() { }
}
