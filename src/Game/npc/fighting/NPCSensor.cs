/*
 * Turns contacts with the trigger volume into entries in the controller's target lists, and asks
 * for their removal on leaving.
 */
using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>A fighter's field of sight. Whoever comes into it may be picked as a target.</summary>
public sealed class NPCSensor : Component
{
    public required SmartHumanoidController SmartNpcController;

    protected override void OnTriggerEnter(Collider other)
    {
        // A hit entity is looked for first, so a collider that has both above it never reaches
        // Notice.
        if (other.Object.GetInParents<HitEntity>() is { } entity)
            SmartNpcController.AddTarget(BodyPartDamageReciever.OwnerOf(entity), toSecondary: false);
        else if (other.Object.GetInParents<DrivableVehicle>() is { } vehicle)
            Notice(vehicle);
    }

    protected override void OnTriggerLeave(Collider other) =>
        SmartNpcController.RemoveTarget(other.Object.GetInParents<HitEntity>(), fromSighnLine: true);

    void Notice(DrivableVehicle vehicle)
    {
        // A vulnerable driver is listed in person, as a secondary target; otherwise the vehicle's
        // status stands in, as a primary one.
        if (vehicle.CurrentDriver is { } driver)
            SmartNpcController.AddTarget(vehicle.DriverIsVulnerable ? driver : vehicle.GetVehicleStatus(), vehicle.DriverIsVulnerable);
        else if (SmartNpcController.VehiclesAsTargets)
            SmartNpcController.AddTarget(vehicle.GetVehicleStatus(), toSecondary: true);
    }
}
