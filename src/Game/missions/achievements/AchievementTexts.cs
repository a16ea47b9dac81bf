using Game.UI;

namespace Game.Achievements;

/// <summary>The achievements' texts in the player's language. Chinese is looked up by the English name, and is empty for an unknown one.</summary>
public static class AchievementTexts
{
    static readonly Dictionary<string, (string Name, string Description)> Chinese = new()
    {
        ["Kill Machine"] = ("破坏者", "击败50名敌人"),
        ["Pelzo Style"] = ("Pelzo风格", "失败20次"),
        ["Suicide"] = ("自我毁灭者", "因溺水、碰撞、爆炸、车祸而失败"),
        ["Where is my car, Dude?"] = ("汽车爱好者", "盗取吉普车、出租车和面包车"),
        ["GodLike"] = ("超神", "达到20级"),
        ["buyer always right"] = ("购物狂", "购买10件物品"),
        ["Submarine"] = ("潜水艇", "移动一辆坦克"),
        ["TaxiDriver"] = ("的士司机", "开出租车10分钟"),
        ["Russian Art"] = ("俄罗斯艺术", "找到所有的Volmira蛋"),
        ["Zorvel"] = ("Zorvel", "获得整套Zorvel"),
        ["Lasso"] = ("套索", "获得所有Kestrune"),
    };

    public static string ShownName(string name) => LocalizationManager.Pick(Chinese.GetValueOrDefault(name).Name ?? "", name);

    public static string ShownDescription(string name, string english) =>
        LocalizationManager.Pick(Chinese.GetValueOrDefault(name).Description ?? "", english);
}
