namespace Game.Achievements;

/// <summary>An achievement for doing each thing of a list once. What is left of the list is saved beside the record.</summary>
public abstract class ChecklistAchievement<T>(string listKeySuffix) : Achievement where T : struct, Enum
{
    protected abstract List<T> Remaining { get; }

    protected override int Target => Remaining.Count;

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray([.. Remaining], achievementName + listKeySuffix);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (BaseProfile.ResolveArray<T>(achievementName + listKeySuffix) is { } saved)
        {
            Remaining.Clear();
            Remaining.AddRange(saved);
        }
    }

    /// <summary>False if it was not on the list, or no longer.</summary>
    protected bool TickOff(T done)
    {
        if (!Remaining.Remove(done))
            return false;

        CountTo(achiveParams.achiveTarget - Remaining.Count);
        return true;
    }
}
