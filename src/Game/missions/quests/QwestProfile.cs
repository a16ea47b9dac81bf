namespace Game.GlobalComponent.Qwest;

/// <summary>What the save knows of quests: which are done for good, and whether the target mark is wanted.</summary>
public static class QwestProfile
{
    /// <summary>A copy: store it back after a change.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => new(BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>()));
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
