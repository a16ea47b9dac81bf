/*
 * Takes a trigger point from the pool, links it with a task in both directions, and gives it back.
 * Place registers a callback for the return that cuts both links and calls forget, where the task
 * clears its own field. That way the task holds no point that may already serve another.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Lends a task one of the hub's trigger points, and makes both forget each other when the point goes back.</summary>
static class QuestPoints
{
    public static T Place<T>(BaseTask task, Template<T> template, Vector3 position, Action forget) where T : QuestTrigger
    {
        var hub = GameEventManager.Instance;
        var point = PoolManager.Instance.GetFromPool(template);
        PoolManager.Instance.AddBeforeReturnEvent(point, _ =>
        {
            task.Target = null;
            point.Task = null;
            forget();
        });
        point.Task = task;
        point.Transform.SetParent(hub.Transform, keepWorldPose: false);
        point.Transform.Position = position;
        task.Target = point.Transform;
        return point;
    }

    public static QwestVehiclePoint PlaceForDriver(BaseTask task, Vector3 position, float radius, Action forget)
    {
        var point = Place(task, GameEventManager.Instance.QwestVehiclePointPrefab, position, forget);
        point.SetRadius(radius);
        return point;
    }

    /// <summary>
    /// A null point is skipped, so a task may call this again after forget has cleared its field.
    /// </summary>
    public static void Return(QuestTrigger? point)
    {
        if (point.OrNull() is { } placed)
            PoolManager.Instance.ReturnToPool(placed);
    }
}
