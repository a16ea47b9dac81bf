/*
 * Checks the traffic network against the city it runs through: its stored maps, its links, and the
 * clearance of lanes and walking lines. The constructor installs the content and a pool, then adds
 * the built city to the streamed objects before it takes the TrafficManager that the tests read.
 * Points and links are compared with CityPlan's streets, zebras and junctions, and with the
 * colliders of the built city.
 */
using Content;
using Content.City;
using Game;
using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.City;

public sealed class TrafficMapTests : WorldTest
{
    readonly TrafficManager traffic;

    public TrafficMapTests()
    {
        GameContent.Install();
        new SceneObject(nameof(PoolManager)).Add<PoolManager>();
        StreamingObjects.Add(PortMeridian.Build());
        traffic = TrafficManager.Instance;
    }

    /// <summary>
    /// Bakes the maps anew and compares the text with the stored resource, so a change that alters
    /// the network fails here until the maps are baked again.
    /// </summary>
    [Fact]
    public void TheCommittedMapsAreWhatBakeWrites() =>
        Assert.All(TrafficMaps.Bake(), map => Assert.True(TextResources.Load(map.Name) == map.Text, $"{map.Name} is stale: ./workbench.sh bake"));

    [Fact]
    public void OnlyTheTrafficLightsNearTheViewerCycleButEveryCrossingShowsItsLights()
    {
        // The stash alone: the traffic would want the player's managers too.
        traffic.Enabled = false;
        Tick(2);
        var grid = SectorManager.Instance;
        var lights = Scenes.FindAll<TrafficLight>(includeInactive: true);
        Assert.Contains(lights, light => light.Object.IsActive);
        Assert.Contains(lights, light => !light.Object.IsActive);
        // Activity must match the sector grid light by light; the two checks before it make sure
        // that both cases occur.
        Assert.All(lights, light => Assert.Equal(grid.IsInActiveSector(light.Transform.Position), light.Object.IsActive));

        // The heads are counted through each container's direct children, so the number holds for
        // packs whose lights are switched off as well.
        var packs = Scenes.Find(TrafficLightsGenerator.ContainerName)!.Transform.Children.ToArray();
        Assert.All(packs, pack => Assert.Equal(4, pack.Object.GetAllInChildren<MeshRenderer>().Count(head => head.Object.Name == "Head")));
    }

    [Fact]
    public void EveryPointCanBeReachedFromEveryOther() => Assert.All([traffic.RoadPoints, traffic.SidewalkPoints], points =>
    {
        List<RoadPoint> reached = [points[0]];
        // The list is both the result and the queue: the loop runs on while points are added.
        // Except drops those already found and repeats among the new ones, so it ends once nothing
        // new turns up.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].RoadLinks.Select(link => link.Link).Except(reached)]);

        Assert.Equal(points.Count, reached.Count);
        // Each link must have one back. That is why a search from the first point alone is enough:
        // what it reaches can also return to it, and from there go anywhere.
        Assert.All(points, point => Assert.All(point.RoadLinks, link => Assert.NotNull(link.Link.LinkTo(point))));
    });

    [Fact]
    public void LanesRunForwardsOnTheRoadAndMeetNothing() => Assert.All(traffic.AllLanes(), lane =>
    {
        var line = new Edge(lane.Start.XZ, lane.End.XZ);
        Assert.True(line.Length > 10, $"The lane from {line.From} is too short to follow");
        AssertClear(line, halfWidth: 1.1f);
        // The ray from 1 m up must meet scenery, and the road there has to be at height zero
        // within a centimetre.
        Assert.True(Physics.Raycast(line.Middle.AtHeight(1), Vector3.Down, out var road, 2, Layers.Scenery));
        Assert.Equal(0, road.Point.Y, 0.01f);
    });

    [Fact]
    public void WalkingLinesMeetNothing() =>
        Assert.All(traffic.AllWalkingLines(), line => AssertClear(new(line.Start.XZ, line.End.XZ), halfWidth: 0.4f));

