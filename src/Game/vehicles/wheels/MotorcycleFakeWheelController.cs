namespace Game.Vehicle;

/// <summary>Undoes the turning of the wheel that it hangs under.</summary>
public sealed class MotorcycleFakeWheelController : Component
{
    /// <summary>The rider's controller gives it the rear wheel's model; until then it keeps still.</summary>
    public Transform? PhysWheel;

    protected override void OnFrame()
    {
        if (PhysWheel is not null)
            Transform.LocalRotation = PhysWheel.LocalRotation.Inverted;
    }
}
