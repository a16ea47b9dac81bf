using Game.Character;

namespace Game.Weapons;

/// <summary>One button of the weapon panel. It shows what a slot of the player's holds, and takes that in hand.</summary>
public sealed class UIWeaponHelper : Component
{
    public required int RelatedSlotIndex;
    public required Image WeaponIcon;
    public Sprite? EmptySlotIcon;

    /// <summary>Shown while the slot has no weapon.</summary>
    public SceneObject? WaterMark;

    /// <summary>Another character may have fewer slots than the panel has buttons.</summary>
    public WeaponSlot? RelatedSlot => PlayerManager.Instance.WeaponController.WeaponSet.Slots.ElementAtOrDefault(RelatedSlotIndex);

    public void OnClick()
    {
        PlayerManager.Instance.WeaponController.ChooseSlot(RelatedSlotIndex);
        WeaponManager.Instance.CloseWeaponPanel();
    }

    public void UpdateImage()
    {
        var weapon = RelatedSlot?.WeaponPrefab?.Prototype;
        Require<Button>().Interactable = weapon is not null;
        WeaponIcon.Sprite = weapon?.image ?? EmptySlotIcon;
        WaterMark?.SetActive(weapon is null);
    }

    protected override void OnActivate() => UpdateImage();
}
