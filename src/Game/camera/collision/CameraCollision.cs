namespace Game.Character;

/// <summary>Tells the camera modes how much room there is around their target. Its <see cref="CollisionConfig"/> is on the same object.</summary>
public sealed partial class CameraCollision : Manager<CameraCollision>
{
    /// <summary>With less room than the first, in metres, the near clip plane comes in to the second.</summary>
    const float DistanceToSwitchNearClipPlanes = 2, LowDistanceNearClipPlanes = 0.07f;

    TargetCollision targetCollision = null!;
    ViewCollision simpleCollision = null!, sphericalCollision = null!, volumetricCollision = null!;
    float standartNeapClipPlane;
    bool isCramped;

    public Config config => field ??= Require<CollisionConfig>();

    static Camera ViewCamera => CameraManager.Instance.ViewCamera;

    /// <summary>While it is disabled, nothing is ever in the way.</summary>
    public void Enable(bool status) => Enabled = status;

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) => ViewCollision.ClassOf(collider, config);

    public ViewCollision? GetCollisionAlgorithm(string? name) => name switch
    {
        "Simple" => simpleCollision,
        "Spherical" => sphericalCollision,
        "Volumetric" => volumetricCollision,
        _ => null,
    };

    /// <param name="dir">The camera's forward.</param>
    /// <param name="collisionTarget">The share of the way from the head to the look-at point that is free.</param>
    /// <param name="collisionDistance">How much of the wanted distance is free, in metres.</param>
    public void ProcessCollision(
        Vector3 cameraTarget, Vector3 targetHead, Vector3 dir, float distance, out float collisionTarget, out float collisionDistance)
    {
        (collisionTarget, collisionDistance) = (1, distance);
        if (Enabled)
        {
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            var algorithm = GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm")) ?? simpleCollision;
            collisionDistance = algorithm.Process(Maths.Lerp(targetHead, cameraTarget, collisionTarget), dir, distance);
        }

        isCramped = collisionDistance < DistanceToSwitchNearClipPlanes;
        SetNearClip(isCramped);
    }

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    protected override void OnCreate()
    {
        targetCollision = new(config);
        simpleCollision = new SimpleCollision(config);
        sphericalCollision = new SphericalCollision(config);
        volumetricCollision = new VolumetricCollision(config);
    }

    protected override void OnFirstFrame()
    {
        standartNeapClipPlane = config.GetFloat("NearClipPlane");
        SetNearClip(isLow: false);
    }

    void SetNearClip(bool isLow) => ViewCamera.NearClip = isLow ? LowDistanceNearClipPlanes : standartNeapClipPlane;
}
