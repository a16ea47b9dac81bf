using Game.Shop;

namespace Game.Items;

/// <summary>Something to wear.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>The first is its main slot.</summary>
    public SkinSlot[] OccupiedSlots = [];
}
