/*
 * Runs timeLeft down while the player is in a taxi, and completes when it is used up. The record's
 * counter is derived from timeLeft on saving, and timeLeft is restored from it on loading.
 */
using Game.Vehicle;

namespace Game.Achievements;

/// <summary>Counts the seconds spent at the wheel of a taxi.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    public const int StartTime = 600;

    float timeLeft = StartTime;
    bool isTimerOn;

    protected override int Target => StartTime;

    /// <summary>
    /// Any other vehicle, or one without Specifics, stops the timer.
    /// </summary>
    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) => isTimerOn = vehicle.Specifics?.Name == VehicleList.Taxi;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => isTimerOn = false;

    public override void SaveAchiev()
    {
        // The cast drops the fraction: 598.7 seconds left is stored as 600 - 598 = 2.
        achiveParams.achiveCounter = StartTime - (int)timeLeft;
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        timeLeft = StartTime - achiveParams.achiveCounter;
    }

    protected override void OnAfterFrame()
    {
        if (!isTimerOn)
            return;

        timeLeft -= Time.Delta;
        if (timeLeft > 0)
            return;

        // Stopped first, or the next frame would complete it again.
        isTimerOn = false;
        AchievComplite();
    }
}
