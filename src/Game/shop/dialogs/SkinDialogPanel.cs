using Game.Items;

namespace Game.Shop.DialogPanels;

/// <summary>One button of the skin slots' dialog: the slot it shows, and the picture of what is worn there.</summary>
public sealed class DialogSkinSlotHelper
{
    public required SkinSlot SlotType;
    public required Image ItemIcon;

    /// <summary>Shown over a slot that holds nothing.</summary>
    public SceneObject? WaterMark;
}

/// <summary>Shows what the player wears in each skin slot. It only shows: pressing a slot changes nothing.</summary>
public sealed class SkinDialogPanel : Component
{
    public required DialogSkinSlotHelper[] DialogHelpers;

    protected override void OnActivate() => UpdatePanel();

    public void UpdatePanel()
    {
        foreach (var slot in DialogHelpers)
        {
            var picture = GetImage(slot);
            slot.ItemIcon.Sprite = picture;
            slot.ItemIcon.SetVisible(picture is not null);
            slot.WaterMark?.SetActive(picture is null);
        }
    }

    public static Sprite? GetImage(DialogSkinSlotHelper slot) => StuffManager.ItemInSkinSlot(slot.SlotType)?.ShopVariables.ItemIcon;
}
