using Game.Vehicle;

namespace Game.Achievements;

/// <summary>For driving a tank into deep water.</summary>
public sealed class DrownTankAchievement : Achievement
{
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleType() == VehicleType.Tank)
            AchievComplite();
    }
}
