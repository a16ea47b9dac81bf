namespace Game.GlobalComponent;

/// <summary>
/// Keeps one pooled object at its own position. It looks whether one is due each time that it is switched on, which the stash
/// does when the player comes near. The object then lives by its own rules.
/// </summary>
public abstract class ObjectRespawnerBase : Component, IStashable
{
    public required Template ObjectPrefab;

    /// <summary>Seconds after the object was destroyed. One that only went back to its pool is due at once.</summary>
    public float RespawnTime = 60;

    SceneObject? controlledObject;
    float lostControllTime = float.NegativeInfinity;

    public event Action<SceneObject>? OnObjectSpawnEvent;

    public abstract RespawnedObjectType GetRespawnedObjectType();

    public SceneObject? GetControlledObject() => controlledObject.OrNull();

    /// <param name="instantReturn">Otherwise the present object lives on, and the new one comes after it.</param>
    public void SetNewObject(Template newObject, bool instantReturn)
    {
        if (instantReturn)
            PoolManager.Instance.ReturnToPool(controlledObject);
        (ObjectPrefab, lostControllTime) = (newObject, float.NegativeInfinity);
        if (IsRunning)
            OnActivate();
    }

    protected abstract bool ObjectDestroyedCondition(SceneObject go);

    protected virtual void NewControlledObjectSpawn(SceneObject go) { }

    protected virtual void Wake(SceneObject go)
    {
        go.Transform.SetParent(null);
        go.SetActive(true);
    }

    /// <summary>Its first child only shows where it stands while the city is being laid out.</summary>
    protected override void OnCreate()
    {
        if (Transform.Children is [var placeholder, ..])
            placeholder.Object.Destroy();
    }

    protected override void OnActivate()
    {
        if (GetControlledObject() is null && Time.Now >= lostControllTime + RespawnTime)
            Spawn();
        if (GetControlledObject() is { } kept)
            Wake(kept);
    }

    void Spawn()
    {
        var spawned = controlledObject = PoolManager.Instance.GetFromPool(ObjectPrefab, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(spawned, LetGo);
        NewControlledObjectSpawn(spawned);
        OnObjectSpawnEvent?.Invoke(spawned);
    }

    void LetGo(SceneObject returned)
    {
        if (ObjectDestroyedCondition(returned))
            lostControllTime = Time.Now;
        controlledObject = null;
    }
}
