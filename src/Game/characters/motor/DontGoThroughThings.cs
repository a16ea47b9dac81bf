namespace Game.Character.CharacterController;

/// <summary>Catches an airborne body that has got past something thin between two steps, and puts it back.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>A record older than this many seconds is from before a pause in the body's life, and is not trusted.</summary>
    const float MinDeltaTime = 0.3f;

    /// <summary>In m/s.</summary>
    const float SpeedAfterCatch = 5;

    /// <summary>The path that is checked is that of a point at the waist.</summary>
    static readonly Vector3 Offset = Vector3.Up;

    /// <summary>Must leave out the body's own colliders and sensors.</summary>
    public LayerMask layerMask = LayerMask.Everything;

    /// <summary>The share of the collider's thickness by which it is left inside what it hit.</summary>
    public float skinWidth = 0.1f;

    RigidBody myRigidbody = null!;
    Collider myCollider = null!;
    AnimationController controller = null!;
    Vector3 previousPosition;
    float partialExtent, previousTime;

    /// <summary>Call this after putting the body somewhere else, or the way there is taken for its path.</summary>
    public void SetPrevPostion() => SetPrevPostion(Transform.Position);

    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    protected override void OnCreate()
    {
        (myRigidbody, myCollider, controller) = (Require<RigidBody>(), Require<Collider>(), Require<AnimationController>());
        var extents = myCollider.Bounds.Extents;
        partialExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z) * (1 - skinWidth);
        Record();
    }

    protected override void OnPhysicsStep()
    {
        var path = myRigidbody.Position + Offset - previousPosition;
        bool isWatched = !controller.AnimOnGround && Time.Now - previousTime < MinDeltaTime;
        if (isWatched && Physics.Raycast(previousPosition, path, out var hit, path.Length(), layerMask))
            Catch(hit, path.Normalized);
        Record();
    }

    void Catch(in RayHit hit, Vector3 direction)
    {
        if (hit.Collider.IsTrigger)
        {
            hit.Collider.ReportEntry(myCollider);
            return;
        }

        myRigidbody.Position = hit.Point - direction * partialExtent;
        myRigidbody.Velocity = myRigidbody.Velocity.ClampLength(SpeedAfterCatch);
    }

    void Record() => (previousPosition, previousTime) = (myRigidbody.Position + Offset, Time.Now);
}
