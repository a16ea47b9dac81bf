/*
 * Checks that the VIP badge keeps its own picture until the level changes, then takes the shop
 * icon of that level's item.
 */
using Content.Catalogue;
using Game;
using Game.Items;
using Game.UI;

namespace Tests;

public sealed class VipBadgeTests : ArmedHeroTest
{
    [Fact]
    public void TheBadgeFollowsTheVipLevelWithItsPictureInTheShop()
    {
        var own = Content.Screens.Icons.Star;
        var badge = Canvas.Create("Screen").Child("Badge", new Image { Sprite = own });
        badge.Add(new PlayerVipLevelDisplay { ImageLink = badge });
        Assert.Same(own, badge.Sprite);

        PlayerInfoManager.VipLevel = 3;
        // Level icons are found by offset from the first VIP id, so level 3 uses FirstVipId + 3.
        // No frame runs in between, so the badge must change at once.
        Assert.Same(ItemsManager.Instance.GetItem(BonusItems.FirstVipId + 3)!.ShopVariables.ItemIcon, badge.Sprite);
    }
}
