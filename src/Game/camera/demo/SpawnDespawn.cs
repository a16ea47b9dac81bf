namespace Game.Character.Demo;

/// <summary>Brings a character in for the camera to follow, and takes it away again, leaving the camera with no mode.</summary>
public sealed class SpawnDespawn : Component
{
    public required Template CharacterControllerPrefab;
    public SceneObject? CharacterControllerCurrent;
    public CameraManager? cameraManager;
    public Vector3 position;

    public void Spawn()
    {
        if (CharacterControllerCurrent.OrNull() is not null)
            return;

        CharacterControllerCurrent = CharacterControllerPrefab.Spawn(position, Quaternion.Identity);
        var manager = cameraManager ??= CameraManager.Instance;
        manager.SetCameraTarget(CharacterControllerCurrent.Transform);
        manager.ResetCameraMode();
    }

    public void Despawn()
    {
        if (CharacterControllerCurrent.OrNull() is not { } current)
            return;

        position = current.Transform.Position;
        current.Destroy();
        CharacterControllerCurrent = null;
        (cameraManager ??= CameraManager.Instance).SetMode(null, false);
    }
}
