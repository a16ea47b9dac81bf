/*
 * Disposes the values of a dictionary before emptying it, since clearing alone would not release
 * them.
 */
namespace Engine;

static class NativeCaches
{
    public static void DisposeAndClear<TKey, TValue>(this Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
