using Game.Achievements;
using Game.Character;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Bring a vehicle somewhere and get out of it there. It is taken away, unless the player is the transformer.</summary>
public sealed class LeaveACarAtPointTask : BaseTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    /// <summary>The farthest, in metres, that the vehicle may stand from the point when the player gets out.</summary>
    public float Range;
    public float PointRadius;

    /// <summary>Played at each arrival at the point.</summary>
    public string? AtPointDialog;

    QwestVehiclePoint? point;

    public override void TaskStart()
    {
        base.TaskStart();
        if (!VehicleMatch.PlayerIsDriving)
        {
            FallBack();
            return;
        }
        point = QuestPoints.PlaceForDriver(this, PointPosition, PointRadius, () => point = null);
    }

    public override void Finished()
    {
        QuestPoints.Return(point);
        base.Finished();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        if (task == this && VehicleMatch.IsModel(SpecificVehicleName, vehicle))
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (Vector3.Distance(vehicle.MainRigidbody.Position, PointPosition) >= Range || !VehicleMatch.Fits(SpecificVehicleName, VehicleType, vehicle))
        {
            FallBack();
            return;
        }

        if (PlayerManager.Current?.Player.IsTransformer != true && !PoolManager.Instance.ReturnToPool(vehicle.Object))
            vehicle.Object.Destroy();
        MoveOn();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => FallBack();
}
