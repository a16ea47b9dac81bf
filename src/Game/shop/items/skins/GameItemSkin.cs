using Game.Character;
using Game.Shop;

namespace Game.Items;

/// <summary>Something to wear.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>The first is its main slot.</summary>
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>The powers that go when it is taken off.</summary>
    public GameItemAbility[] RelatedAbilitys = [];

    /// <summary>What it adds to the wearer's stats.</summary>
    public StatAttribute[] StatAttributes = [];
}
