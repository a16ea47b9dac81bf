namespace Engine;

/// <summary>Where particles start and which way they go, in the emitter's own space.</summary>
/// <param name="Radius">They start within this many metres of the emitter.</param>
/// <param name="Degrees">The most that they stray from its forward axis.</param>
/// <param name="IsRing">They start on the circle of that radius, and stray by just that much, outwards.</param>
public readonly record struct EmitterShape(float Radius, float Degrees, bool IsRing = false)
{
    public static EmitterShape Cone(float degrees, float radius = 0) => new(radius, degrees);

    public static EmitterShape Sphere(float radius = 0) => new(radius, 180);

    /// <param name="degrees">0 sends them along the forward axis, 90 straight outwards.</param>
    public static EmitterShape Ring(float radius, float degrees = 90) => new(radius, degrees, IsRing: true);

    internal (Vector3 Position, Vector3 Direction) Roll()
    {
        var (sin, cos) = MathF.SinCos(Dice.Shared.Value * MathF.Tau);
        var outwards = new Vector3(cos, sin, 0);
        float widest = MathF.Cos(Degrees * Maths.Deg2Rad);
        float ahead = IsRing ? widest : Dice.Shared.Range(widest, 1f);
        var direction = outwards * MathF.Sqrt(1 - ahead * ahead) + Vector3.Forward * ahead;
        float reach = IsRing ? Radius : Radius * MathF.Sqrt(Dice.Shared.Value);
        return ((Degrees >= 180 ? direction : outwards) * reach, direction);
    }
}
