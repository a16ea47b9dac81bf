/*
 * Of lists the members of a type by reflection and caches the result, so the lookup is not
 * repeated for each object. Discover walks from the type up through its bases, and Of then drops
 * types that cannot be text and keeps the first member of each name, so a derived member wins over
 * a base member that it hides or overrides. Each result carries delegates that read and write the
 * member on a given owner.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.GlobalComponent.Json;

/// <summary>A field or property that belongs in the text of its record or class.</summary>
sealed record PersistentMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly leaves the bases to Discover's recursion, which also reaches their private
    /// members; reflection on the derived type would not return those.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, PersistentMember[]> Known = [];

    /// <summary>In the order of the text: a type's properties, then its fields, then the same for its base.</summary>
    public static PersistentMember[] Of(Type type) => Known.GetOrAdd(type, static type =>
        [.. Discover(type).Where(static member => CanBeText(member.Type)).DistinctBy(static member => member.Name)]);

    static IEnumerable<PersistentMember> Discover(Type type)
    {
        // Reflection promises no order, so sorting by metadata token keeps the order of the text
        // steady.
        var properties = type.GetProperties(Declared).OrderBy(static property => property.MetadataToken);
        var fields = type.GetFields(Declared).OrderBy(static field => field.MetadataToken);

        // A pair is given its two halves when it is made, and has no setters.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
            return fields.Zip([JsonObject.EntryKey, JsonObject.EntryValue], From);

        return properties.Where(IsPersistent).Select(From)
            .Concat(fields.Where(IsPersistent).Select(static field => From(field, field.Name)))
            .Concat(type.BaseType is { } parent ? Discover(parent) : []);
    }

    /// <summary>
    /// The field behind an automatic property is private, so it is not written a second time beside
    /// its property.
    /// </summary>
    static bool IsPersistent(FieldInfo field) => IsChosen(field, byDefault: field.IsPublic);

    /// <summary>
    /// A setter of any visibility will do, but without one even SavedAttribute does not bring the
    /// property in.
    /// </summary>
    static bool IsPersistent(PropertyInfo property) =>
        property is { GetMethod: { } getter, CanWrite: true } && property.GetIndexParameters() is []
        && IsChosen(property, byDefault: getter.IsPublic && getter.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>
    /// NotSavedAttribute wins where both marks are present.
    /// </summary>
    static bool IsChosen(MemberInfo member, bool byDefault) =>
        (byDefault || member.IsDefined(typeof(SavedAttribute))) && !member.IsDefined(typeof(NotSavedAttribute));

    static bool CanBeText(Type type) => !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(SceneItem));

    static PersistentMember From(FieldInfo field, string name) => new(name, field.FieldType, field.GetValue, field.SetValue);

    /// <summary>
    /// A getter's own exception reaches the caller as it is, without a TargetInvocationException
    /// around it.
    /// </summary>
    static PersistentMember From(PropertyInfo property) => new(
        property.Name,
        property.PropertyType,
        owner => property.GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null),
        property.SetValue);
}
