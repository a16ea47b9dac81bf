using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Some of a snapshot's items, in the order in which to draw them.</summary>
sealed class DrawQueue
{
    readonly List<long> entries = [];
    readonly Dictionary<(Mesh?, Material, bool), int> groups = [];

    public int Count => entries.Count;

    /// <summary>The index in the snapshot of the item at a place in the queue.</summary>
    public int this[int place] => (int)entries[place];

    public void Clear() => entries.Clear();

    /// <param name="order">Lower is drawn sooner.</param>
    public void Add(int item, float order) => entries.Add((long)(int)(order * 256) << 32 | (uint)item);

    public void Sort() => entries.Sort();

    /// <summary>Sorts, then moves each item up behind the first that it can be an instance of.</summary>
    public void SortAndGroup(ReadOnlySpan<DrawItem> items)
    {
        Sort();
        foreach (ref long entry in CollectionsMarshal.AsSpan(entries))
        {
            var key = items[(int)entry].Kind;
            if (!groups.TryGetValue(key, out int group))
                groups[key] = group = groups.Count;
            entry = (long)group << 32 | (uint)entry;
        }
        groups.Clear();
        Sort();
    }
}
