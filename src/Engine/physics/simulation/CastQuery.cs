/*
 * Casts gather candidates from the simulation with a probe covering the whole path, then test each
 * collider piece by piece, by raycast or by sweep depending on whether a shape was given. The
 * working lists are static and shared by all queries, so a cast must be finished with before
 * another begins.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A ray, or a shape moved along one, ready to be tried against colliders.</summary>
readonly struct CastQuery
{
    static readonly List<Collider> Near = [];
    static readonly List<Piece> Pieces = [];
    static readonly List<RayHit> Found = [];

    readonly Ray ray;
    readonly float length;
    readonly Convex? shape;
    readonly Probe probe;

    CastQuery(in Ray ray, float length, in Convex? shape)
    {
        this.ray = ray;
        // The cap also bounds the probe's move, which an infinite length would turn infinite, or
        // NaN on an axis where the direction is zero.
        this.length = MathF.Min(length, Physics.Far);
        this.shape = shape;
        probe = new(shape?.Bounds ?? new Bounds(ray.Origin, ray.Origin), ray.Direction * this.length);
    }

    public static CastQuery Along(in Ray ray, float length) => new(ray, length, null);

    public static CastQuery Of(in Convex shape, Vector3 direction, float length) => new(new Ray(shape.Centre, direction), length, shape);

    /// <summary>One hit for each collider, nearest first. The next cast overwrites them.</summary>
    public ReadOnlySpan<RayHit> All(LayerMask? mask, bool triggers)
    {
        Simulation.Find(probe, mask ?? LayerMask.Everything, triggers, Near);
        Found.Clear();
        foreach (var collider in Near)
        {
            if (!Hits(collider, out var hit))
                continue;

            // Insertion keeps the list sorted: with 2 and 5 found, a hit at 3 steps back past 5
            // and goes in at index 1. Equal distances stay in the order found.
            int place = Found.Count;
            while (place > 0 && Found[place - 1].Distance > hit.Distance)
                place--;
            Found.Insert(place, hit);
        }
        return CollectionsMarshal.AsSpan(Found);
    }

    public bool Nearest(LayerMask? mask, bool triggers, out RayHit hit)
    {
        var hits = All(mask, triggers);
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }

    public bool Hits(Collider collider, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        Pieces.Clear();
        collider.FindPieces(probe, Pieces);
        // Each hit shortens the reach for the pieces after it, so a later one replaces it only
        // from within that distance.
        float nearest = length;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(Pieces))
        {
            if (shape is { } moving ? Sweep(moving, piece, nearest, ref hit) : Shoot(piece, nearest, ref hit))
                nearest = hit.Distance;
        }
        return hit.Collider is not null;
    }

    bool Shoot(in Piece piece, float reach, ref RayHit hit)
    {
        if (!piece.Shape.Raycast(ray, reach, out float distance, out var normal))
            return false;

        hit = new(piece.Collider, ray.At(distance), normal, distance);
        return true;
    }

    bool Sweep(in Convex moving, in Piece piece, float reach, ref RayHit hit)
    {
        var touch = Separation.Between(moving, piece.Shape);
        // A piece that the shape already overlaps at the start is passed over, not reported at
        // distance zero.
        if (touch.Gap < 0 || !Separation.Sweep(moving, piece.Shape, ray.Direction * reach, ref touch, out float share))
            return false;

        // The share is a fraction of the shortened reach, not of the full length: 0.25 of a reach
        // of 4 gives a distance of 1.
        hit = new(piece.Collider, touch.Point, touch.Normal, share * reach);
        return true;
    }
}
