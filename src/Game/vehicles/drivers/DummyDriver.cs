using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;

namespace Game.Vehicle;

/// <summary>
/// The driver of a traffic or police car as others see it: a model posed in the seat, with a status that can be shot through
/// the windows. The traffic driver or autopilot beside it does the driving. When the driver must become a person, a pooled
/// NPC takes its place, and either climbs out and goes about its business or is thrown out as a ragdoll.
/// </summary>
public sealed partial class DummyDriver : Component
{
    public delegate void DummyEvent();

    /// <summary>Seconds that a dead driver takes to slump out.</summary>
    public const float CorpseFallAnimationLength = 1.7f;

    /// <summary>In newtons, for one step on a thrown-out driver's hips.</summary>
    public const float DropForce = 20_000;

    /// <summary>Sends the seated model and the status back, for the pool's return of a dummy.</summary>
    public static readonly PoolEventProcessor.PoolEvent DeInitOnReturn = static dummy => dummy.Require<DummyDriver>().DeInitDriver();

    public Template? DriverModel;

    /// <summary>Carries a <see cref="BaseNPC"/>, a <see cref="HumanoidStatusNPC"/> and the vehicle-interactions controller.</summary>
    public Template? DriverNPC;
    public Template<DriverStatus>? DriverVehStatusPrefab;

    /// <summary>In seconds.</summary>
    public float ForceGetOutCarAnimationLength = 3, ForceGetOutMotoAniumationLength = 2, getOutAnimationLength = 2.8f;

    public bool DriverDead;
    public DriverStatus? DriverStatus;

    Transform? driverIdeal;
    SceneObject? initedDriverModel, driverStatusGO;
    DrivableVehicle? localDrivableVehicle;
    HumanoidStatusNPC? initedStatusNpc;
    BaseNPC? leavingNpc;
    bool driverOnVehicle;
    readonly PoolEventProcessor.PoolEvent forgetStatus, returnStatus, forgetCrew, freePedestrian;

    public DummyDriver() =>
        (forgetStatus, returnStatus, forgetCrew, freePedestrian) = (ForgetStatus, ReturnStatus, ForgetCrew, FreePedestrian);

    /// <summary>Raised once, when whoever replaced the dummy has left the vehicle.</summary>
    public event DummyEvent? DummyExitEvent;

    public bool HaveDriver => initedDriverModel is not null;
    public HumanoidStatusNPC? InitedStatusNPC => initedStatusNpc.OrNull();
    public bool IsLeaving => leavingNpc is not null;

    /// <summary>That of the people who stand in for it.</summary>
    public Faction Faction => DriverNPC?.Prototype.Get<BaseStatusNPC>()?.Faction ?? Faction.Civilian;

    /// <summary>The status of the NPC template, which a seated driver copies.</summary>
    public HitEntity? OriginalStatus => DriverNPC?.Prototype.Get<BaseStatusNPC>();

    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (DriverModel is null)
            return;

        var pools = PoolManager.Instance;
        driverOnVehicle = true;
        initedDriverModel = pools.GetFromPool(DriverModel, drivableVehicle.Transform.Position, drivableVehicle.Transform.Rotation);
        initedDriverModel.Transform.SetParent(Transform);
        localDrivableVehicle = drivableVehicle;

        var specifics = drivableVehicle.Specifics;
        if (driverStatusGO is null && DriverVehStatusPrefab is not null)
        {
            driverStatusGO = pools.GetFromPool(DriverVehStatusPrefab).Object;
            driverStatusGO.Transform.SetParent(Transform.Parent);
            driverStatusGO.Transform.LocalPosition = specifics?.DriverStatusPosition ?? default;
            driverStatusGO.Transform.LocalEulerAngles = specifics?.DriverStatusRotation ?? default;
            pools.AddBeforeReturnEvent(driverStatusGO, forgetStatus);
        }

        if (driverStatusGO is not null)
        {
            DriverStatus = driverStatusGO.Require<DriverStatus>();
            DriverStatus.Init(this, vulnerable: !drivableVehicle.GetVehicleStatus().IsArmored);
            drivableVehicle.SetDummyDriver(this);
        }

        // Someone who climbed out took the seated model with them, so the status must go back with the dummy itself.
        pools.AddBeforeReturnEvent(this, returnStatus);

        DriverDead = false;
        driverIdeal = specifics?.Skeleton;
        CopyTransformRecurse(driverIdeal, initedDriverModel.Transform);
    }

    public void DeInitDriver()
    {
        if (initedDriverModel is null)
            return;

        PoolManager.Instance.ReturnToPool(initedDriverModel);
        (initedStatusNpc, driverIdeal, initedDriverModel) = (null, null, null);
        if (driverStatusGO is not null)
            PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    /// <summary>The driver's status has died: the body slumps in the seat and the car stops.</summary>
    public void DriverDie()
    {
        if (initedDriverModel is not null)
            CopyTransformRecurse(localDrivableVehicle?.Specifics?.SkeletonDead, initedDriverModel.Transform);
        DriverDead = true;
        DeInitTrafficDriver();
        Transform.Parent?.Object.GetInChildren<Autopilot>()?.DropPassangers();
        localDrivableVehicle?.StopVehicle();
    }

    /// <summary>Bones without a namesake in the ideal keep their pose.</summary>
    public static void CopyTransformRecurse(Transform? ideal, Transform? model)
    {
        if (ideal is null || model is null)
            return;

        model.SetLocalPose(ideal.LocalPosition, ideal.LocalRotation);
        model.LocalScale = ideal.LocalScale;
        foreach (var child in model.Children)
            CopyTransformRecurse(ideal.Find(child.Name), child);
    }

    void DeInitTrafficDriver()
    {
        if (Transform.Parent?.Object.GetInChildren<TrafficDriver>() is { } driver)
            PoolManager.Instance.ReturnToPool(driver);
    }

    void ForgetStatus(SceneObject status) => (driverStatusGO, DriverStatus) = (null, null);

    void ReturnStatus(SceneObject dummy) => PoolManager.Instance.ReturnToPool(driverStatusGO);

    void FreePedestrian(SceneObject npc)
    {
        npc.Get<BaseNPC>()?.WaterSensor?.Reset();
        TrafficManager.Current?.FreePedestrianSlot();
    }

    protected override void OnDeactivate() => ReleaseLeavingNpc();
}
