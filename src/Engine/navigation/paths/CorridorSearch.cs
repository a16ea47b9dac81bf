using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Finds a cheap chain of patches between two points, by an A* search of bounded size.</summary>
sealed class CorridorSearch(NavSurface surface)
{
    /// <summary>How many patches one search may open: about a millisecond's worth.</summary>
    const int Budget = 6000;

    /// <summary>Overrates the distance left, which gives up a little length for a far smaller search.</summary>
    const float Haste = 1.35f;

    readonly Visit[] visits = new Visit[surface.Patches.Length];
    readonly PriorityQueue<int, float> open = new(Budget * 2);
    int search;

    /// <summary>How a patch was reached. It counts only if it is of the present search.</summary>
    record struct Visit(int Search, int Parent, Vector2 Entry, float Cost, bool IsClosed);

    /// <summary>Fills the corridor from the start onwards. False if it could only get nearer to the goal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Run(in NavPoint start, in NavPoint goal, ReadOnlySpan<float> costs, List<int> corridor)
    {
        var target = goal.Position.XZ;
        visits[start.Patch] = new(++search, Parent: -1, start.Position.XZ, Cost: 0, IsClosed: false);
        open.Clear();
        open.Enqueue(start.Patch, 0);

        var (best, nearest) = (start.Patch, float.MaxValue);
        for (int opened = 0; opened < Budget && best != goal.Patch && open.TryDequeue(out int patch, out _);)
        {
            if (visits[patch].IsClosed)
                continue;

            float left = Vector2.Distance(visits[patch].Entry, target);
            if (left < nearest || patch == goal.Patch)
                (best, nearest) = (patch, left);
            Open(patch, target, costs);
            opened++;
        }

        corridor.Clear();
        for (int patch = best; patch >= 0; patch = visits[patch].Parent)
            corridor.Add(patch);
        corridor.Reverse();
        return best == goal.Patch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Open(int patch, Vector2 target, ReadOnlySpan<float> costs)
    {
        var patches = surface.Patches;
        ref var here = ref visits[patch];
        here.IsClosed = true;
        foreach (int neighbour in surface.NeighboursOf(patch))
        {
            ref var next = ref visits[neighbour];
            if (next.Search == search && next.IsClosed)
                continue;

            var (low, high) = patches[patch].GateTo(patches[neighbour]);
            var entry = Vector2.ClampNative(here.Entry, low, high);
            float cost = here.Cost + Vector2.Distance(here.Entry, entry) * costs[patches[patch].Area];
            float promise = cost + Vector2.Distance(entry, target) * Haste;
            if (next.Search == search && promise >= next.Cost + Vector2.Distance(next.Entry, target) * Haste)
                continue;

            next = new(search, patch, entry, cost, IsClosed: false);
            open.Enqueue(neighbour, promise);
        }
    }
}
