namespace Game.Vehicle;

/// <summary>Undoes the turning of the wheel that it hangs under.</summary>
public sealed class MotorcycleFakeWheelController : Component
{
    public required Transform PhysWheel;

    protected override void OnFrame() => Transform.LocalRotation = PhysWheel.LocalRotation.Inverted;
}
