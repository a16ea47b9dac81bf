/*
 * Holds four margins and shrinks a rectangle by them.
 */
namespace Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y runs up, so Bottom moves the corner: (0, 0, 100, 50) with insets 10, 5, 20, 15 becomes
    /// (10, 15, 70, 30).
    /// </summary>
    public Rect Within(Rect outer) => new(outer.X + Left, outer.Y + Bottom, outer.Width - Total.X, outer.Height - Total.Y);
}