    [Fact]
    public void WalkingLinesCrossStreetsOnlyOnZebras()
    {
        const float KerbMargin = 0.5f, ZebraReach = 2, Step = 0.5f;
        // Ends of streets without a zebra give null, which OfType leaves out.
        Edge[] zebras = [.. CityPlan.Streets.SelectMany(street => new[] { street.ZebraAt(street.From), street.ZebraAt(street.To) }).OfType<Edge>()];
        Assert.All(traffic.AllWalkingLines(), line =>
        {
            var edge = new Edge(line.Start.XZ, line.End.XZ);
            for (float along = 0; along <= edge.Length; along += Step)
            {
                var point = edge.At(along);
                // The street is narrowed by half a metre on each side, so a line that only touches
                // the kerb is not taken for a crossing.
                var street = CityPlan.Streets.FirstOrDefault(street => street.Line.DistanceTo(point) < street.Kind.HalfWidth - KerbMargin);
                // A point on a street passes if a zebra is less than 2 m away, which allows for
                // the zebra's own width.
                if (street is not null && !zebras.Any(zebra => zebra.DistanceTo(point) < ZebraReach))
                    Assert.Fail($"The walking line from {edge.From} to {edge.To} runs over {street.Name} at {point}");
            }
        });
    }

    [Fact]
    public void TheCarriagewayIsTheStreetsAndNotThePavements()
    {
        Assert.All(CityPlan.Streets, street => Assert.True(traffic.IsOnCarriageway(street.Line.Middle.AtHeight(0)), $"{street.Name} is no road"));
        Edge[] zebras = [.. CityPlan.Streets.SelectMany(street => new[] { street.ZebraAt(street.From), street.ZebraAt(street.To) }).OfType<Edge>()];
        // Corners within 4 m of a zebra are left out, so only pavement well away from the
        // crossings must not count as road.
        var kerbside = CityPlan.Pavements.SelectMany(pavement => pavement.WalkingLine).Where(point => !zebras.Any(zebra => zebra.DistanceTo(point) < 4));
        Assert.All(kerbside, point => Assert.False(traffic.IsOnCarriageway(point.AtHeight(0)), $"The pavement at {point} counts as road"));
    }

    [Fact]
    public void WhereverThereIsAStreetThereIsRoomToAppearNearby()
    {
        const float CarLength = 5, WalkerRoom = 2;
        var grid = SectorManager.Instance;
        foreach (var (lines, room) in new[] { (traffic.AllLanes(), CarLength), (traffic.AllWalkingLines(), WalkerRoom) })
        {
            // Starts at points marked NotForStandartTraffic are dropped before the share of free
            // ones is worked out.
            var starts = lines.Where(line => !line.From.NotForStandartTraffic).Select(line => line.Start).ToList();
            var free = starts.FindAll(start => !Physics.CheckSphere(start, room, Layers.Buildings));

            // More than half must be free; the division rounds down, so of 7 starts 4 are needed.
            Assert.True(free.Count > starts.Count / 2, $"Only {free.Count} of {starts.Count} starts have {room} m of room");
            Assert.All(CityPlan.Junctions.Select(junction => junction.Position.AtHeight(0)), viewer =>
            {
                int[] active = grid.GetAroundSectors(grid.GetSector(viewer));
                // A free start must be further off than one sector's size yet inside the sectors
                // around the viewer, and each junction is tried as the viewer's place.
                Assert.Contains(free, start => Vector3.Distance(start, viewer) > grid.SectorSize && active.Contains(grid.GetSector(start)));
            });
        }
    }

    /// <summary>
    /// Tests a box from 0.3 to 1.9 m above zero along the whole line, turned to its heading, so
    /// kerbs do not count.
    /// </summary>
    static void AssertClear(Edge line, float halfWidth)
    {
        var size = new Vector3(halfWidth, 0.8f, line.Length / 2);
        if (Physics.OverlapBox(line.Middle.AtHeight(1.1f), size, Quaternion.Euler(0, line.Heading, 0), [], Layers.Buildings) is [var thing, ..])
            Assert.Fail($"The line from {line.From} to {line.To} meets {thing.Object} at {thing.Bounds.Centre}");
    }
}
