/*
 * Keeps the ID of the player's vehicle in the profile: SetVehicle stores it and passes the prefab
 * to the garage sensor, and ResetVehicle reads it back on the first frame.
 */
using Game.GlobalComponent;
using Game.Items;

namespace Game.Vehicle;

/// <summary>Remembers which of the player's vehicles waits in the garage.</summary>
public sealed class GarageManager : Manager<GarageManager>
{
    public const string VehicleKey = "MainVehicle";

    public required ObjectRespawnerBase MainRespawner;
    public required GarageSensor GarageSensor;

    public void ResetVehicle()
    {
        // With nothing stored the ID is 0, and an item that is no vehicle leaves the respawner
        // alone.
        if (ItemsManager.Instance.GetItem(BaseProfile.ResolveValue(VehicleKey, 0)) is GameItemVehicle vehicle)
            MainRespawner.SetNewObject(vehicle.VehiclePrefab, instantReturn: true);
    }

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (vehicle.VehiclePrefab == MainRespawner.ObjectPrefab)
            return;

        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(vehicle.VehiclePrefab);
    }

    protected override void OnFirstFrame() => ResetVehicle();
}
