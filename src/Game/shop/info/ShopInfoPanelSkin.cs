/*
 * Fills the common facts first, then rebuilds the stat lines under the holder, one StatView per
 * attribute, with setInfoStat supplying the Chinese names.
 */
using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>A garment: a line for each stat that it adds to.</summary>
public sealed class ShopInfoPanelSkin : ShopInfoPanel
{
    /// <summary>Builds one stat line under the holder.</summary>
    public required Func<SceneObject, StatView> m_StatViewPrefab;
    public required SceneObject m_StatViewHolder;
    public required StatIconList m_StatDefenitions;

    public ShopInfoPanelSkin() => Type = ItemsTypes.Clothes;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (As<GameItemSkin>(incItem, "Пытался показать инфо о скине для неизвестного типа предмета.") is not { } skin)
            return;

        // Without this, lines of the garment shown before would stay above the new ones.
        StatView.Clear(m_StatViewHolder);
        foreach (var stat in skin.StatAttributes)
        {
            m_StatViewPrefab(m_StatViewHolder).Present(stat, m_StatDefenitions, "商品功能：", setInfoStat);
        }
    }

    public static string setInfoStat(string? name)
    {
        // Present calls this before Pick chooses a language, so the name is logged in English play
        // too.
        Log.Info(name ?? "");
        return ShopItemInfo.setInfoStat(name);
    }
}
