/*
 * Gives the driving tests a shared scene and a small vocabulary for parking, boarding, steering
 * and damaging vehicles. The constructor adds the managers and buttons to what HeroTest sets up,
 * then ticks once before a derived constructor runs. Cars come from the pool, and input goes
 * through the same virtual axes that the controllers read.
 */
using Content.Catalogue;
using Content.Screens;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

/// <summary>The hero on its wide floor, with the screen and the managers that driving needs.</summary>
public abstract class CarTest : HeroTest
{
    protected CarTest()
    {
        Construction.Build(() =>
        {
            new SceneObject("Factions").Add(FactionTable.NewManager());
            new SceneObject("Levels").Add<LevelManager>();
            VehicleButtons.Build(new GameScreen().Controls);
        });
        Tick();
    }

    protected static PlayerInteractionsManager Doors => PlayerInteractionsManager.Instance;
    protected static bool IsOffered => Doors.GetInVehicleButton!.Object.IsActiveSelf;

    protected static DrivableCar Park(Vector3 position, VehicleList model = VehicleList.Taxi, float heading = 0) =>
        PoolManager.Instance.GetFromPool(Cars.Of(model), position, Quaternion.Euler(0, heading, 0));

    /// <summary>At the floor's southern edge, facing north.</summary>
    protected static DrivableCar SitIn(VehicleList model = VehicleList.Taxi)
    {
        var car = Park(new(0, 0, -480), model);
        Doors.InstantEnterVehicle(car);
        // Half a second passes before the car is handed over, so callers find its controller in
        // place.
        Pass(0.5f);
        return car;
    }

    protected static void Drive(float throttle, float steer = 0)
    {
        // The axes keep these values until they are updated again, so one call holds the throttle
        // down through a whole wait.
        TrelvinManager.VirtualAxisReference("Vertical")!.Update(throttle);
        TrelvinManager.VirtualAxisReference("Horizontal")!.Update(steer);
    }

    protected static void Hit(HitEntity target, float damage) => target.OnHit(DamageType.Bullet, null, damage, Vector3.Zero, Vector3.Forward);
}
