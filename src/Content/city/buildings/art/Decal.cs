namespace Content.City;

/// <summary>One picture in the atlas.</summary>
/// <param name="Pixels">Where it is, from the top left.</param>
/// <param name="IsCutOut">Whether what is behind shows through its clear parts.</param>
sealed record Decal(Rect Pixels, bool IsCutOut)
{
    public float Aspect => MathF.Abs(Pixels.Width) / Pixels.Height;

    public Decal Flipped => this with { Pixels = Pixels with { X = Pixels.Max.X, Width = -Pixels.Width } };

    public Rect CoordinatesIn(Texture atlas) =>
        new(Pixels.X / atlas.Width, 1 - Pixels.Max.Y / atlas.Height, Pixels.Width / atlas.Width, Pixels.Height / atlas.Height);
}
