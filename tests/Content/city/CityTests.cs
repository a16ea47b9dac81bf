/*
 * Checks the generated city both as data and as a physical place. Tests of the model read
 * PortMeridian.Model directly, while those that cast rays call PortMeridian.Build first to have
 * colliders. GroundAt and AssertClear do most of the probing: one gives the terrain's height at a
 * point, the other fails if a building-layer object stands in a strip.
 */
using Content.City;
using Game;

namespace Tests.City;

public sealed class CityTests : WorldTest
{
    const float Level = CityPlan.GroundLevel;

    static CityModel Model => PortMeridian.Model;

    [Fact]
    public void TheCityIsTheSameHoweverItsThreadsRun()
    {
        // A second generation must match the first in content and in order, as the sequences are
        // compared item by item.
        var again = CityGenerator.Generate();

        Assert.Equal(Model.Places, again.Places);
        Assert.Equal(Model.Solids, again.Solids);
        Assert.True(Model.Terrain.Vertices.SequenceEqual(again.Terrain.Vertices));
        Assert.All(Model.Batches.Zip(again.Batches), pair => Assert.True(pair.First.Mesh.Vertices.SequenceEqual(pair.Second.Mesh.Vertices)));
    }

    [Fact]
    public void NothingStandsOutsideTheSectorGridOrAboveTheCeilingOfFlight()
    {
        var allowed = new Bounds(new(-480, CityPlan.SeaBedLevel - 1, -480), new(480, 100, 480));

        // Terrain below sea level may reach beyond the box; only what is at or above the surface
        // is held to it.
        Assert.DoesNotContain(Model.Terrain.Vertices, vertex => vertex.Position.Y >= CityPlan.SeaLevel && !allowed.Contains(vertex.Position));
        Assert.All(Model.Props, placed => Assert.True(allowed.Contains(placed.Position), placed.Prop.Name));
        Assert.All(Model.Footprints, building => Assert.InRange(building.Height, 1, allowed.Max.Y));
    }

    [Fact]
    public void TheGroundHasNoHoleExceptUnderBuildings()
    {
        PortMeridian.Build();
        // Half a metre in from the bank, so that samples right on the edge do not count as holes.
        var inland = Outline.Inset(Coast.Bank, 0.5f);
        // Steps of 3.7 m give 244 samples each way, nearly 60,000 rays in all.
        for (float x = -450.3f; x < 450; x += 3.7f)
        {
            for (float z = -450.1f; z < 450; z += 3.7f)
            {
                var point = new Vector2(x, z);
                // Where the ray finds no terrain GroundAt gives NaN, which is not greater than
                // anything, so a hole reads as not on land.
                bool isOnLand = GroundAt(point) > CityPlan.SeaLevel;
                // The search through the footprints comes last because it is the dearest test and
                // few points get that far.
                if (!isOnLand && Outline.Contains(inland, point) && !Model.Footprints.Any(building => Outline.Contains(building.Outline, point)))
                    Assert.Fail($"There is a hole at {point}");
            }
        }
    }

    [Fact]
    public void EveryPlaceHasAFloorAndRoomToStand()
    {
        PortMeridian.Build();
        Assert.All(Model.Places, place =>
        {
            var spot = place.Offset(Vector3.Back * 0.5f);
            // The ray starts 0.3 m up and is 0.6 m long, so the floor must lie within 0.3 m of the
            // place's own height.
            Assert.True(Physics.Raycast(spot + Vector3.Up * 0.3f, Vector3.Down, 0.6f, Layers.Scenery), "no floor");
            Assert.False(Physics.CheckCapsule(spot + Vector3.Up * 0.9f, spot + Vector3.Up * 1.6f, 0.5f, Layers.Scenery), "no room");
        });
    }

