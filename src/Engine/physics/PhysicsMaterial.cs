namespace Engine;

/// <summary>How a surface rubs and rebounds. Two frictions meet at their geometric mean, so zero slides on anything.</summary>
/// <param name="Bounce">The share of the approach speed that comes back; the larger of the two counts.</param>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0)
{
    public static readonly PhysicsMaterial Default = new(0.6f);
    public static readonly PhysicsMaterial Slippery = new(0);
    public static readonly PhysicsMaterial Grippy = new(4);
}
