/*
 * Ticks the model of each vehicle entered off carsYouNeed; the base class counts and completes.
 */
using Game.Vehicle;

namespace Game.Achievements;

/// <summary>For getting into each model of a list.</summary>
public sealed class CarThiefAchievement() : ChecklistAchievement<VehicleList>("CarsList")
{
    public required List<VehicleList> carsYouNeed;

    protected override List<VehicleList> Remaining => carsYouNeed;

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // TickOff stands before the debug test so that it runs with logging off too. A vehicle
        // without Specifics is passed over.
        if (vehicle.Specifics?.Name is { } model && TickOff(model) && GameManager.ShowDebugs)
            Log.Info($"Dude, You stole my {model}");
    }
}
