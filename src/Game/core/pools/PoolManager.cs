using System.Diagnostics.CodeAnalysis;

namespace Game.GlobalComponent;

/// <summary>
/// Lends out the objects that come and go in play, with one pool for each template name. A taken object is active, has no
/// parent and belongs to its user until it is returned. The last one returned is the next one taken.
/// </summary>
public sealed partial class PoolManager : Manager<PoolManager>
{
    /// <summary>One use of a copy, from taking to returning.</summary>
    record struct Loan(PoolConfig Pool, float TakenAt, float DueAt = float.PositiveInfinity, bool IsEnding = false);

    readonly Dictionary<SceneObject, Loan> itemsInUse = [];
    readonly List<SceneObject> activeItems = [];
    readonly PoolEventProcessor eventProcessor = new();
    readonly SlowUpdateProc slowUpdateProc, autoFillUpdateProc;

    public PoolManager()
    {
        slowUpdateProc = new(ReportItemsInUse, ReportSeconds);
        autoFillUpdateProc = new(ServeFirstFillRequest, FillSeconds);
    }

    public int ItemInUseCount => activeItems.Count;

    public SceneObject GetFromPool(Template template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPool(Template template, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(template);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(Template template) where T : class => GetFromPool(template).Require<T>();

    public T GetFromPool<T>(Template<T> template) where T : class => GetFromPool((Template)template).Require<T>();

    public T GetFromPool<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPool((Template)template, position, rotation).Require<T>();

    public T GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPoolNotInitable(poolName, position, rotation).Require<T>();

    /// <summary>Takes from a pool that already exists. The copy is initialised like any other.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (GetConfig(poolName) is not { } pool || TakeVacant(pool) is not { } item)
            throw new InvalidOperationException($"No such pool named {poolName}");

        Reparent(item, null);
        item.Transform.SetPose(position, rotation);
        itemsInUse[item] = new Loan(pool, Time.SinceSceneLoad);
        activeItems.Add(item);
        pool.ItemsInUse++;
        item.SetActive(true);

        // An activation hook may have sent it straight back.
        if (IsTaken(item))
            pool.ForEachInitable(item, static part => part.Init());
        return item;
    }

    /// <summary>True if the object is in its pool afterwards, and false if it belongs to none.</summary>
    public bool ReturnToPool(SceneObject? item)
    {
        if (!IsTaken(item))
            return item.Exists() && item.Transform.IsWithin(Transform);

        // The callbacks and hooks below often ask for the same return again.
        var loan = itemsInUse[item];
        if (loan.IsEnding)
            return true;

        itemsInUse[item] = loan with { IsEnding = true };
        eventProcessor.RunBeforeReturn(item);
        item.SetActive(false);
        loan.Pool.ItemsInUse--;
        try
        {
            loan.Pool.ForEachInitable(item, static part => part.DeInit());
        }
        finally
        {
            itemsInUse.Remove(item);
            activeItems.Remove(item);
            Shelve(item, loan.Pool);
        }
        return true;
    }

    public bool ReturnToPool(Component? part) => ReturnToPool(part?.Object);

    /// <summary>Returns a taken object after that much game time, unless it has been returned by then.</summary>
    public bool ReturnToPoolWithDelay(SceneObject? item, float seconds)
    {
        if (!IsTaken(item))
            return false;

        var loan = itemsInUse[item];
        itemsInUse[item] = loan with { DueAt = MathF.Min(loan.DueAt, Time.Now + seconds) };
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? part, float seconds) => ReturnToPoolWithDelay(part?.Object, seconds);

    /// <summary>Calls back once, just before this taken object is returned. False if it is not taken.</summary>
    public bool AddBeforeReturnEvent(SceneObject? item, PoolEventProcessor.PoolEvent callback)
    {
        if (!IsTaken(item))
            return false;

        if (!itemsInUse[item].IsEnding)
            eventProcessor.Add(item, callback);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? part, PoolEventProcessor.PoolEvent callback) => AddBeforeReturnEvent(part?.Object, callback);

    /// <summary>The template of a taken object, and null for anything else.</summary>
    public Template? PrefabOf(SceneObject? item) => IsTaken(item) ? itemsInUse[item].Pool.Prefab : null;

    /// <summary>Fills the array with that component of the taken objects, in taking order, and returns how many it found room for.</summary>
    public int GetItemInUse<T>(T[] items) where T : class
    {
        int count = 0;
        for (int i = 0; i < activeItems.Count && count < items.Length; i++)
        {
            if (activeItems[i].Get<T>() is { } part)
                items[count++] = part;
        }
        return count;
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        using var due = Scratch<SceneObject>.Rent();
        foreach (var (item, loan) in itemsInUse)
        {
            if (loan.DueAt <= Time.Now)
                due.List.Add(item);
        }

        // Asked again, because one return may return another object and lend it out anew.
        foreach (var item in due.List)
        {
            if (IsTaken(item) && itemsInUse[item].DueAt <= Time.Now)
                ReturnToPool(item);
        }
    }

    bool IsTaken([NotNullWhen(true)] SceneObject? item) => item.Exists() && itemsInUse.ContainsKey(item);
}
