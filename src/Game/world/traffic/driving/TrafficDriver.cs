using System.Runtime.CompilerServices;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Game.Traffic;

/// <summary>
/// Drives an ordinary traffic car along the right-hand lane of the road map, at a speed of its own. It stops for anything
/// in the box that it holds out ahead of the car, honks when that lasts, and gives the car back once it has left the
/// living part of the city unseen. Far or unseen cars slide on their bodies, which costs the physics little.
/// </summary>
public sealed partial class TrafficDriver : Component
{
    const float StabilizationForce = 1_000_000, ReturnToLineSpeed = 3, SpeedAccuracy = 0.1f, MinSpeedValue = 0.2f;

    /// <summary>
    /// The share of a lane's width that a car may drift from its line before it steers back harder. At a tenth, cars
    /// wandered a third of a metre about their lines, and rubbed against those beside them.
    /// </summary>
    const float LineFollowAccuracy = 0.055f;

    const float StayTimeout = 0.3f, CollideTriggerSpeedCoef = 1.2f, MinTriggerSize = 2, KlaxonTimeoutMax = 15, KlaxonTimeoutMin = 3;

    /// <summary>In metres, and in km/h.</summary>
    const float SpeedLimitDistance = 30, SpeedLimit = 100;

    const float OnBrakeForceMultiplier = 3, OnBrakeForceRate = 3, AccelerationImitationRate = 0.4f, MinPitch = 0.35f, MaxPitch = 1.1f;
    const float CalculateStartSpeedTime = 0.2f;

    /// <summary>In newton metres on each wheel of a car that stands: enough to lock it.</summary>
    const float HoldingTorque = 800_000;

    /// <summary>In metres: the closeness at which a car's wheels are real whether or not it is seen, and the reach of that when it is.</summary>
    const float NearWheelsDistance = 6, SeenWheelsDistance = 30;

    /// <summary>In metres: how near the end of a segment it takes the next, and how little it must have moved to count as stuck.</summary>
    const float NextRouteDistance = 3, StuckDistance = 0.25f, StuckNudge = 0.1f;

    /// <summary>In metres: how far ahead along its lane a car aims at the least.</summary>
    const float LeastAim = 10;

    /// <summary>The least share of full steer, and the least distance in metres, with which a car that slides on its body turns toward its way.</summary>
    const float SimulatedLeastSteer = 0.3f, SimulatedLeastReach = 20;

    /// <summary>Seconds after its start in which a car may stand outside the active sectors.</summary>
    const float SpawnGrace = 2;

    public const string PseudoObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Calls <see cref="DeInit"/>, for the pool's return of a driver.</summary>
    public static readonly PoolEventProcessor.PoolEvent DeInitOnReturn = static driver => driver.Require<TrafficDriver>().DeInit();

    public static int PseudoObstacleLayerNumber { get; private set; } = -1;

    /// <summary>Who drives each traffic car, so that two cars that wait for each other can settle who goes.</summary>
    static readonly Dictionary<DrivableVehicle, TrafficDriver> Drivers = [];

    public RigidBody? RootBody;
    public Transform? InitialPoint;
    public AudioSource? EngineAudioSource;
    public bool IsControlled = true;

    int pullForce = 300_000, engineTorque = 10_000, rotateForce = 10_000, steerMaxAngle = 60;
    float brakeTorque = 50;
    RoadPoint? fromPoint, toPoint;
    Vector3 target, startLine;
    int line = 1;

    /// <summary>In km/h.</summary>
    float cruiseVel = 20;
    DrivableVehicle? drivableVehicle;
    SimpleWheelController[] wheels = [];
    readonly List<SimpleWheelController> steeringWheels = [];

    /// <summary>In m/s, along the car.</summary>
    float speed;
    float stayTimeout, klaxonTimeout, initTime;
    readonly SlowUpdateProc slowUpdateProc;
    BoxCollider? trigger;
    Vector3 initPoint, lastPosition, dirVector, dir;
    bool roadBlocked, calculateStartSpeed, isMotorcycle;
    float accelerationImitation = 1, steer, onBrakeForceMultiplier = OnBrakeForceMultiplier, throttle;
    DrivableVehicle? lastVehicle;
    SceneObject? pseudoObsacleObject;

