using Game.Vehicle;

namespace Game.Character;

/// <summary>Moves a cloak clear of the back wheel while the player rides a bicycle.</summary>
public sealed class CloakPositionFixer : Component
{
    public Vector3 LocalPositionOnBike;

    Vector3 normalPosition;
    bool isOnBike;

    protected override void OnFirstFrame() => normalPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        bool rides = PlayerInteractionsManager.Current is { inVehicle: true } seat
            && seat.LastDrivableVehicle?.GetVehicleType() == VehicleType.Bicycle;
        if (rides != isOnBike)
            (isOnBike, Transform.LocalPosition) = (rides, rides ? LocalPositionOnBike : normalPosition);
    }
}
