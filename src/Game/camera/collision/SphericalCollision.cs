/*
 * Measures the free distance by sweeping a sphere against the camera's forward; if something
 * blocking already overlaps the sphere's start, a ray is cast instead.
 */
namespace Game.Character;

/// <summary>A swept sphere, or a ray where the sphere would start inside something.</summary>
public sealed class SphericalCollision(Config config) : ViewCollision(config)
{
    readonly List<Collider> touched = [];

    protected override float Measure(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float radius = config.GetFloat("SphereCastRadius"), tolerance = config.GetFloat("SphereCastTolerance");
        // One radius ahead, so a sweep's length equals the leading edge's distance behind the
        // look-at point: with radius 0.2, a sweep of 3 leaves the centre at 2.8.
        var origin = cameraTarget + dir * radius;
        float nearest = IsBlocked(origin, radius)
            ? CastRay(origin + dir * radius, -dir, tolerance + distance - radius)
            : Scan(Physics.SphereCastAll(origin, radius, -dir, hits, radius + distance, triggers: false), config);
        return nearest - tolerance;
    }

    bool IsBlocked(Vector3 centre, float radius)
    {
        touched.Clear();
        foreach (var collider in Physics.OverlapSphere(centre, radius, touched, triggers: false))
        {
            if (ClassOf(collider, config) == CollisionClass.Collision)
                return true;
        }
        return false;
    }
}
