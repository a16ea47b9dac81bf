using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Game.GlobalComponent.Json;

/// <summary>What a collection holds and how to fill it. A dictionary's elements are its key-value pairs.</summary>
sealed record CollectionShape(Type Element, MethodInfo? Add, MethodInfo? Clear)
{
    static readonly ConcurrentDictionary<Type, CollectionShape?> Known = [];

    /// <summary>Null for anything but an array or a collection that can be added to.</summary>
    public static CollectionShape? Of(Type type) => Known.GetOrAdd(type, static type =>
    {
        if (type.IsSZArray)
            return new(type.GetElementType()!, null, null);
        if (Array.Find(type.GetInterfaces(), IsSequence)?.GenericTypeArguments is not [var element])
            return null;

        var collection = typeof(ICollection<>).MakeGenericType(element);
        var owner = type.IsAssignableTo(collection) ? collection : type;
        var add = owner.GetMethod(nameof(IList.Add), [element]) ?? owner.GetMethod(nameof(Queue.Enqueue), [element]);
        return add is null ? null : new(element, add, owner.GetMethod(nameof(IList.Clear), []));
    });

    static bool IsSequence(Type face) => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>);
}
