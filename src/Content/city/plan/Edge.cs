namespace Content.City;

/// <summary>A straight line on the map. Outlines run anticlockwise, so the inside of one is to the left of its edges.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);
    public Vector2 Middle => (From + To) / 2;
    public Vector2 Direction => (To - From).Normalized;
    public Vector2 Left => new(-Direction.Y, Direction.X);
    public Edge Reversed => new(To, From);

    /// <summary>The yaw of something that looks along it, in degrees.</summary>
    public float Heading => HeadingOf(To - From);

    public static float HeadingOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.Rad2Deg;

    /// <summary>Positive when <paramref name="second"/> turns left from <paramref name="first"/>.</summary>
    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public static Edge[] Around(Vector2[] outline) => [.. outline.Select((corner, i) => new Edge(corner, outline[(i + 1) % outline.Length]))];

    /// <summary>So many metres along it and to its left.</summary>
    public Vector2 At(float along, float left = 0) => From + Direction * along + Left * left;

    public Edge Shifted(float left) => new(From + Left * left, To + Left * left);

    /// <summary>Anticlockwise, the rectangle between two distances along it and two to its left.</summary>
    public Vector2[] Strip(float start, float end, float right, float left) =>
        [At(start, right), At(end, right), At(end, left), At(start, left)];

    public Vector2 Nearest(Vector2 point) => Maths.Lerp(From, To, Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>Where the two lines meet when both are made endless.</summary>
    public Vector2 Meet(Edge other) => At(Cross(other.From - From, other.Direction) / Cross(Direction, other.Direction));

    /// <summary>Touching at an end does not count.</summary>
    public bool Crosses(Edge other) => Parts(other) && other.Parts(this);

    /// <summary>A record would print <see cref="Reversed"/> too, and so on without end.</summary>
    public override string ToString() => $"{From} to {To}";

    bool Parts(Edge other) => Cross(To - From, other.From - From) * Cross(To - From, other.To - From) < 0;
}
