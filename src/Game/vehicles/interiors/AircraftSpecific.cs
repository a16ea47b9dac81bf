namespace Game.Vehicle;

/// <summary>A plane's interior: the canopy that opens to let the pilot in and out.</summary>
public sealed class AircraftSpecific : VehicleSpecific
{
    public static readonly AnimatorId EnterInCar = nameof(EnterInCar), LeftOpen = nameof(LeftOpen);

    public Animator? Animator;

    /// <summary>Seconds that the canopy needs to open and shut behind the pilot.</summary>
    public float GetOutAnimationTime;
}
