using Game.GlobalComponent.Json;

namespace Game.GlobalComponent;

/// <summary>
/// The game's one text format: saved values, configurations, maps and quests. Any thread may use it, and it takes any depth.
/// A type that appears under "$type" has to be marked <see cref="PersistentAttribute"/>.
/// </summary>
public static class TorvySerializier
{
    /// <summary>The compact text of a value, tagged with its type.</summary>
    /// <exception cref="NotSupportedException">The value could not be read back.</exception>
    public static string JSONSerialize(object? obj) => JsonPrinter.Print(ValueWriter.ToTree(obj));

    /// <summary>The compact text of a value, tagged only where it is not of the type given, as for a reader that expects that type.</summary>
    /// <exception cref="NotSupportedException">The value could not be read back.</exception>
    public static string JSONSerializeAs<T>(T obj) => JsonPrinter.Print(ValueWriter.ToTree(obj, typeof(T)));

    /// <summary>Null unless the text names a persistent type and fits it.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static object? JSONDeserialize(string? str) => JSONDeserialize<object>(str);

    /// <summary>The type's default if the text does not fit it. Members that do not fit are passed over.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static T? JSONDeserialize<T>(string? str) => ValueReader.FromTree(JsonParser.Parse(str), typeof(T)) is T value ? value : default;
}
