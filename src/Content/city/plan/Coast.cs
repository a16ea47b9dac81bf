namespace Content.City;

public enum ShoreKind
{
    Rocks,
    Beach,
    Quay,
}

/// <summary>One of the closely spaced points at which level land ends.</summary>
/// <param name="Kind">Of the stretch from here to the next point.</param>
/// <param name="Reach">How far out the waterline is, in metres.</param>
/// <param name="Sand">From 0 on bare rock to 1 on a beach.</param>
public readonly record struct ShorePoint(Vector2 Position, Vector2 Seaward, ShoreKind Kind, float Reach, float Sand)
{
    public Vector2 Waterline => Out(1);

    /// <summary>That fraction of the way to the waterline.</summary>
    public Vector2 Out(float fraction) => Position + Seaward * Reach * fraction;
}

/// <summary>The island's outline, anticlockwise from the west end of the bay.</summary>
public static class Coast
{
    const float PointSpacing = 9, BeachReach = 31, RocksReach = 10;

    static readonly (ShoreKind Kind, (int X, int Z)[] Points)[] Stretches =
    [
        (ShoreKind.Beach, [(-318, -268), (-282, -254), (-240, -244), (-160, -235), (-104, -240), (-52, -256), (-20, -276), (3, -302)]),
        (ShoreKind.Rocks, [(26, -346), (42, -392), (78, -412)]),
        (ShoreKind.Quay, [(112, -404), (215, -404), (268, -368), (298, -305), (302, -170), (327, -145), (425, -145), (425, -55)]),
        (ShoreKind.Quay, [(335, -55), (335, 20), (410, 20)]),
        (ShoreKind.Rocks, [(410, 165), (394, 205), (404, 262), (400, 325), (374, 366), (315, 372), (258, 384), (234, 420), (195, 438)]),
        (ShoreKind.Rocks, [(130, 430), (60, 436), (-10, 430), (-80, 442), (-150, 432), (-220, 436), (-320, 438), (-354, 410), (-346, 356)]),
        (ShoreKind.Beach, [(-322, 318), (-318, 284)]),
        (ShoreKind.Rocks, [(-345, 254), (-388, 232), (-428, 180), (-442, 115), (-430, 58)]),
        (ShoreKind.Beach, [(-408, 14), (-402, -40)]),
        (ShoreKind.Rocks, [(-404, -100), (-388, -160), (-400, -225), (-434, -278), (-438, -340), (-406, -374), (-362, -358), (-342, -308)]),
    ];

    public static IReadOnlyList<ShorePoint> Points { get; } = Survey();

    /// <summary>The edge of the level land.</summary>
    public static Vector2[] Bank { get; } = [.. Points.Select(point => point.Position)];

    static ShorePoint[] Survey()
    {
        var line =
            Subdivide([.. Stretches.SelectMany(stretch => stretch.Points.Select(point => (new Vector2(point.X, point.Z), stretch.Kind)))]);
        (Vector2 Position, ShoreKind Kind) At(int i) => line[(i + line.Count) % line.Count];

        var points = new ShorePoint[line.Count];
        for (int i = 0; i < points.Length; i++)
        {
            // Sand gives way to rock over several points, and a wide beach fans out from a long chord, so that it does not fold.
            float sand = Maths.SmoothStep(0, 1, Enumerable.Range(i - 3, 7).Count(near => At(near).Kind == ShoreKind.Beach) / 7f);
            bool isWall = At(i).Kind == ShoreKind.Quay || At(i - 1).Kind == ShoreKind.Quay;
            int chord = isWall ? 1 : 4;
            float reach = Maths.Lerp(RocksReach + 2.5f * MathF.Sin(i * 0.9f), BeachReach + 2 * MathF.Sin(i * 0.55f), sand);
            points[i] = new(At(i).Position, -new Edge(At(i - chord).Position, At(i + chord).Position).Left, At(i).Kind, isWall ? 0 : reach, sand);
        }
        return points;
    }

    /// <summary>Quays run straight; the rest curves through its points.</summary>
    static List<(Vector2 Position, ShoreKind Kind)> Subdivide((Vector2 Position, ShoreKind Kind)[] corners)
    {
        Vector2 At(int i) => corners[(i + corners.Length) % corners.Length].Position;

        List<(Vector2, ShoreKind)> line = [];
        for (int i = 0; i < corners.Length; i++)
        {
            int steps = Maths.CeilToInt(Vector2.Distance(At(i), At(i + 1)) / PointSpacing);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                var kind = corners[i].Kind;
                var curved = Spline.Between(At(i - 1), At(i), At(i + 1), At(i + 2), t);
                line.Add((kind == ShoreKind.Quay ? Vector2.Lerp(At(i), At(i + 1), t) : curved, kind));
            }
        }
        return line;
    }
}
