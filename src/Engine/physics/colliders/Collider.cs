namespace Engine;

/// <summary>
/// A solid shape or a trigger volume. It belongs to the nearest <see cref="RigidBody"/> on or above its object, and with
/// none it is scenery. It follows its transform, scale included, and may be resized at any time.
/// </summary>
public abstract class Collider : Component, ITransformObserver
{
    internal Convex Shape;

    /// <summary>As of the last <see cref="Refresh"/>.</summary>
    internal Bounds KnownBounds;
    internal int KnownLayer;

    /// <summary>The step whose trigger tests have to look at it again.</summary>
    internal long MovedInStep = -1;

    static uint lastId;

    readonly ColliderTree.Leaf leaf;
    ColliderTree? tree;
    HashSet<Collider>? ignored;
    bool isStale, isReshaped;
    Vector3 placeOnBody;

    private protected Collider() => leaf = new(this);

    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public RigidBody? Body => IsRunning && !isStale ? Carrier : Object.GetInParents<RigidBody>();

    /// <summary>In the world. Also known while it is switched off.</summary>
    public virtual Bounds Bounds => ShapeAt(Transform.World).Bounds;

    /// <summary>The body that the simulation has it on.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>New each time it enters the simulation, and 0 while it is out, so that old pairs are known for what they are.</summary>
    internal uint Id { get; private set; }

    internal bool IsSensing => tree == Simulation.Triggers;

    /// <summary>The nearest point of the collider, or the point itself if that is inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) =>
        Separation.Between(Convex.Sphere(point, 0), ShapeAt(Transform.World)) is { Gap: > 0 } apart ? apart.Point : point;

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(in Ray ray, out RayHit hit, float distance = Physics.Far)
    {
        Simulation.CatchUp();
        hit = default;
        return IsRunning && CastQuery.Along(ray, distance).Hits(this, out hit);
    }

    /// <summary>Makes the two pass through each other unreported, or undoes that. It lasts until either is switched off.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }
        MarkReshaped();
    }

    /// <summary>Tells its object that a visitor came in, for one that went right through between two steps.</summary>
    public void ReportEntry(Collider visitor) => Tell(Object, Hook.TriggerEnter, visitor);

    /// <summary>Appends its surface in the world, three corners to a triangle. Round shapes and hulls give the box around them.</summary>
    public virtual void AppendTriangles(List<Vector3> corners)
    {
        var box = ShapeAt(Transform.World);
        (box.Kind, box.Half) = (ConvexKind.Box, box.Reach);
        ReadOnlySpan<int> sides = [0, 4, 6, 2, 1, 3, 7, 5, 0, 1, 5, 4, 2, 6, 7, 3, 0, 2, 3, 1, 4, 5, 7, 6];
        for (int side = 0; side < sides.Length; side += 4)
        {
            foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                corners.Add(box.Corner(sides[side + corner]));
        }
    }

    protected sealed override void OnActivate()
    {
        Transform.Observe(this);
        MarkReshaped();
    }

    protected sealed override void OnDeactivate()
    {
        Transform.StopObserving(this);
        Leave();
        if (ignored is null)
            return;

        foreach (var other in ignored)
            other.ignored?.Remove(this);
        ignored.Clear();
    }

    void ITransformObserver.OnTransformChanged() => MarkStale();

    /// <summary>Appends the convex pieces of it that the probe may meet.</summary>
    internal virtual void FindPieces(in Probe probe, List<Piece> pieces) => pieces.Add(new(this, 0, Shape));

    /// <summary>Layers apart, whether the two have anything to do with each other.</summary>
    internal bool Heeds(Collider other) =>
        other != this && !(Carrier is { } body && other.Carrier is { } otherBody && body.IsOneWith(otherBody))
        && !(ignored is { Count: > 0 } && ignored.Contains(other));

    internal void MarkStale()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        Simulation.StaleColliders.Add(this);
    }

    /// <summary>Brings the simulation's picture of it up to date.</summary>
    internal void Refresh()
    {
        isStale = false;
        if (!IsRunning)
            return;

        // A place that is not a number would meet everything, and spoil the tree for all.
        if (!Transform.Position.IsReal)
        {
            Leave();
            return;
        }

        var body = Object.GetInParents<RigidBody>() is { IsRunning: true } found ? found : null;
        var home = IsTrigger ? Simulation.Triggers : body is null ? Simulation.Scenery : Simulation.Movers;
        if (body != Carrier || home != tree)
            Enter(body, home);
        else if (home != Simulation.Triggers && (body is null || isReshaped || KnownLayer != Object.Layer))
            DisturbNeighbours();

        KnownLayer = Object.Layer;
        KnownBounds = Place(Transform.World);
        home.Place(leaf, KnownBounds, body?.Velocity ?? default);
        if (body is not null && !IsTrigger)
            CheckPlaceOn(body);
        else if (!IsTrigger)
            DisturbNeighbours();

        isReshaped = false;
        Simulation.TriggerPairs.NoteMoved(this);
    }

    /// <summary>Lets others find it anywhere along its coming move.</summary>
    internal void Reserve(Vector3 move) =>
        tree!.Place(leaf, KnownBounds.Including(new Bounds(KnownBounds.Min + move, KnownBounds.Max + move)), move / Time.Step);

    /// <summary>Wakes what lies on it or against it, which would otherwise sleep on in the air.</summary>
    internal void DisturbNeighbours() => Simulation.Disturb(KnownBounds);

    private protected abstract Convex ShapeAt(in Pose pose);

    private protected virtual Bounds Place(in Pose pose) => (Shape = ShapeAt(pose)).Bounds;

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkReshaped();
    }

    void MarkReshaped()
    {
        isReshaped = true;
        MarkStale();
    }

    void CheckPlaceOn(RigidBody body)
    {
        const float Noticeable = 0.01f;
        var place = body.Transform.InverseTransformDirection(Shape.Centre - body.Position);
        if (!isReshaped && Vector3.DistanceSquared(place, placeOnBody) < Noticeable * Noticeable)
            return;

        placeOnBody = place;
        body.ShapeChanged();
    }

    void Enter(RigidBody? body, ColliderTree home)
    {
        Leave();
        (Carrier, tree, Id, isReshaped) = (body, home, ++lastId, true);
        if (!IsTrigger)
            body?.Solids.Add(this);
    }

    void Leave()
    {
        if (tree is null)
            return;

        tree.Remove(leaf);
        if (!IsSensing)
            DisturbNeighbours();
        if (Carrier is { } body && body.Solids.Remove(this))
            body.ShapeChanged();
        (Carrier, tree, Id) = (null, null, 0);
    }
}
