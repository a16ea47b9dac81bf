/*
 * Checks when a garage may replace the vehicle in its bay with another model. The constructor
 * builds a respawner that holds a van and a trigger volume around the same spot, then waits for
 * the van to appear. Each test requests the taxi through the sensor, and reads the respawner's
 * controlled object to see whether the swap has happened.
 */
using Content.Vehicles;
using Game;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

/// <summary>A van waits in a bay, under a sensor that swaps it for the taxi when asked.</summary>
public sealed class GarageTests : CarTest
{
    static readonly Vector3 Bay = new(20, 0, 0);

    readonly ObjectRespawnerEnity respawner;
    readonly GarageSensor sensor;

    public GarageTests()
    {
        var spot = new SceneObject("Spot");
        spot.Transform.Position = Bay;
        respawner = spot.Add(new ObjectRespawnerEnity { ObjectPrefab = Cars.Of(VehicleList.Van) });

        var volume = new SceneObject("Sensor") { Layer = Layers.Garage };
        volume.Transform.Position = Bay;
        // Raising the centre by half the height of 3 rests the box on the floor of the bay.
        volume.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * 1.5f, Size = new(4, 3, 9) });
        sensor = volume.Add(new GarageSensor { GarageRespawner = respawner });
        Pass(0.5f);
    }

    static Template Taxi => Cars.Of(VehicleList.Taxi);

    DrivableVehicle Parked => respawner.GetControlledObject()!.Require<DrivableVehicle>();

    [Fact]
    public void ASwapWaitsForTheDriverToLeaveAndStepOutOfTheGarage()
    {
        Doors.InstantEnterVehicle(Parked);
        Pass(0.5f);
        sensor.SpawnNewVehicle(Taxi);
        // The request stays pending while the hero sits in the van, so the old template must still
        // be there after 1.5 seconds.
        Pass(1.5f);
        Assert.NotSame(Taxi, respawner.GetControlledObject()!.Template);

        Doors.InstantExitVehicle();
        PutAt(new(-30, 0, 0));
        Pass(2.1f);
        Assert.Same(Taxi, respawner.GetControlledObject()!.Template);
    }

    [Fact]
    public void ASwapThatWaitedIsTriedAsSoonAsTheSensorIsSwitchedOnAgain()
    {
        var van = Parked;
        // Moving the van out of the bay leaves it alive, and the respawner goes on controlling it
        // until it returns to the pool.
        van.Transform.Position = new(-60, 0, 0);
        Pass(0.5f);
        sensor.SpawnNewVehicle(Taxi);
        sensor.Object.SetActive(false);
        PoolManager.Instance.ReturnToPool(van.Object);
        Pass(1.5f);
        Assert.Null(respawner.GetControlledObject());

        sensor.Object.SetActive(true);
        // No time passes between switching the sensor on and this check, so the swap has to happen
        // during the activation itself.
        Assert.Same(Taxi, respawner.GetControlledObject()?.Template);
    }

    [Fact]
    public void TheOldVehicleDrivenAwayLivesOnAndTheNewOneComesOnceItIsGone()
    {
        var van = Parked;
        van.Transform.Position = new(-60, 0, 0);
        Pass(0.5f);
        sensor.SpawnNewVehicle(Taxi);
        Pass(1.5f);
        Assert.Same(van.Object, respawner.GetControlledObject());

        PoolManager.Instance.ReturnToPool(van.Object);
        Pass(1.1f);
        Assert.Same(Taxi, respawner.GetControlledObject()!.Template);
        // The new vehicle appears in the bay, not at the place where the old one was driven to.
        AssertNear(Bay, respawner.GetControlledObject()!.Transform.Position, tolerance: 0.1f);
    }
}
