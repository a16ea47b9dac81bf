using System.Collections.Concurrent;

namespace Engine;

/// <summary>The name of an animator parameter, turned into a number. A string converts to it; per-tick code keeps the result.</summary>
public readonly record struct AnimatorId
{
    static readonly ConcurrentDictionary<string, int> Indices = [];
    static int lastIndex;

    public AnimatorId(string name) => Index = Indices.GetOrAdd(name, static _ => Interlocked.Increment(ref lastIndex));

    /// <summary>Never 0 for a name, so an id that was never set names nothing.</summary>
    internal int Index { get; }

    internal static int Count => lastIndex + 1;

    public static implicit operator AnimatorId(string name) => new(name);
}
