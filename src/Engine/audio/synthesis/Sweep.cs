namespace Engine;

/// <summary>A frequency that glides, evenly in octaves, over the length of a sound. Write it as <c>440</c> or <c>(900, 200)</c>.</summary>
public readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) hertz) => new(hertz.From, hertz.To);

    internal float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}
