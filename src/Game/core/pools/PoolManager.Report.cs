namespace Game.GlobalComponent;

public sealed partial class PoolManager
{
    const float ReportSeconds = 10;

    /// <summary>Reports what has been taken and when, to find whoever never returns it.</summary>
    public bool IsDebug;

    /// <summary>The objects in use at the last report.</summary>
    public SceneObject[] DebugArray { get; private set; } = [];

    void ReportItemsInUse()
    {
        if (!IsDebug)
            return;

        DebugArray = [.. activeItems];
        if (GameManager.ShowDebugs)
            Log.Info(string.Concat(activeItems.Select(item => $"{itemsInUse[item].TakenAt} {item.Name}\n")));
    }
}
