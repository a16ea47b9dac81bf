namespace Content.City;

/// <summary>Curves on the map that pass through the points given.</summary>
public static class Spline
{
    public static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        // Tangents are scaled to this span, so that a long neighbour does not throw a loop into a short one.
        float span = Vector2.Distance(from, to);
        Vector2 leaving = (to - before).Normalized * span, arriving = (after - from).Normalized * span;
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }

    public static Vector2[] Open(Vector2[] points, int steps = 6) =>
        [.. Sample(i => points[Maths.Clamp(i, 0, points.Length - 1)], points.Length - 1, steps), points[^1]];

    public static Vector2[] Closed(Vector2[] points, int steps =
        4) => [.. Sample(i => points[(i + points.Length) % points.Length], points.Length, steps)];

    static IEnumerable<Vector2> Sample(Func<int, Vector2> at, int spans, int steps) =>
        from i in Enumerable.Range(0, spans)
        from step in Enumerable.Range(0, steps)
        select Between(at(i - 1), at(i), at(i + 1), at(i + 2), (float)step / steps);
}
