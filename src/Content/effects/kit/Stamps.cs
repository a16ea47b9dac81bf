namespace Content.Effects;

/// <summary>
/// The shapes that particles are drawn with. They are painted on and not added, since light added to a sunny street comes
/// out white, and each fills its square, since clear pixels cost as much as painted ones.
/// </summary>
static class Stamps
{
    const int Pixels = 96;

    /// <summary>A cloud's balls, from the back to the front.</summary>
    static readonly (Vector2 Centre, float Radius)[] Lobes =
    [
        (new(0.5f, 0.22f), 0.42f), (new(-0.12f, 0.55f), 0.41f), (new(-0.56f, 0.08f), 0.4f),
        (new(-0.26f, -0.5f), 0.43f), (new(0.4f, -0.42f), 0.38f), (new(0, 0.02f), 0.52f),
    ];

    /// <summary>A billowing cloud with a firm edge, for fire, smoke and dust.</summary>
    public static readonly Material Puff = Round(Billow);

    public static readonly Material Dot = Round(static at => White(Edge(at.Length(), 1, 0.4f)));

    public static readonly Material Ring = Round(static at =>
        White(Edge(at.Length(), 1, 0.06f) * MathF.Pow(Maths.InverseLerp(0.62f, 0.94f, at.Length()), 2.5f)));

    /// <summary>A flash with long and short rays in turn.</summary>
    public static readonly Material Star = Round(static at =>
    {
        float angle = MathF.Atan2(at.Y, at.X);
        float reach = 0.34f + 0.64f * Ray(angle * 5) + 0.3f * Ray(angle * 5 + MathF.PI);
        return White(Edge(at.Length(), reach, 0.14f));
    });

    /// <summary>A tongue of flame, point up.</summary>
    public static readonly Material Tongue = Round(static at =>
    {
        float height = (at.Y + 1) / 2;
        float halfWidth = 1.75f * MathF.Sqrt(height) * MathF.Pow(1 - height, 1.2f);
        return White(Edge(MathF.Abs(at.X - 0.16f * height * MathF.Sin(height * 7)), halfWidth, 0.16f));
    });

    public static readonly Material Chevron = Round(static at =>
        White(Edge(MathF.Abs(at.Y - 0.35f + MathF.Abs(at.X) * 0.9f), 0.32f, 0.08f) * Edge(MathF.Abs(at.X), 0.8f, 0.08f)));

    /// <summary>For streaks: widest near the head, and pointed at the tail.</summary>
    public static readonly Material Dart = Round(static at =>
    {
        float along = Maths.InverseLerp(-0.4f, 1, at.X);
        return White(Edge(MathF.Abs(at.Y), MathF.Min(MathF.Sqrt(along * 7), 1.15f * (1 - along)), 0.45f));
    });

    /// <summary>For streaks: pointed at the head, like a jet of flame.</summary>
    public static readonly Material Spike = Round(static at =>
    {
        float along = Maths.InverseLerp(-0.4f, 1, at.X);
        return White(Edge(MathF.Abs(at.Y), MathF.Min(1.35f * along, MathF.Sqrt(3.5f * (1 - along))), 0.3f));
    });

    /// <summary>For lines: soft at the sides, and the same all the way along.</summary>
    public static readonly Material Band = Round(static at => White(Edge(MathF.Abs(at.Y), 1, 0.8f)));

    /// <param name="colourAt">From -1 to 1 each way, with y up.</param>
    static Material Round(Func<Vector2, Colour> colourAt) =>
        ShapeRenderer.Plain with { Texture = Texture.Generate(Pixels, Pixels, at => colourAt(at * 2 - Vector2.One)) };

    static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    static float Edge(float distance, float limit, float softness) => Maths.SmoothStep(0, 1, (limit - distance) / softness);

    static float Ray(float phase) => MathF.Pow(1 - MathF.Abs(MathF.Sin(phase / 2)), 2);

    static Colour Billow(Vector2 at)
    {
        float light = 0.8f, alpha = 0;
        foreach (var (centre, radius) in Lobes)
        {
            float cover = Edge(Vector2.Distance(at, centre), radius, 0.11f);
            float fromHighlight = Vector2.Distance(at, centre + new Vector2(-0.3f, 0.35f) * radius) / radius;
            light = Maths.Lerp(light, 1 - 0.11f * fromHighlight * fromHighlight, cover);
            alpha = MathF.Max(alpha, cover);
        }
        return new(light, light, light, alpha);
    }
}
