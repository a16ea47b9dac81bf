using Content.Vehicles;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;
using Tests.Npcs;

namespace Tests.Vehicles;

public sealed class TrafficDriverTests : NpcTest
{
    [Fact]
    public void TwoCarsThatTurnAcrossEachOtherDoNotWaitForEachOtherForGood()
    {
        // One goes straight on, north along x = 0, while the other turns left in front of it, towards the east along z = 4.2.
        // Each has the other's nose in the box that it holds out ahead.
        var straight = TrafficCar(new(0, 0, 0), heading: 0, Link(new(-1.5f, 0, -20), new(-1.5f, 0, 60)));
        var turning = TrafficCar(new(-1.7f, 0, 4.2f), heading: 135, Link(new(-10, 0, 5.7f), new(60, 0, 5.7f)));
        Vector3 straightFrom = straight.Transform.Position, turningFrom = turning.Transform.Position;

        Pass(20);

        Assert.True(Vector3.Distance(turningFrom, turning.Transform.Position) > 10, "The car that turns away stays put");
        Assert.True(Vector3.Distance(straightFrom, straight.Transform.Position) > 10, "The car that goes straight on stays put");
    }

    [Fact]
    public void ATrafficCarDrivingAwayOutOfTheActiveSectorsStaysWhileItIsInView()
    {
        // Both stand two sectors up the street from the hero, who looks up it.
        var parked = PoolManager.Instance.GetFromPool(Cars.Of(VehicleList.Taxi), new(-8, 0, 160), Quaternion.Identity);
        var driven = TrafficCar(new(0, 0, 150), heading: 0, Link(new(-1.5f, 0, 100), new(-1.5f, 0, 450)));

        Pass(11);

        Assert.Null(PoolManager.Instance.PrefabOf(parked.Object));
        Assert.NotNull(PoolManager.Instance.PrefabOf(driven.Object));
        Assert.True(driven.Transform.Position.Z > 170, "The traffic car has stopped driving");
    }

    static (RoadPoint, RoadPoint) Link(Vector3 from, Vector3 to)
    {
        RoadPoint start = new() { Point = from, LineCount = 1 }, end = new() { Point = to, LineCount = 1 };
        (start.RoadLinks, end.RoadLinks) = ([new() { Link = end }], [new() { Link = start }]);
        return (start, end);
    }

    static DrivableCar TrafficCar(Vector3 position, float heading, (RoadPoint From, RoadPoint To) way)
    {
        var pools = PoolManager.Instance;
        var car = pools.GetFromPool(Cars.Of(VehicleList.Taxi), position, Quaternion.Euler(0, heading, 0));
        var seat = car.VehiclePoints.TrafficDriverPosition!;
        var driver = pools.GetFromPool(TrafficDrivers.Driver, seat.Position, seat.Rotation);
        driver.Transform.SetParent(car.Transform);
        driver.Init(car.MainRigidbody, seat, way.From, way.To, lineNumber: 1);
        return car;
    }
}
