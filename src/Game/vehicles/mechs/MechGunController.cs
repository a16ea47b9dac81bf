using Game.Character;
using Game.Weapons;

namespace Game.Vehicle;

/// <summary>
/// The mech's arms: two ray guns that fire together on "Fire", and a launcher on "Fire2" that sends a homing missile at whatever
/// is under the crosshair when its projectile can home. The guns may be held to a cone of directions.
/// </summary>
public sealed class MechGunController : VehicleGunController
{
    public const string FirstWeaponShootStateName = "Fire", SecondWeaponShootStateName = "Fire2";

    public bool LimitedShotDirections;

    /// <summary>Degrees to either side of the permitted cone's middle.</summary>
    public int PermittedAngleForShooting = 25;

    public required Template<RangedWeapon> RangedWeaponPrefab;
    public required Template<RangeWeaponProjectile> LauncherPrefab;

    RangedWeapon? rangedWeapon1, rangedWeapon2;
    RangeWeaponProjectile? rangeWeaponProjectile;
    Graphic? RechargeIndicator;
    DrivableMech? currentMech;

    public override void Init(DrivableVehicle vehicle, HitEntity? driver)
    {
        base.Init(vehicle, driver);
        currentMech = (DrivableMech)vehicle;
        RechargeIndicator = MechControlPanel.Instance.ReloadIndicator;

        rangeWeaponProjectile = Mount(LauncherPrefab, currentMech.LauncherPoint1);
        rangeWeaponProjectile.Transform.SetParent(currentMech.LauncherPoint1.Parent);
        rangeWeaponProjectile.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        rangeWeaponProjectile.PerformAttackEvent = static launcher => ((RangedWeapon)launcher).RechargeCall();

        rangedWeapon1 = Mount(RangedWeaponPrefab, currentMech.LasergunPoint1);
        rangedWeapon2 = Mount(RangedWeaponPrefab, currentMech.LasergunPoint2);
        rangedWeapon2.PerformAttackEvent = null;
        foreach (var gun in (RangedWeapon[])[rangedWeapon1, rangedWeapon2])
            gun.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public override void DeInit()
    {
        (rangedWeapon1, rangedWeapon2, rangeWeaponProjectile, currentMech) = (null, null, null, null);
        base.DeInit();
    }

    /// <summary>Always, unless the guns are held to their cone, which opens towards the mech's back.</summary>
    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections || currentMech is null)
            return true;

        var (n, f) = (direction.Normalized, currentMech.Transform.Forward);
        float side = MathF.Asin(Maths.Clamp(Vector3.Cross(n, f).Y, -1, 1)) * Maths.Rad2Deg;
        return Vector3.Dot(f, n) <= -0.2f && MathF.Abs(side) <= PermittedAngleForShooting;
    }

    protected override void OnFrame()
    {
        if (currentMech is null || Driver is not { } driver)
            return;

        if (Controls.GetButton(SecondWeaponShootStateName))
            LauncherShot(driver);
        if (Controls.GetButton(FirstWeaponShootStateName))
        {
            GunShot(rangedWeapon1!, driver);
            GunShot(rangedWeapon2!, driver);
        }
        RechargeIndicator?.FillAmount = Maths.Clamp01(rangeWeaponProjectile!.GetRechargeStatus());
    }

    void GunShot(RangedWeapon gun, HitEntity driver)
    {
        Sight(gun, driver, out var direction);
        if (DirectionPermittedForShooting(direction))
            gun.Attack(driver, direction);
    }

    void LauncherShot(HitEntity driver)
    {
        var launcher = rangeWeaponProjectile!;
        var cast = Sight(launcher, driver, out var direction);
        if (!launcher.FiresHoming)
            launcher.Attack(driver, direction);
        else if (cast.HitEntity is { } target)
            launcher.HomingAttack(driver, target);
        else
            launcher.HomingAttack(driver, cast.HitPosition);
    }
}
