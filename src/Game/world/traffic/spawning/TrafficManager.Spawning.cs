/*
 * Keeps the streets stocked with cars, police, transformers and walkers around the player. A timer
 * driven by the physics step runs SlowUpdate, which asks SpawnTraffic for at most one vehicle and
 * one walker, and SpawnTraffic tries road points through a delegate until one takes. Objects come
 * from pools, and each gets a before-return event that undoes its listing or count, so every rise
 * must keep its matching event. InitSpawning has to run first, as it sets the distributions, the
 * pools and the usual transformer cooldown.
 */
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

// Cars, police and walkers appear beyond the edge of what the camera stands among, and every count goes down again when what
// was counted goes back to its pool.
public sealed partial class TrafficManager
{
    /// <summary>
    /// Returns how many it placed at the point, 0 or 1 for both methods used here. SlowUpdate adds
    /// the result to its count, so a wrong number would shift the limit.
    /// </summary>
    public delegate int SpawnAtPoint(RoadPoint point);

    /// <summary>Seconds between two spawns of each kind.</summary>
    const float SpawnPeriod = 0.5f;

    /// <summary>Metres around a walking line's start that must be clear.</summary>
    const float PedestrianSpawnClearance = 2;

    /// <summary>Layers that must leave a spawning place clear.</summary>
    public LayerMask CollisionDetectionLayes = Layers.Bodies;

    public Template<TrafficDriver>? TrafficDriverPrefab;
    public Template<Autopilot>? AutopilotPrefab, TransformerAutopilotPrefab;
    /// <summary>Each carries a <see cref="DrivableVehicle"/>.</summary>
    public Template[] VehiclesPrefab = [], CopVehiclesPrefab = [], TransformerVehiclesPrefab = [];

    /// <summary>Only there to have their pools filled.</summary>
    public Template[] OnlyPlayerVehicles = [];
    /// <summary>
    /// When null, cars get no dummy driver, and ordinary and police cars do not have their faction
    /// set at spawning.
    /// </summary>
    public VehicleDriversWeight? VehicleDriversWeight;

    /// <summary>
    /// Police cars and transformers count toward the vehicle limit too. Lowering a limit sends
    /// nothing back; spawning only waits until enough has returned to the pools.
    /// </summary>
    public int MaxCountVehicles = 5, MaxCountPedestrians = 5;

    /// <summary>Lane drawing, and the distribution of each sector in the log.</summary>
    public bool DebugShowLines;

    /// <summary>In seconds: from reaching the police limit to the next police car.</summary>
    public float CopsSpawnCooldown = 1;
    public int CopsPerStar = 1;

    /// <summary>In seconds. Below 1 no transformer comes outside a fast-spawn area.</summary>
    public float TransformerSpawnCooldown;

    /// <summary>From player level 17 on; a multiple of 3.</summary>
    public int TransformersMaxCountOnHighLevel = 3;

    readonly SlowUpdateProc spawnUpdateProc;
    readonly List<int> currentActiveSectors = [];
    readonly List<BaseNPC> spawnedNpcs = [];
    readonly List<DrivableVehicle> spawnedVehicle = [];
    /// <summary>
    /// Each delegate is made once and used for every spawn, where naming the method at the call
    /// would create a new one each time.
    /// </summary>
    readonly PoolEventProcessor.PoolEvent onVehicleReturn, onPedestrianReturn, onTakenPedestrianReturn, onCopDriverReturn, onTransformerDriverReturn;
    readonly SpawnAtPoint spawnVehicle, spawnPedestrian;
    /// <summary>
    /// The police and transformer counts follow the drivers, not the cars. maxCopsVehicle is worked
    /// out in CheckCopsSpawn and read again in SpawnVehicle, so the check must come before the
    /// spawn.
    /// </summary>
    int currentVehicleCount, currentPedestrianCount, currentCopsVehicleCount, currentTransformersCount, maxCopsVehicle, currStarsCount;
    /// <summary>
    /// deffTransformerSpawnTime keeps the cooldown as it was set up, because
    /// UpdateTransformerSpawnRate overwrites the public field.
    /// </summary>
    float lastTransformerSpawnTime, lastCopsSpawnTime, deffTransformerSpawnTime;

