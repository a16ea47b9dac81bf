/*
 * Adds one for each GetShopEvent, and completes at the tenth; BuyItemEvent plays no part.
 */
namespace Game.Achievements;

/// <summary>Counts purchases in the shop.</summary>
public sealed class GetStoreAchievement : Achievement
{
    public const int ACHIEVTARGERT = 10;

    protected override int Target => ACHIEVTARGERT;

    public override void GetShopEvent() => CountOne();
}
