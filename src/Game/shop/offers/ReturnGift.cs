using Game.GlobalComponent;

namespace Game;

/// <summary>A gift of money once a day, offered in a reward popup as the player comes back to the main menu from play.</summary>
public static class ReturnGift
{
    /// <summary>Money for the plain reward; the double reward pays twice as much.</summary>
    public const int Money = 500;
    const string DayKey = "ReturnGiftDay";

    /// <summary>Play has been entered since the launch.</summary>
    public static bool HasPlayed { get; set; }

    /// <summary>Not over the level select, where a level's end comes back to.</summary>
    /// <param name="popup">The name of the popup that offers it.</param>
    public static void Offer(string popup)
    {
        if (!HasPlayed || TApplication.MenuState == Constants.MenuState.Levels || !TimeManager.AnotherDay(BaseProfile.ResolveValue(DayKey, 0L)))
            return;

        BaseProfile.StoreValue(Time.WallClock.Date.ToFileTime(), DayKey);
        RewardController.Instance.ChangeThePanelState(HostScreens.MainMenu, popup);
    }

    /// <param name="times">1 for the reward, 2 for the double reward.</param>
    public static void Grant(int times) => PlayerInfoManager.Money += Money * times;
}
