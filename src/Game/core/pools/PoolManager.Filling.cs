namespace Game.GlobalComponent;

// Copies are made one at a time: at once when a pool is found empty, and otherwise spread out in the background.
public sealed partial class PoolManager
{
    const float FillSeconds = 0.6f;
    const int CopiesPerRequest = 3;

    sealed class PoolFillRequest(PoolConfig config)
    {
        public PoolConfig Config { get; } = config;
        public int ToFillCount { get; set; } = CopiesPerRequest;
    }

    readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    readonly Queue<PoolFillRequest> fillRequests = [];

    /// <summary>Copies made by all pools so far.</summary>
    public int TotalItemsCount { get; private set; }

    public PoolConfig? GetConfig(Template template) => GetConfig(template.Name);

    public PoolConfig? GetConfig(string poolName) => poolConfigsByName.GetValueOrDefault(poolName);

    /// <summary>Creates the template's pool ahead of its first use. Does nothing if a pool has that name already.</summary>
    public void InitPoolingPrefab(Template template, int initialCount = PoolConfig.DefaultInitialCount)
    {
        if (poolConfigsByName.ContainsKey(template.Name))
            return;
        if (template.Name.Contains(Template.CopySuffix))
            throw new ArgumentException("Prefab based objects are only allowed");

        var pool = new PoolConfig(template, initialCount, Object.AddChild($"{template.Name}_Pool"));
        poolConfigsByName[template.Name] = pool;
        for (int i = 0; i < initialCount; i++)
            AddCopy(pool);
    }

    SceneObject? TakeVacant(PoolConfig pool)
    {
        var vacant = pool.VacantObjects;
        vacant.RemoveAll(static item => !item.Exists());
        if (vacant.Count == 0 && !TryGrow(pool))
            return null;

        var item = vacant[^1];
        vacant.RemoveAt(vacant.Count - 1);

        if (vacant.Count == 0)
            fillRequests.Enqueue(new PoolFillRequest(pool));
        return item;
    }

    void ServeFirstFillRequest()
    {
        if (fillRequests.TryPeek(out var request) && TryGrow(request.Config) && --request.ToFillCount == 0)
            fillRequests.Dequeue();
    }

    bool TryGrow(PoolConfig pool)
    {
        if (pool.ItemsInUse >= pool.MaximumCount)
            Log.Warning($"PoolManager: pool, named {pool.Prefab.Name} exceed maximum object count {pool.MaximumCount}");
        if (pool.IsFull)
            return false;

        AddCopy(pool);
        return true;
    }

    void AddCopy(PoolConfig pool)
    {
        // Spawned active, so that its creation hooks are paid for now and not when it is needed.
        var copy = pool.Prefab.Spawn(pool.Wrapper.Transform);
        copy.SetActive(false);
        Shelve(copy, pool);
        TotalItemsCount++;
    }

    static void Shelve(SceneObject item, PoolConfig pool)
    {
        pool.VacantObjects.Add(item);
        Reparent(item, pool.Wrapper.Transform);
        item.Transform.Position = Vector3.Zero;
    }

    // A widget's size must not take on the scale of the canvas that it was last shown on.
    static void Reparent(SceneObject item, Transform? parent) => item.Transform.SetParent(parent, keepWorldPose: item.Get<Element>() is null);
}
