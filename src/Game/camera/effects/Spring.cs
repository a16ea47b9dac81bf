namespace Game.Character.CameraEffects;

/// <summary>A damped mass on a spring.</summary>
public sealed class Spring
{
    float mass, springConstant, damping, velocity;

    /// <summary>From its rest, in metres.</summary>
    public float distance { get; private set; }

    public void Setup(float mass, float distance, float springConstant, float damping) =>
        (this.mass, this.distance, this.springConstant, this.damping, velocity) = (mass, distance, springConstant, damping, 0);

    /// <summary>A change of velocity, whatever the mass.</summary>
    public void AddForce(float force) => velocity += force;

    public void Calculate(float dt)
    {
        velocity += (-springConstant * distance - velocity * damping) / mass * dt;
        distance += velocity * dt;
    }
}
