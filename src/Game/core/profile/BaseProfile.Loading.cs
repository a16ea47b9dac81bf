using Game.GlobalComponent;

namespace Game;

// The preferences hold each value as JSON under its prefixed key, and a list of the keys' names that only ever grows.
public static partial class BaseProfile
{
    const string KeyListPrefix = SerializationPrefix + KeysSerializationKey;
    const string KeyCountKey = KeyListPrefix + ArrayLengthInteline;

    /// <summary>Replaces the values in memory with the saved ones. A value that cannot be read is left empty.</summary>
    public static void Load()
    {
        tempPrefs.Clear();
        listOfKeys.Clear();
        loadedKeys.Clear();
        remainingCooldown = SerializationCooldown;

        int count = CountStoredKeyNames();
        if (count == 0)
            Log.Info("List of keys is empty.");

        for (int i = 0; i < count; i++)
        {
            if (Preferences.HasKey(KeyListPrefix + i))
                listOfKeys.Add(Preferences.GetString(KeyListPrefix + i));
        }
        foreach (string key in listOfKeys)
        {
            if (loadedKeys.Add(key))
                tempPrefs[key] = LoadValue(SerializationPrefix + key);
        }
    }

    static object? LoadValue(string preference)
    {
        try
        {
            return TorvySerializier.JSONDeserialize(Preferences.GetString(preference));
        }
        catch (FormatException)
        {
            LogLoadingError(preference);
            return null;
        }
    }

    static void AppendNewKeyNames()
    {
        if (listOfNewKeys.Count == 0)
            return;

        int count = CountStoredKeyNames();
        foreach (string key in listOfNewKeys)
            Preferences.SetString(KeyListPrefix + count++, key);
        Preferences.SetInt(KeyCountKey, count);
        listOfNewKeys.Clear();
    }

    // The whole save hangs on this one number, so it is checked against the names that are really there.
    static int CountStoredKeyNames()
    {
        int count = Math.Clamp(Preferences.GetInt(KeyCountKey), 0, Preferences.Count);
        while (Preferences.HasKey(KeyListPrefix + count))
            count++;
        return count;
    }
}
