/*
 * Makes convex outlines with their corners in order round the shape, as the stencil cuts of
 * Surface need them.
 */
namespace Content.People;

/// <summary>Outlines for <see cref="Surface.Front"/> and its kin.</summary>
public static class Stencils
{
    public static Vector2[] Oval(float x, float y, float halfWidth, float halfHeight, int corners = 8) =>
        [.. Outline.Circle(1, corners).Select(point => new Vector2(x + point.X * halfWidth, y + point.Y * halfHeight))];

    public static Vector2[] Patch(float left, float right, float bottom, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];

    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        // Half the width, at right angles to the stroke: from (0, 0) to (1, 0) it points along +y.
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * width / 2;
        return [from - across, from + across, to + across, to - across];
    }
}
