using Game.Items;
using Game.UI;

namespace Game.Shop.DialogPanels;

/// <summary>Unlocks the weapon slots that must be bought with gems before they take a weapon.</summary>
public static class WeaponDialogPanel
{
    /// <summary>Asks first, with the slot's own price even while a sale lowers it, and buys it on yes.</summary>
    /// <param name="weaponSlot">The item that the slot waits for.</param>
    public static void BuyWeaponSlot(GameItem weaponSlot, Action? additionalAction)
    {
        var shop = ShopManager.Instance;
        int price = weaponSlot.ShopVariables.price;
        string header = LocalizationManager.Pick("确定购买?", "Buy slot?");
        string message = LocalizationManager.Pick($"是否花费 {price} 宝石购买", $"Do you realy want to buy {weaponSlot.ShopVariables.Name} for {price} gems?");
        bool cannot = !shop.CheckItemIsAvailableForBuy(weaponSlot) || !ShopManager.EnoughMoneyToBuyItem(weaponSlot);
        UniversalYesNoPanel.Instance.DisplayOffer(header, message, () =>
        {
            shop.Buy(weaponSlot);
            additionalAction?.Invoke();
        }, onNoAction: null, disableYesBitton: cannot);
    }

    public static void FreeGetWeaponSlot(GameItem weaponSlot, Action? additionalAction)
    {
        ShopManager.Instance.FreeBuy(weaponSlot);
        additionalAction?.Invoke();
    }
}
