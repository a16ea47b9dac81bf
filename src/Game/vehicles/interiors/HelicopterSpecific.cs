namespace Game.Vehicle;

/// <summary>A helicopter's interior: the cabin door, which slides open for the pilot.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public static readonly AnimatorId EnterIn = nameof(EnterIn), Open = nameof(Open);

    public Animator? CabineAnimator;

    /// <summary>Seconds that the door needs to shut behind the pilot.</summary>
    public float GetOutAnimationTime;
}
