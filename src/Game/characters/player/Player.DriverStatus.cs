/*
 * Gives the player in a vehicle something to be hit: a pooled DriverStatus, placed on the vehicle
 * and tied to its damage handler. A call of ProceedDriverStatus first returns the previous one to
 * the pool, and only getting in takes out another.
 */
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character;

// With its own collider off, the player is hit in a vehicle through a stand-in on the seat.
public sealed partial class Player
{
    public Template<DriverStatus>? DriverStatusPrefab;

    public DriverStatus? InitiatedDriverStatus { get; private set; }

    /// <param name="delayedActivateTime">Seconds until it can be hit.</param>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime = 0)
    {
        PoolManager.Instance.ReturnToPool(InitiatedDriverStatus);
        if (!isGettingIn || DriverStatusPrefab is null)
            return;

        var status = PoolManager.Instance.GetFromPool(DriverStatusPrefab);
        status.Transform.SetParent(vehicle.Transform);
        status.Transform.LocalPosition = vehicle.Specifics?.PlayerDriverStatusPosition ?? default;
        status.Transform.LocalEulerAngles = vehicle.Specifics?.PlayerDriverStatusRotation ?? default;
        status.Init(this, vehicle.DriverIsVulnerable);
        InitiatedDriverStatus = vehicle.CurrentDriver = status;

        status.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(status, _ =>
        {
            status.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
            InitiatedDriverStatus = null;
            CancelCalls(DelayedDriverStatusActivator);
        });

        // Zero or less skips the delayed activation altogether.
        if (delayedActivateTime <= 0)
            return;

        status.Object.SetActive(false);
        CallAfter(delayedActivateTime, DelayedDriverStatusActivator);
    }

    void DelayedDriverStatusActivator() => InitiatedDriverStatus?.Object.SetActive(true);
}
