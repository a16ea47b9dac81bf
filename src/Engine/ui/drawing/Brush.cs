namespace Engine;

/// <summary>What a shape is painted with. A plain colour is a brush that fills.</summary>
public readonly record struct Brush(Colour Colour)
{
    /// <summary>Draws the outline, with round ends and corners; 0 fills.</summary>
    public float StrokeWidth { get; init; }

    internal Gradient? Gradient { get; init; }

    public static implicit operator Brush(Colour colour) => new(colour);

    public static Brush Stroke(Colour colour, float width) => new(colour) { StrokeWidth = width };

    public static Brush Linear(Vector2 from, Colour first, Vector2 to, Colour last) =>
        new(Colour.White) { Gradient = new(from, first, to, last, IsRadial: false) };

    public static Brush Radial(Vector2 centre, float radius, Colour inner, Colour outer) =>
        new(Colour.White) { Gradient = new(centre, inner, centre + new Vector2(radius, 0), outer, IsRadial: true) };
}

readonly record struct Gradient(Vector2 From, Colour First, Vector2 To, Colour Last, bool IsRadial);
