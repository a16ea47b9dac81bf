using Game.Shop;
using Game.UI;

namespace Content.Screens;

/// <summary>
/// Where the shop's hints for a quest are drawn: rims round the buttons that open, leave and buy, and a pointer that goes to the
/// wanted item's category and then to its card.
/// </summary>
sealed class ShopHints : Component
{
    const float PointerSize = 64;

    public required ShopBrowser Browser;

    public static void Build(GameScreen screen, Widget panel, ShopBrowser browser, Widget open, Widget close, Widget buy)
    {
        var pointer = panel.Icon(Icons.Left, PointerSize).Named("ShopPointer").Coloured(Theme.AccentLight).At(Anchor.Left).Pulsing(1.25f)
            .Hidden();
        pointer.Element.IgnoresLayout = true;
        screen.Canvas.Add(new UIHighlightsManager
        {
            m_ShopButtons = [open.Highlight(radius: 48).Named("ShopButtonHint").Object],
            m_ExitShopButton = close.Highlight(radius: 40).Named("CloseShopHint").Object,
            m_BuyShopButton = buy.Highlight().Named("BuyHint").Object,
            m_DinamicHighLights = pointer.Object,
            Lists = browser,
        });
        panel.Add(new ShopHints { Browser = browser });
    }

    protected override void OnAfterFrame()
    {
        if (UIHighlightsManager.Current is not { m_TargetShopItem: { } target } hints)
        {
            UIHighlightsManager.Current?.ActivateBuyShopButtonsHighlights(false);
            return;
        }
        hints.ActivateBuyShopButtonsHighlights(Browser.CurrentItem == target && ShopManager.Instance.CheckItemIsAvailableForBuy(target));
        if (hints.WantsDinamicHighLight && MarkFor(target, hints.m_TargetShopCategory) is { } mark)
        {
            var edge = mark.ScreenRect;
            hints.SetPositionDinamicHighLight(new(edge.Max.X, edge.Centre.Y, 0));
        }
    }

    /// <summary>The wanted item's card while its category is open, or else that category's button.</summary>
    Element? MarkFor(Game.Items.GameItem target, Game.Items.GameItem? division)
    {
        foreach (var category in Browser.Categories)
        {
            if (category.GameItem != division)
                continue;
            if (category != Browser.activeCategory)
                return category.Object.Element;

            foreach (var entry in category.Items)
            {
                if (entry.GameItem == target)
                    return entry.Back.Element;
            }
        }
        return null;
    }
}
