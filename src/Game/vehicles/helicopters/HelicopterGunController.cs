using Game.Character;
using Game.Weapons;

namespace Game.Vehicle;

/// <summary>
/// The helicopter's minigun under the chin and its rocket pods, which fire only in the air. "Fire" works the minigun and
/// "Fire2" the rockets, which leave the pods in turn; with both held, the minigun has the say.
/// </summary>
public sealed class HelicopterGunController : VehicleGunController
{
    public const string MinigunShootStateName = "Fire", LauncherShootStateName = "Fire2";

    /// <summary>The most that a shot's direction may lean off the nose, across and up or down, in the helicopter's own axes.</summary>
    public const float MinigunXMaxAngle = 45, MinigunYMaxAngle = 70, LauncherXMaxAngle = 10, LauncherYMaxAngle = 70;

    public required Template<RangedWeapon> MinigunPrefab;
    public required Template<RangeWeaponProjectile> LauncherPrefab;

    Transform[] launcherPoints = [];
    int currentLauncherPointIndex;
    RangedWeapon? minigunInstance;
    RangeWeaponProjectile? launcherInstance;
    DrivableHelicopter? currentHelicopter;
    Graphic? shootIndicator;

    bool IsWorking =>
        currentHelicopter?.controller is HelicopterController { InitializedGetter: true, IsGrounded: false } && launcherInstance is not null;

    public override void Init(DrivableVehicle vehicle, HitEntity? driver)
    {
        base.Init(vehicle, driver);
        currentHelicopter = (DrivableHelicopter)vehicle;
        launcherPoints = currentHelicopter.RocketsPoints;
        currentLauncherPointIndex = 0;

        if (currentHelicopter.MinigunPoint is { } gunPoint)
            minigunInstance = Mount(MinigunPrefab, gunPoint);
        launcherInstance = Mount(LauncherPrefab, launcherPoints[0]);
        launcherInstance.PerformAttackEvent = NextPodThenSound;
    }

    public override void DeInit()
    {
        (minigunInstance, launcherInstance, currentHelicopter, launcherPoints) = (null, null, null, []);
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWorking || Driver is not { } driver)
            return;

        var launcher = launcherInstance!;
        shootIndicator ??= HelicopterControlPanel.Instance.ReloadIndicator;
        ShowReload(shootIndicator, launcher);
        if (minigunInstance is { } minigun && Controls.GetButton(MinigunShootStateName))
        {
            Shoot(minigun, driver, MinigunXMaxAngle, MinigunYMaxAngle);
        }
        else if (Controls.GetButton(LauncherShootStateName))
        {
            launcher.Muzzle = launcherPoints[currentLauncherPointIndex];
            Shoot(launcher, driver, LauncherXMaxAngle, LauncherYMaxAngle);
        }
    }

    /// <summary>Towards the crosshair, but never backwards, and no further off the nose than the limits let it.</summary>
    void Shoot(RangedWeapon weapon, HitEntity driver, float xLimit, float yLimit)
    {
        Sight(weapon, driver, out var direction);
        weapon.Attack(driver, Limit(Vehicle.Transform, direction, xLimit, yLimit));
    }

    /// <summary>Clamps the direction's parts, as seen from the body: across, up and along.</summary>
    static Vector3 Limit(Transform body, Vector3 direction, float xLimit, float yLimit)
    {
        var local = body.InverseTransformDirection(direction);
        local = new(Maths.Clamp(local.X, -xLimit, xLimit), Maths.Clamp(local.Y, -yLimit, yLimit), MathF.Max(local.Z, 0));
        return body.TransformDirection(local);
    }

    /// <summary>The launcher's one handler, since each weapon hears a single one.</summary>
    void NextPodThenSound(Weapon weapon)
    {
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % launcherPoints.Length;
        PlayAttackSound(weapon);
    }
}
