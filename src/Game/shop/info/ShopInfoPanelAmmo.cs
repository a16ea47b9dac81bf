/*
 * Extends the common item facts with the round type, translated through ShopItemInfo, and the
 * bought amount, which ShopManager counts.
 */
using Game.Items;
using Game.UI;

namespace Game.Shop;

/// <summary>Rounds: their kind, and how many the player has.</summary>
public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    public required Label AmmoTypeText, CurrAmmoAmountText;

    public ShopInfoPanelAmmo() => Type = ItemsTypes.PatronContainer;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        // The base call has already filled the shared labels, so an item of another class leaves
        // these two labels as they were.
        if (As<GameItemAmmo>(incItem, "Пытался показать инфо о патронах для неизвестного типа предмета.") is not { } ammo)
            return;

        Log.Info($"子弹类型：{ammo.ShopVariables.Name}");
        string ammoType = ammo.AmmoType.ToString();
        AmmoTypeText.Text = LocalizationManager.Pick($"子弹类型: {setAmmoType(ammoType)}", $"AmmoType: {ammoType}");
        // Counted under the item's own gemPrice flag, so the amount follows the currency in which
        // it is sold.
        int amount = ShopManager.Instance.GetBoughtItemsAmount(ammo.ID, ammo.ShopVariables.gemPrice);
        CurrAmmoAmountText.Text = $"{LocalizationManager.Pick("当前数量: ", "Current amount: ")}{amount}";
    }

    public static string setAmmoType(string? name) => ShopItemInfo.setAmmoType(name);
}
