/*
 * Keeps CurrentDriver in step with a pooled dummy: SetDummyDriver sets both, and a before-return
 * pool event clears them when the dummy goes back.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

// The seated driver of a traffic or police car.
public partial class DrivableVehicle
{
    PoolEventProcessor.PoolEvent? forgetDummy;

    public DummyDriver? DummyDriver { get => field.OrNull(); private set; }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver is null)
            return;

        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PoolManager.Instance.AddBeforeReturnEvent(driver, forgetDummy ??= ForgetDummyDriver);
    }

    /// <summary>A driver sinking with the car floats out of it.</summary>
    public void DrowningDummyDriver()
    {
        if (!DeepInWater || DummyDriver is not { HaveDriver: true } dummy)
            return;

        dummy.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true, WaterSurfaceHeight);
        ResetDriver();
    }

    void ForgetDummyDriver(SceneObject dummy)
    {
        DummyDriver = null;
        // The dummy may go back to the pool while the player is driving this very car; ResetDriver
        // would then wipe the Faction that Drive has just taken from the player.
        if (PlayerInteractionsManager.Current?.LastDrivableVehicle != this || PlayerInteractionsManager.Current?.IsDrivingAVehicle() != true)
            ResetDriver();
    }
}
