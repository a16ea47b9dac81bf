/*
 * Drives cars on the wide floor and holds their behaviour to measured ranges: cornering, top
 * speed, gears, impacts and rest. Each test sets the axes through Drive, which stay set while time
 * runs, and waits with Until, whose result is the time the wait took. SitIn starts the car at z =
 * -480 facing north, which leaves a long straight run ahead.
 */
using Content.Vehicles;
using Game;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

public sealed class HandlingTests : CarTest
{
    public static TheoryData<VehicleList> Models => [.. CarDesigns.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Models))]
    public void EveryModelTakesAStreetCornerAndRunsStraightFlatOut(VehicleList model)
    {
        var car = SitIn(model);
        Drive(1);
        Assert.InRange(Until(() => car.Speed > 50), 2, 5);
        var entry = car.Transform.Position;
        float tilt = 0;
        // The throttle is chosen afresh on each pass to hold the car near 50 km/h, and the loop
        // ends once it has turned right through more than 90 degrees from north.
        Until(() =>
        {
            Drive(car.Speed < 50 ? 1 : 0, steer: 1);
            tilt = MathF.Max(tilt, Vector3.Angle(car.Transform.Up, Vector3.Up));
            return car.Transform.Forward.Z < 0;
        });
        // After a quarter turn from north, the sideways distance covered equals the radius of the
        // turn.
        float radius = car.Transform.Position.X - entry.X;
        Assert.InRange(radius, 8, 20);
        Assert.InRange(tilt, 0, 8);

        Drive(1, steer: -1);
        // The car turns back left from facing east; a forward X of 0.2 is about 11.5 degrees short
        // of north.
        Until(() => car.Transform.Forward.X < 0.2f);
        Drive(1);
        Pass(1.5f);
        var heading = car.Transform.Forward;
        Until(() => car.Speed >= car.MaxSpeed, withinSeconds: 15);
        // Five more seconds at full speed show both that the car does not creep past its limit and
        // that it does not drift off its heading.
        Pass(5);
        Assert.InRange(car.Speed, car.MaxSpeed - 2, car.MaxSpeed + 2);
        Assert.InRange(Vector3.Angle(heading, car.Transform.Forward), 0, 1.5f);
    }

    [Fact]
    public void TheSteeringWheelTurnsWithTheWheelsAndComesBackStraight()
    {
        var car = SitIn(VehicleList.Taxi);
        var rim = car.Object.GetInChildren<CarSpecific>()!.SteeringWheel!;
        var rest = rim.LocalRotation;
        Drive(0, steer: -1);
        Pass(0.2f);
        Assert.Equal(120, Quaternion.Angle(rest, rim.LocalRotation), 1);
        // The angle alone has no sign, so the direction in which the rim's top leans tells a left
        // turn from a right one.
        Assert.True(Vector3.Dot(rim.Rotation * Vector3.Up, car.Transform.Right) < 0, "A left turn turns the rim's top to the left");

        Drive(0);
        Pass(0.2f);
        Assert.Equal(0, Quaternion.Angle(rest, rim.LocalRotation), 0.5f);
    }

    [Fact]
    public void FullLockAtTopSpeedNeitherSpinsNorRollsIt()
    {
        var car = SitIn(VehicleList.Van);
        Drive(1);
        Until(() => car.Speed >= car.MaxSpeed, withinSeconds: 15);
        for (int tick = 0; tick < 300; tick++)
        {
            // Full lock changes side every 50 ticks: ticks 0 to 49 give -1, 50 to 99 give 1, then
            // -1 again.
            Drive(1, steer: tick / 50 % 2 * 2 - 1);
            Tick();
            Assert.InRange(Vector3.Angle(car.Transform.Forward, car.MainRigidbody.Velocity), 0, 20);
            Assert.InRange(Vector3.Angle(car.Transform.Up, Vector3.Up), 0, 8);
        }
    }

    [Fact]
    public void GearsChangeNoFasterThanTheirPauseAndReverseTopsOutAtHalf()
    {
        var car = SitIn(VehicleList.Arancione);
        var gearbox = ((CarController)car.controller!).Gearbox;
        Drive(1);
        Until(() => gearbox.CurrGear == 1);
        // Each wait starts as the previous gear engages, so its length is the gap between two
        // changes, and none may be under 1.19 seconds.
        for (int gear = 2; gear <= 6; gear++)
            Assert.InRange(Until(() => gearbox.CurrGear == gear), 1.19f, 4);

        Drive(-1);
        // Speed is negative in reverse, so the car passes its limit by falling below minus half of
        // the top speed.
        Until(() => car.Speed < -car.MaxSpeed / 2, withinSeconds: 15);
        Pass(2);
        Assert.InRange(car.Speed, -car.MaxSpeed / 2 - 2, -car.MaxSpeed / 2 + 2);
        Assert.Equal(0, gearbox.CurrGear);
    }

    [Fact]
    public void AThinWallStopsItAtTopSpeedAndHurtsByTheSpeed()
    {
        var car = SitIn(VehicleList.Arancione);
        var health = car.GetVehicleStatus().Health;
        Wall(ahead: 100, height: 5, depth: 0.1f);
        Drive(1);
        Until(() => health.Current < health.Max, withinSeconds: 30);
        // Dividing by 3.6 turns km/h into metres per second, the unit that DamagePerSpeed
        // multiplies.
        Assert.Equal(car.MaxSpeed / 3.6f * car.DamagePerSpeed, health.Max - health.Current, tolerance: 15f);
        Pass(2);
        Assert.InRange(car.Transform.Position.Z, 90, 99);
    }

    [Fact]
    public void ClippingALampPostFellsItAndHardlyTurnsTheCar()
    {
        var car = SitIn();
        // The post is 0.2 wide and stands right of the centre line, so the car catches it off
        // centre and would be twisted round by a solid obstacle.
        var post = Block(new(0.7f, 0, -400), new(0.9f, 5, -399.8f), Layers.ComplexStaticObject).Add<PseudoDynamicObject>();
        Drive(1);
        Until(() => post.IsLoose);
        Pass(1);
        Assert.InRange(car.Speed, 80, 130);
        Assert.InRange(Vector3.Angle(car.Transform.Forward, Vector3.Forward), 0, 5);
    }

    [Fact]
    public void MountingAKerbAtAShallowAngleDoesNotThrowItOffLine()
    {
        var car = SitIn(VehicleList.Universal);
        Drive(1);
        Until(() => car.Speed > 40);
        // Turned by 70 degrees, the slab's front edge lies at 20 degrees to the car's path, so one
        // front wheel climbs the kerb well before the other.
        var slant = Quaternion.Euler(0, 70, 0);
        var pavement = Block(new(-100, 0, 0), new(100, 0.12f, 100), Layers.Terrain).Transform;
        pavement.SetPose(car.Transform.Position + new Vector3(0, 0.12f, 8) + slant * Vector3.Forward * 50, slant);
        Pass(2);
        Assert.Equal(0.12f, car.Transform.Position.Y, tolerance: 0.03f);
        Assert.InRange(Vector3.Angle(car.Transform.Forward, Vector3.Forward), 0, 3);
    }

    [Fact]
    public void LeftWithTheThrottleDownItStaysPut()
    {
        var car = SitIn();
        Drive(1);
        Until(() => car.Speed > 5);
        Doors.GetOutFromVehicle();
        Pass(1);
        // The position is taken a second after leaving and compared five seconds later, with the
        // throttle axis still at 1 throughout.
        var left = car.Transform.Position;
        Pass(5);
        Assert.InRange(Vector3.Distance(left, car.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void RammingAParkedCarHurtsBothAndPutsItOnItsWheels()
    {
        var (car, parked) = (SitIn(), Park(new(0, 0, -440), VehicleList.Van));
        Pass(1);
        Assert.True(parked.IsParked);
        // A parked car must rest at floor height, neither sunk nor floating, before the collision
        // wakes it.
        Assert.Equal(0, parked.Transform.Position.Y, tolerance: 0.03f);

        Drive(1);
        Until(() => !parked.IsParked);
        Assert.All([car, parked], each => Assert.True(each.GetVehicleStatus().HealthProcent < 1));
        Assert.Same(car.CurrentDriver, parked.GetVehicleStatus().LastHitOwner);
    }
}
