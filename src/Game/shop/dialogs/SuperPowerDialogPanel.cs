/*
 * Places the ability in currItem into the pressed slot. UpdatePanel uses CheckAvailable to decide
 * which slots can be pressed, and ProceedSlot then equips, redraws and closes.
 */
using Game.Character;
using Game.Items;

namespace Game.Shop.DialogPanels;

/// <summary>Puts an ability into an active or a passive slot, whichever kind it is.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (helper is not DialogSuperpowerSlotHelper || currItem is not GameItemAbility ability)
            return;

        StuffManager.EquipAbility(ability, helper.SlotIndex);
        // EquipAbility is called directly here, not through the shop's Equip, so the change must
        // be announced separately.
        ShopManager.Instance.UpdateInfo();
        Deinit();
    }

    /// <summary>
    /// With no item, no slot can be pressed.
    /// </summary>
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogSuperpowerSlotHelper slot && item is GameItemAbility ability && slot.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper helper) => helper is DialogSuperpowerSlotHelper slot
        ? (slot.Active ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities)[slot.SlotIndex]?.ShopVariables.ItemIcon
        : null;
}
