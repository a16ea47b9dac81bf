using Game.Items;
using Game.Shop;

namespace Game.UI;

/// <summary>The badge of the player's VIP level: the shop's picture of that level. Below level 1 it keeps its own picture.</summary>
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    public required Image ImageLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    protected override void Display()
    {
        if (InfoValue > 0 && ShopManager.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, InfoValue]) is { } level)
            ImageLink.Sprite = level.ShopVariables.ItemIcon;
    }
}
