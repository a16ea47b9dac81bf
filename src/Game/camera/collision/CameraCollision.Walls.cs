namespace Game.Character;

// The modes ease towards the free distance, which they measured before the view turned, and blends and effects move the
// camera after that. So the finished pose is checked once more, against the scenery only, and corrected at once.
public sealed partial class CameraCollision
{
    /// <summary>Metres kept between the lens and a wall: more than the corners of the lowered near plane reach.</summary>
    const float Clearance = 0.18f;

    /// <summary>How far the corners of the near plane reach, in multiples of its distance, with a wide lens in a wide window.</summary>
    const float NearPlaneReach = 2.2f;

    readonly RayHit[] hits = new RayHit[ViewCollision.MostHits];

    /// <summary>Brings the camera to where an unbroken line leads from the head, by way of the look-at point.</summary>
    public void KeepOutOfWalls(Vector3 targetHead, Vector3 cameraTarget)
    {
        if (!Enabled)
            return;

        var view = ViewCamera.Transform;
        var pivot = Advance(targetHead, cameraTarget - targetHead);
        view.Position = Advance(pivot, view.Position - cameraTarget);
        SetNearClip(isCramped || Physics.CheckSphere(view.Position, standartNeapClipPlane * NearPlaneReach, Layers.Scenery, triggers: false));
    }

    /// <summary>The point this many metres above another, or as high as there is room.</summary>
    public Vector3 BelowCeiling(Vector3 point, float height)
    {
        float room = Enabled ? Nearest(Physics.RaycastAll(point, Vector3.Up, hits, height + Clearance, Layers.Scenery, triggers: false)) : height;
        return point + Vector3.Up * Maths.Clamp(room - Clearance, 0, height);
    }

    Vector3 Advance(Vector3 from, Vector3 move)
    {
        if (move.Normalized == Vector3.Zero)
            return from;

        // A sphere misses what it touches at its start, as beside a body that lies against a wall. The ray does not.
        float length = move.Length();
        float swept = Nearest(Physics.SphereCastAll(from, Clearance, move, hits, length, Layers.Scenery, triggers: false));
        float straight = Nearest(Physics.RaycastAll(from, move, hits, length + Clearance, Layers.Scenery, triggers: false)) - Clearance;
        return from + move.Normalized * Maths.Clamp(MathF.Min(swept, straight), 0, length);
    }

    float Nearest(ReadOnlySpan<RayHit> sorted)
    {
        foreach (var hit in sorted)
        {
            if (hit.Distance > 0 && GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision)
                return hit.Distance;
        }
        return float.PositiveInfinity;
    }
}
