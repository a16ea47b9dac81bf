namespace Game.Vehicle;

/// <summary>The places on a vehicle that the rules put things at.</summary>
public sealed class VehiclePointsContainer
{
    /// <summary>Indices into <see cref="EnterFromPositions"/>.</summary>
    public const int LeftDoor = 0, RightDoor = 1, PulledOutDriver = 2, CarJacker = 3, Corpse = 4;

    /// <summary>A direct child of the vehicle.</summary>
    public Transform? CenterOfMass;

    public Transform? DriverPosition, TrafficDriverPosition, JumpOutPosition;
    public Transform[] EnterFromPositions = [];
}
