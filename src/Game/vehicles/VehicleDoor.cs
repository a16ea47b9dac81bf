/*
 * Tells OpenVehicleDoor which of the two doors is meant.
 */
namespace Game.Vehicle;

public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
