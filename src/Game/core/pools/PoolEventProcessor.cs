namespace Game.GlobalComponent;

/// <summary>The callbacks with which holders of a pooled object let go of it before it goes back.</summary>
public sealed class PoolEventProcessor
{
    public delegate void PoolEvent(SceneObject pooled);

    readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = [];

    public void Add(SceneObject pooled, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooled, out var callbacks))
            beforeReturnToPoolEvent[pooled] = callbacks = [];
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Runs the object's callbacks, newest first, and forgets them.</summary>
    public void RunBeforeReturn(SceneObject pooled)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooled, out var callbacks))
            return;

        for (int i = callbacks.Count - 1; i >= 0; i--)
        {
            try
            {
                callbacks[i]?.Invoke(pooled);
            }
            catch (Exception error)
            {
                Log.Exception(error, pooled);
            }
        }
        callbacks.Clear();
    }
}
