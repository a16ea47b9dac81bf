/*
 * Holds the state and life cycle of a self-driving car: taking over a vehicle body, sensing what
 * is in the way, stopping, letting the crew out and letting the car go. InitChase or
 * InitWaypointTour calls Init, which gathers the wheels, fits the sensor boxes to the car and sets
 * isWorking, without which the physics step does nothing. OnSensorStay raises flags that the
 * physics step reads to bend steer and throttle, then clears. DropPassangers ends the drive
 * through StopForGood, and death and pool events settle the crew afterwards. DeInit has to come
 * before the next car, as it lifts the DriverExit latch and clears the stuck state.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Sensor = Game.Vehicle.CollisionTrigger.Sensor;

namespace Game.Vehicle;

/// <summary>
/// Drives a police car after the player, by force on its body and torque and lock on its wheels. Five boxes ahead and beside
/// steer it round what is in the way, and a car that stands too long backs out. Near a player who stands still it stops and
/// lets its crew out.
/// </summary>
public partial class Autopilot : Component
{
    public enum Tactic
    {
        Chase,
        WaypointTour,
    }

    /// <summary>
    /// Compared with the area the agent finds ahead; on a match the crew stays in the car, so it
    /// has to equal the navigation area's name exactly.
    /// </summary>
    public const string WaterAreaName = "Water";
    const int SteerMaxAngle = 60, RotateForce = 10_000, PullForce = 300_000, EngineTorque = 10_000;
    const float BrakeTorque = 10, OnBrakeForceMultiplier = 3, StabilizationForce = 1_000_000;

    /// <summary>Metres and km/h.</summary>
    const float CheckDistance = 10, SpeedLimit = 100, SpeedAccuracy = 5, CheckChaseDistance = 2, NavigatorToUseDistance = 30, TargetForwardShift = 5;
    /// <summary>
    /// Time spent below StackVelocity adds up in stackTimer, and past StackTimeToAction the car
    /// counts as stuck. StuckManoeuvre then runs the same timer back down, so these 3 s are also
    /// the length of the manoeuvre, of which OneWayTime is the last, forward part.
    /// </summary>
    const float SensorSizeVelocityFactor = 0.6f, MaxSensorVelocity = 50, StackVelocity = 3, StackTimeToAction = 3, OneWayTime = 1;
    /// <summary>
    /// ExitBlockedCheckFreq is a wait in seconds, not a rate. DistanceToSwitchWheel counts only
    /// while the camera sees the car, whereas NearWheelsDistance counts regardless.
    /// </summary>
    const float MaxTargetVelocityToDrop = 5, ExitBlockedCheckFreq = 2, DistanceToSwitchWheel = 40;

    /// <summary>In km/h: the most at which a stuck car backs out.</summary>
    const float BackingSpeed = 15;

    /// <summary>In metres: the path that must be clear beyond the car for the crew to get out, and the closeness at which wheels are real.</summary>
    const float ExitPathSample = 50, NearWheelsDistance = 6;

    /// <summary>
    /// In km/h, the share of full steer that makes a turn, the degrees that make a corner of the path over the metres of
    /// it beyond, and the km/h more allowed for each metre still to go to that corner.
    /// </summary>
    const float CorneringSpeed = 35, CorneringSteer = 0.4f, CornerAngle = 30, CornerLength = 15, CornerEasing = 1.5f;

    /// <summary>Seconds between two requests for a path.</summary>
    const float DestinationInterval = 1;

    /// <summary>
    /// Multiplies the part of a box's length that grows with speed. At 20 m/s the front box reaches
    /// 20 * 0.6 * 2 = 24 m and a side box 12 m.
    /// </summary>
    static readonly Dictionary<Sensor, float> SensorsExpanders = new()
    {
        [Sensor.Front] = 2,
        [Sensor.Left] = 1,
        [Sensor.LeftBlocking] = 1,
        [Sensor.Right] = 1,
        [Sensor.RightBlocking] = 1,
    };

    /// <summary>
    /// Metres added at any speed, so the blocking boxes still reach 3 m at a stand, when the others
    /// shrink to nothing.
    /// </summary>
    static readonly Dictionary<Sensor, float> SensorsShift = new()
    {
        [Sensor.Front] = 0,
        [Sensor.Left] = 0,
        [Sensor.LeftBlocking] = 3,
        [Sensor.Right] = 0,
        [Sensor.RightBlocking] = 3,
    };

    public SceneObject? Triggers;
    public NavAgent? Agent;
    public LayerMask DropPassengersBlockingLayer = Layers.Solids;
    public bool DriverExit, DriverWasKilled;

    /// <summary>In metres.</summary>
    public float MaxDistanceToDrop = 20;

    Transform[] waypoints = [];
    int waypointIndex;
    Tactic tactic;
    RigidBody? target;
    DrivableVehicle? drivableVehicle;
    SimpleWheelController[] wheels = [];
    readonly List<SimpleWheelController> steeringWheels = [];
    RigidBody? rootBody;
    AudioSource? engineAudioSource;
    HitEntity? instanceDriver;
    readonly HitEntity.AliveStateChagedEvent dropedCopKillEvent;
    readonly PoolEventProcessor.PoolEvent freeCopPlace, returnCrew;

    /// <summary>In m/s, along the car; negative in reverse.</summary>
    float speed;
    readonly SlowUpdateProc slowUpdateProc;
    float cruiseVel = 20;
    /// <summary>
    /// Good for one physics step: an obstacle that stays has to raise its flag again through
    /// OnSensorStay.
    /// </summary>
    bool frontS, leftS, leftBlockS, rightS, rightBlockS;
    /// <summary>
    /// Negative infinity lets the first request for a path through, whatever the clock says.
    /// </summary>
    float stackTimer, exitBlockTime, lastDestinationTime = float.NegativeInfinity;
    bool isStacked, isWorking;
    /// <summary>
    /// Zero means no side is chosen yet; StuckManoeuvre picks one and keeps it to the end, so that
    /// the car does not waver while backing.
    /// </summary>
    int stackSteerSign;
    readonly Dictionary<Sensor, BoxCollider> sensors = [];

    /// <summary>
    /// The callbacks are bound here because a field initialiser cannot refer to an instance method.
    /// </summary>
    public Autopilot()
    {
        slowUpdateProc = new(ResizeSensors, 0.5f);
        dropedCopKillEvent = DropedCopKillEvent;
        (freeCopPlace, returnCrew) = (FreeCopPlace, ReturnCrew);
    }

    public bool IsWorking => isWorking;
    public bool IsStacked => isStacked;
    public DrivableVehicle? Vehicle => drivableVehicle;

    /// <summary>In km/h.</summary>
    public float CruiseVel => cruiseVel;

    public void InitChase(RigidBody vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = drivableVehicle?.MaxSpeed ?? cruiseVel;
        // Sets the car rolling at once, turning km/h into m/s: a top speed of 180 is held to 100,
        // which gives about 27.8 m/s.
        vehicleBody.Velocity = vehicleBody.Object.Transform.Forward * (0.2777778f * MathF.Min(cruiseVel, SpeedLimit));
    }

    public void InitWaypointTour(Transform[] tourPoints, RigidBody vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        waypoints = tourPoints;
        if (waypoints.Length >= 2)
        {
            waypointIndex = 0;
            // The tour starts at the nearest point, not the first; of two equally near, the
            // earlier wins.
            for (int i = 1; i < waypoints.Length; i++)
            {
                if (Vector3.Distance(waypoints[i].Position, vehicleBody.Position) < Vector3.Distance(waypoints[waypointIndex].Position, vehicleBody.Position))
                    waypointIndex = i;
            }
            // Asks the agent directly, past the one-second limit of SetDestination, and notes the
            // time so that the limit holds from here on.
            Agent?.SetDestination(waypoints[waypointIndex].Position);
            lastDestinationTime = Time.Now;
        }
        // A tour cruises at 20 to 70 percent of the car's top speed: 40 percent of 150 is 60 km/h.
        cruiseVel = MathF.Min((drivableVehicle?.MaxSpeed ?? 100) * Dice.Shared.Range(20, 70) * 0.01f, SpeedLimit);
    }

    public void Init(Tactic chosen, RigidBody vehicleBody)
    {
        (tactic, rootBody) = (chosen, vehicleBody);
        drivableVehicle = vehicleBody.Object.Get<DrivableVehicle>();
        wheels = [.. vehicleBody.Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
        steeringWheels.Clear();
        foreach (var wheel in wheels)
        {
            if (wheel.IsSteeringWheel)
                steeringWheels.Add(wheel);
            wheel.BrakeTorque = 0;
        }

        if (engineAudioSource is not null && drivableVehicle?.Specifics is CarSpecific { EngineSounds: [var engine, ..] })
        {
            engineAudioSource.Clip = engine;
            engineAudioSource.Play();
        }

        LayOutSensors();
        Agent?.Object.SetActive(true);
        Agent?.Transform.LocalPosition = Vector3.Zero;
        isWorking = true;
    }

    public void DeInit()
    {
        isWorking = false;
        Agent?.Object.SetActive(false);
        (speed, stackTimer, exitBlockTime, stackSteerSign, isStacked) = (0, 0, 0, 0, false);
        lastDestinationTime = float.NegativeInfinity;
        Agent?.Transform.LocalPosition = Vector3.Zero;
        engineAudioSource?.Stop();
        engineAudioSource?.Clip = null;
        // Has to run before the wheels array is emptied below, or the released car would keep its
        // last torque, brake and lock.
        foreach (var wheel in wheels)
            wheel.BrakeTorque = wheel.MotorTorque = wheel.SteerAngle = 0;
        (drivableVehicle, wheels, rootBody, target, waypoints, instanceDriver) = (null, [], null, null, [], null);
        steeringWheels.Clear();
        (DriverExit, DriverWasKilled) = (false, false);
    }

    public void OnSensorStay(Collider other, Sensor sensor)
    {
        if (!isWorking || rootBody is null)
            return;

        if (other.Body is { } body)
        {
            // Positive when the other body draws ahead, negative when the car gains on it. At 12 m
            // it is ignored unless the car gains by 7 m/s or more; at 3 m it is ignored only if it
            // pulls away faster than 2 m/s. Colliders without a body skip this test and count as
            // obstacles.
            float closing = Vector3.Dot(body.Velocity - rootBody.Velocity, rootBody.Object.Transform.Forward);
            if (closing > 5 - Vector3.Distance(body.Position, rootBody.Position))
                return;
        }

        switch (sensor)
        {
            case Sensor.Front: frontS = true; break;
            case Sensor.Right: rightS = true; break;
            case Sensor.Left: leftS = true; break;
            case Sensor.RightBlocking: rightBlockS = true; break;
            case Sensor.LeftBlocking: leftBlockS = true; break;
        }
    }

    /// <summary>Stops the car, and sends its crew out through the dummy driver.</summary>
    public virtual void DropPassangers()
    {
        if (!StopForGood(out var vehicle))
            return;

        if (vehicle.DummyDriver is { } dummy)
        {
            DriverWasKilled = dummy.DriverDead;
            // A driver already dead gives up the traffic place now; a living one gives it up on
            // returning to the pool, so only one of the two paths is taken.
            if (DriverWasKilled)
                TrafficManager.Current?.FreeCopVehicleSlot();

            dummy.InitOutOfVehicle(force: false, PlayerManager.Instance.Player, isReplaceOnRagdoll: false);
            vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            instanceDriver = dummy.InitedStatusNPC;
            if (instanceDriver is not null)
            {
                instanceDriver.DiedEvent += dropedCopKillEvent;
                if (!DriverWasKilled)
                    PoolManager.Instance.AddBeforeReturnEvent(instanceDriver, freeCopPlace);
                PoolManager.Instance.AddBeforeReturnEvent(vehicle, returnCrew);
            }
        }
    }

    /// <summary>
    /// Only records the death, since the pool event registered in DropPassangers frees the place.
    /// </summary>
    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    public virtual void ChangeDropedCopKillEvent()
    {
        if (instanceDriver is not null)
            instanceDriver.DiedEvent -= dropedCopKillEvent;
    }

    protected override void OnCreate()
    {
        engineAudioSource = Get<AudioSource>();
        // Without an agent a chase still heads straight at its target, but a tour does nothing.
        if (Agent is null && GameManager.ShowDebugs)
            Log.Error("Autopilot has no navigation agent");
        if (Triggers is null)
            return;

        // The first trigger of each sensor type wins, and each needs a BoxCollider beside it.
        foreach (var trigger in Triggers.GetAllInChildren<CollisionTrigger>(includeInactive: true))
            sensors.TryAdd(trigger.SensorType, trigger.Require<BoxCollider>());
    }

    /// <summary>Brakes the car to a stand and drives no more. False if it had stopped already, or drives nothing.</summary>
    protected bool StopForGood([NotNullWhen(true)] out DrivableVehicle? vehicle)
    {
        // A driver killed on the way out must not free the place twice.
        vehicle = drivableVehicle;
        if (DriverExit || rootBody is null || vehicle is null)
            return false;

        (isWorking, DriverExit) = (false, true);
        rootBody.Velocity = Vector3.Zero;
        StopWheels(BrakeTorque);
        Agent?.IsStopped = true;
        return true;
    }

    void FreeCopPlace(SceneObject crew) => TrafficManager.Current?.FreeCopVehicleSlot();

    /// <summary>The car goes back to its pool while its crew is still climbing out.</summary>
    void ReturnCrew(SceneObject vehicle)
    {
        // Only crew still parented under the car goes back with it; anyone already clear of it is
        // left alone. After DeInit there is no instanceDriver, so nothing happens.
        if (instanceDriver is { } crew && crew.Transform.IsWithin(vehicle.Transform))
            PoolManager.Instance.ReturnToPool(crew);
    }

    void StopWheels(float brake)
    {
        // Motor torque persists from the last push, so it is cleared or it would work against the
        // brake.
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, brake);
    }

    void LayOutSensors()
    {
        // The lookups below need all five boxes and would throw without them.
        if (sensors.Count < 5 || drivableVehicle?.Specifics is not { } specifics)
            return;

        float width = specifics.MaxWidth, height = specifics.MaxHeight;
        var front = sensors[Sensor.Front];
        front.Size = front.Size with { X = width * 0.5f };
        foreach (var side in (Sensor[])[Sensor.Left, Sensor.Right])
            sensors[side].Size = sensors[side].Size with { X = width * 0.25f };

        // Uses the widths set just above. For a car 2 m wide the front box spans 0.5 m either side
        // of the middle, each side box runs from 0.5 to 1 m, and the blocking boxes begin at 1 m,
        // flush with the flanks.
        float sideOffset = (front.Size.X + sensors[Sensor.Right].Size.X) * 0.5f;
        float blockingOffset = (width + sensors[Sensor.LeftBlocking].Size.X) * 0.5f;
        Place(Sensor.Right, sideOffset);
        Place(Sensor.Left, -sideOffset);
        Place(Sensor.RightBlocking, blockingOffset);
        Place(Sensor.LeftBlocking, -blockingOffset);
        foreach (var box in sensors.Values)
        {
            box.Size = box.Size with { Y = height };
            box.Transform.LocalPosition = box.Transform.LocalPosition with { Y = height * 0.5f };
        }
        ResizeSensors();

        void Place(Sensor sensor, float x) => sensors[sensor].Transform.LocalPosition = sensors[sensor].Transform.LocalPosition with { X = x };
    }

    void ResizeSensors()
    {
        // The absolute value makes the boxes grow in reverse too, though they still point ahead;
        // past 50 m/s they grow no more.
        float velocity = MathF.Min(MathF.Abs(speed), MaxSensorVelocity);
        foreach (var (type, box) in sensors)
        {
            float length = velocity * SensorSizeVelocityFactor * SensorsExpanders[type] + SensorsShift[type];
            box.Size = box.Size with { Z = length };
            // Half the length keeps the near end at the box's own origin, so that it grows forward
            // only and not back into the car.
            box.Centre = box.Centre with { Z = length * 0.5f };
        }
    }
}
