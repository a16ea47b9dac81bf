using Game.Items;
using Game.Shop.DialogPanels;

namespace Game.Shop;

// The dialogs over the shop's lists, one at a time.
public sealed partial class ShopManager
{
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();
    public BuyGemsDialogPanel? BuyGemsPanel;
    public ExchangeMoneyDialogPanel? ExchangeMoneyPanel;

    /// <summary>What the shop's screen shows: its categories, their goods and the chosen one.</summary>
    public IShopLists? Screen;

    public ShopDialogPanel? currDialogPanel { get; private set; }

    /// <summary>The shop's backdrop behind its lists.</summary>
    public Graphic? Background => Links.Background;

    /// <summary>Opens the first dialog that serves the item's kind, if there is one.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        var dialog = Array.Find(Links.DialogPanelPrefabs, dialog => dialog.DialogPanelTypes.Contains(item.Type));
        if (dialog.OrNull() is null)
            return;

        ShowDialog(dialog!);
        UpdateDialogPanel(item);
    }

    /// <param name="item">None keeps the item that the dialog was placing.</param>
    public void UpdateDialogPanel(GameItem? item) => currDialogPanel.OrNull()?.UpdatePanel(item);

    public void CloseDialogPanel() => currDialogPanel.OrNull()?.Object.SetActive(false);

    public void OpenGemsPanel()
    {
        if (BuyGemsPanel.OrNull() is not { } gems)
            return;

        ShowDialog(gems);
        UpdateDialogPanel(Screen?.CurrentItem);
    }

    public void CloseGemsPanel() => CloseDialogPanel();

    /// <summary>Redraws the screen for the chosen item, after anything has been granted, equipped or taken off.</summary>
    public void UpdateInfo() => AnnounceChange();

    public void JumpToItem(GameItem item) => Screen?.JumpToItem(item);

    public void JumpToMoneyCategory() => Screen?.JumpToMoneyCategory();

    void ShowDialog(ShopDialogPanel dialog)
    {
        if (currDialogPanel.OrNull() is { } shown && shown != dialog)
            shown.Object.SetActive(false);
        currDialogPanel = dialog;
        dialog.Object.SetActive(true);
    }
}
