namespace Tests.Physical;

public class StepTests : PhysicsTest
{
    [Fact]
    public void APileUpPlaysTheSameTwice()
    {
        var first = PlayPileUp();
        Scenes.UnloadEverything();
        Assert.Equal(first, PlayPileUp());
    }

    [Fact]
    public void AStepAllocatesNothingOnceItsListsHaveGrown()
    {
        LevelGround();
        var car = TestCar.At(default);
        (car.Throttle, car.Steer, car.TopSpeedKmh) = (1, 1, 30);
        Block(default, new(5), trigger: true).Object.Add<Listener>().Heard.Capacity = 100;
        var walker = Walker(new(-20, 0, 0));
        var doll = TestDoll.At(new(-40, 0, 0), Quaternion.Identity);

        long least = long.MaxValue;
        for (int round = 0; round < 4; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            doll.SetVelocity(new(0, 4, 2));
            for (int i = 0; i < 300; i++)
            {
                walker.Velocity = new(0, walker.Velocity.Y, 3);
                Physics.SphereCast(walker.Position + new Vector3(0, 5, 0), 0.2f, Vector3.Down, out _);
                Tick();
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    static Pose[] PlayPileUp()
    {
        LevelGround();
        TestCar.At(new(0, 0, -20)).Throttle = 1;
        for (int i = 0; i < 6; i++)
        {
            Crate(new(i % 2 * 0.4f, 0.5f + i, 0));
            TestDoll.At(new(i * 0.3f - 1, 0, 3 + i), Quaternion.Identity);
        }
        Pass(4);
        return [.. Scenes.FindAll<RigidBody>().Select(body => body.Transform.World)];
    }
}
