namespace Engine;

/// <summary>Plans a way for its object and says where to head next. It follows the object, and never moves it.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Metres that a destination has to move before the way to it is planned anew.</summary>
    const float NoticeableMove = 0.25f;

    /// <summary>How often it checks that it has not been pushed off its path.</summary>
    const float CheckSeconds = 0.5f;

    /// <summary>A path that a search had to cut short is continued this many metres before its end.</summary>
    const float ContinueWithin = 20;

    readonly NavPath path = new();
    readonly Dictionary<string, float> costs = [];
    Vector3 requested;
    int corner;
    float nextCheck;

    /// <summary>The length of <see cref="DesiredVelocity"/>, in m/s.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Half its width, in metres. It rounds corners by that much where there is room, but narrow gaps stay open to it.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>It wants no velocity, but keeps its path and its steering target.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => path.Corners.Length > 0;

    /// <summary>The reachable point nearest to what was asked for; with no path, its own place.</summary>
    public Vector3 Destination => HasPath ? path.Goal : Transform.Position;

    /// <summary>The next corner of its path, or of an obstacle before that.</summary>
    public Vector3 SteeringTarget =>
        HasPath ? NavObstacle.SteerAround(Transform.Position, path.Corners[corner].Position, Radius) : Transform.Position;

    /// <summary>
    /// How sharply its path turns at the next corner, in degrees on the map, judged by where the path is that far beyond
    /// it, since a bend is often several corners close together. 0 where the path ends there.
    /// </summary>
    public float TurnAhead(float reach)
    {
        if (corner >= path.Corners.Length - 1)
            return 0;

        var turn = path.Corners[corner].Position;
        var beyond = turn;
        for (int i = corner + 1; i < path.Corners.Length && reach > 0; i++)
        {
            var next = Maths.MoveTowards(beyond, path.Corners[i].Position, reach);
            reach -= Vector3.Distance(beyond, next);
            beyond = next;
        }

        Vector2 coming = (turn - Transform.Position).XZ.Normalized, going = (beyond - turn).XZ.Normalized;
        return coming == Vector2.Zero || going == Vector2.Zero ? 0 : MathF.Acos(Maths.Clamp(Vector2.Dot(coming, going), -1, 1)) * Maths.Rad2Deg;
    }

    public Vector3 DesiredVelocity =>
        IsStopped || IsWithin(Destination, NoticeableMove) ? Vector3.Zero : (SteeringTarget - Transform.Position).Flat.Normalized * Speed;

    /// <summary>Makes a metre of that area count as several, so that paths keep off it.</summary>
    public NavAgent WithCost(string area, float cost)
    {
        costs[area] = MathF.Max(cost, 1);
        return this;
    }

    /// <summary>Cheap enough to call every tick. False, and no path, when either end is far from the surface.</summary>
    public bool SetDestination(Vector3 target) => (HasPath && Vector3.Distance(target, requested) < NoticeableMove) || Plan(target);

    /// <summary>Plans into the caller's path, leaving its own as it is.</summary>
    public bool CalculatePath(Vector3 target, NavPath into)
    {
        into.Clear();
        return Locate(out var here) && Navigation.Surface!.Planner.Plan(here, target, Radius, costs, into);
    }

    public void SetPath(NavPath planned)
    {
        path.CopyFrom(planned);
        Begin(planned.Goal);
    }

    public void ResetPath() => path.Clear();

    /// <summary>The name of the area that far along its path, or at the end of a shorter one, or underfoot. Null off the surface.</summary>
    public string? AreaAhead(float distance)
    {
        var point = Transform.Position;
        for (int i = corner; i < path.Corners.Length && distance > 0; i++)
        {
            var next = Maths.MoveTowards(point, path.Corners[i].Position, distance);
            distance -= Vector3.Distance(point, next);
            point = next;
        }
        return Navigation.Sample(point, PathPlanner.NearSurface, out var found) ? found.Area : null;
    }

    protected override void OnDeactivate() => ResetPath();

    protected override void OnFrame()
    {
        if (!HasPath || !Locate(out var here))
            return;

        while (corner < path.Corners.Length - 1 && HasRounded(here, path.Corners[corner].Position, path.Corners[corner + 1]))
            corner++;

        if (Time.Now < nextCheck)
            return;

        nextCheck = Time.Now + CheckSeconds;
        bool isRunningOut = path.IsCutShort && IsWithin(path.Corners[^1].Position, ContinueWithin);
        if (isRunningOut || !Navigation.Surface!.IsStraight(here, path.Corners[corner]))
            Plan(requested);
    }

    bool Plan(Vector3 target)
    {
        bool isPlanned = CalculatePath(target, path);
        Begin(target);
        return isPlanned;
    }

    void Begin(Vector3 target) => (requested, corner, nextCheck) = (target, 0, Time.Now + CheckSeconds);

    bool HasRounded(in NavPoint here, Vector3 turn, in NavPoint next)
    {
        if (IsWithin(turn, Radius) || NavObstacle.AnyCovers(turn, Radius))
            return true;

        bool isPast = Vector2.Dot((here.Position - turn).XZ, (next.Position - turn).XZ) > 0;
        return isPast && Navigation.Surface!.IsStraight(here, next);
    }

    bool IsWithin(Vector3 point, float distance) => Vector2.Distance(point.XZ, Transform.Position.XZ) < distance;

    bool Locate(out NavPoint here) => Navigation.Sample(Transform.Position, PathPlanner.NearSurface, out here);
}
