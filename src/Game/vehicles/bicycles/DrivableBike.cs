using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// A bicycle. It seats its rider at once and poses the rider itself, through the animator of its interior. Its own knocks do
/// it no harm and make no sound, but a hard one throws the rider.
/// </summary>
public class DrivableBike : DrivableVehicle
{
    /// <summary>The root of the rider's rig in the seat.</summary>
    public Transform? metarig;
    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;
    public SimpleWheelController[] wheels = [];

    /// <summary>Null while nobody rides it, since it comes with the interior.</summary>
    public Animator? Animator => controller?.VehicleSpecific?.Object.GetInChildren<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    /// <summary>Its health is authored full, and nothing else about it changes between lives.</summary>
    public override void Init() { }

    public override void Drive(Player player)
    {
        base.Drive(player);
        BikeTrigger?.Object.SetActive(true);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Object.SetActive(false);
    }

    public override void StopVehicle()
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = 10;
    }

    public override void OnCollision(in Contact contact)
    {
        if (PlayerInteractionsManager.Current is { inVehicle: true } && controller is BikeController rider)
            rider.DropFromSpeed(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
    }

    public override void CheckLocationOnGround() => OnGround = Array.Exists(wheels, static wheel => wheel.IsGrounded);

    protected override void OnCreate()
    {
        base.OnCreate();
        wheels = [.. Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
    }
}
