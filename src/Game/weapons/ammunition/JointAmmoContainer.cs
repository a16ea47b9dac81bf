using Game.Character;
using Game.Items;
using Game.Shop;

namespace Game.Weapons;

/// <summary>The spare rounds of one kind. They are saved as the number owned of the shop's item for that kind.</summary>
public class JointAmmoContainer : Component
{
    public required GameItemAmmo GameItemAmmo;

    int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;

    public void UpdateAmmo()
    {
        ammoCount = ShopManager.Instance.GetBoughtItemsAmount(GameItemAmmo.ID, inGems: false);
        PlayerManager.Current?.WeaponController.UpdateAmmoText();
    }

    public void SaveAmmo() => ShopManager.Instance.SetBoughtItemValue(GameItemAmmo.ID, AmmoCount);
}
