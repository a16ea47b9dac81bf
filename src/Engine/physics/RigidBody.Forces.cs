namespace Engine;

// Pushes wait for the next step, so writing the velocity afterwards does not erase them.
public sealed partial class RigidBody
{
    // Accelerations that last through the step, and changes of velocity at its start.
    Vector3 force, torque, kick, twist;

    public void AddForce(Vector3 push, ForceMode mode = ForceMode.Force) =>
        Queue(ref IsSudden(mode) ? ref kick : ref force, IsByMass(mode) ? push / Mass : push);

    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    public void AddVelocity(Vector3 change) => AddForce(change, ForceMode.VelocityChange);

    /// <summary>Along its own axes.</summary>
    public void AddRelativeForce(Vector3 push, ForceMode mode = ForceMode.Force) => AddForce(Rotation * push, mode);

    public void AddTorque(Vector3 turn, ForceMode mode = ForceMode.Force) =>
        Queue(ref IsSudden(mode) ? ref twist : ref torque, IsByMass(mode) ? SpinFrom(turn) : turn);

    /// <summary>About its own axes.</summary>
    public void AddRelativeTorque(Vector3 turn, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * turn, mode);

    public void AddForceAt(Vector3 push, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(push, mode);
        var turn = Vector3.Cross(point - WorldCentreOfMass, IsByMass(mode) ? push : push * Mass);
        AddTorque(turn, IsSudden(mode) ? ForceMode.Impulse : ForceMode.Force);
    }

    /// <summary>
    /// Pushes its nearest point away from a centre, fading to nothing at the radius (0 for no fading).
    /// The push comes as if from <paramref name="lift"/> metres lower, which throws things up.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var point = ClosestPointOnBounds(centre);
        float share = radius > 0 ? 1 - Vector3.Distance(point, centre) / radius : 1;
        if (share <= 0)
            return;

        if (point == centre)
            point = WorldCentreOfMass;
        var away = (point - centre + Vector3.Up * lift).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * (strength * share), point, mode);
    }

    /// <summary>On the box around its solid colliders.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        Simulation.CatchUp();
        var bounds = Bounds.Empty;
        foreach (var collider in Solids)
            bounds = bounds.Including(collider.KnownBounds);
        return Solids.Count > 0 ? bounds.ClosestPoint(point) : Position;
    }

    static bool IsSudden(ForceMode mode) => mode is ForceMode.Impulse or ForceMode.VelocityChange;

    static bool IsByMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    void Queue(ref Vector3 total, Vector3 amount)
    {
        if (IsKinematic || amount == Vector3.Zero || !amount.IsReal)
            return;

        total += amount;
        WakeUp();
    }
}
