/*
 * Carries out a vehicle's death: its driver dies with it, a wreck is thrown up in its place, the
 * vehicle is cleared away and an explosion is set off. OnDie runs these steps in order, and the
 * last hit's owner, direction and damage decide who is blamed and how the wreck flies.
 */
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Vehicle;

public partial class VehicleStatus
{
    /// <summary>The wreck's lift and spin: newtons and newton metres, for one step.</summary>
    const float DeadVelocity = 250_000;

    /// <summary>Without both a wreck and an explosion it just stays where it died.</summary>
    public Template? DestroyReplace;
    public Template<Explosion>? Explosion;
    public Vector3 DestroyOffset;

    /// <summary>Seconds for which the wreck stays.</summary>
    public float ReplacementDestroyTime = 5;

    protected override void OnDie()
    {
        if (Dead)
            return;

        // First, since the driver's death can come back round to this vehicle.
        var driver = RootVehicle.CurrentDriver;
        base.OnDie();
        if (driver is not null)
            KillDriver(driver);
        if (DestroyReplace is null || Explosion is null)
            return;

        // Position and wreck are taken while the vehicle still stands here, because the next call
        // hands it to the pool or destroys it.
        var (position, wreck) = (RootVehicle.Transform.Position, ThrowWreck(DestroyReplace));
        DeInitOnExplosion();
        PoolManager.Instance.GetFromPool(Explosion, position, Quaternion.Identity).Init(LastHitOwner, [wreck, Object]);
    }

    void KillDriver(HitEntity driver)
    {
        // Set before the death, since a DriverStatus passes its own LastHitOwner on to the player
        // it stands for.
        driver.LastHitOwner = LastHitOwner;
        if (LastHitOwner is Player)
            FactionsManager.Current?.CommitedACrime();
        driver.Die(LastHitOwner);
    }

    SceneObject ThrowWreck(Template template)
    {
        var (pools, root) = (PoolManager.Instance, RootVehicle.Transform);
        var wreck = pools.GetFromPool(template, root.Position + DestroyOffset, root.Rotation);
        if (wreck.Get<RigidBody>() is { } body)
        {
            // The lift is fixed, and the hit adds a push along its direction that grows with the
            // damage.
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new Vector3(Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f)) * DeadVelocity);
        }

        if (wreck.Get<DestroyedCar>() is { } car)
            car.ShedWheels();
        pools.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        return wreck;
    }

    void DeInitOnExplosion()
    {
        // The player has to be out before the vehicle is emptied and put away.
        PlayerInteractionsManager.Current?.BlowOutOf(RootVehicle);
        RootVehicle.GetOut();
        // A refusal by the pool means the vehicle must be shut down and destroyed here instead.
        if (PoolManager.Instance.ReturnToPool(RootVehicle.Object))
            return;

        RootVehicle.DeInit();
        RootVehicle.Object.SetActive(false);
        RootVehicle.Object.Destroy();
    }
}
