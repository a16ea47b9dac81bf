using Game.PickUps;

namespace Game.GlobalComponent;

/// <summary>Keeps a pick-up, which comes back some time after it was taken.</summary>
public sealed class ObjectRespawnerPickup : ObjectRespawnerBase
{
    public override RespawnedObjectType GetRespawnedObjectType() => RespawnedObjectType.RecoverablePickup;

    protected override bool ObjectDestroyedCondition(SceneObject go) => PickUpManager.Instance.PickupWasTaked(go.Require<PickUp>());

    protected override void NewControlledObjectSpawn(SceneObject go) => PickUpManager.Instance.ForgetTaking(go.Require<PickUp>());
}
