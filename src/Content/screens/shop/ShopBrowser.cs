using Game;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Content.Screens;

/// <summary>Which category is open and which item is chosen, and what follows from them on the screen.</summary>
sealed class ShopBrowser : Component, IShopLists
{
    public List<ShopCategory> Categories { get; } = [];
    public ShopInfo? Info;

    /// <summary>Opened first when there are no videos; otherwise the first category is.</summary>
    public ShopCategory? headCategory;

    bool selected;
    GameItem[]? divisions;

    public ShopCategory? activeCategory { get; private set; }
    public ShopItem? currentItem { get; private set; }

    public GameItem? CurrentItem => currentItem?.GameItem;

    public bool IsShown => Object.IsActive;

    GameItem? IShopLists.ActiveCategory => activeCategory?.GameItem;

    IReadOnlyList<GameItem> IShopLists.Categories => divisions ??= [.. Categories.Select(category => category.GameItem)];

    static ShopIcons Look => ShopManager.Instance.ShopIcons;

    public GameItem? CategoryOf(GameItem item) => CategoryHolding(item)?.GameItem;

    public void ShowCategory(GameItem division, bool shown)
    {
        var category = Categories.Find(category => category.GameItem == division);
        if (category is null)
            return;

        category.Object.SetActive(shown);

        // The open list stays open when the shelves come back, so that what was just bought can be equipped at once.
        if (shown)
            return;

        category.Container.SetActive(false);
        Mark(category.Back, isOn: false, Look.ShopCategoryOn);
        if (category == activeCategory)
            activeCategory = null;
    }

    /// <summary>
    /// Every visit starts at the first item of the first category shown, or, without videos, of the head category. A quest that
    /// has put the head category away for now leaves the first one shown.
    /// </summary>
    public void OnOpened()
    {
        var first = Categories.Find(category => category.Object.IsActiveSelf)!;
        ChangeCategory(Constant.instance.getReward() || headCategory is not { Object.IsActiveSelf: true } head ? first : head);
    }

    public void ChangeCategory(ShopCategory category)
    {
        if (activeCategory is { } previous)
        {
            previous.Container.SetActive(false);
            Mark(previous.Back, isOn: false, Look.ShopCategoryOn);
        }
        activeCategory = category;
        category.Container.SetActive(true);
        // Back to the top, where the card that is chosen next stands.
        category.Container.Get<ScrollView>()!.Offset = 0;
        Mark(category.Back, isOn: true, Look.ShopCategoryOn);
        SelectItem(category.Items[0]);
    }

    /// <summary>Choosing a garment that is chosen already shows the dummy in the player's own outfit, and the next time in it again.</summary>
    public void SelectItem(ShopItem entry)
    {
        var item = entry.GameItem;
        bool showOrigin = entry == currentItem && selected && item is GameItemSkin;
        (currentItem, selected) = (entry, !showOrigin);
        item.UpdateItem();
        PreviewManager.Current?.ShowItem(item, showOrigin);
        UpdateInfo();
    }

    /// <summary>Shows the item's card in its category, and chooses it, unless a quest has put that category away for now.</summary>
    public void JumpToItem(GameItem item)
    {
        if (CategoryHolding(item) is not { } category || !category.Object.IsActiveSelf)
            return;

        var entry = category.Items.First(entry => entry.GameItem == item);
        ChangeCategory(category);
        SelectItem(entry);
        category.Container.Get<ScrollView>()!.Reveal(entry.Back.Element);
    }

    public void JumpToMoneyCategory()
    {
        var money = Categories.SelectMany(category => category.Items).FirstOrDefault(entry => entry.GameItem is GameItemBonus
        {
            Type: ItemsTypes.Money,
            BonusType: BonusTypes.Money,
        });
        if (money is not null)
            JumpToItem(money.GameItem);
    }

    /// <summary>Redraws the open list and the chosen item's panel after anything has changed.</summary>
    public void UpdateInfo()
    {
        if (activeCategory is null || !Object.IsActive)
            return;

        var shop = ShopManager.Instance;
        shop.ExchangeMoneyPanel.OrNull()?.Cancel();
        foreach (var entry in activeCategory.Items)
            RefreshEntry(entry);
        if (CurrentItem is { } chosen)
            Info?.Show(chosen);
        shop.UpdateDialogPanel(null);
    }

    public void CloseDialogs()
    {
        var shop = ShopManager.Instance;
        shop.CloseDialogPanel();
        shop.ExchangeMoneyPanel.OrNull()?.Cancel();
    }

    void RefreshEntry(ShopItem entry)
    {
        var (item, shop) = (entry.GameItem, ShopManager.Instance);
        Mark(entry.Back, isOn: entry == currentItem, Look.ShopItemOn);
        // The day's sales are drawn as the shop starts, after its screen is built.
        entry.CheckSale();
        bool forSale = shop.CheckItemIsAvailableForBuy(item), owned = shop.ItemIsBoughtAlredy(item);
        entry.Currency.SetVisible(forSale);
        if (forSale)
        {
            entry.Currency.Sprite = item.ShopVariables.gemPrice ? Look.Gems : Look.Money;
            entry.Figure.Text = $"{item.GetPrice():N0}";
            entry.Figure.Colour = ShopManager.EnoughMoneyToBuyItem(item) ? Look.AvailablePriceColor : Look.NotAvailablePriceColor;
        }
        else
        {
            // While a quest wants one thing bought, rounds that the hero has some of are held back, not owned.
            bool isOn = owned && StuffManager.AlredyEquiped(item);
            bool isHeldBack = shop.targetItemToBuy is { } wanted && wanted.ID != item.ID && !shop.IsOwnedForGood(item);
            bool showsOwned = owned && !isHeldBack;
            entry.Figure.Text = LocalizationManager.TextOf(isOn ? "shop.equipped" : showsOwned ? "shop.owned" : "shop.locked");
            entry.Figure.Colour = isOn ? Theme.AccentLight : showsOwned ? Theme.Good : Theme.MutedText;
        }
    }

    ShopCategory? CategoryHolding(GameItem item) => Categories.Find(category => category.Items.Any(entry => entry.GameItem == item));

    void Mark(Plate face, bool isOn, Colour on)
    {
        (face.BorderColour, face.Colour) = isOn ? (Theme.Accent, on) : (Theme.Hairline, Look.ShopButtonOff);
    }
}
