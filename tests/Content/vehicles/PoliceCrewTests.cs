/*
 * Follows a police car from its approach to the hero until its crew gets out or the player takes
 * it. PoliceCar assembles the car, a dummy driver and an autopilot from the pools, takes a place
 * in the traffic manager's count and starts the chase. The tests then tick until the autopilot
 * reports that the driver has left, and check what remains in the car and in the count.
 */
using Content.Npcs;
using Content.Vehicles;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;
using Tests.Npcs;

namespace Tests.Vehicles;

public sealed class PoliceCrewTests : NpcTest
{
    [Fact]
    public void ACrewThatGetsOutLeavesTheCarStillAndFreesThePoliceCarOnce()
    {
        var (car, dummy, autopilot) = PoliceCar(ahead: 40);
        // The loop gives up after 1000 ticks, so the assertion after it tells an arrival from a
        // car that never stopped.
        for (int tick = 0; tick < 1000 && !autopilot.DriverExit; tick++)
            Tick();
        Assert.True(autopilot.DriverExit);
        Assert.InRange(Vector3.Distance(car.Transform.Position, Hero.Transform.Position), 0, 20);
        // Torque left on a wheel would drive the empty car away after its crew is out.
        Assert.All(car.Object.GetAllInChildren<SimpleWheelController>(), wheel => Assert.Equal(0, wheel.MotorTorque));

        // Shot while climbing out: the crew is let out only once.
        var officer = dummy.InitedStatusNPC!;
        dummy.DriverStatus!.Die();
        Pass(4);
        Assert.InRange(car.MainRigidbody.Velocity.Length(), 0, 0.3f);

        PoolManager.Instance.ReturnToPool(officer);
        Tick();
        // PoliceCar took one slot, and the count must come back to exactly zero once the officer
        // is in the pool, despite the death during the exit.
        Assert.Equal(0, TrafficManager.Instance.CurrentCopsVehicleCount);
    }

    /// <summary>A driver's hitbox left in the car would, when shot, kill whoever its dummy drives next.</summary>
    [Fact]
    public void ACrewThatHasGotOutLeavesNoDriverInTheSeat()
    {
        var (car, dummy, autopilot) = PoliceCar(ahead: 40);
        Until(() => autopilot.DriverExit, withinSeconds: 20);
        // DriverExit comes before the dummy is done, so the seat is inspected only after the dummy
        // has been switched off.
        Until(() => !dummy.Object.IsActive, withinSeconds: 4);

        Assert.Empty(car.Object.GetAllInChildren<DriverStatus>());
    }

    [Fact]
    public void ThePlayerTakingAPoliceCarSendsItsAutopilotHome()
    {
        var (car, _, autopilot) = PoliceCar(ahead: 60);
        PlayerInteractionsManager.Instance.InstantEnterVehicle(car);
        Tick(2);

        Assert.True(autopilot.DriverExit);
        Assert.False(autopilot.IsWorking);
    }

    [Fact]
    public void APoliceCarOnItsWayToTheHeroKeepsToTheSpeedLimit()
    {
        // It sets off at 100 km/h, in a car that could do half as much again.
        var (car, _, _) = PoliceCar(ahead: 95);
        float fastest = 0;
        // Only the approach is measured: the loop stops within 30 of the hero, or after 1500
        // ticks. The lower bound of 90 then makes sure the car really got up to speed.
        for (int tick = 0; tick < 1500 && Vector3.Distance(car.Transform.Position, Hero.Transform.Position) > 30; tick++)
        {
            Tick();
            fastest = MathF.Max(fastest, car.Speed);
        }
        Assert.InRange(fastest, 90, 105);
    }

    /// <summary>Heading for the hero, as the traffic sends one.</summary>
    static (DrivableVehicle, DummyDriver, Autopilot) PoliceCar(float ahead)
    {
        var pools = PoolManager.Instance;
        // The car stands ahead of the hero and is turned by 180 degrees to face it.
        var rotation = Quaternion.Euler(0, 180, 0);
        var car = pools.GetFromPool(Cars.Of(VehicleList.Police), new(0, 0, ahead), rotation);
        var dummy = pools.GetFromPool(TrafficDrivers.DummyOf(Cast.Police[0]), car.Transform.Position, rotation).Require<DummyDriver>();
        dummy.Transform.SetParent(car.Transform);
        dummy.InitDriver(car);
        var seat = car.VehiclePoints.TrafficDriverPosition!;
        var autopilot = pools.GetFromPool(TrafficDrivers.Patrol, seat.Position, seat.Rotation);
        autopilot.Transform.SetParent(car.Transform);
        // The slot is taken by hand here, since no traffic spawner does it; without it there would
        // be nothing for the departing crew to give back.
        TrafficManager.Instance.TakeCopVehicleSlot();
        autopilot.InitChase(car.MainRigidbody);
        return (car, dummy, autopilot);
    }
}
