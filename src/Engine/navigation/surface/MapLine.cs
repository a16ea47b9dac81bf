namespace Engine;

/// <summary>Straight lines as seen from above.</summary>
static class MapLine
{
    /// <summary>Positive when the point lies to the left of the line.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>Where the endless line enters and leaves a box, with 0 at its start and 1 at its end. One that misses leaves first.</summary>
    public static (float Enter, float Leave) Through(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        const float Tiny = 1e-12f;
        var way = to - from;
        way = new(way.X == 0 ? Tiny : way.X, way.Y == 0 ? Tiny : way.Y);
        Vector2 first = (min - from) / way, second = (max - from) / way;
        Vector2 enter = Vector2.Min(first, second), leave = Vector2.Max(first, second);
        return (MathF.Max(enter.X, enter.Y), MathF.Min(leave.X, leave.Y));
    }
}
