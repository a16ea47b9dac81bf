namespace Game;

/// <summary>
/// The saved game: typed values by key, for the main thread. Reads and writes go to memory, and changed values follow into
/// the <see cref="Preferences"/> within seconds. An object is held by reference, but only storing it again gets a change saved.
/// </summary>
public static partial class BaseProfile
{
    public sealed class NullValueStoredExeption(string key) : Exception($"The profile holds nothing under {key}");

    public const string SerializationPrefix = "v1_3_";
    public const string KeysSerializationKey = "SomeKey";
    public const string ArrayLengthInteline = "Length";

    static readonly Dictionary<string, object?> tempPrefs = [];
    static readonly List<string> listOfChanges = [], listOfKeys = [], listOfNewKeys = [];

    /// <summary>The keys whose value is still the one from the disk, which may be anything.</summary>
    static readonly HashSet<string> loadedKeys = [];

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue<double>(value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        tempPrefs[key] = value;
        loadedKeys.Remove(key);
        if (!listOfChanges.Contains(key))
            listOfChanges.Add(key);
        if (!listOfKeys.Contains(key))
        {
            listOfKeys.Add(key);
            listOfNewKeys.Add(key);
        }
    }

    /// <summary>The stored value. If there is none, the default is stored and returned.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead(key, out T value))
            return value;

        StoreValue(defaultValue, key);
        return defaultValue;
    }

    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (!tempPrefs.ContainsKey(key))
            LogLoadingError(key);
        return TryRead(key, out T value) ? value : default;
    }

    public static T GetValue<T>(string key) => TryRead(key, out T value) ? value : throw new NullValueStoredExeption(key);

    public static void ClearValue(string key)
    {
        // A write that is still on its way would bring the value back.
        FinishOutstandingBatches();
        listOfChanges.Remove(key);
        listOfKeys.Remove(key);
        tempPrefs.Remove(key);
        Preferences.Delete(SerializationPrefix + key);
    }

    /// <summary>Whether the key has been saved, which is a little later than stored.</summary>
    public static bool HasKey(string key) => Preferences.HasKey(SerializationPrefix + key);

    /// <summary>Deletes every preference. The running game keeps its values.</summary>
    public static void ClearProfile()
    {
        FinishOutstandingBatches();
        Preferences.DeleteAll();
    }

    static bool TryRead<T>(string key, out T value)
    {
        value = default!;
        if (tempPrefs.GetValueOrDefault(key) is not { } stored)
            return false;

        try
        {
            value = stored is T same ? same : (T)Convert.ChangeType(stored, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T));
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException && loadedKeys.Contains(key))
        {
            // Damage to one value must not stop whoever reads it from loading the rest.
            LogLoadingError(SerializationPrefix + key);
            tempPrefs[key] = null;
            return false;
        }
    }

    static void LogLoadingError(string key) => Log.Info($"BaseProfile: Error loading value with key = {key}");
}
