namespace Game.Vehicle;

// Whether and where one gets in and out.
public partial class DrivableVehicle
{
    /// <summary>In m/s.</summary>
    const float MaxSpeedToEnter = 20;

    /// <summary>The room that someone standing at the door needs: half of it, and the height of its middle.</summary>
    static readonly Vector3 HalfOfHuman = new(0.2f, 1, 0.2f);
    const float MiddleOfHuman = 1.2f;

    /// <summary>The share of the way into the seat that the driver's skeleton goes in each frame.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>The next getting in or out swings the door.</summary>
    public bool AnimateGetInOut = true;

    /// <summary>How far from its origin a driver who cannot step out is put, in metres.</summary>
    public float ExitLeftMinDistance, ExitRightMinDistance, ExitUpMinDistance = 3;

    NavObstacle? obstacle;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool HasExitAnimation() => true;

    /// <summary>It poses its rider itself.</summary>
    public virtual bool IsControlsPlayerAnimations() => false;

    /// <summary>Not while it moves fast, nor while a robot hides in it.</summary>
    public virtual bool IsAbleToEnter() => MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !HasCarTransformer;

    /// <summary>For someone other than the player: nothing happens while it has a controller.</summary>
    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>Makes walkers go round it. False if they already do.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle is { Enabled: true })
            return false;

        var box = GetVehicleSource().SourceCollider;
        obstacle ??= box.Object.Add(new NavObstacle { Centre = box.Centre, Size = box.Size });
        obstacle.Enabled = true;
        return true;
    }

    public virtual void RemoveObstacle() => obstacle?.Enabled = false;

    /// <summary>Left as seen from the front, so true on the vehicle's own right.</summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Transform.Position, Transform.Right) > 0;

    /// <param name="toLeft">As in <see cref="PointOnTheLeft"/>.</param>
    public virtual Vector3 GetExitPosition(bool toLeft) =>
        VehiclePoints.EnterFromPositions[toLeft ? VehiclePointsContainer.RightDoor : VehiclePointsContainer.LeftDoor].Position;

    /// <summary>Whether something is in the way of the driver's door.</summary>
    /// <param name="offset">From the vehicle to somewhere free: its left, else its right, else above it.</param>
    public virtual bool IsDoorBlockedOffset(LayerMask blockedLayerMask, out Vector3 offset, bool horizontalCheckOnly)
    {
        Vector3 right = Transform.Right, centre = Transform.Position + Transform.Up * ((Specifics?.MaxHeight ?? 0) / 2);
        var door = GetExitPosition(toLeft: false) + Transform.Up * MiddleOfHuman;
        bool isBlocked = IsInTheWay(-right, ExitLeftMinDistance)
            || (!horizontalCheckOnly && Physics.CheckBox(door, HalfOfHuman, Transform.Rotation, blockedLayerMask, triggers: false));

        if (!isBlocked)
            offset = -right * ExitLeftMinDistance;
        else
            offset = IsInTheWay(right, ExitRightMinDistance) ? Vector3.Up * ExitUpMinDistance : right * ExitRightMinDistance;
        return isBlocked;

        bool IsInTheWay(Vector3 direction, float distance) => Physics.Raycast(centre, direction, distance, blockedLayerMask, triggers: false);
    }
}
