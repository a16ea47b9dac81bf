using Game.Items;

namespace Game.Shop;

/// <summary>
/// Leads the player to the one item that a quest wants bought: the buttons that open the shop glow, the shop shows only that
/// item's category besides the money and the VIP levels, and a pointer moves to the item until it is chosen.
/// </summary>
public sealed class UIHighlightsManager : Manager<UIHighlightsManager>
{
    public List<SceneObject> m_ShopButtons = [];
    public SceneObject? m_ExitShopButton, m_BuyShopButton, m_DinamicHighLights;

    /// <summary>What the shop's screen shows; without it, nothing is narrowed.</summary>
    public IShopLists? Lists;

    public GameItem? m_TargetShopCategory { get; private set; }
    public GameItem? m_TargetShopItem { get; private set; }

    public static bool InstanceExist => Current is not null;

    public void SetTargetItem(GameItem? gameItem)
    {
        var shop = ShopManager.Current;
        if (gameItem is null)
        {
            if (shop is not null && Lists is { } shown)
            {
                foreach (var category in shown.Categories)
                    shown.ShowCategory(category, shown: true);
            }
            (m_TargetShopItem, m_TargetShopCategory) = (null, null);
            return;
        }
        if (shop is null)
            return;

        m_TargetShopItem = gameItem;
        m_TargetShopCategory = Lists?.CategoryOf(gameItem);
        shop.AddTargetItemToBuy(gameItem);
        if (Lists is not { } lists)
            return;

        foreach (var category in lists.Categories)
            lists.ShowCategory(category, category.Type is ItemsTypes.Bonus or ItemsTypes.Money || category == m_TargetShopCategory);
    }

    public void ActivateShopButtonsHighlights(bool value)
    {
        foreach (var button in m_ShopButtons)
            button.SetActive(value);
    }

    public void ActivateExitShopButtonsHighlights(bool value) => m_ExitShopButton?.SetActive(value);

    public void ActivateBuyShopButtonsHighlights(bool value) => m_BuyShopButton?.SetActive(value);

    public void ActivateDinamicHighLight(bool value) => m_DinamicHighLights?.SetActive(value);

    /// <summary>For a pointer on the interface, the point is in pixels.</summary>
    public void SetPositionDinamicHighLight(Vector3 pos) => m_DinamicHighLights?.Transform.Position = pos;

    /// <summary>Whether the pointer is wanted: the target is in the shop, but its category is not open or another entry is chosen.</summary>
    public bool WantsDinamicHighLight =>
        m_TargetShopItem is { } target && ShopManager.Current is not null && Lists is { IsShown: true, CurrentItem: { } chosen } lists
        && chosen.ID != target.ID && (lists.ActiveCategory != m_TargetShopCategory || chosen != target);

    protected override void OnFrame()
    {
        if (m_DinamicHighLights is { } pointer && pointer.IsActiveSelf != WantsDinamicHighLight)
            pointer.SetActive(!pointer.IsActiveSelf);
    }

    protected override void OnDestroy()
    {
        m_ShopButtons.Clear();
        Lists = null;
    }
}
