namespace Engine;

/// <summary>Plans paths on one surface: finds a corridor of patches, pulls a string taut through it, and eases its corners.</summary>
sealed class PathPlanner(NavSurface surface)
{
    /// <summary>Within this many metres, something counts as being on the surface.</summary>
    public const float NearSurface = 2;

    /// <summary>How far from a target on a roof or in the air the ground is sought, in metres.</summary>
    const float FarFromSurface = 120;
    const int MostCornersCut = 6;

    readonly CorridorSearch search = new(surface);
    readonly List<int> corridor = new(1024);
    readonly float[] costs = new float[surface.Areas.Count];

    public bool Plan(in NavPoint start, Vector3 target, float radius, Dictionary<string, float> ownCosts, NavPath path)
    {
        bool isReachable = surface.SampleReachable(start, target, NearSurface, out var goal);
        if (!isReachable && !surface.SampleReachable(start, target, FarFromSurface, out goal))
            return false;

        for (int area = 0; area < costs.Length; area++)
            costs[area] = ownCosts.GetValueOrDefault(surface.Areas[area].Name, surface.Areas[area].Cost);

        path.Goal = goal.Position;
        path.IsCutShort = !search.Run(start, goal, costs, corridor);
        path.IsComplete = isReachable && !path.IsCutShort;
        PullTaut(start.Position.XZ, surface.PointOn(corridor[^1], goal.Position.XZ), path.Points);
        DropNeedlessCorners(start, path.Points);
        if (radius > NavBaker.CellSize)
            WidenCorners(start, radius - NavBaker.CellSize, path.Points);
        return true;
    }

    /// <summary>Narrows a funnel from gate to gate. When one of its sides crosses the other, the string has caught on a corner.</summary>
    void PullTaut(Vector2 apex, in NavPoint end, List<NavPoint> corners)
    {
        var (left, right, leftGate, rightGate) = (apex, apex, 0, 0);
        for (int gate = 1; gate <= corridor.Count; gate++)
        {
            var (newLeft, newRight) = gate < corridor.Count ? Posts(gate) : (end.Position.XZ, end.Position.XZ);
            bool catchesLeft = MapLine.Side(apex, left, newRight) > 0, catchesRight = MapLine.Side(apex, right, newLeft) < 0;
            if (catchesLeft || catchesRight)
            {
                (apex, gate) = catchesLeft ? (left, leftGate) : (right, rightGate);
                (left, right, leftGate, rightGate) = (apex, apex, gate, gate);
                corners.Add(surface.PointOn(CheaperSideOf(gate), apex));
                continue;
            }

            if (MapLine.Side(apex, right, newRight) >= 0)
                (right, rightGate) = (newRight, gate);
            if (MapLine.Side(apex, left, newLeft) <= 0)
                (left, leftGate) = (newLeft, gate);
        }
        corners.Add(end);
    }

    /// <summary>The ends of the gate into that patch of the corridor, as someone passing through sees them.</summary>
    (Vector2 Left, Vector2 Right) Posts(int gate)
    {
        NavPatch from = surface.Patches[corridor[gate - 1]], to = surface.Patches[corridor[gate]];
        var (low, high) = from.GateTo(to);
        return from.Max.X == to.Min.X || from.Min.Y == to.Max.Y ? (high, low) : (low, high);
    }

    int CheaperSideOf(int gate)
    {
        int before = corridor[gate - 1], after = corridor[Math.Min(gate, corridor.Count - 1)];
        return CostOf(before) < CostOf(after) ? before : after;
    }

    float CostOf(int patch) => costs[surface.Patches[patch].Area];

    /// <summary>The string also catches where the corridor ends but the surface goes on.</summary>
    void DropNeedlessCorners(NavPoint from, List<NavPoint> corners)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            int furthest = Math.Min(i + MostCornersCut, corners.Count - 1);
            while (furthest > i && !surface.IsStraight(from, corners[furthest], costs))
                furthest--;
            corners[kept++] = from = corners[i = furthest];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }

    void WidenCorners(NavPoint from, float by, List<NavPoint> corners)
    {
        for (int i = 0; i < corners.Count - 1; from = corners[i++])
        {
            if (Step(corners[i], AwayFromEdges(corners[i], by) * by, out var wider)
                && surface.IsStraight(from, wider) && surface.IsStraight(wider, corners[i + 1]))
                corners[i] = wider;
        }
    }

    /// <summary>Feels all around a point for walls and dearer ground within reach.</summary>
    Vector2 AwayFromEdges(in NavPoint point, float reach)
    {
        const int Feelers = 8;
        var away = Vector2.Zero;
        for (int i = 0; i < Feelers; i++)
        {
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.Tau / Feelers);
            if (!Step(point, new Vector2(cosine, sine) * reach, out _))
                away -= new Vector2(cosine, sine);
        }
        return away.Normalized;
    }

    bool Step(in NavPoint from, Vector2 move, out NavPoint end) => surface.Walk(from, from.Position.XZ + move, costs, CostOf(from.Patch), out end);
}
