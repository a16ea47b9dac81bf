/*
 * Builds the dialog of skin slots and returns its SkinDialogPanel with one helper per SkinSlot
 * value. The panel sits on the backdrop, so hiding the backdrop's object hides the dialog and its
 * logic together.
 */
using Game.Items;
using Game.Shop;
using Game.Shop.DialogPanels;

namespace Content.Screens;

/// <summary>Every skin slot, with a picture of what the hero wears there. It answers no press.</summary>
public static class SkinSlotsDialog
{
    /// <summary>
    /// Eight cells and seven gaps take 8 * 150 + 7 * 14 = 1298 of the dialog's width of 1400. Widen
    /// a slot only with that in mind.
    /// </summary>
    const float SlotWidth = 150, SlotHeight = 170, PictureSize = 96;

    /// <summary>Hidden at first. The shop opens it for clothes and accessories.</summary>
    public static SkinDialogPanel Build(Widget parent)
    {
        // Declared before it is assigned because the close handler captures it. The handler looks
        // the panel up when pressed, by which time it has been added.
        DialogFrame dialog = null!;
        dialog = parent.Dialog("shop.skins.title", 1400, onClose: () => dialog.Backdrop.Get<SkinDialogPanel>()!.Deinit()).Localized();
        dialog.Backdrop.Named("SkinDialog");
        dialog.Header.Object.GetInChildren<Button>()!.AsBack();

        var grid = dialog.Grid(SlotWidth, SlotHeight, spacing: 14, columns: 8).Named("SkinSlots");
        var slots = Enum.GetValues<SkinSlot>().Select(slot => AddSlot(grid, slot)).ToArray();
        var panel = dialog.Backdrop.Add(new SkinDialogPanel { DialogPanelTypes = [ItemsTypes.Clothes, ItemsTypes.Accessory], DialogHelpers = slots });
        dialog.Backdrop.SetVisible(false);
        return panel;
    }

    static DialogSkinSlotHelper AddSlot(Widget grid, SkinSlot slot)
    {
        var cell = grid.Column(6).Named($"{slot}Slot");
        // The plate is 170 - 40 = 130 high, leaving 40 for the gap of 6 and the caption.
        var face = cell.Plate("Face").Sized(SlotWidth, SlotHeight - 40);
        face.Colour = Theme.Card;
        var icon = face.Icon(null, PictureSize);
        var empty = face.Icon(Icons.Close, 30).Coloured(Theme.MutedText.WithAlpha(0.5f)).Named("Empty");
        cell.Label($"shop.skins.{slot}", Theme.CaptionSize).Coloured(Theme.MutedText).Centred().Localized();
        var helper = face.Add(new DialogSkinSlotHelper { SlotType = slot, ItemIcon = icon, WaterMark = empty.Object });
        (helper.AvailavleColor, helper.NotAvailavleColor) = (Theme.Card, Theme.Card);
        return helper;
    }
}
