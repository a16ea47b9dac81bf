namespace Game.Character;

/// <summary>How a stat is presented in the shop.</summary>
public readonly record struct StatIcon(StatsList StatType, Sprite? Icon, string? ShowedName);

public sealed class StatIconList(params StatIcon[] icons)
{
    /// <summary>An empty entry if the stat has none.</summary>
    public StatIcon GetDefinition(StatsList stat) => Array.Find(icons, icon => icon.StatType == stat);
}
