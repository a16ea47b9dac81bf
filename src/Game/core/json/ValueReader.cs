using System.Collections;
using System.Reflection;

namespace Game.GlobalComponent.Json;

/// <summary>Turns a JSON tree into a value. Whatever does not fit is passed over, and costs no more than it has to.</summary>
sealed class ValueReader
{
    const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<string, object> instances = [];

    // What the latest descent came back with.
    object? value;
    /// <summary>
    /// Tells a null that was really read, as for an int?, from a failure, which leaves value null
    /// as well.
    /// </summary>
    bool succeeded;

    public static object? FromTree(object? tree, Type type)
    {
        var reader = new ValueReader();
        Descent.Run(reader.Read(tree, type));
        return reader.value;
    }

    /// <param name="current">What the target holds now. It is filled in, not replaced, if it has the right type.</param>
    IEnumerable<Descent> Read(object? node, Type declared, object? current = null)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        string? id = null;
        if (node is JsonObject labelled)
        {
            // A reference is resolved only against instances already registered, so one that comes
            // before its target, or has the wrong type, fails.
            if (labelled.TryGetValue(JsonObject.RefKey, out object? reference))
                return Conclude(FindInstance(reference, type));

            if (labelled.TryGetValue(JsonObject.TypeKey, out object? tag))
            {
                if (tag is not string name || PersistentTypes.Find(name) is not { } named)
                    return Conclude(null);
                // A tag that does not suit the declared type is ignored, and the content is then
                // tried as the declared type.
                type = named.IsAssignableTo(type) ? named : type;
            }
            id = labelled.GetValueOrDefault(JsonObject.IdKey) as string;
            node = labelled.GetValueOrDefault(JsonObject.ContentKey, labelled);
        }

        // Null succeeds for reference types and Nullable but fails for a plain value type, so a
        // null for an int member leaves its number alone. Untagged content for an object member is
        // read as null, since nothing tells its type.
        if (node is null || type == typeof(object))
        {
            (value, succeeded) = (null, !declared.IsValueType || declared != type);
            return [];
        }
        return Scalars.Includes(type) ? Conclude(Scalars.FromNode(node, type)) : ReadComposite(node, type, current, id);
    }

    IEnumerable<Descent> ReadComposite(object node, Type type, object? current, string? id)
    {
        if (StandIns.For(type) is { } standIn)
            return ReadStandIn(node, standIn, current?.GetType() == type ? current : null, id);

        var shape = CollectionShape.Of(type);
        if (type.IsSZArray)
            return node is List<object?> entries ? ReadArray(entries, shape!.Element, id) : Conclude(null);
        if ((current?.GetType() == type ? current : Create(type)) is not { } target)
            return Conclude(null);

        // Before the members are read, because they may lead back here.
        if (id is not null && !type.IsValueType)
            instances[id] = target;

        return (node, shape) switch
        {
            (JsonObject members, null) => ReadMembers(members, target),
            (JsonObject or List<object?>, not null) when target is IDictionary dictionary => ReadDictionary(node, dictionary, shape.Element),
            (List<object?> elements, not null) => ReadCollection(elements, target, shape),
            _ => Conclude(null),
        };
    }

    IEnumerable<Descent> ReadStandIn(object node, StandIns.StandIn standIn, object? current, string? id)
    {
        yield return new(ReadComposite(node, standIn.Type, current is null ? null : standIn.From(current), id: null));
        if (value is null)
            yield break;

        value = standIn.ToOriginal(value);
        if (id is not null)
            instances[id] = value;
    }

    IEnumerable<Descent> ReadMembers(JsonObject members, object owner)
    {
        // Goes by the type's members, not the text's keys, so unknown keys are ignored and absent
        // members keep their values.
        foreach (var member in PersistentMember.Of(owner.GetType()))
        {
            if (!members.TryGetValue(member.Name, out object? node))
                continue;

            yield return new(Read(node, member.Type, member.Get(owner)));
            // Set even when the member was filled in place, because a struct was read as a boxed
            // copy.
            if (succeeded)
                member.Set(owner, value);
        }
        Conclude(owner);
    }

    /// <summary>An element that fails leaves its place empty, because places in an array have a meaning.</summary>
    IEnumerable<Descent> ReadArray(List<object?> elements, Type elementType, string? id)
    {
        var array = Array.CreateInstance(elementType, elements.Count);
        for (int i = 0; i < elements.Count; i++)
        {
            yield return new(Read(elements[i], elementType));
            // After a failure value is null, which SetValue stores as the element type's default.
            array.SetValue(value, i);
        }
        if (id is not null)
            instances[id] = array;
        Conclude(array);
    }

    IEnumerable<Descent> ReadCollection(List<object?> elements, object collection, CollectionShape shape)
    {
        var indexable = collection as IList;
        // Only a collection without indexes is emptied first. A list is overwritten by position
        // and keeps its tail: [a, b, c] read with [x] becomes [x, b, c].
        if (indexable is null)
            shape.Clear?.Invoke(collection, null);

        // Taken before the loop, because adding elements raises Count.
        int replaceable = indexable?.Count ?? 0;
        for (int i = 0; i < elements.Count; i++)
        {
            yield return new(Read(elements[i], shape.Element));
            if (succeeded && i < replaceable)
                indexable![i] = value;
            else if (succeeded)
                shape.Add!.Invoke(collection, [value]);
        }
        Conclude(collection);
    }

    IEnumerable<Descent> ReadDictionary(object node, IDictionary dictionary, Type pairType)
    {
        // Gathered first, so that one bad entry fails the whole read and leaves the dictionary
        // untouched. Entries it already had stay unless the text has the same key.
        List<(object Key, object? Value)> entries = [];
        foreach (var (keyNode, valueNode) in EntriesOf(node))
        {
            yield return new(Read(keyNode, pairType.GenericTypeArguments[0]));
            if (value is not { } key)
            {
                // A null key may have been read with success, as for a string, so the failure has
                // to be set here.
                succeeded = false;
                yield break;
            }

            yield return new(Read(valueNode, pairType.GenericTypeArguments[1]));
            if (!succeeded)
                yield break;
            entries.Add((key, value));
        }
        foreach (var entry in entries)
            dictionary[entry.Key] = entry.Value;
        Conclude(dictionary);
    }

    object? FindInstance(object? reference, Type type) =>
        reference is string id && instances.TryGetValue(id, out object? known) && type.IsInstanceOfType(known) ? known : null;

    static IEnumerable<(object? Key, object? Value)> EntriesOf(object node) => node is JsonObject members
        ? members.Where(static member => !JsonObject.IsReserved(member.Key)).Select(static member => ((object?)member.Key, member.Value))
        : ((List<object?>)node).Select(static entry => entry is JsonObject pair
            ? (pair.GetValueOrDefault(JsonObject.EntryKey), pair.GetValueOrDefault(JsonObject.EntryValue))
            : default);

    /// <summary>
    /// A struct needs no constructor; a class needs one without parameters, public or not, or the
    /// read fails.
    /// </summary>
    static object? Create(Type type) =>
        type.IsValueType || (!type.IsAbstract && type.GetConstructor(AnyConstructor, []) is not null)
            ? Activator.CreateInstance(type, nonPublic: true)
            : null;

    /// <summary>Ends a read with this result, where null means that it failed.</summary>
    Descent[] Conclude(object? result)
    {
        (value, succeeded) = (result, result is not null);
        return [];
    }
}
