namespace Engine;

/// <summary>A flat piece of the walkable surface, which is a rectangle along the axes when seen from above.</summary>
/// <param name="Height">At <paramref name="Min"/>.</param>
/// <param name="Slope">The rise for each metre of x and of z.</param>
/// <param name="Area">An index into <see cref="NavSurface.Areas"/>.</param>
public readonly record struct NavPatch(Vector2 Min, Vector2 Max, float Height, Vector2 Slope, int Area)
{
    /// <summary>Its point that is nearest on the map.</summary>
    public Vector3 Nearest(Vector2 point)
    {
        var inside = Vector2.ClampNative(point, Min, Max);
        return inside.AtHeight(Height + Vector2.Dot(inside - Min, Slope));
    }

    /// <summary>The ends of the side that it shares with a neighbour, the lesser first.</summary>
    internal (Vector2 Low, Vector2 High) GateTo(in NavPatch other) => (Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));
}
