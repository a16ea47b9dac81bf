/*
 * Finds the colliders that a sphere, box or capsule touches where it stands. The public methods
 * build a Convex and pass it to Overlap, which has Simulation.Find list candidates for the shape's
 * bounds and then keeps those that Overlaps confirms piece by piece. The Check forms run the same
 * search into the shared list Checked and look only at the count. Checked and Pieces are static
 * and reused, so one query must finish before the next begins.
 */
using System.Runtime.InteropServices;

namespace Engine;

// "Check" tells whether anything is there. "Overlap" replaces the contents of the caller's list with what is, and returns it.
public static partial class Physics
{
    static readonly List<Collider> Checked = [];
    static readonly List<Piece> Pieces = [];

    public static bool CheckSphere(Vector3 centre, float radius, LayerMask? mask = null, bool triggers = true) =>
        OverlapSphere(centre, radius, Checked, mask, triggers).Count > 0;

    public static bool CheckBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null, bool triggers = true) =>
        OverlapBox(centre, halfSize, rotation, Checked, mask, triggers).Count > 0;

    public static bool CheckCapsule(Vector3 from, Vector3 to, float radius, LayerMask? mask = null, bool triggers = true) =>
        OverlapCapsule(from, to, radius, Checked, mask, triggers).Count > 0;

    public static List<Collider> OverlapSphere(
        Vector3 centre, float radius, List<Collider> results, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Sphere(centre, radius), results, mask, triggers);

    public static List<Collider> OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> results, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Box(centre, rotation, halfSize), results, mask, triggers);

    public static List<Collider> OverlapCapsule(
        Vector3 from, Vector3 to, float radius, List<Collider> results, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Capsule(from, to, radius), results, mask, triggers);

    /// <summary>
    /// One touching piece is enough, and a collider that yields no pieces counts as not touching.
    /// Pieces is refilled here for each collider, and must not grow while the span over it is being
    /// read.
    /// </summary>
    internal static bool Overlaps(in Convex shape, in Probe probe, Collider collider)
    {
        Pieces.Clear();
        collider.FindPieces(probe, Pieces);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(Pieces))
        {
            if (Separation.Overlap(shape, piece.Shape))
                return true;
        }
        return false;
    }

    static List<Collider> Overlap(in Convex shape, List<Collider> results, LayerMask? mask, bool triggers)
    {
        var probe = new Probe(shape.Bounds);
        Simulation.Find(probe, mask ?? LayerMask.Everything, triggers, results);
        int kept = 0;
        // Packs the confirmed colliders to the front in their order. As kept never passes i, no
        // unread entry is overwritten: of A, B, C with B rejected, C moves to index 1.
        for (int i = 0; i < results.Count; i++)
        {
            if (Overlaps(shape, probe, results[i]))
                results[kept++] = results[i];
        }
        // Cuts off the leftovers behind the kept ones; in that example the count goes from 3 to 2.
        CollectionsMarshal.SetCount(results, kept);
        return results;
    }
}
