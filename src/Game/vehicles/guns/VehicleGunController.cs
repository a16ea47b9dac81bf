using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Vehicle;

/// <summary>Mounts pooled weapons on a vehicle for one drive, and aims them at whatever is under the crosshair.</summary>
public abstract class VehicleGunController : Component
{
    readonly List<RangedWeapon> mounted = [];

    /// <summary>Set for as long as it is initialised.</summary>
    protected DrivableVehicle Vehicle { get; private set; } = null!;

    /// <summary>Null in the moment between mounting the guns and seating the driver, so ask each time.</summary>
    protected HitEntity? Driver => Vehicle.CurrentDriver;

    public virtual void Init(DrivableVehicle vehicle, HitEntity? driver) => Vehicle = vehicle;

    public virtual void DeInit()
    {
        foreach (var weapon in mounted)
        {
            weapon.DeInit();
            weapon.ResetVisualEffects();
            PoolManager.Instance.ReturnToPool(weapon);
        }
        mounted.Clear();
    }

    /// <summary>The weapon fires from that point. Its bullets hurt, its shots sound, and its projectiles pass through the vehicle.</summary>
    protected T Mount<T>(Template<T> template, Transform point) where T : RangedWeapon
    {
        var weapon = PoolManager.Instance.GetFromPool(template, point.Position, point.Rotation);
        weapon.Transform.SetParent(point);
        weapon.Muzzle = point;
        weapon.Init(Driver);
        (weapon.InflictDamageEvent, weapon.PerformAttackEvent) = (InflictBulletDamage, PlayAttackSound);
        if (weapon is RangeWeaponProjectile launcher)
            launcher.CarrierColliders = [.. Vehicle.Object.GetAllInChildren<Collider>().Where(static part => !part.IsTrigger)];
        mounted.Add(weapon);
        return weapon;
    }

    /// <summary>Puts the weapon in the driver's name, and casts its shot at the crosshair without firing.</summary>
    protected static CastResult Sight(RangedWeapon weapon, HitEntity driver, out Vector3 direction)
    {
        weapon.SetWeaponOwner(driver);
        return TargetManager.Instance.ShootFromCamera(driver, weapon.ScatterVector, out direction, weapon.AttackDistance, weapon);
    }

    /// <summary>Full while the weapon is loaded.</summary>
    protected static void ShowReload(Graphic gauge, RangedWeapon weapon) =>
        gauge.FillAmount = weapon.IsRecharging ? Maths.Clamp01(weapon.GetRechargeStatus()) : 1;

    protected void PlayAttackSound(Weapon weapon) => weapon.PlayAttackSound(Get<AudioSource>());

    static void InflictBulletDamage(
        Weapon weapon, HitEntity owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction) =>
        victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);
}
