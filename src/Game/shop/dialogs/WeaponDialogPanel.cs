using Game.Character;
using Game.Items;
using Game.UI;
using Game.Weapons;

namespace Game.Shop.DialogPanels;

/// <summary>Puts a weapon into the slot chosen, and sells the slots that must be bought with gems before they take one.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (helper is not DialogWeaponSlotHelper)
            return;

        StuffManager.EquipWeapon(currItem as GameItemWeapon, helper.SlotIndex, equipOnly: false);
        ShopManager.Instance.CloseDialogPanel();
    }

    public override void BuySlot(DialogSlotHelper helper)
    {
        if (helper is DialogWeaponSlotHelper { RelatedSlot.BuyToUnlock: { } key })
            BuyWeaponSlot(key, null);
    }

    /// <summary>A locked slot takes the weapon once it is bought; otherwise a slot of the weapon's kind, or one that takes anything.</summary>
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item)
    {
        if (helper is not DialogWeaponSlotHelper weaponSlot || item is not GameItemWeapon weapon)
            return false;

        var slot = weaponSlot.RelatedSlot;
        helper.BuyFirst = slot.BuyToUnlock is { } key && !ShopManager.Instance.ItemIsBoughtAlredy(key);
        var kind = WeaponController.GetTargetSlot(weapon.Weapon.Prototype);
        return kind == slot.WeaponSlotType || slot.WeaponSlotType == WeaponSlotTypes.Universal;
    }

    public override Sprite? GetImage(DialogSlotHelper helper)
    {
        if (helper is not DialogWeaponSlotHelper)
            return null;

        return helper.BuyFirst
            ? ShopManager.Instance.ShopIcons.LockedSlotSprite
            : PlayerManager.Instance.DefaultWeaponController.WeaponSet.WeaponInSlot(helper.SlotIndex)?.Prototype.image;
    }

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
            shop.UpdateDialogPanel(null);
            additionalAction?.Invoke();
        }, onNoAction: null, disableYesBitton: cannot);
    }

    public static void FreeGetWeaponSlot(GameItem weaponSlot, Action? additionalAction)
    {
        ShopManager.Instance.FreeBuy(weaponSlot);
        ShopManager.Instance.UpdateDialogPanel(null);
        additionalAction?.Invoke();
    }
}
