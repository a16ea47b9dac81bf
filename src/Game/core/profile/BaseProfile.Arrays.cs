namespace Game;

// An array is not one value: its length is stored under the key followed by "Length", and each element under the key
// followed by its index.
public static partial class BaseProfile
{
    const int NoArray = -1;

    public static void StoreArray<T>(T[] values, string key)
    {
        StoreValue(values.Length, key + ArrayLengthInteline);
        for (int i = 0; i < values.Length; i++)
            StoreValue(values[i], key + i);
    }

    /// <summary>Null if the array is absent or empty.</summary>
    public static T[]? ResolveArray<T>(string key)
    {
        int length = ResolveLength(key, 0);
        if (length == 0)
            return null;

        var values = new T[Math.Max(length, 0)];
        for (int i = 0; i < values.Length; i++)
            values[i] = ResolveValueWitoutDefault<T>(key + i)!;
        return values;
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        int length = Math.Max(ResolveLength(key, 0), 0);
        StoreValue(length + 1, key + ArrayLengthInteline);
        StoreValue(value, key + length);
    }

    public static bool IsArrayExist(string key) => IsArrayExist(key, out _);

    public static bool IsArrayExist(string key, out int length) => (length = ResolveLength(key, NoArray)) != NoArray;

    public static void ClearArray(string key)
    {
        int length = ResolveLength(key, 0);
        if (length == 0)
            return;

        for (int i = 0; i < length; i++)
            ClearValue(key + i);
        StoreValue(0, key + ArrayLengthInteline);
    }

    // No array is longer than the store, whatever a damaged save says.
    static int ResolveLength(string key, int ifAbsent) => Math.Min(ResolveValue(key + ArrayLengthInteline, ifAbsent), tempPrefs.Count);
}
