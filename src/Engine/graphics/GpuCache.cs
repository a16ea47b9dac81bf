using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The graphics card's copies of things, made at first use and freed once the original has been collected.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    const int ChecksPerSweep = 16;

    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> all = [];
    int nextToCheck;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copies.Add(source, copy = upload(source));
                all.Add((new(source), copy));
            }
            return copy;
        }
    }

    /// <summary>Frees every copy, as when the context that holds them has gone.</summary>
    public void Clear()
    {
        foreach (var (_, copy) in all)
            copy.Dispose();
        all.Clear();
        copies.Clear();
    }

    /// <summary>Looks at a few entries; called with every picture, it gets round them all.</summary>
    public void Sweep()
    {
        for (int i = 0; i < ChecksPerSweep && all.Count > 0; i++)
        {
            nextToCheck = (nextToCheck + 1) % all.Count;
            if (all[nextToCheck].Source.TryGetTarget(out _))
                continue;

            all[nextToCheck].Copy.Dispose();
            all[nextToCheck] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }
}
