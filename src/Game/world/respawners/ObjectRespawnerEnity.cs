using Game.Character;

namespace Game.GlobalComponent;

/// <summary>Keeps something that can be killed, such as a parked car.</summary>
public class ObjectRespawnerEnity : ObjectRespawnerBase
{
    public override RespawnedObjectType GetRespawnedObjectType() => RespawnedObjectType.Entity;

    protected override bool ObjectDestroyedCondition(SceneObject go) =>
        go.GetInChildren<HitEntity>(includeInactive: true) is { } entity && EntityManager.Instance.EntityWasKilled(entity);
}
