using Game.Items;
using Game.UI;

namespace Game.Shop;

/// <summary>
/// The facts of the chosen item beside the shop's lists: its name, what it does, and the level and VIP level that it asks for.
/// Each kind of item has a panel of its own that adds what matters for that kind.
/// </summary>
public class ShopInfoPanel : Component
{
    /// <summary>The kind that it serves; <see cref="ItemsTypes.None"/> for the panel of every other kind.</summary>
    public ItemsTypes Type = ItemsTypes.None;
    public required Label ItemName, LvlRequirement, VipRequirement, Description;

    public virtual void ShowInfo(GameItem incItem)
    {
        var terms = incItem.ShopVariables;
        ItemName.Text = LocalizationManager.Pick(setItemName(terms.Name), terms.Name ?? "");
        Description.Text = LocalizationManager.Pick(setDescription(terms.Name), terms.Description ?? "");
        Log.Info($"名称：{terms.Name}");
        Log.Info($"介绍：{terms.Description}");
        ShowRequirement(LvlRequirement, terms.playerLvl, PlayerInfoManager.Level);
        ShowRequirement(VipRequirement, terms.VipLvl, PlayerInfoManager.VipLevel);
    }

    public static string setItemName(string? name) => ShopItemInfo.setItemName(name);

    /// <summary>By the item's name, not by its English description.</summary>
    public static string setDescription(string? name) => ShopItemInfo.setDescription(name);

    /// <summary>The item as the panel's own kind, or none after a warning.</summary>
    protected static T? As<T>(GameItem item, string warning) where T : GameItem
    {
        if (item is T typed)
            return typed;

        Log.Warning(warning);
        return null;
    }

    /// <summary>A bar from 0 to the given most.</summary>
    protected static void Slide(ProgressBar? bar, float value, float most) => bar?.Value = most > 0 ? value / most : 0;

    static void ShowRequirement(Label text, int needed, int reached)
    {
        var manager = ShopInfoPanelManager.Current;
        text.Text = $"{needed}";
        text.Colour = reached < needed
            ? manager?.ReqNotSatisfiedColor ?? ShopInfoPanelManager.NotSatisfied
            : manager?.ReqSatisfiedColor ?? ShopInfoPanelManager.Satisfied;
    }
}