    [Fact]
    public void LanesAreLevelAndClear()
    {
        PortMeridian.Build();
        foreach (var street in CityPlan.Streets)
        {
            // Negative lanes lie on one side of the centre line and the rest on the other. Lane -2
            // runs 1.5 lane widths plus the spacer out on the negative side.
            for (int lane = -street.Kind.Lanes; lane < street.Kind.Lanes; lane++)
            {
                var line = street.Line.Shifted((lane + 0.5f) * StreetKind.LaneWidth + Maths.Sign(lane) * street.Kind.Spacer);
                AssertClear(line, radius: 1.2f, street.Name);
                // Leaves out the first and last 6 m of the lane. A hole fails as well as a bump,
                // since NaN is not below the limit.
                for (float along = 6; along < line.Length - 6; along += 2)
                    Assert.True(MathF.Abs(GroundAt(line.At(along))) < 0.001f, $"{street.Name} has a bump at {line.At(along)}");
            }
        }
    }

    [Fact]
    public void WalkersHaveTwoMetresToEitherSide()
    {
        PortMeridian.Build();
        foreach (var line in CityPlan.Pavements.SelectMany(pavement => Edge.Around(pavement.WalkingLine)))
            AssertClear(line, radius: 1.95f, "A walking line");
        foreach (var street in CityPlan.Streets)
        {
            // A street end may have no zebra; OfType drops the nulls.
            foreach (var zebra in new[] { street.ZebraAt(street.From), street.ZebraAt(street.To) }.OfType<Edge>())
                AssertClear(zebra, radius: 1, $"A crossing of {street.Name}");
        }
    }

    [Fact]
    public void AnAeroplaneHasTheRunwayAndItsApproachesToItself()
    {
        PortMeridian.Build();
        var runway = CityPlan.Runway;
        // Centred at 50.5 m, the box reaches from 1.5 to 99.5 m up, and 150 m past both ends of
        // the runway.
        var halfSize = new Vector3(runway.Width / 2 + 150, 49, runway.Height / 2);

        var things = Physics.OverlapBox(runway.Centre.AtHeight(50.5f), halfSize, Quaternion.Identity, [], Layers.Buildings);
        // Low things that poke into the box are allowed as long as their tops stay within 3 m.
        Assert.DoesNotContain(things, thing => thing.Bounds.Max.Y > 3);
    }

    [Fact]
    public void SlipwaysAndBeachesRiseGentlyOutOfDeepWater()
    {
        PortMeridian.Build();
        // Beaches are the sandiest points of the coast, more than 20 m from the pier. Both they
        // and the slipways become edges that run from land out to sea, as the checks below expect.
        var beaches = Coast.Points.Where(point => point.Sand > 0.9f && CityPlan.Pier.DistanceTo(point.Waterline) > 20)
            .Select(point => new Edge(point.Position, point.Out(1.25f)));
        var slipways = Model.PlacesOf(PlaceKind.Slipway).Select(head => new Edge(head.Position.XZ, head.Offset(Vector3.Forward * 26).XZ));

        Assert.All(beaches.Concat(slipways), ramp =>
        {
            Assert.True(GroundAt(ramp.To) < CityPlan.SeaLevel - 1.7f, "ends where a swimmer's feet do not reach it");
            // Starts a metre before the ramp so that its joint with the land is tested too. Going
            // outwards, each metre may drop by 0.4 at most and rise by 0.1.
            for (float along = -1; along < ramp.Length - 1; along++)
                Assert.InRange(GroundAt(ramp.At(along)) - GroundAt(ramp.At(along + 1)), -0.1f, 0.4f);
        });
        Assert.True(GroundAt(new(380, -15)) < -18, "a tank driven off the quay sinks out of sight");
    }

    [Fact]
    public void MetroStairsLeadBelowTheStreetButStayDry()
    {
        PortMeridian.Build();
        Assert.True(Model.PlacesOf(PlaceKind.Metro).Count() >= 4);
        Assert.All(Model.PlacesOf(PlaceKind.Metro), head =>
        {
            var foot = head.Offset(Vector3.Forward * (MetroEntrance.StairLength + 1)).XZ;
            Assert.Equal(Level - MetroEntrance.Depth, GroundAt(foot), 0.01f);
            Assert.False(Physics.CheckSphere(foot.AtHeight(GroundAt(foot)), 0.5f, LayerMask.Of(Layers.Water)));
            // A line at 1.7 m from behind the entrance to the foot of the stairs must be free, so
            // the way down has headroom.
            Assert.False(Physics.Linecast(head.Offset(new(0, 1.7f, -2)), foot.AtHeight(GroundAt(foot) + 1.7f), Layers.Scenery));
        });
    }

