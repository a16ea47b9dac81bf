using Game;
using Game.DailyBonuses;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Unless set, the save says that today's bonus has been claimed, so that it neither covers the game nor adds to the money.</summary>
    public bool IsOfferedDailyBonus { get; set; }

    void ArrangeDailyBonus(string loadedScene)
    {
        if (!IsOfferedDailyBonus && loadedScene == nameof(Constants.Scenes.Menu))
            BaseProfile.StoreValue(Time.WallClock.Date.ToFileTime(), DailyBonusesManager.bonusReceivingTimeKey);
    }
}
