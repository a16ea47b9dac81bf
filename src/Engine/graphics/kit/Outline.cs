namespace Engine;

/// <summary>Closed flat shapes, as arrays of corners: the sections that meshes are extruded and lofted from.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Rect area) => [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];

    public static Vector2[] Circle(float radius, int sides) => Ellipse(new(radius), sides);

    /// <param name="squareness">0 is a true ellipse; towards 1 it fills the corners of its rectangle.</param>
    public static Vector2[] Ellipse(Vector2 radii, int sides, float squareness = 0)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = radii * new Vector2(Bulge(cos), Bulge(sin));
        }
        return corners;

        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    /// <summary>Centred on the origin. One step to a corner is a chamfer.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) * 0.499f);
        var corners = new Vector2[4 * (steps + 1)];
        for (int i = 0; i < corners.Length; i++)
        {
            int quarter = i / (steps + 1);
            var (sin, cos) = MathF.SinCos((quarter + (float)(i % (steps + 1)) / steps) * MathF.PI / 2);
            var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            corners[i] = side * (size / 2 - new Vector2(radius)) + new Vector2(cos, sin) * radius;
        }
        return corners;
    }

    /// <summary>A whole shape from its right half, given from top to bottom or the other way.</summary>
    public static Vector2[] Mirrored(params Vector2[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>Lays it level in the world: its y becomes z.</summary>
    public static Vector3[] Level(Vector2[] outline, float height) => Array.ConvertAll(outline, point => point.AtHeight(height));

    /// <summary>Stands it across the z axis, as the section of a car or a hull.</summary>
    public static Vector3[] Upright(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 2; i < outline.Length; i++)
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            Vector2 a = outline[last], b = outline[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float LongestMitre = 3;
        float inwards = Maths.Sign(SignedArea(outline)) * distance;
        var moved = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var arriving = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var leaving = (outline[(i + 1) % outline.Length] - outline[i]).Normalized;
            var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 1e-3f);
            moved[i] = outline[i] + new Vector2(-mitre.Y, mitre.X).ClampLength(LongestMitre) * inwards;
        }
        return moved;
    }

    /// <summary>Cuts it into anticlockwise triangles, by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (SignedArea(outline) < 0)
            left.Reverse();

        List<(int, int, int)> triangles = [];
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // A whole round without an ear means that only corners in a line are left, or a crossed outline.
            bool isEar = IsEar(outline, left, a, b, c);
            if (!isEar && misses++ < left.Count)
            {
                at++;
                continue;
            }
            if (isEar)
                triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    static bool IsEar(Vector2[] outline, List<int> left, int first, int second, int third)
    {
        Vector2 a = outline[first], b = outline[second], c = outline[third];
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (int other in left)
        {
            var point = outline[other];
            if (point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
