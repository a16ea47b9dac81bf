namespace Game.Character;

/// <summary>The camera passes through the colliders of this object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which it does; with none listed, all.</summary>
    public Modes.Type[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera => NeededCameraMods.Length == 0
        || (CameraManager.Current?.GetCurrentCameraMode() is { } mode && Array.IndexOf(NeededCameraMods, mode.Type) >= 0);
}
