namespace Tests.Physical;

public class WheelTests : PhysicsTest
{
    [Fact]
    public void ACarRestsLevelWithoutCreepingAndAnyMotorTorqueWakesIt()
    {
        LevelGround();
        var car = TestCar.At(new(400, 0.5f, -400));
        Pass(2);
        var place = car.Body.Position;
        Pass(30);
        AssertNear(place with { Y = 0 }, car.Body.Position, 0.003f);
        Assert.True(car.Tilt < 0.1f);
        Assert.Equal(1500 * 9.81f, car.Wheels.Sum(wheel => wheel.GetGroundHit(out var hit) ? hit.Load : 0), 100f);

        car.Enabled = false;
        Pass(1);
        Assert.True(car.Body.IsSleeping);
        car.Wheels[0].MotorTorque = 1;
        Pass(2);
        Assert.False(car.Body.IsSleeping);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    public void AnEnormousBrakeHoldsASlopeWithoutJitterUntilItIsReleased(float heading)
    {
        Ground((-100, -25), (100, 25));
        var car = TestCar.At(new(0, 0.5f, 0), heading);
        car.Enabled = false;
        Array.ForEach(car.Wheels, wheel => wheel.BrakeTorque = 800_000);
        Pass(3);
        var place = car.Body.Position;
        for (int i = 0; i < 500; i++)
        {
            car.Body.WakeUp();
            Tick();
            Assert.Equal(0, car.Wheels[0].Rpm);
        }
        AssertNear(place, car.Body.Position, 0.01f);

        Pass(1);
        Array.ForEach(car.Wheels, wheel => wheel.BrakeTorque = 0);
        Pass(2);
        Assert.True(car.SpeedKmh < -3);
    }

    [Fact]
    public void ACarRunsStraightAtTopSpeedAndBrakesInABendWithoutSpinning()
    {
        LevelGround();
        var car = TestCar.At(default);
        car.Throttle = 1;
        Pass(8);
        Assert.Equal(200, car.SpeedKmh, 2f);
        Assert.Equal(0, car.Body.Position.X, 0.1f);
        Assert.Equal(200 / 3.6f / 0.35f * 60 / MathF.Tau, car.Wheels[2].Rpm, 20f);

        car.Steer = 1;
        for (int i = 0; car.SpeedKmh > 20; i++)
        {
            car.Throttle = i < 50 ? 1 : -1;
            Tick();
            Assert.True(car.Skid < 20 && car.Tilt < 5, $"Skidding by {car.Skid} and tilted by {car.Tilt} at {car.SpeedKmh} km/h");
        }
    }

    [Fact]
    public void ACarTurnsWithinACrossingAt50WithoutRolling()
    {
        LevelGround();
        var car = TestCar.At(default);
        (car.Throttle, car.TopSpeedKmh) = (1, 50);
        Pass(2);
        foreach (int side in new[] { 1, -1, 1 })
        {
            car.Steer = side;
            Pass(1);
            Assert.InRange(car.Body.Velocity.Length() / car.Body.AngularVelocity.Y * side, 6, 13);
            Assert.True(car.Tilt < 5 && car.Wheels.All(wheel => wheel.IsGrounded));
        }
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(30, 60)]
    [InlineData(120, 20)]
    public void ACarMountsAKerbWithoutBeingThrown(float speedKmh, float heading)
    {
        Ground((-100, 0), (0, 0), (0, 0.15f), (100, 0.15f));
        var car = TestCar.At(new(0, 0, -3 - speedKmh / 2), heading);
        (car.Throttle, car.TopSpeedKmh) = (1, speedKmh);
        for (int i = 0; i < 1000 && car.Body.Position.Z < 8; i++)
        {
            Tick();
            Assert.True(car.Body.Position.Y < 0.22f && car.Tilt < 8);
        }
        Assert.True(car.Body.Position.Z >= 8);
        Assert.Equal(0.15f, car.Body.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(75)]
    public void ACrashIntoAWallLeavesTheCarOutsideItAndOnItsWheels(float heading)
    {
        LevelGround();
        for (int house = -20; house < 20; house++)
            Block(new(house * 10, 5, 15), new(10, 10, 10));
        var car = TestCar.At(default, heading);
        var listener = car.Object.Add<Listener>();
        car.Body.Velocity = car.Transform.Forward * 40;
        for (int i = 0; i < 150; i++)
        {
            Tick();
            Assert.True(car.Require<Collider>().Bounds.Max.Z < 10.3f && car.Body.Position.Y < 1 && car.Tilt < 35);
        }
        Assert.Equal(40 * MathF.Cos(heading * Maths.Deg2Rad), listener.Impacts[0].ImpactSpeed, 2f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(130)]
    public void RunningDownARagdollThrowsItAndNotTheCar(float speedKmh)
    {
        LevelGround();
        var car = TestCar.At(new(0, 0, -5));
        var doll = TestDoll.At(new(0.4f, 0, 0), Quaternion.Identity);
        car.Body.Velocity = new(0, 0, speedKmh / 3.6f);
        for (int i = 0; i < 200; i++)
        {
            Tick();
            Assert.True(car.Tilt < 5 && car.Body.Position.Y < 0.15f);
        }
        Assert.True(doll.Bodies[0].Position is { Y: > 0, Z: > 5 });
    }

    [Fact]
    public void ABikeWithItsRollFrozenTakesABendAtTheLeanItIsGiven()
    {
        LevelGround();
        var bike = At(default).Add(new RigidBody { Mass = 500, Constraints = Freeze.RotationZ, CentreOfMass = new(0, 0.4f, 0) });
        bike.Object.Add(new BoxCollider { Centre = new(0, 0.8f, 0), Size = new(0.5f, 0.8f, 2) });
        var front = bike.Object.AddChild("Front", new(0, 0.47f, 0.75f)).Add<Wheel>();
        bike.Object.AddChild("Rear", new(0, 0.47f, -0.75f)).Add(new Wheel { MotorTorque = 400 });
        Pass(4);
        front.SteerAngle = 20;
        for (int i = 0; i < 200; i++)
        {
            var angles = bike.Transform.EulerAngles;
            bike.Transform.EulerAngles = angles with { Z = Maths.LerpAngle(angles.Z, -35, 0.08f) };
            Tick();
            Assert.True(MathF.Abs(bike.Transform.Forward.Y) < 0.2f && Vector3.Angle(bike.Transform.Forward, bike.Velocity) < 25);
        }
        Assert.True(bike.AngularVelocity.Y > 0.5f && bike.Velocity.Length() > 8, $"{bike.AngularVelocity} {bike.Velocity}");
    }
}
