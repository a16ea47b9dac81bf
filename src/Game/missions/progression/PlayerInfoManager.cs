/*
 * Keeps each of the player's numbers in an InfoItem. Writes go through Change, which clamps the
 * value, stores it once it has moved far enough and then calls the listeners. The static
 * properties are shortcuts to the living instance and need OnCreate to have loaded the items.
 * Listeners last only as long as the Menu or Game scene, while the values outlive it. The totals
 * of received gems and money are fed by such listeners, added anew at each load of those scenes.
 */
using Game.Character;
using Game.UI;

namespace Game;

/// <summary>The player's money, gems, experience, levels and lifetime totals. Create it after the profile; it outlives its scene.</summary>
public sealed partial class PlayerInfoManager : Manager<PlayerInfoManager>
{
    public delegate void OnInfoValueChanged(int newValue);

    public const int UniversalMaxValue = 1_000_000;
    public const int MoneyMaxValue = 2_147_000_000;
    public const int VipLvLmaxValue = 10;
    public const int LevelMaxValue = 66;

    /// <summary>The percentage that each VIP level adds to a gain.</summary>
    public const int MoneyVipMultipler = 10, ExpVipMultipler = 20;

    readonly Dictionary<PlayerInfoType, InfoItem> infoItems = [];
    readonly Dictionary<PlayerInfoType, List<OnInfoValueChanged>> infoEvents =
        Enum.GetValues<PlayerInfoType>().ToDictionary(type => type, _ => new List<OnInfoValueChanged>());

    public static int Money { get => Read(PlayerInfoType.Money); set => Write(PlayerInfoType.Money, value); }
    public static int Gems { get => Read(PlayerInfoType.Gems); set => Write(PlayerInfoType.Gems, value); }

    /// <summary>Gathered within the present level.</summary>
    public static int Experience { get => Read(PlayerInfoType.Experience); set => Write(PlayerInfoType.Experience, value); }

    public static int Level { get => Read(PlayerInfoType.LvL); set => Write(PlayerInfoType.LvL, value); }
    public static int VipLevel { get => Read(PlayerInfoType.VipLvL); set => Write(PlayerInfoType.VipLvL, value); }
    public static int UpgradePoints { get => Read(PlayerInfoType.UpgradePoints); set => Write(PlayerInfoType.UpgradePoints, value); }
    public static int TotalTimeInGame { get => Read(PlayerInfoType.TotalTimeInGame); set => Write(PlayerInfoType.TotalTimeInGame, value); }
    public static int AllRecievedGems => Read(PlayerInfoType.AllReceivedGems);
    public static int TotalReceivedMoney => Read(PlayerInfoType.TotalReceivedMoney);
    public static int TotalSpentMoney => Read(PlayerInfoType.TotalSpentMoney);

    public int GetInfoValue(PlayerInfoType infoType) => infoItems[infoType].Value;

    public int GetMaxValue(PlayerInfoType infoType) => infoItems[infoType].MaxValue;

    public bool IsReachedMaximumValue(PlayerInfoType infoType) => GetInfoValue(infoType) == GetMaxValue(infoType);

    /// <summary>
    /// 100 money at VIP level 3 gives 100 + 100 * 10 * 3 / 100 = 130. A negative amount grows the
    /// same way, and fractions are cut off.
    /// </summary>
    public int GetAmountWithVipBonus(PlayerInfoType infoType, int amount) =>
        infoItems[infoType].WithVipBonus(amount, GetInfoValue(PlayerInfoType.VipLvL));

    /// <summary>
    /// A write becomes a difference, so with the gain listeners in place, setting Money from 200 to
    /// 500 counts as 300 received. The cast to long keeps the subtraction from overflowing.
    /// </summary>
    public void SetInfoValue(PlayerInfoType infoType, int value) => Change(infoType, (long)value - GetInfoValue(infoType));

    public void ChangeInfoValue(PlayerInfoType infoType, int amount, bool useVipMultipler = false) =>
        Change(infoType, useVipMultipler ? GetAmountWithVipBonus(infoType, amount) : amount);

