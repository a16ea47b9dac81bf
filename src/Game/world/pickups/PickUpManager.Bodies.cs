namespace Game.PickUps;

// What someone leaves at their death lies on the ground beside their body, wherever the blow has thrown it.
public sealed partial class PickUpManager
{
    /// <summary>A ragdoll whose hips are slower than this, in m/s, at that many looks running lies where it will stay.</summary>
    const float StillSpeed = 0.3f;
    const int StillLooks = 3;

    /// <summary>In seconds: how often a flying body is looked at, and how long it is waited for at most.</summary>
    const float StillCheckPeriod = 0.1f, LongestWaitForStill = 4;

    /// <summary>
    /// Drops on the ground beside a body: beside the hips of a ragdoll once it has come to rest, or at once beside someone who
    /// has none. The drop is decided now, whatever happens while the body flies.
    /// </summary>
    /// <param name="hips">The ragdoll's hips, or null.</param>
    /// <param name="standing">Where the person is, for one without a ragdoll.</param>
    /// <param name="side">The drop lies a metre that way from the body, on the level.</param>
    public void DropBesideBody(Transform? hips, Vector3 standing, Vector3 side, Action<Vector3> drop)
    {
        var aside = (side with { Y = 0 }).Normalized;
        if (hips?.Object.Get<RigidBody>() is { } body && Object.IsActive)
            Run(DropWhenStill(body, aside, drop));
        else
            drop(GroundBelow((hips?.Position ?? standing) + aside));
    }

    /// <summary>The top of the ground, or of the water, under that point; the point itself over nothing.</summary>
    public static Vector3 GroundBelow(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out var ground, mask: Layers.Scenery | LayerMask.Of(Layers.Water))
            ? ground.Point
            : point;

    /// <remarks>It looks first after a while, because the blow that killed may be pushing the body only in the next step.</remarks>
    IEnumerable<Wait> DropWhenStill(RigidBody hips, Vector3 aside, Action<Vector3> drop)
    {
        var lies = hips.Position;
        int still = 0;
        for (float waited = 0; waited < LongestWaitForStill && still < StillLooks; waited += StillCheckPeriod)
        {
            yield return Wait.Seconds(StillCheckPeriod);

            // A corpse that goes back to its pool leaves the drop where it was last.
            if (!hips.Exists() || !hips.Object.IsActive)
                break;
            lies = hips.Position;

            // A falling body is slow for a moment as it bounces.
            still = hips.Velocity.Length() < StillSpeed ? still + 1 : 0;
        }
        drop(GroundBelow(lies + aside));
    }
}
