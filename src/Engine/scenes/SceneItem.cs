using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything that lives in a scene and can be destroyed: an object, its transform, a component.</summary>
public abstract class SceneItem
{
    internal bool IsDestroyed { get; set; }
}

/// <summary>
/// How a destroyed item reads as absent. A reference that may outlive its item is read through <see cref="OrNull"/>,
/// most simply in its getter: <c>public Transform? Target { get => field.OrNull(); set; }</c>.
/// </summary>
public static class Liveness
{
    public static T? OrNull<T>(this T? item) where T : SceneItem => item is { IsDestroyed: false } ? item : null;

    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
