using Game.Traffic;

namespace Content.City;

/// <summary>Lays the pavements of the plan, joined by its zebra crossings, as the nodes that the sidewalk map is baked from.</summary>
sealed class SidewalkNetwork(Func<Vector3, Node> place)
{
    const int WalkingLines = 2;

    /// <summary>Metres from the middle to the first line, so that people who meet have room to pass.</summary>
    const float Spacer = 0.3f;

    /// <summary>
    /// A zebra that ends this near to a corner starts from the corner itself. Little enough that a walker who sets off
    /// from the corner is still on the painted stripes.
    /// </summary>
    const float CornerReach = 1;

    readonly Dictionary<(Street, Junction), Node> firstKerbs = [];

    public void Lay()
    {
        foreach (var pavement in CityPlan.Pavements)
        {
            Node[] corners = [.. pavement.WalkingLine.Select(At)];
            for (int i = 0; i < corners.Length; i++)
                LaySide(pavement.Corners[i], corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    void LaySide(PavementCorner corner, Node start, Node end)
    {
        var (street, side) = (corner.Leaving, new Edge(start.Transform.Position.XZ, end.Transform.Position.XZ));
        Node[] chain = [start, Cross(street, corner.Junction, side, start), Cross(street, street.OtherEnd(corner.Junction), side, end), end];
        foreach (var (from, to) in chain.Zip(chain.Skip(1)).Where(pair => pair.First != pair.Second))
            NodeHelper.LinkNodes(from, to, Spacer);
    }

    /// <summary>
    /// The node where the zebra at that end of the street meets this side, or else the corner. At a sharp corner the
    /// walking lines meet beyond the zebra, so the zebra's end is a short way on from the corner instead, and the walkers
    /// who keep to this side go by the corner alone.
    /// </summary>
    Node Cross(Street street, Junction end, Edge side, Node corner)
    {
        if (street.ZebraAt(end) is not { } zebra)
            return corner;

        var meeting = side.Meet(zebra);
        bool isBeyondCorner = Vector2.Distance(side.Nearest(meeting), meeting) > CornerReach;
        var start = isBeyondCorner ? NearerEnd(zebra, meeting) : side.Nearest(meeting);
        var kerb = Vector2.Distance(start, corner.Transform.Position.XZ) < CornerReach ? corner : At(start);
        if (!firstKerbs.TryAdd((street, end), kerb))
            NodeHelper.LinkNodes(firstKerbs[(street, end)], kerb, Spacer);
        if (!isBeyondCorner)
            return kerb;

        NodeHelper.LinkNodes(corner, kerb, Spacer);
        return corner;
    }

    static Vector2 NearerEnd(Edge edge, Vector2 point) =>
        Vector2.Distance(edge.From, point) < Vector2.Distance(edge.To, point) ? edge.From : edge.To;

    Node At(Vector2 position)
    {
        var node = place(position.AtHeight(CityPlan.GroundLevel));
        node.LineCount = WalkingLines;
        return node;
    }
}
