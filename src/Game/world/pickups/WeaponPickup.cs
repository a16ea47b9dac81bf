using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.PickUps;

/// <summary>A weapon of the catalogue, to be found once in each game.</summary>
public sealed class WeaponPickup : PickUp
{
    public required int GameItemWeaponId;

    public override bool IsUniquePickup() => true;

    public override void TakePickUp()
    {
        if (ItemsManager.Instance.GetItem(GameItemWeaponId) is { } item)
        {
            ShopManager.Instance.GiveOrRefill(item);
            ShopManager.Instance.Equip(item, equipOnly: true);
            Announce(MessageType.Item, ShopItemInfo.NameOf(item));
        }
        base.TakePickUp();
    }
}
