namespace Engine;

/// <summary>One face of a mesh. It is solid from its front only.</summary>
readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    /// <summary>Metres by which neighbours overlap, so that nothing slips through the crack that rounding leaves.</summary>
    const float EdgeSlack = 2e-4f;

    public readonly Vector3 A = a, B = b, C = c;

    /// <summary>Zero if the triangle has no area.</summary>
    public readonly Vector3 Normal = Vector3.Cross(b - a, c - a).Normalized;

    public Vector3 Centre => (A + B + C) / 3;
    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public Vector3 Support(Vector3 direction)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        return a >= b && a >= c ? A : b >= c ? B : C;
    }

    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>True if the point lies straight above or below the triangle.</summary>
    public bool Spans(Vector3 point) => IsInside(A, B, point) && IsInside(B, C, point) && IsInside(C, A, point);

    bool IsInside(Vector3 from, Vector3 to, Vector3 point)
    {
        float side = Vector3.Dot(Vector3.Cross(to - from, point - from), Normal);
        return side >= 0 || side * side <= EdgeSlack * EdgeSlack * Vector3.DistanceSquared(from, to);
    }
}
