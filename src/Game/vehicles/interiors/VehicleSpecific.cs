namespace Game.Vehicle;

/// <summary>A vehicle's interior, which is only in the scene while it is driven or a door swings, and the facts of its model.</summary>
public class VehicleSpecific : Component
{
    /// <summary>Where the models' shown names are, in the language tables.</summary>
    public const string NamesGroup = "vehicle";

    public new VehicleList Name;

    /// <summary>Models with a "metarig", posed as the driver sits, alive and dead.</summary>
    public Transform? Skeleton, SkeletonDead;

    /// <summary>The player's, if it sits differently.</summary>
    public Transform? PlayerOnlySkeleton, PlayerOnlyDeadSkeleton;

    /// <summary>Where a driver can be hit, in the vehicle's axes. Rotations are in degrees.</summary>
    public Vector3 DriverStatusPosition, DriverStatusRotation, PlayerDriverStatusPosition, PlayerDriverStatusRotation;

    /// <summary>In metres.</summary>
    public float MaxLength = 3, MaxHeight = 2, MaxWidth = 2.5f;

    public bool HasRadio = true;

    /// <summary>For traffic and autopilots, which multiply them by the step's length.</summary>
    public int PullForce = 300_000, EngineTorque = 10_000, RotateForce = 10_000;

    /// <summary>For traffic and autopilots: in newton metres, and in degrees.</summary>
    public float BrakeTorque = 50;
    public int SteerMaxAngle = 60;

    /// <summary>Where the quest arrow hangs above it.</summary>
    public Vector3 ArrowPosOffset;

    public Transform? PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;
    public Transform? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;
}
