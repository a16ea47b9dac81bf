namespace Engine;

/// <summary>What a cast ran into. The normal points out of the surface; the distance is how far the ray or shape had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Object;
    public RigidBody? Body => Collider.Body;
}
