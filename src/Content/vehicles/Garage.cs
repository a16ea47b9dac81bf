using Content.Catalogue;
using Content.City;
using Game;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The bay in which the player's own car waits.</summary>
static class Garage
{
    /// <summary>Of the part that must be clear for a swap, in metres. Someone by the wall is not in the way.</summary>
    static readonly Vector3 Room = new(4, 3, 9);

    public static void Place()
    {
        var bay = PortMeridian.Model.Place(PlaceKind.Garage);
        var root = new SceneObject(nameof(Garage));
        root.Transform.SetPose(bay.Position, bay.Rotation);

        // The stash wakes the respawner when the player is near; the sensor must watch all the time.
        var spot = root.AddChild("Spot");
        spot.SetActive(false);
        var respawner = spot.Add(new ObjectRespawnerEnity { ObjectPrefab = Cars.Of(CarItems.FirstCar) });

        var volume = root.AddChild(nameof(GarageSensor));
        volume.Layer = Layers.Garage;
        volume.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * (Room.Y / 2), Size = Room });
        root.Add(new GarageManager { MainRespawner = respawner, GarageSensor = volume.Add(new GarageSensor { GarageRespawner = respawner }) });
    }
}
