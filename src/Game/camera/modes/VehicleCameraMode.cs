/*
 * Measures the velocity of the followed position, then lets the base class follow when there is a
 * dead zone, or else springs after it.
 */
namespace Game.Character;

/// <summary>The camera for driving.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    public override Modes.Type Type => Modes.Type.ThirdPersonVehicle;

    protected override void Follow(Vector3 position)
    {
        MeasureVelocity(position);
        if (HasDeadZone)
        {
            base.Follow(position);
            lastTargetPos = position;
        }
        else
            targetPos = lastTargetPos = Spring(lastTargetPos, position);
    }
}
