using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Get into a vehicle of the given model and kind. The nearest ones that would do are marked.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    /// <summary>How many of the nearest fitting vehicles carry a screen mark.</summary>
    public int countVisualMarks;
    public string? markVisualType;

    SceneObject? searchGo;

    public override void TaskStart()
    {
        searchGo = SearchProcessing.Create(nameof(StealAVehicleTask), new SearchProcess<DrivableVehicle>(vehicle =>
            VehicleMatch.Fits(SpecificVehicleName, VehicleType, vehicle))
        { countMarks = countVisualMarks, markType = markVisualType ?? "Vehicle" });
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (VehicleMatch.Fits(SpecificVehicleName, VehicleType, vehicle))
            MoveOn();
    }

    public override void Finished()
    {
        searchGo.OrNull()?.Destroy();
        searchGo = null;
        base.Finished();
    }
}
