using Game.Items;

namespace Game.Shop;

/// <summary>
/// Shows the chosen item in the panel of its kind, and, when it cannot be bought yet, what it waits for: a VIP level, a player
/// level, or other items, each with a way to it.
/// </summary>
public sealed class ShopInfoPanelManager : Manager<ShopInfoPanelManager>
{
    internal static readonly Colour Satisfied = Colour.White, NotSatisfied = Colour.Hex(0xFF0000);

    public required ShopInfoPanel DefaultInfoPanelPrefab;

    /// <summary>The panels of particular kinds, all on the screen, one of them shown at a time.</summary>
    public ShopInfoPanel[] InfoPanelsPrefabs = [];
    public Colour ReqSatisfiedColor = Satisfied, ReqNotSatisfiedColor = NotSatisfied;

    public required SceneObject BlockedItemPanel;

    /// <summary>The icon of the VIP level that the item needs, which leads to it.</summary>
    public required Image VIPImage;

    /// <summary>The player level that the item needs; its parent is the whole row.</summary>
    public required Label LvlText;
    public DependentItemUIButton[] DependentButtons = [];

    SceneObject? currPanelGO;
    ShopInfoPanel? currInfoPanel;

    /// <summary>The category and the entry of the VIP level that the item needs.</summary>
    GameItem? currentItemCategory, currentShopItem;
    bool inited;

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        foreach (var panel in InfoPanelsPrefabs)
            panel.Object.SetActive(false);
        currInfoPanel = DefaultInfoPanelPrefab;
        currPanelGO = currInfoPanel.Object;
        currPanelGO.SetActive(true);
    }

    /// <param name="isAvailable">The item is owned.</param>
    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        Init();
        SwapInfoPanel(item.Type);
        currInfoPanel!.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public void SwapInfoPanel(ItemsTypes infoType)
    {
        if (currInfoPanel?.Type == infoType)
            return;

        currPanelGO?.SetActive(false);
        currInfoPanel = GetPanelByType(infoType);
        currPanelGO = currInfoPanel.Object;
        currPanelGO.SetActive(true);
    }

    public ShopInfoPanel GetPanelByType(ItemsTypes neededType) =>
        Array.Find(InfoPanelsPrefabs, panel => panel.Type == neededType) ?? DefaultInfoPanelPrefab;

    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        if (isAvailable)
        {
            BlockedItemPanel.SetActive(false);
            return;
        }

        var terms = item.ShopVariables;
        bool isBlocked = false;
        (currentItemCategory, currentShopItem) = (null, null);
        if (terms.VipLvl > PlayerInfoManager.VipLevel)
        {
            currentShopItem = ShopManager.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, terms.VipLvl]);
            currentItemCategory = currentShopItem is null ? null : ShopManager.Instance.Screen?.CategoryOf(currentShopItem);
            VIPImage.Sprite = currentShopItem?.ShopVariables.ItemIcon;
            isBlocked = true;
        }
        VIPImage.SetVisible(isBlocked);

        bool needsLevel = terms.playerLvl > PlayerInfoManager.Level;
        if (needsLevel)
            LvlText.Text = $"{terms.playerLvl}";
        LvlText.Transform.Parent?.Object.SetActive(needsLevel);
        isBlocked |= needsLevel;

        if (item.NeedBuyDependentGameItems())
        {
            SetDependentItems(item);
            isBlocked = true;
        }
        else
        {
            foreach (var button in DependentButtons)
                button.Deactivate();
        }
        BlockedItemPanel.SetActive(isBlocked);
    }

    /// <summary>A button for each item that must be bought first, as far as there are buttons.</summary>
    public void SetDependentItems(GameItem item)
    {
        var needed = item.DependentGameItems;
        for (int i = 0; i < DependentButtons.Length; i++)
        {
            if (i < needed.Length)
            {
                DependentButtons[i].SetTargetItem(needed[i]);
                DependentButtons[i].Activate();
            }
            else
            {
                DependentButtons[i].Deactivate();
            }
        }
    }

    /// <summary>The VIP level's button: its category, with it chosen.</summary>
    public void JumpToVIP()
    {
        if (currentItemCategory is not null && currentShopItem is not null)
            ShopManager.Instance.JumpToItem(currentShopItem);
    }

    protected override void OnCreate() => Init();
}
