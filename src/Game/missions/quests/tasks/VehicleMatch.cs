using Game.Character;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Whether a vehicle is the model and the kind that a task asks for.</summary>
static class VehicleMatch
{
    public static bool IsModel(VehicleList wanted, DrivableVehicle vehicle) => wanted == VehicleList.None || vehicle.Specifics?.Name == wanted;

    public static bool IsKind(VehicleType wanted, DrivableVehicle vehicle) => wanted == VehicleType.Any || vehicle.GetVehicleType() == wanted;

    public static bool Fits(VehicleList model, VehicleType kind, DrivableVehicle vehicle) => IsModel(model, vehicle) && IsKind(kind, vehicle);

    public static bool PlayerIsDriving => PlayerInteractionsManager.Current?.IsDrivingAVehicle() == true;
}
