namespace Game.Items;

/// <summary>Lists the shop's catalogue in the log, or empties it.</summary>
public sealed class TestItemSystem : Component
{
    public void ShowAllItems()
    {
        var items = ItemsManager.Instance.Items;
        Log.Info($"{items.Count}");
        foreach (var (id, item) in items)
            Log.Info($"name {item.Object.Name} ID {id}");
    }

    public void ClearAllItems()
    {
        var items = ItemsManager.Instance.Items;
        items.Clear();
        Log.Info($"{items.Count}");
    }
}
