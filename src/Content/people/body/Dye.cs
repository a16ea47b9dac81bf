namespace Content.People;

/// <summary>A colour with its finish. A plain colour is matt cloth.</summary>
public readonly record struct Dye(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Dye(Colour colour) => new(colour);

    public Dye Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };
}
