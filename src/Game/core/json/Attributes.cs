namespace Game.GlobalComponent;

/// <summary>Lets a text name this type, and the types derived from it, under "$type". The game's enumerations need no mark.</summary>
/// <param name="savedName">The name in texts, where that is not the type's own full name. A nested type follows its outer type's.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum)]
public sealed class PersistentAttribute(string? savedName = null) : Attribute
{
    public string? SavedName { get; } = savedName;
}

/// <summary>Writes and reads a member that is neither a public field nor a public automatic property.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public member out of the text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
