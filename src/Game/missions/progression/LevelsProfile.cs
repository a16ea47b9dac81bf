namespace Game;

/// <summary>The saved records of the levels. One that was never saved is locked and has no stars.</summary>
public static class LevelsProfile
{
    const string LevelInfo_isAvaiable = "LevelInfo.isAvaiable";
    const string LevelInfo_StarsCount = "LevelInfo.StarsCount";

    public static LevelInfo GetLevelInfo(int level) =>
        new(BaseProfile.ResolveValue(KeyOf(level, LevelInfo_isAvaiable), false), BaseProfile.ResolveValue(KeyOf(level, LevelInfo_StarsCount), 0));

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, KeyOf(level, LevelInfo_isAvaiable));
        BaseProfile.StoreValue(info.StarsCount, KeyOf(level, LevelInfo_StarsCount));
    }

    static string KeyOf(int level, string field) => $"LevelInfo_{level}_{field}";
}
