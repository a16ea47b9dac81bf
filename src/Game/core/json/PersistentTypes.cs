using System.Collections.Concurrent;
using System.Reflection;

namespace Game.GlobalComponent.Json;

/// <summary>
/// The only types that a text can have created by naming them: the scalars, the game's own persistent types, and arrays,
/// lists and dictionaries of those. A container is named like "System.Collections.Generic.List`1[System.Int32]".
/// </summary>
static class PersistentTypes
{
    // Every container type that is named stays in the runtime for good, so a text may not nest them at will.
    const int MaxNesting = 4;

    static readonly string ListPrefix = typeof(List<>).FullName + "[", DictionaryPrefix = typeof(Dictionary<,>).FullName + "[";
    static readonly ConcurrentDictionary<string, Type> TypesByName = [];

    static PersistentTypes()
    {
        foreach (var type in Scalars.Types.Concat(StandIns.Types).Append(typeof(object)))
            TypesByName[FullName(type)] = type;
        AddFrom(typeof(PersistentTypes).Assembly);
    }

    public static void AddFrom(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsEnum || type.IsDefined(typeof(PersistentAttribute), inherit: true))
                TypesByName[FullName(type)] = type;
        }
    }

    public static Type? Find(string name) => Find(name, MaxNesting);

    /// <summary>Null if no text may name it.</summary>
    public static string? NameOf(Type type) => FullName(type) is var name && Find(name) == type ? name : null;

    static string FullName(Type type)
    {
        if (type.IsSZArray)
            return FullName(type.GetElementType()!) + "[]";
        if (type.IsConstructedGenericType)
            return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(FullName))}]";

        return type.GetCustomAttribute<PersistentAttribute>(inherit: false)?.SavedName
            ?? (type.DeclaringType is { } outer ? $"{FullName(outer)}+{type.Name}" : type.FullName!);
    }

    static Type? Find(string name, int nestingLeft)
    {
        if (TypesByName.TryGetValue(name, out var known))
            return known;
        if (nestingLeft-- == 0 || !name.EndsWith(']'))
            return null;
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Find(name[..^2], nestingLeft)?.MakeArrayType();
        if (name.StartsWith(ListPrefix, StringComparison.Ordinal))
            return Find(name[ListPrefix.Length..^1], nestingLeft) is { } element ? typeof(List<>).MakeGenericType(element) : null;
        if (!name.StartsWith(DictionaryPrefix, StringComparison.Ordinal))
            return null;

        return name[DictionaryPrefix.Length..^1].Split(',', 2) is [var keys, var values]
            && Find(keys, 0) is { } key && Scalars.Includes(key) && Find(values, nestingLeft) is { } value
            ? typeof(Dictionary<,>).MakeGenericType(key, value)
            : null;
    }
}
