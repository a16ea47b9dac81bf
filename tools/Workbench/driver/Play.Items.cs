using Game.Items;
using Game.Shop;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Arranges a start with the item owned and put to use, as the shop's equip button would, once the hero stands.</summary>
    public void Become(int itemId)
    {
        var item = ItemsManager.Instance.GetItem(itemId)!;
        Until("the hero stands where the item may be used", () => Hero.IsRunning && item.CanBeEquiped);
        ShopManager.Instance.Give(item);
        ShopManager.Instance.Equip(item, equipOnly: true);
        Tick();
    }
}
