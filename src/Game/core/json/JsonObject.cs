namespace Game.GlobalComponent.Json;

/// <summary>An object in a JSON tree. The tree's other nodes are null, bool, long, double, string and a list of nodes.</summary>
sealed class JsonObject : OrderedDictionary<string, object?>
{
    public const string TypeKey = "$type", ContentKey = "$content", IdKey = "$id", RefKey = "$ref", VersionKey = "$version";

    /// <summary>The members of a dictionary's entry, where its key cannot be the key of an object.</summary>
    public const string EntryKey = "Key", EntryValue = "Value";

    public static bool IsReserved(string key) => key is TypeKey or ContentKey or IdKey or RefKey or VersionKey;

    /// <summary>The node itself or a wrapper around it: something that can carry a tag.</summary>
    public static JsonObject Around(object? node) => node as JsonObject ?? new() { [ContentKey] = node };
}
