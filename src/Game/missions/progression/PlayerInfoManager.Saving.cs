namespace Game;

public sealed partial class PlayerInfoManager
{
    public const string SavedInfoSubstring = "PlayerInfo";

    static readonly Dictionary<PlayerInfoType, string> SavedKeys =
        Enum.GetValues<PlayerInfoType>().ToDictionary(type => type, type => type + SavedInfoSubstring);

    static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems, PlayerInfoType.TotalReceivedMoney, PlayerInfoType.TotalSpentMoney, PlayerInfoType.TotalTimeInGame,
    ];

    /// <summary>For a new game. The lifetime totals stay, and every gem ever received is given back.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in SavedKeys.Keys.Except(NotClearedInfo))
            BaseProfile.ClearValue(SavedKeys[type]);

        int everReceived = BaseProfile.ResolveValue(SavedKeys[PlayerInfoType.AllReceivedGems], 0);
        BaseProfile.StoreValue(everReceived, SavedKeys[PlayerInfoType.Gems]);
        Current?.InitInfoDictionary();
    }

    /// <summary>Stores every value, however little it has moved, and has the profile saved now or in the background.</summary>
    public void SaveAllInfoValues(bool imidiatly)
    {
        if (Current != this)
            return;

        foreach (var (type, item) in infoItems)
            BaseProfile.StoreValue(item.Value, SavedKeys[type]);

        if (imidiatly)
            BaseProfile.MainThreadSerialize();
        else
            BaseProfile.ParallelThreadSerialize();
    }

    void InitInfoDictionary()
    {
        foreach (var (type, key) in SavedKeys)
        {
            var item = infoItems[type] = NewItem(type);
            item.Change((long)BaseProfile.ResolveValue(key, item.Value) - item.Value);
        }
    }
}
