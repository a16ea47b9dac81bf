namespace Game.Character.Utils;

/// <summary>The root of the camera rig, and the single components that are made under it on demand.</summary>
public static class CameraInstance
{
    public static string RootName = "GameCamera";

    static SceneObject? cameraRoot;

    public static SceneObject GetCameraRoot() => cameraRoot = cameraRoot.OrNull() ?? Scenes.Find(RootName) ?? new SceneObject(RootName);

    public static T CreateInstance<T>(string name) where T : Component, new() =>
        GetCameraRoot().GetInChildren<T>() ?? GetCameraRoot().AddChild(name).Add<T>();
}
