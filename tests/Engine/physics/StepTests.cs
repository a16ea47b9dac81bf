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

    [Fact]
    public void NothingDoneToBodiesBetweenStepsOrInsideReportsBreaksTheWorld()
    {
        LevelGround();
        var dice = Dice.Shared;
        List<RigidBody> bodies = [];
        for (int i = 0; i < 1000; i++)
        {
            bodies.RemoveAll(body => !body.Exists());
            if (bodies.Count < 40)
            {
                var place = dice.InsideUnitSphere * 4 + new Vector3(0, 5, 0);
                bodies.AddRange(dice.Range(0, 4) switch
                {
                    0 => TestDoll.At(place, Quaternion.Identity).Bodies,
                    1 => [TestCar.At(place).Body],
                    2 => [Walker(place)],
                    _ => [Crate(place)],
                });
                bodies[^1].Object.Add(new Listener { Reaction = () => Meddle(dice.Pick(bodies), dice) });
            }
            Meddle(dice.Pick(bodies), dice);
            Tick();
            Assert.All(bodies, body => Assert.True(float.IsFinite((body.Velocity + body.Position).Length()), $"{body} is lost"));
        }
    }

    static void Meddle(RigidBody body, Dice dice)
    {
        if (!body.Exists())
            return;

        var whole = body.Transform.Root.Object;
        var collider = body.Require<Collider>();
        Action[] deeds =
        [
            () => whole.SetActive(!whole.IsActive),
            () => whole.SetActive(true),
            () => whole.Transform.Position = dice.InsideUnitSphere * 3 + new Vector3(0, 4, 0),
            () => body.IsKinematic = dice.Chance(0.2f),
            () => body.Enabled = dice.Chance(0.8f),
            () => body.Constraints = dice.Chance(0.3f) ? (Freeze)dice.Range(0, 64) : Freeze.None,
            () => body.Mass = dice.Range(5, 500f),
            () => collider.Enabled = dice.Chance(0.8f),
            () => collider.IsTrigger = dice.Chance(0.2f),
            () => (collider as BoxCollider)?.Size = dice.Chance(0.2f) ? Vector3.Zero : Vector3.One,
            body.Sleep,
            dice.Chance(0.2f) ? whole.DestroyNow : body.WakeUp,
            dice.Chance(0.2f) ? body.Remove : body.WakeUp,
        ];
        dice.Pick(deeds)();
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