    /// <summary>
    /// Falls in Money are not counted by themselves, as CountGains ignores negative changes;
    /// whoever charges the player reports the sum here.
    /// </summary>
    public void AddSpendMoney(int money) => Change(PlayerInfoType.TotalSpentMoney, money);

    /// <summary>The listener hears every write, even one that changes nothing, until the menu or the game is left.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType infoType, OnInfoValueChanged listener) => infoEvents[infoType].Add(listener);

    protected override void OnCreate()
    {
        if (Current != this)
        {
            Object.Destroy();
            return;
        }
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        InitInfoDictionary();
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveAllInfoValues(imidiatly: false);
    }

    protected override void OnQuit()
    {
        // Comes before the save, so that any number it changes is still stored. The save runs on
        // the main thread, as a background one could be cut off when the process ends.
        PlayerManager.Current?.DefaultWeaponController.Deinitialization();
        SaveAllInfoValues(imidiatly: true);
    }

    static int Read(PlayerInfoType type) => Instance.GetInfoValue(type);

    static void Write(PlayerInfoType type, int value) => Instance.SetInfoValue(type, value);

    /// <summary>
    /// The first number is the value of a player with no save. With changeToSave at 1000, money
    /// that goes from 0 to 999 waits for a full save, while 1000 is stored at once.
    /// </summary>
    static InfoItem NewItem(PlayerInfoType type) => type switch
    {
        PlayerInfoType.Money => new(0, 0, MoneyMaxValue, MoneyVipMultipler, changeToSave: 1000),
        PlayerInfoType.Experience => new(0, 0, UniversalMaxValue, ExpVipMultipler, changeToSave: 1000),
        PlayerInfoType.LvL => new(1, 1, LevelMaxValue, vipMultipler: 1, changeToSave: 1),
        PlayerInfoType.VipLvL => new(0, 0, VipLvLmaxValue, vipMultipler: 1, changeToSave: 1),
        PlayerInfoType.TotalSpentMoney => new(0, -UniversalMaxValue, UniversalMaxValue, vipMultipler: 0, changeToSave: 1000),
        _ => new(0, 0, UniversalMaxValue, vipMultipler: 1, changeToSave: 1),
    };

    static bool IsMenuOrGame(string scene) => scene is nameof(Constants.Scenes.Menu) or nameof(Constants.Scenes.Game);

    void Change(PlayerInfoType type, long amount)
    {
        var item = infoItems[type];
        item.Change(amount);
        item.StoreIfMovedFarEnough(SavedKeys[type]);

        var listeners = infoEvents[type];
        // Goes by index, since a listener may add another or clear the list, which would make
        // foreach throw. The value is read again for each call, so later listeners hear what an
        // earlier one changed.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i]?.Invoke(item.Value);
    }

    void OnSceneLoaded(string scene)
    {
        if (!IsMenuOrGame(scene))
            return;

        CountGains(PlayerInfoType.Gems, PlayerInfoType.AllReceivedGems, leastChange: 1);
        CountGains(PlayerInfoType.Money, PlayerInfoType.TotalReceivedMoney, leastChange: 0);

        // The periodic save runs on game time, which stands still in the pause.
        UIGame.Current?.OnPausePanelOpen += () => SaveAllInfoValues(imidiatly: false);
    }

    void OnSceneUnloaded(string scene)
    {
        if (!IsMenuOrGame(scene))
            return;

        // Listeners from the old scene must not be called any more. This drops the gain counters
        // too; otherwise the next load would add a second pair and count every gain twice.
        foreach (var listeners in infoEvents.Values)
            listeners.Clear();
        SaveAllInfoValues(imidiatly: false);
    }

    /// <summary>
    /// Looks the item up at each call, because ClearPlayerInfo replaces the items. The total is
    /// given the amount asked for, even where the maximum cut the gain off.
    /// </summary>
    void CountGains(PlayerInfoType type, PlayerInfoType total, int leastChange) => AddOnValueChangedEvent(type, _ =>
    {
        if (infoItems[type].LastValueChange >= leastChange)
            Change(total, infoItems[type].LastValueChange);
    });
}
