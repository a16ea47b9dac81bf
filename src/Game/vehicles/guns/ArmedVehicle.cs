/*
 * Takes a gun controller from the pool once the base Drive has left the vehicle with a controller,
 * and gives it back on GetOut or DeInit.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>A vehicle that borrows a <see cref="VehicleGunController"/> for as long as the player drives it.</summary>
public abstract class ArmedVehicle : DrivableVehicle
{
    public Template<VehicleGunController>? GunController;

    public VehicleGunController? Guns { get; private set; }

    public override void Drive(Player player)
    {
        base.Drive(player);
        // A repeated Drive keeps the guns it already has, so none are borrowed twice and lost.
        if (GunController is null || Guns is not null || controller is null)
            return;

        Guns = Borrow(GunController, Transform);
        Guns.Init(this, CurrentDriver);
    }

    public override void GetOut()
    {
        base.GetOut();
        ReturnGuns();
    }

    public override void DeInit()
    {
        base.DeInit();
        ReturnGuns();
    }

    void ReturnGuns()
    {
        Guns?.DeInit();
        PoolManager.Instance.ReturnToPool(Guns);
        Guns = null;
    }
}
