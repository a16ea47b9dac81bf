using Game;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Content.Screens;

/// <summary>A category of the shop: its button, its list of goods and their cards.</summary>
sealed record ShopCategory(GameItem Division, Button Button, SceneObject List, ShopCard[] Cards);

/// <summary>One entry in a list of goods, whose price line says what the player may do with it.</summary>
sealed record ShopCard(GameItem Item, Plate Face, Image Currency, Label Figure, SceneObject Sale, Label SaleText);

/// <summary>Which category is open and which item is chosen, and what follows from them on the screen.</summary>
sealed class ShopBrowser : Component, IShopLists
{
    /// <summary>The host's number for the shop's lists.</summary>
    const int CategoryScreen = 15;

    public List<ShopCategory> Categories { get; } = [];
    public ShopInfo? Info;
    public ShopDialogs? Dialogs;

    bool selected;
    GameItem[]? divisions;

    public ShopCategory? ActiveCategory { get; private set; }
    public GameItem? CurrentItem { get; private set; }

    public bool IsShown => Object.IsActive;

    GameItem? IShopLists.ActiveCategory => ActiveCategory?.Division;

    IReadOnlyList<GameItem> IShopLists.Categories => divisions ??= [.. Categories.Select(category => category.Division)];

    public GameItem? CategoryOf(GameItem item) => CategoryHolding(item)?.Division;

    public void ShowCategory(GameItem division, bool shown)
    {
        var category = Categories.Find(category => category.Division == division);
        if (category is null)
            return;

        category.Button.Object.SetActive(shown);

        // The open list stays open when the shelves come back, so that what was just bought can be equipped at once.
        if (shown)
            return;

        category.List.SetActive(false);
        Mark(category.Button.Get<Plate>()!, isOn: false);
        if (category == ActiveCategory)
            ActiveCategory = null;
    }

    /// <summary>Every visit starts at the first item of the first category shown.</summary>
    public void OnOpened() => ChangeCategory(Categories.Find(category => category.Button.Object.IsActiveSelf)!.Division);

    public void ChangeCategory(GameItem division)
    {
        if (ActiveCategory is { } previous)
        {
            previous.List.SetActive(false);
            Mark(previous.Button.Get<Plate>()!, isOn: false);
        }
        var category = Categories.First(category => category.Division == division);
        ActiveCategory = category;
        category.List.SetActive(true);
        // Back to the top, where the card that is chosen next stands.
        category.List.Get<ScrollView>()!.Offset = 0;
        Mark(category.Button.Get<Plate>()!, isOn: true);
        Constant.instance.changeState(CategoryScreen);
        SelectItem(category.Cards[0].Item);
    }

    /// <summary>Choosing a garment that is chosen already shows the dummy in the player's own outfit, and the next time in it again.</summary>
    public void SelectItem(GameItem item)
    {
        bool showOrigin = item == CurrentItem && selected && item is GameItemSkin;
        (CurrentItem, selected) = (item, !showOrigin);
        item.UpdateItem();
        PreviewManager.Current?.ShowItem(item, showOrigin);
        Refresh();
    }

    /// <summary>Shows the item's card in its category, and chooses it, unless a quest has put that category away for now.</summary>
    public void JumpToItem(GameItem item)
    {
        if (CategoryHolding(item) is not { } category || !category.Button.Object.IsActiveSelf)
            return;

        ChangeCategory(category.Division);
        SelectItem(item);
        category.List.Get<ScrollView>()!.Reveal(category.Cards.First(card => card.Item == item).Face.Element);
    }

    public void JumpToMoneyCategory()
    {
        var money = Categories.SelectMany(category => category.Cards).FirstOrDefault(card => card.Item is GameItemBonus
        {
            Type: ItemsTypes.Money,
            BonusType: BonusTypes.Money,
        });
        if (money is not null)
            JumpToItem(money.Item);
    }

    public void Refresh()
    {
        if (ActiveCategory is null || !Object.IsActive)
            return;

        Dialogs?.CancelExchange();
        foreach (var card in ActiveCategory.Cards)
            RefreshCard(card);
        if (CurrentItem is { } chosen)
            Info?.Show(chosen);
        Dialogs?.RefreshSlots();
    }

    public void AskForSlot(GameItem item) => Dialogs?.OpenSlots(item);

    public void OfferExchange(GameItem item, int missing) => Dialogs?.OpenExchange(item, missing);

    public void OfferGems() => Dialogs?.OpenGems();

    public void CloseDialogs() => Dialogs?.CloseAll();

    void RefreshCard(ShopCard card)
    {
        var (item, shop) = (card.Item, ShopManager.Instance);
        Mark(card.Face, isOn: item == CurrentItem);
        bool forSale = shop.CheckItemIsAvailableForBuy(item), owned = shop.ItemIsBoughtAlredy(item);
        card.Currency.SetVisible(forSale);
        if (forSale)
        {
            card.Currency.Sprite = item.ShopVariables.gemPrice ? Icons.Gem : Icons.Money;
            card.Figure.Text = $"{item.GetPrice():N0}";
            card.Figure.Colour = ShopManager.EnoughMoneyToBuyItem(item) ? Theme.Text : Theme.Bad;
        }
        else
        {
            // While a quest wants one thing bought, rounds that the hero has some of are held back, not owned.
            bool isOn = owned && StuffManager.AlredyEquiped(item);
            bool isHeldBack = shop.targetItemToBuy is { } wanted && wanted.ID != item.ID && !shop.IsOwnedForGood(item);
            bool showsOwned = owned && !isHeldBack;
            card.Figure.Text = LocalizationManager.TextOf(isOn ? "shop.equipped" : showsOwned ? "shop.owned" : "shop.locked");
            card.Figure.Colour = isOn ? Theme.AccentLight : showsOwned ? Theme.Good : Theme.MutedText;
        }

        int sale = SalesManager.GetSale(item.ID);
        card.Sale.SetActive(sale >= 1 && forSale);
        card.SaleText.Text = $"-{sale}%";
    }

    ShopCategory? CategoryHolding(GameItem item) => Categories.Find(category => category.Cards.Any(card => card.Item == item));

    static void Mark(Plate face, bool isOn)
    {
        (face.BorderColour, face.Colour) = isOn ? (Theme.Accent, Theme.Accent.WithAlpha(0.16f)) : (Theme.Hairline, Theme.Card);
    }
}
