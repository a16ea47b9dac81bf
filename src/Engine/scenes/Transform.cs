/*
 * Holds the local pose as the truth and works out the world pose from it on demand, caching it
 * until this transform or one above it moves. Setters in world terms convert into the parent's
 * space and, like the local ones, end in SetLocal, which remembers the old pose for blending,
 * stores the new one and marks the subtree stale. Such a move tells observers only if World has
 * been read since the last one.
 */
namespace Engine;

/// <summary>Where an object is. Scale is inherited axis by axis, so nothing is ever sheared.</summary>
public sealed partial class Transform : SceneItem
{
    Pose local = Pose.Identity, world;

    // Whenever a transform is stale, so is everything beneath it.
    bool isStale = true;
    List<ITransformObserver>? observers;

    internal Transform(SceneObject owner, Transform? parent)
    {
        // Comes before Link, which for a root asks Object whether it is inert.
        Object = owner;
        Link(parent);
        // A pose given in the tick of creation shows at once, not as a slide from the identity.
        Snap();
    }

    public SceneObject Object { get; }
    public string Name => Object.Name;

    public Vector3 LocalPosition { get => local.Position; set => SetLocal(local with { Position = value }); }
    public Quaternion LocalRotation { get => local.Rotation; set => SetLocal(local with { Rotation = Unit(value) }); }
    public Vector3 LocalScale { get => local.Scale; set => SetLocal(local with { Scale = value }); }
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position { get => World.Position; set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value; }
    public Quaternion Rotation { get => World.Rotation; set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value; }
    public Vector3 Scale => World.Scale;
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.FromTo(Vector3.Right, value); }
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Look(value); }

    public Matrix4x4 Matrix => World.Matrix;

    public ref readonly Pose World
    {
        get
        {
            if (isStale)
            {
                // Parent.World refreshes the parent first, so a fresh transform has no stale
                // ancestor, which MarkStale counts on.
                world = Parent is null ? local : Parent.World.Apply(local);
                isStale = false;
            }
            return ref world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.InverseTransformPoint(position) ?? position, Parent is null ? rotation : Parent.Rotation.Inverted * rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) => SetLocal(new(position, Unit(rotation), local.Scale));

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns by Euler degrees about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings about a line in the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // With the point at x = 1, the position at x = 3 and half a turn about Y, the offset 2
        // becomes -2 and the new x is -1.
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => World.Apply(localPoint);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Unscale(Rotation.Inverted * (worldPoint - Position), Scale);

    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    internal void Observe(ITransformObserver observer) => (observers ??= []).Add(observer);

    internal void StopObserving(ITransformObserver observer) => observers?.Remove(observer);

    internal void NotifyObservers()
    {
        for (int i = 0; i < observers?.Count; i++)
            observers[i].OnTransformChanged();
    }

    void SetLocal(in Pose pose)
    {
        if (pose == local)
            return;

        // Must precede the assignment. Only the first move in a tick is remembered, so going 0, 1,
        // 2 blends from 0 to 2.
        RememberPreviousPose();
        local = pose;
        MarkStale();
    }

    void MarkStale()
    {
        // Everything beneath is stale already, so repeated moves stop here.
        if (isStale)
            return;

        // Set before the callbacks, so that an observer reading World gets the new pose.
        isStale = true;
        NotifyObservers();
        foreach (var child in Children)
            child.MarkStale();
    }

    /// <summary>
    /// A length near 1 passes untouched, so storing the same rotation again compares equal in
    /// SetLocal. A length near zero, as of a default quaternion, gives the identity.
    /// </summary>
    static Quaternion Unit(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => rotation,
        > 1e-12f => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// An axis of scale 0 gives 0 instead of infinity or NaN: (6, 6, 6) by (2, 0, 3) is (3, 0, 2).
    /// </summary>
    static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);
}
