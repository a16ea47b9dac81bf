namespace Game.Character.Utils;

/// <summary>Switches for whole objects that do nothing for a missing one, and short ways into the log.</summary>
public static class Debug
{
    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Engine.Log.Error($"Assert! {message}");
    }

    public static void Log(string format, params object[] args) => Engine.Log.Info(string.Format(format, args));

    public static void Log(object arg) => Engine.Log.Info($"{arg}");

    /// <summary>The mean of the middles of its rigid meshes; failing those, the middle of its first skinned one; failing that, its position.</summary>
    public static Vector3 GetCentroid(SceneObject obj)
    {
        var rigid = obj.GetAllInChildren<MeshRenderer>().FindAll(static renderer => renderer is not SkinnedMeshRenderer);
        return rigid.Count > 0
            ? rigid.Aggregate(Vector3.Zero, static (sum, renderer) => sum + renderer.Bounds.Centre) / rigid.Count
            : obj.GetInChildren<SkinnedMeshRenderer>()?.Bounds.Centre ?? obj.Transform.Position;
    }

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive) => Enable<MeshRenderer>(obj, status, includeInactive);

    public static void EnableCollider(SceneObject? obj, bool status) => Enable<Collider>(obj, status, includeInactive: false);

    public static bool IsActive(SceneObject? obj) => obj.OrNull() is { IsActiveSelf: true };

    public static void SetActive(SceneObject? obj, bool status) => obj.OrNull()?.SetActive(status);

    public static void SetActiveRecursively(SceneObject obj, bool status)
    {
        foreach (var child in obj.Transform.Children.ToArray())
            SetActiveRecursively(child.Object, status);
        obj.SetActive(status);
    }

    public static void Destroy(SceneObject? obj) => obj.OrNull()?.Destroy();

    static void Enable<T>(SceneObject? obj, bool status, bool includeInactive) where T : Component
    {
        foreach (var component in obj.OrNull()?.GetAllInChildren<T>(includeInactive) ?? [])
            component.Enabled = status;
    }
}
