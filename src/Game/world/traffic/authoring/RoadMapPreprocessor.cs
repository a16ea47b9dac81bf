/*
 * Turns drawn nodes into linked road points and serializes them, in an order that matters. Curing
 * comes first, since baking throws on a link that leads nowhere and on a long one without a way
 * back. Then linked nodes get their points, the points are wired together and long links are
 * split. These steps share the point list and both lookups, which are cleared for each bake.
 */
using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>Bakes a network of <see cref="Node"/>s into the text that the <see cref="TrafficManager"/> reads.</summary>
public sealed class RoadMapPreprocessor : Component
{
    readonly List<RoadPoint> points = [];
    /// <summary>
    /// Points whose links are settled, so that a link is not measured again from its other end.
    /// </summary>
    readonly HashSet<RoadPoint> usedRPs = [];
    readonly Dictionary<Node, RoadPoint> nodeToPoints = [];

    /// <summary>The last text baked.</summary>
    public string SerializedMap { get; private set; } = "";

    /// <summary>Drops links that lead nowhere and gives every other a way back, which baking relies on.</summary>
    public static void CureNodes(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.NodeLinks.RemoveAll(link => link.Link is null || link.Link == node);
            // The forward link already exists, so LinkNodes adds only the way back, to the other
            // node's list, and this list stays unchanged while it is enumerated. A way back that
            // exists keeps its own spacer.
            foreach (var link in node.NodeLinks)
                NodeHelper.LinkNodes(node, link.Link!, link.SpacerLineWidth);
        }
    }

    /// <summary>Cures and bakes the nodes under this object.</summary>
    public string Rebuild()
    {
        Node[] nodes = [.. Object.GetAllInChildren<Node>(includeInactive: true)];
        CureNodes(nodes);
        return PrebuildRoadPoints(nodes);
    }

    /// <summary>Nodes without links are left out, and long links are cut into equal pieces.</summary>
    public string PrebuildRoadPoints(Node[]? nodes)
    {
        if (nodes is null)
            return SerializedMap = "";

        points.Clear();
        nodeToPoints.Clear();
        foreach (var node in nodes)
            NodeBypass(node);
        // Links wait for a second pass because a network may loop, and a link needs the point of
        // its far node to exist.
        foreach (var (node, point) in nodeToPoints)
            point.RoadLinks = [.. node.GetLinkedNodesList().Select(linked => Bake(node, linked))];

        usedRPs.Clear();
        // Splitting appends to the list, so the loop runs over a copy.
        foreach (var point in points.ToArray())
            RoadPointDistanceBypass(point);

        return SerializedMap = TorvySerializier.JSONSerialize(points.ToArray());
    }

    /// <summary>Depth first, on a stack of its own because a city's network is one very long chain.</summary>
    void NodeBypass(Node first)
    {
        Stack<Node> waiting = new([first]);
        while (waiting.TryPop(out var node))
        {
            // A node can be pushed by several neighbours before its turn comes, so the check
            // belongs here, where it is popped.
            if (node.NodeLinks.Count == 0 || nodeToPoints.ContainsKey(node))
                continue;

            // A node without a limit holds infinity, for which JSON has no number, so it is capped
            // at the largest finite float.
            points.Add(nodeToPoints[node] = new()
            {
                Point = node.Transform.Position,
                LineCount = node.LineCount,
                SpeedLimit = MathF.Min(node.SpeedLimit, float.MaxValue),
                NotForStandartTraffic = node.NotForStandartTraffic,
            });
            // Reversed so that the first link is popped, and followed, first.
            foreach (var linked in node.GetLinkedNodesList().OfType<Node>().Reverse())
                waiting.Push(linked);
        }
    }

    RoadLink Bake(Node node, Node? linked) => linked is not null && nodeToPoints.TryGetValue(linked, out var point)
        ? new() { Link = point, SpacerLineWidth = node.GetSpaceLineWidthToNode(linked) }
        : throw new InvalidOperationException($"{node.Name} has a link that leads nowhere: cure the nodes first");

    void RoadPointDistanceBypass(RoadPoint point)
    {
        usedRPs.Add(point);
        foreach (var link in point.RoadLinks)
        {
            if (!usedRPs.Contains(link.Link) && Vector3.Distance(point.Point, link.Link.Point) > TrafficManager.NodesMaxDistance)
                Split(point, link);
        }
    }

    void Split(RoadPoint from, RoadLink there)
    {
        var to = there.Link;
        var back = to.LinkTo(from) ?? throw new InvalidOperationException($"The link to {to.Point} is one-way: cure the nodes first");
        float spacer = (there.SpacerLineWidth + back.SpacerLineWidth) / 2;
        // Rounding down and adding one piece keeps each piece under the maximum: 120 m gives 2 new
        // points and 3 pieces of 40 m. Only longer links get here, so there is at least one new
        // point.
        int count = (int)(Vector3.Distance(from.Point, to.Point) / TrafficManager.NodesMaxDistance);

        RoadPoint[] between = [.. Enumerable.Range(1, count).Select(step => new RoadPoint
        {
            Point = Maths.Lerp(from.Point, to.Point, step / (count + 1f)),
            LineCount = from.LineCount,
            NotForStandartTraffic = from.NotForStandartTraffic && to.NotForStandartTraffic,
        })];
        RoadPoint[] chain = [from, .. between, to];
        // Only the new points get fresh links. Both ends keep their arrays, where just the two
        // links between them are redirected below.
        for (int i = 1; i <= count; i++)
            chain[i].RoadLinks = [new() { Link = chain[i - 1], SpacerLineWidth = spacer }, new() { Link = chain[i + 1], SpacerLineWidth = spacer }];

        (there.Link, there.SpacerLineWidth) = (between[0], spacer);
        (back.Link, back.SpacerLineWidth) = (between[^1], spacer);
        points.AddRange(between);
        usedRPs.UnionWith(between);
    }
}