    /// <summary>The car that last stood in the box, until the way is clear.</summary>
    DrivableVehicle? blockingVehicle;

    public TrafficDriver() => slowUpdateProc = new(SlowUpdate, 0.5f);

    public bool RoadBlocked => roadBlocked;
    public int Line => line;
    public RoadPoint? FromPoint => fromPoint;
    public RoadPoint? ToPoint => toPoint;

    /// <summary>In km/h.</summary>
    public float CruiseVel => cruiseVel;

    public void Init(RigidBody rb, Transform initialPoint, RoadPoint from, RoadPoint to, int lineNumber)
    {
        (fromPoint, toPoint, line, IsControlled) = (from, to, lineNumber, true);
        (initPoint, stayTimeout, initTime, RootBody, InitialPoint) = (from.Point, 0, Time.SinceSceneLoad, rb, initialPoint);
        Transform.SetPose(initialPoint.Position, initialPoint.Rotation);

        trigger = Require<BoxCollider>();
        trigger.Centre = new(0, 0.51f * trigger.Size.Y, 0.51f * trigger.Size.Z);
        TrafficManager.Instance.CalcTargetPoint(from, to, line, out startLine, out target);

        drivableVehicle = rb.Object.Get<DrivableVehicle>();
        if (drivableVehicle is not null)
            Drivers[drivableVehicle] = this;
        isMotorcycle = drivableVehicle?.GetVehicleType() == VehicleType.Motorbike;
        wheels = [.. rb.Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
        steeringWheels.Clear();
        foreach (var wheel in wheels)
        {
            if (wheel.IsSteeringWheel)
                steeringWheels.Add(wheel);
        }

        drivableVehicle?.ConstraintsSetup(true);
        if (drivableVehicle?.Specifics is { } specifics)
        {
            (pullForce, engineTorque, rotateForce) = (specifics.PullForce, specifics.EngineTorque, specifics.RotateForce);
            (brakeTorque, steerMaxAngle) = (specifics.BrakeTorque, specifics.SteerMaxAngle);
        }
        cruiseVel = MathF.Min((drivableVehicle?.MaxSpeed ?? 100) * Dice.Shared.Range(20, 40) * 0.01f, SpeedLimit);

        roadBlocked = false;
        lastPosition = rb.Position;
        Run(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
        foreach (var wheel in wheels)
            wheel.MotorTorque = wheel.BrakeTorque = 0;

        if (EngineAudioSource is not null && drivableVehicle?.Specifics is CarSpecific { EngineSounds: [var engine, ..] })
        {
            EngineAudioSource.Clip = engine;
            EngineAudioSource.Play();
        }
    }

    public void DeInit()
    {
        LeaveTheCar();
        foreach (var wheel in wheels)
            wheel.SteerAngle = wheel.MotorTorque = wheel.BrakeTorque = 0;
        wheels = [];
        EngineAudioSource?.Stop();
        EngineAudioSource?.Clip = null;
        IsControlled = false;
        (RootBody, InitialPoint, drivableVehicle, lastVehicle, pseudoObsacleObject, blockingVehicle) = (null, null, null, null, null, null);
        steeringWheels.Clear();
        StopRoutines();
    }

    /// <summary>Lets go of the car, braking it.</summary>
    public void DisableControll()
    {
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = 0;
            wheel.BrakeTorque = brakeTorque;
        }
        IsControlled = false;
    }

    /// <summary>In m/s.</summary>
    public float CalcCurrentCruiseVel()
    {
        if (roadBlocked)
            return 0;

        float wanted = cruiseVel;
        if (toPoint is not null && RootBody is not null && Vector3.Distance(RootBody.Position, toPoint.Point) < SpeedLimitDistance)
            wanted = MathF.Min(wanted, toPoint.SpeedLimit);
        return wanted / 3.6f;
    }

    /// <summary>A car that starts right behind another takes its speed; one that starts at a red light starts at rest.</summary>
    public IEnumerable<Wait> CalculateSpeedForwardVehicles(float calculateTime)
    {
        calculateStartSpeed = true;
        while (calculateTime > 0 && RootBody is not null)
        {
            if (lastVehicle is { } ahead && Vector3.Dot(Transform.Forward, ahead.Transform.Forward) > 0.999f)
            {
                RootBody.Velocity = ahead.MainRigidbody.Velocity;
                break;
            }
            if (pseudoObsacleObject is not null)
            {
                RootBody.Velocity = Vector3.Zero;
                break;
            }
            calculateTime -= Time.Delta;
            yield return Wait.EndOfFrame;
        }
        calculateStartSpeed = false;
    }

    protected override void OnCreate()
    {
        if (PseudoObstacleLayerNumber == -1)
            PseudoObstacleLayerNumber = Layers.TrafficPseudoObstacles;
        trigger = Get<BoxCollider>();
    }

    protected override void OnDestroy() => LeaveTheCar();

    protected override void OnPhysicsStep()
    {
        if (!IsControlled || RootBody is null)
            return;

        FixedUpdateControll(RootBody);
        slowUpdateProc.ProceedOnFixedUpdate();
        if (wheels is [{ IsSimulateWheel: true }, ..])
            drivableVehicle?.ReduceSideSlip();
        else
            drivableVehicle?.ApplyStabilization(Time.Step * StabilizationForce);
    }

    protected override void OnFrame()
    {
        if (!IsControlled || RootBody is null || drivableVehicle is not { OnGround: true } vehicle)
            return;

        ControllWheelsState(vehicle);
        Klaxon();
        if (EngineAudioSource is not null)
            EngineAudioSource.Pitch = Maths.Lerp(EngineAudioSource.Pitch, Maths.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch), Time.Delta);

        if (stayTimeout < 0)
            (stayTimeout, roadBlocked, blockingVehicle) = (0, false, null);
        else if (stayTimeout > 0)
            stayTimeout -= Time.Delta;

        if (wheels.Length > 0)
            TurnWheels(RootBody, vehicle);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsControlled || RootBody is null)
            return;

