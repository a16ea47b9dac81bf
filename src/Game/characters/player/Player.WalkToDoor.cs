using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character;

// Walking by itself to a vehicle's door, until it is there or the user takes over.
public sealed partial class Player
{
    /// <summary>Seconds after which a walk that gets nowhere ends in the seat anyway.</summary>
    const float MoveToCarTimeout = 10;

    /// <summary>The clock stands while the vehicle is faster than this, in km/h.</summary>
    const float BlocketMoveToCarSpeed = 7;

    /// <summary>It gives up on a vehicle that is this many metres away.</summary>
    const float RangeToStop = 15;

    /// <summary>It has arrived within this squared distance, in square metres.</summary>
    const float DistanceForDoor = 0.5f;

    /// <summary>What can be in the way of a door.</summary>
    public LayerMask BlockedLayerMask;

    readonly InputFilter velocityFilter = new(samplesNum: 10, coef: 1);
    float moveToCarTimer;

    /// <summary>It is walking by itself to a vehicle's door.</summary>
    public bool MoveToCar { get; private set; }

    /// <summary>The entry point that it walks to.</summary>
    public Transform? CarToMove { get => field.OrNull(); private set; }

    /// <summary>Null if the player has none, and so cannot walk to a door.</summary>
    NavAgent? agent;

    /// <summary>Where there is no way to that door, or no agent to find one, it is seated at once.</summary>
    public void WalkToDoor(DrivableVehicle vehicle, Transform door)
    {
        if (agent is null || !NeedEnableNavMeshAgent(vehicle) || IsDoorBlocked(vehicle))
        {
            FinishWalk(isInstantSit: true);
            return;
        }

        (MoveToCar, CarToMove, moveToCarTimer) = (true, door, 0);
        velocityFilter.Reset(Vector2.Zero);
        agent.Enabled = true;
        PlayerInteractionsManager.Instance.AddObstacle(vehicle);
    }

    /// <summary>The vehicle stands where one can walk, and so does the player, unless it is on top of the vehicle.</summary>
    bool NeedEnableNavMeshAgent(DrivableVehicle vehicle)
    {
        var source = vehicle.GetVehicleSource().SourceCollider;
        var feet = Transform.Position;
        return GameUtils.IsObjectOnNavMesh(vehicle.Transform.Position, source.Bounds.Size)
            && (GameUtils.IsObjectOnNavMesh(feet, collider.Bounds.Size) || GameUtils.PointInColliderBounds2D(source, feet));
    }

    /// <summary>The agent rests until a walk to a door needs it. Without one the player still plays, and is seated at once.</summary>
    void FindAgent()
    {
        agent ??= Get<NavAgent>();
        if (agent is null)
            Log.Error("Can't find agent");
        else
            agent.Enabled = false;
    }

    bool IsDoorBlocked(DrivableVehicle vehicle) => vehicle.IsDoorBlockedOffset(BlockedLayerMask, out _, horizontalCheckOnly: true);

    /// <summary>The way to go in this step. The walk may end here, in the vehicle or not.</summary>
    Vector3 MoveToCarFunction()
    {
        var vehicle = PlayerInteractionsManager.Instance.LastDrivableVehicle;
        if (vehicle is not { Object.IsActive: true } || CarToMove is not { } door || inputs.moveInput != Vector2.Zero
            || Vector3.Distance(vehicle.Transform.Position, Transform.Position) > RangeToStop)
        {
            StopWalk();
            return WantedMove();
        }

        moveToCarTimer = MathF.Abs(vehicle.Speed) > BlocketMoveToCarSpeed ? 0 : moveToCarTimer + Time.Delta;
        bool isAtDoor = Vector3.DistanceSquared(door.Position, Transform.Position) <= DistanceForDoor;
        bool hasArrived = isAtDoor && !IsDoorBlocked(vehicle);
        if ((hasArrived || moveToCarTimer >= MoveToCarTimeout) && vehicle.IsAbleToEnter())
            FinishWalk(isInstantSit: !hasArrived || !vehicle.HasEnterAnimation());
        if (isAtDoor || !MoveToCar)
            return Vector3.Zero;

        var goal = agent?.SetDestination(door.Position) == true ? agent.SteeringTarget : door.Position;
        velocityFilter.AddSample((goal - Transform.Position).XZ.Normalized);
        return velocityFilter.GetValue().AtHeight(0).Normalized;
    }

    void StopWalk()
    {
        if (!MoveToCar)
            return;

        (MoveToCar, CarToMove) = (false, null);
        agent?.Enabled = false;
        agent?.ResetPath();
        PlayerInteractionsManager.Instance.RemoveObstacles();
    }

    void FinishWalk(bool isInstantSit)
    {
        StopWalk();
        PlayerInteractionsManager.Instance.InteractionWithVehicle(isInstantSit);
    }
}
