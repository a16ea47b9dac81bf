using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Traffic;

namespace Game.Vehicle;

/// <summary>
/// The root of every vehicle: what is true of it whether or not anyone drives. While the player does, it borrows a
/// <see cref="VehicleController"/> from the pool, which holds the driving itself.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>Seconds between two looks at whether it has been left behind.</summary>
    const float FarCheckPeriod = 10;

    public Template<VehicleController>? VehicleControllerPrefab;
    public Template<VehicleSpecific>? VehicleSpecificPrefab;
    public VehicleSound? SoundsPrefab;
    public VehiclePointsContainer VehiclePoints = new();

    /// <summary>The body as it is seen while no interior stands in for it.</summary>
    public SceneObject? SimpleModel;

    /// <summary>With both set, the wheels are only there while it is driven, and otherwise it rests on the collider.</summary>
    public SceneObject? VehicleSubstrateColider, Wheels;

    /// <summary>It is painted: each life gives these renderers one of these colours.</summary>
    public bool Tuning;
    public Renderer[] m_Renderers = [];
    public VehiclesColorList? m_Colors;

    /// <summary>A factor on the driving force.</summary>
    public float Acceleration = 1;

    /// <summary>In km/h, before the player's upgrades.</summary>
    public float MaxSpeed = 100;

    /// <summary>In kg m², for a body that must not turn as its colliders would have it.</summary>
    public Vector3? Inertia;

    public bool OnGround;

    /// <summary>Only there while the player drives.</summary>
    public VehicleController? controller;

    readonly SlowUpdateProc farCheck;
    VehicleStatus? vehicleStatus;
    VehicleSource? vehicleSource;

    /// <summary>It has been told to stop, and is still showing the driver out.</summary>
    VehicleController? previousController;
    int colorIndex;

    public DrivableVehicle() => farCheck = new(ReturnIfLeftBehind, FarCheckPeriod);

    public DriverStatus? CurrentDriver { get => field.OrNull(); set; }

    /// <summary>A robot rides hidden in it.</summary>
    public bool HasCarTransformer { get; private set; }
    public RigidBody MainRigidbody => field ??= Require<RigidBody>();
    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    /// <summary>In km/h, and negative in reverse.</summary>
    public float Speed => Vector3.Dot(MainRigidbody.Velocity, Transform.Forward) * 3.6f;

    /// <summary>What its interior says of its model, size and seat. It is not in the scene.</summary>
    public VehicleSpecific? Specifics => VehicleSpecificPrefab?.Prototype;

    public VehicleStatus GetVehicleStatus() => vehicleStatus ??= Object.GetInChildren<VehicleStatus>(includeInactive: true)!;

    public VehicleSource GetVehicleSource() => vehicleSource ??= Object.GetInChildren<VehicleSource>(includeInactive: true)!;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual void Init()
    {
        if (VehicleControllerPrefab is null)
            throw new InvalidOperationException($"{Name} DrivableVehicle is missing VehicleControllerPrefab");

        GetVehicleStatus().Initialization(setUpHealth: true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        colorIndex = Dice.Shared.Range(0, m_Colors?.Count ?? 0);
        ChangeColor(m_Renderers);
        WaterSensor?.Init();
    }

    /// <summary>
    /// With its wheels simulated the vehicle slides on its body, and would go on sideways wherever it is turned. This lets
    /// the sideways part of its velocity die out within a fraction of a second, as tyres would.
    /// </summary>
    public void ReduceSideSlip()
    {
        if (!OnGround)
            return;

        var body = MainRigidbody;
        var local = body.Object.Transform.InverseTransformDirection(body.Velocity);
        body.Velocity = Maths.Lerp(body.Velocity, body.Object.Transform.TransformDirection(new Vector3(0, local.Y, local.Z)), Time.Delta * 20);
    }

    public virtual void DeInit()
    {
        ReleaseController();
        previousController?.FinishDeInit();
        ResetDriver();
        RemoveObstacle();
        AnimateGetInOut = true;
        MainRigidbody.Velocity = Vector3.Zero;
        ForgetWater();
    }

    public virtual void Drive(Player player)
    {
        if (VehicleControllerPrefab is null || controller is not null)
            return;

        previousController?.FinishDeInit();
        RemoveObstacle();
        ChangeSubstrate(false);
        GetVehicleStatus().SetCameraIgnoreCollision();
        GetVehicleStatus().Faction = player.Faction;
        MainRigidbody.Velocity = Vector3.Zero;

        // The player rides as a child of this object, and must not go into the pool with it.
        PoolManager.Instance.AddBeforeReturnEvent(Object, _ => PlayerInteractionsManager.Current?.Abandon(this));
        controller = Borrow(VehicleControllerPrefab, Transform);
        controller.Init(this);
        SimpleModel?.SetActive(false);
        PoolManager.Instance.ReturnToPool(Object.GetInChildren<TrafficDriver>(includeInactive: true));
        AnimateGetInOut = true;
        GameEventManager.Current?.Event.GetIntoVehicleEvent(this);
    }

    public virtual void GetOut()
    {
        ReleaseController();
        GetVehicleStatus().RemoveCameraIgnoreCollision();
        ResetDriver();
    }

    public void ResetDriver()
    {
        CurrentDriver = null;
        GetVehicleStatus().Faction = Faction.NoneFaction;
    }

    public virtual void StopVehicle() { }

    /// <summary>Keeps it from rolling, as hard as its driver asks.</summary>
    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    /// <summary>Locks or frees the turns that a rider holds it against.</summary>
    public virtual void ConstraintsSetup(bool isIn) { }

    public virtual void SwitchWheelState(bool useWheelCollider) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    /// <summary>Takes its interior from the pool, in its own colour. Null if it has none.</summary>
    public VehicleSpecific? BorrowInterior(Transform parent)
    {
        var interior = VehicleSpecificPrefab is null ? null : Borrow(VehicleSpecificPrefab, parent);
        if (interior is CarSpecific car)
            ChangeColor(car.m_Renderers);
        return interior;
    }

    public Colour GetVehicleColor() => m_Colors is { Count: > 0 } ? m_Colors[colorIndex] : Colour.White;

    public void ChangeColor(Renderer[] renderers)
    {
        if (!Tuning)
            return;

        foreach (var renderer in renderers)
            renderer.Tint = GetVehicleColor();
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (VehicleSubstrateColider is not null)
            Wheels?.SetActive(!isSubstrate);
    }

    public void ApplyCenterOfMass(Transform? point)
    {
        if (point is not null)
            MainRigidbody.CentreOfMass = point.LocalPosition * Transform.LocalScale;
        CalculateInertiaTensor();
    }

    public void CalculateInertiaTensor()
    {
        if (Inertia is { } inertia)
            MainRigidbody.Inertia = inertia;
        else
            MainRigidbody.ResetInertia();
    }

    protected override void OnCreate()
    {
        HasCarTransformer = Get<CarTransformer>() is not null;
        GetVehicleSource().RootVehicle = this;
        WaterSensor ??= Object.GetInChildren<WaterSensor>();
    }

    protected override void OnActivate()
    {
        StopVehicle();
        Run(CheckingIsOnWater());
    }

    protected override void OnPhysicsStep()
    {
        farCheck.ProceedOnFixedUpdate();
        if (!Object.IsActive)
            return;

        CountDownHitTimer();
        FeelWater();
        DrowningDummyDriver();
        if (!IsInWater || IsDrowningDriver)
            CheckLocationOnGround();
    }

    /// <summary>Parked, it rests on its body stretched down over the wheels; otherwise the wheels carry it.</summary>
    protected void SwitchWheels(SimpleWheelController[] wheels, bool useWheelCollider)
    {
        bool isParked = wheels is [{ IsSimulateWheel: true }, ..];
        if (!GetVehicleStatus().CanCoverWheels || wheels.Length == 0 || isParked != useWheelCollider)
            return;

        foreach (var wheel in wheels)
            wheel.SwitchWheelType(useWheelCollider);
        GetVehicleStatus().ChangeColliderSize(coverWheels: !useWheelCollider);
    }

    protected static T Borrow<T>(Template<T> template, Transform parent) where T : Component
    {
        var part = PoolManager.Instance.GetFromPool(template, parent.Position, parent.Rotation);
        part.Transform.SetParent(parent);
        part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return part;
    }

    void ReleaseController()
    {
        if (controller is null)
            return;

        (previousController, controller) = (controller, null);
        previousController.DeInit(OnControllerFinished);
    }

    void OnControllerFinished()
    {
        ChangeSubstrate(true);
        PoolManager.Instance.ReturnToPool(previousController);
        previousController = null;
        SimpleModel?.SetActive(true);
        GameEventManager.Current?.Event.GetOutVehicleEvent(this);
    }

    void ReturnIfLeftBehind()
    {
        // The sectors follow the camera, which may trail behind a fast vehicle. Traffic gives back its own cars once they are
        // out of view as well, so that one driving away down a long street does not vanish before the player's eyes.
        bool isLeftBehind = controller is null && Object.GetInChildren<TrafficDriver>(includeInactive: true) is null
            && SectorManager.Current?.IsInActiveSector(Transform.Position) == false;
        if (!isLeftBehind || PoolManager.Instance.ReturnToPool(Object))
            return;

        if (GameManager.ShowDebugs)
            Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        Object.Destroy();
    }
}
