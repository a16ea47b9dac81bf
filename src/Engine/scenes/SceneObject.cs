namespace Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : SceneItem
{
    readonly List<Component> components = [];
    bool isUnderConstruction, isBeingDestroyed;

    /// <summary>Makes an active object at its parent's origin and on its parent's layer, or a root of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Layer = parent?.Object.Layer ?? 0;
        IsInert = parent?.Object.IsInert ?? Construction.IsInert;
        Scene = Construction.Scene ?? Scenes.ActiveName;
        isUnderConstruction = Construction.Enlist(this);
        Transform = new Transform(this, parent);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }

    /// <summary>0 to 31. Decides what collides with it, which casts hit it and which cameras see it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform?.NotifyObservers();
        }
    }

    /// <summary>What it was spawned from; set on the spawned root only.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Part of a template's readable copy, which is in no scene and hears no hook.</summary>
    public bool IsInert { get; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    /// <summary>For a root, the scene that takes it along when unloaded; null if none does.</summary>
    internal string? Scene { get; set; }

    bool ShouldBeActive =>
        IsActiveSelf && !isUnderConstruction && !IsInert && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? true);

    /// <summary>Attaches a component. On an active object its creation and activation hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Create();
        component.Settle();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>The hooks of everything that this switches on or off run before it returns.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerOfTree(layer);
    }

    /// <summary>Makes it a root that no scene change removes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Scene = null;
    }

    /// <summary>Destroys it and all beneath it at the end of the tick, or after that much game time.</summary>
    public void Destroy(float afterSeconds = 0) => Scenes.DestroyLater(this, afterSeconds);

    public override string ToString() => Transform.Path;
}
