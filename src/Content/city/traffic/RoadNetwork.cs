using Game.Traffic;

namespace Content.City;

/// <summary>Lays the streets of the plan as the nodes that the road map is baked from.</summary>
static class RoadNetwork
{
    /// <summary>From a junction to the first node of each of its streets: near enough that a turning car aims well clear of the kerb.</summary>
    const float ApproachLength = 24;
    const float ShortestMiddle = 16;

    /// <summary>In km/h.</summary>
    const float CrossingSpeed = 25, BendSpeed = 35;

    public static void Lay(Func<Vector3, Node> place)
    {
        var junctions = CityPlan.Junctions.ToDictionary(junction => junction, junction => Describe(place(junction.Position.AtHeight(0)), junction));
        foreach (var street in CityPlan.Streets)
        {
            var nodes = StopsAlong(street.Line).Select(along => Describe(place(street.Line.At(along).AtHeight(0)), street));
            Node[] chain = [junctions[street.From], .. nodes, junctions[street.To]];
            foreach (var (from, to) in chain.Zip(chain.Skip(1)))
                NodeHelper.LinkNodes(from, to, street.Kind.Spacer);
        }
    }

    static float[] StopsAlong(Edge line) =>
        line.Length < 2 * ApproachLength + ShortestMiddle ? [line.Length / 2] : [ApproachLength, line.Length - ApproachLength];

    static Node Describe(Node node, Street street)
    {
        node.LineCount = street.Kind.Lanes;
        node.SpeedLimit = street.Kind.SpeedLimit;
        return node;
    }

    static Node Describe(Node node, Junction junction)
    {
        // A car picks its lane by the count of the point ahead, whichever street it is on. So crossings are taken in the inner lane,
        // which every street has.
        node.LineCount = junction.IsCrossing ? 1 : junction.Streets.Min(street => street.Kind.Lanes);
        node.SpeedLimit = junction.IsCrossing ? CrossingSpeed : BendSpeed;
        node.NotForStandartTraffic = junction.IsCrossing;
        return node;
    }
}
