namespace Engine;

/// <summary>A named recipe for an object. The recipe fills in a bare root, and no hook runs until it has finished.</summary>
public class Template(string name, Action<SceneObject> build)
{
    /// <summary>Follows the template's name in the name of everything spawned from it.</summary>
    public const string CopySuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>One inert copy, for reading the template's settings without spawning it.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field is null)
            {
                SceneObject? root = null;
                Construction.Build(() => build(root = new SceneObject(Name) { Template = this }), scene: null, inert: true);
                field = root!;
            }
            return field;
        }
    }

    /// <summary>Spawns it with the pose that the recipe gives it, relative to the parent.</summary>
    public SceneObject Spawn(Transform? parent = null, bool active = true) => Spawn(parent, active, pose: null);

    /// <summary>Spawns it at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => Spawn(parent, true, (position, rotation));

    public override string ToString() => Name;

    SceneObject Spawn(Transform? parent, bool active, (Vector3 Position, Quaternion Rotation)? pose)
    {
        SceneObject? root = null;
        Construction.Build(() =>
        {
            // The recipe always works at the world's origin, so it may use world positions too.
            root = new SceneObject(Name + CopySuffix) { Template = this };
            build(root);
            root.Transform.SetParent(parent, keepWorldPose: false);
            if (pose is var (position, rotation))
                root.Transform.SetPose(position, rotation);
            if (!active)
                root.SetActive(false);
        });
        return root!;
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Spawn(Transform? parent = null, bool active = true) => base.Spawn(parent, active).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => base.Spawn(position, rotation, parent).Require<T>();
}
