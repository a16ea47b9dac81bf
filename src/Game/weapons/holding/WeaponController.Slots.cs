using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Game.Weapons;

// The slots of the loadout: putting weapons into them, and taking one in hand.
public sealed partial class WeaponController
{
    /// <summary>What <see cref="EquipWeapon"/> answers when it has changed nothing.</summary>
    public const int Refused = -1;

    public WeaponSet WeaponSet = new();

    public int currentSlotIndex { get; private set; }

    public static WeaponSlotTypes GetTargetSlot(Weapon weapon) => weapon.Type switch
    {
        WeaponTypes.None => WeaponSlotTypes.None,
        WeaponTypes.Melee => WeaponSlotTypes.Melee,
        WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
        WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
        WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
        _ => WeaponSlotTypes.Universal,
    };

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.SlotIsEmpty(slotIndex);

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    /// <summary>Cheap when they are in hand already: swimming and the rope ask in every step.</summary>
    public void ActivateFists()
    {
        int fists = WeaponSet.FirstSlotOfType(WeaponSlotTypes.None);
        bool isPictured = WeaponImage is null || WeaponImage.Sprite == CurrentWeapon?.image;
        if (WeaponSet.Locked && !isPictured)
            InitWeapon();
        else if (fists != currentSlotIndex || !isPictured || CurrentWeapon is not { Type: WeaponTypes.None, Object.IsActiveSelf: true })
            ChooseSlot(fists);
    }

    public void ChooseSlot(int slotIndex)
    {
        if (OpenSlot(slotIndex) is not { } slot)
            return;

        currentSlotIndex = slotIndex;
        TakeInHand(slot.WeaponInstance);
    }

    /// <summary>Returns the ID of the item that was in the slot, 0 for none, or <see cref="Refused"/>.</summary>
    /// <param name="temporary">Lent for a task: the loadout is not saved, and a gun never runs dry.</param>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary = false)
    {
        if (OpenSlot(slotIndex) is not { } slot)
            return Refused;

        int replaced = Fill(slotIndex, weaponItem);
        (slot.WeaponInstance as RangedWeapon)?.IsFiniteAmmo = !temporary;
        if (!temporary)
            PlayerStoreProfile.SaveLoadout();
        if (CurrentWeapon is { Type: WeaponTypes.None })
            ChooseSlot(slotIndex);
        return replaced;
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (OpenSlot(slotIndex) is null)
            return;

        Fill(slotIndex, null);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Gives the slot a fresh copy of its weapon, which waits inactive in the hand.</summary>
    public void UpdateWeaponSlotPlaceholder(int slotIndex)
    {
        var slot = WeaponSet.Slots[slotIndex];
        PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        slot.WeaponInstance = slot.WeaponPrefab is { } prefab ? PoolManager.Instance.GetFromPool(prefab) : null;
        if (slot.WeaponInstance is not { } weapon)
            return;

        weapon.Object.SetActive(false);
        weapon.Transform.SetParent(slot.Placeholder, keepWorldPose: false);
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        weapon.Transform.LocalScale = Vector3.One;
    }

    WeaponSlot? OpenSlot(int slotIndex) => WeaponSet.Locked ? null : WeaponSet.Slots.ElementAtOrDefault(slotIndex);

    int Fill(int slotIndex, GameItemWeapon? item)
    {
        if (slotIndex == currentSlotIndex)
            ActivateFists();

        var saved = PlayerStoreProfile.CurrentLoadout.Weapons;
        string key = Loadout.KeyFromWeaponSlot(slotIndex);
        int replaced = saved.GetValueOrDefault(key);
        saved[key] = item?.ID ?? 0;

        WeaponSet.Slots[slotIndex].WeaponPrefab = item?.Weapon;
        UpdateWeaponSlotPlaceholder(slotIndex);
        return replaced;
    }
}
