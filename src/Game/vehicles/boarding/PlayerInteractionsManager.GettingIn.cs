/*
 * Takes the player from the get-in button to a place in the chosen vehicle. GetIntoVehicle readies
 * the vehicle and starts the walk; InteractionWithVehicle boards it at the door, and
 * InstantEnterVehicle boards without either step. Both boardings go through Board, which ties
 * player, vehicle, map and buttons together and sets inVehicle. After a walk,
 * MovePlayerToVehicleFunction moves the body one step per call onto the entry point until
 * MovePlayerToVehicle clears, and getting in or out is refused meanwhile.
 */
using Game.GlobalComponent.Qwest;
using Game.UI;
using Game.Vehicle;

namespace Game.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds that pulling a rider off a motorcycle takes, in which the player cannot be hit on it.</summary>
    const float GetInMotorcycleAnimationLength = 2;

    /// <summary>The glide is over within this squared distance, in square metres, and this many degrees.</summary>
    const float GlideEndDistanceSquared = 0.1f, GlideEndAngle = 5;

    /// <summary>A motorcycle whose up axis points less upwards than this has fallen over.</summary>
    const float UprightLean = 0.9f;

    /// <summary>The rate of the last glide onto the entry point, per second.</summary>
    public float MovePlayerToVehicleSpeed = 10;

    /// <summary>That glide is under way.</summary>
    public bool MovePlayerToVehicle;

    /// <summary>Someone else is at the wheel, and is being thrown out.</summary>
    bool forceEnter;

    bool CanGetIn => !inVehicle && !MovePlayerToVehicle && IsAbleToInteractWithVehicle()
        && Player is { IsRunning: true, IsFlying: false } && !SuperKick.isInKickState
        && animationController is { tweakStart: false, AnimOnGround: true, RopeIsActive: false };

    /// <summary>The get-in button: readies the chosen vehicle, and sends the player to its door.</summary>
    public void GetIntoVehicle()
    {
        if (!CanGetIn || LastDrivableVehicle is not { } vehicle)
            return;

        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car or VehicleType.Tank or VehicleType.Mech:
                break;
            case VehicleType.Motorbike:
                StandMotorcycleUp(vehicle);
                break;
            case VehicleType.Bicycle:
                StandOnTwoWheels(vehicle);
                break;
            // The condition covers both kinds, so a copter or aircraft in water falls to the
            // default and the button does nothing.
            case VehicleType.Copter or VehicleType.Aircraft when !vehicle.IsInWater:
                Level(vehicle);
                break;
            default:
                return;
        }
        // Cleared so that EntryPoint gives the ordinary door for the walk, not the one left over
        // from an earlier entry.
        forceEnter = false;
        Player.WalkToDoor(vehicle, EntryPoint(vehicle));
    }

    /// <summary>The walk to the door is over.</summary>
    public void InteractionWithVehicle(bool isInstantSit)
    {
        if (LastDrivableVehicle is not { } vehicle)
            return;

        var dummy = vehicle.DummyDriver;
        // Decided at the door and before Board, which passes it on to the player; from here the
        // glide in a car aims at CarJacker instead of LeftDoor.
        forceEnter = dummy is { HaveDriver: true };
        MovePlayerToVehicle = !isInstantSit;
        bool isPullingRiderOff = forceEnter && vehicle.GetVehicleType() == VehicleType.Motorbike;
        Board(vehicle, isInstantSit, isPullingRiderOff ? GetInMotorcycleAnimationLength : 0);
        vehicle.controller?.Animate(vehicle);
        dummy?.InitOutOfVehicle(forceEnter, Player, IsReplaceOnRagdollAfterAnimation());
    }

    /// <summary>Seats the player with no walk and no animation.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle)
    {
        (LastDrivableVehicle, forceEnter) = (vehicle, false);
        Board(vehicle, isInstantSit: true, driverStatusDelay: 0);
    }

    /// <summary>
    /// Keeps the heading and drops pitch and roll.
    /// </summary>
    static void Level(DrivableVehicle vehicle) => vehicle.Transform.Rotation = Quaternion.Euler(0, vehicle.Transform.EulerAngles.Y, 0);

    static void StandOnTwoWheels(DrivableVehicle vehicle)
    {
        Level(vehicle);
        // Stops the bike from toppling sideways with no rider to balance it; this replaces
        // whatever constraints were set before.
        vehicle.MainRigidbody.Constraints = Freeze.RotationZ;
    }

    static void StandMotorcycleUp(DrivableVehicle vehicle)
    {
        // Up.Y is the cosine of the tilt, so 0.9 is about 26 degrees: a bike leaning 30 degrees
        // gives 0.87 and is raised one unit before it is turned upright, which keeps its wheels
        // from swinging into the ground.
        if (vehicle.Transform.Up.Y <= UprightLean)
            vehicle.Transform.Position += Vector3.Up;
        foreach (var wheel in vehicle.Object.GetAllInChildren<SimpleWheelController>())
            wheel.ResetWheelCollider();
        StandOnTwoWheels(vehicle);
        vehicle.MainRigidbody.Velocity = Vector3.Zero;
    }

    static bool HidesDriver(DrivableVehicle vehicle) => vehicle.GetVehicleType() is VehicleType.Tank or VehicleType.Mech;

    Transform EntryPoint(DrivableVehicle vehicle)
    {
        // For a motorbike this choice is overridden by the side the player is on, even when a
        // rider is being pulled off.
        int index = forceEnter ? VehiclePointsContainer.CarJacker : VehiclePointsContainer.LeftDoor;
        if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            index = vehicle.PointOnTheLeft(Player.Transform.Position) ? VehiclePointsContainer.RightDoor : VehiclePointsContainer.LeftDoor;
        return vehicle.VehiclePoints.EnterFromPositions[index];
    }

    void Board(DrivableVehicle vehicle, bool isInstantSit, float driverStatusDelay)
    {
        vehicle.Drive(Player);
        // Must follow Drive, because the driver's hips are found through the interior, which
        // exists only once the vehicle is driven. It must also precede any posing, since it
        // records the standing hip position that Unseat restores.
        FindSkeletons(vehicle);
        Player.Transform.SetParent(vehicle.Transform);
        Player.GetInVehicle(vehicle, forceEnter, isInstantSit);
        Player.ProceedDriverStatus(vehicle, isGettingIn: true, driverStatusDelay);
        Player.rootModel.SetActive(!HidesDriver(vehicle));
        (inVehicle, sitInVehicle) = (true, isInstantSit);
        GameEventManager.Current?.RefreshQwestArrow();

        MiniMap.Current?.SetTarget(vehicle.Transform);
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: true, wait: true);
        if (vehicle.Specifics is { } model)
            InGameLogManager.Current?.RegisterNewMessage(MessageType.SitInCar, LocalizationManager.NameOf(VehicleSpecific.NamesGroup, model.Name));
        if (vehicle.Specifics is { HasRadio: true })
            RadioManager.Current?.EnableRadio();
    }

    void MovePlayerToVehicleFunction()
    {
        if (!MovePlayerToVehicle || LastDrivableVehicle is not { } vehicle)
        {
            // Also ends a glide whose vehicle is gone; left set, the flag would block getting in
            // and out.
            MovePlayerToVehicle = false;
            return;
        }

        Transform body = Player.Transform, entry = EntryPoint(vehicle);
        // A share of the remaining way, not a fixed distance: at rate 10 and a frame of 0.02 s it
        // is 0.2, so each step covers a fifth of what is left.
        float share = MovePlayerToVehicleSpeed * Time.Delta;
        body.SetPose(Maths.Lerp(body.Position, entry.Position, share), Maths.Slerp(body.Rotation, entry.Rotation, share));
        // Both position and rotation must be close, within about 0.32 m and 5 degrees, before the
        // glide ends.
        MovePlayerToVehicle = Vector3.DistanceSquared(body.Position, entry.Position) >= GlideEndDistanceSquared
            || Quaternion.Angle(body.Rotation, entry.Rotation) >= GlideEndAngle;
        // The easing only approaches its goal, so the last bit is closed by a snap.
        if (!MovePlayerToVehicle)
            body.SetPose(entry.Position, entry.Rotation);
    }
}