    public TrafficManager()
    {
        spawnUpdateProc = new(SlowUpdate, SpawnPeriod);
        (onVehicleReturn, onPedestrianReturn, onTakenPedestrianReturn) = (OnVehicleReturn, OnPedestrianReturn, OnTakenPedestrianReturn);
        (onCopDriverReturn, onTransformerDriverReturn) = (OnCopDriverReturn, OnTransformerDriverReturn);
        (spawnVehicle, spawnPedestrian) = (SpawnVehicleAtPoint, SpawnPedestrtianAtPoint);
    }

    public int CurrentVehicleCount => currentVehicleCount;
    public int CurrentPedestrianCount => currentPedestrianCount;
    public int CurrentCopsVehicleCount => currentCopsVehicleCount;
    public int CurrentTransformersCount => currentTransformersCount;
    public int CurrStarsCount => currStarsCount;
    public IReadOnlyList<DrivableVehicle> SpawnedVehicles => spawnedVehicle;
    public IReadOnlyList<BaseNPC> SpawnedNpcs => spawnedNpcs;

    /// <summary>
    /// With 6 as the full number, levels up to 8 allow 2, levels up to 16 allow 4 and higher ones
    /// 6. The setter rounds down to a multiple of 3, so 7 is stored as 6 and the thirds stay whole.
    /// </summary>
    public int TransformersMaxCount
    {
        get => PlayerInfoManager.Level switch
        {
            <= 8 => TransformersMaxCountOnHighLevel / 3,
            <= 16 => TransformersMaxCountOnHighLevel * 2 / 3,
            _ => TransformersMaxCountOnHighLevel,
        };
        set => TransformersMaxCountOnHighLevel = value / 3 * 3;
    }

    /// <summary>
    /// Sets both limits to the same number and cuts off the fraction: 7.9 becomes 7.
    /// </summary>
    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    public void UpdateTransformerSpawnRate() => TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? 1 : deffTransformerSpawnTime;

    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Time.Now;

    /// <summary>After a massacre: people go back to their business, and the police and transformers leave.</summary>
    public void CalmDownTraffic()
    {
        foreach (var npc in spawnedNpcs)
            npc.ChangeController(npc.QuietControllerType);
        // Goes backward because each return makes OnVehicleReturn take the car out of this list.
        // The bounds are tested again at each step in case a return removed more than one.
        for (int i = spawnedVehicle.Count - 1; i >= 0; i--)
        {
            // An Autopilot among the children marks a police car or a transformer, as ordinary
            // cars are given a TrafficDriver.
            if (i < spawnedVehicle.Count && spawnedVehicle[i].Object.GetInChildren<Autopilot>() is not null)
                PoolManager.Instance.ReturnToPool(spawnedVehicle[i]);
        }
    }

    /// <summary>For someone who came out of a traffic car. The caller uncounts them again.</summary>
    public void TakePedestrianSlot(BaseNPC npc)
    {
        currentPedestrianCount++;
        if (!spawnedNpcs.Contains(npc))
            spawnedNpcs.Add(npc);
        // This event touches only the list. The count is lowered by the caller through
        // FreePedestrianSlot, and doing it in both places would count one person out twice.
        PoolManager.Instance.AddBeforeReturnEvent(npc, onTakenPedestrianReturn);
    }

