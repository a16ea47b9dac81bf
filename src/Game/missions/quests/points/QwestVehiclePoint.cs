using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>Where a task wants the player at the wheel. It stays until its task lets it go.</summary>
public sealed class QwestVehiclePoint : QuestTrigger
{
    public void SetRadius(float triggerRadius)
    {
        if (Get<SphereCollider>() is { } sphere)
            sphere.Radius = triggerRadius;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSource>() is null || !VehicleMatch.PlayerIsDriving || GameEventManager.Current is not { } hub)
            return;

        if (PlayerInteractionsManager.Instance.LastDrivableVehicle is { } vehicle)
            hub.Event.PointReachedByVehicleEvent(Transform.Position, Task, vehicle);
    }
}
