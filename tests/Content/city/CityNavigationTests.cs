/*
 * Checks the city's navigation surface by planning paths over it and by moving an agent with its
 * steering alone. The constructor builds the city and installs the surface that the agent and
 * AreaAt both query. Travel starts at the hospital and joins successive searches into one trail,
 * which the tests then compare with walls and road areas.
 */
using Content.City;
using Game;

namespace Tests.City;

public sealed class CityNavigationTests : WorldTest
{
    readonly NavAgent agent = new SceneObject("Traveller").Add<NavAgent>();

    public CityNavigationTests()
    {
        PortMeridian.Build();
        Navigation.Surface = CityNavigation.Surface;
    }

    static Vector3 Hospital => PortMeridian.Model.Place(PlaceKind.Hospital).Position;

    [Fact]
    public void PathsLeadFromTheHospitalToEveryNamedPlaceOnLand()
    {
        // Only places below 1 m count as targets here; metro platforms are added as points a metre
        // past the foot of the stairs.
        var places = PortMeridian.Model.Places.Where(place => place.Position.Y < 1);
        var platforms = PortMeridian.Model.PlacesOf(PlaceKind.Metro)
            .Select(head => head.Offset(new(0, -MetroEntrance.Depth, MetroEntrance.StairLength + 1)));

        Assert.All(places.Select(place => place.Position).Concat(platforms), target =>
        {
            var trail = Travel(target);
            AssertNear(target, trail[^1], 1.5f);
            // Each leg is tested 1.2 m above its corners, so low things such as kerbs do not block
            // it.
            Assert.All(trail.Zip(trail.Skip(1)), leg =>
                Assert.False(Physics.Linecast(leg.First + Vector3.Up * 1.2f, leg.Second + Vector3.Up * 1.2f, Layers.Buildings), $"{leg} is blocked"));
        });
    }

    [Fact]
    public void ACarKeepsToTheRoads()
    {
        agent.KeepingToRoads().Radius = 2;
        Assert.All(CityPlan.Junctions, junction =>
        {
            var trail = Travel(junction.Position.AtHeight(0));
            // Samples whole metres along each leg: one of 7.4 m gives seven points, one under a
            // metre gives none.
            var samples = trail.Zip(trail.Skip(1)).SelectMany(leg =>
                Enumerable.Range(1, (int)Vector3.Distance(leg.First, leg.Second)).Select(metres => Maths.MoveTowards(leg.First, leg.Second, metres)));

            AssertNear(junction.Position.AtHeight(0), trail[^1], 1);
            // At most 30 sampled metres of the trail may lie off the road; a point with no surface
            // near it counts as off.
            Assert.InRange(samples.Count(point => AreaAt(point) != CityNavigation.Road), 0, 30);
        });
    }

    [Fact]
    public void TheShallowsAreWaterAndTheMetroIsNot()
    {
        var metro = PortMeridian.Model.Place(PlaceKind.Metro);

        Assert.Equal(CityNavigation.Water, AreaAt(Pond.Area.Centre.AtHeight(Pond.BedLevel)));
        Assert.Equal(CityNavigation.Water, AreaAt(PortMeridian.Model.Place(PlaceKind.Slipway).Offset(new(0, -5.5f, 23))));
        Assert.Equal(NavSurface.DefaultArea, AreaAt(metro.Offset(new(0, -MetroEntrance.Depth, MetroEntrance.StairLength + 1))));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 25)]
    public void SteeringAloneGetsAcrossTheIsland(bool isCar, float speed)
    {
        var (start, target) = (PortMeridian.Model.Place(PlaceKind.ArmyYard), PortMeridian.Model.Place(PlaceKind.Landmark, "Lighthouse"));
        (agent.Speed, agent.Radius, agent.Transform.Position) = (speed, isCar ? 2 : agent.Radius, start.Position);
        (isCar ? agent.KeepingToRoads() : agent).SetDestination(target.Position);

        const float LongestWay = 1500;
        // Counts nominal rather than actual distance, so an agent that stands still also uses up
        // its 1500 m: 300 seconds at speed 5, 60 at 25.
        for (float travelled = 0; travelled < LongestWay && Vector3.Distance(agent.Transform.Position, target.Position) > 2;)
        {
            var next = agent.Transform.Position + agent.DesiredVelocity * Time.TickSeconds;
            Assert.True(Navigation.Sample(next, 0.6f, out var ground), $"Left the surface at {next}");
            // Taking the height of the surface keeps the next step within the 0.6 m sampling range
            // on slopes.
            agent.Transform.Position = next with { Y = ground.Position.Y };
            travelled += speed * Time.TickSeconds;
            Tick();
        }
        AssertNear(target.Position, agent.Transform.Position, 2);
    }

    static string? AreaAt(Vector3 point) => Navigation.Sample(point, 2, out var found) ? found.Area : null;

    /// <summary>The corners passed, carrying on from the end of any path that was cut short.</summary>
    List<Vector3> Travel(Vector3 target)
    {
        const int MostSearches = 4;
        var path = new NavPath();
        List<Vector3> trail = [Hospital];
        // Runs once regardless of the fresh path's state, then up to three times more while the
        // result is cut short.
        for (int search = 0; search == 0 || (path.IsCutShort && search < MostSearches); search++)
        {
            // The search sets out from the agent's position, so it is moved to the end of the
            // trail first.
            agent.Transform.Position = trail[^1];
            Assert.True(agent.CalculatePath(target, path));
            trail.AddRange(path.Corners.ToArray().Select(corner => corner.Position));
        }
        return trail;
    }
}
