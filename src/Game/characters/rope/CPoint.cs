namespace Game.Character;

/// <summary>A point around the z axis: its distance from it, its angle in radians, and how far along it lies.</summary>
readonly record struct CPoint(float R, float Phi, float Z)
{
    public Vector3 ToVector3() => new(R * MathF.Cos(Phi), R * MathF.Sin(Phi), Z);

    public CPoint DecreaseR(float progress) => this with { R = R * (1 - progress) };
}