        var vehicle = other.Object.GetInParents<DrivableVehicle>();
        if (vehicle is not null && vehicle != drivableVehicle && GoesFirst(vehicle))
            return;

        (stayTimeout, roadBlocked) = (StayTimeout, true);
        blockingVehicle = vehicle ?? blockingVehicle;
        if (calculateStartSpeed)
        {
            lastVehicle = vehicle;
            pseudoObsacleObject = other.Object.Layer == PseudoObstacleLayerNumber ? other.Object : null;
        }
    }

    void LeaveTheCar()
    {
        if (drivableVehicle is not null && Drivers.GetValueOrDefault(drivableVehicle) == this)
            Drivers.Remove(drivableVehicle);
    }

    /// <summary>
    /// Two cars that turn across each other in a crossing each find the other in their box, and would wait for good.
    /// The one whose way ahead the other blocks less goes first; the other still waits for it.
    /// </summary>
    bool GoesFirst(DrivableVehicle other)
    {
        if (!Drivers.TryGetValue(other, out var them) || !them.roadBlocked || them.blockingVehicle != drivableVehicle || them.RootBody is null)
            return false;

        float mine = SharpnessOfWay(other.Transform.Position), theirs = them.SharpnessOfWay(Transform.Position);
        return mine < theirs || (mine == theirs && RuntimeHelpers.GetHashCode(this) < RuntimeHelpers.GetHashCode(them));
    }

    /// <summary>The cosine between the way to the end of the lane and the way to that point, on the map: 1 when it stands right in the way.</summary>
    float SharpnessOfWay(Vector3 point)
    {
        var position = RootBody!.Position;
        return Vector2.Dot((target - position).XZ.Normalized, (point - position).XZ.Normalized);
    }
}
