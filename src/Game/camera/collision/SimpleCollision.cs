namespace Game.Character;

/// <summary>One ray, from the look-at point back to the camera.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    protected override float Measure(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float tolerance = config.GetFloat("RaycastTolerance");
        return CastRay(cameraTarget, -dir, distance + tolerance) - tolerance;
    }
}
