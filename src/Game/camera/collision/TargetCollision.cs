namespace Game.Character;

/// <summary>Keeps a look-at point that is off to one side out of the wall beside the target.</summary>
public sealed class TargetCollision(Config config)
{
    /// <summary>Metres that are looked at beyond "TargetSphereRadius".</summary>
    const float Reach = 1;

    readonly RayHit[] hits = new RayHit[ViewCollision.MostHits];

    /// <summary>The share of the way from the head to the look-at point that is free.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        var way = cameraTarget - targetHead;
        if (way.Normalized == Vector3.Zero)
            return 1;

        float radius = config.GetFloat("TargetSphereRadius");
        float nearest = ViewCollision.Scan(Physics.RaycastAll(targetHead, way, hits, radius + Reach, triggers: false), config);
        return Maths.Clamp01((nearest - radius) / way.Length());
    }
}
