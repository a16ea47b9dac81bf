using Game.Enemy;

namespace Game.GlobalComponent;

/// <summary>Keeps a person standing at their post.</summary>
public sealed class ObjectRespawnerNPC : ObjectRespawnerEnity
{
    /// <summary>They appear with their gun already up.</summary>
    public bool GuardNpc;

    /// <summary>Null while the post is empty, or its holder dying.</summary>
    public BaseNPC? LivingNpc => GetControlledObject()?.Get<BaseNPC>() is { StatusNpc.Dead: false } npc ? npc : null;

    public override RespawnedObjectType GetRespawnedObjectType() => RespawnedObjectType.EntityNPC;

    protected override void NewControlledObjectSpawn(SceneObject go)
    {
        var npc = go.Require<BaseNPC>();
        npc.ChangeController(npc.QuietControllerType = BaseNPC.NPCControllerType.Simple);
        if (GuardNpc)
            npc.WaitAs(WaitingType.FakeAiming);
    }

    // Someone who is switched off is lying as a ragdoll, which will hand them back by itself.
    protected override void Wake(SceneObject go) { }
}
