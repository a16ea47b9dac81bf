using Game.UI;

namespace Game.Character;

/// <summary>Lets the player spend upgrade points on stats, one at a time.</summary>
public sealed class UpgradeManager : Manager<UpgradeManager>
{
    public const int MaxUpgradeCount = 5, PointsForAVideo = 5;

    public UpgradePanel[] Panels = [];

    /// <summary>The player level that each point of a stat takes, rising. Empty for no such rule.</summary>
    public int[] LevelPerStatLevel = [];

    public static bool IsMaxUpgrade(UpgradeElement element) => element.SpentPoints >= MaxUpgradeCount;

    public static void GetSpReward() => Constant.instance.openVideo(static () =>
    {
        Log.Info("技能点+5");
        PlayerInfoManager.UpgradePoints += PointsForAVideo;
        Constant.instance.showTip(LocalizationManager.GetInstance.language == LocalizationManager.chinese
            ? "获得额外技能点"
            : "Gain additional skill points");
    });

    /// <summary>0 if the stat's next point takes no level, or if it has no next point.</summary>
    public int LevelNeededFor(UpgradeElement element) => LevelPerStatLevel.ElementAtOrDefault(element.SpentPoints);

    public bool EnoughLevelForStatUping(UpgradeElement element) => PlayerInfoManager.Level >= LevelNeededFor(element);

    public void Upgrade(UpgradeElement element)
    {
        if (PlayerInfoManager.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            Constant.instance.showTip(
                LocalizationManager.Pick("加点失败：技能点数不足或者等级不足。", "Not enught upgrade points or not Enough Level For Stat Uping"));
            return;
        }
        if (IsMaxUpgrade(element))
        {
            Constant.instance.showTip(LocalizationManager.Pick("已经达到满级。", "max lvl for this stat"));
            return;
        }

        PlayerInfoManager.UpgradePoints--;
        StatsManager.SaveStat(element.stat, element.SpentPoints + 1);
        PlayerManager.Instance.Player.UpdateStats(resetCurrent: true);
    }

    public void SwitchBackground(PanelsList panel)
    {
        foreach (var tab in Panels)
        {
            tab.OnState.SetActive(tab.type == panel);
            tab.OffState.SetActive(tab.type != panel);
        }
    }
}
