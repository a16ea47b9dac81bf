using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>
/// Pins the body on its object to another, and the two no longer collide. Angles count from how the two stand when the joint
/// is added, however they are posed later.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    RigidBody body = null!;
    Vector3 restPosition;
    Quaternion restRotation;
    bool isStale;

    private protected Joint() { }

    public required RigidBody Connected { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own axes: what a hinge turns about, or a limb's length.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the object has turned from its rest, in its own axes.</summary>
    private protected Quaternion Turn => (Connected.Rotation * restRotation).Inverted * Transform.Rotation;

    private protected override void OnAttach()
    {
        body = Require<RigidBody>();
        restPosition = Connected.Transform.InverseTransformPoint(Transform.Position);
        restRotation = Connected.Rotation.Inverted * Transform.Rotation;
    }

    protected sealed override void OnActivate()
    {
        body.JoinedTo = Connected;
        body.Joints.Add(this);
        Connected.Joints.Add(this);
        MarkStale();
    }

    protected sealed override void OnDeactivate()
    {
        body.JoinedTo = null;
        body.Joints.Remove(this);
        Connected.Joints.Remove(this);
        Release();
    }

    internal void MarkStale()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        Simulation.StaleJoints.Add(this);
        body.WakeUp();
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.World.Remove(constraint);
        }
        constraints.Clear();
    }

    internal void Rebuild()
    {
        isStale = false;
        Release();
        if (!IsRunning || !body.IsRunning || !Connected.IsRunning)
            return;

        // The solver takes the pose in which a constraint is made for its rest, so it is shown that pose for a moment.
        var position = Connected.Transform.TransformPoint(restPosition);
        var rotation = Connected.Rotation * restRotation;
        body.PlaceNative(position, rotation);
        Add<BallSocket>().Initialize(position + rotation * (Anchor * Transform.Scale));
        LimitTurning(rotation * Axis.Normalized, rotation);
        body.PlaceNative(body.Position, body.Rotation);
    }

    /// <summary>Adds the angular constraints, given the axis and the object's rotation at rest in the world.</summary>
    private protected abstract void LimitTurning(Vector3 axis, Quaternion rotation);

    private protected T Add<T>() where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(Connected.Native, body.Native);
        constraints.Add(constraint);
        return constraint;
    }
}
