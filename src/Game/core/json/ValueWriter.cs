/*
 * Builds a JSON tree from a value, depth first. Write handles nulls, repeated instances, tags and
 * scalars, and yields a Descent into WriteComposite for the rest; each step leaves its outcome in
 * the shared fields node and succeeded, which the parent reads right after its yield. A value that
 * cannot be written fails alone: a member is left out, a collection element becomes null, and only
 * a failure at the root throws.
 */
using System.Collections;

namespace Game.GlobalComponent.Json;

/// <summary>Turns a value into a JSON tree, which shares nothing with it that could change.</summary>
sealed class ValueWriter
{
    /// <summary>
    /// Compared by reference, so two equal but separate objects are written as two.
    /// </summary>
    readonly Dictionary<object, InstanceNode> instances = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds only the arrays being written at the moment. An array reached twice side by side is
    /// therefore written out twice, and only one inside itself is refused.
    /// </summary>
    readonly HashSet<object> openArrays = new(ReferenceEqualityComparer.Instance);

    // What the latest descent came back with.
    object? node;
    bool succeeded;

    public static object? ToTree(object? value, Type? declared = null)
    {
        var writer = new ValueWriter();
        Descent.Run(writer.Write(value, declared ?? typeof(object)));
        return writer.succeeded ? writer.node : throw new NotSupportedException($"{value!.GetType()} is not a persistent type");
    }

    IEnumerable<Descent> Write(object? value, Type declared)
    {
        (node, succeeded) = (null, true);
        if (value is null)
            yield break;
        if (instances.TryGetValue(value, out var instance))
        {
            node = instance.MakeReference();
            yield break;
        }

        // Type objects have a runtime subclass as their class; without this they would never match
        // a member declared as Type.
        var actual = value is Type ? typeof(Type) : value.GetType();
        string? tag = null;
        // An int in an int? member needs no tag, but in an object member it does.
        bool needsTag = actual != (Nullable.GetUnderlyingType(declared) ?? declared);

        // What could not be read back is not written; nor is an array inside itself, since arrays have no "$id".
        if ((needsTag && (tag = PersistentTypes.NameOf(actual)) is null) || (value is Array && !openArrays.Add(value)))
        {
            succeeded = false;
            yield break;
        }

        if (Scalars.Includes(actual))
        {
            node = Scalars.ToNode(value);
        }
        else
        {
            // Registered before its content is written, so that a cycle leading back here finds
            // the node and becomes a reference.
            if (value is not (Array or ValueType))
                instances[value] = instance = new InstanceNode(instances.Count);
            yield return new(WriteComposite(value, actual));
            if (value is Array)
                openArrays.Remove(value);
        }
        (node, succeeded) = (Label(node, tag, instance), true);
    }

    static object? Label(object? content, string? tag, InstanceNode? instance)
    {
        if (tag is not null)
        {
            var tagged = JsonObject.Around(content);
            tagged[JsonObject.TypeKey] = tag;
            content = tagged;
        }
        // Filled in last, once the content and its tag are complete.
        instance?.Content = content;
        return instance ?? content;
    }

    IEnumerable<Descent> WriteComposite(object value, Type type) => CollectionShape.Of(type) is { } shape
        ? WriteCollection((IEnumerable)value, shape.Element)
        : WriteMembers(StandIns.For(type)?.From(value) ?? value);

    IEnumerable<Descent> WriteMembers(object owner)
    {
        JsonObject members = [];
        foreach (var member in PersistentMember.Of(owner.GetType()))
        {
            yield return new(Write(member.Get(owner), member.Type));
            if (succeeded)
                members[member.Name] = node;
        }
        node = members;
    }

    IEnumerable<Descent> WriteCollection(IEnumerable collection, Type elementType)
    {
        List<object?> elements = [];
        foreach (object? element in collection)
        {
            yield return new(Write(element, elementType));
            // Added even after a failure, when node is null, so that later elements keep their
            // positions.
            elements.Add(node);
        }
        // Entries arrive as key and value pairs. Text keys, enum names among them, give one
        // object; a single number or reserved key, as in { 1: "a" }, keeps the whole dictionary a
        // list of pairs.
        node = collection is IDictionary ? (object?)AsObject(elements) ?? elements : elements;
    }

    /// <summary>A dictionary's entries as one object, if every key can be the key of one.</summary>
    static JsonObject? AsObject(List<object?> entries)
    {
        JsonObject members = [];
        foreach (var entry in entries.Cast<JsonObject>())
        {
            if (entry.GetValueOrDefault(JsonObject.EntryKey) is not string key || JsonObject.IsReserved(key))
                return null;
            members[key] = entry.GetValueOrDefault(JsonObject.EntryValue);
        }
        return members;
    }
}
