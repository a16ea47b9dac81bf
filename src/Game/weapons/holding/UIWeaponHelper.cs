using Game.Character;
using Game.Shop;
using Game.Shop.DialogPanels;
using Game.UI;

namespace Game.Weapons;

/// <summary>
/// One button of the weapon panel. It shows what a slot of the player's holds, and takes that in hand. A slot that is still
/// locked is sold here for gems, or, when the player has too few, given for a video.
/// </summary>
public sealed class UIWeaponHelper : Component
{
    public required int RelatedSlotIndex;
    public required Image WeaponIcon;
    public Sprite? EmptySlotIcon, LockedSlotIcon;

    /// <summary>Shown while the slot has no weapon.</summary>
    public SceneObject? WaterMark;

    /// <summary>Another character may have fewer slots than the panel has buttons.</summary>
    public WeaponSlot? RelatedSlot => PlayerManager.Instance.WeaponController.WeaponSet.Slots.ElementAtOrDefault(RelatedSlotIndex);

    public bool SlotIsLocked => RelatedSlot?.BuyToUnlock is { } key && !ShopManager.Instance.ItemIsBoughtAlredy(key);

    public void OnClick()
    {
        if (!SlotIsLocked)
        {
            PlayerManager.Instance.WeaponController.ChooseSlot(RelatedSlotIndex);
            WeaponManager.Instance.CloseWeaponPanel();
            return;
        }

        var key = RelatedSlot!.BuyToUnlock!;
        if (PlayerInfoManager.Gems >= key.ShopVariables.price)
        {
            WeaponDialogPanel.BuyWeaponSlot(key, UpdateImage);
        }
        else if (RewardController.Current is { isReward: true })
        {
            Constant.instance.openVideo(() =>
            {
                Log.Info("解锁新的武器槽");
                WeaponDialogPanel.FreeGetWeaponSlot(key, UpdateImage);
                Constant.instance.showTip(LocalizationManager.Pick("你已获得新的武器槽", "You have obtained a new weapon slot"));
            });
        }
        else
        {
            Constant.instance.showTip(LocalizationManager.Pick("当前钻石不足", "Lack of gems"));
        }
    }

    public void UpdateImage()
    {
        bool isLocked = SlotIsLocked;
        Log.Info($"武器槽是否解锁：{isLocked}");
        var weapon = RelatedSlot?.WeaponPrefab?.Prototype;

        // A locked slot can be pressed, so that it can be unlocked.
        Require<Button>().Interactable = weapon is not null || isLocked;
        WeaponIcon.Sprite = weapon?.image ?? (isLocked ? LockedSlotIcon : EmptySlotIcon);
        WaterMark?.SetActive(weapon is null);
    }

    protected override void OnActivate() => UpdateImage();
}
