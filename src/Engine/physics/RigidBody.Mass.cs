namespace Engine;

public sealed partial class RigidBody
{
    Vector3? givenCentre, givenInertia;
    Vector3 centre, inertia = Vector3.One;
    bool isMassStale = true, isMassUnsent;

    /// <summary>From its origin along its own axes, in metres whatever its scale. Until it is set it follows the colliders.</summary>
    public Vector3 CentreOfMass { get => Weighed().centre; set => Change(ref givenCentre, value); }

    /// <summary>About its own three axes, in kg m². Until it is set it follows the colliders and the mass.</summary>
    public Vector3 Inertia { get => Weighed().inertia; set => Change(ref givenInertia, value); }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    internal float InverseMass => IsKinematic ? 0 : 1 / Mass;

    /// <summary>1 for each of its axes that it may turn about, else 0.</summary>
    Vector3 FreeTurns => new(Unless(Freeze.RotationX), Unless(Freeze.RotationY), Unless(Freeze.RotationZ));

    public void ResetInertia() => Change(ref givenInertia, null);

    internal void ShapeChanged()
    {
        isMassStale = true;
        LoseFooting();
    }

    float Unless(Freeze frozen) => (Constraints & frozen) == 0 ? 1 : 0;

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    Vector3 SpinFrom(Vector3 impulse) => Rotation * (Rotation.Inverted * impulse * FreeTurns / Inertia);

    RigidBody Weighed()
    {
        Simulation.CatchUp();
        if (!isMassStale)
            return this;

        (isMassStale, isMassUnsent) = (false, true);
        var (middle, spread) = MeasureSolids();
        centre = givenCentre ?? middle;
        inertia = givenInertia ?? new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y) * Mass;
        inertia = Vector3.Max(inertia, new(Mass * 1e-4f));
        return this;
    }

    /// <summary>The mean place of its matter, and the variance about that along each of its axes.</summary>
    (Vector3 Middle, Vector3 Spread) MeasureSolids()
    {
        const float SpreadWithNoShape = 0.1f;
        Vector3 sum = default, squares = default;
        float total = 0;
        var toLocal = Rotation.Inverted;
        foreach (var collider in Solids)
        {
            ref readonly var shape = ref collider.Shape;
            bool isRound = shape.Kind == ConvexKind.Capsule;
            var reach = shape.Reach;
            float volume = reach.X * reach.Y * reach.Z * (isRound ? 0.65f : 1);
            var own = isRound ? shape.Half * reach / 3 + new Vector3(shape.Radius * shape.Radius / 5) : reach * reach / 3;
            var place = toLocal * (shape.Centre - Position);
            Vector3 right = toLocal * shape.Right, up = toLocal * shape.Up, forward = toLocal * shape.Forward;
            sum += place * volume;
            squares += (place * place + right * right * own.X + up * up * own.Y + forward * forward * own.Z) * volume;
            total += volume;
        }
        return total > 0 ? (sum / total, squares / total - sum * sum / (total * total)) : (default, new(SpreadWithNoShape));
    }
}
