using Game.Shop.DialogPanels;

namespace Game.Shop;

/// <summary>The parts of the shop's screen that the shop itself works.</summary>
public sealed class ShopLinks
{
    /// <summary>The column of category buttons, and what holds each category's list of goods.</summary>
    public SceneObject? Categories, Elements;
    public ShopInfoPanelManager? InfoPanelManager;
    public Image? PriceIcon;
    public Label? Price;
    public SceneObject? BuyPanel, EquipButton, BuyButton;

    /// <summary>Where the dialogs stand, over the lists.</summary>
    public Transform? DialogPanelPlaceholder;

    /// <summary>The slot dialogs, searched in order for the first that serves an item's kind.</summary>
    public ShopDialogPanel[] DialogPanelPrefabs = [];

    /// <summary>The backdrop behind the lists, which the preview room dips while its camera moves.</summary>
    public Graphic? Background;
}

/// <summary>The shop's pictures and colours.</summary>
public sealed class ShopIcons
{
    /// <summary>The equip button's text follows the language, so that its pictures need no Chinese versions.</summary>
    public Sprite? Money, Gems, Equip, Unequip, LockedSlotSprite;

    /// <summary>The face of a category or an entry, and of the open category and the chosen entry.</summary>
    public Colour ShopButtonOff, ShopCategoryOn, ShopItemOn;
    public Colour AvailablePriceColor = Colour.White, NotAvailablePriceColor = Colour.Hex(0xFF0000);
}
