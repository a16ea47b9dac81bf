using Game.Items;
using Game.UI;
using Game.Weapons;

namespace Game.Shop;

/// <summary>A weapon against the best of its kind, what it pierces and deals, and what it fires.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    public ProgressBar? DamageSlider, AttackSpeedSlider;
    public required Label DefenceIgnorenceText, DamageTypeText, AmmoTypeText;

    /// <summary>The row of the rounds, shown for a weapon that fires any.</summary>
    public required SceneObject AmmoTypeContainer;

    /// <summary>The picture of the rounds on sale, which leads to them.</summary>
    public Image? AmmoTypeImage;

    GameItem? ammoCategory, ammoShopItem;

    public ShopInfoPanelWeapons() => Type = ItemsTypes.Weapon;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (As<GameItemWeapon>(incItem, "Пытался показать инфо оружия для неизвестного типа предмета.") is not { Weapon.Prototype: var weapon })
            return;

        Slide(DamageSlider, MathF.Min(weapon.Damage, GameItemWeapon.maxDamage), GameItemWeapon.maxDamage);
        Slide(AttackSpeedSlider, 1 / weapon.AttackDelay, 1 / GameItemWeapon.minAttackDelay);
        DefenceIgnorenceText.Text = $"{LocalizationManager.Pick("破防: ", "Defence Ignorence: ")}{weapon.DefenceIgnorence * 100:0.##}%";
        string damageType = weapon.WeaponDamageType.ToString();
        DamageTypeText.Text = LocalizationManager.Pick($"武器类型: {setDamageType(damageType)}", $"DamageType: {damageType}");
        Log.Info($"武器类型：{damageType}");

        bool firesRounds = weapon.AmmoType != AmmoTypes.None;
        AmmoTypeContainer.SetActive(firesRounds);
        (ammoCategory, ammoShopItem) = (null, null);
        if (!firesRounds)
            return;

        string ammoType = weapon.AmmoType.ToString();
        AmmoTypeText.Text = LocalizationManager.Pick(setAmmoType(ammoType), ammoType);
        Log.Info($"子弹名称：{ammoType}");
        ammoShopItem = ShopManager.GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [weapon.AmmoType]);
        ammoCategory = ammoShopItem is null ? null : ShopManager.Instance.Screen?.CategoryOf(ammoShopItem);
        AmmoTypeImage?.Sprite = ammoShopItem?.ShopVariables.ItemIcon;
    }

    /// <summary>The button of the rounds: their category, with them chosen.</summary>
    public void JumpToAmmoBuying()
    {
        if (ammoCategory is not null && ammoShopItem is not null)
            ShopManager.Instance.JumpToItem(ammoShopItem);
    }

    public static string setAmmoType(string? name) => ShopItemInfo.setAmmoType(name);

    public static string setDamageType(string? name) => ShopItemInfo.setDamageType(name);
}
