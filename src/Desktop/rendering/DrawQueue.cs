using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Some of a snapshot's items, in the order in which to draw them.</summary>
sealed class DrawQueue
{
    const uint CoarseBit = 1u << 31;

    readonly List<long> entries = [];
    readonly Dictionary<((Mesh?, Material, bool), bool), int> groups = [];

    public int Count => entries.Count;

    /// <summary>The index in the snapshot of the item at a place in the queue.</summary>
    public int this[int place] => (int)((uint)entries[place] & ~CoarseBit);

    public void Clear() => entries.Clear();

    /// <summary>Whether the item at a place is far enough away to be drawn from a coarse copy of its mesh.</summary>
    public bool IsCoarse(int place) => ((uint)entries[place] & CoarseBit) != 0;

    /// <param name="order">Lower is drawn sooner.</param>
    public void Add(int item, float order, bool isCoarse = false) =>
        entries.Add((long)(int)(order * 256) << 32 | (uint)item | (isCoarse ? CoarseBit : 0));

    public void Sort() => entries.Sort();

    /// <summary>Sorts, then moves each item up behind the first that it can be an instance of.</summary>
    public void SortAndGroup(ReadOnlySpan<DrawItem> items)
    {
        Sort();
        foreach (ref long entry in CollectionsMarshal.AsSpan(entries))
        {
            var key = (items[(int)((uint)entry & ~CoarseBit)].Kind, ((uint)entry & CoarseBit) != 0);
            if (!groups.TryGetValue(key, out int group))
                groups[key] = group = groups.Count;
            entry = (long)group << 32 | (uint)entry;
        }
        groups.Clear();
        Sort();
    }
}
