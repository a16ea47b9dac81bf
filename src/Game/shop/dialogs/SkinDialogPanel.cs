using Game.Items;

namespace Game.Shop.DialogPanels;

/// <summary>Shows what the player wears in each skin slot. It only shows: pressing a slot changes nothing.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    protected override void OnActivate() => UpdatePanel();

    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        helper is DialogSkinSlotHelper slot ? StuffManager.ItemInSkinSlot(slot.SlotType)?.ShopVariables.ItemIcon : null;
}
