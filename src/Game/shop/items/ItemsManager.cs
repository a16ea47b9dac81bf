namespace Game.Items;

/// <summary>The catalogue: every item beneath it, by ID.</summary>
public sealed class ItemsManager : Manager<ItemsManager>
{
    bool inited;

    public Dictionary<int, GameItem> Items { get; } = [];

    public void Init()
    {
        if (!inited)
            AssembleGameitems();
        inited = true;
    }

    public Dictionary<int, GameItem> AssembleGameitems()
    {
        Items.Clear();
        foreach (var item in Object.GetAllInChildren<GameItem>())
        {
            AddItem(item);
            item.Init();
        }
        return Items;
    }

    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
            GenerateID(item);
        return Items.TryAdd(item.ID, item);
    }

    /// <summary>For an item whose own ID is taken. The new one is good for this run only.</summary>
    public int GenerateID(GameItem item) => item.ID = Math.Min(Items.Keys.DefaultIfEmpty().Min(), 0) - 1;

    public GameItem? GetItem(int id) => id == 0 ? null : Items.GetValueOrDefault(id);
}
