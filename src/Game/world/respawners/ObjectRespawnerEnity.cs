using Game.Character;

namespace Game.GlobalComponent;

/// <summary>Keeps something that can be killed, such as a parked car.</summary>
public class ObjectRespawnerEnity : ObjectRespawnerBase
{
    public override RespawnedObjectType GetRespawnedObjectType() => RespawnedObjectType.Entity;

    protected override bool ObjectDestroyedCondition(SceneObject go) =>
        go.GetInChildren<HitEntity>(includeInactive: true) is { } entity && EntityManager.Instance.EntityWasKilled(entity);

    /// <summary>
    /// A parked car is something for the chasing cars to steer round. One whose way ran along the kerb shoved the cars
    /// parked there one after another, and left one across the street, where it held up the traffic for good.
    /// </summary>
    protected override void NewControlledObjectSpawn(SceneObject go) => go.Get<Vehicle.DrivableVehicle>()?.AddObstacle();
}
