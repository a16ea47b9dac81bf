namespace Engine;

/// <summary>Two colliders that touch or overlap, remembered from step to step.</summary>
class Pair
{
    public Collider First = null!, Second = null!;
    public ulong Key;
    public long SeenInStep;
    public bool IsNew, IsOver;

    /// <summary>False once either has left the simulation, even if it has come back since.</summary>
    public bool IsIntact => Key == KeyOf(First, Second);

    public static ulong KeyOf(Collider a, Collider b) => (ulong)Math.Min(a.Id, b.Id) << 32 | Math.Max(a.Id, b.Id);
}

/// <summary>Pairs in the order they began. Their records are reused.</summary>
sealed class PairTable<T> where T : Pair, new()
{
    readonly Dictionary<ulong, T> byKey = new(new KeyMixer());
    readonly Stack<T> spare = [];

    public List<T> Pairs { get; } = [];

    public T GetOrAdd(Collider first, Collider second)
    {
        ulong key = Pair.KeyOf(first, second);
        if (byKey.TryGetValue(key, out var pair))
            return pair;

        pair = spare.TryPop(out var used) ? used : new T();
        (pair.First, pair.Second, pair.Key, pair.SeenInStep, pair.IsNew, pair.IsOver) = (first, second, key, -1, true, false);
        Pairs.Add(byKey[key] = pair);
        return pair;
    }

    public void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            if (!pair.IsOver && pair.IsIntact)
            {
                Pairs[kept++] = pair;
                continue;
            }
            byKey.Remove(pair.Key);
            spare.Push(pair);
        }
        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    /// <summary>The usual hash folds the two ids onto each other, which makes neighbours collide.</summary>
    sealed class KeyMixer : IEqualityComparer<ulong>
    {
        public bool Equals(ulong a, ulong b) => a == b;

        public int GetHashCode(ulong key) => (int)(key * 0x9E3779B97F4A7C15 >> 32);
    }
}
