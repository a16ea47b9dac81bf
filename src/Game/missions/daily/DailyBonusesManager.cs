/*
 * Reads the saved place in the cycle and the day of the last claim on creation, then on the first
 * frame either logs that nothing is due or opens the panel with one button for each bonus.
 * Building the buttons selects today's, which fills the reward lines, and later clicks come in
 * through SelectBonusUIButton. Selecting changes what is shown, while ProceedCurrentBonus pays by
 * the saved place and stores the next one.
 */
using Game.GlobalComponent;
using Game.Shop;
using Game.UI;

namespace Game.DailyBonuses;

/// <summary>Offers the next bonus of a cycle once on each calendar day. Missed days do not break the cycle.</summary>
public sealed class DailyBonusesManager : Manager<DailyBonusesManager>
{
    public const string currentBonusIndexKey = "BonusIndex", bonusReceivingTimeKey = "BonusReceiving";

    const string StartLogLine = "开始游戏";

    static readonly Vector3 SelectedScale = new(1.3f, 1.3f, 1);

    public required DailyBonus[] Bonuses;
    public required SceneObject Panel;

    /// <summary>The parents of the days' buttons, and of the lines of the selected one.</summary>
    public required Transform BonusListRect, ContentContainer;
    public required Template<DailyBonusUIButton> EmptyBonus;
    public required Template<BonusInfoPrimitive> RewardLine;
    public required Sprite GemIcon, MoneyIcon;

    int todayBonusIndex;

    /// <summary>The midnight before the last claim, as a file time.</summary>
    long bonusReceivingTime;
    DailyBonusUIButton? currentSelected;

    public bool SomeBonusAvailable => TimeManager.AnotherDay(bonusReceivingTime);

    public DailyBonus GetTodayBonus() => Bonuses[todayBonusIndex];

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        currentSelected?.Transform.LocalScale = Vector3.One;
        currentSelected = button;
        button.Transform.LocalScale = SelectedScale;

        var bonus = Bonuses[button.BonusID];
        // The lines are pooled, so those of the last selection go back before new ones are taken,
        // or they would pile up.
        PoolManager.Instance.ReturnChildrenOf(ContentContainer);
        if (bonus.Gems != 0)
            AddLine(GemIcon, LocalizationManager.Pick("宝石: ", "Gems: ") + bonus.Gems);
        if (bonus.Money != 0)
            AddLine(MoneyIcon, LocalizationManager.Pick("金币: ", "Money: ") + bonus.Money);
        // An item without shop data gets no line here, though ProceedCurrentBonus still gives it.
        if (bonus.Item?.ShopVariables is { } item)
            AddLine(item.ItemIcon, item.Name ?? "");
    }

    /// <summary>Pays today's bonus, whichever day is selected.</summary>
    public void ProceedCurrentBonus()
    {
        var bonus = GetTodayBonus();
        PlayerInfoManager.Money += bonus.Money;
        PlayerInfoManager.Gems += bonus.Gems;
        if (bonus.Item is not null)
            ShopManager.Instance.Give(bonus.Item);

        bonusReceivingTime = Time.WallClock.Date.ToFileTime();
        // Only the saved index moves on; the field keeps today's until the manager is created
        // again. With 7 bonuses, index 6 stores (6 + 1) % 7 = 0, and the cycle starts over.
        BaseProfile.StoreValue((todayBonusIndex + 1) % Bonuses.Length, currentBonusIndexKey);
        BaseProfile.StoreValue(bonusReceivingTime, bonusReceivingTimeKey);
        Panel.SetActive(false);
        Log.Info(StartLogLine);
    }

    protected override void OnCreate()
    {
        // The save may come from a longer cycle.
        todayBonusIndex = Maths.Clamp(BaseProfile.ResolveValue(currentBonusIndexKey, 0), 0, Bonuses.Length - 1);
        bonusReceivingTime = BaseProfile.ResolveValue(bonusReceivingTimeKey, 0L);
    }

    protected override void OnFirstFrame()
    {
        Log.Info(SomeBonusAvailable ? "每日奖励" : StartLogLine);
        if (!SomeBonusAvailable)
            return;

        Panel.SetActive(true);
        foreach (var (index, bonus) in Bonuses.Index())
        {
            // With today's index at 2, days 0 and 1 get the received icon and the rest the normal
            // one.
            var button = EmptyBonus.Spawn(BonusListRect);
            (button.BonusID, button.Image.Sprite) = (index, index < todayBonusIndex ? bonus.ReceivedIcon : bonus.Icon);
            if (index == todayBonusIndex)
                SelectBonusUIButton(button);
        }
    }

    void AddLine(Sprite? icon, string text)
    {
        var line = PoolManager.Instance.GetFromPoolInto(RewardLine, ContentContainer);
        (line.IconImage.Sprite, line.InfoText.Text) = (icon, text);
    }
}