    [Fact]
    public void NoPavingIsDrawnAcrossAStairwell()
    {
        // Only the drawn meshes that cast no shadow get colliders, and the city is not built, so
        // the rays test what is seen rather than what is walked on.
        var ground = new SceneObject("Drawn ground");
        foreach (var batch in Model.Batches.Where(batch => !batch.CastsShadow))
            ground.Add(new MeshCollider { Mesh = batch.Mesh });

        Assert.All(Model.PlacesOf(PlaceKind.Metro), head =>
        {
            // Rays start a metre above the entrance's level and end a metre below it, so the
            // stairs further down may be hit only beyond their reach.
            for (float along = 0.5f; along < MetroEntrance.Length; along++)
                Assert.False(Physics.Raycast(head.Offset(new(0, 1, along)), Vector3.Down, distance: 2));
        });
    }

    [Fact]
    public void OnlyADiverSeesWhatTheSeaCovers()
    {
        var scenery = PortMeridian.Build().GetAllInChildren<MeshRenderer>().Where(look => look.IsScenery);
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        // A mesh counts as covered only if its highest point is at or under sea level; the water
        // itself is left out, as it must show from above.
        var under = scenery.Where(look => look.Mesh!.Bounds.Max.Y <= CityPlan.SeaLevel && look.Material.Shading != Shading.Water).ToList();
        Assert.True(under.Count > 10);

        foreach (var (height, isDiving) in new[] { (CityPlan.SeaLevel + 2, false), (CityPlan.SeaLevel - 1, true) })
        {
            eye.Transform.Position = new(0, height, -400);
            // The renderers are switched during a tick, so one has to pass after the eye has
            // moved.
            Tick();
            Assert.All(scenery, look => Assert.Equal(!under.Contains(look) || isDiving, look.Enabled));
        }
    }

    [Theory]
    [InlineData(-150, -350, CityPlan.SeaLevel)]
    [InlineData(-108, 80, Pond.WaterLevel)]
    public void WaterHasItsOriginOnItsSurface(float x, float z, float surface)
    {
        PortMeridian.Build();

        // With no layer mask, the water must be the first thing of any kind below the start.
        Assert.True(Physics.Raycast(new(x, 5, z), Vector3.Down, out var hit));
        Assert.Equal(Layers.Water, hit.Collider.Object.Layer);
        Assert.Equal(surface, hit.Point.Y, 0.01f);
        Assert.Equal(surface, hit.Collider.Transform.Position.Y);
    }

    /// <summary>
    /// Looks from 50 m up to 50 m down at terrain alone. Returns NaN where there is none, which
    /// makes comparisons such as &lt; and &gt; come out false.
    /// </summary>
    static float GroundAt(Vector2 point) =>
        Physics.Raycast(point.AtHeight(50), Vector3.Down, out var hit, 100, LayerMask.Of(Layers.Terrain)) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// The box spans 0.3 to 1.9 m above zero, so kerbs pass beneath it. Its long side is z, which
    /// the line's heading turns along the line.
    /// </summary>
    static void AssertClear(Edge line, float radius, string what)
    {
        var size = new Vector3(radius, 0.8f, line.Length / 2);
        var things = Physics.OverlapBox(line.Middle.AtHeight(1.1f), size, Quaternion.Euler(0, line.Heading, 0), [], Layers.Buildings);
        if (things is [var thing, ..])
            Assert.Fail($"{what} from {line.From} to {line.To} meets {thing.Object} at {thing.Bounds.Centre}");
    }
}
