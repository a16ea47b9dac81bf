namespace Game.UI;

/// <summary>Plane geometry for things on the screen.</summary>
public static class FastMath
{
    /// <summary>The edges count as inside.</summary>
    public static bool PointInRect(Vector2 point, Rect rect) => point == Vector2.Clamp(point, rect.Min, rect.Max);

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized * size;

    /// <summary>Whether two segments cross. Parallel ones never do.</summary>
    public static bool Intersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 intersection)
    {
        Vector2 first = a2 - a1, second = b2 - b1, between = b1 - a1;
        float cross = Vector2.Cross(first, second);
        float alongFirst = Vector2.Cross(between, second) / cross, alongSecond = Vector2.Cross(between, first) / cross;
        bool crosses = cross != 0 && alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1;
        intersection = crosses ? a1 + first * alongFirst : Vector2.Zero;
        return crosses;
    }

    /// <summary>Where a segment crosses the right, left, top or bottom edge, tried in that order. Zero if it crosses none.</summary>
    public static Vector2 LineIntersectionRect(Vector2 start, Vector2 end, Rect rect)
    {
        Vector2 topLeft = new(rect.X, rect.Max.Y), bottomRight = new(rect.Max.X, rect.Y);
        ReadOnlySpan<(Vector2, Vector2)> edges = [(bottomRight, rect.Max), (rect.Min, topLeft), (topLeft, rect.Max), (rect.Min, bottomRight)];
        foreach (var (from, to) in edges)
        {
            if (Intersects(start, end, from, to, out var point))
                return point;
        }
        return Vector2.Zero;
    }
}
