namespace Engine;

/// <summary>
/// Lets the simulation move an object, with the colliders on and beneath it as its shape. Its pose is its transform's:
/// write to either. However fast it goes, it does not pass through things. It comes back from being switched off at rest.
/// </summary>
public sealed partial class RigidBody : Component, ITransformObserver
{
    Vector3 velocity, angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-3f)); } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Moved only through its transform or its parent's. It pushes others and is not pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
                Halt();
            Change(ref field, value);
        }
    }

    public Freeze Constraints { get; set => Change(ref field, value); }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity { get => velocity; set => SetMotion(ref velocity, value); }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => SetMotion(ref angularVelocity, value); }

    /// <summary>A body that has lain still for a while costs nothing until it is touched, pushed or moved.</summary>
    public bool IsSleeping => !isAwake;

    /// <summary>Bodies of one group neither collide with nor sense each other.</summary>
    internal object? Group { get; set; }

    /// <summary>The body at the other end of its joint, which it passes through.</summary>
    internal RigidBody? JoinedTo { get; set; }

    internal List<Collider> Solids { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal List<Wheel> Wheels { get; } = [];
    internal bool StaysUpright => (~Constraints & (Freeze.RotationX | Freeze.RotationZ)) == 0;

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void WakeUp()
    {
        isRoused = true;
        Enlist();
    }

    /// <summary>Stops it where it is, with whatever it touches or is joined to. One that was just pushed wakes again.</summary>
    public void Sleep()
    {
        if (native is { IsActive: true })
            Simulation.World.ForceSleepIsland(native.Island);
    }

    protected override void OnActivate()
    {
        Transform.Observe(this);
        isMassStale = isPlaceUnknown = true;
        WakeUp();
        ReassignColliders();
    }

    protected override void OnDeactivate()
    {
        Transform.StopObserving(this);
        Halt();
        Withdraw();
        if (Object.IsActive)
            ReassignColliders();
    }

    protected override void OnDestroy()
    {
        if (native is not null)
            Simulation.World.Remove(native);
        native = null;
    }

    void ITransformObserver.OnTransformChanged() => Enlist();

    /// <summary>Whether the two are the same body or parts of one thing.</summary>
    internal bool IsOneWith(RigidBody other) =>
        other == this || (Group is not null && Group == other.Group) || JoinedTo == other || other.JoinedTo == this;

    /// <summary>Whether the other is so much lighter that wheels roll through it rather than climb it.</summary>
    internal bool Outweighs(RigidBody other) => other.Mass * 4 < Mass;

    /// <summary>Whether this is a vehicle that knocks the other aside, or passes over it, without being turned.</summary>
    internal bool Ploughs(RigidBody other) => Wheels.Count > 0 && Outweighs(other) && other is { IsKinematic: false, StaysUpright: false };

    void ReassignColliders()
    {
        using var colliders = Scratch<Collider>.Rent();
        foreach (var collider in Object.GetAllInChildren(colliders.List))
            collider.MarkStale();
    }

    void Halt() => velocity = angularVelocity = force = torque = kick = twist = default;

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !value.IsReal)
            return;

        motion = value;
        if (value != Vector3.Zero)
            WakeUp();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        isMassStale = true;
        WakeUp();
    }
}
