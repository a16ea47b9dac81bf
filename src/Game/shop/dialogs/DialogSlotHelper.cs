using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Game.Shop.DialogPanels;

/// <summary>One slot button of a dialog, which shows what the slot holds.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel? DialogPanel;

    /// <summary>A slot of the weapon set, or of the active or passive abilities.</summary>
    public int SlotIndex;

    /// <summary>The button and the tinted background of its own object, unless set.</summary>
    public Button? Button;
    public Graphic? ButtonIcon;

    /// <summary>The picture of what the slot holds.</summary>
    public Image? ItemIcon;

    /// <summary>Shown over a slot that is empty or locked.</summary>
    public SceneObject? WaterMark;

    public Colour AvailavleColor = Colour.White;

    /// <summary>For a slot that does not suit the item, which cannot be pressed then.</summary>
    public Colour NotAvailavleColor = Colour.White.WithAlpha(0.4f);
    public Colour HighlightedColor = Colour.White;

    /// <summary>The slot must be bought before it takes the item. The weapon dialog sets it.</summary>
    public bool BuyFirst;

    public void OnClick()
    {
        if (BuyFirst)
            DialogPanel?.BuySlot(this);
        else
            DialogPanel?.ProceedSlot(this);
    }

    /// <param name="sprite">What the slot holds; none hides the picture.</param>
    public virtual void UpdateSlot(bool IsAvailable, Sprite? sprite, bool highlighted)
    {
        bool pressable = IsAvailable || BuyFirst;
        Button?.Interactable = pressable;
        ButtonIcon?.Colour = highlighted ? HighlightedColor : pressable ? AvailavleColor : NotAvailavleColor;
        if (ItemIcon is not null)
        {
            ItemIcon.Sprite = sprite;
            ItemIcon.SetVisible(sprite is not null);
        }
        WaterMark?.SetActive(sprite is null || BuyFirst);
    }

    protected override void OnCreate()
    {
        Button ??= Get<Button>();
        ButtonIcon ??= Get<Graphic>();
        Button?.Clicked += OnClick;
    }
}

/// <summary>Shows one skin slot.</summary>
public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType;
}

/// <summary>A slot of the hero's own weapon set, which a character played for a while does not change.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];
}

/// <summary>A slot of the active abilities, or of the passive ones.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    public bool Active;

    public void CheckItem(GameItem item) { }
}

/// <summary>A slot of the gems dialog.</summary>
public sealed class DialogBuyGemsSlotHelper : DialogSlotHelper
{
    public Label? ValueText, PriceText;

    /// <summary>The slot that pays gems for a video.</summary>
    public bool ForFree;
}
