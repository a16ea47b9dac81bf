namespace Game.Vehicle;

/// <summary>Names the wheels of a vehicle that steer.</summary>
public sealed class SteeringWheels : Component
{
    public List<Wheel> Wheels = [];
}
