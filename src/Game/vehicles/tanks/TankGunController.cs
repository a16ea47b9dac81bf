using Game.Character;
using Game.GlobalComponent;
using Game.UI;
using Game.Weapons;

namespace Game.Vehicle;

/// <summary>
/// The tank's cannon: the turret is turned by torque towards whatever is under the crosshair, the barrel pitches within its
/// limits, and each shot kicks the turret back.
/// </summary>
public sealed class TankGunController : VehicleGunController
{
    public const string ShootStateName = "Fire";

    public required Template<RangeWeaponProjectile> LauncherPrefab;

    /// <summary>The turret's recoil, as a change of velocity in m/s.</summary>
    public int FirekickForce = 500;

    /// <summary>In newton metres, at full turn.</summary>
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;

    /// <summary>The turret's cap, in radians per second.</summary>
    public float MaximumAngularVelocity = 1;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public int MaximumRotaitonLimit = 160;

    /// <summary>Degrees below and above level.</summary>
    public float MinElevationLimit = 10, MaxElevationLimit = 25;
    public bool UseLimitsForRotation = true;

    Transform tower = null!, mainGun = null!, mainGunOut = null!;
    RigidBody rigidBody = null!;
    HingeJoint joint = null!;
    RangeWeaponProjectile? tankWeapon;
    Graphic? shootIndicator;
    TankController? currTankController;

    /// <summary>The last turn of the turret, from -1 to 1.</summary>
    public float InputSteer { get; private set; }

    public (float Min, float Max)? jointRotationLimit => joint.Limits;

    bool IsWorking => tankWeapon is not null && currTankController is { IsInitialized: true, EngineEnabled: true };

    public override void Init(DrivableVehicle vehicle, HitEntity? driver)
    {
        base.Init(vehicle, driver);
        var tank = (DrivableTank)vehicle;
        currTankController = vehicle.controller as TankController;
        (tower, mainGun, mainGunOut) = (tank.Tower, tank.MainGun, tank.MainGunOut);

        tankWeapon = Mount(LauncherPrefab, mainGunOut);
        tankWeapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        tankWeapon.PerformAttackEvent = Recoil;

        rigidBody = tower.Object.Require<RigidBody>();
        rigidBody.MaxAngularVelocity = MaximumAngularVelocity;
        joint = tower.Object.Require<HingeJoint>();
        joint.Limits = UseLimitsForRotation ? (-MaximumRotaitonLimit, MaximumRotaitonLimit) : null;
    }

    public override void DeInit()
    {
        if (tankWeapon is not null)
            mainGun.LocalRotation = Quaternion.Euler(-MaxElevationLimit, 0, 0);
        (tankWeapon, currTankController) = (null, null);
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWorking || Driver is not { } driver)
            return;

        var cast = Sight(tankWeapon!, driver, out _);
        Aim(cast.HitPosition);
    }

    protected override void OnFrame()
    {
        if (!IsWorking || Driver is not { } driver)
            return;

        shootIndicator ??= TankControlPanel.Instance.ReloadIndicator;
        shootIndicator.FillAmount = tankWeapon!.IsRecharging ? Maths.Clamp01(tankWeapon.GetRechargeStatus()) : 1;
        if (Controls.GetButton(ShootStateName))
        {
            tankWeapon.SetWeaponOwner(driver);
            tankWeapon.Attack(driver, mainGunOut.Forward);
        }
    }

    /// <summary>Turns the turret towards the point, and the barrel after it as far as it may go.</summary>
    void Aim(Vector3 point)
    {
        var local = tower.InverseTransformPoint(point);
        float length = local.Length();
        if (length < 1e-3f)
            return;

        InputSteer = local.X / length;
        rigidBody.AddRelativeTorque(Vector3.Up * (RotationTorque * InputSteer));

        var look = Quaternion.Look(point - mainGun.Position, tower.Up);
        mainGun.Rotation = Maths.Slerp(mainGun.Rotation, look, Time.Delta * MainGunSlerpSpeed);
        float pitch = mainGun.LocalEulerAngles.X;
        if (pitch is > 0 and < 180)
            pitch = Maths.Clamp(pitch, -MinElevationLimit, MinElevationLimit);
        else if (pitch is > 180 and < 360)
            pitch = Maths.Clamp(pitch - 360, -MaxElevationLimit, MaxElevationLimit);
        else
            return;

        mainGun.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    void Recoil(Weapon weapon)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(weapon.Transform.Position, weapon.SoundAttack);
        rigidBody.AddVelocity(-tower.Forward * FirekickForce);
        tankWeapon?.RechargeCall();
    }
}
