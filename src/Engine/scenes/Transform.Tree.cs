using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In stable order. Copy them first if the loop may reparent one.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children; in the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Transform>? Siblings => Parent is not null ? Parent.children ??= [] : Object.IsInert ? null : Scenes.Roots;

    /// <summary>Becomes the last child of the parent, or a root. That may activate or deactivate it.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}");

        Pose before = World;
        Pose? drawnBefore = keepWorldPose ? WorldAtLastTick : null;
        Object.Scene = Root.Object.Scene ?? Scenes.ActiveName;
        Unlink();
        Link(parent);
        if (keepWorldPose)
            local = parent is null ? before : Relative(before, parent.World);
        ContinueBlendFrom(drawnBefore);

        // Observers must hear of a new parent even where they have not yet read the last move.
        MarkStale();
        NotifyTree();
        Object.RefreshActivity();
    }

    /// <summary>True for the ancestor itself and for everything beneath it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows child names joined by slashes, active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path) => FindAmong(Children, path);

    /// <summary>The first of that name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    public override string ToString() => Path;

    internal static Transform? FindAmong(ReadOnlySpan<Transform> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (first.SequenceEqual(candidate.Name) && (slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    void Link(Transform? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
    }

    void NotifyTree()
    {
        NotifyObservers();
        foreach (var child in Children)
            child.NotifyTree();
    }

    static Pose Relative(in Pose pose, in Pose parent) => new(
        Unscale(parent.Rotation.Inverted * (pose.Position - parent.Position), parent.Scale),
        Unit(parent.Rotation.Inverted * pose.Rotation),
        Unscale(pose.Scale, parent.Scale));
}
