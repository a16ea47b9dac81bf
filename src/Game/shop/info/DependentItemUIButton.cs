/*
 * Holds one prerequisite item for ShopInfoPanelManager, which calls SetTargetItem and then
 * Activate; a click passes the stored item to ShopManager's JumpToItem.
 */
using Game.Items;

namespace Game.Shop;

/// <summary>Leads from an item to one that must be bought before it.</summary>
public sealed class DependentItemUIButton : Component
{
    public GameItem? targetItem { get; private set; }

    /// <summary>Its own picture, unless set.</summary>
    public Image? image;

    public void SetTargetItem(GameItem item)
    {
        targetItem = item;
        SetSprite(item);
    }

    public void SetSprite(GameItem item) => image?.Sprite = item.ShopVariables.ItemIcon;

    public void Activate() => Object.SetActive(true);

    public void Deactivate() => Object.SetActive(false);

    public void OnClick()
    {
        if (targetItem is not null)
            ShopManager.Instance.JumpToItem(targetItem);
    }

    protected override void OnCreate()
    {
        image ??= Get<Image>();
        Get<Button>()?.Clicked += OnClick;
    }

    /// <summary>
    /// Clears the object's own active flag as well, so a button hidden along with its parent stays
    /// hidden until Activate is called again.
    /// </summary>
    protected override void OnDeactivate() => Object.SetActive(false);
}
