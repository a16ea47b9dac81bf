using Game.Items;

namespace Game.DailyBonuses;

/// <summary>What one day of the cycle pays, and how it looks before and after it has been claimed.</summary>
public sealed record DailyBonus(Sprite Icon, Sprite ReceivedIcon, int Money = 0, int Gems = 0, int ItemID = 0)
{
    public GameItem? Item => ItemsManager.Instance.GetItem(ItemID);
}
