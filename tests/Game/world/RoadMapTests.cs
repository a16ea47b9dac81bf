/*
 * Checks the road map, from its nodes to the lanes and routes that traffic takes from it. Tests
 * lay nodes with At, join them with Link and call Load, which turns them into a serialized map and
 * gives it to a new TrafficManager for vehicles and pedestrians alike. Nodes and links must be in
 * place before Load, since the map is text made once.
 */
using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.World;

public sealed class RoadMapTests : WorldTest
{
    readonly SceneObject network = new(Node.VehicleParent);

    /// <summary>
    /// A piece may be 50 long at most: 50 stays whole, 50.1 makes two of 25.05 and 120 makes three
    /// of 40.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(50.1f, 2)]
    [InlineData(120, 3)]
    public void LongLinksAreCutOnceIntoEqualPieces(float length, int pieces)
    {
        Link(At(0, 0), At(0, length), spacer: 2);
        // A node without links must add no point.
        At(9, 9);
        var points = Load().RoadPoints;

        Assert.Equal(pieces + 1, points.Count);
        Assert.All(points, point => Assert.All(point.RoadLinks, link =>
        {
            Assert.Equal(length / pieces, Vector3.Distance(point.Point, link.Link.Point), 0.01f);
            Assert.Equal(2, link.Link.GetSpaceLineWidthToNode(point));
            Assert.Equal(float.MaxValue, point.SpeedLimit);
        }));
    }

    [Fact]
    public void CuringDropsLinksToNowhere()
    {
        Node node = At(0, 0), gone = At(5, 0), other = At(0, 5);
        Link(node, node);
        Link(node, gone);
        Link(node, other);
        gone.Object.Destroy();
        Tick();

        // The links to itself and to the destroyed node are gone. The one left was laid one way
        // only, yet both its ends have it.
        Assert.Equal([1, 1], Load().RoadPoints.Select(point => point.RoadLinks.Length));
    }

    [Fact]
    public void LanesKeepRightWidenInBendsAndStopShortOfCrossings()
    {
        // Legs of 40 are not cut, so the points keep the order of the nodes.
        Node start = At(0, 0), bend = At(0, 40), crossing = At(40, 40);
        Link(start, bend);
        Link(bend, crossing);
        Link(crossing, At(40, 80));
        Link(crossing, At(40, 0));
        var traffic = Load();
        var points = traffic.RoadPoints;

        // Lane 2 runs 4.5 to the right of the middle, lane 1 only 1.5. Before the bend the lane
        // ends at 40 - 4.5 = 35.5, where it meets the same lane of the next leg.
        traffic.CalcTargetPoint(points[0], points[1], 2, out var from, out var to);
        AssertNear(new(4.5f, 0.5f, 0), from);
        AssertNear(new(4.5f, 0.5f, 35.5f), to);
        // The lane stops 12 short of the crossing at x = 40. Heading along x, right is towards
        // smaller z: 40 - 1.5 = 38.5.
        traffic.CalcTargetPoint(points[1], points[2], 1, out _, out to);
        AssertNear(new(28, 0.5f, 38.5f), to);
        traffic.CalcTargetSidewalkPoint(points[2], points[1], 1, out from, out _);
        AssertNear(new(39.4f, 0, 40.15f), from);
    }

    [Fact]
    public void ARouteTurnsBackOnlyAtADeadEndAndKeepsItsLaneBetween()
    {
        // The road is cut at 40 and 80, so the way goes 0, 40, 80, 120 and back to 80. The lane
        // after the turn is not checked and is written as 0.
        Link(At(0, 0), At(0, 120));
        var points = Load().RoadPoints;
        var (from, to, line) = (points[0], points[0].RoadLinks[0].Link, 2);
        List<(float, int)> route = [];
        for (int i = 0; i < 3; i++)
        {
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            route.Add((MathF.Round(to.Point.Z), i < 2 ? line : 0));
        }

        Assert.Equal([(80, 2), (120, 2), (80, 0)], route);
    }

    [Fact]
    public void TheClosestSidewalkPointIsSoughtInOneSectorOnly()
    {
        Link(At(10, 10), At(10, 40));
        var traffic = Load();

        // This position finds a node about 94 away in its own sector. The next one is only 11 from
        // a node, but across the sector border at x = 0.
        Assert.Equal(new(10, 0, 40), traffic.FindClosestPedestrianPoint(new(90, 0, 90))?.Point);
        Assert.Null(traffic.FindClosestPedestrianPoint(new(-1, 0, 10)));
    }

    [Fact]
    public void AMissingMapIsReportedAndAWrongOneRefused()
    {
        network.Add<SectorManager>();
        network.Add(new TrafficManager { SerializedMapForPedestrian = "{}" });

        Assert.Contains("error: Missing SerializedMapForVehicle", Logged);
        Assert.Equal(1, Logged.RemoveAll(line => line.Contains(nameof(InvalidCastException), StringComparison.Ordinal)));
    }

    [Fact]
    public void TheToolsPlaceLinkAndTakeBack()
    {
        var placer = network.Add<TrafficPointClick>();
        Node first = placer.Place(network, default), second = placer.Place(network, Vector3.Right);
        placer.Place(network, Vector3.Forward);
        // The third node is taken back, so the placer goes on from the second.
        placer.CtrlZ();
        Assert.Same(second, placer.CarsNode);
        placer.ClearLastLinks();
        Assert.Empty(second.NodeLinks);

        var linker = network.Add(new TrafficNodeClick { SourceNode = second, LinkedNode = first });
        linker.CreateLink();
        Assert.Equal([first], second.GetLinkedNodesList());
        linker.SourceNode = second;
        linker.DeleteLink();
        Assert.Empty(second.NodeLinks);
    }

    static void Link(Node from, Node to, float spacer = 0) => from.NodeLinks.Add(new() { Link = to, SpacerLineWidth = spacer });

    Node At(float x, float z) => network.AddChild("Node", new(x, 0, z)).Add(new Node { LineCount = 2 });

    TrafficManager Load()
    {
        string map = network.Add<RoadMapPreprocessor>().Rebuild();
        network.Add<SectorManager>();
        return network.Add(new TrafficManager { SerializedMapForVehicle = map, SerializedMapForPedestrian = map });
    }
}
