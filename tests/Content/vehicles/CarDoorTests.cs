/*
 * Follows the hero's hips tick by tick through boarding a car, with and without a driver already
 * in it. It fails on a sudden jump, on a body passing a closed door, and on a seat or door that
 * ends in the wrong pose.
 */
using Content.Vehicles;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

public sealed class CarDoorTests : CarTest
{
    [Theory]
    [InlineData(VehicleList.Arancione, false)]
    [InlineData(VehicleList.Hammster, false)]
    [InlineData(VehicleList.Taxi, true)]
    public void TheHeroPassesThroughAnOpenDoorAndReachesTheSeatWithoutAJump(VehicleList model, bool hasDriver)
    {
        var car = Park(new(3, 0, 0), model);
        if (hasDriver)
            car.CurrentDriver = PoolManager.Instance.GetFromPool<DriverStatus>(Drivers.Status);
        Pass(0.5f);
        Doors.GetIntoVehicle();
        for (int tick = 0; tick < 300 && !Doors.inVehicle; tick++)
            Tick();
        Pass(0.5f);

        var design = CarDesigns.Of(model);
        var door = car.Transform.FindDeep("Doors")!.FindDeep(CarDoors.Left)!;
        // Measured in the car's own space, so that any movement of the car does not count as
        // movement of the hero.
        Vector3 Hips() => car.Transform.InverseTransformPoint(Doors.CharacterHips!.Position);
        for (int tick = 0; tick < 150; tick++)
        {
            var before = Hips();
            Tick();
            Assert.True(Vector3.Distance(before, Hips()) < 0.06f, $"a jump at tick {tick}");
            // Until the hips are more than 0.2 inside the car's left side, the door must stand
            // open by over 45 degrees.
            if (Hips().X < 0.2f - design.Body.HalfWidth)
                Assert.True(door.LocalEulerAngles.Y > 45, $"the door is shut at tick {tick}");
        }
        AssertNear(design.Seat, Hips(), 0.02f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, door.LocalRotation), 0.1f);
    }
}
