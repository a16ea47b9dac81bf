using Game.Items;
using Game.UI;

namespace Game.Shop;

/// <summary>The shop's Chinese, looked up by the English. Something that has no translation reads as empty.</summary>
public static class ShopItemInfo
{
    /// <summary>In the player's language.</summary>
    public static string NameOf(GameItem item) =>
        LocalizationManager.Pick(setItemName(item.ShopVariables.Name), item.ShopVariables.Name ?? "");

    public static string DescriptionOf(GameItem item) =>
        LocalizationManager.Pick(setDescription(item.ShopVariables.Name), item.ShopVariables.Description ?? "");

    public static string setItemName(string? name) => Find("ItemNames", name);

    /// <summary>By the item's name, not by its English description.</summary>
    public static string setDescription(string? name) => Find("ItemDescriptions", name);

    public static string setAmmoType(string? name) => Find("AmmoTypes", name);

    public static string setDamageType(string? name) => Find("DamageTypes", name);

    /// <summary>A stat that clothes add to, by its shown name.</summary>
    public static string setInfoStat(string? name) => Find("SkinStats", name);

    /// <summary>A stat in which vehicles are rated, by its shown name.</summary>
    public static string setName(string? name) => Find("VehicleStats", name);

    static string Find(string table, string? key) =>
        LocalizationManager.ReadTable(TextResources.Load($"Shop/zh/{table}")).GetValueOrDefault(key ?? "", "");
}
