using Game.Items;
using Game.UI;

namespace Game.Shop.DialogPanels;

/// <summary>
/// Offers to turn gems into exactly the money that an item still needs, rounded up to whole gems, and then buys the item.
/// </summary>
public sealed class ExchangeMoneyDialogPanel : Component
{
    /// <summary>The placeholder in the English title for the money missing.</summary>
    const string Missing = "%%";

    public required Label MoneyTitleText, MoneyCountText, GemsCountText, ConvertTitleText;

    /// <summary>The key of the title in the language tables, whose English text holds the placeholder. The Chinese title is written here.</summary>
    public required string MoneyTitleKey;

    GameItemBonus? currentGameItem;
    GameItem? toBuy;
    int needMoney;
    ShownLanguage shown;

    /// <param name="item">The sum of money that the gems buy, priced for this exchange.</param>
    public void Open(GameItemBonus item, GameItem itemToBuy, int needMoney)
    {
        (currentGameItem, toBuy, this.needMoney) = (item, itemToBuy, needMoney);
        SetPanelElmentsValues();
        Object.SetActive(true);
    }

    public void Exchange()
    {
        var shop = ShopManager.Instance;
        if (currentGameItem is not null)
            shop.Buy(currentGameItem);
        if (toBuy is not null)
            shop.Buy(toBuy);
        Cancel();
    }

    /// <summary>Also whenever the shop's screen is redrawn.</summary>
    public void Cancel() => Object.SetActive(false);

    public void ShowAll()
    {
        ShopManager.Instance.JumpToMoneyCategory();
        Cancel();
    }

    protected override void OnFrame()
    {
        if (shown.IsOutdated)
            SetPanelElmentsValues();
    }

    /// <summary>The title is written afresh from its template each time, in the language of the moment.</summary>
    void SetPanelElmentsValues()
    {
        shown.Written();
        MoneyTitleText.Text = LocalizationManager.Pick(
            $"你还需要{needMoney}%的金币", LocalizationManager.TextOf(MoneyTitleKey).Replace(Missing, $"{needMoney}", StringComparison.Ordinal));
        MoneyCountText.Text = $"{currentGameItem?.BonusValue ?? 0}";
        GemsCountText.Text = $"{currentGameItem?.ShopVariables.price ?? 0}";
        ConvertTitleText.Text = LocalizationManager.Pick("你可以将宝石兑换成所需的金币", ConvertTitleText.Text);
    }
}
