using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Game.Vehicle;

/// <summary>
/// The player's driving of one kind of vehicle. It is lent to the vehicle for one drive, and brings the control panel, the
/// camera, the engine's sound and the interior with it.
/// </summary>
public class VehicleController : Component
{
    public Modes.Type CameraModeType = Modes.Type.ThirdPersonVehicle;

    /// <summary>A configuration of that camera mode.</summary>
    public string ConfigName = "Default";

    public VehicleType VehicleType;
    public AudioSource? EngineAudioSource, BrakeAudioSource;

    protected bool engineEnabled = true;

    public bool IsInitialized { get; protected set; }

    /// <summary>The interior that is shown.</summary>
    public VehicleSpecific? VehicleSpecific { get; private set; }

    // These three are set for as long as it is initialised.
    protected Player player { get; private set; } = null!;
    protected DrivableVehicle DrivableVehicle { get; private set; } = null!;
    protected RigidBody MainRigidbody { get; private set; } = null!;

    /// <summary>The body's centre of mass as this drive found it.</summary>
    protected Vector3 primordialCenterOfMass { get; private set; }

    public virtual VehicleType GetVehicleType() => VehicleType;

    /// <summary>The player gets their breath back in the seat.</summary>
    protected virtual bool IsResting => true;

    public virtual void Init(DrivableVehicle vehicle)
    {
        (DrivableVehicle, MainRigidbody, player) = (vehicle, vehicle.MainRigidbody, PlayerManager.Instance.Player);
        VehicleSpecific = vehicle.BorrowInterior(Transform);
        primordialCenterOfMass = MainRigidbody.CentreOfMass;
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        if (vehicle.SoundsPrefab?.EngineSounds is [var idle, ..])
        {
            EngineAudioSource?.Clip = idle;
            EngineAudioSource?.Play();
        }
        IsInitialized = true;
    }

    /// <param name="callbackAfterDeInit">A kind that shows the driver out first calls it later.</param>
    public virtual void DeInit(Action? callbackAfterDeInit = null)
    {
        IsInitialized = false;
        EngineAudioSource?.Stop();
        EngineAudioSource?.Clip = null;
        PoolManager.Instance.ReturnToPool(VehicleSpecific);
        (DrivableVehicle, MainRigidbody, VehicleSpecific) = (null!, null!, null);
        callbackAfterDeInit?.Invoke();
    }

    /// <summary>Ends at once whatever <see cref="DeInit"/> has put off.</summary>
    public virtual void FinishDeInit() { }

    /// <summary>Plays the vehicle's side of getting in.</summary>
    public virtual void Animate(DrivableVehicle vehicle) { }

    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(in Contact contact) { }

    public virtual void DropFrom() { }

    public virtual void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine() => engineEnabled = false;

    /// <summary>False when leaving now would be falling out.</summary>
    public virtual bool EnabledToExit() => true;

    public virtual void Drowning() => DisableEngine();

    public virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        var camera = CameraManager.Current;
        camera?.SetCameraTarget(vehicle.Transform);
        camera?.SetMode(CameraModeType, fastTranslation: false).SetCameraConfigMode(ConfigName);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        // The player's own step, which does this, is switched off in a vehicle.
        if (IsResting)
            player.stats.stamina.DoFixedUpdate();
        player.Health.DoFixedUpdate();
        CheckDrowning();
    }

    protected void CheckDrowning()
    {
        if (DrivableVehicle is { IsInWater: true, DeepInWater: true })
        {
            Drowning();
            DangerIndicator.Current?.Activate(LocalizationManager.Pick("你正在溺水。", "You are drowning."));
        }
        else
        {
            EnableEngine();
            DangerIndicator.Current?.Deactivate();
        }
    }
}
