namespace Game.Vehicle;

/// <summary>The kind of a vehicle, which decides its controls, its camera and how one gets in.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Aircraft,
    Mech,
}
