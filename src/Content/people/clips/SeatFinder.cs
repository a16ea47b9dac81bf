using Game.Vehicle;

namespace Content.People;

/// <summary>On each way into or out of a car: fits the clip to the seat of the car that the person is attached to.</summary>
sealed class SeatFinder : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (animator.Object.GetInParents<DrivableVehicle>()?.VehiclePoints.DriverPosition is { } seat)
            animator.SetFloat(DrivingClips.SeatHeight, seat.LocalPosition.Y);
    }
}
