using Game.Character;

namespace Game.Vehicle;

/// <summary>The box around a whole vehicle, by which volumes in the world know it.</summary>
public sealed class VehicleSource : Component
{
    public DrivableVehicle? RootVehicle { get => field ??= Object.GetInParents<DrivableVehicle>(); set; }
    public BoxCollider SourceCollider => field ??= Require<BoxCollider>();
    public bool IsPlayerInVehicle => RootVehicle?.GetVehicleStatus().Faction == Faction.Player;
}
