/*
 * Bakes a walkable surface from box colliders and checks the paths, steering and areas that an
 * agent gets from it. The constructor lays the ground and puts the walker at z = -10; a test then
 * adds boxes or marked areas, and must do so before Bake, which reads the yard's colliders and
 * installs the result as the shared surface. Obstacles are different: they are components that
 * take effect without another bake. Since an agent only advises, WalkTo does the moving,
 * replanning on each tick and checking for collisions on the way.
 */
using Game.GlobalComponent;

namespace Tests.Navigating;

/// <summary>A yard of 80 m square, and a walker on its south side.</summary>
public sealed class NavigationTests : WorldTest
{
    readonly SceneObject yard = new("Yard");
    readonly NavBaker baker = new(Bounds.Around(Vector3.Zero, new(100)));
    readonly NavAgent agent = new SceneObject("Walker").Add(new NavAgent { Speed = 5 });

    public NavigationTests()
    {
        // Half a metre down with a thickness of 1 puts the top of the ground at y = 0.
        Box(new(0, -0.5f, 0), new(80, 1, 80));
        agent.Transform.Position = new(0, 0, -10);
    }

    [Theory]
    [InlineData(0.25f, 0, 20, 20.1f)]
    [InlineData(1, 0, 28, 32)]
    [InlineData(1, 35, 27, 34)]
    public void AWalkerStepsOverAKerbButGoesRoundAWall(float height, float heading, float shortest, float longest)
    {
        Box(new(0, height / 2, 0), new(20, height, 2), new(0, heading, 0));
        Bake();

        // Straight across is 20 m; round the end of the level wall it is about 13.5 + 2 + 13.5 =
        // 29 m. The lower limit gives way by 0.3 because WalkTo may stop that far short.
        Assert.InRange(WalkTo(new(0, 0, 10)), shortest - 0.3f, longest);
    }

    [Fact]
    public void ABridgeAndTheGroundUnderItAreDifferentPlaces()
    {
        Box(new(0, 3.9f, 0), new(20, 0.2f, 6));
        // The ramp is 12.65 m long at 18.43 degrees, so it drops 4 m over 12 m, from the deck's
        // edge near x = 10 to the ground near 22.
        Box(new(15.9f, 1.9f, 0), new(12.65f, 0.2f, 6), new(0, 0, -18.43f));
        Bake();
        var path = new NavPath();

        // One corner means a straight line beneath the deck.
        Assert.True(agent.CalculatePath(Vector3.Zero, path) && path.Corners.Length == 1);
        Assert.True(agent.CalculatePath(new(0, 4, 0), path) && path.IsComplete);
        // The deck at the same x and z can be reached only by way of the ramp's foot, far out to
        // the side.
        Assert.Contains(path.Corners.ToArray(), corner => corner.Position.X > 19);
        AssertNear(new(0, 4, 0), path.Corners[^1].Position, 0.2f);
    }

    [Fact]
    public void ATargetOutOfReachIsApproachedAndOneOffTheMapRefused()
    {
        Box(new(0, 5, 10), new(10));
        Bake();
        var path = new NavPath();

        // The target is on top of a 10 m block, so the path stops at the foot of the near face, z
        // = 5.
        Assert.True(agent.CalculatePath(new(0, 10, 7), path) && !path.IsComplete);
        AssertNear(new(0, 0, 4.5f), path.Goal, 0.6f);
        // HasPath is read last, after both refusals, and shows that neither left a path behind.
        Assert.False(agent.SetDestination(new(900, 0, 0)) || agent.SetDestination(new(float.NaN)) || agent.HasPath);
        Assert.Equal(agent.Transform.Position, agent.SteeringTarget);
    }

    [Fact]
    public void ACostlyAreaIsAvoidedOnlyByThoseWhoMind()
    {
        baker.MarkArea(new("Water", Cost: 10), Bounds.Around(Vector3.Zero, new(10)));
        Bake();

        // Straight through costs 10 + 10 × 10 = 110; skirting the square's corners takes 7.1 + 10
        // + 7.1, about 24 m.
        Assert.InRange(WalkTo(new(0, 0, 10)), 23, 26);
        agent.WithCost("Water", 1).SetDestination(new(0, 0, -10));
        // With water at the ordinary cost the way back is straight: 10 m ahead lies in the square,
        // while 50 m is beyond the end of the path.
        Assert.Equal(("Water", NavSurface.DefaultArea), (agent.AreaAhead(10), agent.AreaAhead(50)));
    }

