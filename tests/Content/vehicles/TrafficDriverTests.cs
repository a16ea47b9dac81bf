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

    /// <summary>
    /// Near the camera a car stands on its wheels, here on a gentle slope down to the car ahead; far off it slides on its
    /// body, with ten times the push.
    /// </summary>
    [Theory]
    [InlineData("a car", 0, 1.5f)]
    [InlineData("a red light", 40, 0)]
    public void ATrafficCarWaitingAtRestHoldsStillAndDrivesOffOnceItsWayClears(string stoppedBy, float ahead, float downhill)
    {
        Floor.Transform.Rotation = Quaternion.Euler(downhill, 0, 0);
        var obstacle = stoppedBy == "a car"
            ? PoolManager.Instance.GetFromPool(Cars.Of(VehicleList.Taxi), new(-1.5f, 0, ahead + 20), Quaternion.Identity).Object
            : RedLight(new(-1.5f, 0, ahead + 20));
        var car = TrafficCar(new(-1.5f, 0, ahead + 4), heading: 0, Link(new(-1.5f, 0, -20), new(-1.5f, 0, 450)));
        Pass(10);
        Assert.True(car.Object.GetInChildren<TrafficDriver>()!.RoadBlocked, $"The car has not stopped for {stoppedBy}");
        Assert.Equal(ahead > 0, car.Object.GetInChildren<SimpleWheelController>()!.IsSimulateWheel);

        var (from, fastest, farthest) = (car.Transform.Position, 0f, 0f);
        for (int tick = 0; tick < 2 / Time.TickSeconds; tick++)
        {
            Tick();
            fastest = MathF.Max(fastest, MathF.Abs(car.Speed));
            farthest = MathF.Max(farthest, Vector3.Distance(from, car.Transform.Position));
        }
        Assert.True(fastest < 0.2f, $"The waiting car moves at up to {fastest:0.0} km/h");
        Assert.True(farthest < 0.01f, $"The waiting car wanders {farthest * 100:0.0} cm");

        if (stoppedBy == "a car")
            PoolManager.Instance.ReturnToPool(obstacle);
        else
            obstacle.SetActive(false);
        Pass(8);
        Assert.True(car.Speed > 18, $"The car has only got up to {car.Speed:0} km/h");
    }

    /// <summary>The box in a lane that stands for a red light.</summary>
    static SceneObject RedLight(Vector3 at)
    {
        var stop = new SceneObject("Stop") { Layer = Game.Layers.TrafficPseudoObstacles };
        stop.Transform.Position = at + Vector3.Up * 0.5f;
        stop.Add(new BoxCollider { IsTrigger = true, Size = new(3, 1, 2) });
        return stop;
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
