namespace Game;

public static class ExtensionMethods
{
    /// <summary>The children leave at once, so that a list can be refilled, and are destroyed at the end of the tick.</summary>
    public static void DestroyChildrens(this Transform transform)
    {
        while (transform.Children is [var child, ..] && child.Exists())
        {
            // Switched off first, or leaving an inactive parent would bring it to life for the rest of the tick.
            child.Object.SetActive(false);
            child.SetParent(null);
            child.Object.Destroy();
        }
    }

    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Null if the object is absent or has no such component.</summary>
    public static T? MyGetComponent<T>(this SceneObject? owner) where T : class => owner?.Get<T>();
}
