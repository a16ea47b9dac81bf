/*
 * Picks the respawner class that RespawnerSetupHelper adds; None makes it throw.
 */
namespace Game.GlobalComponent;

public enum RespawnedObjectType
{
    None = -1,
    Entity,
    RecoverablePickup,
    EntityNPC,
}
