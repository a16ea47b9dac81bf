namespace Engine;

/// <summary>An upright box that agents steer around, wherever it moves.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>Metres by which a detour passes its corners, so that each corner can be seen from the last.</summary>
    const float CornerMargin = 0.2f;
    const float Graze = 0.01f;

    /// <summary>Metres added to a way round that leads off the surface, so that it is taken only if the other does too.</summary>
    const float OffSurfacePenalty = 1000;

    static readonly List<NavObstacle> Running = [];

    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    Vector3 WorldCentre => Transform.World.Apply(Centre);
    Vector3 HalfSize => Vector3.Abs(Size * Transform.World.Scale) / 2;
    Quaternion Heading => Quaternion.Look(Transform.Forward.Flat);

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);

    /// <summary>Whether something of that radius could not stand there.</summary>
    internal static bool AnyCovers(Vector3 point, float radius)
    {
        foreach (var obstacle in Running)
        {
            if (obstacle.IsLevelWith(point) && Vector2.LessThanAll(Vector2.Abs(obstacle.ToPlan(point)), obstacle.HalfPlan(radius)))
                return true;
        }
        return false;
    }

    /// <summary>Where to head for on the way to the target: the target itself, or a corner of the nearest obstacle between.</summary>
    internal static Vector3 SteerAround(Vector3 from, Vector3 target, float radius)
    {
        var (heading, nearest) = (target, float.MaxValue);
        foreach (var obstacle in Running)
        {
            float distance = Vector3.Distance(from, obstacle.WorldCentre);
            if (distance < nearest && obstacle.IsLevelWith(from) && obstacle.Detour(from, target, radius) is { } corner)
                (heading, nearest) = (corner, distance);
        }
        return heading;
    }

    static Vector2 PushedOut(Vector2 point, Vector2 half)
    {
        var depth = half - Vector2.Abs(point);
        if (depth.X <= 0 || depth.Y <= 0)
            return point;

        return depth.X < depth.Y ? point with { X = half.X * Maths.Sign(point.X) } : point with { Y = half.Y * Maths.Sign(point.Y) };
    }

    static bool Blocks(Vector2 from, Vector2 to, Vector2 half)
    {
        var (enter, leave) = MapLine.Through(from, to, new Vector2(Graze) - half, half - new Vector2(Graze));
        return MathF.Max(enter, 0) < MathF.Min(leave, 1);
    }

    /// <summary>Any whole number names one of the four, in order around the box.</summary>
    static Vector2 Corner(int index, Vector2 half) =>
        (half + new Vector2(CornerMargin)) * new Vector2((index & 2) == 0 ? 1 : -1, ((index + 1) & 2) == 0 ? 1 : -1);

    bool IsLevelWith(Vector3 point) => MathF.Abs(point.Y - WorldCentre.Y) < HalfSize.Y + NavBaker.Headroom;

    Vector2 HalfPlan(float radius) => HalfSize.XZ + new Vector2(radius);

    Vector2 ToPlan(Vector3 point) => (Quaternion.Conjugate(Heading) * (point - WorldCentre)).XZ;

    Vector3 ToWorld(Vector2 point, float height) => (WorldCentre + Heading * point.AtHeight(0)) with { Y = height };

    Vector3? Detour(Vector3 from, Vector3 target, float radius)
    {
        var half = HalfPlan(radius);
        Vector2 start = PushedOut(ToPlan(from), half), end = PushedOut(ToPlan(target), half);
        if (!Blocks(start, end, half))
            return null;

        var (best, shortest) = (0, float.MaxValue);
        for (int first = 0; first < 4; first++)
        {
            if (Blocks(start, Corner(first, half), half))
                continue;

            float length = Vector2.Distance(start, Corner(first, half))
                + MathF.Min(WayRound(first, 1, end, half, from.Y), WayRound(first, -1, end, half, from.Y));
            if (length < shortest)
                (best, shortest) = (first, length);
        }
        return ToWorld(Corner(best, half), from.Y);
    }

    /// <summary>The length from a corner to the end, going from corner to corner in one direction until the end is in sight.</summary>
    float WayRound(int first, int direction, Vector2 end, Vector2 half, float height)
    {
        float length = 0;
        for (int step = 0; step < 4; step++)
        {
            var corner = Corner(first + step * direction, half);
            if (!Navigation.Sample(ToWorld(corner, height), NavBaker.CellSize, out _))
                length += OffSurfacePenalty;
            if (!Blocks(corner, end, half))
                return length + Vector2.Distance(corner, end);

            length += Vector2.Distance(corner, Corner(first + (step + 1) * direction, half));
        }
        return float.MaxValue;
    }
}
