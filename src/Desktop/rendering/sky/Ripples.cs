namespace Desktop.Rendering;

/// <summary>A tile of small waves: their slope in red and green, their height in blue.</summary>
static class Ripples
{
    const int Size = 128, WaveCount = 28;

    public static Texture Paint()
    {
        // Whole numbers of crests across the tile, so that it repeats without a seam.
        var dice = new Dice(3);
        var waves = new (Vector2 Crests, float Phase)[WaveCount];
        for (int i = 0; i < waves.Length; i++)
            waves[i] = (Vector2.Round(dice.InsideUnitCircle.Normalized * (2.5f + i * 0.5f)), dice.Value);

        return Texture.Generate(Size, Size, at =>
        {
            var sum = Vector3.Zero;
            foreach (var (crests, phase) in waves)
            {
                var (sin, cos) = MathF.SinCos((Vector2.Dot(crests, at) + phase) * MathF.Tau);
                sum += new Vector3(crests.Normalized * cos * 0.055f, sin * 0.3f / crests.Length());
            }
            return new(0.5f + sum.X, 0.5f + sum.Y, 0.5f + sum.Z);
        }, repeats: true);
    }
}
