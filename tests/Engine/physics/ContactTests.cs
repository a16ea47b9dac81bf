namespace Tests.Physical;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(10, true)]
    [InlineData(11.3f, true)]
    [InlineData(12.1f, false)]
    public void ACapsuleFallingAt110LandsAndReportsThatSpeed(float height, bool onMesh)
    {
        Collider ground = onMesh ? LevelGround() : Block(new(0, -0.01f, 0), new(50, 0.02f, 50));
        var walker = Walker(new(1, height, 1));
        Listener faller = walker.Object.Add<Listener>(), floor = ground.Object.Add<Listener>();
        walker.Velocity = new(20, -110, 0);
        Tick(20);

        Assert.Equal(0, walker.Position.Y, 0.02f);
        Contact felt = Assert.Single(faller.Impacts), taken = Assert.Single(floor.Impacts);
        Assert.InRange(felt.ImpactSpeed, 110, 112);
        Assert.Equal((ground, felt.ImpactSpeed), (felt.Other, taken.ImpactSpeed));
        Assert.Equal(75 * felt.ImpactSpeed, taken.Impulse, 1f);
        AssertNear(Vector3.Up, felt.Normal);
        AssertNear(Vector3.Down, taken.Normal);
    }

    [Fact]
    public void AContactBeginsStaysThroughSleepAndEnds()
    {
        LevelGround();
        var crate = Crate(new(0, 1, 0));
        var listener = crate.Object.Add<Listener>();
        Pass(3);
        crate.AddVelocity(new(0, 5, 0));
        Tick(5);
        Assert.Equal(["touch", "part"], listener.Heard);
        Assert.True(listener.Stays > 10);
    }

    [Fact]
    public void FastBodiesMeetHeadOnAndNothingBehindAWallIsTouched()
    {
        RigidBody left = Crate(new(-7, 0, 0)), right = Crate(new(7, 0, 0)), shot = Crate(new(0, 0, 20));
        (left.Velocity, right.Velocity, shot.Velocity) = (new(100, 0, 0), new(-100, 0, 0), new(0, 0, 200));
        var heard = left.Object.Add<Listener>();
        var behind = Block(new(0, 0, 23), new(9, 9, 0.1f)).Object.Add<Listener>();
        Block(new(0, 0, 22), new(9, 9, 0.1f));
        Tick(6);
        Assert.True(left.Position.X < right.Position.X);
        Assert.Equal(200, heard.Impacts[0].ImpactSpeed, 1f);
        Assert.Empty(behind.Heard);
    }

    [Fact]
    public void ABouncyBallComesBackUp()
    {
        LevelGround();
        var ball = At(new(0, 2, 0)).Add(new RigidBody { Velocity = new(0, -20, 0), UseGravity = false });
        ball.Object.Add(new SphereCollider { Material = new(0.5f, Bounce: 0.5f) });
        Tick(10);
        Assert.Equal(10, ball.Velocity.Y, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void IgnoredPairsAndLayersPassUnreported(bool byLayer)
    {
        Collider floor = Block(default, Vector3.One), volume = Block(new(0, -2, 0), Vector3.One, trigger: true);
        var crate = Crate(new(0, 2, 0));
        var listener = crate.Object.Add<Listener>();
        crate.Object.Layer = 3;
        Physics.SetLayersMeet(0, 3, !byLayer);
        floor.Ignore(crate.Require<Collider>(), !byLayer);
        volume.Ignore(crate.Require<Collider>(), !byLayer);
        Pass(1.5f);
        Assert.True(crate.Position.Y < -5);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void ATriggerSwitchedOnAroundASleeperReportsItEveryStepUntilItLeaves()
    {
        LevelGround();
        var crate = Crate(new(0, 0.5f, 0));
        crate.Object.AddChild("Own sensor").Add(new SphereCollider { IsTrigger = true, Radius = 0.1f, Centre = new(0, 0.3f, 0) });
        Pass(2);
        var volume = Block(default, new(3, 0.5f, 3), trigger: true);
        var listener = volume.Object.Add<Listener>();
        Tick(10);
        Assert.True(crate.IsSleeping);
        Assert.Equal(10, listener.Stays);

        volume.Enabled = false;
        volume.Enabled = true;
        Tick();
        crate.Position += new Vector3(5, 0, 0);
        Tick();
        Assert.Equal(["enter", "enter", "leave"], listener.Heard);
    }

    [Fact]
    public void ASensorOnAKinematicBodyFindsSceneryAndTriggersAndTellsItsBody()
    {
        var carrier = At(default).Add(new RigidBody { IsKinematic = true });
        var listener = carrier.Object.Add<Listener>();
        carrier.Object.AddChild("Sensor").Add(new SphereCollider { IsTrigger = true });
        Block(new(5, 0, 0), Vector3.One);
        Block(new(10, 0, 0), Vector3.One, trigger: true);
        for (int x = 0; x <= 10; x++)
        {
            carrier.Position = new(x, 0.2f, 0.7f);
            Tick();
        }
        Assert.Equal(["enter", "leave", "enter"], listener.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsDestroyedInsideAReportHearsNothingMore(bool trigger)
    {
        Block(new(-0.5f, -0.95f, 0), Vector3.One, trigger);
        Block(new(0.5f, -0.95f, 0), Vector3.One, trigger);
        var crate = Crate(default);
        var listener = crate.Object.Add(new Listener { Reaction = crate.Object.DestroyNow });
        Tick(5);
        Assert.Single(listener.Heard);
    }
}
