/*
 * Runs rigid bodies through the physics simulation and compares where they end up, and how fast,
 * with values worked out by hand. Tests build a scene from crates, walkers, blocks and ground
 * profiles, set velocities or forces, and let ticks or seconds pass. Walkers are driven by writing
 * their velocity before every tick while keeping its Y part, so that gravity and steps still act
 * on them. Many cases guard against seams, edges and sleeping bodies rather than plain motion.
 */
namespace Tests.Physical;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 10)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void APushActsOnceAndSurvivesALaterWriteOfTheVelocity(ForceMode mode, float gain)
    {
        var crate = Crate(default);
        crate.UseGravity = false;
        crate.AddForce(new(100, 0, 0), mode);
        crate.Velocity = new(0, 0, 3);
        // The second tick would double the gain if the push were not used up by the first.
        Tick(2);
        AssertNear(new(gain, 0, 3), crate.Velocity);
    }

    [Fact]
    public void DragIsARatePerSecond()
    {
        var crate = Crate(default);
        crate.Drag = 2;
        Pass(4);
        // The fall levels off where drag × speed equals gravity; after 4 s at a rate of 2 the
        // remainder is negligible.
        Assert.Equal(Physics.Gravity.Y / 2, crate.Velocity.Y, 0.05f);
    }

    [Fact]
    public void ATumblingCrateSettlesSleepsAndFallsWhenTheGroundGoes()
    {
        var ground = LevelGround();
        var crate = Crate(new(0, 3, 0));
        crate.AngularVelocity = new(3, 1, 2);
        Pass(5);
        Assert.True(crate.IsSleeping);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        // The crate is asleep, so losing its support has to wake it; otherwise it would hang in
        // the air.
        ground.Object.SetActive(false);
        Pass(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void AStackStandsAndFallsWhenItsFootIsTakenAway()
    {
        Block(new(0, -1, 0), new(20, 2, 20));
        // Each crate sits 0.1 m further along X than the one below, so the stack leans yet stays
        // balanced.
        var crates = Enumerable.Range(0, 3).Select(level => Crate(new(level * 0.1f, 0.5f + level, 0))).ToArray();
        Pass(3);
        AssertNear(new(0.2f, 2.5f, 0), crates[2].Position, 0.05f);
        Assert.True(crates[2].IsSleeping);

        crates[0].Position = new(5, 0.5f, 0);
        Pass(2);
        // The upper two drop by one crate's height, so the top one goes from 2.5 to 1.5.
        Assert.Equal(1.5f, crates[2].Position.Y, 0.05f);
    }

    [Fact]
    public void ASlidingBoxIsNotCaughtBySeams()
    {
        // Profile points are distance along Z and height. Joints at 3 and 7, then between the
        // slabs from 20 onwards, are all level, so nothing should slow the box.
        Ground((-10, 0), (3, 0), (7, 0), (20, 0));
        for (int slab = 0; slab < 8; slab++)
            Block(new(0, -0.5f, 22.5f + slab * 5), new(10, 1, 5));
        var crate = Crate(new(0, 0.5f, 0));
        crate.Require<Collider>().Material = PhysicsMaterial.Slippery;
        Pass(0.5f);
        crate.Velocity = new(0, 0, 25);
        Pass(2);
        // 25 m/s for 2 s without friction gives the full 50 m.
        AssertNear(new(0, 0.5f, 50), crate.Position, 0.1f);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(5, 0)]
    [InlineData(8, 0)]
    [InlineData(8, 60)]
    public void AWalkerGlidesOverKerbsWithoutCatchingOrHopping(float speed, float heading)
    {
        Ground((-5, 0), (2, 0), (2, 0.15f), (4, 0.15f), (6, 0.15f), (6, 0), (30, 0));
        // Centred on y = 0, the block shows 0.12 m above the ground, from z = 8 to 10.
        Block(new(0, 0, 9), new(100, 0.24f, 2));
        var walker = Walker(default);
        var pace = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
        while (walker.Position.Z < 13)
        {
            walker.Velocity = pace with { Y = walker.Velocity.Y };
            Tick();
            // Catching on an edge would show as lost pace in a single tick, and hopping as a
            // height above 0.17 in the next check.
            AssertNear(pace, walker.Velocity.Flat, 0.05f);
            Assert.InRange(walker.Position.Y, -0.03f, 0.17f);
            if (walker.Position.Z is > 4 and < 5.9f)
                Assert.Equal(0.15f, walker.Position.Y, 0.02f);
        }
    }

    [Fact]
    public void AWalkerRunsUpStairs()
    {
        LevelGround();
        for (int stair = 1; stair <= 12; stair++)
            Block(new(0, 0, 7 + stair * 0.3f), new(4, 0.3f * stair, 10));
        var walker = Walker(default);
        for (int i = 0; i < 100; i++)
        {
            walker.Velocity = new(0, walker.Velocity.Y, 5);
            Tick();
        }
        // A hundred ticks at 5 m/s make 10 m, so the climb to 12 × 0.15 = 1.8 m must cost no
        // speed.
        AssertNear(new(0, 1.8f, 10), walker.Position, 0.1f);
    }

    [Fact]
    public void AWalkerIsStoppedByAKneeHighWallAndSlidesAlongIt()
    {
        LevelGround();
        for (int part = 0; part < 5; part++)
            Block(new(part * 3, 0.25f, 2.5f), new(3, 0.5f, 1));
        var walker = Walker(default);
        for (int i = 0; i < 100; i++)
        {
            walker.Velocity = new(5, walker.Velocity.Y, 5);
            Tick();
        }
        // The wall's face is at z = 2 and the walker stops its radius of 0.3 short of it, while
        // the sideways 10 m is covered in full across the joints.
        AssertNear(new(10, 0, 1.7f), walker.Position, 0.05f);
    }

    [Fact]
    public void AFastBodyPassesACornerThatItOnlyComesNear()
    {
        // The block's side is at x = 0.35, 0.05 m clear of a walker with a radius of 0.3. At 90
        // m/s it moves 1.8 m a tick, so a sweep that is too generous would report a hit.
        Block(new(1.35f, 0, 10), new(2, 10, 2));
        var walker = Walker(default);
        (walker.UseGravity, walker.Velocity) = (false, new(0, 0, 90));
        Tick(20);
        AssertNear(new(0, 0, 90), walker.Velocity);
    }

    [Fact]
    public void RotationLocksFollowTheBodysOwnAxes()
    {
        var crate = Crate(default);
        (crate.Rotation, crate.Constraints) = (Quaternion.Euler(0, 90, 0), Freeze.RotationZ);
        crate.AddTorque(new(1, 0, 1), ForceMode.VelocityChange);
        Tick();
        // Turned by 90 degrees, the crate's own Z axis lies along the world's X, so that part of
        // the torque is dropped and the world Z part remains.
        AssertNear(new(0, 0, 1), crate.AngularVelocity, 0.02f);
    }

    [Fact]
    public void ACapsuleThatShrinksAndGrowsKeepsItsFeetOnTheGround()
    {
        LevelGround();
        var walker = Walker(default);
        var capsule = walker.Require<CapsuleCollider>();
        foreach (float height in new[] { 1.8f, 1, 2.2f })
        {
            (capsule.Height, capsule.Centre) = (height, new(0, height / 2, 0));
            Pass(1);
            Assert.True(Physics.Raycast(new(0, 5, 0), Vector3.Down, out var hit));
            // The ray from above meets the top of the capsule, which is at its height only if the
            // feet neither sank nor rose.
            Assert.Equal(height, hit.Point.Y, 0.02f);
        }
    }

    [Fact]
    public void AKinematicBodyRidesItsParentAndPushesSleepers()
    {
        LevelGround();
        var cart = Crate(new(0, 0.5f, 0));
        cart.UseGravity = false;
        cart.Require<Collider>().Material = PhysicsMaterial.Slippery;
        var rider = Crate(new(0, 0.8f, 0.7f));
        rider.IsKinematic = true;
        rider.Transform.SetParent(cart.Transform);
        var obstacle = Crate(new(0, 0.5f, 3));
        // Gives the obstacle time to fall asleep before it is hit.
        Pass(1.5f);
        cart.Velocity = new(0, 0, 2);
        Pass(2);
        // The cart covers 2 × 2 = 4 m, and the rider keeps its lead of 0.7.
        AssertNear(new(0, 0.8f, 4.7f), rider.Position, 0.03f);
        // The rider's front reaches 5.2, so a crate pushed ahead of it has its centre near 5.7.
        Assert.True(obstacle.Position.Z > 5.6f);
    }

    [Fact]
    public void APooledBodyComesBackAtRestAndSolid()
    {
        LevelGround();
        var crate = Crate(new(0, 0.5f, 0));
        crate.Velocity = new(5, 0, 0);
        Tick(5);
        crate.Object.SetActive(false);
        Tick();
        // Moved while inactive; any speed left from before would carry it away from x = 20 after
        // it returns.
        crate.Position = new(20, 2, 20);
        crate.Object.SetActive(true);
        Pass(2);
        AssertNear(new(20, 0.5f, 20), crate.Position, 0.03f);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        RigidBody near = Crate(new(3, 0, 0)), far = Crate(new(-11, 0, 0));
        near.AddExplosionForce(100, default, 10, mode: ForceMode.Impulse);
        far.AddExplosionForce(100, default, 10, mode: ForceMode.Impulse);
        Tick();
        // Distance counts to the nearest surface: 2.5 of 10 leaves 75 of the impulse, and 75 / 10
        // is 7.5. The far crate's surface is at 10.5, out of range.
        Assert.Equal((7.5f, 0), (MathF.Round(near.Velocity.X, 2), far.Velocity.X));
    }
}
