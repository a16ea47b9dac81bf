namespace Game.Traffic;

// How a link between two points becomes a lane, and which one comes next. Lines count from 1, beside the centre line.
public sealed partial class TrafficManager
{
    /// <summary>How far above the map a vehicle's lane runs, in metres.</summary>
    public const float LinePointUpShift = 0.5f;

    /// <summary>The width of a lane and of a walking line, in metres.</summary>
    public float RoadLineSize = 3, SideWalkLineSize = 0.3f;

    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine)
    {
        (startLine, endLine) = Lane(from, to, line, RoadLineSize, setBack: 2 * RoadLineSize);
        startLine.Y += LinePointUpShift;
        endLine.Y += LinePointUpShift;
    }

    public void CalcTargetSidewalkPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        (startLine, endLine) = Lane(from, to, line, SideWalkLineSize, setBack: SideWalkLineSize);

    /// <summary>Points to the left of something that arrives from the other end, halving a bend.</summary>
    /// <param name="turnRadius">How much wider lanes lie there: 1 on a straight, up to 2 at a hairpin.</param>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint otherEnd, out float turnRadius)
    {
        var arriving = (normalPoint.Point - otherEnd.Point).Normalized;
        turnRadius = 1;
        if (normalPoint.RoadLinks is not [var first, var second])
            return Vector3.Cross(arriving, Vector3.Up);

        var leaving = ((first.Link == otherEnd ? second : first).Link.Point - normalPoint.Point).Normalized;
        turnRadius = MathF.Max(1, Vector3.Distance(arriving, leaving));
        return Vector3.Cross((arriving + leaving).Normalized, Vector3.Up);
    }

    /// <summary>How far short of a crossing lanes stop. They run right up to any other point.</summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length > 2 ? lineDirection * shiftValue * atPoint.LineCount : Vector3.Zero;

    public static float CalculateSpacerLineWidth(RoadPoint firstPoint, RoadPoint secondPoint)
    {
        float? there = firstPoint.LinkTo(secondPoint)?.SpacerLineWidth, back = secondPoint.LinkTo(firstPoint)?.SpacerLineWidth;
        return (there + back) / 2 ?? there ?? back ?? 0;
    }

    /// <summary>Moves on to a random next link, turning back only at a dead end.</summary>
    public static void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        var links = to.RoadLinks;
        int index = Dice.Shared.Range(0, links.Length);
        if (links[index].Link == from)
            index = (index + 1) % links.Length;

        (from, to) = (to, links[index].Link);
        bool mayChangeLine = from.LineCount < to.LineCount || from.RoadLinks.Length != 2;
        line = mayChangeLine ? Dice.Shared.Range(1, to.LineCount + 1) : Math.Min(line, to.LineCount);
    }

    /// <summary>A random neighbour of a point that has any.</summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point) => Dice.Shared.Pick(point.RoadLinks).Link;

    /// <summary>Whether the point lies on a road, within the lanes of some link of the road map, seen from above.</summary>
    public bool IsOnCarriageway(Vector3 position)
    {
        var at = position.XZ;
        foreach (var from in listRoadPoints)
        {
            foreach (var link in from.RoadLinks)
            {
                var to = link.Link;
                float halfWidth = CalculateSpacerLineWidth(from, to) + RoadLineSize * Math.Max(from.LineCount, to.LineCount);
                if (DistanceToSegment(at, from.Point.XZ, to.Point.XZ) < halfWidth)
                    return true;
            }
        }
        return false;
    }

    static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float length = along.LengthSquared();
        float share = length > 0 ? Maths.Clamp(Vector2.Dot(point - start, along) / length, 0, 1) : 0;
        return Vector2.Distance(point, start + along * share);
    }

    /// <summary>Every lane of the road map, for drawing and checking.</summary>
    public IEnumerable<(RoadPoint From, Vector3 Start, Vector3 End)> AllLanes() => AllLines(listRoadPoints, CalcTargetPoint);

    public IEnumerable<(RoadPoint From, Vector3 Start, Vector3 End)> AllWalkingLines() =>
        AllLines(listPointsSidewalk, CalcTargetSidewalkPoint);

    delegate void LineBetween(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end);

    static IEnumerable<(RoadPoint, Vector3, Vector3)> AllLines(List<RoadPoint> points, LineBetween calculate)
    {
        foreach (var (from, to) in points.SelectMany(point => point.RoadLinks.Select(link => (point, link.Link))))
        {
            // A spawn draws its line from the one end's count, a route from the other's.
            for (int line = 1; line <= Math.Max(from.LineCount, to.LineCount); line++)
            {
                calculate(from, to, line, out var start, out var end);
                yield return (from, start, end);
            }
        }
    }

    static (Vector3 Start, Vector3 End) Lane(RoadPoint from, RoadPoint to, int line, float width, float setBack)
    {
        var direction = (to.Point - from.Point).Normalized;
        float spacer = CalculateSpacerLineWidth(from, to);
        Vector3 Offset(RoadPoint at, RoadPoint other) => LineNormal(at, other, out float turn) * (width * (line - 0.5f) * turn + spacer);

        return (
            from.Point + CrossRoadShift(from, direction, setBack) + Offset(from, to),
            to.Point - CrossRoadShift(to, direction, setBack) - Offset(to, from));
    }
}
