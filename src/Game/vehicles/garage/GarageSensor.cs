using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The trigger that fills the garage. It swaps the player's vehicle for another as soon as nobody is in the way.</summary>
public sealed class GarageSensor : Component
{
    /// <summary>Seconds between two tries at a swap that is waiting.</summary>
    const float RetryPeriod = 1;

    public required ObjectRespawnerBase GarageRespawner;

    readonly List<VehicleSource> enteredVehicles = [];
    readonly SlowUpdateProc slowUpdateProc;

    /// <summary>Something that is not a vehicle has been inside since the last try.</summary>
    bool garageOccupied;

    /// <summary>A swap waits for the garage to be free, and is tried again each second.</summary>
    bool spawnRequest;

    /// <summary>Waits for the garage to be free.</summary>
    Template? newVehicle;

    public GarageSensor() => slowUpdateProc = new(SlowUpdate, RetryPeriod);

    public void SpawnNewVehicle(Template newVehiclePrefab)
    {
        newVehicle = newVehiclePrefab;
        if (CheckSpawnAvaible())
        {
            // One that waited lets the old vehicle live out its life wherever it is.
            GarageRespawner.SetNewObject(newVehiclePrefab, instantReturn: !spawnRequest);
            (newVehicle, spawnRequest) = (null, false);
            return;
        }

        // The next respawn brings the new one, should the old one go first.
        GarageRespawner.ObjectPrefab = newVehiclePrefab;
        spawnRequest = Object.IsActive;
    }

    protected override void OnActivate()
    {
        if (newVehicle is not null)
            SpawnNewVehicle(newVehicle);
    }

    protected override void OnDeactivate() => spawnRequest = false;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<VehicleSource>() is not { } source || enteredVehicles.Contains(source))
            return;

        // One that goes back to its pool from here never says that it has left, and may be out in traffic a moment later.
        enteredVehicles.Add(source);
        PoolManager.Instance.AddBeforeReturnEvent(source.RootVehicle, _ => enteredVehicles.Remove(source));
    }

    protected override void OnTriggerStay(Collider other) => garageOccupied |= other.Get<VehicleSource>() is null;

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Get<VehicleSource>() is { } source)
            enteredVehicles.Remove(source);
    }

    void SlowUpdate()
    {
        if (spawnRequest && newVehicle is not null)
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }

    /// <summary>Clears the garage of vehicles, if the old one is there to be taken away and nobody is inside.</summary>
    bool CheckSpawnAvaible()
    {
        var old = GarageRespawner.GetControlledObject()?.GetInChildren<VehicleSource>();
        if (garageOccupied || (old is not null && (old.IsPlayerInVehicle || !enteredVehicles.Contains(old))))
            return false;

        foreach (var source in enteredVehicles.Where(source => !source.IsPlayerInVehicle).ToList())
            PoolManager.Instance.ReturnToPool(source.RootVehicle);
        return enteredVehicles.Count == 0;
    }
}