    [Fact]
    public void AWalkerGoesRoundAParkedCarToItsFarDoor()
    {
        Bake();
        var car = new SceneObject("Car");
        car.Add(new NavObstacle { Size = new(2, 1.5f, 5) });
        car.Transform.SetPose(new(0.5f, 0.75f, 0), Quaternion.Euler(0, 80, 0));
        // The car's footprint with 0.2 m added on each side, in the car's own axes; the height of
        // 9 keeps the vertical out of the test.
        var inside = Bounds.Around(Vector3.Zero, new(2.4f, 9, 5.4f));

        // The target is 0.3 m outside the car's left flank, which at a heading of 80 degrees faces
        // away from the walker.
        WalkTo(car.Transform.World.Apply(new Vector3(-1.3f, -0.75f, 0)),
            () => Assert.False(inside.Contains(car.Transform.InverseTransformDirection(agent.Transform.Position - car.Transform.Position))));

        agent.SetDestination(new(0, 0, -10));
        car.Transform.Position = new(20, 0.75f, 0);
        // The car has gone since the destination was set, so the path must straighten without a
        // new call or bake.
        AssertNear(new(0, 0, -10), agent.SteeringTarget);
    }

    [Fact]
    public void AnAgentNeverMovesItsObjectAndFindsItsWayAgainWhenPushed()
    {
        Box(new(20, 1, 0), new(20, 2, 2));
        Bake();
        agent.SetDestination(new(0, 0, 10));
        Pass(1);
        Assert.Equal(new(0, 0, -10), agent.Transform.Position);

        agent.Transform.Position = new(16, 0, -3);
        Pass(1);
        // From here the wall, spanning x = 10 to 30, blocks the way, so the next corner lies just
        // off its western end.
        Assert.InRange(agent.SteeringTarget.X, 8, 10);
        Assert.InRange(agent.SteeringTarget.Z, -3, 0);

        agent.IsStopped = true;
        Assert.True(agent.HasPath && agent.DesiredVelocity == Vector3.Zero);
    }

    [Fact]
    public void AWideAgentGivesCornersRoom()
    {
        Box(new(-10, 1, 0), new(30, 2, 2));
        Bake();
        agent.Radius = 2;
        agent.SetDestination(new(0, 0, 10));

        // The wall's corner is at (5, 0, -1), and the steering point has to stay about a radius of
        // 2 away from it.
        Assert.InRange(Vector3.Distance(agent.SteeringTarget, new(5, 0, -1)), 1.8f, 3.2f);
    }

    [Fact]
    public void PlanningAndSteeringAllocateNothing()
    {
        Box(new(0, 1, 0), new(20, 2, 2));
        Bake();
        new SceneObject("Car").Add(new NavObstacle { Centre = new(-5, 0, -6), Size = new(3) });
        long before = 0;
        for (int i = 0; i < 20; i++)
        {
            // Round 0 is a warm-up in which buffers may grow; counting starts at round 1 and
            // covers the remaining 19.
            before = i == 1 ? GC.GetAllocatedBytesForCurrentThread() : before;
            agent.SetDestination(new(i - 10, 0, 10));
            _ = (agent.DesiredVelocity, agent.AreaAhead(50));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, 0.75f, false)]
    [InlineData(40.25f, 0, true)]
    [InlineData(40.5f, 0, false)]
    public void AnObjectIsOnTheSurfaceWithinItsOwnSize(float x, float y, bool isOn)
    {
        Bake();
        // The ground ends at x = 40, so a centre 0.25 m past it still counts for an object 1 m
        // wide, and 0.5 m does not.
        Assert.Equal(isOn, GameUtils.IsObjectOnNavMesh(new(x, y, 0), new(1, 0.5f, 1)));
    }

    void Box(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var box = yard.AddChild("Box", centre);
        box.Transform.Rotation = Quaternion.Euler(angles.X, angles.Y, angles.Z);
        box.Add(new BoxCollider { Size = size });
    }

    void Bake()
    {
        baker.AddColliders(yard);
        Navigation.Surface = baker.Bake();
    }

    /// <summary>Returns the metres walked.</summary>
    float WalkTo(Vector3 target, Action? eachStep = null)
    {
        float walked = 0;
        // Ends on arrival, when the desired velocity is zero, or on refusal; the 100 m limit stops
        // a walker that circles forever.
        while (agent.SetDestination(target) && agent.DesiredVelocity != Vector3.Zero && walked < 100)
        {
            agent.Transform.Position += agent.DesiredVelocity * Time.TickSeconds;
            walked += agent.Speed * Time.TickSeconds;
            Tick();
            // The sphere's lowest point is 0.45 m above the feet, so it clears a 0.25 m kerb but
            // meets a wall.
            Assert.False(Physics.CheckSphere(agent.Transform.Position + Vector3.Up * 0.7f, 0.25f), "walked into something");
            eachStep?.Invoke();
        }
        AssertNear(target, agent.Transform.Position, 0.3f);
        return walked;
    }
}
