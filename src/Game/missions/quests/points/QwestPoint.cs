using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>Where a task wants the player on foot. It goes back to its pool as soon as the player is there.</summary>
public sealed class QwestPoint : QuestTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is null || GameEventManager.Current is not { } hub)
            return;

        // The running timed quest alone hears of it, so the point must wait for the task that it serves.
        if (hub.CurrentTimeQwest is { } timed && Task?.CurrentQwest != timed)
            return;

        var task = Task;
        Task = null;
        hub.Event.PointReachedEvent(Transform.Position, task);
        PoolManager.Instance.ReturnToPool(Object);
    }
}
