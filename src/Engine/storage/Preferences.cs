namespace Engine;

/// <summary>
/// Texts and integers by key, for the main thread. They live in memory, and reach the disk with <see cref="Flush"/>
/// while a data folder is open.
/// </summary>
public static class Preferences
{
    static Dictionary<string, object> entries = [];
    static PreferencesWriter? writer;
    static bool hasChanged;

    public static int Count => entries.Count;

    internal static IReadOnlyDictionary<string, object> Entries => entries;

    public static bool HasKey(string key) => entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key) => hasChanged |= entries.Remove(key);

    public static void DeleteAll()
    {
        hasChanged |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Has everything written as it stands now. Returns at once and never fails.</summary>
    public static void Flush()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        writer?.Submit([.. entries]);
    }

    internal static void Open(PreferencesFile file)
    {
        entries = file.Load(out hasChanged);
        writer = new PreferencesWriter(file);
        Flush();
    }

    /// <summary>Waits for the last write, then leaves the store empty.</summary>
    internal static void Close()
    {
        Flush();
        writer?.Finish();
        writer = null;
        entries = [];
    }

    static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}