    public void FreePedestrianSlot() => currentPedestrianCount--;

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    /// <summary>
    /// For a police driver who got out or was killed, since OnCopDriverReturn leaves the count
    /// alone in those cases.
    /// </summary>
    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    /// <summary>Returns a car that its driver has driven out of the living part of the city.</summary>
    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) => PoolManager.Instance.ReturnToPool(vehicle);

    /// <summary>
    /// Starts at a random sector and a random point in it, then wraps round, so each is tried at
    /// most once: 5 points from place 3 go 3, 4, 0, 1, 2. May return less than was asked for, even
    /// 0, when no point takes.
    /// </summary>
    public int SpawnTraffic(int countToSpawn, Dictionary<int, List<RoadPoint>> sectorToPoints, SpawnAtPoint spawnAtPoint)
    {
        if (countToSpawn == 0)
            return 0;

        var sectors = SectorManager.Instance;
        currentActiveSectors.Clear();
        sectors.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        var centre = sectors.DynamicWorldCenter;
        float nearest = sectors.DynamicSectorSize;
        int spawned = 0, first = Dice.Shared.Range(0, currentActiveSectors.Count);
        for (int i = 0; i < currentActiveSectors.Count; i++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[(first + i) % currentActiveSectors.Count], out var points) || points.Count == 0)
                continue;

            int start = Dice.Shared.Range(0, points.Count);
            for (int j = 0; j < points.Count; j++)
            {
                var point = points[(start + j) % points.Count];
                // Points within one sector's size of the world's centre are passed over, which
                // keeps new arrivals at a distance.
                if (Vector3.Distance(point.Point, centre) > nearest)
                    spawned += spawnAtPoint(point);
                if (spawned >= countToSpawn)
                    return spawned;
            }
        }
        return spawned;
    }

    /// <summary>Refreshes the star count, and says whether one more police car may come.</summary>
    public bool CheckCopsSpawn()
    {
        float relation = FactionsManager.Current?.GetPlayerRelationsValue(Faction.Police) ?? 0;
        // Half the size of the relation, cut to a whole number: -5 gives 2 stars, and with 2 cars
        // per star up to 4 police cars. The bound of -2 below is where the first star begins.
        currStarsCount = (int)(MathF.Abs(relation) * 0.5f);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return relation <= -2 && Time.Now - lastCopsSpawnTime >= CopsSpawnCooldown && currentCopsVehicleCount < maxCopsVehicle;
    }

    /// <summary>
    /// Picks the kind of car first, with transformers ahead of police and police ahead of ordinary
    /// cars, then looks for a free lane. Returns 0 when the point has no links or lanes, when no
    /// kind may come, or when every lane is taken.
    /// </summary>
    public int SpawnVehicleAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0)
            return 0;

        var to = BestDestinationPoint(point);
        // Inside a fast-spawn area the cooldown is not looked at, but the limit on their number
        // still holds.
        bool transformer = TransformerVehiclesPrefab.Length > 0 && TransformerAutopilotPrefab is not null
            && (FastSpawnArea.PlayerInArea || (deffTransformerSpawnTime >= 1 && Time.Now - lastTransformerSpawnTime > TransformerSpawnCooldown))
            && currentTransformersCount < TransformersMaxCount;
        // CheckCopsSpawn stands first so that it runs even when no police car can be made, which
        // keeps the star count and the police limit fresh.
        bool cops = CheckCopsSpawn() && CopVehiclesPrefab.Length > 0 && AutopilotPrefab is not null;
        // Points closed to ordinary traffic still take police and transformers.
        if (!transformer && !cops && (point.NotForStandartTraffic || VehiclesPrefab.Length == 0 || TrafficDriverPrefab is null))
            return 0;

        var template = Dice.Shared.Pick(transformer ? TransformerVehiclesPrefab : cops ? CopVehiclesPrefab : VehiclesPrefab);
        float radius = template.Prototype.Get<DrivableVehicle>()?.Specifics?.MaxLength ?? 3;
        if (point.LineCount < 1)
            return 0;

        int firstLine = Dice.Shared.Range(1, point.LineCount + 1);
        for (int i = 0; i < point.LineCount; i++)
        {
            // Lanes count from 1, so the number is shifted to 0 for the remainder and back again.
            // With 3 lanes and a first pick of 3, the order is 3, 1, 2.
            int line = (firstLine - 1 + i) % point.LineCount + 1;
            CalcTargetPoint(point, to, line, out var start, out var end);
            if (Physics.CheckSphere(start, radius, CollisionDetectionLayes, triggers: false))
                continue;

            SpawnVehicle(template, transformer, cops, point, to, line, start, end);
            return 1;
        }
        return 0;
    }

    /// <summary>
    /// Gives 0 when the point's sector has no walkers settled for it. The lines are tried in the
    /// same wrapping order as lanes, but with a fixed clearance in place of the car's length.
    /// </summary>
    public int SpawnPedestrtianAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0 || point.NotForStandartTraffic || point.LineCount < 1)
            return 0;
        if (!sectorToPedestrianDestribution.TryGetValue(SectorManager.Instance.GetSector(point.Point), out var distribution)
            || distribution.Chances.Count == 0)
            return 0;

        var to = BestDestinationPoint(point);
        int firstLine = Dice.Shared.Range(1, point.LineCount + 1);
        for (int i = 0; i < point.LineCount; i++)
        {
            int line = (firstLine - 1 + i) % point.LineCount + 1;
            CalcTargetSidewalkPoint(point, to, line, out var start, out _);
            if (Physics.CheckSphere(start, PedestrianSpawnClearance, CollisionDetectionLayes, triggers: false))
                continue;

            // An unsuitable template was reported when the distributions were made.
            var template = distribution.GetRandomPrefab();
            if (template.Prototype.Get<BaseNPC>() is null)
                return 0;

            SpawnPedestrian(template, point, to, line, start);
            return 1;
        }
        return 0;
    }

    void SpawnPedestrian(Template template, RoadPoint from, RoadPoint to, int line, Vector3 start)
    {
        var npc = PoolManager.Instance.GetFromPool(template, start, Quaternion.Identity).Get<BaseNPC>();
        if (npc is null)
            return;

        // Listing and event come before the branch for hostile people, so that both kinds are
        // counted out again on their return.
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, onPedestrianReturn);
        npc.WaterSensor?.Reset();
        npc.Transform.SetParent(null);
        npc.Transform.Rotation = Quaternion.Identity;

        // Someone hostile to the player gets the player as target and joins the smart slot queue,
        // with no path to walk. Without a FactionsManager the test fails, and they become an
        // ordinary walker.
        if (FactionsManager.Current?.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile)
        {
            npc.LastDesturber = PlayerManager.Instance.Player;
            npc.WaitAs(WaitingType.FakeAiming);
            EnrollSmartSlotQueue(npc);
            return;
        }

        // CalmDownTraffic switches people back to this controller, so it has to be set along with
        // the current one.
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        (controller as PedestrianHumanoidController)?.InitPedestrianPath(from, to, line);
    }

    /// <summary>
    /// Both flags may be true at once; transformer is tested first throughout, in line with how the
    /// template was picked. The lane must already have been found clear, as nothing is checked
    /// here.
    /// </summary>
    void SpawnVehicle(Template template, bool transformer, bool cops, RoadPoint point, RoadPoint to, int line, Vector3 start, Vector3 end)
    {
        var pools = PoolManager.Instance;
        var vehicle = pools.GetFromPool(template, start, Quaternion.Identity).Require<DrivableVehicle>();
        vehicle.Transform.SetParent(null);
        vehicle.Transform.Rotation = Quaternion.Identity;
        spawnedVehicle.Add(vehicle);

        var seat = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Transform;
        Component driver;
        if (transformer)
        {
            // The car takes its health from the maximum of the robot that it can turn into, not
            // from its own.
            if (vehicle.Get<CarTransformer>() is { } hidden)
                vehicle.GetVehicleStatus().Health.Setup(hidden.RobotStatus.Health.Max, hidden.RobotStatus.Health.Max);
            driver = pools.GetFromPool(TransformerAutopilotPrefab!, seat.Position, seat.Rotation);
            currentTransformersCount++;
            pools.AddBeforeReturnEvent(driver, onTransformerDriverReturn);
        }
        else if (cops)
        {
            driver = pools.GetFromPool(AutopilotPrefab!, seat.Position, seat.Rotation);
            currentCopsVehicleCount++;
            pools.AddBeforeReturnEvent(driver, onCopDriverReturn);
        }
        else
        {
            driver = pools.GetFromPool(TrafficDriverPrefab!, seat.Position, seat.Rotation);
            pools.AddBeforeReturnEvent(driver, TrafficDriver.DeInitOnReturn);
        }
        pools.AddBeforeReturnEvent(vehicle, onVehicleReturn);
        // OnVehicleReturn and CalmDownTraffic look for the driver among the car's children, so one
        // left outside would not go back with the car.
        driver.Transform.SetParent(vehicle.Transform);

        if (!transformer && VehicleDriversWeight is not null)
        {
            var dummy = pools.GetFromPool(VehicleDriversWeight.GetVehicleDriver(template), vehicle.Transform.Position, vehicle.Transform.Rotation)
                .Require<DummyDriver>();
            pools.AddBeforeReturnEvent(dummy, DummyDriver.DeInitOnReturn);
            dummy.Transform.SetParent(vehicle.Transform);
            dummy.InitDriver(vehicle);
            vehicle.GetVehicleStatus().Faction = dummy.Faction;
        }

        // The car turns only after driver and dummy hang from it, so they turn with it. It must
        // also come before Init, which places the traffic driver by the seat's final pose.
        vehicle.Transform.Forward = (end - start).Normalized;
        if (transformer)
        {
            vehicle.GetVehicleStatus().Faction = Faction.Transformer;
            ((Autopilot)driver).InitChase(vehicle.MainRigidbody);
            // The cooldown starts when the limit is reached. With a limit of 3, the first two
            // leave the time as it was, and the third makes the next one wait.
            if (currentTransformersCount >= TransformersMaxCount)
                lastTransformerSpawnTime = Time.Now;
        }
        else if (cops)
        {
            ((Autopilot)driver).InitChase(vehicle.MainRigidbody);
            // Works like the transformer cooldown, against the limit that CheckCopsSpawn set for
            // this attempt: at 2 stars and 1 car per star, the second car starts the wait.
            if (currentCopsVehicleCount >= maxCopsVehicle)
                lastCopsSpawnTime = Time.Now;
        }
        else
        {
            ((TrafficDriver)driver).Init(vehicle.MainRigidbody, seat, point, to, line);
        }
    }

    void OnVehicleReturn(SceneObject returning)
    {
        var vehicle = returning.Require<DrivableVehicle>();
        spawnedVehicle.Remove(vehicle);
        currentVehicleCount--;

        // Clears the faction given at spawning, so that the car does not carry it into its next
        // use. A car that still has a current driver keeps it.
        if (vehicle.CurrentDriver is null)
            vehicle.GetVehicleStatus().Faction = Faction.NoneFaction;

        // Whoever drove it goes back too, unless they have left it already.
        var pools = PoolManager.Instance;
        // Returning the drivers sets off their own events, and those lower the police and
        // transformer counts.
        pools.ReturnToPool(returning.GetInChildren<DummyDriver>(includeInactive: true));
        pools.ReturnToPool(returning.GetInChildren<TrafficDriver>(includeInactive: true));
        pools.ReturnToPool(returning.GetInChildren<Autopilot>(includeInactive: true));
    }

    void OnPedestrianReturn(SceneObject returning)
    {
        spawnedNpcs.Remove(returning.Require<BaseNPC>());
        currentPedestrianCount--;
    }

    void OnTakenPedestrianReturn(SceneObject returning) => spawnedNpcs.Remove(returning.Require<BaseNPC>());

    void OnCopDriverReturn(SceneObject returning)
    {
        var autopilot = returning.Require<Autopilot>();
        // Only a driver still alive and at the wheel frees the slot here. One who got out alive
        // has the kill event changed instead, and DeInit comes last, after both flags have been
        // read.
        if (!autopilot.DriverExit && !autopilot.DriverWasKilled)
            currentCopsVehicleCount--;
        if (autopilot.DriverExit && !autopilot.DriverWasKilled)
            autopilot.ChangeDropedCopKillEvent();
        autopilot.DeInit();
    }

    void OnTransformerDriverReturn(SceneObject returning)
    {
        currentTransformersCount--;
        returning.Require<Autopilot>().DeInit();
    }

    /// <summary>
    /// The order matters: the markers are gathered before the two steps that read them, and the
    /// cooldown is saved before the first SlowUpdate can overwrite it. The last line rounds a
    /// configured 5 down to 3, as the property's setter would.
    /// </summary>
    void InitSpawning()
    {
        civilianWeightObjects.Clear();
        if (CiviliansWeightPoints is not null)
            CiviliansWeightPoints.GetAllInChildren(civilianWeightObjects, includeInactive: true);
        InitDistribution();
        PreInitPrefabs();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCountOnHighLevel = TransformersMaxCountOnHighLevel / 3 * 3;
    }

    void SlowUpdate()
    {
        // FreePedestrianSlot can take the count below 0, and a negative count would let in more
        // walkers than the limit.
        currentPedestrianCount = Math.Max(0, currentPedestrianCount);
        // One car a run at most, so going from none to a limit of 5 takes at least five runs.
        if (MaxCountVehicles - currentVehicleCount > 0)
            currentVehicleCount += SpawnTraffic(1, sectorToRoadPoints, spawnVehicle);
        if (MaxCountPedestrians - currentPedestrianCount > 0)
            currentPedestrianCount += SpawnTraffic(1, sectorToSidewalkPoints, spawnPedestrian);
        UpdateTransformerSpawnRate();
    }

    protected override void OnPhysicsStep() => spawnUpdateProc.ProceedOnFixedUpdate();
}
