namespace Game.Character;

/// <summary>One way of finding how far back along its line of view the camera can stand.</summary>
public abstract class ViewCollision(Config config)
{
    /// <summary>The most hits that one cast looks at; they are the nearest.</summary>
    internal const int MostHits = 16;

    protected readonly Config config = config;
    protected readonly RayHit[] hits = new RayHit[MostHits];

    public enum CollisionClass
    {
        Collision,
        Trigger,
        Ignore,

        /// <summary>Does not block the camera, and is faded.</summary>
        IgnoreTransparent,
    }

    /// <summary>Tags and markers count on the collider's own object only.</summary>
    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        if (collider.Get<IgnoreCollision>() is { IsWorkingForCurrentCamera: true } || collider.Object.Tag == ignoreTag)
            return CollisionClass.Ignore;

        bool isSeenThrough = collider.Get<TransparentCollision>() is not null || collider.Object.Tag == transparentTag;
        return isSeenThrough ? CollisionClass.IgnoreTransparent : CollisionClass.Collision;
    }

    public static void UpdateTransparency(Collider collider) => TransparencyManager.Instance.UpdateObject(collider.Object);

    /// <summary>The free distance, from "MinDistance" up to the wanted one. The direction is the camera's forward.</summary>
    public float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance) =>
        Maths.Clamp(Measure(cameraTarget, cameraDir, distance), config.GetFloat("MinDistance"), distance);

    internal static CollisionClass ClassOf(Collider collider, Config config) =>
        GetCollisionClass(collider, config.GetString("IgnoreCollisionTag"), config.GetString("TransparentCollisionTag"));

    /// <summary>The distance of the nearest hit that blocks, or infinity. Everything see-through is faded, also beyond that.</summary>
    internal static float Scan(ReadOnlySpan<RayHit> found, Config config)
    {
        float nearest = float.PositiveInfinity;
        foreach (var hit in found)
        {
            var kind = ClassOf(hit.Collider, config);
            if (kind == CollisionClass.Collision)
                nearest = MathF.Min(nearest, hit.Distance);
            else if (kind == CollisionClass.IgnoreTransparent)
                UpdateTransparency(hit.Collider);
        }
        return nearest;
    }

    /// <summary>Infinity if nothing is in the way.</summary>
    protected abstract float Measure(Vector3 cameraTarget, Vector3 dir, float distance);

    protected float CastRay(Vector3 origin, Vector3 direction, float length) =>
        Scan(Physics.RaycastAll(origin, direction, hits, length, triggers: false), config);
}
