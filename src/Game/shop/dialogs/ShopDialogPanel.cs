using Game.Items;

namespace Game.Shop.DialogPanels;

/// <summary>
/// A dialog of slot buttons over the shop, each showing what its slot holds. The shop opens the first one that serves the kind
/// of item that needs a slot.
/// </summary>
public abstract class ShopDialogPanel : Component
{
    /// <summary>The kinds of item that it places.</summary>
    public ItemsTypes[] DialogPanelTypes = [];

    /// <summary>In the order shown.</summary>
    public DialogSlotHelper[] DialogHelpers = [];

    /// <summary>The item being placed, kept between refreshes.</summary>
    public GameItem? currItem { get; private set; }

    public void UpdatePanel() => UpdatePanel(null);

    /// <param name="item">None keeps the item that was being placed.</param>
    public void UpdatePanel(GameItem? item)
    {
        if (item is not null)
            currItem = item;
        foreach (var helper in DialogHelpers)
        {
            // Suitability first: the weapon dialog learns there whether the slot must be bought, which its picture shows.
            bool isAvailable = CheckAvailable(helper, currItem);
            var sprite = GetImage(helper);
            helper.UpdateSlot(isAvailable, sprite, CheckHighlighted(helper, currItem));
        }
    }

    public virtual void ProceedSlot(DialogSlotHelper helper) { }

    public virtual void BuySlot(DialogSlotHelper helper) { }

    public virtual bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper helper, GameItem? item) => false;

    public virtual Sprite? GetImage(DialogSlotHelper helper) => null;

    /// <summary>The close control.</summary>
    public void Deinit() => ShopManager.Instance.CloseDialogPanel();

    protected override void OnCreate()
    {
        foreach (var helper in DialogHelpers)
            helper.DialogPanel ??= this;
    }
}
