/*
 * Answers what a ray, sphere, box or capsule would run into if it moved along a direction. Calls
 * end in a CastQuery, built by Along for a ray or by Of for a convex shape, which is then asked
 * for Nearest or All. The shorter nearest-hit ray and line overloads only pass their arguments on
 * until they reach the Raycast that takes a Ray. The forms that want several hits give what All
 * found to Fill.
 */
namespace Engine;

// Casts skip a collider that they start inside, and hit triggers unless told not to. With no mask they see every layer.
// The "All" forms fill the caller's buffer with one hit for each collider, nearest first, and return the filled part.
public static partial class Physics
{
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Raycast(new Ray(origin, direction), out hit, distance, mask, triggers);

    public static bool Raycast(in Ray ray, out RayHit hit, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        CastQuery.Along(ray, distance).Nearest(mask, triggers, out hit);

    public static Span<RayHit> RaycastAll(
        Vector3 origin, Vector3 direction, Span<RayHit> buffer, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Fill(buffer, CastQuery.Along(new Ray(origin, direction), distance).All(mask, triggers));

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask? mask = null, bool triggers = true) =>
        Linecast(from, to, out _, mask, triggers);

    /// <summary>
    /// The distance is what ends the cast at the far point; left out, it would run on to Far. From
    /// (1, 0, 0) to (4, 0, 0) passes the direction (3, 0, 0) and the distance 3.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool triggers = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool SphereCast(
        Vector3 centre, float radius, Vector3 direction, out RayHit hit,
        float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        CastQuery.Of(Convex.Sphere(centre, radius), direction, distance).Nearest(mask, triggers, out hit);

    public static Span<RayHit> SphereCastAll(
        Vector3 centre, float radius, Vector3 direction, Span<RayHit> buffer,
        float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Fill(buffer, CastQuery.Of(Convex.Sphere(centre, radius), direction, distance).All(mask, triggers));

    /// <summary>
    /// Takes half the box's size, and passes Convex.Rounding as a solid BoxCollider with a Carrier
    /// does.
    /// </summary>
    public static bool BoxCast(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, out RayHit hit,
        float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        CastQuery.Of(Convex.Box(centre, rotation, halfSize, Convex.Rounding), direction, distance).Nearest(mask, triggers, out hit);

    /// <summary>The capsule runs between the centres of its two caps.</summary>
    public static bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out RayHit hit,
        float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        CastQuery.Of(Convex.Capsule(from, to, radius), direction, distance).Nearest(mask, triggers, out hit);

    /// <summary>
    /// The result is a slice of the caller's own buffer, so its length is the number of hits, and
    /// reusing the buffer overwrites them.
    /// </summary>
    static Span<T> Fill<T>(Span<T> buffer, ReadOnlySpan<T> found)
    {
        // Hits beyond the buffer's length are left out: 7 found with room for 4 gives the first 4.
        // Cutting both sides to this count also keeps CopyTo from throwing on a short buffer.
        int count = Math.Min(buffer.Length, found.Length);
        found[..count].CopyTo(buffer);
        return buffer[..count];
    }
}
