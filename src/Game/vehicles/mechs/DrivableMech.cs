namespace Game.Vehicle;

/// <summary>A walking machine. Its clips carry it; while it is driven it stands up, faces the world's north, and carries its guns.</summary>
public sealed class DrivableMech : ArmedVehicle
{
    public MechAnimationController? AnimationController;

    /// <summary>The upper part that a spider turns with the camera.</summary>
    public Transform? rotatedPart;

    /// <summary>Where the two ray guns and the launcher sit.</summary>
    public required Transform LasergunPoint1, LasergunPoint2, LauncherPoint1;

    public MechGunController? GunControll => Guns as MechGunController;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController ??= Get<MechAnimationController>();
    }

    public override void DeInit()
    {
        base.DeInit();
        MainRigidbody.ResetInertia();
    }

    public override void Drive(Character.Player player)
    {
        base.Drive(player);
        FreezeRotation(true);
    }

    public override void GetOut()
    {
        base.GetOut();
        FreezeRotation(false);
    }

    /// <summary>Holds it upright, free to turn about the vertical.</summary>
    public void FreezeRotation(bool freeze) => MainRigidbody.Constraints = freeze ? Freeze.RotationX | Freeze.RotationZ : Freeze.None;
}
