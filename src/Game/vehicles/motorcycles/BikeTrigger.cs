using Game.Character;

namespace Game.Vehicle;

/// <summary>The space just ahead of a rider: whatever comes into it, other than the rider, throws the rider off.</summary>
public sealed class BikeTrigger : Component
{
    VehicleController? controller;

    public void Init() => controller = Object.GetInParents<DrivableVehicle>()?.controller;

    protected override void OnTriggerEnter(Collider other)
    {
        var interactions = PlayerInteractionsManager.Current;
        if (other.Object.Layer == Layers.CollisionSensor || other.Transform.IsWithin(PlayerInteractionsManager.Player.Transform))
            return;
        if (interactions is { inVehicle: true } && controller is { IsInitialized: true, Enabled: true } rider)
            rider.DropFrom();
    }
}
