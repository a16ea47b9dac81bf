/*
 * Sends a player who is already driving to a pooled vehicle point. TaskStart either falls back at
 * once or borrows the point, and a fitting vehicle that arrives moves the quest on. Finished gives
 * back a point that is still out.
 */
using Game.Achievements;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Drive somewhere. Leaving the vehicle, or dying, falls back to the task before.</summary>
public sealed class DriveToPointTask : BaseTask
{
    public Vector3 PointPosition;

    /// <summary>None for any model.</summary>
    public VehicleList SpecificVehicleName;

    /// <summary>Metres.</summary>
    public float PointRadius;

    /// <summary>Any for any kind.</summary>
    public VehicleType VehicleType;

    QwestVehiclePoint? point;

    public override void TaskStart()
    {
        // Tested before the base call, so a fallback plays no dialog and places no point.
        if (!VehicleMatch.PlayerIsDriving)
        {
            FallBack();
            return;
        }
        base.TaskStart();
        point = QuestPoints.PlaceForDriver(this, PointPosition, PointRadius, () => point = null);
    }

    public override void Finished()
    {
        QuestPoints.Return(point);
        base.Finished();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        // An unfit vehicle is ignored and the point stays where it is.
        if (task != this || !VehicleMatch.Fits(SpecificVehicleName, VehicleType, vehicle))
            return;

        // The return clears the field through the forget callback, so the Return in Finished then
        // has nothing to do.
        QuestPoints.Return(point);
        MoveOn();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => FallBack();

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => FallBack();
}
