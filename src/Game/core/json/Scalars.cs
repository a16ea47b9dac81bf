/*
 * Converts between single values and JSON nodes: integers become long, fractional numbers double,
 * and char, DateTime, Guid, Type and enum values strings. ToNode picks the form from the value
 * itself, while FromNode needs both the node's kind and the wanted type, and answers null where
 * they do not fit, which ValueReader takes as a failed read. Enums travel as long bit patterns
 * between NameOf and ParseEnum, which share the member lists that MembersOf caches by type in a
 * concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Game.GlobalComponent.Json;

/// <summary>The values that are a single number, boolean or string in a text.</summary>
static class Scalars
{
    static readonly HashSet<Type> Numbers =
    [
        typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
        typeof(float), typeof(double), typeof(decimal),
    ];

    /// <summary>
    /// Has to stay below Numbers: static fields are initialised in textual order, and this one
    /// copies that set.
    /// </summary>
    public static readonly HashSet<Type> Types = [.. Numbers, typeof(bool), typeof(string), typeof(char), typeof(DateTime), typeof(Guid)];

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    static readonly ConcurrentDictionary<Type, (string Name, long Bits)[]> EnumMembers = [];

    /// <summary>
    /// The last test is for assignability because a Type object's own class is a subclass of Type,
    /// not Type itself.
    /// </summary>
    public static bool Includes(Type type) => Types.Contains(type) || type.IsEnum || type.IsAssignableTo(typeof(Type));

    public static object? ToNode(object value) => value switch
    {
        bool or string or double => value,
        float single => Widen(single),
        decimal exact => (double)exact,
        char character => character.ToString(),
        DateTime date => date.ToString("o", Invariant),
        Guid id => id.ToString(),
        Type type => PersistentTypes.NameOf(type),
        Enum member => NameOf(member),
        _ => BitsOf(value),
    };

    /// <summary>Null if the node is of the wrong kind or out of range.</summary>
    public static object? FromNode(object node, Type type) => node switch
    {
        long integer when type.IsEnum => Enum.ToObject(type, integer),
        long integer when type == typeof(ulong) => unchecked((ulong)integer),
        long or double when Numbers.Contains(type) => ConvertNumber(node, type),
        bool when type == typeof(bool) => node,
        string text => FromString(text, type),
        _ => null,
    };

    static object? FromString(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        // Text that is not exactly one character long gives '\0', which counts as a successful
        // read, unlike a bad date or Guid.
        if (type == typeof(char))
            return text is [var only] ? only : '\0';
        if (type == typeof(DateTime))
            return DateTime.TryParse(text, Invariant, DateTimeStyles.RoundtripKind, out var date) ? date : null;
        if (type == typeof(Guid))
            return Guid.TryParse(text, out var id) ? id : null;
        if (type == typeof(Type))
            return PersistentTypes.Find(text);

        return type.IsEnum ? ParseEnum(text, type) : null;
    }

    // By way of seven digits, so that 0.1f is written 0.1. The limits stay exact, because they stand for "no limit".
    static double Widen(float value) => MathF.Abs(value) < float.MaxValue ? double.Parse(value.ToString("G7", Invariant), Invariant) : value;

    static object? ConvertNumber(object number, Type type)
    {
        try
        {
            // Throws for a number outside the target's range, such as 300 for a byte; the catch
            // turns that into null, so the read fails quietly.
            return Convert.ChangeType(number, type, Invariant);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// A ulong above long.MaxValue wraps to a negative long: ulong.MaxValue is written as -1, and
    /// FromNode's own ulong case casts it back.
    /// </summary>
    static long BitsOf(object integer) =>
        Convert.GetTypeCode(integer) == TypeCode.UInt64 ? unchecked((long)Convert.ToUInt64(integer)) : Convert.ToInt64(integer);

    static string? NameOf(Enum value)
    {
        long bits = BitsOf(value);
        var members = MembersOf(value.GetType());
        if (!value.GetType().IsDefined(typeof(FlagsAttribute)))
            return Array.Find(members, member => member.Bits == bits).Name;

        // A zero member matches only a zero value, or it would be listed with every value. With
        // A=1, B=2 and AB=3, the value 3 gives "A,B,AB", which ParseEnum ORs back to 3.
        var set = members.Where(member => member.Bits == 0 ? bits == 0 : (bits & member.Bits) == member.Bits);
        return string.Join(',', set.Select(static member => member.Name));
    }

    static object? ParseEnum(string names, Type type)
    {
        // NameOf writes an empty string for a flags value of zero that has no named member, so
        // that is read as zero here.
        if (names.Length == 0)
            return type.IsDefined(typeof(FlagsAttribute)) ? Enum.ToObject(type, 0) : null;

        long bits = 0;
        foreach (string name in names.Split(','))
        {
            if (Array.Find(MembersOf(type), member => member.Name == name) is not (not null, var memberBits))
                return null;
            bits |= memberBits;
        }
        return Enum.ToObject(type, bits);
    }

    /// <summary>
    /// Sorted because reflection promises no order: where two members share a value, NameOf takes
    /// the first in this list.
    /// </summary>
    static (string Name, long Bits)[] MembersOf(Type type) => EnumMembers.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(static member => member.MetadataToken)
            .Select(static member => (member.Name, BitsOf(member.GetValue(null)!))),
    ]);
}
