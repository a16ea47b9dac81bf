namespace Game.GlobalComponent;

/// <summary>Puts the kind of respawner that suits what it is to keep on an object, for whoever lays out a place.</summary>
public static class RespawnerSetupHelper
{
    public static ObjectRespawnerBase AddRespawnerOnObject(SceneObject respawnerObject, RespawnedObjectType respawnerType, Template objectPrefab) =>
        respawnerType switch
        {
            RespawnedObjectType.Entity => respawnerObject.Add(new ObjectRespawnerEnity { ObjectPrefab = objectPrefab }),
            RespawnedObjectType.EntityNPC => respawnerObject.Add(new ObjectRespawnerNPC { ObjectPrefab = objectPrefab }),
            RespawnedObjectType.RecoverablePickup => respawnerObject.Add(new ObjectRespawnerPickup { ObjectPrefab = objectPrefab }),
            _ => throw new InvalidOperationException("Can't add respawner for this object"),
        };
}
